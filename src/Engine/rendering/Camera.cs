using NMatrix = System.Numerics.Matrix4x4;
using NVector4 = System.Numerics.Vector4;

namespace Zekt.Engine;

/// <summary>
/// A camera looking along its +z axis. Orthographic: <see cref="orthographicSize"/> is half the
/// visible height in world units. Screen points are pixels with the origin at the bottom left; the z of
/// a screen point is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public bool orthographic { get; set; } = true;
    public float orthographicSize { get; set; } = 5f;
    public float fieldOfView { get; set; } = 60f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;
    /// <summary>Cameras draw in increasing depth.</summary>
    public float depth { get; set; }
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);
    /// <summary>Viewport in normalised screen coordinates.</summary>
    public Rect rect { get; set; } = new(0, 0, 1, 1);

    public static Camera? main
    {
        get
        {
            foreach (var c in EngineContext.Current.world.ComponentsOf<Camera>())
                if (!c.destroyed && c.isActiveAndEnabled && c.gameObject.tag == "MainCamera") return c;
            return null;
        }
    }

    public static Camera[] allCameras =>
        EngineContext.Current.world.ComponentsOf<Camera>().Where(c => !c.destroyed && c.isActiveAndEnabled).OrderBy(c => c.depth).ToArray();

    public Rect pixelRect => new(rect.x * Screen.width, rect.y * Screen.height, rect.width * Screen.width, rect.height * Screen.height);
    public int pixelWidth => (int)pixelRect.width;
    public int pixelHeight => (int)pixelRect.height;
    public float aspect => pixelRect.height > 0 ? pixelRect.width / pixelRect.height : 16f / 9f;

    /// <summary>World to camera space (x right, y up, z forward), row-vector form.</summary>
    public NMatrix worldToCameraMatrix
    {
        get
        {
            var t = transform;
            NMatrix m = NMatrix.CreateFromQuaternion(t.rotation.ToNumerics()) * NMatrix.CreateTranslation(t.position.ToNumerics());
            NMatrix.Invert(m, out var inv);
            return inv;
        }
    }

    /// <summary>Camera space to clip space, row-vector form; clip z runs from -1 at the near plane to 1 at the far plane.</summary>
    public NMatrix projectionMatrix => Projection(aspect);

    NMatrix Projection(float aspectRatio)
    {
        float n = nearClipPlane, f = farClipPlane;
        if (orthographic)
        {
            float h = orthographicSize, w = h * aspectRatio;
            return new NMatrix(
                1 / w, 0, 0, 0,
                0, 1 / h, 0, 0,
                0, 0, 2 / (f - n), 0,
                0, 0, -(f + n) / (f - n), 1);
        }
        float ty = 1f / MathF.Tan(fieldOfView * Mathf.Deg2Rad / 2f), tx = ty / aspectRatio;
        return new NMatrix(
            tx, 0, 0, 0,
            0, ty, 0, 0,
            0, 0, (f + n) / (f - n), 1,
            0, 0, -2 * f * n / (f - n), 0);
    }

    public NMatrix viewProjectionMatrix => worldToCameraMatrix * projectionMatrix;

    public Vector3 WorldToViewportPoint(Vector3 p)
    {
        var cam = System.Numerics.Vector3.Transform(p.ToNumerics(), worldToCameraMatrix);
        var clip = NVector4.Transform(new NVector4(cam, 1), projectionMatrix);
        float w = orthographic ? 1 : clip.W;
        return new Vector3((clip.X / w + 1) / 2, (clip.Y / w + 1) / 2, cam.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 v)
    {
        float nx = v.x * 2 - 1, ny = v.y * 2 - 1;
        System.Numerics.Vector3 local;
        if (orthographic)
            local = new(nx * orthographicSize * aspect, ny * orthographicSize, v.z);
        else
        {
            float ty = MathF.Tan(fieldOfView * Mathf.Deg2Rad / 2f);
            local = new(nx * ty * aspect * v.z, ny * ty * v.z, v.z);
        }
        var t = transform;
        return t.position + t.rotation * Vector3.FromNumerics(local);
    }

    public Vector3 ScreenToViewportPoint(Vector3 s)
    {
        var r = pixelRect;
        return new Vector3((s.x - r.x) / r.width, (s.y - r.y) / r.height, s.z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 v)
    {
        var r = pixelRect;
        return new Vector3(v.x * r.width + r.x, v.y * r.height + r.y, v.z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 s) => ViewportToWorldPoint(ScreenToViewportPoint(s));
    public Vector3 WorldToScreenPoint(Vector3 p) => ViewportToScreenPoint(WorldToViewportPoint(p));
}
