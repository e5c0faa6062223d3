using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zekt.Engine;

/// <summary>
/// A pin: the two bodies turn freely about the anchor. The motor turns the own body relative to the
/// connected one at <see cref="JointMotor2D.motorSpeed"/> degrees per second (counter-clockwise positive),
/// with at most <see cref="JointMotor2D.maxMotorTorque"/>.
/// </summary>
public sealed class HingeJoint2D : AnchoredJoint2D
{
    public bool useMotor { get; set; }
    public JointMotor2D motor { get; set; } = new() { motorSpeed = 0, maxMotorTorque = 10000 };
    public bool useLimits { get; set; }
    public JointAngleLimits2D limits { get; set; }

    RevoluteJoint? revolute => built as RevoluteJoint;

    /// <summary>Angle of the own body relative to the connected one since the joint was made, in degrees.</summary>
    public float jointAngle => revolute == null ? 0 : revolute.JointAngle * Mathf.Rad2Deg;

    /// <summary>Relative turning speed in degrees per second.</summary>
    public float jointSpeed => revolute == null ? 0 : revolute.JointSpeed * Mathf.Rad2Deg;

    internal override nkast.Aether.Physics2D.Dynamics.Joints.Joint Build(Rigidbody2D own, Body other)
    {
        var (a, b) = WorldAnchors();
        return new RevoluteJoint(other, own.body, b, a, true);
    }

    internal override void Refresh()
    {
        // Refreshed only while built.
        var j = revolute!;
        // Setting these wakes the bodies, so only real changes are passed on.
        if (j.MotorEnabled != useMotor) j.MotorEnabled = useMotor;
        float speed = motor.motorSpeed * Mathf.Deg2Rad;
        if (j.MotorSpeed != speed) j.MotorSpeed = speed;
        if (j.MaxMotorTorque != motor.maxMotorTorque) j.MaxMotorTorque = motor.maxMotorTorque;
        if (j.LimitEnabled != useLimits) j.LimitEnabled = useLimits;
        float lo = MathF.Min(limits.min, limits.max) * Mathf.Deg2Rad, hi = MathF.Max(limits.min, limits.max) * Mathf.Deg2Rad;
        if (useLimits && (j.LowerLimit != lo || j.UpperLimit != hi)) j.SetLimits(lo, hi);
    }
}
