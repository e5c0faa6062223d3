namespace Zekt.Games.Hub;

/// <summary>
/// Blinks a pattern of dots, dashes and spaces with the object's renderer, each symbol followed by
/// a dark gap, and hides the object at the end. By default it blinks the sixth hero code in Morse.
/// </summary>
public sealed class BlinkFromString : MonoBehaviour
{
    public const int MaxTimeToWaitInBetween = 20;
    const int longLight = 60, shortLight = 10;
    static readonly Color grey = new(0.3f, 0.3f, 0.3f, 1f), white = new(1f, 1f, 1f, 1f), black = new(0f, 0f, 0f, 1f);

    /// <summary>R N X V Q P E, one Morse letter per group.</summary>
    public string codeInMorse = ".-. -. -..- ...- --.- .--. .";
    public int placeInString;
    public int timeToWait;
    public int timeToWaitInBetween = MaxTimeToWaitInBetween;
    public char currentState;
    public SpriteRenderer ourRenderer;

    public override void OnEnable()
    {
        placeInString = 0;
        timeToWait = 0;
        ourRenderer = GetComponent<SpriteRenderer>();
        showNext();
    }

    public override void Update()
    {
        timeToWait--;
        if (timeToWait > 0) return;
        if (timeToWaitInBetween < 0)
        {
            showNext();
            return;
        }
        if (timeToWaitInBetween == MaxTimeToWaitInBetween) SetColor(black);
        timeToWaitInBetween--;
    }

    void showNext()
    {
        if (placeInString >= codeInMorse.Length)
        {
            gameObject.SetActive(false);
            return;
        }
        timeToWaitInBetween = MaxTimeToWaitInBetween;
        currentState = codeInMorse[placeInString++];
        switch (currentState)
        {
            case ' ': Light(grey, longLight); break;
            case '-': Light(white, longLight); break;
            case '.': Light(white, shortLight); break;
        }
    }

    void Light(Color c, int frames)
    {
        timeToWait = frames;
        SetColor(c);
    }

    void SetColor(Color c)
    {
        if (ourRenderer != null) ourRenderer.color = c;
    }
}
