/*
 * Keeps the engine joint behind a Joint2D in line with its settings and bodies. SyncJoint builds,
 * rebuilds or removes it, and CheckBreaks reads its load and takes it apart past the limits,
 * leaving the callback to DeliverCallbacks.
 */
namespace Zekt.Engine;

/// <summary>Joints made, kept up to date, and broken when their load is too high.</summary>
internal sealed partial class PhysicsWorld2D
{
    void SyncJoint(Joint2D j)
    {
        var own = j.attachedRigidbody;
        var other = j.connectedBody;
        bool wanted = j.active && own != null && own.active && (other == null || other.active);
        if (!wanted || own == null)
        {
            RemoveJoint(j);
            return;
        }
        // Anchors, connected body and collision setting are fixed at build time, so a change to
        // them needs a new engine joint.
        if (j.built == null || j.jointDirty || j.builtConnected != other)
        {
            RemoveJoint(j);
            j.built = j.Build(own, other != null ? other.body : ground);
            j.built.CollideConnected = j.enableCollision;
            j.builtConnected = other;
            j.jointDirty = false;
            aether.Add(j.built);
        }
        // Runs after the build because a hinge's Refresh needs the built joint.
        j.Refresh();
    }

    void RemoveJoint(Joint2D j)
    {
        if (j.built == null) return;
        aether.Remove(j.built);
        j.built = null;
        j.builtConnected = null;
    }

    /// <summary>Joints whose reaction went past their limits come apart now; their callbacks follow the step.</summary>
    void CheckBreaks(float dt)
    {
        // The engine keeps impulses, so force is impulse over step time: 0.5 over 0.02 s is 25. dt
        // must not be zero.
        float inverse = 1f / dt;
        foreach (var j in joints)
        {
            if (j.built == null) continue;
            var f = j.built.GetReactionForce(inverse);
            float torque = j.built.GetReactionTorque(inverse);
            var force = new Vector2(f.X, f.Y);
            j.SetReaction(force, torque);
            if (force.magnitude > j.breakForce || MathF.Abs(torque) > j.breakTorque)
            {
                RemoveJoint(j);
                // Makes the joint inactive, so SyncJoint will not build it again before it is
                // destroyed.
                j.broken = true;
                pendingBreaks.Add(j);
            }
        }
    }
}
