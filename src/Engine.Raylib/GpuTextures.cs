using Raylib_cs;
using GpuTexture = Raylib_cs.Texture2D;
using Texture2D = Zekt.Engine.Texture2D;

namespace Zekt.Engine.RaylibHost;

/// <summary>
/// GPU copies of the engine's textures: uploaded on first use (a streamed one only ahead of use), again
/// when their version changes, released when unused for a while (one without a CPU copy only when the
/// engine releases it).
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    /// <summary>Frames a texture may go undrawn before its GPU copy is released.</summary>
    const int ReleaseAfterFrames = 600;

    sealed class Entry
    {
        public GpuTexture gpu;
        public int version;
        public int lastUsed;
        /// <summary>
        /// Filter and wrap last set on the GPU copy, compared in Get so that the sampler calls run
        /// only after a change.
        /// </summary>
        public FilterMode filter;
        public TextureWrapMode wrap;
    }

    readonly Dictionary<Texture2D, Entry> entries = new();

    /// <summary>
    /// Whether mip filtering reads the one level nearest the scale on screen instead of blending two,
    /// which costs a software renderer about twice a plain bilinear fetch; on a still or slowly
    /// zooming view the two look alike.
    /// </summary>
    /// <remarks>Set once when the window opens: one window, one driver, for the whole process.</remarks>
    public static bool nearestMipLevel;
    readonly List<Texture2D> stale = new();
    int frame;

    /// <summary>Textures uploaded or released since <see cref="BeginFrame"/>, for the engine to note.</summary>
    public readonly List<TextureUpload> changes = new();

    public void BeginFrame() => changes.Clear();

    /// <summary>
    /// The GPU texture to draw with, or 0 when there is none to draw yet (streamed, not uploaded) or any more.
    /// <paramref name="firstLevelOnly"/>: the draw samples a texture with mip levels from its first level alone.
    /// </summary>
    public uint Get(Texture2D texture, bool firstLevelOnly = false) => Get(texture, ahead: false, firstLevelOnly);

    uint Get(Texture2D texture, bool ahead, bool firstLevelOnly = false)
    {
        if (texture == null) return Rlgl.GetTextureIdDefault();
        if (texture.released) return 0;
        bool wentUp = false;
        if (!entries.TryGetValue(texture, out var e))
        {
            if (texture.streamed && !ahead) return 0;
            e = new Entry { gpu = Upload(texture), version = texture.version, filter = (FilterMode)(-1) };
            entries[texture] = e;
            changes.Add(new TextureUpload(texture, texture.version));
            wentUp = true;
        }
        else if (e.version != texture.version)
        {
            if (texture.streamed && !ahead) return e.gpu.Id;
            if (NeedsMipmaps(texture)) Reupload(e, texture);
            else fixed (Color32* p = texture.pixelBuffer) Raylib.UpdateTexture(e.gpu, p);
            e.version = texture.version;
            e.filter = (FilterMode)(-1);
            changes.Add(new TextureUpload(texture, texture.version));
            wentUp = true;
        }
        var filter = firstLevelOnly && texture.filterMode == FilterMode.Trilinear ? FilterMode.Bilinear : texture.filterMode;
        if (e.filter != filter || e.wrap != texture.wrapMode)
        {
            if (texture.filterMode == FilterMode.Trilinear && e.gpu.Mipmaps <= 1) Reupload(e, texture);
            ApplyFilter(e.gpu, filter);
            Raylib.SetTextureWrap(e.gpu, texture.wrapMode == TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
            e.filter = filter;
            e.wrap = texture.wrapMode;
        }
        // Ahead of its first use, outside any pass, the texture can be drawn in its states at once.
        if (ahead && wentUp) WarmDrawingStates(e.gpu.Id, texture.opaque);
        e.lastUsed = frame;
        return e.gpu.Id;
    }

    /// <summary>Sets how the GPU texture is sampled; mip filtering as <see cref="nearestMipLevel"/> says.</summary>
    public static void ApplyFilter(GpuTexture gpu, FilterMode mode)
    {
        Raylib.SetTextureFilter(gpu, mode switch
        {
            FilterMode.Point => TextureFilter.Point,
            FilterMode.Trilinear => TextureFilter.Trilinear,
            _ => TextureFilter.Bilinear,
        });
        if (mode == FilterMode.Trilinear && nearestMipLevel)
            Rlgl.TextureParameters(gpu.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }

    /// <summary>A texture whose mip levels change goes up anew with them, which costs no more than updating the picture alone.</summary>
    static void Reupload(Entry e, Texture2D texture)
    {
        Raylib.UnloadTexture(e.gpu);
        e.gpu = Upload(texture);
        e.filter = (FilterMode)(-1);
    }

    static bool NeedsMipmaps(Texture2D t) => t.mipmaps || t.filterMode == FilterMode.Trilinear;

    static GpuTexture Upload(Texture2D texture)
    {
        if (NeedsMipmaps(texture) && texture.mipChain == null) texture.PrepareMipmaps();
        if (texture.mipChain != null) return UploadWithChain(texture);
        fixed (Color32* p = texture.pixelBuffer)
        {
            var image = new Raylib_cs.Image { Data = p, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    /// <summary>
    /// The mip levels go up with the picture, made on the CPU (ahead on a worker where the content
    /// maker did so): building them on the graphics side costs a software renderer several times the upload.
    /// </summary>
    static GpuTexture UploadWithChain(Texture2D texture)
    {
        var levels = texture.pixelBuffer;
        var chain = texture.mipChain!;
        nuint first = (nuint)levels.Length * (nuint)sizeof(Color32), rest = (nuint)chain.Length * (nuint)sizeof(Color32);
        byte* data = (byte*)System.Runtime.InteropServices.NativeMemory.Alloc(first + rest);
        try
        {
            fixed (Color32* p = levels) Buffer.MemoryCopy(p, data, first, first);
            fixed (Color32* p = chain) Buffer.MemoryCopy(p, data + first, rest, rest);
            var image = new Raylib_cs.Image { Data = data, Width = texture.width, Height = texture.height, Mipmaps = texture.mipLevels, Format = PixelFormat.UncompressedR8G8B8A8 };
            var gpu = Raylib.LoadTextureFromImage(image);
            Settle(gpu.Id);
            return gpu;
        }
        finally
        {
            System.Runtime.InteropServices.NativeMemory.Free(data);
        }
    }

    /// <summary>
    /// Until a texture with mip levels is first drawn, Mesa's GL layer keeps a second copy of its first
    /// level beside the finished texture (4 MB for a picture tile, which may stay out of view for the
    /// whole level); drawing a quad of no size with it makes the driver settle it at once.
    /// </summary>
    static void Settle(uint texture) => Quads.DrawEmpty(texture);

    /// <summary>
    /// A software renderer builds its drawing code for each kind of texture (size, format, mip levels,
    /// filter) and blending the first time it draws one, tens of milliseconds each: an empty draw in
    /// the states the scenes draw the texture in builds it now, while the texture goes up, instead of
    /// in the frame that first shows it (an opaque one also unblended, tinted and as a plain picture).
    /// Blending stays on and the current shader current, as the frame expects.
    /// </summary>
    internal static void WarmDrawingStates(uint texture, bool opaque)
    {
        Quads.DrawEmpty(texture);
        Rlgl.DrawRenderBatchActive();
        if (!opaque) return;
        Rlgl.DisableColorBlend();
        Quads.DrawEmpty(texture);
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(Shaders.picture);
        Quads.DrawEmpty(texture);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Called once a frame after drawing.</summary>
    public void EndFrame()
    {
        frame++;
        stale.Clear();
        foreach (var (t, e) in entries)
            if (t.released || (frame - e.lastUsed > ReleaseAfterFrames && t.hasPixels)) stale.Add(t);
        foreach (var t in stale)
        {
            Raylib.UnloadTexture(entries[t].gpu);
            entries.Remove(t);
            changes.Add(new TextureUpload(t, -1));
        }
    }

    /// <summary>Uploads textures ahead of their first use until the budget is spent, always at least one.</summary>
    public void WarmUp(List<Texture2D> textures, double budgetMilliseconds)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        foreach (var t in textures)
        {
            Get(t, ahead: true);
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds > budgetMilliseconds) return;
        }
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) Raylib.UnloadTexture(e.gpu);
        entries.Clear();
    }
}
