namespace Zekt.Games.Scenes.Sandbox;

/// <summary>Flies a camera on a looping path that dips through a ball, always looking at its centre.</summary>
public sealed class FlyThrough : MonoBehaviour
{
    public Vector3 centre;
    public float radius = 10f;
    public float secondsPerLap = 20f;

    public override void LateUpdate()
    {
        float a = Time.time * 2 * Mathf.PI / secondsPerLap;
        // The distance swings from outside the ball to well inside it.
        float d = radius * (0.65f + 0.45f * Mathf.Cos(a * 2));
        transform.position = centre + new Vector3(Mathf.Sin(a) * d, Mathf.Sin(a * 0.7f) * radius * 0.3f, -Mathf.Cos(a) * d);
        transform.LookAt(centre);
    }
}
