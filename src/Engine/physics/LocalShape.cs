namespace Zekt.Engine;

/// <summary>One piece of a collider in its object's local plane: a polygon outline, or a circle when there are no points.</summary>
internal readonly struct LocalShape
{
    public readonly Vector2[]? points;
    public readonly Vector2 center;
    public readonly float radius;

    LocalShape(Vector2[]? points, Vector2 center, float radius)
    {
        this.points = points;
        this.center = center;
        this.radius = radius;
    }

    public static LocalShape Polygon(Vector2[] points) => new(points, Vector2.zero, 0);
    public static LocalShape Circle(Vector2 center, float radius) => new(null, center, radius);

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(false, nameof(points))]
    public bool isCircle => points == null;
}
