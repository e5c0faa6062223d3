/*
 * Paints the backdrop and what floats in it. Gradient fills an area from y0 to below the bottom of
 * the picture, so it has to run before anything that should stay visible there. Clouds and Flyers
 * split the world width into equal slots, place one item at a random spot in each, and hand over
 * to Cloud, Kite or HotAirBalloon; Stars and Birds scatter freely. The methods share no state, but
 * they draw numbers from the ArtRandom in sequence, so adding or reordering draws shifts the
 * values that later items receive.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Skies: gradients, sun and moon, clouds, stars.</summary>
public static class Sky
{
    public static void Gradient(Painter p, float y0, float y1, params SKColor[] colors)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), colors, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        // The rectangle runs on past y1 to beneath the picture; Clamp repeats the last colour
        // there. The extra unit on the sides keeps the antialiased edges out of view.
        p.canvas.DrawRect(new SKRect(-1, y0, PictureBuilder.WorldWidth + 1, PictureBuilder.WorldHeight + 1), paint);
    }

    public static void Sun(Painter p, float x, float y, float radius, SKColor color)
    {
        // Halos of 2.05, 1.7 and 1.35 times the radius overlap, so the glow grows denser towards
        // the disc, which is painted last.
        for (int i = 3; i >= 1; i--) p.Circle(x, y, radius * (1 + i * 0.35f), Ink.Alpha(color, 0.12f), 0, false);
        p.Circle(x, y, radius, color, 0.1f);
    }

    public static void Moon(Painter p, float x, float y, float radius, SKColor color)
    {
        for (int i = 3; i >= 1; i--) p.Circle(x, y, radius * (1 + i * 0.5f), Ink.Alpha(color, 0.08f), 0, false);
        using var disc = new SKPathBuilder();
        disc.AddCircle(x, y, radius);
        using var bite = new SKPathBuilder();
        // The cutting circle lies up and to the right and reaches about 1.3 radii from the moon's
        // centre, so it breaks through the rim and leaves a crescent on the lower left.
        bite.AddCircle(x + radius * 0.45f, y - radius * 0.25f, radius * 0.8f);
        using SKPath whole = disc.Detach(), cut = bite.Detach();
        using SKPath crescent = whole.Op(cut, SKPathOp.Difference) ?? new SKPath(whole);
        p.Shape(crescent, color, 0.05f);
    }

    public static void Cloud(Painter p, ArtRandom r, float x, float y, float size, SKColor color)
    {
        using var path = new SKPathBuilder();
        int puffs = r.Int(4, 7);
        for (int i = 0; i < puffs; i++)
        {
            // Runs from 0 to 1 across the puffs, so there must be at least two of them or the
            // division breaks down.
            float t = i / (float)(puffs - 1);
            float px = x + (t - 0.5f) * size * 2f;
            // The sine makes the middle puffs largest: the factor is 0.35 at both ends and 0.8 in
            // the centre, before the random stretch.
            float pr = size * (0.35f + 0.45f * MathF.Sin(t * MathF.PI)) * r.Range(0.8f, 1.15f);
            path.AddCircle(px, y - pr * 0.4f, pr);
        }
        // A wide, low slab joins the puffs and gives the cloud a flatter base.
        path.AddRoundRect(new SKRect(x - size * 1.1f, y - size * 0.3f, x + size * 1.1f, y + size * 0.15f), size * 0.2f, size * 0.2f);
        using SKPath merged = Painter.Merge(path);
        p.Shape(merged, color, 0.08f);
        using var lit = new SKPathBuilder();
        lit.AddOval(new SKRect(x - size * 0.6f, y - size * 0.75f, x + size * 0.1f, y - size * 0.35f));
        p.Flat(lit, Ink.Alpha(SKColors.White, 0.35f));
    }

    public static void Clouds(Painter p, ArtRandom r, int count, float yMin, float yMax, float sizeMin, float sizeMax, SKColor color)
    {
        for (int i = 0; i < count; i++)
        {
            // Slot i covers i / count to (i + 1) / count of the width. Staying between 0.1 and 0.9
            // of the slot spreads the clouds out while avoiding an even rhythm.
            float x = (i + r.Range(0.1f, 0.9f)) * PictureBuilder.WorldWidth / count;
            Cloud(p, r, x, r.Range(yMin, yMax), r.Range(sizeMin, sizeMax), Ink.Vary(r, color, 0.03f));
        }
    }

    public static void Stars(Painter p, ArtRandom r, int count, float yMax, SKColor color)
    {
        for (int i = 0; i < count; i++)
        {
            float x = r.Range(0, PictureBuilder.WorldWidth), y = r.Range(0, yMax);
            float s = r.Range(0.015f, 0.045f);
            p.Circle(x, y, s, Ink.Alpha(color, r.Range(0.5f, 1f)), 0, false);
            // Only the larger stars get a cross of rays; its arms are 2.5 * s long, so a star of
            // 0.04 reaches 0.1 each way.
            if (s > 0.035f)
            {
                p.Line(x - s * 2.5f, y, x + s * 2.5f, y, Ink.Alpha(color, 0.6f), 0.01f);
                p.Line(x, y - s * 2.5f, x, y + s * 2.5f, Ink.Alpha(color, 0.6f), 0.01f);
            }
        }
    }

    public static void Birds(Painter p, ArtRandom r, int count, float yMin, float yMax)
    {
        for (int i = 0; i < count; i++)
        {
            // The side margin of 0.5 is wider than the largest wing of 0.12, so birds are not cut
            // off at the edges.
            float x = r.Range(0.5f, PictureBuilder.WorldWidth - 0.5f), y = r.Range(yMin, yMax), s = r.Range(0.06f, 0.12f);
            using var path = new SKPathBuilder();
            path.MoveTo(x - s, y - s * 0.3f);
            path.QuadTo(x - s * 0.5f, y - s * 0.6f, x, y);
            path.QuadTo(x + s * 0.5f, y - s * 0.6f, x + s, y - s * 0.3f);
            p.Stroke(path, p.outline, 0.014f);
        }
    }

    public static void Kite(Painter p, ArtRandom r, float x, float y, float s, SKColor a, SKColor b)
    {
        // The tail has its own block because it must lie behind the kite, and its builder is
        // released before the body is drawn.
        using (var tail = new SKPathBuilder())
        {
            tail.MoveTo(x, y + s);
            tail.CubicTo(x - s * 0.6f, y + s * 1.8f, x + s * 0.6f, y + s * 2.4f, x - s * 0.2f, y + s * 3.2f);
            p.Stroke(tail, p.outline, 0.008f);
        }
        // This half and the next share the vertical axis and together form a diamond in two
        // colours.
        p.Poly(a, 0.1f, true, x, y - s, x + s * 0.6f, y, x, y + s);
        p.Poly(b, 0.1f, true, x, y - s, x - s * 0.6f, y, x, y + s);
        // Three bows at 1.55, 2.1 and 2.65 of s below the centre; i % 2 alternates both their
        // colour and a small sideways shift.
        for (int i = 1; i <= 3; i++) p.Poly(i % 2 == 0 ? a : b, 0, true, x - s * 0.12f + (i % 2) * s * 0.1f, y + s * (1f + i * 0.55f), x + s * 0.12f + (i % 2) * s * 0.1f, y + s * (1f + i * 0.55f) - s * 0.1f, x + (i % 2) * s * 0.1f, y + s * (1.1f + i * 0.55f));
    }

    public static void HotAirBalloon(Painter p, float x, float y, float s, SKColor a, SKColor b)
    {
        // The ropes start at 0.45 * s, above the envelope's lower edge at 0.55 * s, so the
        // envelope drawn later hides their upper ends.
        p.Line(x - s * 0.35f, y + s * 0.45f, x - s * 0.15f, y + s * 0.95f, p.outline, 0.01f);
        p.Line(x + s * 0.35f, y + s * 0.45f, x + s * 0.15f, y + s * 0.95f, p.outline, 0.01f);
        p.Rect(x - s * 0.17f, y + s * 0.95f, s * 0.34f, s * 0.24f, Ink.Hex(0xa8703f), 0.2f);
        using var envelope = new SKPathBuilder();
        envelope.MoveTo(x, y - s * 0.75f);
        envelope.CubicTo(x + s * 0.95f, y - s * 0.75f, x + s * 0.75f, y + s * 0.25f, x + s * 0.3f, y + s * 0.55f);
        envelope.LineTo(x - s * 0.3f, y + s * 0.55f);
        envelope.CubicTo(x - s * 0.75f, y + s * 0.25f, x - s * 0.95f, y - s * 0.75f, x, y - s * 0.75f);
        envelope.Close();
        using SKPath shape = envelope.Detach();
        p.Shape(shape, a, 0.2f, false);
        p.canvas.Save();
        p.canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        // Steps of two give stripes at -0.4, 0 and 0.4 of s. They are taller than the envelope, so
        // the clip trims them, and the outline follows once the clip is lifted.
        for (int i = -2; i <= 2; i += 2) p.Ellipse(x + i * s * 0.2f, y - s * 0.1f, s * 0.12f, s * 0.9f, b, 0.2f, false);
        p.canvas.Restore();
        p.Outline(shape);
        p.Decor(x, y, "balloon");
    }

    /// <summary>Kites and hot-air balloons spread over a band of sky, so the sky too has things to look at.</summary>
    public static void Flyers(Painter p, ArtRandom r, int count, float yMin, float yMax, SKColor[] colors)
    {
        for (int i = 0; i < count; i++)
        {
            float x = (i + r.Range(0.15f, 0.85f)) * PictureBuilder.WorldWidth / count, y = r.Range(yMin, yMax);
            // The two picks are independent, so a and b can come out the same.
            SKColor a = r.Pick(colors), b = r.Pick(colors);
            if (r.Chance(0.55f)) Kite(p, r, x, y, r.Range(0.18f, 0.28f), a, b);
            else HotAirBalloon(p, x, y, r.Range(0.35f, 0.55f), a, b);
        }
    }
}
