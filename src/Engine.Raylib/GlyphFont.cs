using System.Threading.Tasks;
using Raylib_cs;

namespace Zekt.Engine.RaylibHost;

/// <summary>
/// One face and the layout of text with it. Layout works in font units (one line is
/// <see cref="baseSize"/> tall, y down from the top of the first line) so measuring and drawing agree.
/// Text drawn at most atlas size uses the mipmapped bitmap; larger text uses the distance field, so
/// edges stay sharp at any scale. Both atlases share one size, so the advances are the same.
/// The distance field is slow to make, so it arrives from a worker thread; until then large text
/// uses the bitmap too.
/// </summary>
internal sealed class GlyphFont : IDisposable
{
    public readonly struct Glyph(float x, float y, float w, float h, float u0, float v0, float u1, float v1)
    {
        public readonly float x = x, y = y, w = w, h = h, u0 = u0, v0 = v0, u1 = u1, v1 = v1;
    }

    readonly GlyphAtlas bitmap;
    GlyphAtlas field;
    Task<GlyphAtlas.Pixels> fieldWork;

    readonly Shader fieldShader;

    public GlyphFont(GlyphAtlas.Pixels bitmapPixels, Task<GlyphAtlas.Pixels> fieldPixels, Shader fieldShader)
    {
        bitmap = new GlyphAtlas(bitmapPixels);
        GpuTextures.WarmDrawingStates(bitmap.textureId, opaque: false);
        fieldWork = fieldPixels;
        this.fieldShader = fieldShader;
    }

    public int baseSize => bitmap.baseSize;

    /// <summary>Whether text drawn at this many screen pixels per font unit gets the distance field (once it is there).</summary>
    public bool UseField(float pixelsPerUnit) => pixelsPerUnit > 1.05f && FieldReady();

    /// <summary>Uploads the distance field once its pixels are made; true when it is on the graphics card.</summary>
    public bool FieldReady()
    {
        if (field == null && fieldWork.IsCompleted)
        {
            var pixels = fieldWork.Result;
            fieldWork = null;
            field = new GlyphAtlas(pixels);
            Raylib.BeginShaderMode(fieldShader);
            GpuTextures.WarmDrawingStates(field.textureId, opaque: false);
            Raylib.EndShaderMode();
        }
        return field != null;
    }

    public uint TextureId(bool useField) => (useField ? field : bitmap).textureId;

    public float Advance(int codepoint)
    {
        int i = bitmap.Index(codepoint);
        var g = bitmap.Info(i);
        return g.AdvanceX != 0 ? g.AdvanceX : bitmap.Rec(i).Width;
    }

    public float LineWidth(string line)
    {
        float w = 0;
        foreach (var r in line.EnumerateRunes()) w += Advance(r.Value);
        return w;
    }

    /// <summary>The text's lines at its line breaks; the engine has already wrapped it where it should wrap.</summary>
    public static string[] Lines(string text) => (text ?? "").Replace("\r", "").Split('\n');

    /// <summary>Glyph quads of one line starting at (x, top), in font units, with atlas coordinates (v down).</summary>
    public void LayoutLine(string line, float x, float top, bool useField, List<Glyph> output)
    {
        var atlas = useField ? field : bitmap;
        float pad = atlas.padding, tw = atlas.textureWidth, th = atlas.textureHeight;
        foreach (var r in line.EnumerateRunes())
        {
            int i = atlas.Index(r.Value);
            var g = atlas.Info(i);
            var rec = atlas.Rec(i);
            if (r.Value != ' ' && rec.Width > 0)
                output.Add(new Glyph(
                    x + g.OffsetX - pad, top + g.OffsetY - pad, rec.Width + 2 * pad, rec.Height + 2 * pad,
                    (rec.X - pad) / tw, (rec.Y - pad) / th, (rec.X + rec.Width + pad) / tw, (rec.Y + rec.Height + pad) / th));
            x += Advance(r.Value);
        }
    }

    public void Dispose()
    {
        bitmap.Dispose();
        field?.Dispose();
        fieldWork?.Result.Free();
    }
}
