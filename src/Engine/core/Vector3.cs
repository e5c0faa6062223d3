/*
 * Provides the 3D arithmetic that Transform and Quaternion build on, as a mutable value type with
 * x to the right, y up and z forward. Helpers return new vectors and leave their inputs alone. As
 * with Vector2, == tolerates tiny differences while Equals and GetHashCode use the exact fields.
 * ToNumerics and FromNumerics copy the fields to and from System.Numerics.
 */
namespace Zekt.Engine;

/// <summary>A 3D vector with the engine's usual helpers.</summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float x, y, z;

    public Vector3(float x, float y, float z) { this.x = x; this.y = y; this.z = z; }
    public Vector3(float x, float y) { this.x = x; this.y = y; z = 0; }

    public static Vector3 zero => new(0, 0, 0);
    public static Vector3 one => new(1, 1, 1);
    public static Vector3 up => new(0, 1, 0);
    public static Vector3 down => new(0, -1, 0);
    public static Vector3 left => new(-1, 0, 0);
    public static Vector3 right => new(1, 0, 0);
    public static Vector3 forward => new(0, 0, 1);
    public static Vector3 back => new(0, 0, -1);

    public float magnitude => MathF.Sqrt(x * x + y * y + z * z);
    public float sqrMagnitude => x * x + y * y + z * z;
    /// <summary>
    /// Returns zero for lengths up to 1e-5. Quaternion.LookRotation depends on this to notice that
    /// forward and up are parallel.
    /// </summary>
    public Vector3 normalized { get { float m = magnitude; return m > 1e-5f ? this / m : zero; } }

    public float this[int i]
    {
        get => i switch { 0 => x, 1 => y, 2 => z, _ => throw new IndexOutOfRangeException() };
        set { switch (i) { case 0: x = value; break; case 1: y = value; break; case 2: z = value; break; default: throw new IndexOutOfRangeException(); } }
    }

    public static float Distance(Vector3 a, Vector3 b) => (a - b).magnitude;
    public static float Dot(Vector3 a, Vector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;
    /// <summary>
    /// Order matters, as swapping the inputs flips the sign. Here right x up = forward: (1, 0, 0)
    /// and (0, 1, 0) give (0, 0, 1).
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) => new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);
    /// <summary>
    /// Clamping t stops the result from running past either end; LerpUnclamped extrapolates, so t =
    /// 2 goes as far again beyond b.
    /// </summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) { t = Mathf.Clamp01(t); return a + (b - a) * t; }
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        Vector3 d = target - current;
        float m = d.magnitude;
        // Returns target itself once it is within reach, so repeated steps end exactly there and
        // don't circle around it.
        return m <= maxDelta || m == 0 ? target : current + d / m * maxDelta;
    }
    /// <summary>
    /// Multiplies axis by axis, as Transform needs for uneven scales: (1, 2, 3) and (2, 2, 0) give
    /// (2, 4, 0).
    /// </summary>
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    public static Vector3 Normalize(Vector3 v) => v.normalized;

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3 operator -(Vector3 a) => new(-a.x, -a.y, -a.z);
    public static Vector3 operator *(Vector3 a, float d) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator *(float d, Vector3 a) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator /(Vector3 a, float d) => new(a.x / d, a.y / d, a.z / d);
    /// <summary>
    /// Compares squared distance, so the tolerance is 1e-5 units whatever the size of the vectors.
    /// It doesn't chain: a == b and b == c don't ensure a == c.
    /// </summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).sqrMagnitude < 1e-10f;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    internal System.Numerics.Vector3 ToNumerics() => new(x, y, z);
    internal static Vector3 FromNumerics(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// Dictionaries and sets use this exact comparison, so a nearly equal vector is a different
    /// key.
    /// </summary>
    public bool Equals(Vector3 other) => x == other.x && y == other.y && z == other.z;
    public override bool Equals(object? obj) => obj is Vector3 v && Equals(v);
    public override int GetHashCode() => HashCode.Combine(x, y, z);
    public override string ToString() => $"({x:F2}, {y:F2}, {z:F2})";
}
