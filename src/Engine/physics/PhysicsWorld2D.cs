using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Zekt.Engine;

/// <summary>
/// The 2D physics of one context: the engine world, the tracked bodies, colliders and joints, and
/// the callbacks waiting for the end of a step. Gravity is applied here, body by body, so that each
/// body's <see cref="Rigidbody2D.gravityScale"/> counts.
/// </summary>
internal sealed partial class PhysicsWorld2D
{
    readonly AetherWorld aether = new(AVec.Zero);
    readonly Body ground;
    readonly List<Rigidbody2D> bodies = new();
    readonly List<Collider2D> colliders = new();
    readonly List<Joint2D> joints = new();
    EngineContext context = null!;
    long nextSequence;
    /// <summary>Bumped when what holds which collider may have changed (bodies added or removed, re-parenting, activation).</summary>
    int structureVersion;
    int resolvedVersion = -1;

    public Vector2 gravity = new(0, -9.81f);

    public PhysicsWorld2D()
    {
        ground = aether.CreateBody(AVec.Zero, 0, BodyType.Static);
        aether.ContactManager.BeginContact = OnBeginContact;
        aether.ContactManager.EndContact = OnEndContact;
    }

    /// <summary>Hooks the context's events once, on first use.</summary>
    internal void Bind(EngineContext ctx)
    {
        if (context is not null) return;
        context = ctx;
        ctx.world.ComponentRemoved += OnComponentRemoved;
        ctx.world.ActivationChanged += () => structureVersion++;
        ctx.scenes.SceneLoading += _ => OnSceneLoading();
    }

    internal void Track(Rigidbody2D rb)
    {
        rb.physics = this;
        aether.Add(rb.body);
        bodies.Add(rb);
        structureVersion++;
    }

    internal void Track(Collider2D c)
    {
        c.physics = this;
        c.sequence = nextSequence++;
        colliders.Add(c);
        structureVersion++;
    }

    internal void Track(Joint2D j) => joints.Add(j);

    void OnComponentRemoved(Component c)
    {
        switch (c)
        {
            case Rigidbody2D rb: Untrack(rb); break;
            case Collider2D col: Untrack(col); break;
            case Joint2D j: RemoveJoint(j); joints.Remove(j); break;
        }
    }

    void Untrack(Rigidbody2D rb)
    {
        foreach (var j in joints)
            if (j.built != null && (j.built.BodyB == rb.body || j.built.BodyA == rb.body)) RemoveJoint(j);
        // The body takes its fixtures along; the colliders build again wherever they now belong.
        foreach (var c in colliders)
            if (c.builtOn == rb.body) Forget(c);
        aether.Remove(rb.body);
        bodies.Remove(rb);
        structureVersion++;
    }

    void Untrack(Collider2D c)
    {
        RemoveFixtures(c);
        if (c.attached != null) c.attached.massDirty = true;
        if (c.ownBody != null) aether.Remove(c.ownBody);
        c.ownBody = null;
        colliders.Remove(c);
    }

    void OnSceneLoading()
    {
        pendingContacts.Clear();
        pendingBreaks.Clear();
        structureVersion++;
    }

    /// <summary>One fixed step: take over what code changed, simulate, move the transforms, then call back.</summary>
    internal void Step(float dt)
    {
        if (bodies.Count == 0 && colliders.Count == 0) return;
        SyncScene();
        ApplyForces(dt);
        aether.Step(dt);
        EndMoves();
        CheckBreaks(dt);
        WriteBack();
        DeliverCallbacks();
    }
}
