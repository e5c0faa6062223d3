namespace Zekt.Engine;

/// <summary>Reads and writes the 2D pose of a transform: x, y and the angle about the view axis.</summary>
internal static class Pose2D
{
    /// <summary>Angle in degrees of the transform's right axis in the view plane.</summary>
    public static float Angle(Quaternion q)
    {
        Vector3 r = q * Vector3.right;
        return MathF.Atan2(r.y, r.x) * Mathf.Rad2Deg;
    }

    /// <summary>Places the transform at (x, y), keeping its depth, turned to <paramref name="degrees"/> about the view axis.</summary>
    public static void Write(Transform t, Vector2 position, float degrees)
    {
        Vector3 p = t.position;
        t.position = new Vector3(position.x, position.y, p.z);
        Quaternion q = t.rotation;
        // A flat rotation is rebuilt exactly; a tilted one is turned, keeping its tilt.
        if (MathF.Abs(q.x) < 1e-6f && MathF.Abs(q.y) < 1e-6f) t.rotation = Quaternion.AngleAxis(degrees, Vector3.forward);
        else t.rotation = Quaternion.AngleAxis(degrees - Angle(q), Vector3.forward) * q;
    }
}
