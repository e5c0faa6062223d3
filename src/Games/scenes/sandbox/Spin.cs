namespace Zekt.Games.Scenes.Sandbox;

/// <summary>Turns its object about an axis at a steady rate.</summary>
public sealed class Spin : MonoBehaviour
{
    public Vector3 axis = Vector3.forward;
    public float degreesPerSecond = 45f;

    public override void Update() => transform.Rotate(axis, degreesPerSecond * Time.deltaTime);
}
