namespace Zekt.Games.Scenes.Sandbox;

/// <summary>Small generated textures for the sandbox: soft-edged shapes and a checker.</summary>
public static class SandboxArt
{
    /// <summary>A white disc with an anti-aliased edge.</summary>
    public static Texture2D Disc(int size) => Shape(size, (dx, dy, r) => r - MathF.Sqrt(dx * dx + dy * dy));

    /// <summary>A white ring (a disc with a hole).</summary>
    public static Texture2D Ring(int size) => Shape(size, (dx, dy, r) =>
    {
        float d = MathF.Sqrt(dx * dx + dy * dy);
        return Math.Min(r - d, d - r * 0.7f);
    });

    /// <summary>A white square with rounded corners.</summary>
    public static Texture2D RoundedSquare(int size) => Shape(size, (dx, dy, r) =>
    {
        float corner = r * 0.3f, inner = r - corner;
        float qx = Math.Max(Math.Abs(dx) - inner, 0), qy = Math.Max(Math.Abs(dy) - inner, 0);
        return corner - MathF.Sqrt(qx * qx + qy * qy);
    });

    /// <summary>Light and mid grey squares, <paramref name="cells"/> a side, with point filtering so the edges stay sharp.</summary>
    public static Texture2D Checker(int size, int cells)
    {
        var t = new Texture2D(size, size) { name = "Checker", filterMode = FilterMode.Point };
        int cell = Math.Max(1, size / cells);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                byte v = ((x / cell + y / cell) & 1) == 0 ? (byte)235 : (byte)120;
                t.SetPixel32(x, y, new Color32(v, v, v, 255));
            }
        t.Apply();
        return t;
    }

    /// <summary>Fills white with alpha from a signed distance (positive inside), one pixel of soft edge.</summary>
    static Texture2D Shape(int size, Func<float, float, float, float> inside)
    {
        var t = new Texture2D(size, size) { name = "Shape", filterMode = FilterMode.Trilinear, mipmaps = true };
        float half = size / 2f, r = half - 1.5f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float a = Math.Clamp(inside(x + 0.5f - half, y + 0.5f - half, r) + 0.5f, 0f, 1f);
                t.SetPixel32(x, y, new Color32(255, 255, 255, (byte)(a * 255)));
            }
        t.Apply();
        return t;
    }
}
