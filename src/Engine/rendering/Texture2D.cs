namespace Zekt.Engine;

/// <summary>
/// A texture whose pixels live on the CPU. Writes change the CPU copy; <see cref="Apply"/> marks it
/// for one upload by the host before the next draw. Row 0 is the bottom row.
/// </summary>
public sealed class Texture2D : Asset
{
    static int nextId;

    public readonly int id = System.Threading.Interlocked.Increment(ref nextId);
    public int width { get; }
    public int height { get; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Clamp;
    /// <summary>Whether the host should build mipmaps (needed for trilinear filtering).</summary>
    public bool mipmaps { get; set; }

    /// <summary>Raised by Apply; the host re-uploads when this changes.</summary>
    public int version { get; private set; }

    /// <summary>The version the host holds a copy of, or -1; noted from what the host reports after each frame.</summary>
    public int uploadedVersion { get; internal set; } = -1;

    readonly Color32[] pixels;

    public Texture2D(int width, int height, bool mipmaps = false)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"Texture size {width}x{height} is not valid.");
        this.width = width;
        this.height = height;
        this.mipmaps = mipmaps;
        pixels = new Color32[width * height];
    }

    /// <summary>Direct access to the pixel buffer (row-major, bottom row first). Call Apply after writing.</summary>
    public Color32[] pixelBuffer => pixels;

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        pixels[y * width + x] = c;
    }

    public void SetPixel32(int x, int y, Color32 c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        pixels[y * width + x] = c;
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        return pixels[y * width + x];
    }

    public Color32 GetPixel32(int x, int y) => pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    public void SetPixels32(Color32[] colors)
    {
        if (colors.Length != pixels.Length) throw new ArgumentException($"SetPixels32 needs {pixels.Length} colours, got {colors.Length}.");
        Array.Copy(colors, pixels, pixels.Length);
    }

    public void SetPixels(Color[] colors)
    {
        if (colors.Length != pixels.Length) throw new ArgumentException($"SetPixels needs {pixels.Length} colours, got {colors.Length}.");
        for (int i = 0; i < pixels.Length; i++) pixels[i] = colors[i];
    }

    public Color32[] GetPixels32() => (Color32[])pixels.Clone();

    public Color[] GetPixels() => pixels.Select(p => (Color)p).ToArray();

    public void Apply() => version++;
}
