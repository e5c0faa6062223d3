/*
 * Stores a rectangle as a corner and a size and derives its edges and centre on each read. The
 * tests expect width and height not to be negative; with a negative size Contains is false for
 * every point.
 */
namespace Zekt.Engine;

/// <summary>An axis-aligned rectangle given by its lower corner and size.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x, y, width, height;

    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }

    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 center => new(x + width / 2, y + height / 2);
    public Vector2 size => new(width, height);
    public Vector2 position => new(x, y);

    /// <summary>
    /// The lower edges belong to the rectangle and the upper ones don't, so a point on the border
    /// between two adjoining rectangles is in just one.
    /// </summary>
    public bool Contains(Vector2 p) => p.x >= x && p.x < x + width && p.y >= y && p.y < y + height;
    /// <summary>
    /// Touching edges don't count: x spans 0..10 and 10..15 don't overlap, as 10 &lt; 10 fails.
    /// </summary>
    public bool Overlaps(Rect o) => o.xMax > xMin && o.xMin < xMax && o.yMax > yMin && o.yMin < yMax;

    public bool Equals(Rect o) => x == o.x && y == o.y && width == o.width && height == o.height;
    public override bool Equals(object? obj) => obj is Rect r && Equals(r);
    /// <summary>
    /// Exact, unlike == on the vectors, which allows a small difference.
    /// </summary>
    public static bool operator ==(Rect a, Rect b) => a.Equals(b);
    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);
    public override int GetHashCode() => HashCode.Combine(x, y, width, height);
    public override string ToString() => $"(x:{x:F2}, y:{y:F2}, width:{width:F2}, height:{height:F2})";
}
