using Raylib_cs;
using RFont = Raylib_cs.Font;

namespace Zekt.Engine.RaylibHost;

/// <summary>
/// One font atlas and the layout of text with it. Layout works in font units (one line is
/// <see cref="baseSize"/> tall, y down from the top of the first line) so measuring and drawing agree.
/// </summary>
internal sealed unsafe class GlyphFont : IDisposable
{
    public readonly struct Glyph(float x, float y, float w, float h, float u0, float v0, float u1, float v1)
    {
        public readonly float x = x, y = y, w = w, h = h, u0 = u0, v0 = v0, u1 = u1, v1 = v1;
    }

    readonly RFont font;
    readonly Dictionary<int, int> indexOf = new();
    readonly GlyphInfo[] glyphs;
    readonly Rectangle[] recs;
    readonly int fallback;
    readonly Func<int, float> advance;

    public int baseSize => font.BaseSize;
    public uint textureId => font.Texture.Id;

    public GlyphFont(string path, int size, int[] codepoints)
    {
        font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0) throw new InvalidOperationException($"Could not load the font \"{path}\".");
        var tex = font.Texture;
        Raylib.GenTextureMipmaps(ref tex);
        font.Texture = tex;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        glyphs = new GlyphInfo[font.GlyphCount];
        recs = new Rectangle[font.GlyphCount];
        for (int i = 0; i < font.GlyphCount; i++)
        {
            glyphs[i] = font.Glyphs[i];
            recs[i] = font.Recs[i];
            indexOf.TryAdd(glyphs[i].Value, i);
        }
        fallback = indexOf.TryGetValue('?', out int q) ? q : 0;
        advance = Advance;
    }

    int Index(int codepoint) => indexOf.TryGetValue(codepoint, out int i) ? i : fallback;

    public float Advance(int codepoint)
    {
        int i = Index(codepoint);
        return glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : recs[i].Width;
    }

    public float LineWidth(string line) => TextWrap.Width(line, advance);

    /// <summary>The text's lines; with a positive width, words wrap to fit it.</summary>
    public List<string> Lines(string text, float maxWidth = 0) => TextWrap.Lines(text, maxWidth, advance);

    /// <summary>Glyph quads of one line starting at (x, top), in font units, with atlas coordinates (v down).</summary>
    public void LayoutLine(string line, float x, float top, List<Glyph> output)
    {
        float pad = font.GlyphPadding;
        float tw = font.Texture.Width, th = font.Texture.Height;
        foreach (var r in line.EnumerateRunes())
        {
            int i = Index(r.Value);
            var g = glyphs[i];
            var rec = recs[i];
            if (r.Value != ' ' && rec.Width > 0)
                output.Add(new Glyph(
                    x + g.OffsetX - pad, top + g.OffsetY - pad, rec.Width + 2 * pad, rec.Height + 2 * pad,
                    (rec.X - pad) / tw, (rec.Y - pad) / th, (rec.X + rec.Width + pad) / tw, (rec.Y + rec.Height + pad) / th));
            x += g.AdvanceX != 0 ? g.AdvanceX : rec.Width;
        }
    }

    public void Dispose() => Raylib.UnloadFont(font);
}
