namespace Zekt.Games.Shop;

/// <summary>
/// Zozu's looks: hidden until bought, a walk cycle that steps with the distance covered, facing the
/// way it moves, and a bark when it reaches a character.
/// </summary>
public sealed class DogWalkAnimation : MonoBehaviour
{
    public DogScript dog;
    public SpriteRenderer body;
    public Sprite[] walkRight, walkLeft;
    public AudioSource bark;
    /// <summary>World units walked per frame of the cycle.</summary>
    public float stride = 0.07f;
    public bool facingRight = true;
    public int frame;

    float walked;
    Vector3 last;
    DogScript.dogState lastState;

    public override void Start()
    {
        last = transform.localPosition;
        lastState = dog.currentState;
    }

    public override void LateUpdate()
    {
        body.enabled = dog.Bought;
        if (!dog.Bought) return;
        var p = transform.localPosition;
        walked += (p - last).magnitude;
        last = p;
        int count = Math.Min(walkRight.Length, walkLeft.Length);
        if (count == 0) return;
        while (walked > stride)
        {
            walked -= stride;
            frame = (frame + 1) % count;
        }
        // A margin around the vertical keeps the wandering dog from flickering left and right.
        float c = MathF.Cos(dog.orientation);
        if (c > 0.25f) facingRight = true;
        else if (c < -0.25f) facingRight = false;
        body.sprite = (facingRight ? walkRight : walkLeft)[frame];
        if (dog.currentState == DogScript.dogState.found && lastState != DogScript.dogState.found && bark != null) bark.Play();
        lastState = dog.currentState;
    }
}
