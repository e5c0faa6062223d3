/*
 * Paints three door sprites of one size and centre, so they can be stacked without offsets. Their
 * outlines come from one set of constants, through Opening or DwalmInk.Arch, with y growing
 * downwards and the floor at Bottom. The monastery art shapes its own doorway with Opening too, so
 * a change to those constants alters that hole and the sprites together.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Vusk's door, 0.9 × 1.2 units: shut, swung open, and the stone arch that frames it.</summary>
public static class DwalmDoors
{
    public const float Width = 0.9f, Height = 1.2f;
    /// <summary>
    /// The sides end at Spring and a half circle of radius Inner tops them, so the doorway peaks at
    /// -0.2 - 0.3 = -0.5.
    /// </summary>
    const float Half = Width / 2, Bottom = Height / 2, Inner = 0.3f, Spring = -0.2f;

    /// <summary>The doorway inside the frame, about a centre in drawing units.</summary>
    public static SKPath Opening(float cx, float cy)
    {
        using SKPath local = DwalmInk.Arch(-Inner, Inner, Bottom, Spring);
        // The caller owns the moved path and must dispose it.
        var moved = new SKPath(local);
        moved.Transform(SKMatrix.CreateTranslation(cx, cy));
        return moved;
    }

    static readonly SKColor Oak = Ink.Hex(0x9a6236), Iron = Ink.Hex(0x3c3a44);

    public static Texture2D Closed() => DwalmInk.Texture("dwalmDoorClosed", Width, Height, DwalmInk.Ppu, p =>
    {
        // A little larger than the doorway, so the frame laid over it hides the edge.
        using SKPath leaf = DwalmInk.Arch(-Inner - 0.05f, Inner + 0.05f, Bottom, Spring);
        // The fixed seed gives the same boards on every call; an extra draw from r shifts all the
        // later ones.
        var r = new ArtRandom(4242);
        p.Shape(leaf, Oak, 0.1f);
        p.canvas.Save();
        p.canvas.ClipPath(leaf, SKClipOperation.Intersect, true);
        // Five planks of 0.14 fill the leaf's 0.7 exactly, from -0.35 to 0.35.
        for (int i = 0; i < 5; i++)
        {
            float x = -0.35f + i * 0.14f;
            p.Rect(x, -0.6f, 0.14f, 1.2f, Ink.Vary(r, Oak, 0.06f), 0.12f, false);
            p.Line(x, -0.6f, x, 0.6f, Ink.Darker(Oak, 0.45f), 0.014f);
            for (int g = 0; g < 3; g++)
            {
                // A grain line can end at 0.45 + 0.3 = 0.75, below the floor at 0.6; the clip cuts
                // it there.
                float gx = x + r.Range(0.03f, 0.11f), gy = r.Range(-0.45f, 0.45f);
                p.Line(gx, gy, gx + r.Range(-0.01f, 0.01f), gy + r.Range(0.12f, 0.3f), Ink.Alpha(Ink.Darker(Oak, 0.35f), 0.7f), 0.008f);
            }
            p.Circle(x + r.Range(0.04f, 0.1f), r.Range(-0.3f, 0.4f), 0.015f, Ink.Darker(Oak, 0.4f), 0, false);
        }
        foreach (float y in new[] { -0.12f, 0.36f })
        {
            p.Rect(-0.4f, y, 0.8f, 0.06f, Iron, 0.2f);
            for (int i = 0; i < 5; i++) p.Circle(-0.28f + i * 0.14f, y + 0.03f, 0.013f, Ink.Hex(0x8a8896), 0, false);
        }
        p.canvas.Restore();
        p.Outline(leaf);
        p.Circle(0.2f, 0.12f, 0.045f, Iron, 0.1f);
        p.Circle(0.2f, 0.12f, 0.025f, Ink.Hex(0x6e6a78), 0, false);
        p.Rect(0.17f, 0.18f, 0.05f, 0.07f, Iron, 0.1f);
    });

    public static Texture2D Open() => DwalmInk.Texture("dwalmDoorOpen", Width, Height, DwalmInk.Ppu, p =>
    {
        using SKPath doorway = Opening(0, 0);
        p.Shape(doorway, Ink.Hex(0x15121c), 0, true);
        p.canvas.Save();
        p.canvas.ClipPath(doorway, SKClipOperation.Intersect, true);
        // The corridor's floor and a faint back wall, so the dark has some depth.
        p.Poly(Ink.Hex(0x2c2530), 0, false, -0.3f, 0.6f, -0.16f, 0.38f, 0.16f, 0.38f, 0.3f, 0.6f);
        p.Rect(-0.16f, -0.3f, 0.32f, 0.68f, Ink.Hex(0x221d2a), 0, false);
        // The clip ends here because the leaf reaches x = 0.44, while the doorway stops at 0.3.
        p.canvas.Restore();
        // The leaf swung outwards on its right hinges, seen nearly edge-on.
        using SKPath edge = Painter.PolyPath(0.26f, Bottom, 0.26f, Spring - 0.22f, 0.44f, Spring - 0.3f, 0.44f, Bottom + 0.0f);
        p.Shape(edge, Oak, 0.15f);
        p.Line(0.3f, Spring - 0.1f, 0.42f, Spring - 0.14f, Iron, 0.04f);
        p.Line(0.3f, 0.3f, 0.42f, 0.3f, Iron, 0.04f);
        p.Line(0.35f, Spring - 0.2f, 0.35f, Bottom - 0.02f, Ink.Darker(Oak, 0.35f), 0.012f);
    });

    public static Texture2D Frame() => DwalmInk.Texture("dwalmDoorFrame", Width, Height, DwalmInk.Ppu, p =>
    {
        using SKPath outer = DwalmInk.Arch(-Half + 0.01f, Half - 0.01f, Bottom, Spring + 0.05f);
        using SKPath inner = Opening(0, 0);
        using SKPath ring = outer.Op(inner, SKPathOp.Difference) ?? new SKPath(outer);
        // Should the path operation fail and give null, the ring is the whole outer arch and
        // covers the doorway.
        p.Shape(ring, Ink.Lighter(DwalmInk.Stone, 0.08f), 0.12f);
        SKColor joint = Ink.Darker(DwalmInk.Stone, 0.4f);
        // Voussoirs round the arch, then blocks down each jamb.
        for (int i = 1; i < 7; i++)
        {
            // Six joints make seven stones. Angles from π to 2π have a negative sine, which points
            // up here.
            float a = MathF.PI + i * MathF.PI / 7;
            p.Line(MathF.Cos(a) * Inner, Spring + MathF.Sin(a) * Inner, MathF.Cos(a) * (Half - 0.01f), Spring + 0.05f + MathF.Sin(a) * (Half - 0.01f), joint, 0.014f);
        }
        for (float y = Spring + 0.18f; y < Bottom; y += 0.2f)
        {
            p.Line(-Half, y, -Inner, y, joint, 0.014f);
            // Right joints sit half a block lower than the left: 0.08 against -0.02.
            p.Line(Inner, y + 0.1f, Half, y + 0.1f, joint, 0.014f);
        }
        // The keystone goes on last, over the middle stone of the seven.
        p.Poly(Ink.Lighter(DwalmInk.Stone, 0.2f), 0.1f, true, -0.07f, -0.6f, 0.07f, -0.6f, 0.05f, -0.47f, -0.05f, -0.47f);
    });
}
