using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zekt.Engine;

/// <summary>Holds the two bodies together as they stood when the joint was made.</summary>
public sealed class FixedJoint2D : AnchoredJoint2D
{
    internal override nkast.Aether.Physics2D.Dynamics.Joints.Joint Build(Rigidbody2D own, Body other)
    {
        var (a, b) = WorldAnchors();
        return new WeldJoint(other, own.body, b, a, true);
    }
}
