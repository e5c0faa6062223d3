using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zekt.Engine;

/// <summary>
/// A 2D rigid body. The colliders of its object and of its children that have no body of their own
/// move with it. Moving the transform by code moves the body before the next step; after each step
/// the transform follows the body (x, y and the angle about the view axis; its depth is kept).
/// Angles are in degrees, angular speeds in degrees per second.
/// </summary>
public sealed class Rigidbody2D : Component, ICloneAware
{
    RigidbodyType2D type = RigidbodyType2D.Dynamic;
    float bodyMass = 1f;
    float gravity = 1f;
    float linearDrag;
    float rotationDrag = 0.05f;
    bool isSimulated = true;
    bool rotationFrozen;

    [NonCopied] internal readonly Body body = new();
    /// <summary>Set when the body is attached to its object.</summary>
    [NonCopied] internal PhysicsWorld2D physics = null!;
    [NonCopied] internal bool massDirty = true;
    /// <summary>The transform pose that matches the body, to tell when code moved the transform.</summary>
    [NonCopied] internal Vector2 syncedPosition = new(float.NaN, float.NaN);
    [NonCopied] internal float syncedAngle = float.NaN;
    /// <summary>The body pose last seen, to tell when the step moved the body.</summary>
    [NonCopied] internal Vector2 bodyPosition;
    [NonCopied] internal float bodyAngle;
    [NonCopied] internal Vector2 pendingForce, pendingImpulse;
    [NonCopied] internal float pendingTorque, pendingAngularImpulse;
    [NonCopied] internal Vector2? moveTarget;
    [NonCopied] internal float? turnTarget;
    [NonCopied] internal AVec savedVelocity;
    [NonCopied] internal float savedAngularVelocity;

    internal override void Attach(GameObject go)
    {
        base.Attach(go);
        body.Tag = this;
        ApplyConfig();
        Physics2DSystem.Of(go.world.context).Track(this);
    }

    void ICloneAware.AfterClone(Component original) => ApplyConfig();

    public RigidbodyType2D bodyType { get => type; set { type = value; Changed(); massDirty = true; } }

    public bool isKinematic
    {
        get => type == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public float mass { get => bodyMass; set { bodyMass = value; massDirty = true; Wake(); } }
    public float gravityScale { get => gravity; set { gravity = value; Wake(); } }
    public float drag { get => linearDrag; set { linearDrag = value; Changed(); } }
    public float angularDrag { get => rotationDrag; set { rotationDrag = value; Changed(); } }
    public bool freezeRotation { get => rotationFrozen; set { rotationFrozen = value; Changed(); massDirty = true; } }

    /// <summary>A body that is not simulated takes no part in the world: no motion, contacts or queries.</summary>
    public bool simulated { get => isSimulated; set => isSimulated = value; }

    public Vector2 velocity
    {
        get => ToEngine(body.LinearVelocity);
        set { Sync(); body.LinearVelocity = new AVec(value.x, value.y); Wake(); }
    }

    /// <summary>Degrees per second, counter-clockwise positive.</summary>
    public float angularVelocity
    {
        get => body.AngularVelocity * Mathf.Rad2Deg;
        set { Sync(); body.AngularVelocity = value * Mathf.Deg2Rad; Wake(); }
    }

    public Vector2 position
    {
        get { Sync(); return ToEngine(body.Position); }
        set { Sync(); body.SetTransform(new AVec(value.x, value.y), body.Rotation); Wake(); }
    }

    /// <summary>Angle in degrees about the view axis.</summary>
    public float rotation
    {
        get { Sync(); return body.Rotation * Mathf.Rad2Deg; }
        set { Sync(); body.SetTransform(body.Position, value * Mathf.Deg2Rad); Wake(); }
    }

    /// <summary>A force acts over the next step; an impulse changes the velocity before it.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Force) pendingForce += force;
        else pendingImpulse += force;
        Wake();
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Force) pendingTorque += torque;
        else pendingAngularImpulse += torque;
        Wake();
    }

    /// <summary>Moves the body to the point during the next step, pushing what lies in its way.</summary>
    public void MovePosition(Vector2 target)
    {
        moveTarget = target;
        Wake();
    }

    /// <summary>Turns the body to the angle in degrees during the next step.</summary>
    public void MoveRotation(float degrees)
    {
        turnTarget = degrees;
        Wake();
    }

    internal bool active => isSimulated && gameObject.activeInHierarchy && !destroyed;

    /// <summary>Copies the settings into the engine body.</summary>
    void ApplyConfig()
    {
        body.BodyType = type switch
        {
            RigidbodyType2D.Kinematic => BodyType.Kinematic,
            RigidbodyType2D.Static => BodyType.Static,
            _ => BodyType.Dynamic,
        };
        body.LinearDamping = linearDrag;
        body.AngularDamping = rotationDrag;
        body.FixedRotation = rotationFrozen;
        body.IgnoreGravity = true;
    }

    void Changed()
    {
        ApplyConfig();
        Wake();
    }

    void Wake()
    {
        if (body.Enabled && type != RigidbodyType2D.Static) body.Awake = true;
    }

    /// <summary>Takes over a pose the transform was given by code since the last step.</summary>
    void Sync() => physics.SyncPose(this);

    static Vector2 ToEngine(AVec v) => new(v.X, v.Y);
}
