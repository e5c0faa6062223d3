using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The title box: the word "ZEKT" and "Find them all" over a translucent banner. At scale 1 it is
/// <see cref="WorldWidth"/> units wide, so the board's title scaling makes it span the full view.
/// </summary>
public static class TitleArt
{
    public const float WorldWidth = 7.6f;
    public const float WorldHeight = 3.8f;
    public const int PixelWidth = 2048;
    public const float Ppu = PixelWidth / WorldWidth;

    public static Texture2D Texture() => SpriteCanvas.Draw("title", PixelWidth, (int)(WorldHeight * Ppu), Ppu, p =>
    {
        using (var banner = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -1.3f), new SKPoint(0, 1.3f),
                new[] { Ink.Alpha(Ink.Hex(0x1d3557), 0.72f), Ink.Alpha(Ink.Hex(0x2a4d7a), 0.6f) }, SKShaderTileMode.Clamp);
            banner.Shader = shader;
            p.canvas.DrawRoundRect(new SKRect(-3.5f, -1.35f, 3.5f, 1.35f), 0.35f, 0.35f, banner);
        }
        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.05f, Color = Ink.Alpha(Ink.Hex(0xffd23f), 0.9f) })
            p.canvas.DrawRoundRect(new SKRect(-3.4f, -1.25f, 3.4f, 1.25f), 0.28f, 0.28f, rim);

        using SKPath word = Lettering.Strokes("ZEKT", 0.42f, out float wordWidth);
        float size = 1.15f;
        p.canvas.Save();
        p.canvas.Translate(-wordWidth * size / 2, -1.0f);
        p.canvas.Scale(size);
        Lettering.Draw(p, word, 0.24f, Ink.Hex(0xffd23f), Ink.Hex(0x231f2e), Ink.Alpha(Ink.Hex(0x0b132b), 0.55f));
        p.canvas.Restore();

        using SKPath sub = Lettering.Strokes("Find them all", 0.3f, out float subWidth);
        float subSize = 0.42f;
        p.canvas.Save();
        p.canvas.Translate(-subWidth * subSize / 2, 0.55f);
        p.canvas.Scale(subSize);
        Lettering.Draw(p, sub, 0.17f, Ink.Hex(0xffffff), Ink.Hex(0x231f2e), Ink.Alpha(Ink.Hex(0x0b132b), 0.5f));
        p.canvas.Restore();

        var r = new ArtRandom(11);
        for (int i = 0; i < 14; i++)
            SecretFigureArt.Sparkle(p, r.Range(-3.2f, 3.2f), r.Chance(0.5f) ? r.Range(-1.15f, -0.95f) : r.Range(1.0f, 1.15f), r.Range(0.04f, 0.09f), Ink.Alpha(Ink.Hex(0xfff3b0), 0.9f));
    });
}
