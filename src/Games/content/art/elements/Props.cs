/*
 * Builds small scenery objects from basic shapes on a Painter, mostly as fractions of one size
 * argument, so a prop scales as a whole. The y axis grows downwards: baseY is the ground line and
 * heights are subtracted from it, while props without a baseY are placed around an anchor point.
 * Later shapes paint over earlier ones, so the order of calls inside a method decides what ends up
 * in front. Stall calls Awning for its roof, and other classes reuse Flag and Rock. The only state
 * is two fixed colours; random variation comes from the ArtRandom passed in.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Small objects that crowd the ground: crates, barrels, lamps, stalls, flags, umbrellas.</summary>
public static class Props
{
    static readonly SKColor Wood = Ink.Hex(0xa8703f);
    static readonly SKColor Metal = Ink.Hex(0x4b5563);

    /// <summary>
    /// Here x is the left edge, whereas Barrel takes x as the centre; the shadow and the Hide point
    /// therefore add half of s.
    /// </summary>
    public static void Crate(Painter p, float x, float baseY, float s)
    {
        p.GroundShadow(x + s * 0.5f, baseY, s * 0.6f);
        p.Rect(x, baseY - s, s, s, Wood, 0.18f);
        p.Line(x + s * 0.1f, baseY - s * 0.1f, x + s * 0.9f, baseY - s * 0.9f, Ink.Darker(Wood, 0.3f), s * 0.06f);
        // Inset by 4% of s on each side, so this frame sits inside the edge of the filled square.
        p.OutlineRect(x + s * 0.04f, baseY - s * 0.96f, s * 0.92f, s * 0.92f);
        p.Hide(x + s * 0.5f, baseY - s * 0.5f);
    }

    public static void Barrel(Painter p, float x, float baseY, float s, SKColor color)
    {
        p.GroundShadow(x, baseY, s * 0.55f);
        p.RoundRect(x - s * 0.4f, baseY - s * 1.1f, s * 0.8f, s * 1.1f, s * 0.25f, color, 0.2f);
        p.Line(x - s * 0.38f, baseY - s * 0.3f, x + s * 0.38f, baseY - s * 0.3f, Metal, s * 0.07f);
        p.Line(x - s * 0.38f, baseY - s * 0.8f, x + s * 0.38f, baseY - s * 0.8f, Metal, s * 0.07f);
        p.Hide(x, baseY - s * 0.5f);
    }

    /// <summary>
    /// The post is h tall, but the lantern and its cap sit on top of it, so the whole lamp reaches
    /// 1.22 * h above baseY.
    /// </summary>
    public static void Lamp(Painter p, float x, float baseY, float h, SKColor metal, bool lit)
    {
        p.Rect(x - h * 0.02f, baseY - h, h * 0.04f, h, metal, 0.1f);
        p.Rect(x - h * 0.05f, baseY - h * 0.08f, h * 0.1f, h * 0.08f, metal, 0.1f);
        // The halo goes down before the lantern glass, otherwise its translucent disc would tint
        // the glass and cap.
        if (lit) p.Circle(x, baseY - h - h * 0.06f, h * 0.22f, Ink.Alpha(Ink.Hex(0xffe08a), 0.3f), 0, false);
        p.Poly(lit ? Ink.Hex(0xffe08a) : Ink.Hex(0xdde7ee), 0.1f, true, x - h * 0.07f, baseY - h, x + h * 0.07f, baseY - h, x + h * 0.05f, baseY - h - h * 0.14f, x - h * 0.05f, baseY - h - h * 0.14f);
        p.Poly(metal, 0.1f, true, x - h * 0.09f, baseY - h - h * 0.14f, x + h * 0.09f, baseY - h - h * 0.14f, x, baseY - h - h * 0.22f);
    }

    public static void Stall(Painter p, ArtRandom r, float x, float baseY, float w, SKColor awning, SKColor[] goods)
    {
        // Height follows from width, so callers size a stall with w alone.
        float h = w * 0.9f;
        p.GroundShadow(x + w / 2, baseY, w * 0.6f);
        p.Rect(x + w * 0.04f, baseY - h, w * 0.05f, h, Wood, 0.1f);
        p.Rect(x + w * 0.91f, baseY - h, w * 0.05f, h, Wood, 0.1f);
        p.Rect(x, baseY - h * 0.45f, w, h * 0.45f, Ink.Darker(Wood, 0.05f), 0.2f);
        // Nine goods fill two rows: i % 5 gives the column and i / 5 the row. Items 0 to 4 sit at
        // half the stall height, and items 5 to 8 sit 0.08 * h higher, starting again from the
        // left.
        for (int i = 0; i < 9; i++)
            p.Circle(x + w * (0.12f + (i % 5) * 0.19f), baseY - h * (0.5f + (i / 5) * 0.08f), w * 0.07f, Ink.Vary(r, r.Pick(goods), 0.05f), 0.25f);
        // The canvas overhangs by 0.06 * w on both sides. Its scallops begin 0.7 * 0.3 = 0.21 of w
        // below its top, which puts them almost level with the tops of the posts.
        Awning(p, x - w * 0.06f, baseY - h - w * 0.22f, w * 1.12f, w * 0.3f, awning);
        p.Hide(x + w * 0.5f, baseY - h * 0.2f);
        p.Hide(x + w * 0.5f, baseY - h * 0.6f);
    }

    /// <summary>A striped canvas awning with a scalloped lower edge.</summary>
    public static void Awning(Painter p, float x, float y, float w, float h, SKColor stripe)
    {
        int scallops = 6;
        float sw = w / scallops;
        using var shape = new SKPathBuilder();
        shape.MoveTo(x + w * 0.04f, y);
        shape.LineTo(x + w * 0.96f, y);
        shape.LineTo(x + w, y + h * 0.7f);
        // Runs from right to left because the contour has just reached the lower right corner;
        // counting upwards would make the path cross itself. A curve only goes halfway to its
        // control point, so a scallop bottoms out at (0.7 + 1.25) / 2 = 0.975 of h.
        for (int i = scallops - 1; i >= 0; i--)
            shape.QuadTo(x + (i + 0.5f) * sw, y + h * 1.25f, x + i * sw, y + h * 0.7f);
        shape.Close();
        using SKPath path = shape.Detach();
        p.Shape(path, SKColors.White, 0.12f, false);
        p.canvas.Save();
        // The stripes below run down to 1.3 * h, past the scallops, and this clip cuts them to the
        // canvas shape. The Restore after the loop must stay paired with the Save, or later
        // drawing would be clipped too.
        p.canvas.ClipPath(path, SKClipOperation.Intersect, true);
        for (int i = 0; i < scallops; i += 2)
            p.Poly(stripe, 0.12f, false, x + i * sw, y + h * 1.3f, x + (i + 1) * sw, y + h * 1.3f, x + (i + 1) * sw - sw * 0.15f, y, x + i * sw + sw * 0.15f, y);
        p.canvas.Restore();
        // Comes after the stripes and outside the clip, so the stripes can't cover the edge and
        // the full width of the stroke shows.
        p.Outline(path);
        p.Line(x + w * 0.02f, y + h * 0.7f, x + w * 0.98f, y + h * 0.7f, Ink.Alpha(p.outline, 0.35f), 0.008f);
    }

    public static void Bunting(Painter p, ArtRandom r, float x0, float y0, float x1, float y1, float sag, SKColor[] colors)
    {
        using var line = new SKPathBuilder();
        line.MoveTo(x0, y0);
        // A quadratic curve passes halfway between its chord and its control point, so the control
        // point is lowered by twice sag to make the middle hang by exactly sag.
        line.QuadTo((x0 + x1) / 2, (y0 + y1) / 2 + sag * 2, x1, y1);
        p.Stroke(line, p.outline, 0.012f);
        float len = MathF.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0));
        // Spacing is about 0.22 along the straight distance, ignoring the sag. A length of 2.3
        // gives n = 10 and nine flags, as both end points are skipped; the minimum of 2 leaves one
        // flag in the middle of a very short line.
        int n = Math.Max(2, (int)(len / 0.22f));
        for (int i = 1; i < n; i++)
        {
            float t = i / (float)n;
            // Evaluates the same curve as the stroked line, so the flags hang on it. If the
            // control point above changes, these two formulas must change with it.
            float bx = (1 - t) * (1 - t) * x0 + 2 * (1 - t) * t * (x0 + x1) / 2 + t * t * x1;
            float by = (1 - t) * (1 - t) * y0 + 2 * (1 - t) * t * ((y0 + y1) / 2 + sag * 2) + t * t * y1;
            // The remainder cycles through the colours, starting with the second one as i begins
            // at 1. An empty array would throw here.
            p.Poly(colors[i % colors.Length], 0.08f, true, bx - 0.07f, by, bx + 0.07f, by, bx, by + 0.16f);
        }
    }

    public static void Umbrella(Painter p, float x, float baseY, float s, SKColor a, SKColor b)
    {
        p.Line(x, baseY, x, baseY - s * 1.1f, Ink.Hex(0xf5f5f5), s * 0.04f);
        for (int i = 0; i < 4; i++)
        {
            using var path = new SKPathBuilder();
            // Four panels of 0.35 * s span from x - 0.7 * s to x + 0.7 * s and share the tip,
            // which covers the top of the pole.
            float x0 = x - s * 0.7f + i * s * 0.35f;
            path.MoveTo(x, baseY - s * 1.35f);
            path.LineTo(x0, baseY - s * 0.95f);
            path.QuadTo(x0 + s * 0.175f, baseY - s * 1.05f, x0 + s * 0.35f, baseY - s * 0.95f);
            path.Close();
            p.Shape(path, i % 2 == 0 ? a : b, 0.1f);
        }
    }

    public static void Balloon(Painter p, float x, float y, float s, SKColor c)
    {
        using var str = new SKPathBuilder();
        str.MoveTo(x, y + s * 0.6f);
        str.CubicTo(x - s * 0.2f, y + s * 1.0f, x + s * 0.2f, y + s * 1.4f, x, y + s * 1.9f);
        p.Stroke(str, p.outline, 0.008f);
        p.Ellipse(x, y, s * 0.45f, s * 0.58f, c, 0.2f);
        // The knot overlaps the lower end of the body and the start of the string, hiding the
        // join.
        p.Poly(c, 0, true, x - s * 0.08f, y + s * 0.66f, x + s * 0.08f, y + s * 0.66f, x, y + s * 0.56f);
        p.Ellipse(x - s * 0.15f, y - s * 0.2f, s * 0.09f, s * 0.16f, Ink.Alpha(SKColors.White, 0.5f), 0, false);
        p.Decor(x, y, "balloon");
    }

    public static void Bench(Painter p, float x, float baseY, float w, SKColor c)
    {
        p.Rect(x + w * 0.05f, baseY - w * 0.22f, w * 0.06f, w * 0.22f, Metal, 0.1f);
        p.Rect(x + w * 0.89f, baseY - w * 0.22f, w * 0.06f, w * 0.22f, Metal, 0.1f);
        p.Rect(x, baseY - w * 0.26f, w, w * 0.06f, c, 0.1f);
        p.Rect(x, baseY - w * 0.46f, w, w * 0.06f, c, 0.1f);
        p.Rect(x, baseY - w * 0.36f, w, w * 0.06f, c, 0.1f);
        p.Hide(x + w / 2, baseY - w * 0.2f);
    }

    public static void Fence(Painter p, float x0, float x1, float baseY, float h, SKColor c)
    {
        p.Rect(x0, baseY - h * 0.75f, x1 - x0, h * 0.1f, c, 0.1f);
        p.Rect(x0, baseY - h * 0.4f, x1 - x0, h * 0.1f, c, 0.1f);
        // The step is a share of h, so h must be positive for the loop to end. The last picket may
        // pass x1: from 0 to 1 with h = 1 they start at 0, 0.45 and 0.9, and the last ends at
        // 1.02.
        for (float x = x0; x < x1; x += h * 0.45f)
            p.Poly(c, 0.12f, true, x, baseY, x, baseY - h * 0.9f, x + h * 0.06f, baseY - h, x + h * 0.12f, baseY - h * 0.9f, x + h * 0.12f, baseY);
    }

    /// <summary>
    /// The cloth extends to the right of the pole, and its top and bottom edges bend alike to
    /// suggest a wave.
    /// </summary>
    public static void Flag(Painter p, float x, float baseY, float h, SKColor c)
    {
        p.Line(x, baseY, x, baseY - h, Metal, h * 0.03f);
        using var path = new SKPathBuilder();
        path.MoveTo(x, baseY - h);
        path.QuadTo(x + h * 0.2f, baseY - h * 1.05f, x + h * 0.4f, baseY - h * 0.95f);
        path.LineTo(x + h * 0.4f, baseY - h * 0.7f);
        path.QuadTo(x + h * 0.2f, baseY - h * 0.8f, x, baseY - h * 0.75f);
        path.Close();
        p.Shape(path, c, 0.15f);
    }

    public static void Rock(Painter p, ArtRandom r, float x, float baseY, float s, SKColor c)
    {
        // x is the middle of a base 2 * s wide. Only the upper left corner is random, at 0.7 to
        // 0.9 of s, so rocks of one size still differ in outline.
        p.Poly(Ink.Vary(r, c, 0.05f), 0.25f, true, x - s, baseY, x - s * 0.8f, baseY - s * 0.5f, x - s * 0.2f, baseY - s * r.Range(0.7f, 0.9f), x + s * 0.5f, baseY - s * 0.6f, x + s, baseY);
        p.Hide(x, baseY - s * 0.3f);
    }

    public static void Bell(Painter p, float x, float y, float s)
    {
        p.Line(x, y - s * 0.7f, x, y - s * 0.5f, Metal, s * 0.08f);
        using var path = new SKPathBuilder();
        path.MoveTo(x - s * 0.25f, y - s * 0.5f);
        path.CubicTo(x - s * 0.3f, y - s * 0.1f, x - s * 0.45f, y + s * 0.15f, x - s * 0.5f, y + s * 0.25f);
        path.LineTo(x + s * 0.5f, y + s * 0.25f);
        path.CubicTo(x + s * 0.45f, y + s * 0.15f, x + s * 0.3f, y - s * 0.1f, x + s * 0.25f, y - s * 0.5f);
        path.Close();
        p.Shape(path, Ink.Hex(0xe0a530), 0.25f);
        p.Circle(x, y + s * 0.3f, s * 0.1f, Ink.Hex(0xb07a20), 0, true);
        p.Decor(x, y, "bell");
    }

    public static void Duck(Painter p, float x, float y, float s, bool facingLeft)
    {
        // Multiplying the horizontal offsets by d mirrors head, beak and eye; the body is
        // symmetric and needs no sign.
        float d = facingLeft ? -1 : 1;
        p.Ellipse(x, y, s * 0.5f, s * 0.28f, Ink.Hex(0xffd23f), 0.15f);
        p.Circle(x + d * s * 0.35f, y - s * 0.35f, s * 0.2f, Ink.Hex(0xffd23f), 0.15f);
        p.Poly(Ink.Hex(0xf08a24), 0.1f, true, x + d * s * 0.5f, y - s * 0.38f, x + d * s * 0.72f, y - s * 0.32f, x + d * s * 0.5f, y - s * 0.26f);
        p.Circle(x + d * s * 0.4f, y - s * 0.4f, s * 0.04f, p.outline, 0, false);
        p.Decor(x, y, "duck");
    }

    public static void Sign(Painter p, float x, float baseY, float s, SKColor board)
    {
        p.Rect(x - s * 0.04f, baseY - s, s * 0.08f, s, Wood, 0.1f);
        // The board spans 0.8 to 1.2 of s and so covers the top of the post drawn before it.
        p.RoundRect(x - s * 0.4f, baseY - s * 1.2f, s * 0.8f, s * 0.4f, s * 0.06f, board, 0.15f);
        p.Line(x - s * 0.25f, baseY - s * 1.05f, x + s * 0.2f, baseY - s * 1.05f, Ink.Lighter(board, 0.6f), s * 0.05f);
        p.Line(x - s * 0.25f, baseY - s * 0.93f, x + s * 0.1f, baseY - s * 0.93f, Ink.Lighter(board, 0.6f), s * 0.05f);
    }

    public static void Sack(Painter p, float x, float baseY, float s, SKColor c)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x - s * 0.4f, baseY);
        path.CubicTo(x - s * 0.5f, baseY - s * 0.6f, x - s * 0.2f, baseY - s * 0.8f, x - s * 0.1f, baseY - s * 0.9f);
        path.LineTo(x + s * 0.1f, baseY - s * 0.9f);
        path.CubicTo(x + s * 0.2f, baseY - s * 0.8f, x + s * 0.5f, baseY - s * 0.6f, x + s * 0.4f, baseY);
        path.Close();
        p.Shape(path, c, 0.2f);
        // The tie sits just under the neck and takes its colour from the sack, so it stays darker
        // than whatever c is.
        p.Line(x - s * 0.12f, baseY - s * 0.8f, x + s * 0.12f, baseY - s * 0.8f, Ink.Darker(c, 0.4f), s * 0.05f);
        p.Hide(x, baseY - s * 0.4f);
    }
}
