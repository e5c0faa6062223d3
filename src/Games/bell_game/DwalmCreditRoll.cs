namespace Zekt.Games.BellGame;

/// <summary>
/// What the outro and the credits of DWALM share: once the title has gone, the music plays and the
/// credit text rolls up in a loop; now and then the Vusks get a random push.
/// </summary>
public abstract class DwalmCreditRoll : MonoBehaviour
{
    public const float rollStep = 0.01f, textZ = -5;
    /// <summary>The longest pause between two pushes, in frames.</summary>
    public const int maxPause = 120;

    public GameObject title;
    public GameObject creditText;
    public AudioSource musicSource;
    public int iTurn;
    public int nextTurn = 10;

    /// <summary>Takes the music and the title.</summary>
    protected void startRoll()
    {
        Application.targetFrameRate = 60;
        musicSource = GetComponent<AudioSource>();
        title = GameObject.FindWithTag("Title");
    }

    /// <summary>Writes the credit text and sets it at its first height.</summary>
    protected void showCredits(string text, float startY)
    {
        var mesh = creditText.GetComponent<TextMesh>();
        if (mesh != null) mesh.text = text;
        creditText.transform.position = new Vector3(0, startY, textZ);
    }

    /// <summary>After the title: the music, and the text a step higher, back to <paramref name="restartY"/> above <paramref name="topY"/>.</summary>
    protected void roll(float topY, float restartY)
    {
        if (title) return;
        if (musicSource != null && !musicSource.isPlaying) musicSource.Play();
        float y = creditText.transform.position.y + rollStep;
        creditText.transform.position = new Vector3(0, y > topY ? restartY : y, textZ);
    }

    /// <summary>
    /// Once the pause is over, pushes each body there is by a force drawn in ±<paramref name="reach"/> on
    /// each axis, and draws the next pause. Called every frame, so it takes its bodies one by one rather
    /// than in a fresh array.
    /// </summary>
    protected void pushNowAndThen(float reach, Rigidbody2D first, Rigidbody2D second, Rigidbody2D third = null)
    {
        iTurn++;
        if (iTurn <= nextTurn) return;
        void push(Rigidbody2D body) => body?.AddForce(new Vector2(2 * reach * Random.value - reach, 2 * reach * Random.value - reach));
        push(first);
        push(second);
        push(third);
        iTurn = 0;
        nextTurn = (int)(maxPause * Random.value);
    }
}
