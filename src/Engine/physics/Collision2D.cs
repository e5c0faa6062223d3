namespace Zekt.Engine;

/// <summary>What a contact callback is told.</summary>
public sealed class Collision2D
{
    public Collider2D collider { get; internal set; }
    public Collider2D otherCollider { get; internal set; }
    public GameObject gameObject => collider?.gameObject;
    public Transform transform => collider?.transform;
    public Vector2 relativeVelocity { get; internal set; }
}
