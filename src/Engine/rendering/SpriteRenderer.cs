/*
 * Turns a sprite and its object's transform into one textured quad per Emit call, placed in world
 * space. Emit transforms the sprite's local box and computes the texture region, while bounds
 * boxes the same four corners, which it gets from Corners. Both read the sprite and transform
 * afresh, so a change to either needs no refresh call.
 */
using NVector3 = System.Numerics.Vector3;

namespace Zekt.Engine;

/// <summary>Draws a sprite at the object's transform, tinted by <see cref="color"/> (its alpha fades it).</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }

    /// <summary>The material colour, as the games read and fade it.</summary>
    public Material material => materialView ??= new Material();
    /// <summary>
    /// Stays null until material is first read, and Emit then uses color alone. Once it exists the
    /// two multiply: alpha 0.5 in both draws at 0.25.
    /// </summary>
    Material? materialView;

    public override Bounds bounds
    {
        get
        {
            if (sprite == null) return new Bounds(transform.position, Vector3.zero);
            var corners = Corners();
            // Starts from a real corner, since a default box would pull in the world origin.
            var b = new Bounds(corners[0], Vector3.zero);
            for (int i = 1; i < 4; i++) b.Encapsulate(corners[i]);
            return b;
        }
    }

    /// <summary>
    /// Callers must rule out a null sprite first.
    /// </summary>
    Vector3[] Corners()
    {
        var lb = sprite!.bounds;
        Vector3 min = lb.min, max = lb.max;
        var t = transform;
        return new[]
        {
            t.TransformPoint(new Vector3(min.x, min.y, 0)),
            t.TransformPoint(new Vector3(max.x, min.y, 0)),
            t.TransformPoint(new Vector3(max.x, max.y, 0)),
            t.TransformPoint(new Vector3(min.x, max.y, 0)),
        };
    }

    internal override void Emit(List<DrawItem> items)
    {
        if (sprite == null || sprite.texture == null) return;
        var m = transform.localToWorldMatrix;
        var lb = sprite!.bounds;
        Vector3 min = lb.min, max = lb.max;
        var tex = sprite.texture;
        var r = sprite.rect;
        // Pixels become texture fractions: x 64, width 32 in a 128 wide texture gives 0.5 to 0.75.
        float u0 = r.x / tex.width, u1 = (r.x + r.width) / tex.width;
        float v0 = r.y / tex.height, v1 = (r.y + r.height) / tex.height;
        // Swapped edges give uv a negative width (0.75, -0.25), mirroring the picture while the
        // corners stay put.
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        Color tint = materialView == null ? color : color * materialView.color;
        items.Add(new DrawItem
        {
            kind = DrawKind.Quad,
            texture = tex,
            color = tint,
            sortingOrder = sortingOrder,
            p0 = NVector3.Transform(new NVector3(min.x, min.y, 0), m),
            p1 = NVector3.Transform(new NVector3(max.x, min.y, 0), m),
            p2 = NVector3.Transform(new NVector3(max.x, max.y, 0), m),
            p3 = NVector3.Transform(new NVector3(min.x, max.y, 0), m),
            uv = new Rect(u0, v0, u1 - u0, v1 - v0),
            world = m,
        });
    }
}
