using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>The kinds of SKUV unit the other games hand out, in the order the results panel lists them.</summary>
public enum SkuvUnit { Close, Ranged, Tank, Monk, Spy, Bomb }

/// <summary>
/// Small badges of SKUV's units for the panels of the other games: SKUV's deep blue banner inside its
/// orange rim, and the unit drawn in light blue pixels, as SKUV's arena is made of pixels.
/// </summary>
public static class SkuvUnitArt
{
    const int Size = 96;
    public const float Ppu = 100f;
    // SKUV's title colours, solid: the badges read as SKUV's at a glance.
    static readonly SKColor BannerTop = TitleArt.Skuv.BannerTop.WithAlpha(255), BannerBottom = TitleArt.Skuv.BannerBottom.WithAlpha(255);
    static readonly SKColor Rim = TitleArt.Skuv.Rim.WithAlpha(255), Pixel = Ink.Hex(0xb8ccff), PixelLight = Ink.Hex(0xeef3ff);

    /// <summary>Seven by seven pixels each, "#" lit and "+" lit brighter.</summary>
    static readonly Dictionary<SkuvUnit, string[]> glyphs = new()
    {
        [SkuvUnit.Close] = new[] { "...+...", "...#...", "...#...", "...#...", ".#####.", "...#...", "...#..." },
        [SkuvUnit.Ranged] = new[] { "...++++", ".....++", "....#.+", "...#..+", "..#....", "##.....", "##....." },
        [SkuvUnit.Tank] = new[] { ".......", "..###..", "..#####", ".#####.", "#######", "#+#+#+#", ".#####." },
        [SkuvUnit.Monk] = new[] { "..###..", ".#####.", ".#+.+#.", ".#...#.", "..###..", ".#####.", "#######" },
        [SkuvUnit.Spy] = new[] { "..###..", "..###..", "#######", ".......", "++.#.++", "++...++", "......." },
        [SkuvUnit.Bomb] = new[] { ".....+.", "....#..", "..###..", ".##+###", ".######", ".######", "..####." },
    };

    public static Texture2D Texture(SkuvUnit unit) => SpriteCanvas.Draw("skuv" + unit, Size, Size, Ppu, p =>
    {
        p.lineWidth = 0.04f;
        using (var banner = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -0.45f), new SKPoint(0, 0.45f),
                new[] { BannerTop, BannerBottom }, SKShaderTileMode.Clamp);
            banner.Shader = shader;
            p.canvas.DrawRoundRect(new SKRect(-0.45f, -0.45f, 0.45f, 0.45f), 0.12f, 0.12f, banner);
        }
        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.05f, Color = Rim })
            p.canvas.DrawRoundRect(new SKRect(-0.42f, -0.42f, 0.42f, 0.42f), 0.1f, 0.1f, rim);
        const float cell = 0.09f, gap = 0.012f;
        string[] rows = glyphs[unit];
        for (int y = 0; y < rows.Length; y++)
            for (int x = 0; x < rows[y].Length; x++)
            {
                char c = rows[y][x];
                if (c == '.') continue;
                float left = (x - 3.5f) * cell, top = (y - 3.5f) * cell;
                p.Rect(left + gap / 2, top + gap / 2, cell - gap, cell - gap, c == '+' ? PixelLight : Pixel, 0, false);
            }
    });
}
