/*
 * Draws tents, a big wheel, a carousel, lantern strings and cotton on sticks as layered shapes on
 * the painter. Repeated parts such as stripes, spokes, poles and lamps come from loops that turn
 * an index into a position and, often, an alternating colour. Parts drawn later cover earlier
 * ones, so supports come before what hangs on or hides them. The methods keep no state, and their
 * sizes scale with the width, radius or s passed in, apart from the fixed-size lanterns.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Fair and carnival pieces: tents, a big wheel, a carousel, lantern strings.</summary>
public static class Festive
{
    public static void Tent(Painter p, ArtRandom r, float x, float baseY, float w, SKColor a, SKColor b)
    {
        float h = w * 0.8f;
        p.GroundShadow(x, baseY, w * 0.6f);
        int stripes = 6;
        for (int i = 0; i < stripes; i++)
        {
            float x0 = x - w / 2 + i * w / stripes, x1 = x0 + w / stripes;
            p.Poly(i % 2 == 0 ? a : b, 0.15f, true, x0, baseY, x1, baseY, x1, baseY - h * 0.55f, x0, baseY - h * 0.55f);
        }
        for (int i = 0; i < stripes; i++)
        {
            // The roof is 1.1w wide, overhanging the walls by 0.05w a side, and its wedges meet at
            // one tip. Colours are swapped against the wall stripes, so b sits above a.
            float x0 = x - w / 2 - w * 0.05f + i * (w * 1.1f) / stripes, x1 = x0 + w * 1.1f / stripes;
            p.Poly(i % 2 == 0 ? b : a, 0.15f, true, x0, baseY - h * 0.55f, x1, baseY - h * 0.55f, x, baseY - h * 1.05f);
        }
        p.Poly(Ink.Darker(a, 0.45f), 0.1f, true, x - w * 0.12f, baseY, x, baseY - h * 0.45f, x + w * 0.12f, baseY);
        Props.Flag(p, x, baseY - h * 1.05f, h * 0.35f, b);
        p.Hide(x + w * 0.3f, baseY - h * 0.2f);
        p.Hide(x - w * 0.3f, baseY - h * 0.2f);
    }

    public static void BigWheel(Painter p, ArtRandom r, float cx, float cy, float radius, SKColor frame, SKColor[] cabins)
    {
        // Outlines both legs as one bent shape: out from the hub to the feet at 1.15 radius below
        // it, then back up to a notch just under the hub.
        p.Poly(frame, 0.1f, true, cx - radius * 0.6f, cy + radius * 1.15f, cx - 0.05f, cy, cx + 0.05f, cy, cx + radius * 0.6f, cy + radius * 1.15f, cx + radius * 0.5f, cy + radius * 1.15f, cx, cy + 0.15f, cx - radius * 0.5f, cy + radius * 1.15f);
        using (var ring = new SKPathBuilder())
        {
            ring.AddCircle(cx, cy, radius);
            ring.AddCircle(cx, cy, radius * 0.93f);
            p.Stroke(ring, frame, 0.04f);
        }
        int n = 12;
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.PI * 2 / n;
            p.Line(cx, cy, cx + MathF.Cos(a) * radius, cy + MathF.Sin(a) * radius, frame, 0.025f);
        }
        // A second loop, so that cabins cover all the spokes. Only the hanging point turns with
        // the angle; the cabin itself stays upright below it.
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.PI * 2 / n, x = cx + MathF.Cos(a) * radius, y = cy + MathF.Sin(a) * radius;
            p.Line(x, y, x, y + radius * 0.12f, frame, 0.02f);
            // The colours repeat when there are fewer than twelve, so with three, cabin 4 takes
            // cabins[1]. The array must not be empty, or the remainder divides by zero.
            p.RoundRect(x - radius * 0.09f, y + radius * 0.1f, radius * 0.18f, radius * 0.15f, radius * 0.04f, cabins[i % cabins.Length], 0.2f);
            p.Hide(x, y + radius * 0.17f);
        }
        p.Circle(cx, cy, radius * 0.08f, Ink.Hex(0xffd23f), 0.2f);
        p.Decor(cx, cy, "wheel");
    }

    public static void Carousel(Painter p, ArtRandom r, float x, float baseY, float w, SKColor a, SKColor b)
    {
        float h = w * 0.85f;
        p.GroundShadow(x, baseY, w * 0.6f);
        p.Ellipse(x, baseY - w * 0.05f, w * 0.55f, w * 0.1f, Ink.Hex(0xc9a36a), 0.2f);
        for (int i = 0; i < 5; i++)
        {
            float px = x - w * 0.4f + i * w * 0.2f;
            p.Line(px, baseY - h * 0.75f, px, baseY - w * 0.08f, Ink.Hex(0xffd23f), w * 0.025f);
            // Odd mounts sit higher, at 0.42h against 0.3h, as if caught in mid-ride.
            float hy = baseY - h * (0.3f + 0.12f * (i % 2));
            p.Ellipse(px, hy, w * 0.08f, w * 0.05f, i % 2 == 0 ? Ink.Hex(0xffffff) : Ink.Hex(0xf4a261), 0.2f);
            p.Circle(px + w * 0.07f, hy - w * 0.05f, w * 0.035f, i % 2 == 0 ? Ink.Hex(0xffffff) : Ink.Hex(0xf4a261), 0.2f);
        }
        for (int i = 0; i < 8; i++)
        {
            float x0 = x - w * 0.55f + i * w * 1.1f / 8, x1 = x0 + w * 1.1f / 8;
            p.Poly(i % 2 == 0 ? a : b, 0.15f, true, x0, baseY - h * 0.75f, x1, baseY - h * 0.75f, x, baseY - h * 1.1f);
        }
        // Eight bulbs need seven gaps, hence w / 7, which puts them from x - 0.5w to x + 0.5w
        // along the canopy's lower edge.
        for (int i = 0; i < 8; i++) p.Circle(x - w * 0.5f + i * w / 7, baseY - h * 0.74f, w * 0.035f, Ink.Hex(0xffe08a), 0, true);
        p.Decor(x, baseY - h * 0.5f, "carousel");
        p.Hide(x, baseY - h * 0.25f);
    }

    public static void Lanterns(Painter p, float x0, float y0, float x1, float y1, float sag, SKColor[] colors)
    {
        using var line = new SKPathBuilder();
        line.MoveTo(x0, y0);
        // A quadratic curve goes only halfway to its control point, so doubling sag makes the
        // middle hang exactly sag below the midpoint of the ends.
        line.QuadTo((x0 + x1) / 2, (y0 + y1) / 2 + sag * 2, x1, y1);
        p.Stroke(line, p.outline, 0.012f);
        // Spaces lanterns about 0.4 apart and leaves both ends bare: a span of 2.2 gives n = 5 and
        // four lanterns. Pass x0 < x1, as a reversed span gets just one.
        int n = Math.Max(2, (int)((x1 - x0) / 0.4f));
        for (int i = 1; i < n; i++)
        {
            float t = i / (float)n;
            float bx = x0 + (x1 - x0) * t;
            // Repeats the string's curve formula so lanterns hang on the line. The x can be linear
            // because the control point lies midway between the ends.
            float by = (1 - t) * (1 - t) * y0 + 2 * (1 - t) * t * ((y0 + y1) / 2 + sag * 2) + t * t * y1;
            SKColor c = colors[i % colors.Length];
            p.Circle(bx, by + 0.12f, 0.16f, Ink.Alpha(c, 0.25f), 0, false);
            p.Ellipse(bx, by + 0.12f, 0.07f, 0.09f, c, 0.15f);
        }
    }

    public static void Cotton(Painter p, float x, float baseY, float s)
    {
        p.Line(x, baseY, x, baseY - s * 0.6f, Ink.Hex(0xf5f0e1), s * 0.05f);
        // The ball reaches down to 0.55s, covering the top of the 0.6s stick.
        p.Circle(x, baseY - s * 0.8f, s * 0.25f, Ink.Hex(0xf7a8c8), 0.15f);
    }
}
