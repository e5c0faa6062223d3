/*
 * Draws trees, bushes, flowers and seaweed, scaled by size and mostly rooted at baseY with y
 * running down. Leafy shapes gather overlapping circles in one path and merge them before drawing,
 * while other plants use polygons or curves. FruitTree builds on RoundTree, and blossoms take
 * their colours from Buildings.Flowers. Random draws come from the caller's stream in order, so an
 * extra draw alters the later parts and whatever uses the stream next.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Trees, bushes and flowers.</summary>
public static class Plants
{
    public static void RoundTree(Painter p, ArtRandom r, float x, float baseY, float size, SKColor leaves)
    {
        p.GroundShadow(x, baseY, size * 0.5f);
        using (var trunk = Painter.PolyPath(x - size * 0.07f, baseY, x - size * 0.04f, baseY - size * 0.8f, x + size * 0.04f, baseY - size * 0.8f, x + size * 0.07f, baseY))
            p.Shape(trunk, Ink.Hex(0x7a4e2d), 0.2f);
        using var crown = new SKPathBuilder();
        int puffs = r.Int(4, 7);
        for (int i = 0; i < puffs; i++)
        {
            float a = i / (float)puffs * MathF.PI * 2 + r.Range(0, 0.5f);
            crown.AddCircle(x + MathF.Cos(a) * size * 0.28f, baseY - size * 1.05f + MathF.Sin(a) * size * 0.22f, size * r.Range(0.26f, 0.34f));
        }
        // Closes the middle of the crown: puffs sit up to 0.28 size from the centre with a radius
        // as small as 0.26. It also reaches down to 0.7 size, over the trunk's top at 0.8.
        crown.AddCircle(x, baseY - size * 1.05f, size * 0.35f);
        using SKPath merged = Painter.Merge(crown);
        p.Shape(merged, Ink.Vary(r, leaves, 0.05f), 0.2f);
        for (int i = 0; i < 4; i++)
            p.Circle(x + r.Range(-0.3f, 0.15f) * size, baseY - size * r.Range(1.0f, 1.35f), size * 0.09f, Ink.Alpha(SKColors.White, 0.18f), 0, false);
    }

    public static void FruitTree(Painter p, ArtRandom r, float x, float baseY, float size, SKColor leaves, SKColor fruit)
    {
        // Fruit must follow the whole tree, or the crown would cover it.
        RoundTree(p, r, x, baseY, size, leaves);
        for (int i = 0; i < 6; i++)
            p.Circle(x + r.Range(-0.4f, 0.4f) * size, baseY - size * r.Range(0.8f, 1.3f), size * 0.06f, fruit, 0.2f);
    }

    public static void Conifer(Painter p, ArtRandom r, float x, float baseY, float size, SKColor leaves, bool snow)
    {
        p.GroundShadow(x, baseY, size * 0.35f);
        p.Rect(x - size * 0.05f, baseY - size * 0.25f, size * 0.1f, size * 0.25f, Ink.Hex(0x6b4226), 0.2f);
        SKColor c = Ink.Vary(r, leaves, 0.05f);
        for (int i = 0; i < 3; i++)
        {
            // Each tier is narrower and higher, and overlaps the one below. The first spans 0.2 to
            // 0.82 size above the ground and the last about 0.48 to 1.1.
            float t = i / 3f, w = size * (0.42f - t * 0.1f), yb = baseY - size * (0.2f + t * 0.42f), yt = yb - size * 0.62f;
            p.Poly(c, 0.18f, true, x - w, yb, x, yt, x + w, yb);
            // Snow is laid tier by tier so the next tier covers part of it. At 0.3 size below the
            // tip the tier is about 0.48w wide each way, so snow at 0.45w stays within it.
            if (snow) p.Poly(SKColors.White, 0.04f, true, x - w * 0.45f, yt + size * 0.3f, x, yt, x + w * 0.45f, yt + size * 0.3f, x + w * 0.15f, yt + size * 0.24f, x - w * 0.1f, yt + size * 0.32f);
        }
    }

    public static void Palm(Painter p, ArtRandom r, float x, float baseY, float size)
    {
        p.GroundShadow(x, baseY, size * 0.4f);
        float lean = r.Range(-0.3f, 0.3f) * size;
        using (var trunk = new SKPathBuilder())
        {
            trunk.MoveTo(x - size * 0.06f, baseY);
            // The curve climbs to the leaning top and the second one returns on the other side,
            // leaving the trunk narrower above than at the foot.
            trunk.QuadTo(x + lean * 0.2f, baseY - size, x + lean - size * 0.03f, baseY - size * 1.6f);
            trunk.LineTo(x + lean + size * 0.03f, baseY - size * 1.6f);
            trunk.QuadTo(x + lean * 0.2f + size * 0.08f, baseY - size, x + size * 0.06f, baseY);
            trunk.Close();
            p.Shape(trunk, Ink.Hex(0x9c6b3f), 0.2f);
        }
        float tx = x + lean, ty = baseY - size * 1.6f;
        for (int i = 0; i < 7; i++)
        {
            // Fans seven fronds from left (i = 0) over the top to right (i = 6), with a little
            // jitter.
            float a = -MathF.PI + i / 6f * MathF.PI + r.Range(-0.1f, 0.1f);
            // The added 0.25 size makes the outer fronds droop: without jitter, i = 3 ends 0.1
            // size above the trunk top, but i = 0 and i = 6 end 0.25 below it.
            float ex = tx + MathF.Cos(a) * size * 0.75f, ey = ty + MathF.Sin(a) * size * 0.35f + size * 0.25f;
            using var leaf = new SKPathBuilder();
            leaf.MoveTo(tx, ty);
            leaf.QuadTo((tx + ex) / 2, ty - size * 0.3f, ex, ey);
            leaf.QuadTo((tx + ex) / 2, ty - size * 0.08f, tx, ty);
            p.Shape(leaf, Ink.Vary(r, Ink.Hex(0x3f9b4a), 0.05f), 0.15f);
        }
        for (int i = 0; i < 3; i++) p.Circle(tx + (i - 1) * size * 0.07f, ty + size * 0.06f, size * 0.06f, Ink.Hex(0x6b4a2a), 0.2f);
    }

    public static void Bush(Painter p, ArtRandom r, float x, float baseY, float size, SKColor leaves, bool flowers)
    {
        using var path = new SKPathBuilder();
        // Centres lie at -0.45, -0.15, 0.15 and 0.45 size from x; the rectangle added next fills
        // the gaps between the circles near the ground.
        for (int i = 0; i < 4; i++) path.AddCircle(x + (i - 1.5f) * size * 0.3f, baseY - size * r.Range(0.25f, 0.45f), size * r.Range(0.25f, 0.35f));
        path.AddRect(new SKRect(x - size * 0.6f, baseY - size * 0.3f, x + size * 0.6f, baseY));
        using SKPath merged = Painter.Merge(path);
        p.Shape(merged, Ink.Vary(r, leaves, 0.05f), 0.2f);
        if (flowers)
            for (int i = 0; i < 5; i++) p.Circle(x + r.Range(-0.5f, 0.5f) * size, baseY - size * r.Range(0.2f, 0.6f), size * 0.07f, r.Pick(Buildings.Flowers), 0, true);
        p.Hide(x, baseY - size * 0.3f);
    }

    /// <summary>
    /// Here y is the middle of the patch, not a base line: stems start within size to either side
    /// and 0.3 size above or below.
    /// </summary>
    public static void FlowerPatch(Painter p, ArtRandom r, float x, float y, float size)
    {
        for (int i = 0; i < 7; i++)
        {
            float fx = x + r.Range(-size, size), fy = y + r.Range(-size * 0.3f, size * 0.3f);
            p.Line(fx, fy, fx, fy - size * 0.3f, Ink.Hex(0x3f8f3a), 0.01f);
            p.Circle(fx, fy - size * 0.32f, size * 0.08f, r.Pick(Buildings.Flowers), 0, true);
        }
    }

    public static void Seaweed(Painter p, ArtRandom r, float x, float baseY, float size, SKColor color)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x - size * 0.05f, baseY);
        // The sway is in picture units, not scaled by size, so it bends small plants relatively
        // more. The tip moves by twice the sway while the foot stays fixed.
        float sway = r.Range(-0.2f, 0.2f);
        path.CubicTo(x - size * 0.3f + sway, baseY - size * 0.4f, x + size * 0.3f + sway, baseY - size * 0.7f, x + sway * 2, baseY - size);
        path.CubicTo(x + size * 0.35f + sway, baseY - size * 0.65f, x - size * 0.2f + sway, baseY - size * 0.4f, x + size * 0.08f, baseY);
        path.Close();
        p.Shape(path, Ink.Vary(r, color, 0.06f), 0.2f);
    }
}
