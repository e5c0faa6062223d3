using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The title box: a game's word and its subtitle over a translucent banner. At scale 1 it is
/// <see cref="WorldWidth"/> units wide, so the board's title scaling makes it span the full view.
/// </summary>
public static class TitleArt
{
    public const float WorldWidth = 7.6f;
    public const float WorldHeight = 3.8f;
    public const int PixelWidth = 2048;
    public const float Ppu = PixelWidth / WorldWidth;

    /// <summary>
    /// A title drawn as a bonus game's badge on another title shows at a fifth of the view's width, so
    /// this many pixels stay sharp up to a 4K screen at a sixteenth of the full title's memory.
    /// </summary>
    public const int BadgePixelWidth = 1024;
    public const float BadgePpu = BadgePixelWidth / WorldWidth;

    /// <summary>Widest the word may be, in units, so a long one stays inside the rim.</summary>
    const float MaxWordWidth = 5.6f;

    /// <summary>The words and colours that make one game's title.</summary>
    public sealed record Look(string Name, string Word, string Subtitle, SKColor BannerTop, SKColor BannerBottom, SKColor Rim,
        SKColor WordFill, SKColor Outline, SKColor Shadow, SKColor Sparkle, int SparkleSeed);

    public static readonly Look Zekt = new("title", "ZEKT", "Find them all",
        Ink.Alpha(Ink.Hex(0x1d3557), 0.72f), Ink.Alpha(Ink.Hex(0x2a4d7a), 0.6f), Ink.Alpha(Ink.Hex(0xffd23f), 0.9f),
        Ink.Hex(0xffd23f), Ink.Hex(0x231f2e), Ink.Alpha(Ink.Hex(0x0b132b), 0.55f), Ink.Alpha(Ink.Hex(0xfff3b0), 0.9f), 11);

    /// <summary>Cooler than ZEKT's: ice on deep teal, a cyan rim and cold sparkles.</summary>
    public static readonly Look Truvik = new("truvikTitle", "TRUVIK", "Find them all",
        Ink.Alpha(Ink.Hex(0x0a2433), 0.76f), Ink.Alpha(Ink.Hex(0x16425e), 0.62f), Ink.Alpha(Ink.Hex(0x5ce1e6), 0.9f),
        Ink.Hex(0x9ef6ff), Ink.Hex(0x0d1b2a), Ink.Alpha(Ink.Hex(0x02101c), 0.6f), Ink.Alpha(Ink.Hex(0xd6fbff), 0.9f), 90210);

    /// <summary>Martial: a deep blue banner, the blue army's, inside the red army's rim, with embers for sparkles.</summary>
    public static readonly Look Skuv = new("skuvTitle", "SKUV", "Paint your army",
        Ink.Alpha(Ink.Hex(0x0a1a4f), 0.8f), Ink.Alpha(Ink.Hex(0x1b3a8c), 0.66f), Ink.Alpha(Ink.Hex(0xff5a26), 0.92f),
        Ink.Hex(0xff7b3a), Ink.Hex(0x1c0d14), Ink.Alpha(Ink.Hex(0x050a24), 0.6f), Ink.Alpha(Ink.Hex(0xffc78f), 0.9f), 4096);

    /// <summary>Night and bell bronze: a deep blue banner, a warm gold rim and lamp-light sparkles.</summary>
    public static readonly Look Dwalm = new("dwalmTitle", "DWALM", "Ring the bells",
        Ink.Alpha(Ink.Hex(0x101a3e), 0.8f), Ink.Alpha(Ink.Hex(0x243a74), 0.64f), Ink.Alpha(Ink.Hex(0xf2b44a), 0.92f),
        Ink.Hex(0xe0a03a), Ink.Hex(0x2a1606), Ink.Alpha(Ink.Hex(0x060a1c), 0.6f), Ink.Alpha(Ink.Hex(0xffe2a0), 0.9f), 1417);

    public static Texture2D Texture() => Texture(Zekt);

    public static Texture2D Texture(Look look) => Texture(look, PixelWidth);

    /// <summary>The title box drawn <paramref name="pixelWidth"/> pixels wide, the same size in units.</summary>
    public static Texture2D Texture(Look look, int pixelWidth)
    {
        float ppu = pixelWidth / WorldWidth;
        return SpriteCanvas.Draw(look.Name, pixelWidth, (int)(WorldHeight * ppu), ppu, p => Paint(p, look));
    }

    static void Paint(Painter p, Look look)
    {
        using (var banner = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -1.3f), new SKPoint(0, 1.3f),
                new[] { look.BannerTop, look.BannerBottom }, SKShaderTileMode.Clamp);
            banner.Shader = shader;
            p.canvas.DrawRoundRect(new SKRect(-3.5f, -1.35f, 3.5f, 1.35f), 0.35f, 0.35f, banner);
        }
        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.05f, Color = look.Rim })
            p.canvas.DrawRoundRect(new SKRect(-3.4f, -1.25f, 3.4f, 1.25f), 0.28f, 0.28f, rim);

        using SKPath word = Lettering.Strokes(look.Word, 0.42f, out float wordWidth);
        float size = Math.Min(1.15f, MaxWordWidth / wordWidth);
        p.canvas.Save();
        p.canvas.Translate(-wordWidth * size / 2, -1.0f);
        p.canvas.Scale(size);
        Lettering.Draw(p, word, 0.24f, look.WordFill, look.Outline, look.Shadow);
        p.canvas.Restore();

        using SKPath sub = Lettering.Strokes(look.Subtitle, 0.3f, out float subWidth);
        float subSize = 0.42f;
        p.canvas.Save();
        p.canvas.Translate(-subWidth * subSize / 2, 0.55f);
        p.canvas.Scale(subSize);
        Lettering.Draw(p, sub, 0.17f, Ink.Hex(0xffffff), look.Outline, Ink.Alpha(look.Shadow, 0.5f));
        p.canvas.Restore();

        var r = new ArtRandom(look.SparkleSeed);
        for (int i = 0; i < 14; i++)
            SecretFigureArt.Sparkle(p, r.Range(-3.2f, 3.2f), r.Chance(0.5f) ? r.Range(-1.15f, -0.95f) : r.Range(1.0f, 1.15f), r.Range(0.04f, 0.09f), look.Sparkle);
    }
}
