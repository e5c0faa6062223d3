/*
 * Keeps a collider's outlines as point arrays and hands them, shifted by the offset, to the
 * physics world, which builds fixtures from them. Arrays are cloned on the way in and out, so
 * editing a returned array changes nothing until it is set again. The setters raise shapeDirty,
 * which makes the next sync rebuild the fixtures.
 */
namespace Zekt.Engine;

/// <summary>
/// One or more closed outlines in the object's local plane. Outlines may be concave; the engine
/// splits them into convex pieces.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    List<Vector2[]> paths = new() { new[] { new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0.5f), new Vector2(-0.5f, 0.5f) } };

    /// <summary>The first outline.</summary>
    public Vector2[] points
    {
        get => paths.Count > 0 ? (Vector2[])paths[0].Clone() : Array.Empty<Vector2>();
        set => SetPath(0, value);
    }

    public int pathCount
    {
        get => paths.Count;
        set
        {
            while (paths.Count > value) paths.RemoveAt(paths.Count - 1);
            while (paths.Count < value) paths.Add(Array.Empty<Vector2>());
            shapeDirty = true;
        }
    }

    public Vector2[] GetPath(int index) => (Vector2[])paths[index].Clone();

    public void SetPath(int index, Vector2[] path)
    {
        // Writing past the end grows the list first: with one outline, SetPath(3, p) leaves
        // outlines 1 and 2 empty.
        if (index >= paths.Count) pathCount = index + 1;
        paths[index] = (Vector2[])(path ?? Array.Empty<Vector2>()).Clone();
        shapeDirty = true;
    }

    internal override void AddShapes(List<LocalShape> shapes)
    {
        Vector2 o = offset;
        // Fewer than three points enclose no area, so empty slots add no shape.
        foreach (var path in paths)
            if (path.Length >= 3) shapes.Add(LocalShape.Polygon(path.Select(p => p + o).ToArray()));
    }

    internal override void FitToSprite(Sprite? sprite)
    {
        if (sprite == null) return;
        var b = sprite.bounds;
        Vector2 lo = b.min, hi = b.max;
        paths = new() { new[] { lo, new Vector2(hi.x, lo.y), hi, new Vector2(lo.x, hi.y) } };
    }
}
