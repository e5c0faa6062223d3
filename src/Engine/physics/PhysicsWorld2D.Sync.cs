using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zekt.Engine;

internal sealed partial class PhysicsWorld2D
{
    /// <summary>Default friction of a collider, as in the usual 2D engines.</summary>
    const float Friction = 0.4f;

    readonly List<LocalShape> shapeBuffer = new();

    /// <summary>
    /// Brings the engine world up to date with the scene: which body holds which collider, bodies
    /// moved by code, colliders switched on or off or reshaped, masses and joints.
    /// </summary>
    internal void SyncScene()
    {
        Resolve();
        foreach (var rb in bodies) SyncBody(rb);
        foreach (var c in colliders) SyncCollider(c);
        foreach (var rb in bodies)
            if (rb.massDirty) UpdateMass(rb);
        foreach (var j in joints) SyncJoint(j);
    }

    /// <summary>Finds again the rigid body of every collider after the scene's structure changed.</summary>
    internal void Resolve()
    {
        if (resolvedVersion == structureVersion) return;
        resolvedVersion = structureVersion;
        foreach (var c in colliders)
        {
            var rb = c.gameObject.GetComponentInParent<Rigidbody2D>();
            if (rb == c.attached) continue;
            if (c.attached != null) c.attached.massDirty = true;
            if (rb != null) rb.massDirty = true;
            c.attached = rb;
        }
    }

    void SyncBody(Rigidbody2D rb)
    {
        bool on = rb.active;
        if (rb.body.Enabled != on) rb.body.Enabled = on;
        if (on) SyncPose(rb);
    }

    /// <summary>When code moved the transform since the body was last seen, the body jumps there.</summary>
    internal void SyncPose(Rigidbody2D rb)
    {
        var t = rb.transform;
        Vector2 p = t.position;
        float angle = Pose2D.Angle(t.rotation);
        if (p.x == rb.syncedPosition.x && p.y == rb.syncedPosition.y && angle == rb.syncedAngle) return;
        rb.body.SetTransform(new AVec(p.x, p.y), angle * Mathf.Deg2Rad);
        if (rb.body.Enabled && rb.bodyType != RigidbodyType2D.Static) rb.body.Awake = true;
        rb.syncedPosition = p;
        rb.syncedAngle = angle;
        NoteBodyPose(rb);
        // A joint set to configure itself follows a body that code put somewhere else.
        foreach (var j in joints)
            if (j is AnchoredJoint2D a && a.autoConfigureConnectedAnchor && (j.attachedRigidbody == rb || j.connectedBody == rb)) j.jointDirty = true;
    }

    static void NoteBodyPose(Rigidbody2D rb)
    {
        rb.bodyPosition = new Vector2(rb.body.Position.X, rb.body.Position.Y);
        rb.bodyAngle = rb.body.Rotation;
    }

    void SyncCollider(Collider2D c)
    {
        if (!c.active)
        {
            RemoveFixtures(c);
            if (c.ownBody != null && c.ownBody.Enabled) c.ownBody.Enabled = false;
            return;
        }
        var rb = c.attached;
        Body body;
        Affine2D map;
        if (rb == null)
        {
            body = OwnBody(c);
            map = Affine2D.Scale(c.transform.lossyScale);
        }
        else
        {
            if (c.ownBody != null) DropOwnBody(c);
            body = rb.body;
            map = c.transform == rb.transform
                ? Affine2D.Scale(c.transform.lossyScale)
                : Affine2D.OfTransform(c.transform).Into(rb.transform.position, Pose2D.Angle(rb.transform.rotation));
        }
        if (c.shapeDirty || c.builtOn != body || !map.Near(c.builtMap)) BuildFixtures(c, body, map);
    }

    /// <summary>The static body of a collider without a rigid body, placed where its transform is.</summary>
    Body OwnBody(Collider2D c)
    {
        if (c.ownBody == null)
        {
            c.ownBody = aether.CreateBody(AVec.Zero, 0, BodyType.Static);
            c.ownPosition = new Vector2(float.NaN, float.NaN);
        }
        if (!c.ownBody.Enabled) c.ownBody.Enabled = true;
        var t = c.transform;
        Vector2 p = t.position;
        float angle = Pose2D.Angle(t.rotation);
        if (p.x != c.ownPosition.x || p.y != c.ownPosition.y || angle != c.ownAngle)
        {
            c.ownBody.SetTransform(new AVec(p.x, p.y), angle * Mathf.Deg2Rad);
            c.ownPosition = p;
            c.ownAngle = angle;
        }
        return c.ownBody;
    }

    void DropOwnBody(Collider2D c)
    {
        if (c.builtOn == c.ownBody) Forget(c);
        aether.Remove(c.ownBody);
        c.ownBody = null;
    }

