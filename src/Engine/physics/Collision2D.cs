namespace Zekt.Engine;

/// <summary>What a contact callback is told, seen from the receiving object.</summary>
public sealed class Collision2D
{
    /// <summary>The other object's collider.</summary>
    public Collider2D? collider { get; internal set; }
    /// <summary>The receiving object's own collider.</summary>
    public Collider2D? otherCollider { get; internal set; }
    public Rigidbody2D? rigidbody => collider?.attachedRigidbody;
    public Rigidbody2D? otherRigidbody => otherCollider?.attachedRigidbody;
    public GameObject? gameObject => collider?.gameObject;
    public Transform? transform => collider?.transform;
    /// <summary>Velocity of the other body relative to the receiving one when the contact began or ended.</summary>
    public Vector2 relativeVelocity { get; internal set; }
}
