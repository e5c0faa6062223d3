/*
 * Draws beach and winter objects on a Painter, in the same manner as Props: sizes are fractions of
 * s or w, and y decreases upwards. Each method stands alone and keeps no state; SandCastle borrows
 * Props.Flag, while Snowman and Towel pick a colour from Buildings.Flowers. Shapes are layered
 * from back to front, so reordering calls changes what is hidden.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Beach and winter pieces.</summary>
public static class Seasonal
{
    public static void Snowman(Painter p, ArtRandom r, float x, float baseY, float s)
    {
        p.GroundShadow(x, baseY, s * 0.4f);
        p.Circle(x, baseY - s * 0.3f, s * 0.3f, Ink.Hex(0xffffff), 0.12f);
        // The head spans 0.58 to 0.98 of s and the body ends at 0.6, so the two overlap slightly
        // instead of leaving a gap.
        p.Circle(x, baseY - s * 0.78f, s * 0.2f, Ink.Hex(0xffffff), 0.12f);
        p.Rect(x - s * 0.22f, baseY - s * 0.97f, s * 0.44f, s * 0.05f, Ink.Hex(0x2b2b2b), 0.1f);
        p.Rect(x - s * 0.14f, baseY - s * 1.22f, s * 0.28f, s * 0.27f, Ink.Hex(0x2b2b2b), 0.1f);
        p.Poly(Ink.Hex(0xf08a24), 0, true, x, baseY - s * 0.8f, x + s * 0.22f, baseY - s * 0.77f, x, baseY - s * 0.74f);
        // The scarf covers the join between head and body, so it has to follow both circles. Its
        // colour is the only random choice here.
        p.Rect(x - s * 0.2f, baseY - s * 0.62f, s * 0.4f, s * 0.07f, r.Pick(Buildings.Flowers), 0.1f);
        p.Decor(x, baseY - s * 0.6f, "snowman");
        p.Hide(x, baseY - s * 0.3f);
    }

    public static void Sled(Painter p, float x, float baseY, float s, SKColor c)
    {
        // The underside of the deck is at 0.2 * s, exactly where the two struts end.
        p.Rect(x - s * 0.5f, baseY - s * 0.3f, s, s * 0.1f, c, 0.15f);
        p.Line(x - s * 0.55f, baseY, x + s * 0.55f, baseY, Ink.Hex(0x6b4a2a), s * 0.05f);
        p.Line(x - s * 0.3f, baseY, x - s * 0.3f, baseY - s * 0.2f, Ink.Hex(0x6b4a2a), s * 0.05f);
        p.Line(x + s * 0.3f, baseY, x + s * 0.3f, baseY - s * 0.2f, Ink.Hex(0x6b4a2a), s * 0.05f);
        p.Hide(x, baseY - s * 0.2f);
    }

    public static void Towel(Painter p, ArtRandom r, float x, float y, float s)
    {
        SKColor a = r.Pick(Buildings.Flowers), b = Ink.Hex(0xffffff);
        // The far edge is shifted left by 0.1 * s and up by 0.35 * s, which slants the strips so
        // the towel appears to lie flat.
        for (int i = 0; i < 4; i++) p.Poly(i % 2 == 0 ? a : b, 0.05f, true, x + i * s * 0.25f, y, x + (i + 1) * s * 0.25f, y, x + (i + 1) * s * 0.25f - s * 0.1f, y - s * 0.35f, x + i * s * 0.25f - s * 0.1f, y - s * 0.35f);
        p.Hide(x + s * 0.45f, y - s * 0.15f);
    }

    public static void SandCastle(Painter p, float x, float baseY, float s)
    {
        SKColor sand = Ink.Hex(0xe9c46a);
        p.Rect(x - s * 0.5f, baseY - s * 0.4f, s, s * 0.4f, sand, 0.2f);
        p.Rect(x - s * 0.55f, baseY - s * 0.75f, s * 0.3f, s * 0.75f, sand, 0.2f);
        p.Rect(x + s * 0.25f, baseY - s * 0.75f, s * 0.3f, s * 0.75f, sand, 0.2f);
        p.Poly(sand, 0.2f, true, x - s * 0.6f, baseY - s * 0.75f, x - s * 0.4f, baseY - s, x - s * 0.2f, baseY - s * 0.75f);
        p.Poly(sand, 0.2f, true, x + s * 0.2f, baseY - s * 0.75f, x + s * 0.4f, baseY - s, x + s * 0.6f, baseY - s * 0.75f);
        // Planted on the tip of the right tower roof, so moving that roof means moving this point
        // as well.
        Props.Flag(p, x + s * 0.4f, baseY - s, s * 0.3f, Ink.Hex(0xe84a5f));
        p.Hide(x, baseY - s * 0.2f);
    }

    public static void BeachHut(Painter p, float x, float baseY, float w, SKColor c)
    {
        // With five planks, the even ones take c, so both outer planks have the hut's colour and
        // white stays inside.
        for (int i = 0; i < 5; i++) p.Rect(x + i * w / 5, baseY - w * 1.1f, w / 5, w * 1.1f, i % 2 == 0 ? c : Ink.Hex(0xffffff), 0.12f);
        p.Poly(c, 0.15f, true, x - w * 0.1f, baseY - w * 1.1f, x + w / 2, baseY - w * 1.55f, x + w * 1.1f, baseY - w * 1.1f);
        p.Rect(x + w * 0.3f, baseY - w * 0.75f, w * 0.4f, w * 0.75f, Ink.Darker(c, 0.35f), 0.1f);
        p.Hide(x + w / 2, baseY - w * 0.2f);
    }

    public static void Ball(Painter p, float x, float baseY, float s)
    {
        // s is the radius, and centring the ball at baseY - s makes it rest on the ground line.
        p.Circle(x, baseY - s, s, Ink.Hex(0xffffff), 0.15f);
        p.Ellipse(x, baseY - s, s * 0.35f, s, Ink.Hex(0xe84a5f), 0.1f, false);
        p.Ellipse(x, baseY - s, s, s * 0.3f, Ink.Alpha(Ink.Hex(0x2f6690), 0.9f), 0.1f, false);
        // The two coloured ellipses reach the rim of the ball, so the outline is drawn after them.
        p.OutlineCircle(x, baseY - s, s);
        p.Decor(x, baseY - s, "ball");
    }
}
