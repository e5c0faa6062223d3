/*
 * Stores a box as its centre and half-size, and derives the corners and full size from them on
 * each read.
 */
namespace Zekt.Engine;

/// <summary>An axis-aligned box in world space.</summary>
public struct Bounds
{
    public Vector3 center;
    public Vector3 extents;

    public Bounds(Vector3 center, Vector3 size) { this.center = center; extents = size * 0.5f; }

    public Vector3 size { get => extents * 2f; set => extents = value * 0.5f; }
    public Vector3 min => center - extents;
    public Vector3 max => center + extents;

    public bool Contains(Vector3 p) =>
        p.x >= min.x && p.x <= max.x && p.y >= min.y && p.y <= max.y && p.z >= min.z && p.z <= max.z;

    public void Encapsulate(Vector3 p)
    {
        // Both corners are computed before center is assigned, since min and max depend on it.
        // Adding x = 5 to a box spanning 0 to 2 gives center 2.5 and extents 2.5.
        Vector3 lo = new(MathF.Min(min.x, p.x), MathF.Min(min.y, p.y), MathF.Min(min.z, p.z));
        Vector3 hi = new(MathF.Max(max.x, p.x), MathF.Max(max.y, p.y), MathF.Max(max.z, p.z));
        center = (lo + hi) * 0.5f;
        extents = (hi - lo) * 0.5f;
    }
}
