using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>The words the title animation drops: DING, DONG, DWALM, and the version line, in bell bronze.</summary>
public static class DwalmTitleLines
{
    public static readonly string[] Lines = { "DING", "DONG", "DWALM", ProgramVersion.Line };
    public const float WordWidth = 8f, WordHeight = 2.8f, VersionWidth = 6f, VersionHeight = 1.2f;
    public const float Ppu = 100f;
    static readonly SKColor Bronze = Ink.Hex(0xd8913a), Dark = Ink.Hex(0x2a1606), BrightGold = Ink.Hex(0xffd54a);

    /// <summary>The variant is the same letters hollow, a bright gold rim round clear insides.</summary>
    public static Texture2D Texture(int line, bool variant)
    {
        if (line < 0 || line >= Lines.Length) throw new ArgumentOutOfRangeException(nameof(line), $"no title line {line}");
        bool word = line < 3;
        float width = word ? WordWidth : VersionWidth, height = word ? WordHeight : VersionHeight;
        return DwalmInk.Texture($"dwalmTitle{line}{(variant ? "b" : "a")}", width, height, Ppu, p =>
        {
            float weight = word ? 0.3f : 0.2f;
            using SKPath strokes = Lettering.Strokes(Lines[line], word ? 0.32f : 0.24f, out float textWidth);
            // The outline and shadow reach about half a weight past the strokes on every side.
            float cap = Math.Min(height / (1 + weight * 1.6f), (width - 0.2f) / (textWidth + weight * 1.6f));
            p.canvas.Translate(-textWidth * cap / 2, -cap * 0.5f);
            p.canvas.Scale(cap);
            if (!variant)
            {
                Lettering.Draw(p, strokes, weight, Bronze, Dark, Ink.Alpha(Ink.Hex(0x060a1c), 0.55f));
                return;
            }
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            foreach ((float w, SKColor c, SKBlendMode mode) in new[]
            {
                (1.45f, Dark, SKBlendMode.SrcOver), (1.3f, BrightGold, SKBlendMode.SrcOver),
                (0.95f, Dark, SKBlendMode.SrcOver), (0.8f, SKColors.Transparent, SKBlendMode.Clear),
            })
            {
                paint.StrokeWidth = weight * w;
                paint.Color = c;
                paint.BlendMode = mode;
                p.canvas.DrawPath(strokes, paint);
            }
        });
    }
}
