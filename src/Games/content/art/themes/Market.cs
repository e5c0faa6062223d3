/*
 * Paints a market square from back to front: sky, two rows of houses with a bell tower, paving,
 * bunting, and a stage that holds the fountain, stalls, props and crowd together. The stage paints
 * its contents when Draw is called at the end, so whatever belongs among the stalls has to be
 * queued before that. The fountain stands at (14, 10.2), and both the stall test and Clear repeat
 * those numbers to keep its place free. Moving it means changing them all.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Level 3: a town square on market day, rows of stalls between tall houses.</summary>
public sealed class Market : PictureTheme
{
    const float W = PictureBuilder.WorldWidth;
    public override string name => "market";
    public override SKColor outline => Ink.Hex(0x3a2618);
    public override SKColor haze => Ink.Hex(0xf3dfc1);

    static readonly SKColor[] Walls = { Ink.Hex(0xf2cc8f), Ink.Hex(0xe07a5f), Ink.Hex(0xf4f1de), Ink.Hex(0x81b29a), Ink.Hex(0xf6bd60) };
    static readonly SKColor[] Roofs = { Ink.Hex(0xb5523b), Ink.Hex(0x8d3b2f), Ink.Hex(0x6d4c41) };
    static readonly SKColor[] Goods = { Ink.Hex(0xe63946), Ink.Hex(0xf4a261), Ink.Hex(0x8ac926), Ink.Hex(0xffca3a), Ink.Hex(0x6a4c93) };
    static readonly SKColor[] Awnings = { Ink.Hex(0xe07a5f), Ink.Hex(0x3d405b), Ink.Hex(0x81b29a), Ink.Hex(0xf2cc8f) };
    static readonly SKColor[] Clothes = { Ink.Hex(0x3d405b), Ink.Hex(0xe07a5f), Ink.Hex(0x81b29a), Ink.Hex(0xf2cc8f), Ink.Hex(0x9c6644) };

    public override void Draw(Painter p, ArtRandom r)
    {
        Sky.Gradient(p, 0, 4, Ink.Hex(0x8ecae6), Ink.Hex(0xfff1d0));
        Sky.Clouds(p, r, 6, 0.5f, 1.8f, 0.3f, 0.55f, Ink.Hex(0xffffff));
        var look = new Buildings.HouseLook { trim = Ink.Hex(0xfaf3e0), window = Ink.Hex(0x577590), door = Ink.Hex(0x6d4c41), roofStyle = RoofStyle.Gable };
        p.depth = 0.6f;
        Buildings.Row(p, r, -0.3f, W, 3.4f, 0.75f, Walls, Roofs, look);
        Buildings.Tower(p, 20.5f, 3.6f, 0.9f, 3.0f, Ink.Hex(0xf4f1de), Ink.Hex(0xb5523b), Ink.Hex(0x3d405b), false);
        // The bell sits at the middle of the tower, 20.5 plus half of 0.9.
        Props.Bell(p, 20.95f, 1.3f, 0.3f);
        p.depth = 0.35f;
        Buildings.Row(p, r, -0.3f, W, 5.2f, 1.1f, Walls, Roofs, look);
        p.depth = 0.15f;
        Terrain.Band(p, 5.2f, 16.2f, Ink.Hex(0xd6c2a1), Ink.Hex(0xb89d76));
        // Paving stones and their spacing grow towards the viewer. At y = 5.3 rows are 0.226 apart
        // and at y = 15 they are 0.42 apart, with stones 0.35 high. The start (y * 7) % 0.5 shifts
        // the rows against each other, for example by 0.1 at y = 5.3, so the joints do not form
        // straight columns.
        for (float y = 5.3f; y < 16.2f; y += 0.22f + (y - 5f) * 0.02f)
            for (float x = (y * 7) % 0.5f; x < W; x += 0.45f + (y - 5f) * 0.04f)
                p.RoundRect(x, y, 0.4f + (y - 5f) * 0.035f, 0.17f + (y - 5f) * 0.018f, 0.04f, Ink.Vary(r, Ink.Hex(0xcbb38d), 0.03f), 0.05f, false);
        var stage = new Stage();
        // The fountain is queued under its own base y like any other object, so that things nearer
        // the viewer can stand in front of it.
        stage.Add(10.2f, () => Fountain(p, 14f, 10.2f));
        foreach (float rowY in new[] { 6.6f, 8.9f, 12.8f, 16.1f })
            Scatter.Row(stage, r, -0.5f, W, rowY, 0.15f, 2.2f, 3.4f, (x, y, o) =>
            {
                // x + 0.8 is about the middle of a stall. A stall with x between 11.3 and 15.1 is
                // left out if its y also falls between 9 and 12.5, where the fountain is.
                if (MathF.Abs(x + 0.8f - 14f) < 1.9f && y > 9f && y < 12.5f) return;
                Props.Stall(p, o, x, y, o.Range(1.4f, 1.7f), o.Pick(Awnings), Goods);
            });
        Scatter.Add(stage, r, 0.1f, W - 0.1f, 5.6f, 16.1f, 300, Clear,
            (x, y, o) => Props.Crate(p, x, y, o.Range(0.28f, 0.4f)),
            (x, y, o) => Props.Sack(p, x, y, o.Range(0.3f, 0.45f), Ink.Hex(0xd9c39a)),
            (x, y, o) => Props.Barrel(p, x, y, 0.32f, Ink.Hex(0x9c6b3f)),
            (x, y, o) => Vehicles.Cart(p, o, x, y, 0.6f, Ink.Hex(0x9c6644), Goods),
            (x, y, o) => Props.Umbrella(p, x, y, 0.9f, o.Pick(Awnings), Ink.Hex(0xffffff)),
            (x, y, o) => Plants.Bush(p, o, x, y, 0.35f, Ink.Hex(0x6a994e), true),
            (x, y, o) => Props.Lamp(p, x, y, 1.2f, Ink.Hex(0x3d405b), false),
            (x, y, o) => Animals.Chicken(p, x, y, 0.3f, o.Chance(0.5f)));
        // True outside an ellipse around the fountain with half axes of about 1.79 and 0.71, a
        // little more than the basin's 1.5 and 0.55. At y = 10.2, x = 15.5 gives 0.70 and is
        // refused, while x = 16 gives 1.25 and is allowed.
        bool Clear(float x, float y) => (x - 14f) * (x - 14f) / 3.2f + (y - 10.2f) * (y - 10.2f) / 0.5f > 1f;
        Folk.Crowd(p, r, stage, 0.1f, W - 0.1f, 5.6f, 16.1f, 160, 0.75f, Clothes, Clear);
        // The two strings meet at (14, 5.6). They are painted before the stage, so stalls and
        // people may cover them.
        Props.Bunting(p, r, 0, 5.4f, 14, 5.6f, 0.25f, Goods);
        Props.Bunting(p, r, 14, 5.6f, 28, 5.4f, 0.25f, Goods);
        stage.Draw();
    }

    static void Fountain(Painter p, float x, float y)
    {
        p.Ellipse(x, y, 1.5f, 0.55f, Ink.Hex(0xb0a48a), 0.15f);
        p.Ellipse(x, y - 0.05f, 1.3f, 0.42f, Ink.Hex(0x6ec6e8), 0.1f);
        p.Rect(x - 0.12f, y - 1.2f, 0.24f, 1.1f, Ink.Hex(0xb0a48a), 0.15f);
        p.Ellipse(x, y - 1.2f, 0.55f, 0.16f, Ink.Hex(0xb0a48a), 0.15f);
        // Five jets leave one point and fall at steps of 0.45, at most 0.9 from the middle, well
        // inside the water's half width of 1.3. The middle jet, i = 0, has no sideways bend.
        for (int i = -2; i <= 2; i++)
        {
            using var arc = new SKPathBuilder();
            arc.MoveTo(x, y - 1.45f);
            arc.QuadTo(x + i * 0.35f, y - 1.9f, x + i * 0.45f, y - 0.2f);
            p.Stroke(arc, Ink.Alpha(Ink.Hex(0xd8f1fb), 0.9f), 0.04f);
        }
        p.Decor(x, y - 1f, "fountain");
        p.Hide(x + 1.2f, y + 0.1f);
        p.Hide(x - 1.2f, y + 0.1f);
    }
}
