using System.IO;
using Raylib_cs;
using RFont = Raylib_cs.Font;

namespace Zekt.Engine.RaylibHost;

/// <summary>One atlas of a face's glyphs: a coverage bitmap (mipmapped) or a signed distance field.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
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

    public GlyphAtlas(string path, int size, int[] codepoints, bool distanceField)
    {
        byte[] data = File.ReadAllBytes(path);
        fixed (byte* d = data)
        fixed (int* cps = codepoints)
        {
            GlyphInfo* g = Raylib.LoadFontData(d, data.Length, size, cps, codepoints.Length, distanceField ? FontType.Sdf : FontType.Default);
            if (g == null) throw new InvalidOperationException($"Could not read the font \"{path}\".");
            int pad = distanceField ? 0 : 4;
            Rectangle* r = null;
            Raylib_cs.Image atlas = Raylib.GenImageFontAtlas(g, &r, codepoints.Length, size, pad, 0);
            font = new RFont { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = pad, Glyphs = g, Recs = r, Texture = Raylib.LoadTextureFromImage(atlas) };
            Raylib.UnloadImage(atlas);
        }
        if (distanceField) Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        else
        {
            // Mipmaps keep small text smooth; the padding keeps neighbours from bleeding into the smaller levels.
            var tex = font.Texture;
            Raylib.GenTextureMipmaps(ref tex);
            font.Texture = tex;
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        }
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
