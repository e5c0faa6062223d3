/*
 * Turns a size and an offset into a four-point polygon in the object's local plane, and takes both
 * from a sprite's bounds.
 */
namespace Zekt.Engine;

/// <summary>A rectangle of <see cref="size"/> centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 boxSize = Vector2.one;

    public Vector2 size { get => boxSize; set { boxSize = value; shapeDirty = true; } }

    internal override void AddShapes(List<LocalShape> shapes)
    {
        float hx = boxSize.x * 0.5f, hy = boxSize.y * 0.5f;
        Vector2 o = offset;
        // Counter-clockwise for positive sizes: size (2, 1) at offset (1, 0) gives (0, -0.5), (2,
        // -0.5), (2, 0.5), (0, 0.5).
        shapes.Add(LocalShape.Polygon(new[]
        {
            o + new Vector2(-hx, -hy), o + new Vector2(hx, -hy), o + new Vector2(hx, hy), o + new Vector2(-hx, hy),
        }));
    }

    internal override void FitToSprite(Sprite? sprite)
    {
        if (sprite == null) return;
        var b = sprite.bounds;
        boxSize = new Vector2(b.size.x, b.size.y);
        // This setter marks the shape dirty, which also covers the size written straight to its
        // field.
        offset = new Vector2(b.center.x, b.center.y);
    }
}
