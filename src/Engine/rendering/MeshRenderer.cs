/*
 * Draws a unit quad or cube by emitting a single DrawItem that carries both the four transformed
 * corners and the world matrix, whichever shape is set. Bounds are worked out from the transform
 * on each read.
 */
using NVector3 = System.Numerics.Vector3;

namespace Zekt.Engine;

public enum MeshShape { Quad, Cube }

/// <summary>A textured unit quad (1 × 1, centred) or unit cube at the object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshShape shape { get; set; } = MeshShape.Quad;
    public Material material { get; set; } = new();

    public override Bounds bounds
    {
        get
        {
            // The box starts at corner 0 with no size, so it never takes in a point outside the
            // shape's own eight corners.
            var b = new Bounds(transform.TransformPoint(new Vector3(-0.5f, -0.5f, -0.5f)), Vector3.zero);
            // The three bits of i pick x, y and z: i = 5 (binary 101) gives (0.5, -0.5, 0.5).
            for (int i = 1; i < 8; i++)
                b.Encapsulate(transform.TransformPoint(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f)));
            return b;
        }
    }

    internal override void Emit(List<DrawItem> items)
    {
        var m = transform.localToWorldMatrix;
        // A null material draws untextured in white.
        items.Add(new DrawItem
        {
            kind = shape == MeshShape.Cube ? DrawKind.Cube : DrawKind.Quad,
            texture = material?.mainTexture,
            color = material?.color ?? Color.white,
            sortingOrder = sortingOrder,
            p0 = NVector3.Transform(new NVector3(-0.5f, -0.5f, 0), m),
            p1 = NVector3.Transform(new NVector3(0.5f, -0.5f, 0), m),
            p2 = NVector3.Transform(new NVector3(0.5f, 0.5f, 0), m),
            p3 = NVector3.Transform(new NVector3(-0.5f, 0.5f, 0), m),
            uv = new Rect(0, 0, 1, 1),
            world = m,
        });
    }
}
