/*
 * Rewrites the alpha of the SpriteRenderer on the same object every frame from the game clock,
 * leaving its colour alone.
 */
namespace Zekt.Games.Scenes.Sandbox;

/// <summary>Pulses the sprite's alpha between a floor and full.</summary>
public sealed class Fade : MonoBehaviour
{
    public float period = 3f;
    /// <summary>
    /// Seconds added to the clock: 1.5 shifts a 3-second pulse by half a cycle.
    /// </summary>
    public float phase;
    public float minAlpha = 0.25f;

    SpriteRenderer sr;

    public override void Start() => sr = GetComponent<SpriteRenderer>();

    public override void Update()
    {
        var c = sr.color;
        float t = 0.5f + 0.5f * Mathf.Sin((Time.time + phase) * 2 * Mathf.PI / period);
        sr.color = new Color(c.r, c.g, c.b, minAlpha + (1 - minAlpha) * t);
    }
}
