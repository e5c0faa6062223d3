/*
 * Paints the ground layers of a scene: hill and mountain silhouettes, flat gradient bands, water,
 * paths and scattered detail. Callers layer these from far to near, since later shapes cover
 * earlier ones. Water builds on Band and adds wave strokes, and Rocks delegates to Props.Rock; the
 * others draw directly on the Painter. Positions are in world units with y growing downwards, and
 * no state is kept between calls.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Ground bands, hills, mountains and water.</summary>
public static class Terrain
{
    /// <summary>
    /// Being a const, this needs PictureBuilder.WorldWidth to be a compile-time constant as well.
    /// </summary>
    const float W = PictureBuilder.WorldWidth;

    /// <summary>A rolling silhouette from baseY down to bottomY.</summary>
    public static void Hills(Painter p, ArtRandom r, float baseY, float amplitude, float bottomY, SKColor color, float waves = 3f)
    {
        // Random phases shift the two waves, so hills drawn with equal arguments still differ.
        float phase = r.Range(0, 10), phase2 = r.Range(0, 10);
        using var path = new SKPathBuilder();
        path.MoveTo(-0.5f, bottomY);
        // Starts and ends half a unit outside the picture so the vertical sides of the shape stay
        // out of sight.
        for (float x = -0.5f; x <= W + 0.5f; x += 0.1f)
        {
            // The first wave adds 0.2 to 0.8 of the amplitude and the second 0 to 0.4, so the
            // crest stays between 0.2 and 1.2 amplitudes above baseY. With amplitude 1 and baseY
            // 5, y lies from 3.8 to 4.8.
            float t = x / W;
            float y = baseY - amplitude * (0.6f * MathF.Sin(t * waves * MathF.PI * 2 + phase) * 0.5f + 0.5f)
                            - amplitude * 0.4f * (MathF.Sin(t * waves * 5.3f + phase2) * 0.5f + 0.5f);
            path.LineTo(x, y);
        }
        path.LineTo(W + 0.5f, bottomY);
        path.Close();
        p.Shape(path, color, 0.12f);
    }

    public static void Mountains(Painter p, ArtRandom r, float baseY, float height, SKColor rock, SKColor snow, int peaks)
    {
        for (int i = 0; i < peaks; i++)
        {
            float cx = (i + r.Range(0.1f, 0.9f)) * W / peaks;
            // w is half the width of the foot, and tying it to h keeps tall peaks broad.
            float h = height * r.Range(0.7f, 1.1f), w = h * r.Range(1.4f, 2.1f);
            // The foot goes 0.3 below baseY, so ground painted from baseY downwards hides its
            // lower edge.
            p.Poly(rock, 0.15f, true, cx - w, baseY + 0.3f, cx - w * 0.15f, baseY - h, cx, baseY - h * 1.02f, cx + w * 0.2f, baseY - h * 0.93f, cx + w, baseY + 0.3f);
            // The flank away from the light and a few ridges running down give the face some relief close up.
            p.Poly(Ink.Alpha(Ink.Darker(rock, 0.3f), 0.5f), 0, false, cx, baseY - h * 1.02f, cx + w * 0.2f, baseY - h * 0.93f, cx + w, baseY + 0.3f, cx + w * 0.15f, baseY + 0.3f);
            SKColor ridge = Ink.Alpha(Ink.Darker(rock, 0.25f), 0.6f);
            // The sign of t picks the side of the peak. A ridge starts at a quarter of its final
            // offset and fans out: t = -0.45 runs from 0.76 * h down to 0.15 * h.
            foreach (float t in new[] { -0.45f, -0.2f, 0.35f, 0.6f })
                p.Line(cx + w * t * 0.25f, baseY - h * (0.85f - MathF.Abs(t) * 0.2f), cx + w * t, baseY - h * 0.15f, ridge, 0.015f);
            float s = 0.32f;
            // The cap repeats the four summit corners of the rock, so both must change together.
            // Its lower edge zigzags between about 0.66 and 0.78 of h.
            p.Poly(snow, 0.05f, true,
                cx - w * 0.15f - w * s * 0.85f * 0.85f * 0.4f, baseY - h + h * s,
                cx - w * 0.15f, baseY - h, cx, baseY - h * 1.02f, cx + w * 0.2f, baseY - h * 0.93f,
                cx + w * 0.2f + w * s * 0.6f * 0.5f, baseY - h + h * s * 0.9f,
                cx + w * 0.05f, baseY - h + h * s * 0.7f, cx - w * 0.08f, baseY - h + h * s * 1.05f);
        }
    }

    public static void Band(Painter p, float y0, float y1, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Both colours pass through p.Tone here, unlike in Sky.Gradient, which uses its colours as
        // given.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), new[] { p.Tone(top), p.Tone(bottom) }, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        p.canvas.DrawRect(new SKRect(-1, y0, W + 1, y1), paint);
    }

    /// <summary>Small marks on the ground (grass tufts, pebbles, snow dots) so no area is a flat colour.</summary>
    public static void Speckle(Painter p, ArtRandom r, float y0, float y1, int count, SKColor color, float size)
    {
        for (int i = 0; i < count; i++)
        {
            float x = r.Range(0, W), y = r.Range(y0, y1), s = size * r.Range(0.6f, 1.3f);
            // Three blades share one path through separate MoveTo calls, so a tuft costs a single
            // stroke and has one colour.
            using var path = new SKPathBuilder();
            path.MoveTo(x - s, y);
            path.QuadTo(x - s * 0.7f, y - s * 1.2f, x - s * 0.2f, y - s * 1.6f);
            path.MoveTo(x, y);
            path.LineTo(x + s * 0.1f, y - s * 2f);
            path.MoveTo(x + s, y);
            path.QuadTo(x + s * 0.7f, y - s * 1.2f, x + s * 0.3f, y - s * 1.5f);
            p.Stroke(path, Ink.Vary(r, color, 0.05f), s * 0.35f);
        }
    }

    public static void Pebbles(Painter p, ArtRandom r, float y0, float y1, int count, SKColor color, float size)
    {
        for (int i = 0; i < count; i++)
            p.Ellipse(r.Range(0, W), r.Range(y0, y1), size * r.Range(0.6f, 1.4f), size * r.Range(0.35f, 0.7f), Ink.Vary(r, color, 0.06f), 0.2f, r.Chance(0.5f));
    }

    public static void Water(Painter p, ArtRandom r, float y0, float y1, SKColor top, SKColor bottom, SKColor wave)
    {
        Band(p, y0, y1, top, bottom);
        // A depth of 2.3 gives 10 rows. Below 0.22 the count is 0, so the loop is skipped along
        // with its division by rows, and only the band is painted.
        int rows = (int)((y1 - y0) / 0.22f);
        for (int row = 0; row < rows; row++)
        {
            float y = y0 + 0.1f + row * (y1 - y0) / rows;
            // Grows from about 0.5 at the far edge towards 1.3 at the near one; it stretches wave
            // length, height, stroke and spacing together to suggest depth.
            float scale = 0.5f + 0.8f * (y - y0) / Math.Max(0.1f, y1 - y0);
            // The random start keeps the waves of successive rows from lining up.
            for (float x = r.Range(-0.5f, 0.5f); x < W; x += r.Range(0.5f, 1.3f) * scale)
            {
                float len = r.Range(0.15f, 0.4f) * scale;
                using var path = new SKPathBuilder();
                path.MoveTo(x, y);
                path.QuadTo(x + len * 0.25f, y - 0.05f * scale, x + len * 0.5f, y);
                path.QuadTo(x + len * 0.75f, y + 0.05f * scale, x + len, y);
                p.Stroke(path, Ink.Alpha(wave, 0.7f), 0.018f * scale);
            }
        }
    }

    public static void Path(Painter p, float x0, float y0, float x1, float y1, float w0, float w1, SKColor color)
    {
        // w0 and w1 are half widths: the path is 2 * w0 wide at y0 and 2 * w1 at y1, so unequal
        // values give perspective.
        p.Poly(color, 0.08f, true, x0 - w0, y0, x0 + w0, y0, x1 + w1, y1, x1 - w1, y1);
    }

    public static void Rocks(Painter p, ArtRandom r, float x0, float x1, float y0, float y1, SKColor color)
    {
        // Steps of 0.25 to 0.5 are often smaller than a rock, which is 0.4 to 0.9 wide, so
        // neighbours can overlap into a heap.
        for (float x = x0; x < x1; x += r.Range(0.25f, 0.5f))
            Props.Rock(p, r, x, r.Range(y0, y1), r.Range(0.2f, 0.45f), color);
    }
}
