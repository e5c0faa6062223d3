/*
 * Paints the castle picture from back to front: sky, mountains, hill, the castle, the trees beside
 * it, then the fields with fences, tents, props and crowd. Later shapes cover earlier ones, so the
 * order of calls in Draw is the layering, and p.depth is lowered before each nearer group. The
 * castle is placed with fixed coordinates that depend on one another, while the camp is scattered
 * with the random generator. One Stage is filled and drawn first for the trees and again for the
 * camp. WallStones, Banner and Haystack draw the details made here.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Level 4: a castle on a hill with a tournament camp on the fields below.</summary>
public sealed class Castle : PictureTheme
{
    const float W = PictureBuilder.WorldWidth;
    public override string name => "castle";
    public override SKColor outline => Ink.Hex(0x2b2540);
    public override SKColor haze => Ink.Hex(0xdde3f0);

    static readonly SKColor[] Banners = { Ink.Hex(0x3f51b5), Ink.Hex(0xc62828), Ink.Hex(0xf9a825), Ink.Hex(0x2e7d32) };
    static readonly SKColor[] Clothes = { Ink.Hex(0x3f51b5), Ink.Hex(0xc62828), Ink.Hex(0x795548), Ink.Hex(0x9e9e9e), Ink.Hex(0xf9a825) };
    static readonly SKColor[] Leaves = { Ink.Hex(0x558b2f), Ink.Hex(0x689f38), Ink.Hex(0x33691e) };

    public override void Draw(Painter p, ArtRandom r)
    {
        Sky.Gradient(p, 0, 6, Ink.Hex(0x7ea8d8), Ink.Hex(0xe8eef7));
        Sky.Clouds(p, r, 7, 0.5f, 2.5f, 0.35f, 0.7f, Ink.Hex(0xffffff));
        Sky.Birds(p, r, 12, 0.6f, 3f);
        Sky.Flyers(p, r, 8, 0.6f, 2.4f, Banners);
        p.depth = 0.7f;
        Terrain.Mountains(p, r, 5.2f, 2.2f, Ink.Hex(0x8e9bb5), Ink.Hex(0xf5f7fb), 5);
        p.depth = 0.45f;
        Terrain.Hills(p, r, 5.3f, 1.4f, 9, Ink.Hex(0x8fb56a), 1.2f);
        var stage = new Stage();
        SKColor stone = Ink.Hex(0xcfc6b8), roof = Ink.Hex(0x3f51b5);
        p.depth = 0.3f;
        p.Rect(8f, 3.6f, 12f, 2.2f, stone, 0.15f);
        // Takes the same rectangle as the wall above. Its own fixed seed keeps the stones alike in
        // every picture and leaves r's sequence untouched, since the number of draws depends on
        // the wall's size.
        WallStones(p, new ArtRandom(4004), 8f, 3.6f, 12f, 2.2f, stone);
        foreach (float bx in new[] { 9.6f, 17.6f }) Banner(p, bx, 3.9f, 0.5f, r.Pick(Banners));
        // Towers take their left edge and base, and come after the wall to stand in front of it.
        // The middle one spans 13.3 to 14.7, so its centre is 14, which the gate, flag, bell and
        // path share.
        Buildings.Tower(p, 7.3f, 5.8f, 1.1f, 3.4f, stone, roof, Ink.Hex(0x2b2540), false);
        Buildings.Tower(p, 19.6f, 5.8f, 1.1f, 3.4f, stone, roof, Ink.Hex(0x2b2540), false);
        Buildings.Tower(p, 11.5f, 5.8f, 1.0f, 4.2f, stone, Ink.Hex(0xc62828), Ink.Hex(0x2b2540), true);
        Buildings.Tower(p, 13.3f, 5.8f, 1.4f, 5.0f, stone, roof, Ink.Hex(0x2b2540), false);
        Buildings.Tower(p, 15.6f, 5.8f, 1.0f, 4.2f, stone, Ink.Hex(0xc62828), Ink.Hex(0x2b2540), true);
        // Battlements 0.2 wide with 0.16 gaps; they reach down to 3.62, just over the wall's top
        // at 3.6, so no seam shows.
        for (float x = 8f; x < 20f; x += 0.36f) p.Rect(x, 3.4f, 0.2f, 0.22f, stone, 0.1f);
        // The corner radius is half the gate's width of 0.9, which turns the top into a round
        // arch.
        using (var gate = new SKPathBuilder()) { gate.AddRoundRect(new SKRect(13.55f, 4.7f, 14.45f, 5.8f), 0.45f, 0.45f); p.Shape(gate, Ink.Hex(0x4e342e), 0.2f); }
        for (float x = 13.65f; x < 14.4f; x += 0.15f) p.Line(x, 4.75f, x, 5.8f, Ink.Hex(0x5d5d5d), 0.03f);
        // The side flags stand on the centre lines of the outer towers, 7.3 + 0.55 and 19.6 +
        // 0.55. The exact comparison works because fx comes from the same literal, and it lifts
        // the middle flag to the taller tower.
        foreach (float fx in new[] { 7.85f, 20.15f, 14f }) Props.Flag(p, fx, fx == 14f ? 0.2f : 1.1f, 0.6f, r.Pick(Banners));
        Props.Bell(p, 14f, 2.3f, 0.35f);
        // This row and the next leave 7.2 to 20.8 free for the castle.
        Scatter.Row(stage, r, -0.3f, 7.2f, 5.9f, 0.3f, 0.4f, 0.8f, (x, y, o) => Plants.RoundTree(p, o, x, y, o.Range(0.8f, 1.2f), o.Pick(Leaves)));
        Scatter.Row(stage, r, 20.8f, W, 5.9f, 0.3f, 0.4f, 0.8f, (x, y, o) => Plants.RoundTree(p, o, x, y, o.Range(0.8f, 1.2f), o.Pick(Leaves)));
        // The trees are drawn before the grass, which starts at 5.8 and so covers the feet of
        // trunks based at 5.9.
        stage.Draw();
        p.depth = 0.12f;
        Terrain.Band(p, 5.8f, 16.2f, Ink.Hex(0x9ccc65), Ink.Hex(0x7cb342));
        Terrain.Speckle(p, r, 6f, 16f, 1400, Ink.Hex(0x558b2f), 0.05f);
        // Laid over the speckles, from the gate's foot to the bottom; the fences below leave 12 to
        // 16 open for it.
        Terrain.Path(p, 14f, 5.8f, 14f, 16.2f, 0.45f, 2f, Ink.Hex(0xd7c29a));
        Props.Fence(p, 1f, 12f, 9.2f, 0.5f, Ink.Hex(0x8d6e63));
        Props.Fence(p, 16f, 27f, 9.2f, 0.5f, Ink.Hex(0x8d6e63));
        Scatter.Row(stage, r, 0, W, 7.5f, 0.6f, 1.5f, 2.4f, (x, y, o) => Festive.Tent(p, o, x, y, o.Range(1.2f, 1.6f), o.Pick(Banners), Ink.Hex(0xfaf3e0)));
        Scatter.Row(stage, r, 0, W, 12.2f, 0.6f, 2.0f, 3.0f,
            (x, y, o) => Festive.Tent(p, o, x, y, o.Range(1.4f, 1.9f), o.Pick(Banners), Ink.Hex(0xfaf3e0)),
            (x, y, o) => Props.Stall(p, o, x, y, 1.5f, o.Pick(Banners), new[] { Ink.Hex(0xc62828), Ink.Hex(0xf9a825) }));
        Scatter.Add(stage, r, 0.1f, W - 0.1f, 6.2f, 16.1f, 460,
            (x, y, o) => Props.Flag(p, x, y, 0.9f, o.Pick(Banners)),
            (x, y, o) => Props.Barrel(p, x, y, 0.3f, Ink.Hex(0x8d6e63)),
            (x, y, o) => Props.Crate(p, x, y, 0.35f),
            (x, y, o) => Props.Sack(p, x, y, 0.4f, Ink.Hex(0xd7c29a)),
            (x, y, o) => Plants.Bush(p, o, x, y, 0.45f, o.Pick(Leaves), o.Chance(0.4f)),
            (x, y, o) => Haystack(p, x, y, o.Range(0.4f, 0.6f)),
            (x, y, o) => Props.Rock(p, o, x, y, 0.3f, Ink.Hex(0xa1a1a1)),
            (x, y, o) => Animals.Chicken(p, x, y, 0.3f, o.Chance(0.5f)),
            (x, y, o) => Plants.FlowerPatch(p, o, x, y, 0.3f),
            (x, y, o) => Animals.Sheep(p, o, x, y, 0.4f, o.Chance(0.5f)),
            (x, y, o) => Vehicles.Cart(p, o, x, y, 0.6f, Ink.Hex(0x8d6e63), Banners),
            (x, y, o) => Plants.RoundTree(p, o, x, y, o.Range(1.0f, 1.4f), o.Pick(Leaves)));
        // The crowd shares the stage with tents and props, so it has to be added before the final
        // stage.Draw.
        Folk.Crowd(p, r, stage, 0.1f, W - 0.1f, 6.2f, 16.1f, 170, 0.75f, Clothes);
        stage.Draw();
    }

    /// <summary>Courses of staggered blocks, a few a shade lighter or darker, so the wall reads as masonry close up.</summary>
    static void WallStones(Painter p, ArtRandom r, float x, float y, float w, float h, SKColor stone)
    {
        const float course = 0.22f, block = 0.5f;
        SKColor joint = Ink.Darker(stone, 0.18f);
        int row = 0;
        // Here cy is the lower joint of a course, so its blocks are drawn upward from it.
        for (float cy = y + course; cy < y + h; cy += course, row++)
        {
            p.Line(x, cy, x + w, cy, joint, 0.008f);
            // Odd rows start half a block in: with x at 8, row 0 has joints at 8 and 8.5, row 1 at
            // 8.25 and 8.75. The half block before that first joint is never tinted.
            for (float cx = x + (row % 2) * block / 2; cx < x + w; cx += block)
            {
                p.Line(cx, cy - course, cx, cy, joint, 0.008f);
                // About one block in seven is tinted. The 0.01 inset keeps the joints visible, and
                // the minimum cuts the last block at the wall's end: from 19.75 to 20 it is 0.23
                // wide.
                if (r.Chance(0.15f)) p.Rect(cx + 0.01f, cy - course + 0.01f, Math.Min(block, x + w - cx) - 0.02f, course - 0.02f, r.Chance(0.5f) ? Ink.Lighter(stone, 0.12f) : Ink.Darker(stone, 0.08f), 0, false);
            }
        }
    }

    static void Banner(Painter p, float x, float top, float s, SKColor c)
    {
        // A swallowtail: the corners hang to 1.4 s and the middle only to 1.15 s. At s 0.5 it is
        // 0.3 wide and 0.7 long.
        p.Poly(c, 0.15f, true, x - s * 0.3f, top, x + s * 0.3f, top, x + s * 0.3f, top + s * 1.4f, x, top + s * 1.15f, x - s * 0.3f, top + s * 1.4f);
        p.Circle(x, top + s * 0.5f, s * 0.12f, Ink.Hex(0xffd23f), 0.1f);
        p.Hide(x, top + s * 0.7f);
    }

    public static void Haystack(Painter p, float x, float baseY, float s)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x - s, baseY);
        // The control points lie 1.3 s up, but the curve reaches three quarters of that, so the
        // stack is about 0.98 s high and 2 s wide.
        path.CubicTo(x - s, baseY - s * 1.3f, x + s, baseY - s * 1.3f, x + s, baseY);
        path.Close();
        p.Shape(path, Ink.Hex(0xf2c14e), 0.2f);
        // The straws lean together toward the top: the outermost goes from 0.6 s off centre to
        // 0.44 s.
        for (int i = -2; i <= 2; i++) p.Line(x + i * s * 0.3f, baseY - s * 0.1f, x + i * s * 0.22f, baseY - s * 0.6f, Ink.Hex(0xc9952b), s * 0.04f);
        p.Hide(x, baseY - s * 0.3f);
    }
}
