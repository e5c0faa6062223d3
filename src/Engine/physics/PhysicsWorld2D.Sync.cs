using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zekt.Engine;

internal sealed partial class PhysicsWorld2D
{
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
            if (ReferenceEquals(rb, c.attached)) continue;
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
        // Of the equivalent angles, the one nearest the body's own, so a wound-up hinge does not jump a turn.
        float current = rb.body.Rotation * Mathf.Rad2Deg;
        rb.body.SetTransform(new AVec(p.x, p.y), (current + Mathf.DeltaAngle(current, angle)) * Mathf.Deg2Rad);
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
}
