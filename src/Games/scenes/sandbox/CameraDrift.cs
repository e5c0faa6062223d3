namespace Zekt.Games.Scenes.Sandbox;

/// <summary>Turns the orthographic camera slowly about its view axis and breathes its zoom.</summary>
public sealed class CameraDrift : MonoBehaviour
{
    public float degreesPerSecond = 6f;
    public float baseSize = 5f;
    public float zoomAmount = 0.8f;
    public float zoomPeriod = 9f;

    Camera cam;

    public override void Start() => cam = GetComponent<Camera>();

    public override void Update()
    {
        transform.Rotate(Vector3.forward, degreesPerSecond * Time.deltaTime);
        cam.orthographicSize = baseSize + zoomAmount * Mathf.Sin(Time.time * 2 * Mathf.PI / zoomPeriod);
    }
}
