using Raylib_cs;
using RFont = Raylib_cs.Font;

namespace Zekt.Engine.RaylibHost;

/// <summary>One atlas of a face's glyphs: a coverage bitmap (mipmapped) or a signed distance field.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>
    /// The CPU half of an atlas: rasterised glyphs and the packed image, with its mipmaps for a bitmap.
    /// It touches no GPU state, so it is made on a worker thread while the window already draws.
    /// </summary>
    public sealed class Pixels
    {
        internal GlyphInfo* glyphs;
        internal Rectangle* recs;
        internal Raylib_cs.Image image;
        internal int size, count, padding;
        internal bool distanceField;

        public static Pixels Make(string name, byte[] data, int size, int[] codepoints, bool distanceField)
        {
            var p = new Pixels { size = size, count = codepoints.Length, padding = distanceField ? 0 : 16, distanceField = distanceField };
            fixed (byte* d = data)
            fixed (int* cps = codepoints)
            {
                p.glyphs = Raylib.LoadFontData(d, data.Length, size, cps, codepoints.Length, distanceField ? FontType.Sdf : FontType.Default);
                if (p.glyphs == null) throw new InvalidOperationException($"Could not read the font \"{name}\".");
                Rectangle* r = null;
                p.image = Raylib.GenImageFontAtlas(p.glyphs, &r, codepoints.Length, size, p.padding, 0);
                p.recs = r;
            }
            // Mipmaps keep small text smooth; the padding keeps neighbours from bleeding into the smaller levels,
            // down to the ones that text of a small window (about 12 px high) samples.
            if (!distanceField) Raylib.ImageMipmaps(ref p.image);
            return p;
        }

        /// <summary>Frees what an atlas never took over.</summary>
        public void Free()
        {
            Raylib.UnloadFontData(glyphs, count);
            Raylib.MemFree(recs);
            Raylib.UnloadImage(image);
        }
    }

    readonly RFont font;
    readonly Dictionary<int, int> indexOf = new();
    readonly GlyphInfo[] glyphs;
    readonly Rectangle[] recs;
    readonly int fallback;

    public int baseSize => font.BaseSize;
    public uint textureId => font.Texture.Id;
    public float padding => font.GlyphPadding;
    public float textureWidth => font.Texture.Width;
    public float textureHeight => font.Texture.Height;

    /// <summary>Uploads the pixels (on the window's thread) and takes over their glyph data.</summary>
    public GlyphAtlas(Pixels p)
    {
        font = new RFont { BaseSize = p.size, GlyphCount = p.count, GlyphPadding = p.padding, Glyphs = p.glyphs, Recs = p.recs, Texture = Raylib.LoadTextureFromImage(p.image) };
        Raylib.UnloadImage(p.image);
        GpuTextures.ApplyFilter(font.Texture, p.distanceField ? FilterMode.Bilinear : FilterMode.Trilinear);
        glyphs = new GlyphInfo[font.GlyphCount];
        recs = new Rectangle[font.GlyphCount];
        for (int i = 0; i < font.GlyphCount; i++)
        {
            glyphs[i] = font.Glyphs[i];
            recs[i] = font.Recs[i];
            // A glyph the font lacks comes back empty; leave it out so the fallback shows instead.
            bool missing = recs[i].Width == 0 && glyphs[i].AdvanceX == 0 && glyphs[i].Value != ' ';
            if (!missing) indexOf.TryAdd(glyphs[i].Value, i);
        }
        fallback = indexOf.TryGetValue('?', out int q) ? q : 0;
    }

    public int Index(int codepoint) => indexOf.TryGetValue(codepoint, out int i) ? i : fallback;
    public GlyphInfo Info(int index) => glyphs[index];
    public Rectangle Rec(int index) => recs[index];

    public void Dispose() => Raylib.UnloadFont(font);
}
