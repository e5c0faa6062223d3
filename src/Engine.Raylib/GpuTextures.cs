/*
 * Keeps a cache from engine textures to GPU textures, filled on demand by Get, which returns the
 * id to draw with. A frame runs BeginFrame, then WarmUp and the Get calls made while drawing, then
 * EndFrame, which counts the frame and releases idle copies. The change list gathers uploads and
 * releases over that span, and RaylibHost.Present returns it, so its contents last until the next
 * BeginFrame.
 */
using Raylib_cs;
using GpuTexture = Raylib_cs.Texture2D;
using Texture2D = Zekt.Engine.Texture2D;

namespace Zekt.Engine.RaylibHost;

/// <summary>GPU copies of the engine's textures: uploaded on first use, again when their version changes, released when unused.</summary>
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
    readonly List<Texture2D> stale = new();
    int frame;

    /// <summary>Textures uploaded or released since <see cref="BeginFrame"/>, for the engine to note.</summary>
    public readonly List<TextureUpload> changes = new();

    public void BeginFrame() => changes.Clear();

    public uint Get(Texture2D texture)
    {
        // Rlgl's default texture is a single white pixel, so an untextured quad shows its plain
        // tint.
        if (texture == null) return Rlgl.GetTextureIdDefault();
        if (!entries.TryGetValue(texture, out var e))
        {
            // The filter value -1 matches no real mode, so the block below must run and set both
            // filter and wrap.
            e = new Entry { gpu = Upload(texture), version = texture.version, filter = (FilterMode)(-1) };
            entries[texture] = e;
            changes.Add(new TextureUpload(texture, texture.version));
        }
        else if (e.version != texture.version)
        {
            // Overwrites the pixels in place and keeps the id. The size comes from e.gpu, so the
            // buffer must still have the dimensions it was uploaded with.
            fixed (Color32* p = texture.pixelBuffer) Raylib.UpdateTexture(e.gpu, p);
            if (NeedsMipmaps(texture)) Raylib.GenTextureMipmaps(ref e.gpu);
            e.version = texture.version;
            // Building mipmaps can change the sampler state, so the filter is marked unknown and
            // set again below.
            e.filter = (FilterMode)(-1);
            changes.Add(new TextureUpload(texture, texture.version));
        }
        if (e.filter != texture.filterMode || e.wrap != texture.wrapMode)
        {
            // Covers a texture switched to trilinear after it was uploaded with its base level
            // only.
            if (texture.filterMode == FilterMode.Trilinear && e.gpu.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref e.gpu);
            Raylib.SetTextureFilter(e.gpu, texture.filterMode switch
            {
                FilterMode.Point => TextureFilter.Point,
                FilterMode.Trilinear => TextureFilter.Trilinear,
                _ => TextureFilter.Bilinear,
            });
            Raylib.SetTextureWrap(e.gpu, texture.wrapMode == TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
            e.filter = texture.filterMode;
            e.wrap = texture.wrapMode;
        }
        e.lastUsed = frame;
        return e.gpu.Id;
    }

    static bool NeedsMipmaps(Texture2D t) => t.mipmaps || t.filterMode == FilterMode.Trilinear;

    static GpuTexture Upload(Texture2D texture)
    {
        fixed (Color32* p = texture.pixelBuffer)
        {
            // The image only borrows the pinned managed buffer, so it must not be passed to
            // UnloadImage.
            var image = new Raylib_cs.Image { Data = p, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var gpu = Raylib.LoadTextureFromImage(image);
            if (NeedsMipmaps(texture)) Raylib.GenTextureMipmaps(ref gpu);
            return gpu;
        }
    }

    /// <summary>Called once a frame after drawing.</summary>
    public void EndFrame()
    {
        frame++;
        stale.Clear();
        // A texture last used in frame 0 goes when the counter reaches 601, after 600 frames
        // without a Get.
        foreach (var (t, e) in entries)
            if (frame - e.lastUsed > ReleaseAfterFrames) stale.Add(t);
        foreach (var t in stale)
        {
            Raylib.UnloadTexture(entries[t].gpu);
            entries.Remove(t);
            // Version -1 marks a release rather than an upload.
            changes.Add(new TextureUpload(t, -1));
        }
    }

    /// <summary>Uploads textures ahead of their first use until the budget is spent, always at least one.</summary>
    public void WarmUp(List<Texture2D> textures, double budgetMilliseconds)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        foreach (var t in textures)
        {
            Get(t);
            // Checked after each Get, so one large texture can overrun the budget. With 8 ms and
            // uploads of 3 ms each, the third is the last.
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds > budgetMilliseconds) return;
        }
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) Raylib.UnloadTexture(e.gpu);
        entries.Clear();
    }
}
