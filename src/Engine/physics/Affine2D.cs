using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Zekt.Engine;

/// <summary>
/// A 2D affine map given by the image of the origin and of the two unit axes. Collider shapes are
/// written in their object's local plane and carried by such a map into the frame of their body.
/// </summary>
internal readonly struct Affine2D
{
    public readonly Vector2 origin, ex, ey;

    public Affine2D(Vector2 origin, Vector2 ex, Vector2 ey)
    {
        this.origin = origin;
        this.ex = ex;
        this.ey = ey;
    }

    public static Affine2D Scale(Vector3 s) => new(Vector2.zero, new Vector2(s.x, 0), new Vector2(0, s.y));

    /// <summary>The object's local plane in world space, seen along the view axis.</summary>
    public static Affine2D OfTransform(Transform t)
    {
        Vector3 o = t.TransformPoint(Vector3.zero);
        return new Affine2D(o, t.TransformPoint(Vector3.right) - o, t.TransformPoint(Vector3.up) - o);
    }

    public Vector2 Apply(Vector2 p) => origin + ex * p.x + ey * p.y;

    public AVec ApplyAether(Vector2 p)
    {
        Vector2 q = Apply(p);
        return new AVec(q.x, q.y);
    }

    /// <summary>The same map seen from a frame placed at <paramref name="position"/> and turned by <paramref name="degrees"/>.</summary>
    public Affine2D Into(Vector2 position, float degrees)
    {
        float r = degrees * Mathf.Deg2Rad, c = MathF.Cos(r), s = MathF.Sin(r);
        Vector2 Back(Vector2 v) => new(c * v.x + s * v.y, -s * v.x + c * v.y);
        return new Affine2D(Back(origin - position), Back(ex), Back(ey));
    }

    /// <summary>How much a circle's radius grows: by the larger of the two axis scales.</summary>
    public float radiusScale => MathF.Max(ex.magnitude, ey.magnitude);

    /// <summary>Equal up to float noise, so a turning body does not rebuild its shapes every step.</summary>
    public bool Near(Affine2D o)
    {
        const float eps = 1e-4f;
        return Close(origin, o.origin) && Close(ex, o.ex) && Close(ey, o.ey);

        static bool Close(Vector2 a, Vector2 b) =>
            MathF.Abs(a.x - b.x) <= eps * (1 + MathF.Abs(a.x)) && MathF.Abs(a.y - b.y) <= eps * (1 + MathF.Abs(a.y));
    }
}