    void BuildFixtures(Collider2D c, Body body, Affine2D map)
    {
        RemoveFixtures(c);
        shapeBuffer.Clear();
        c.AddShapes(shapeBuffer);
        foreach (var s in shapeBuffer)
        {
            if (s.isCircle)
            {
                float r = s.radius * map.radiusScale;
                if (r > 1e-6f) AddFixture(c, body, new CircleShape(r, 1) { Position = map.ApplyAether(s.center) });
                continue;
            }
            var outline = new Vertices(s.points.Select(map.ApplyAether));
            if (MathF.Abs(outline.GetSignedArea()) < 1e-8f) continue;
            outline.ForceCounterClockWise();
            if (outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && outline.IsConvex())
                AddFixture(c, body, new PolygonShape(outline, 1));
            else
                foreach (var piece in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
                    if (piece.Count >= 3 && MathF.Abs(piece.GetSignedArea()) >= 1e-8f) AddFixture(c, body, new PolygonShape(piece, 1));
        }
        c.builtOn = body;
        c.builtMap = map;
        c.shapeDirty = false;
        if (c.attached != null) c.attached.massDirty = true;
    }

    static void AddFixture(Collider2D c, Body body, Shape shape)
    {
        var f = body.CreateFixture(shape);
        f.Tag = c;
        f.IsSensor = c.isTrigger;
        f.Friction = Friction;
        c.fixtures.Add(f);
    }

    void RemoveFixtures(Collider2D c)
    {
        if (c.builtOn == null) return;
        foreach (var f in c.fixtures) c.builtOn.Remove(f);
        if (c.attached != null && c.builtOn == c.attached.body) c.attached.massDirty = true;
        Forget(c);
    }

    /// <summary>Drops the record of built fixtures whose body is gone.</summary>
    static void Forget(Collider2D c)
    {
        c.fixtures.Clear();
        c.builtOn = null;
    }

    /// <summary>
    /// The body weighs its set mass whatever the size of its shapes: the density is chosen to match,
    /// so the rotational inertia still follows the shapes.
    /// </summary>
    static void UpdateMass(Rigidbody2D rb)
    {
        rb.massDirty = false;
        var body = rb.body;
        if (body.BodyType != BodyType.Dynamic) return;
        float area = 0;
        foreach (var f in body.FixtureList) area += f.Shape.MassData.Area;
        float mass = MathF.Max(rb.mass, 1e-4f);
        if (area > 0)
        {
            foreach (var f in body.FixtureList) f.Shape.Density = mass / area;
            body.ResetMassData();
            return;
        }
        body.ResetMassData();
        body.Mass = mass;
        // A body without shapes turns as a unit square would.
        if (!rb.freezeRotation) body.Inertia = mass / 6f;
    }

    void SyncJoint(Joint2D j)
    {
        var own = j.attachedRigidbody;
        var other = j.connectedBody;
        bool wanted = j.active && own != null && own.active && (other == null || other.active);
        if (!wanted)
        {
            RemoveJoint(j);
            return;
        }
        if (j.built == null || j.jointDirty || j.builtConnected != other)
        {
            RemoveJoint(j);
            j.built = j.Build(own, other != null ? other.body : ground);
            j.built.CollideConnected = j.enableCollision;
            j.builtConnected = other;
            j.jointDirty = false;
            aether.Add(j.built);
        }
        j.Refresh();
    }

    void RemoveJoint(Joint2D j)
    {
        if (j.built == null) return;
        aether.Remove(j.built);
        j.built = null;
        j.builtConnected = null;
    }

    /// <summary>Gravity, the forces and impulses asked for since the last step, and the moves to make in this one.</summary>
    void ApplyForces(float dt)
    {
        foreach (var rb in bodies)
        {
            var body = rb.body;
            bool dynamic = body.Enabled && body.BodyType == BodyType.Dynamic;
            if (dynamic)
            {
                if (rb.pendingImpulse != Vector2.zero) body.ApplyLinearImpulse(new AVec(rb.pendingImpulse.x, rb.pendingImpulse.y));
                if (rb.pendingAngularImpulse != 0) body.ApplyAngularImpulse(rb.pendingAngularImpulse);
                if (rb.pendingForce != Vector2.zero) body.ApplyForce(new AVec(rb.pendingForce.x, rb.pendingForce.y));
                if (rb.pendingTorque != 0) body.ApplyTorque(rb.pendingTorque);
                if (body.Awake && rb.gravityScale != 0)
                    body.ApplyForce(new AVec(gravity.x, gravity.y) * (rb.gravityScale * body.Mass));
            }
            rb.pendingForce = rb.pendingImpulse = Vector2.zero;
            rb.pendingTorque = rb.pendingAngularImpulse = 0;
            if (!body.Enabled || body.BodyType == BodyType.Static)
            {
                rb.moveTarget = null;
                rb.turnTarget = null;
                continue;
            }
            if (rb.moveTarget is Vector2 target)
            {
                rb.savedVelocity = body.LinearVelocity;
                body.LinearVelocity = new AVec(target.x - body.Position.X, target.y - body.Position.Y) / dt;
            }
            if (rb.turnTarget is float degrees)
            {
                rb.savedAngularVelocity = body.AngularVelocity;
                body.AngularVelocity = Mathf.DeltaAngle(body.Rotation * Mathf.Rad2Deg, degrees) * Mathf.Deg2Rad / dt;
            }
        }
    }

    /// <summary>A move by MovePosition or MoveRotation lasts one step; the body keeps its own velocity after it.</summary>
    void EndMoves()
    {
        foreach (var rb in bodies)
        {
            if (rb.moveTarget != null) rb.body.LinearVelocity = rb.savedVelocity;
            if (rb.turnTarget != null) rb.body.AngularVelocity = rb.savedAngularVelocity;
            rb.moveTarget = null;
            rb.turnTarget = null;
        }
    }

    /// <summary>After a step the transforms of moving bodies follow them.</summary>
    void WriteBack()
    {
        foreach (var rb in bodies)
        {
            var body = rb.body;
            if (!body.Enabled || body.BodyType == BodyType.Static) continue;
            if (body.Position.X == rb.bodyPosition.x && body.Position.Y == rb.bodyPosition.y && body.Rotation == rb.bodyAngle) continue;
            var t = rb.transform;
            Pose2D.Write(t, new Vector2(body.Position.X, body.Position.Y), body.Rotation * Mathf.Rad2Deg);
            NoteBodyPose(rb);
            rb.syncedPosition = t.position;
            rb.syncedAngle = Pose2D.Angle(t.rotation);
        }
    }
}
