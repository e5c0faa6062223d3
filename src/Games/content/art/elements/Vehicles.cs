/*
 * Draws vehicles in side view from shapes scaled by one or two size arguments, with y growing
 * downwards. Boat, Car and Cart are centred on x, while Carriage starts at its left edge. Boat and
 * Carriage choose between two variants with a flag, and the variants use the random source
 * differently, so switching one changes the numbers that later drawing receives. Rails lays a
 * track across the whole world width; a carriage given the same height has its wheels on it. Parts
 * are painted from back to front and nothing is stored between calls.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Boats, cars, carts and railway carriages.</summary>
public static class Vehicles
{
    public static void Boat(Painter p, ArtRandom r, float x, float waterY, float s, SKColor hull, bool sail)
    {
        // The hull is twice s long, and its lower edge dips 0.08 * s under waterY so the boat
        // seems to sit in the water.
        float w = s * 2f;
        p.Poly(hull, 0.2f, true, x - w / 2, waterY - s * 0.35f, x + w / 2, waterY - s * 0.4f, x + w * 0.38f, waterY + s * 0.08f, x - w * 0.4f, waterY + s * 0.08f);
        p.Rect(x - w / 2 + s * 0.05f, waterY - s * 0.35f, w - s * 0.1f, s * 0.08f, SKColors.White, 0, false);
        if (sail)
        {
            p.Line(x, waterY - s * 0.35f, x, waterY - s * 2.1f, Ink.Hex(0x6b4a2a), s * 0.05f);
            p.Poly(Ink.Hex(0xfaf3e3), 0.12f, true, x + s * 0.06f, waterY - s * 2.0f, x + s * 0.9f, waterY - s * 0.5f, x + s * 0.06f, waterY - s * 0.5f);
            // Half of the sailing boats get a red front sail, the rest one in the colour of the
            // main sail.
            p.Poly(r.Chance(0.5f) ? Ink.Hex(0xe84a5f) : Ink.Hex(0xfaf3e3), 0.12f, true, x - s * 0.06f, waterY - s * 1.7f, x - s * 0.7f, waterY - s * 0.55f, x - s * 0.06f, waterY - s * 0.55f);
            // The flag's base is the top of the mast, at 2.1 * s, so the two heights must stay
            // equal.
            Props.Flag(p, x, waterY - s * 2.1f, s * 0.3f, Ink.Hex(0xffd23f));
        }
        else
        {
            p.Rect(x - s * 0.4f, waterY - s * 0.9f, s * 0.8f, s * 0.55f, Ink.Hex(0xf4f1ea), 0.15f);
            p.Rect(x - s * 0.3f, waterY - s * 0.8f, s * 0.22f, s * 0.2f, Ink.Hex(0x8fc9e8), 0.2f);
            p.Rect(x + s * 0.05f, waterY - s * 0.8f, s * 0.22f, s * 0.2f, Ink.Hex(0x8fc9e8), 0.2f);
            // The funnel spans 0.9 to 1.25 of s and so stands exactly on the cabin roof.
            p.Rect(x + s * 0.1f, waterY - s * 1.25f, s * 0.14f, s * 0.35f, Ink.Hex(0xe84a5f), 0.2f);
        }
        p.Hide(x - s * 0.4f, waterY - s * 0.5f);
    }

    public static void Car(Painter p, ArtRandom r, float x, float baseY, float s, SKColor body, bool lights)
    {
        p.GroundShadow(x, baseY, s * 0.9f);
        using (var path = new SKPathBuilder())
        {
            path.AddRoundRect(new SKRect(x - s * 0.9f, baseY - s * 0.55f, x + s * 0.9f, baseY - s * 0.12f), s * 0.15f, s * 0.15f);
            path.AddRoundRect(new SKRect(x - s * 0.5f, baseY - s * 0.9f, x + s * 0.45f, baseY - s * 0.4f), s * 0.2f, s * 0.2f);
            using SKPath merged = Painter.Merge(path);
            p.Shape(merged, body, 0.2f);
        }
        p.RoundRect(x - s * 0.4f, baseY - s * 0.82f, s * 0.36f, s * 0.3f, s * 0.08f, Ink.Hex(0xbfe3f5), 0.2f);
        p.RoundRect(x + s * 0.02f, baseY - s * 0.82f, s * 0.33f, s * 0.3f, s * 0.08f, Ink.Hex(0xbfe3f5), 0.2f);
        foreach (float wx in new[] { x - s * 0.5f, x + s * 0.5f })
        {
            // The centre is only 0.12 * s above the ground while the radius is 0.2 * s, so the
            // wheel dips 0.08 * s below baseY.
            p.Circle(wx, baseY - s * 0.12f, s * 0.2f, Ink.Hex(0x2b2b2b), 0.1f);
            p.Circle(wx, baseY - s * 0.12f, s * 0.08f, Ink.Hex(0xc9ccd1), 0.1f, false);
        }
        p.Circle(x + s * 0.82f, baseY - s * 0.42f, s * 0.07f, lights ? Ink.Hex(0xfff2a8) : Ink.Hex(0xffe7a0), 0, true);
        // The lamp is on the right, so the car faces that way, and the translucent beam widens
        // from it.
        if (lights) p.Poly(Ink.Alpha(Ink.Hex(0xffe066), 0.3f), 0, false, x + s * 0.85f, baseY - s * 0.45f, x + s * 1.9f, baseY - s * 0.65f, x + s * 1.9f, baseY - s * 0.15f);
        p.Decor(x, baseY - s * 0.4f, "horn");
        p.Hide(x, baseY - s * 0.3f);
    }

    public static void Cart(Painter p, ArtRandom r, float x, float baseY, float s, SKColor body, SKColor[] load)
    {
        p.GroundShadow(x, baseY, s * 0.8f);
        p.Line(x + s * 0.6f, baseY - s * 0.4f, x + s * 1.1f, baseY - s * 0.2f, Ink.Hex(0x7a4e2d), s * 0.06f);
        // The load comes before the body, whose rim at 0.65 * s then hides the lower parts of the
        // pieces and makes them look as if they lie inside.
        for (int i = 0; i < 6; i++) p.Circle(x + r.Range(-0.5f, 0.5f) * s, baseY - s * r.Range(0.6f, 0.85f), s * 0.15f, r.Pick(load), 0.2f);
        p.Poly(body, 0.2f, true, x - s * 0.7f, baseY - s * 0.65f, x + s * 0.7f, baseY - s * 0.65f, x + s * 0.6f, baseY - s * 0.25f, x - s * 0.6f, baseY - s * 0.25f);
        // Centre height and radius are equal, so the wheels touch baseY exactly.
        p.Circle(x - s * 0.3f, baseY - s * 0.2f, s * 0.2f, Ink.Hex(0x7a4e2d), 0.15f);
        p.Circle(x + s * 0.3f, baseY - s * 0.2f, s * 0.2f, Ink.Hex(0x7a4e2d), 0.15f);
        p.Hide(x, baseY - s * 0.5f);
    }

    public static void Carriage(Painter p, ArtRandom r, float x, float railY, float w, float h, SKColor body, bool engine)
    {
        // railY is the rail line and h the height up to the roof; the body fills the upper 82%,
        // leaving room for the wheels.
        float top = railY - h;
        p.RoundRect(x, top, w, h * 0.82f, h * 0.08f, body, 0.15f);
        p.Rect(x, top + h * 0.6f, w, h * 0.08f, Ink.Hex(0xf4d35e), 0, true);
        if (engine)
        {
            // The chimney extends 0.05 * h below the roof line, so no gap shows between them.
            p.Rect(x + w * 0.65f, top - h * 0.35f, w * 0.12f, h * 0.4f, Ink.Hex(0x333333), 0.1f);
            p.Rect(x + w * 0.05f, top + h * 0.1f, w * 0.3f, h * 0.3f, Ink.Hex(0xbfe3f5), 0.2f);
            p.Circle(x + w * 0.95f, top + h * 0.5f, h * 0.08f, Ink.Hex(0xfff2a8), 0, true);
            // The puffs rise and swell from 0.12 to 0.22 of h. Their sideways drift is a fixed
            // 0.12 per puff and doesn't scale with w.
            for (int i = 0; i < 3; i++) p.Circle(x + w * 0.71f + i * 0.12f, top - h * (0.5f + i * 0.25f), h * (0.12f + i * 0.05f), Ink.Alpha(Ink.Hex(0xeeeeee), 0.8f), 0.05f);
            p.Decor(x + w * 0.5f, top + h * 0.4f, "whistle");
        }
        else
            for (float wx = x + w * 0.07f; wx < x + w - w * 0.15f; wx += w * 0.2f)
            {
                p.RoundRect(wx, top + h * 0.12f, w * 0.14f, h * 0.3f, h * 0.04f, Ink.Hex(0xbfe3f5), 0.25f);
                // About half of the windows show a head, drawn after the glass so that it stays
                // visible.
                if (r.Chance(0.5f)) p.Circle(wx + w * 0.07f, top + h * 0.33f, h * 0.08f, Ink.Hex(0x6b4a3a), 0, false);
            }
        // Four wheels, at 0.15, 0.4, 0.65 and 0.9 of w. Their tops reach 0.22 * h, overlapping the
        // body's lower edge at 0.18 * h.
        for (float wx = x + w * 0.15f; wx < x + w; wx += w * 0.25f)
            p.Circle(wx, railY - h * 0.1f, h * 0.12f, Ink.Hex(0x3a3a3a), 0.1f);
        p.Hide(x + w * 0.5f, railY - h * 0.3f);
    }

    public static void Rails(Painter p, float y, SKColor sleeper)
    {
        // Sleepers 0.12 wide repeat every 0.25, and they come first so that both rails lie across
        // them.
        for (float x = 0; x < PictureBuilder.WorldWidth; x += 0.25f) p.Rect(x, y - 0.03f, 0.12f, 0.1f, sleeper, 0.1f);
        p.Line(0, y - 0.02f, PictureBuilder.WorldWidth, y - 0.02f, Ink.Hex(0x8a8f98), 0.03f);
        p.Line(0, y + 0.05f, PictureBuilder.WorldWidth, y + 0.05f, Ink.Hex(0x8a8f98), 0.03f);
    }
}
