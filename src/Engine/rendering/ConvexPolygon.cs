namespace Zekt.Engine;

/// <summary>Convex outlines in the plane, counter-clockwise: hull, clipping by a half-plane, area, centroid, simplifying.</summary>
internal static class ConvexPolygon
{
    /// <summary>The convex hull of the points (monotone chain), without collinear points.</summary>
    public static List<Vector2> Hull(List<Vector2> points)
    {
        var sorted = points.OrderBy(p => p.x).ThenBy(p => p.y).ToList();
        var hull = new List<Vector2>(sorted.Count + 1);
        for (int pass = 0; pass < 2; pass++)
        {
            int start = hull.Count;
            foreach (var p in sorted)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], p) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(p);
            }
            hull.RemoveAt(hull.Count - 1);
            sorted.Reverse();
        }
        return hull;
    }

    /// <summary>The part of the polygon where <c>Dot(normal, p) &lt;= limit</c>.</summary>
    public static List<Vector2> Clip(List<Vector2> polygon, Vector2 normal, float limit)
    {
        var result = new List<Vector2>(polygon.Count + 1);
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            float da = Vector2.Dot(normal, a) - limit, db = Vector2.Dot(normal, b) - limit;
            if (da <= 0) result.Add(a);
            if (da < 0 && db > 0 || da > 0 && db < 0) result.Add(a + (b - a) * (da / (da - db)));
        }
        return result;
    }

    public static float Area(List<Vector2> polygon)
    {
        float twice = 0;
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            twice += a.x * b.y - b.x * a.y;
        }
        return twice / 2;
    }

    public static Vector2 Centroid(List<Vector2> polygon)
    {
        float twice = 0, cx = 0, cy = 0;
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            float w = a.x * b.y - b.x * a.y;
            twice += w;
            cx += (a.x + b.x) * w;
            cy += (a.y + b.y) * w;
        }
        return new Vector2(cx, cy) / (3 * twice);
    }

    /// <summary>
    /// Drops the corners that add least area until at most <paramref name="maxCorners"/> remain and
    /// none adds less than <paramref name="minCornerArea"/>; the outline only shrinks and stays convex.
    /// </summary>
    public static void Simplify(List<Vector2> polygon, int maxCorners, float minCornerArea)
    {
        while (polygon.Count > 3)
        {
            int weakest = 0;
            float least = float.MaxValue;
            for (int i = 0; i < polygon.Count; i++)
            {
                float added = Cross(polygon[(i + polygon.Count - 1) % polygon.Count], polygon[i], polygon[(i + 1) % polygon.Count]) / 2;
                if (added < least) (least, weakest) = (added, i);
            }
            if (polygon.Count <= maxCorners && least >= minCornerArea) return;
            polygon.RemoveAt(weakest);
        }
    }

    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.x - o.x) * (b.y - o.y) - (a.y - o.y) * (b.x - o.x);
}
