using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zekt.Engine;

/// <summary>
/// A joint held at an anchor: <see cref="anchor"/> in the local space of its own object,
/// <see cref="connectedAnchor"/> in that of the connected body, or in world space without one.
/// With <see cref="autoConfigureConnectedAnchor"/> the connected anchor is set to where the anchor
/// stands when the joint is made.
/// </summary>
public abstract class AnchoredJoint2D : Joint2D
{
    Vector2 ownAnchor;
    Vector2 otherAnchor;
    bool autoConfigure = true;

    public Vector2 anchor { get => ownAnchor; set { ownAnchor = value; jointDirty = true; } }
    public Vector2 connectedAnchor { get => otherAnchor; set { otherAnchor = value; jointDirty = true; } }
    public bool autoConfigureConnectedAnchor { get => autoConfigure; set { autoConfigure = value; jointDirty = true; } }

    /// <summary>The two anchors in world space, the connected one configured first when asked.</summary>
    internal (AVec own, AVec other) WorldAnchors()
    {
        Vector2 own = transform.TransformPoint(ownAnchor);
        var body = connectedBody;
        if (autoConfigure) otherAnchor = body != null ? (Vector2)body.transform.InverseTransformPoint(own) : own;
        Vector2 other = body != null ? body.transform.TransformPoint(otherAnchor) : otherAnchor;
        return (new AVec(own.x, own.y), new AVec(other.x, other.y));
    }
}
