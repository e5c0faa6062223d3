/*
 * Paints the backdrop pieces as separate sprites, each through DwalmInk.Texture with a name, a
 * size in units, a resolution and a painting callback. Drawing is centred on (0, 0) with y down,
 * so the sky runs from -18 to 18 and from -7 to 7. Day and Night lay a gradient first and scatter
 * details over it from a fixed seed, so changing the number or order of random draws moves what
 * follows.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>DWALM's skies, 36 × 14 units: the morning, the night with its moon, the shade laid over the land at night, and the sun.</summary>
public static class DwalmSky
{
    public const float Width = 36f, Height = 14f, SunSize = 1.6f;
    /// <summary>A smooth gradient needs few pixels; a flat colour fewer still.</summary>
    public const float DayPpu = DwalmInk.ScenePpu / 2, ShadePpu = 4f, PlainPpu = 8f;
    static readonly SKRect all = new(-Width / 2, -Height / 2, Width / 2, Height / 2);

    public static Texture2D Day() => DwalmInk.Texture("dwalmDaySky", Width, Height, DayPpu, p =>
    {
        DwalmInk.Gradient(p, all, new[] { Ink.Hex(0x3f7fcf), Ink.Hex(0x7fb4e8), Ink.Hex(0xf4d9a0), Ink.Hex(0xffe6a8) }, new[] { 0f, 0.45f, 0.8f, 1f });
        var r = new ArtRandom(808);
        // Slots 5.2 apart with up to 2 of jitter keep the clouds spread out: the first is placed
        // between -16 and -14, the last between 15.2 and 17.2.
        for (int i = 0; i < 7; i++)
            Sky.Cloud(p, r, -16f + i * 5.2f + r.Range(0, 2f), r.Range(-5.5f, -2.5f), r.Range(0.5f, 0.9f), Ink.Alpha(Ink.Hex(0xfff6e6), 0.75f));
    });

    public static Texture2D Night() => DwalmInk.Texture("dwalmNightSky", Width, Height, DwalmInk.ScenePpu, p =>
    {
        DwalmInk.Gradient(p, all, new[] { Ink.Hex(0x050a24), Ink.Hex(0x0f1c4a), Ink.Hex(0x243a74), Ink.Hex(0x3a4a80) }, new[] { 0f, 0.45f, 0.85f, 1f });
        var r = new ArtRandom(909);
        SKColor star = Ink.Hex(0xfff4d6);
        for (int i = 0; i < 260; i++)
        {
            float x = r.Range(all.Left, all.Right), y = r.Range(all.Top, 3f), s = r.Range(0.012f, 0.035f);
            // Stars fade towards the horizon: the last factor is 1 at the top (y = -7) and falls
            // to about 0.29 at y = 3, the lowest a star is placed.
            p.Circle(x, y, s, Ink.Alpha(star, r.Range(0.4f, 1f) * (1f - (y + 7f) / 14f)), 0, false);
            if (s > 0.03f)
            {
                p.Line(x - s * 3, y, x + s * 3, y, Ink.Alpha(star, 0.5f), 0.008f);
                p.Line(x, y - s * 3, x, y + s * 3, Ink.Alpha(star, 0.5f), 0.008f);
            }
        }
        // Upper left as the camera sees it: the view is about 17.8 units wide, centred on this sky.
        DwalmInk.Glow(p, -6f, -4.1f, 1.6f, 1.6f, Ink.Hex(0xdfe8ff), 0.25f);
        Sky.Moon(p, -6f, -4.1f, 0.55f, Ink.Hex(0xfff2c4));
    });

    /// <summary>
    /// Src writes the 0.55 alpha straight into the pixels instead of blending it, so the sprite
    /// stays see-through and the land shows beneath.
    /// </summary>
    public static Texture2D NightShade() => DwalmInk.Texture("dwalmNightShade", Width, Height, ShadePpu, p =>
        p.canvas.DrawColor(Ink.Alpha(Ink.Hex(0x0b1440), 0.55f), SKBlendMode.Src));

    public static Texture2D Sun() => DwalmInk.Texture("dwalmSun", SunSize, SunSize, DwalmInk.Ppu, p =>
    {
        DwalmInk.Glow(p, 0, 0, 0.8f, 0.8f, Ink.Hex(0xffd66a), 0.8f);
        using var core = new SKPathBuilder();
        core.AddCircle(0, 0, 0.42f);
        using SKPath disc = core.Detach();
        DwalmInk.Bloom(p, disc, Ink.Alpha(Ink.Hex(0xffe08a), 0.9f), 0.06f);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The highlight sits up and left of the centre. The farthest edge of the disc is 0.42
            // + 0.17 = 0.59 from it, so a radius of 0.6 just brings the deep orange to the lower
            // right.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(-0.12f, -0.12f), 0.6f,
                new[] { Ink.Hex(0xfffbe0), Ink.Hex(0xffd24a), Ink.Hex(0xff9f2e) }, SKShaderTileMode.Clamp);
            paint.Shader = shader;
            p.canvas.DrawPath(disc, paint);
        }
        p.Outline(disc, 0.8f);
        for (int i = 0; i < 4; i++) p.Circle(MathF.Cos(i * 1.7f) * 0.2f, MathF.Sin(i * 1.7f) * 0.22f, 0.04f + i * 0.01f, Ink.Alpha(Ink.Hex(0xffb43a), 0.45f), 0, false);
        p.Ellipse(-0.16f, -0.18f, 0.12f, 0.07f, Ink.Alpha(SKColors.White, 0.6f), 0, false);
    });

    /// <summary>8 × 8 units of opaque white at 8 px per unit, for curtains and bars the scene tints.</summary>
    public static Texture2D Plain() => DwalmInk.Texture("dwalmPlain", 1, 1, PlainPpu, p => p.canvas.DrawColor(SKColors.White, SKBlendMode.Src));
}
