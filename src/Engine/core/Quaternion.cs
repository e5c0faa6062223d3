/*
 * Represents a rotation as four floats, the vector part x, y, z and the scalar w. AngleAxis builds
 * the basic turn, Euler chains three of them, and eulerAngles takes the result apart again.
 * Products compose right to left, so a * b turns by b first. Inverse and the product with a vector
 * rely on unit length, which they don't check. Interpolation and matrix work go through
 * System.Numerics, whose matrices use row vectors.
 */
namespace Zekt.Engine;

/// <summary>A rotation. Euler angles are in degrees, applied z, then x, then y.</summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float x, y, z, w;

    public Quaternion(float x, float y, float z, float w) { this.x = x; this.y = y; this.z = z; this.w = w; }

    /// <summary>
    /// A default(Quaternion) has w = 0 and is no rotation, so a field of this type must start from
    /// this value.
    /// </summary>
    public static Quaternion identity => new(0, 0, 0, 1);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        axis = axis.normalized;
        // The quaternion holds half the angle: 90 degrees about up gives sin 45 and cos 45, or (0,
        // 0.707, 0, 0.707).
        float half = degrees * Mathf.Deg2Rad * 0.5f;
        float s = MathF.Sin(half);
        return new Quaternion(axis.x * s, axis.y * s, axis.z * s, MathF.Cos(half));
    }

    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.up) * AngleAxis(x, Vector3.right) * AngleAxis(z, Vector3.forward);
    public static Quaternion Euler(Vector3 e) => Euler(e.x, e.y, e.z);

    public Vector3 eulerAngles
    {
        get
        {
            // Inverse of Euler(): rotation = Ry * Rx * Rz.
            var m = System.Numerics.Matrix4x4.CreateFromQuaternion(ToNumerics());
            // In this y, x, z order the sine of the x angle stands alone in -M32. Rounding can
            // push it just past 1, where Asin would give NaN, hence the clamp.
            float sx = -m.M32;
            sx = Math.Clamp(sx, -1f, 1f);
            float ex = MathF.Asin(sx);
            float ey, ez;
            if (MathF.Abs(sx) < 0.9999f)
            {
                ey = MathF.Atan2(m.M31, m.M33);
                ez = MathF.Atan2(m.M12, m.M22);
            }
            else
            {
                // Within about 0.8 degrees of straight up or down, y and z turn about the same
                // axis and can't be told apart. The whole turn goes to y and z becomes 0:
                // Euler(90, 30, 10) reads back as about (90, 20, 0).
                ey = MathF.Atan2(-m.M13, m.M11);
                ez = 0;
            }
            return new Vector3(Mathf.Repeat(ex * Mathf.Rad2Deg, 360), Mathf.Repeat(ey * Mathf.Rad2Deg, 360), Mathf.Repeat(ez * Mathf.Rad2Deg, 360));
        }
        set => this = Euler(value);
    }

    public static Quaternion Inverse(Quaternion q) => new(-q.x, -q.y, -q.z, q.w);

    /// <summary>
    /// System.Numerics flips one input when the dot product is negative, so this and Lerp take the
    /// shorter way round.
    /// </summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        FromNumerics(System.Numerics.Quaternion.Slerp(a.ToNumerics(), b.ToNumerics(), Mathf.Clamp01(t)));

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) =>
        FromNumerics(System.Numerics.Quaternion.Normalize(System.Numerics.Quaternion.Lerp(a.ToNumerics(), b.ToNumerics(), Mathf.Clamp01(t))));

    public static float Angle(Quaternion a, Quaternion b)
    {
        // The absolute value is there because q and -q are the same rotation, and the cap at 1
        // keeps Acos from returning NaN.
        float d = MathF.Min(MathF.Abs(a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w), 1f);
        return d > 0.999999f ? 0 : MathF.Acos(d) * 2f * Mathf.Rad2Deg;
    }

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = forward.normalized;
        Vector3 right = Vector3.Cross(up, forward).normalized;
        // With forward along up the cross product is zero, so world right steps in to fix the
        // roll.
        if (right.sqrMagnitude < 1e-8f) right = Vector3.right;
        Vector3 newUp = Vector3.Cross(forward, right);
        // The axes go in as rows because System.Numerics multiplies row vectors: row one is where
        // the x axis lands.
        var m = new System.Numerics.Matrix4x4(
            right.x, right.y, right.z, 0,
            newUp.x, newUp.y, newUp.z, 0,
            forward.x, forward.y, forward.z, 0,
            0, 0, 0, 1);
        return FromNumerics(System.Numerics.Quaternion.CreateFromRotationMatrix(m));
    }
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.up);

    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
        a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
        a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x,
        a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z);

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        var u = new Vector3(q.x, q.y, q.z);
        // This equals q * v * inverse(q) with fewer multiplications. For 90 degrees about up and v
        // = (0, 0, 1), t is (1.414, 0, 0) and the result is (1, 0, 0).
        Vector3 t = 2f * Vector3.Cross(u, v);
        return v + q.w * t + Vector3.Cross(u, t);
    }

    internal System.Numerics.Quaternion ToNumerics() => new(x, y, z, w);
    internal static Quaternion FromNumerics(System.Numerics.Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public bool Equals(Quaternion o) => x == o.x && y == o.y && z == o.z && w == o.w;
    public override bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    /// <summary>
    /// True for rotations less than about 0.16 degrees apart, and for q and -q. Equals compares the
    /// exact fields instead and is what GetHashCode agrees with.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) => MathF.Abs(a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);
    public override int GetHashCode() => HashCode.Combine(x, y, z, w);
    public override string ToString() => $"({x:F3}, {y:F3}, {z:F3}, {w:F3})";
}
