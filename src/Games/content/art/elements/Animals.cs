/*
 * Draws a cow, a sheep, a chicken or a fish straight onto the painter, with sizes given as
 * fractions of s. Because y runs down, heights are subtracted from baseY, the line the feet stand
 * on; Fish takes its centre instead. Shapes are painted back to front, so a later call covers an
 * earlier one. The methods share no state and do not call one another.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Farm animals and fish.</summary>
public static class Animals
{
    /// <summary>
    /// The coat colour is the one random choice here. Only head, muzzle and eye follow d, so facing
    /// left puts the head at x - 0.5s while legs and patches stay where they are.
    /// </summary>
    public static void Cow(Painter p, ArtRandom r, float x, float baseY, float s, bool left)
    {
        float d = left ? -1 : 1;
        p.GroundShadow(x, baseY, s * 0.7f);
        SKColor body = r.Chance(0.5f) ? Ink.Hex(0xfaf7f0) : Ink.Hex(0xa0693f);
        foreach (float lx in new[] { -0.4f, -0.2f, 0.25f, 0.45f }) p.Rect(x + lx * s, baseY - s * 0.45f, s * 0.1f, s * 0.45f, Ink.Darker(body, 0.15f), 0.1f);
        p.RoundRect(x - s * 0.55f, baseY - s * 0.9f, s * 1.1f, s * 0.55f, s * 0.2f, body, 0.15f);
        p.Ellipse(x - s * 0.15f, baseY - s * 0.7f, s * 0.15f, s * 0.1f, Ink.Hex(0x3a3a3a), 0, false);
        p.Ellipse(x + s * 0.25f, baseY - s * 0.8f, s * 0.1f, s * 0.07f, Ink.Hex(0x3a3a3a), 0, false);
        p.RoundRect(x + d * s * 0.5f - s * 0.18f, baseY - s * 1.05f, s * 0.36f, s * 0.32f, s * 0.12f, body, 0.15f);
        p.Ellipse(x + d * s * 0.55f, baseY - s * 0.76f, s * 0.16f, s * 0.08f, Ink.Hex(0xf5b5b5), 0.1f);
        p.Circle(x + d * s * 0.5f, baseY - s * 0.95f, s * 0.03f, p.outline, 0, false);
        p.Decor(x, baseY - s * 0.6f, "cow");
        p.Hide(x, baseY - s * 0.3f);
    }

    public static void Sheep(Painter p, ArtRandom r, float x, float baseY, float s, bool left)
    {
        float d = left ? -1 : 1;
        p.GroundShadow(x, baseY, s * 0.5f);
        foreach (float lx in new[] { -0.25f, 0.2f }) p.Rect(x + lx * s, baseY - s * 0.3f, s * 0.08f, s * 0.3f, Ink.Hex(0x3a3a3a), 0.1f);
        using (var wool = new SKPathBuilder())
        {
            // Two rows of three overlapping circles: i = 4 gives column offset 0 and row 1, so its
            // centre is at x, 0.6s above the ground. They are merged so that Shape gets one fleece
            // path.
            for (int i = 0; i < 6; i++) wool.AddCircle(x + (i % 3 - 1) * s * 0.22f, baseY - s * (0.45f + (i / 3) * 0.15f), s * 0.2f);
            using SKPath merged = Painter.Merge(wool);
            p.Shape(merged, Ink.Hex(0xf7f4ec), 0.1f);
        }
        p.Ellipse(x + d * s * 0.42f, baseY - s * 0.55f, s * 0.12f, s * 0.14f, Ink.Hex(0x3a3a3a), 0.1f);
        p.Decor(x, baseY - s * 0.5f, "sheep");
    }

    public static void Chicken(Painter p, float x, float baseY, float s, bool left)
    {
        float d = left ? -1 : 1;
        p.Line(x, baseY, x, baseY - s * 0.3f, Ink.Hex(0xf08a24), s * 0.05f);
        p.Ellipse(x, baseY - s * 0.45f, s * 0.3f, s * 0.22f, Ink.Hex(0xffffff), 0.1f);
        p.Circle(x + d * s * 0.25f, baseY - s * 0.7f, s * 0.13f, Ink.Hex(0xffffff), 0.1f);
        p.Circle(x + d * s * 0.25f, baseY - s * 0.86f, s * 0.06f, Ink.Hex(0xe84a5f), 0, true);
        // The beak starts 0.36s ahead of x, just inside the head's edge at 0.25s + 0.13s = 0.38s,
        // so no gap shows.
        p.Poly(Ink.Hex(0xf08a24), 0, true, x + d * s * 0.36f, baseY - s * 0.72f, x + d * s * 0.48f, baseY - s * 0.68f, x + d * s * 0.36f, baseY - s * 0.64f);
        p.Decor(x, baseY - s * 0.5f, "chicken");
    }

    public static void Fish(Painter p, float x, float y, float s, SKColor c, bool left)
    {
        float d = left ? -1 : 1;
        // The tail goes first so that the body covers its tip, which at 0.4s behind the centre
        // lies inside the 0.45s half-length.
        p.Poly(Ink.Darker(c, 0.1f), 0.1f, true, x - d * s * 0.4f, y, x - d * s * 0.75f, y - s * 0.25f, x - d * s * 0.75f, y + s * 0.25f);
        p.Ellipse(x, y, s * 0.45f, s * 0.25f, c, 0.2f);
        p.Circle(x + d * s * 0.22f, y - s * 0.05f, s * 0.06f, SKColors.White, 0, true);
        p.Line(x - d * s * 0.05f, y - s * 0.2f, x - d * s * 0.05f, y + s * 0.2f, Ink.Darker(c, 0.2f), s * 0.03f);
    }
}
