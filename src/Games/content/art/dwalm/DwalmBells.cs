using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>The bells, 1.1 × 1.2 units with the crown at the top: a metal and a pattern of bands for every tower.</summary>
public static class DwalmBells
{
    public const float Width = 1.1f, Height = 1.2f;

    readonly record struct Metal(SKColor Body, SKColor Shine, SKColor Band);

    /// <summary>Body, shine and band of each metal; three metals to a line.</summary>
    static readonly Metal[] metals = new uint[]
    {
        0xc0843a, 0xf4c27a, 0x8a5a24, 0x6e6a72, 0xa8a4b0, 0x44404a, 0xc8ccd6, 0xf4f6ff, 0x8a90a0, // bronze, iron, silver
        0xe8b840, 0xfff0a0, 0xb08020, 0xb04a30, 0xe88a6c, 0x7a3020, 0x5a9a84, 0x9ad0bc, 0x3a6a5a, // gold, copper, verdigris
        0xd0a850, 0xf8e098, 0x9a7a30, 0x8a8c90, 0xc8cad0, 0x5a5c62, 0xd89080, 0xfcc8b8, 0xa06050, // brass, pewter, rose gold
        0x3c3a42, 0x7a7888, 0x26242c, 0xa87a40, 0xe0b478, 0x6a4a20, 0xb8b090, 0xece6c8, 0x807a60, // black iron, old bronze, white bronze
    }.Chunk(3).Select(c => new Metal(Ink.Hex(c[0]), Ink.Hex(c[1]), Ink.Hex(c[2]))).ToArray();

    /// <summary>Every index has its own pattern and every group shifts the metals, so no two of the 24 look alike.</summary>
    public static Texture2D Texture(int group, int index)
    {
        DwalmTowerLook.Check(group, index);
        Metal metal = metals[(group * 3 + index) % metals.Length];
        // The grand towers' bells all wear gold bands.
        if (group == 3) metal = metal with { Band = Ink.Hex(0xe8b84a) };
        // Lips flare a little more or less from bell to bell.
        return Draw($"dwalmBell{group}_{index}", metal, index, 0.86f + (index * 2 + group) % 5 * 0.04f);
    }

    public static Texture2D Final() => Draw("dwalmFinalBell", new Metal(Ink.Hex(0xf2c440), Ink.Hex(0xfff6c0), Ink.Hex(0xe63946)), 6, 1.0f);

    static Texture2D Draw(string name, Metal m, int pattern, float flare) => DwalmInk.Texture(name, Width, Height, DwalmInk.Ppu, p =>
    {
        // The crown's loops, then the body from the shoulder down to the flared lip.
        p.RoundRect(-0.14f, -0.6f, 0.28f, 0.14f, 0.06f, Ink.Darker(m.Body, 0.15f), 0.2f);
        p.RoundRect(-0.05f, -0.58f, 0.1f, 0.1f, 0.03f, Ink.Darker(m.Body, 0.5f), 0, false);
        float lip = 0.5f * flare, waist = 0.26f * (2f - flare);
        using var b = new SKPathBuilder();
        b.MoveTo(-0.22f, -0.45f);
        b.CubicTo(-0.2f, -0.53f, 0.2f, -0.53f, 0.22f, -0.45f);
        b.CubicTo(0.29f, -0.42f, waist, -0.28f, waist, -0.06f);
        b.CubicTo(waist, 0.2f, lip - 0.06f, 0.3f, lip, 0.4f);
        b.QuadTo(lip + 0.04f, 0.5f, lip - 0.04f, 0.5f);
        b.QuadTo(0, 0.44f, -lip + 0.04f, 0.5f);
        b.QuadTo(-lip - 0.04f, 0.5f, -lip, 0.4f);
        b.CubicTo(-lip + 0.06f, 0.3f, -waist, 0.2f, -waist, -0.06f);
        b.CubicTo(-waist, -0.28f, -0.29f, -0.42f, -0.22f, -0.45f);
        b.Close();
        using SKPath body = b.Detach();
        p.Circle(0, 0.52f, 0.07f, Ink.Darker(m.Body, 0.35f), 0.2f);
        p.Shape(body, m.Body, 0.22f);
        p.canvas.Save();
        p.canvas.ClipPath(body, SKClipOperation.Intersect, true);
        Pattern(p, m, pattern);
        // Shine down the left flank and shade down the right, so it reads as round.
        p.Ellipse(-0.16f, -0.02f, 0.07f, 0.36f, Ink.Alpha(m.Shine, 0.6f), 0, false);
        p.Ellipse(0.32f, 0.1f, 0.12f, 0.45f, Ink.Alpha(Ink.Darker(m.Body, 0.4f), 0.35f), 0, false);
        p.canvas.Restore();
        p.Outline(body);
        p.Ellipse(0, 0.47f, lip - 0.06f, 0.04f, Ink.Darker(m.Body, 0.45f), 0, false);
    });

    static void Pattern(Painter p, Metal m, int pattern)
    {
        void Band(float y, float h) => p.Rect(-0.6f, y, 1.2f, h, m.Band, 0.1f, false);
        switch (pattern)
        {
            case 0: Band(0.3f, 0.04f); Band(0.36f, 0.02f); break;
            case 1: Band(-0.3f, 0.05f); Band(0.32f, 0.05f); break;
            case 2:
                Band(-0.28f, 0.03f);
                for (int i = -3; i <= 3; i++) p.Circle(i * 0.09f, 0.2f, 0.025f, m.Band, 0, false);
                break;
            case 3:
                // A line of inscription: short engraved strokes.
                Band(-0.12f, 0.015f); Band(0.02f, 0.015f);
                for (float x = -0.32f; x < 0.32f; x += 0.05f) p.Line(x, -0.09f, x + 0.02f, -0.01f, m.Band, 0.012f);
                break;
            case 4:
                using (var wave = new SKPathBuilder())
                {
                    wave.MoveTo(-0.5f, 0.26f);
                    for (float x = -0.5f; x < 0.5f; x += 0.1f) wave.QuadTo(x + 0.05f, 0.18f, x + 0.1f, 0.26f);
                    p.Stroke(wave, m.Band, 0.025f);
                }
                Band(0.34f, 0.03f);
                break;
            case 5:
                for (int i = -2; i <= 2; i++) SecretFigureArt.Sparkle(p, i * 0.12f, 0.05f + MathF.Abs(i) * 0.03f, 0.04f, m.Shine);
                Band(-0.3f, 0.025f); Band(0.3f, 0.025f);
                break;
            default:
                // The last bell: a sun, bands and stars.
                Band(-0.3f, 0.04f); Band(0.3f, 0.05f);
                p.Circle(0, 0.03f, 0.1f, Ink.Hex(0xffe070), 0.1f, true);
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4;
                    p.Line(MathF.Cos(a) * 0.13f, 0.03f + MathF.Sin(a) * 0.13f, MathF.Cos(a) * 0.19f, 0.03f + MathF.Sin(a) * 0.19f, m.Band, 0.02f);
                }
                break;
        }
    }
}
