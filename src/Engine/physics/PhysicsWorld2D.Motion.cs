using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zekt.Engine;

/// <summary>What acts on the bodies around a step: gravity, forces, scripted moves, and the transforms following.</summary>
internal sealed partial class PhysicsWorld2D
{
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
