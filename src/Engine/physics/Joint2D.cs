using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Zekt.Engine;

/// <summary>
/// Base of the 2D joints. A joint ties the rigid body of its own object (added when missing) to
/// <see cref="connectedBody"/>, or to a fixed point of the world when that is null. When the reaction
/// force exceeds <see cref="breakForce"/> (or the torque <see cref="breakTorque"/>) the joint breaks:
/// after the step, <c>OnJointBreak2D</c> is called on the components of its object and the joint is destroyed.
/// </summary>
public abstract class Joint2D : Behaviour
{
    Rigidbody2D? connected;
    bool collideConnected;

    [NonCopied] internal AetherJoint? built;
    [NonCopied] internal Rigidbody2D? builtConnected;
    [NonCopied] internal bool jointDirty = true;
    [NonCopied] internal bool broken;
    [NonCopied] Vector2 lastReactionForce;
    [NonCopied] float lastReactionTorque;

    internal override void Attach(GameObject go)
    {
        base.Attach(go);
        if (go.GetComponent<Rigidbody2D>() == null) go.AddComponent<Rigidbody2D>();
        Physics2DSystem.Of(go.world.context).Track(this);
    }

    /// <summary>The other body, or null for the world.</summary>
    public Rigidbody2D? connectedBody { get => connected; set { connected = value; jointDirty = true; } }

    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool enableCollision { get => collideConnected; set { collideConnected = value; jointDirty = true; } }

    /// <summary>Reaction force above which the joint breaks; infinity means never.</summary>
    public float breakForce { get; set; } = float.PositiveInfinity;

    /// <summary>Reaction torque above which the joint breaks; infinity means never.</summary>
    public float breakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>Force the joint applied in the last step.</summary>
    public Vector2 reactionForce => lastReactionForce;

    /// <summary>Torque the joint applied in the last step.</summary>
    public float reactionTorque => lastReactionTorque;

    /// <summary>The rigid body of the joint's own object.</summary>
    public Rigidbody2D? attachedRigidbody => gameObject.GetComponent<Rigidbody2D>();

    internal bool active => isActiveAndEnabled && !destroyed && !broken;

    internal void SetReaction(Vector2 force, float torque)
    {
        lastReactionForce = force;
        lastReactionTorque = torque;
    }

    /// <summary>Builds the engine joint between the two bodies as they stand now.</summary>
    internal abstract AetherJoint Build(Rigidbody2D own, nkast.Aether.Physics2D.Dynamics.Body other);

    /// <summary>Settings that can change on a live joint (motors, limits).</summary>
    internal virtual void Refresh() { }
}
