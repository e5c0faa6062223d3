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

    /// <summary>Every pixel is opaque, so the host may draw it untinted without blending.</summary>
    public bool opaque { get; set; }

    /// <summary>
    /// Uploaded only ahead of use, within each frame's budget, never in the middle of a draw; until then
    /// it is not drawn, so something behind it must stand in.
    /// </summary>
    public bool streamed { get; set; }

    /// <summary>
    /// False drops the CPU copy once the host holds the pixels: a large picture then lives once, on the
    /// graphics card, until <see cref="Release"/>. The host keeps such a texture however long it goes undrawn.
    /// </summary>
    public bool keepPixels { get; set; } = true;

    /// <summary>Set by <see cref="Release"/>: the host lets its copy go and never draws it again.</summary>
    public bool released { get; private set; }

    /// <summary>Raised by Apply; the host re-uploads when this changes.</summary>
    public int version { get; private set; }

    /// <summary>The version the host holds a copy of, or -1; noted from what the host reports after each frame.</summary>
    public int uploadedVersion { get; private set; } = -1;

    /// <summary>True while the host holds the current version.</summary>
    public bool uploaded => uploadedVersion == version;

    Color32[]? pixels;

    /// <summary>Levels 1 and down of a mip chain made ahead by <see cref="PrepareMipmaps"/>, one after the other, or null.</summary>
    public Color32[]? mipChain { get; private set; }

    /// <summary>Number of levels in <see cref="mipChain"/>, the full-size level included.</summary>
    public int mipLevels { get; private set; } = 1;

    /// <summary>
    /// Pixels from which a texture's arrays are pinned: the collector never moves them, so a collection
    /// that gives freed memory back to the system does not copy the large pictures still alive.
    /// </summary>
    const int PinnedFrom = 1 << 18;

    public Texture2D(int width, int height, bool mipmaps = false)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"Texture size {width}x{height} is not valid.");
        this.width = width;
        this.height = height;
        this.mipmaps = mipmaps;
        pixels = GC.AllocateArray<Color32>(width * height, pinned: width * height >= PinnedFrom);
    }

    /// <summary>Direct access to the pixel buffer (row-major, bottom row first). Call Apply after writing.</summary>
    public Color32[] pixelBuffer => pixels ?? throw new InvalidOperationException($"The pixels of {name} were given to the graphics card and are no longer in memory.");

    /// <summary>False once the CPU copy was dropped after its upload.</summary>
    public bool hasPixels => pixels != null;

    /// <summary>
    /// Averages the pixels down to a full mip chain on the calling thread (a worker, for a large
    /// picture), so the host uploads the levels instead of building them on the graphics side.
    /// </summary>
    public void PrepareMipmaps()
    {
        var source = pixelBuffer;
        int w = width, h = height, total = 0, levels = 1;
        for (int lw = w, lh = h; lw > 1 || lh > 1; levels++)
        {
            lw = Math.Max(1, lw / 2);
            lh = Math.Max(1, lh / 2);
            total += lw * lh;
        }
        var chain = GC.AllocateArray<Color32>(total, pinned: total >= PinnedFrom);
        MipChain.Build(source, w, h, chain);
        mipChain = chain;
        mipLevels = levels;
    }

    /// <summary>Lets the host's copy and the pixels go; for content that no scene shows any more.</summary>
    public void Release()
    {
        released = true;
        pixels = null;
        mipChain = null;
    }

    /// <summary>Notes the version the host now holds (-1 once it let it go) and drops the CPU copy where asked.</summary>
    internal void NoteUploaded(int hostVersion)
    {
        uploadedVersion = hostVersion;
        if (hostVersion != version || keepPixels) return;
        pixels = null;
        mipChain = null;
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        pixelBuffer[y * width + x] = c;
    }

    public void SetPixel32(int x, int y, Color32 c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        pixelBuffer[y * width + x] = c;
    }

    public Color GetPixel(int x, int y) => GetPixel32(x, y);

    public Color32 GetPixel32(int x, int y) => pixelBuffer[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    public void SetPixels32(Color32[] colors)
    {
        var target = pixelBuffer;
        if (colors.Length != target.Length) throw new ArgumentException($"SetPixels32 needs {target.Length} colours, got {colors.Length}.");
        Array.Copy(colors, target, target.Length);
    }

    public void SetPixels(Color[] colors)
    {
        var target = pixelBuffer;
        if (colors.Length != target.Length) throw new ArgumentException($"SetPixels needs {target.Length} colours, got {colors.Length}.");
        for (int i = 0; i < target.Length; i++) target[i] = colors[i];
    }

    public Color32[] GetPixels32() => (Color32[])pixelBuffer.Clone();

    public Color[] GetPixels() => pixelBuffer.Select(p => (Color)p).ToArray();

    /// <summary>Marks the pixels for a new upload; a mip chain made ahead no longer fits them and is dropped.</summary>
    public void Apply()
    {
        version++;
        mipChain = null;
        mipLevels = 1;
    }
}
