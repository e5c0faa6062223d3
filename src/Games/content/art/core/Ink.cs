using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Colour arithmetic for the illustrated style.</summary>
public static class Ink
{
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKColor Lighter(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    public static SKColor Darker(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0f, 255f));

    /// <summary>Hue in degrees, saturation and value in [0, 1].</summary>
    public static SKColor Hsv(float h, float s, float v) => SKColor.FromHsv(((h % 360f) + 360f) % 360f, s * 100f, v * 100f);

    /// <summary>A colour of the list with a small random shift, so repeated objects are never identical.</summary>
    public static SKColor Vary(ArtRandom r, SKColor c, float amount = 0.08f)
    {
        c.ToHsv(out float h, out float s, out float v);
        return SKColor.FromHsv(((h + r.Range(-12f, 12f) * amount / 0.08f) % 360f + 360f) % 360f,
            Math.Clamp(s + r.Range(-amount, amount) * 100f, 0f, 100f),
            Math.Clamp(v + r.Range(-amount, amount) * 100f, 0f, 100f));
    }
}
