/*
 * Turns text into bare centre lines and paints them as thick, outlined lettering. Strokes walks
 * the text once, while Glyph appends each character's contours to one shared builder at the
 * running x and returns how far to move on. The path holds no thickness; Draw supplies it by
 * stroking the same path four times with different widths, offsets and colours. Numbers are in cap
 * heights, so a caller scales the canvas before Draw, as TitleArt does after using the width to
 * fit and centre the line.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>A small rounded stroke alphabet for the title and labels (cap height 1, y down, baseline at 1).</summary>
public static class Lettering
{
    /// <summary>The centre lines of a text's strokes, and the text's width, in cap-height units.</summary>
    public static SKPath Strokes(string text, float tracking, out float width)
    {
        using var b = new SKPathBuilder();
        float x = 0;
        foreach (char c in text)
        {
            x += Glyph(b, c, x) + tracking;
        }
        // Tracking was added after the last glyph too, so one is taken off. For ZEKT at 0.42 the
        // advances 0.72, 0.62, 0.68 and 0.72 plus three gaps give 2.74 + 1.26 = 4.0.
        width = x - tracking;
        // Detach hands the finished path to the caller, who must dispose it.
        return b.Detach();
    }

    /// <summary>Adds one glyph at x and returns its advance.</summary>
    static float Glyph(SKPathBuilder b, char c, float x)
    {
        // Takes x, y pairs relative to the glyph's left edge. The first pair lifts the pen and
        // starts a new contour and lines join the rest, so the count must be even: an odd one
        // reads past the array and throws.
        void L(params float[] pts)
        {
            b.MoveTo(x + pts[0], pts[1]);
            for (int i = 2; i < pts.Length; i += 2) b.LineTo(x + pts[i], pts[i + 1]);
        }
        void Arch(float x0, float x1)
        {
            // The control points at 0.36 pull the curve only three quarters of the way, so its top
            // is 0.25 * 0.66 + 0.75 * 0.36 = 0.435, close to the 0.45 where short stems begin.
            b.MoveTo(x + x0, 0.66f);
            b.CubicTo(x + x0, 0.36f, x + x1, 0.36f, x + x1, 0.66f);
            b.LineTo(x + x1, 1f);
        }
        // The right edge at 0.46 is where d, a and g place their stems; b puts its stem on the
        // left edge.
        void Bowl() => b.AddOval(new SKRect(x, 0.42f, x + 0.46f, 1f));
        // The stem and upper loop that P and R share.
        void Loop()
        {
            L(0, 1, 0, 0, 0.36f, 0);
            // Continues from (0.36, 0), where L stopped, so the stem must be drawn first. The
            // curve bulges to 0.25 * 0.36 + 0.75 * 0.68 = 0.6, which is P's advance.
            b.CubicTo(x + 0.68f, 0, x + 0.68f, 0.52f, x + 0.36f, 0.52f);
            b.LineTo(x, 0.52f);
        }
        // Upper and lower case are separate glyphs. A letter's advance is about the right edge of
        // its centre lines, with no room for stroke thickness, so the tracking must supply that.
        switch (c)
        {
            case 'Z': L(0, 0, 0.72f, 0, 0, 1, 0.72f, 1); return 0.72f;
            case 'E': L(0.62f, 0, 0, 0, 0, 1, 0.62f, 1); L(0, 0.5f, 0.5f, 0.5f); return 0.62f;
            case 'K': L(0, 0, 0, 1); L(0.66f, 0, 0.02f, 0.58f); L(0.22f, 0.42f, 0.68f, 1); return 0.68f;
            case 'T': L(0, 0, 0.72f, 0); L(0.36f, 0, 0.36f, 1); return 0.72f;
            case 'R': Loop(); L(0.3f, 0.52f, 0.64f, 1); return 0.64f;
            case 'P': Loop(); return 0.6f;
            case 'S':
                b.MoveTo(x + 0.58f, 0.14f);
                b.CubicTo(x + 0.46f, -0.03f, x + 0.04f, -0.05f, x + 0.04f, 0.25f);
                b.CubicTo(x + 0.04f, 0.5f, x + 0.62f, 0.46f, x + 0.62f, 0.74f);
                b.CubicTo(x + 0.62f, 1.05f, x + 0.12f, 1.04f, x, 0.86f);
                return 0.62f;
            case 'U':
                b.MoveTo(x, 0);
                b.LineTo(x, 0.6f);
                // Control points below the baseline bring the curve just down to it: 0.25 * 0.6 +
                // 0.75 * 1.13 is about 1.0.
                b.CubicTo(x, 1.13f, x + 0.66f, 1.13f, x + 0.66f, 0.6f);
                b.LineTo(x + 0.66f, 0);
                return 0.66f;
            case 'V': L(0, 0, 0.35f, 1, 0.7f, 0); return 0.7f;
            case 'I': L(0, 0, 0, 1); return 0.02f;
            case 'F': L(0.6f, 0, 0, 0, 0, 1); L(0, 0.5f, 0.48f, 0.5f); return 0.6f;
            // The dot is a very short stroke: a stroked tiny circle leaves a hole in its middle.
            case 'i': L(0, 0.45f, 0, 1); L(0, 0.19f, 0, 0.21f); return 0.02f;
            case 'l': L(0, 0, 0, 1); return 0.02f;
            case 't': L(0.14f, 0.12f, 0.14f, 1); L(0, 0.45f, 0.36f, 0.45f); return 0.36f;
            case 'n': L(0, 0.45f, 0, 1); Arch(0, 0.44f); return 0.44f;
            case 'h': L(0, 0, 0, 1); Arch(0, 0.44f); return 0.44f;
            case 'm': L(0, 0.45f, 0, 1); Arch(0, 0.36f); Arch(0.36f, 0.72f); return 0.72f;
            case 'o': Bowl(); return 0.46f;
            case 'u':
                b.MoveTo(x, 0.45f);
                b.LineTo(x, 0.78f);
                b.CubicTo(x, 1.08f, x + 0.44f, 1.08f, x + 0.44f, 0.78f);
                L(0.44f, 0.45f, 0.44f, 1);
                return 0.44f;
            case 'r':
                L(0, 0.45f, 0, 1);
                b.MoveTo(x, 0.72f);
                b.CubicTo(x, 0.46f, x + 0.18f, 0.42f, x + 0.34f, 0.47f);
                return 0.34f;
            // The descender dips below the baseline, as far as the subtitle's room allows.
            case 'y': L(0, 0.45f, 0.23f, 0.98f); L(0.46f, 0.45f, 0.14f, 1.3f); return 0.46f;
            case 'd': Bowl(); L(0.46f, 0, 0.46f, 1); return 0.46f;
            case 'a': Bowl(); L(0.46f, 0.45f, 0.46f, 1); return 0.46f;
            case 'e':
                L(0.02f, 0.71f, 0.46f, 0.71f);
                // The arc opens a new contour at 0 degrees, the bar's right end at y 0.71, and
                // runs 300 degrees over the top and round the left, leaving a 60 degree gap under
                // the bar.
                b.AddArc(new SKRect(x, 0.42f, x + 0.46f, 1f), 0, -300);
                return 0.46f;
            case 'D':
                L(0, 0, 0, 1);
                b.MoveTo(x, 0);
                b.LineTo(x + 0.3f, 0);
                b.CubicTo(x + 0.74f, 0, x + 0.74f, 1, x + 0.3f, 1);
                b.LineTo(x, 1);
                return 0.64f;
            case 'N': L(0, 1, 0, 0, 0.64f, 1, 0.64f, 0); return 0.64f;
            case 'G':
                b.MoveTo(x + 0.62f, 0.14f);
                b.CubicTo(x + 0.48f, -0.04f, x, -0.06f, x, 0.5f);
                b.CubicTo(x, 1.08f, x + 0.66f, 1.08f, x + 0.66f, 0.58f);
                b.LineTo(x + 0.36f, 0.58f);
                return 0.66f;
            case 'O': b.AddOval(new SKRect(x, 0, x + 0.72f, 1)); return 0.72f;
            case 'W': L(0, 0, 0.2f, 1, 0.45f, 0.32f, 0.7f, 1, 0.9f, 0); return 0.9f;
            case 'A': L(0, 1, 0.35f, 0, 0.7f, 1); L(0.14f, 0.64f, 0.56f, 0.64f); return 0.7f;
            case 'L': L(0, 0, 0, 1, 0.54f, 1); return 0.54f;
            case 'M': L(0, 1, 0, 0, 0.4f, 0.62f, 0.8f, 0, 0.8f, 1); return 0.8f;
            case 's':
                b.MoveTo(x + 0.38f, 0.52f);
                b.CubicTo(x + 0.3f, 0.4f, x + 0.02f, 0.42f, x + 0.02f, 0.6f);
                b.CubicTo(x + 0.02f, 0.76f, x + 0.4f, 0.68f, x + 0.4f, 0.86f);
                b.CubicTo(x + 0.4f, 1.04f, x + 0.08f, 1.04f, x, 0.92f);
                return 0.4f;
            case 'g':
                Bowl();
                b.MoveTo(x + 0.46f, 0.45f);
                b.LineTo(x + 0.46f, 1.08f);
                b.CubicTo(x + 0.46f, 1.36f, x + 0.06f, 1.36f, x + 0.02f, 1.2f);
                return 0.46f;
            case 'b': L(0, 0, 0, 1); Bowl(); return 0.46f;
            // Digits, for the version line: any number the build carries.
            case '0': b.AddOval(new SKRect(x, 0, x + 0.56f, 1)); return 0.56f;
            case '1': L(0.04f, 0.22f, 0.28f, 0, 0.28f, 1); return 0.28f;
            case '2':
                b.MoveTo(x + 0.04f, 0.22f);
                b.CubicTo(x + 0.06f, -0.06f, x + 0.56f, -0.08f, x + 0.54f, 0.28f);
                b.CubicTo(x + 0.52f, 0.5f, x + 0.2f, 0.7f, x + 0.02f, 1);
                b.LineTo(x + 0.58f, 1);
                return 0.58f;
            case '3':
                b.MoveTo(x + 0.04f, 0.12f);
                b.CubicTo(x + 0.2f, -0.04f, x + 0.56f, -0.02f, x + 0.54f, 0.24f);
                b.CubicTo(x + 0.52f, 0.44f, x + 0.34f, 0.48f, x + 0.2f, 0.48f);
                b.CubicTo(x + 0.62f, 0.48f, x + 0.62f, 1.04f, x + 0.28f, 1);
                b.CubicTo(x + 0.14f, 1, x + 0.06f, 0.96f, x, 0.88f);
                return 0.58f;
            case '4': L(0.44f, 1, 0.44f, 0, 0, 0.68f, 0.6f, 0.68f); return 0.6f;
            case '5':
                L(0.54f, 0, 0.08f, 0, 0.04f, 0.44f);
                b.CubicTo(x + 0.3f, 0.32f, x + 0.6f, 0.42f, x + 0.58f, 0.7f);
                b.CubicTo(x + 0.56f, 1.04f, x + 0.14f, 1.06f, x, 0.88f);
                return 0.58f;
            case '6':
                b.MoveTo(x + 0.5f, 0.06f);
                // Ends at y 0.69, halfway down the oval from 0.38 to 1, so the stroke runs into
                // the loop's leftmost point.
                b.CubicTo(x + 0.2f, -0.04f, x + 0.02f, 0.24f, x + 0.02f, 0.69f);
                b.AddOval(new SKRect(x + 0.02f, 0.38f, x + 0.56f, 1));
                return 0.56f;
            case '7': L(0, 0, 0.58f, 0, 0.2f, 1); return 0.58f;
            case '8':
                b.AddOval(new SKRect(x + 0.06f, 0, x + 0.5f, 0.46f));
                b.AddOval(new SKRect(x, 0.46f, x + 0.56f, 1));
                return 0.56f;
            case '9':
                b.AddOval(new SKRect(x, 0, x + 0.54f, 0.62f));
                b.MoveTo(x + 0.54f, 0.31f);
                b.CubicTo(x + 0.54f, 0.8f, x + 0.36f, 1.02f, x + 0.06f, 0.96f);
                return 0.56f;
            case '-': L(0.04f, 0.6f, 0.36f, 0.6f); return 0.4f;
            case '.': L(0.08f, 0.98f, 0.08f, 1); return 0.16f;
            // Tracking is added on both sides, so at 0.3 tracking the gap between words is 0.9.
            case ' ': return 0.3f;
            // A character with no case draws nothing but still takes 0.4, so it shows as a gap and
            // raises no error.
            default: return 0.4f;
        }
    }

    /// <summary>Draws the strokes as a thick coloured line with a dark outline and a light top edge.</summary>
    public static void Draw(Painter p, SKPath strokes, float weight, SKColor fill, SKColor outline, SKColor shadow)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        p.canvas.Save();
        // The shadow goes first, shifted right and down, so the later passes cover all but its
        // lower right edge. Save and Restore keep the shift from reaching them.
        p.canvas.Translate(weight * 0.12f, weight * 0.22f);
        paint.StrokeWidth = weight * 1.35f;
        paint.Color = shadow;
        p.canvas.DrawPath(strokes, paint);
        p.canvas.Restore();
        // Keeps the shadow's 1.35 width. The fill then covers the middle, so (1.35 - 1) / 2 =
        // 0.175 of the weight stays visible on each side.
        paint.Color = outline;
        p.canvas.DrawPath(strokes, paint);
        paint.StrokeWidth = weight;
        paint.Color = fill;
        p.canvas.DrawPath(strokes, paint);
        p.canvas.Save();
        // Moved up and left by about 0.14 of the weight, and reaching 0.15 to each side, the
        // highlight stays inside the fill's half width of 0.5.
        p.canvas.Translate(-weight * 0.08f, -weight * 0.12f);
        paint.StrokeWidth = weight * 0.3f;
        paint.Color = Ink.Alpha(SKColors.White, 0.45f);
        p.canvas.DrawPath(strokes, paint);
        p.canvas.Restore();
    }
}
