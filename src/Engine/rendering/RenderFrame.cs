using NMatrix = System.Numerics.Matrix4x4;

namespace Zekt.Engine;

public enum CameraClearFlags { SolidColor, Depth, Nothing }

/// <summary>What one camera draws: its matrix, where on the screen, and its items far to near.</summary>
public sealed class CameraPass
{
    /// <summary>World to clip space, row-vector form (clip = p * viewProjection); clip y is up, z in [-1, 1] from near to far.</summary>
    public NMatrix viewProjection;
    /// <summary>Viewport in pixels, origin bottom left.</summary>
    public Rect pixelRect;
    public CameraClearFlags clearFlags;
    public Color backgroundColor;
    public bool orthographic;
    public readonly List<DrawItem> items = new();
}

/// <summary>Everything the host draws for one frame: camera passes in depth order, then the interface overlay.</summary>
public sealed class RenderFrame
{
    public int screenWidth, screenHeight;
    public readonly List<CameraPass> passes = new();
    public readonly List<UiDrawItem> overlay = new();
    /// <summary>Shown centred over everything while a heavy step runs (art generation), or null.</summary>
    public string? busyMessage;
    /// <summary>Application.targetFrameRate when the frame was built; zero or less leaves the rate to the host.</summary>
    public int targetFrameRate;
    /// <summary>Textures to upload ahead of their first use, as many as the host's frame budget allows.</summary>
    public readonly List<Texture2D> warmUp = new();
}
