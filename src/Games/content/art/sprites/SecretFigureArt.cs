/*
 * Builds the small glowing star figure that belongs to a level seed, as a texture or as a sprite.
 * Texture first derives colours, point count, spin and mouth from the seed, then hands
 * SpriteCanvas.Draw a callback that paints from back to front: aura, star, face, sparkles. All
 * random choices come from one seeded generator, so adding or moving a draw changes the later
 * features of existing figures. Sparkle is also used by the title art, in that caller's units.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>The secret figures: small glowing star-spirits, unlike the round characters, one per level seed.</summary>
public static class SecretFigureArt
{
    public const int ImageSize = 80;
    const float Ppu = PictureBuilder.PixelsPerUnit;

    static readonly SKColor[] Glows = { Ink.Hex(0xffd23f), Ink.Hex(0xb8f2e6), Ink.Hex(0xffc8dd), Ink.Hex(0xcdb4db), Ink.Hex(0xfff3b0), Ink.Hex(0xa0e7e5) };

    public static Texture2D Texture(int seed)
    {
        var r = new ArtRandom(0x5EC2E7L * 7919L + seed);
        // The second modulo keeps the index in range for negative seeds: -1 % 6 is -1, plus 6
        // gives 5, the last glow.
        SKColor glow = Glows[(seed % Glows.Length + Glows.Length) % Glows.Length];
        SKColor body = Ink.Vary(r, Ink.Lighter(glow, 0.3f), 0.05f);
        // Gives 4 to 6 points; seed 7 gives 4 + 1 = 5.
        int points = 4 + (seed % 3 + 3) % 3;
        float spin = r.Range(0, 0.6f);
        int mark = r.Int(0, 3);
        return SpriteCanvas.Draw($"secret{seed}", ImageSize, ImageSize, Ppu, p =>
        {
            using (var aura = new SKPaint { IsAntialias = true, Color = Ink.Alpha(glow, 0.55f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.025f) })
                p.canvas.DrawCircle(0, 0, 0.085f, aura);
            // Each point needs an outer and an inner vertex of two coordinates, so 5 points take
            // 20 floats.
            var pts = new float[points * 4];
            for (int i = 0; i < points * 2; i++)
            {
                // Subtracting a quarter turn starts at the top, since y runs down; even vertices
                // are tips and odd ones notches.
                float a = spin - MathF.PI / 2 + i * MathF.PI / points, rr = i % 2 == 0 ? 0.11f : 0.055f;
                pts[i * 2] = MathF.Cos(a) * rr;
                pts[i * 2 + 1] = MathF.Sin(a) * rr;
            }
            using SKPath star = Painter.PolyPath(pts);
            using (var rounded = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 0.02f, StrokeJoin = SKStrokeJoin.Round, Color = body })
                p.canvas.DrawPath(star, rounded);
            p.Outline(star, 0.8f);
            p.Circle(-0.02f, -0.005f, 0.011f, p.outline, 0, false);
            p.Circle(0.02f, -0.005f, 0.011f, p.outline, 0, false);
            p.Circle(-0.017f, -0.009f, 0.004f, SKColors.White, 0, false);
            p.Circle(0.023f, -0.009f, 0.004f, SKColors.White, 0, false);
            // The last branch takes any mark other than 0 or 1.
            if (mark == 0) p.Circle(0, 0.025f, 0.008f, Ink.Hex(0xe63946), 0, false);
            else if (mark == 1) { using var smile = new SKPathBuilder(); smile.MoveTo(-0.012f, 0.02f); smile.QuadTo(0, 0.032f, 0.012f, 0.02f); p.Stroke(smile, p.outline, 0.006f); }
            else p.Ellipse(0, 0.024f, 0.01f, 0.006f, p.outline, 0, false);
            for (int i = 0; i < 3; i++)
            {
                float a = r.Range(0, MathF.PI * 2), d = r.Range(0.11f, 0.14f);
                Sparkle(p, MathF.Cos(a) * d, MathF.Sin(a) * d, 0.018f, SKColors.White);
            }
        });
    }

    public static Sprite Sprite(int seed) => SpriteCanvas.Sprite(Texture(seed), Ppu);

    public static void Sparkle(Painter p, float x, float y, float s, SKColor c)
    {
        // All four curves use the centre as control point, which pulls the sides inward into a
        // thin four-pointed star.
        using var path = new SKPathBuilder();
        path.MoveTo(x, y - s);
        path.QuadTo(x, y, x + s, y);
        path.QuadTo(x, y, x, y + s);
        path.QuadTo(x, y, x - s, y);
        path.QuadTo(x, y, x, y - s);
        path.Close();
        p.Flat(path, c);
    }
}
