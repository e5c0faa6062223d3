/*
 * Turns a seed and a CharacterSet into a finished little figure. Texture makes all the random
 * choices up front and stores them in a Look; DrawFigure then paints from that Look alone, back to
 * front, calling BodyPath, Pattern, Face, Neck, Extra and Hat in that order. Coordinates are world
 * units around the middle of the image with y growing downwards, so smaller y is higher. Most
 * parts scale sideways with the half width w, while heights are fixed. An edge, if the set has
 * one, is added to the pixels after painting.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The family of characters to find: a round-bodied little figure with big eyes, drawn from a seed with its own
/// body shape, colours, face and accessories. About 0.35 world units tall.
/// </summary>
public static class CharacterArt
{
    public const float Height = 0.35f;
    /// <summary>Twice the pictures' resolution: the outro flies the characters close to its camera.</summary>
    public const int ImageSize = 256;
    /// <summary>
    /// Doubled together with the image resolution, so the extra pixels add detail and leave the
    /// world size unchanged. Texture and Sprite must both use this value.
    /// </summary>
    const float Ppu = 2 * PictureBuilder.PixelsPerUnit;

    public static Texture2D Texture(int seed) => Texture(seed, CharacterSet.Zekt);

    public static Texture2D Texture(int seed, CharacterSet set)
    {
        // The set's offset comes first, so seed 3 of a set starting at 1,000,000 draws figure
        // 1,000,003 while its texture name still ends in 3.
        int drawn = set.FirstSeed + seed;
        var r = new ArtRandom(set.Salt * 1000003L + drawn);
        // Steps of the golden angle keep neighbouring seeds apart in hue: 0, 1, 2 and 3 give 0,
        // 137.5, 275.0 and 52.5 degrees.
        float hue = (drawn * 137.508f) % 360f;
        // The initialisers run from top to bottom and share one generator, so adding, removing or
        // reordering a draw changes the looks that existing seeds produce.
        var look = new Look
        {
            body = Ink.Hsv(hue, r.Range(set.BodySaturation.min, set.BodySaturation.max), r.Range(set.BodyValue.min, set.BodyValue.max)),
            shape = r.Int(0, 5),
            width = r.Range(0.85f, 1.15f),
            eyes = r.Int(0, 4),
            mouth = r.Int(0, 4),
            hat = r.Int(0, 8),
            neck = r.Int(0, 4),
            extra = r.Int(0, 5),
            ears = r.Int(0, 3),
            accent = r.Pick(set.Accents),
            accent2 = Ink.Hsv(hue + 150 + r.Range(-30, 30), 0.7f, 0.85f),
            pattern = r.Int(0, 3),
            halo = set.Halo,
        };
        Texture2D texture = SpriteCanvas.Draw($"{set.Name}{seed}", ImageSize, ImageSize, Ppu, p =>
        {
            // Must come before the drawing, as it shifts everything painted after it; a positive
            // lift moves the figure down.
            p.canvas.Translate(0, set.Lift);
            DrawFigure(p, look);
        });
        // Runs last because the edge is measured from the alpha of the finished pixels, hats and
        // arms included. Sets without an edge skip it.
        if (set.Edge is { } edge) FindableEdge.Apply(texture, edge);
        return texture;
    }

    public static Sprite Sprite(int seed) => Sprite(seed, CharacterSet.Zekt);

    public static Sprite Sprite(int seed, CharacterSet set) => SpriteCanvas.Sprite(Texture(seed, set), Ppu);

    /// <summary>
    /// Everything the drawing methods need to know about one figure; they draw no random numbers
    /// themselves.
    /// </summary>
    struct Look
    {
        public SKColor body, accent, accent2;
        /// <summary>
        /// For ears, neck, extra, hat and pattern, 0 draws nothing. Shape, eyes and mouth have a
        /// default arm, so they always give some result.
        /// </summary>
        public int shape, eyes, mouth, hat, neck, extra, ears, pattern;
        public float width;
        public bool halo;
    }

    /// <summary>Units: the figure stands on y = 0.17 and reaches up to about y = -0.18.</summary>
    static void DrawFigure(Painter p, Look k)
    {
        // w is half the body's width, 0.085 to 0.115 for widths of 0.85 to 1.15.
        float w = 0.1f * k.width, top = -0.13f, bottom = 0.13f;
        using SKPath body = BodyPath(k.shape, w, top, bottom);
        // Body and feet only, used for the light rim; ears, arms and hats get none. The rim is
        // painted first so that the figure covers its inner part.
        using var silhouette = new SKPathBuilder();
        silhouette.AddPath(body);
        silhouette.AddRoundRect(new SKRect(-w * 0.7f, bottom - 0.02f, -w * 0.1f, bottom + 0.035f), 0.015f, 0.015f);
        silhouette.AddRoundRect(new SKRect(w * 0.1f, bottom - 0.02f, w * 0.7f, bottom + 0.035f), 0.015f, 0.015f);
        if (k.halo)
            using (SKPath all = Painter.Merge(silhouette)) SpriteCanvas.Halo(p, all, 0.03f);

        SKColor feet = Ink.Darker(k.body, 0.45f);
        // The feet start 0.02 above the body's lower edge and are painted before it, so the body
        // hides where they join.
        p.RoundRect(-w * 0.7f, bottom - 0.02f, w * 0.6f, 0.05f, 0.02f, feet, 0.15f);
        p.RoundRect(w * 0.1f, bottom - 0.02f, w * 0.6f, 0.05f, 0.02f, feet, 0.15f);
        if (k.ears == 1) { p.Poly(k.body, 0.1f, true, -w * 0.9f, top + 0.05f, -w * 0.75f, top - 0.05f, -w * 0.35f, top + 0.02f); p.Poly(k.body, 0.1f, true, w * 0.9f, top + 0.05f, w * 0.75f, top - 0.05f, w * 0.35f, top + 0.02f); }
        if (k.ears == 2) { p.Circle(-w * 0.75f, top + 0.02f, 0.03f, k.body, 0.1f); p.Circle(w * 0.75f, top + 0.02f, 0.03f, k.body, 0.1f); }
        // Extra 4 is a raised arm: its hand goes from y = 0.08 to -0.02, above the shoulder at
        // 0.03. Both arms precede the body, which covers their inner ends.
        p.Line(-w * 1.0f, 0.03f, -w * 1.45f, 0.08f + (k.extra == 4 ? -0.1f : 0), Ink.Darker(k.body, 0.1f), 0.03f);
        p.Line(w * 1.0f, 0.03f, w * 1.45f, 0.08f, Ink.Darker(k.body, 0.1f), 0.03f);
        p.Shape(body, k.body, 0.2f);
        // From here on each layer lies over the one before: pattern on the body, belly patch on
        // the pattern, glasses on the eyes, and the hat on top.
        Pattern(p, k, body, w, bottom);
        p.Ellipse(0, 0.07f, w * 0.55f, 0.045f, Ink.Lighter(k.body, 0.45f), 0.05f, false);
        Face(p, k, w);
        Neck(p, k, w);
        Extra(p, k, w);
        Hat(p, k, w, top);
    }

    /// <summary>
    /// Builds the closed outline that is filled, clipped against and used for the rim. The caller
    /// owns the returned path and must dispose it.
    /// </summary>
    static SKPath BodyPath(int shape, float w, float top, float bottom)
    {
        using var b = new SKPathBuilder();
        switch (shape)
        {
            // A corner radius equal to the half width makes both ends semicircles: with w = 0.1
            // the body is 0.2 wide and 0.26 tall, leaving 0.06 of straight side.
            case 0: b.AddRoundRect(new SKRect(-w, top, w, bottom), w, w); break;
            case 1:
                // A pear: narrow at the top, widest at 1.15 w low down, with the left half
                // mirroring the right.
                b.MoveTo(0, top);
                b.CubicTo(w * 0.9f, top, w * 0.8f, 0, w * 1.15f, bottom * 0.6f);
                b.CubicTo(w * 1.2f, bottom * 1.1f, -w * 1.2f, bottom * 1.1f, -w * 1.15f, bottom * 0.6f);
                b.CubicTo(-w * 0.8f, 0, -w * 0.9f, top, 0, top);
                b.Close();
                break;
            case 2: b.AddOval(new SKRect(-w * 1.15f, top + 0.02f, w * 1.15f, bottom)); break;
            case 3: b.AddRoundRect(new SKRect(-w * 0.95f, top, w * 0.95f, bottom), w * 0.45f, w * 0.45f); break;
            default:
                // A flat base with bulging sides; the control points at 1.2 w pull the curve out
                // only to about 1.03 w.
                b.MoveTo(-w * 0.8f, top + 0.03f);
                b.QuadTo(0, top - 0.03f, w * 0.8f, top + 0.03f);
                b.QuadTo(w * 1.2f, 0.02f, w * 0.9f, bottom);
                b.LineTo(-w * 0.9f, bottom);
                b.QuadTo(-w * 1.2f, 0.02f, -w * 0.8f, top + 0.03f);
                b.Close();
                break;
        }
        return b.Detach();
    }

    static void Pattern(Painter p, Look k, SKPath body, float w, float bottom)
    {
        // Leaves before Save, so every Save here is matched by the Restore below.
        if (k.pattern == 0) return;
        p.canvas.Save();
        p.canvas.ClipPath(body, SKClipOperation.Intersect, true);
        SKColor c = Ink.Alpha(Ink.Darker(k.body, 0.18f), 0.8f);
        // Stripes start at y = 0.02, 0.055, 0.09 and 0.125, wider than any body so the clip trims
        // them. Other patterns are six dots in two rows of three, from i % 3 and i / 3.
        if (k.pattern == 1)
            for (float y = 0.02f; y < bottom; y += 0.035f) p.Rect(-w * 1.3f, y, w * 2.6f, 0.016f, c, 0, false);
        else
            for (int i = 0; i < 6; i++) p.Circle(-w * 0.8f + (i % 3) * w * 0.8f, 0.03f + (i / 3) * 0.05f, 0.012f, c, 0, false);
        p.canvas.Restore();
        // The pattern has painted over the inner half of the body's outline, so it is drawn again,
        // after Restore because the clip would cut off its outer half.
        p.Outline(body);
    }

    static void Face(Painter p, Look k, float w)
    {
        // Spacing follows the body's width but eye size doesn't. At the narrowest, w = 0.085, the
        // centres are 0.071 apart, still more than the 0.06 two eyes need.
        float ey = -0.055f, ex = w * 0.42f, er = 0.03f;
        SKColor ink = p.outline;
        switch (k.eyes)
        {
            case 0:
                foreach (float x in new[] { -ex, ex }) { p.Circle(x, ey, er, SKColors.White, 0.05f); p.Circle(x + 0.006f, ey + 0.004f, er * 0.5f, ink, 0, false); p.Circle(x + 0.012f, ey - 0.006f, er * 0.18f, SKColors.White, 0, false); }
                break;
            case 1:
                foreach (float x in new[] { -ex, ex }) { p.Ellipse(x, ey, er * 0.8f, er * 1.15f, SKColors.White, 0.05f); p.Ellipse(x, ey + 0.006f, er * 0.4f, er * 0.6f, ink, 0, false); }
                break;
            case 2:
                // The eyelid is a rectangle in the body colour, so it must follow the pupil it
                // half hides. Its corners blend into the body, since patterns stay below the eyes.
                foreach (float x in new[] { -ex, ex }) { p.Circle(x, ey, er, SKColors.White, 0.05f); p.Circle(x, ey + 0.005f, er * 0.45f, ink, 0, false); p.Rect(x - er, ey - er, er * 2, er * 0.9f, k.body, 0, false); p.Line(x - er, ey - er * 0.1f, x + er, ey - er * 0.1f, ink, 0.008f); }
                break;
            default:
                p.Circle(-ex, ey, er, SKColors.White, 0.05f); p.Circle(-ex + 0.005f, ey + 0.004f, er * 0.5f, ink, 0, false);
                // The winking eye is an arc that rises half as far as its control point, 0.015.
                using (var wink = new SKPathBuilder()) { wink.MoveTo(ex - er, ey); wink.QuadTo(ex, ey - er, ex + er, ey); p.Stroke(wink, ink, 0.01f); }
                break;
        }
        p.Circle(-w * 0.75f, 0.0f, 0.014f, Ink.Alpha(Ink.Hex(0xff6b8a), 0.55f), 0, false);
        p.Circle(w * 0.75f, 0.0f, 0.014f, Ink.Alpha(Ink.Hex(0xff6b8a), 0.55f), 0, false);
        using var mouth = new SKPathBuilder();
        switch (k.mouth)
        {
            // With y growing downwards, a control point below the ends makes a smile: the middle
            // dips to y = 0.01.
            case 0: mouth.MoveTo(-0.025f, -0.005f); mouth.QuadTo(0, 0.025f, 0.025f, -0.005f); p.Stroke(mouth, ink, 0.01f); break;
            case 1: p.Ellipse(0, 0.005f, 0.012f, 0.015f, Ink.Hex(0x8a2f3a), 0, true); break;
            case 2: mouth.MoveTo(-0.03f, -0.008f); mouth.QuadTo(0, 0.04f, 0.03f, -0.008f); mouth.Close(); p.Shape(mouth, Ink.Hex(0x8a2f3a), 0, true); break;
            default: mouth.MoveTo(-0.02f, 0.002f); mouth.LineTo(0.02f, 0.0f); p.Stroke(mouth, ink, 0.01f); break;
        }
    }

    static void Neck(Painter p, Look k, float w)
    {
        switch (k.neck)
        {
            case 1:
                p.RoundRect(-w * 1.02f, 0.02f, w * 2.04f, 0.03f, 0.012f, k.accent2, 0.15f);
                p.RoundRect(w * 0.3f, 0.03f, 0.025f, 0.07f, 0.01f, k.accent2, 0.15f);
                break;
            case 2:
                // Two mirrored triangles meet at (0, 0.035) to form a bow.
                p.Poly(k.accent, 0.1f, true, 0, 0.035f, -0.03f, 0.02f, -0.03f, 0.05f);
                p.Poly(k.accent, 0.1f, true, 0, 0.035f, 0.03f, 0.02f, 0.03f, 0.05f);
                break;
            case 3:
                p.Line(-w * 0.8f, -0.02f, w * 0.9f, 0.09f, Ink.Darker(k.accent2, 0.3f), 0.012f);
                // Painted after the strap so that the bag covers its lower end.
                p.RoundRect(w * 0.55f, 0.06f, 0.07f, 0.06f, 0.012f, k.accent2, 0.2f);
                break;
        }
    }

    static void Extra(Painter p, Look k, float w)
    {
        // The same eye position as in Face; change both together or the glasses slip off the eyes.
        // The 0.036 lenses leave 0.006 round a 0.03 eye.
        float ey = -0.055f, ex = w * 0.42f;
        // Number 4 has no case because DrawFigure handles it when placing the left arm.
        switch (k.extra)
        {
            case 1:
                using (var g = new SKPathBuilder()) { g.AddCircle(-ex, ey, 0.036f); g.AddCircle(ex, ey, 0.036f); g.MoveTo(-ex + 0.036f, ey); g.LineTo(ex - 0.036f, ey); p.Stroke(g, p.outline, 0.01f); }
                break;
            case 2:
                p.RoundRect(-ex - 0.04f, ey - 0.025f, ex * 2 + 0.08f, 0.045f, 0.015f, Ink.Hex(0x2b2d42), 0.2f);
                p.Line(-ex - 0.02f, ey - 0.012f, -ex + 0.01f, ey - 0.012f, Ink.Alpha(SKColors.White, 0.6f), 0.006f);
                break;
            case 3:
                p.Ellipse(0, -0.02f, 0.018f, 0.012f, Ink.Darker(k.body, 0.3f), 0, false);
                break;
        }
    }

    /// <summary>
    /// Hats rise from the body's top by subtracting from top, and reach slightly below it so no gap
    /// shows.
    /// </summary>
    static void Hat(Painter p, Look k, float w, float top)
    {
        switch (k.hat)
        {
            case 1:
                p.Ellipse(0, top + 0.005f, w * 1.0f, 0.02f, k.accent, 0.1f);
                p.RoundRect(-w * 0.6f, top - 0.075f, w * 1.2f, 0.08f, 0.01f, k.accent, 0.15f);
                p.Rect(-w * 0.6f, top - 0.025f, w * 1.2f, 0.018f, k.accent2, 0, true);
                break;
            case 2:
                // The arc runs 180 degrees from the left end over the top to the right; Close adds
                // the straight lower edge.
                using (var beanie = new SKPathBuilder()) { beanie.AddArc(new SKRect(-w * 0.85f, top - 0.06f, w * 0.85f, top + 0.06f), 180, 180); beanie.Close(); p.Shape(beanie, k.accent2, 0.15f); }
                p.Circle(0, top - 0.065f, 0.022f, k.accent, 0.1f);
                break;
            case 3:
                p.Poly(Ink.Hex(0xffd23f), 0.15f, true, -w * 0.6f, top + 0.01f, -w * 0.65f, top - 0.06f, -w * 0.3f, top - 0.025f, 0, top - 0.075f, w * 0.3f, top - 0.025f, w * 0.65f, top - 0.06f, w * 0.6f, top + 0.01f);
                p.Circle(0, top - 0.02f, 0.01f, Ink.Hex(0xe63946), 0, true);
                break;
            case 4:
                using (var cap = new SKPathBuilder()) { cap.AddArc(new SKRect(-w * 0.8f, top - 0.05f, w * 0.8f, top + 0.05f), 180, 180); cap.Close(); p.Shape(cap, k.accent, 0.15f); }
                // The peak starts at the middle and extends only to the right, which turns the cap
                // sideways.
                p.RoundRect(0, top - 0.005f, w * 1.2f, 0.018f, 0.009f, k.accent, 0.1f);
                break;
            case 5:
                p.Line(0, top, 0.02f, top - 0.07f, p.outline, 0.008f);
                p.Circle(0.02f, top - 0.075f, 0.016f, k.accent, 0.1f);
                break;
            case 6:
                p.Ellipse(0, top + 0.005f, w * 1.5f, 0.022f, Ink.Hex(0xb5835a), 0.15f);
                p.RoundRect(-w * 0.65f, top - 0.06f, w * 1.3f, 0.07f, 0.025f, Ink.Hex(0xb5835a), 0.15f);
                p.Rect(-w * 0.65f, top - 0.015f, w * 1.3f, 0.012f, k.accent2, 0, false);
                break;
            case 7:
                p.Poly(k.accent2, 0.15f, true, -w * 0.6f, top + 0.015f, 0, top - 0.08f, w * 0.6f, top + 0.015f);
                p.Circle(0, top - 0.08f, 0.015f, k.accent, 0.1f);
                break;
        }
    }
}
