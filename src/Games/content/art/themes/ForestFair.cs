/*
 * Paints the fair from back to front: sky, two lines of hills with trees, a meadow with a first
 * row of tents, then the path, rides, props and crowd. The value set in p.depth holds until the
 * next assignment and falls from 0.7 to 0.08 as the layers come nearer. Trees, props and people
 * are queued on a Stage and painted by its Draw, so a layer's Draw has to come before depth
 * changes. Random choices start from the one stream r, so the order of the calls is part of the
 * picture.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Level 2: a fair in a forest clearing, tents and lanterns between the trees.</summary>
public sealed class ForestFair : PictureTheme
{
    const float W = PictureBuilder.WorldWidth;
    public override string name => "forest fair";
    public override SKColor outline => Ink.Hex(0x2d2a1f);
    public override SKColor haze => Ink.Hex(0xd7e8c4);

    static readonly SKColor[] Clothes = { Ink.Hex(0xbc4b51), Ink.Hex(0xf4a259), Ink.Hex(0x5b8e7d), Ink.Hex(0x8cb369), Ink.Hex(0xf4e285) };
    static readonly SKColor[] Leaves = { Ink.Hex(0x4f8a3c), Ink.Hex(0x6aa84f), Ink.Hex(0x3c7a3a), Ink.Hex(0x88b04b) };

    public override void Draw(Painter p, ArtRandom r)
    {
        Sky.Gradient(p, 0, 5, Ink.Hex(0x9fd3e6), Ink.Hex(0xf3efc9));
        Sky.Sun(p, 4f, 1.3f, 0.55f, Ink.Hex(0xfff0a0));
        Sky.Clouds(p, r, 6, 0.6f, 2.2f, 0.3f, 0.6f, Ink.Hex(0xffffff));
        Sky.Birds(p, r, 8, 0.8f, 3f);
        Sky.Flyers(p, r, 8, 0.7f, 2.8f, Clothes);
        var far = new Stage();
        p.depth = 0.7f;
        Terrain.Hills(p, r, 3.6f, 1.2f, 8, Ink.Hex(0x9cc58a), 1.5f);
        Scatter.Row(far, r, -0.3f, W, 4.2f, 0.2f, 0.3f, 0.5f, (x, y, o) => Plants.Conifer(p, o, x, y, o.Range(0.9f, 1.3f), o.Pick(Leaves), false));
        far.Draw();
        p.depth = 0.45f;
        Terrain.Hills(p, r, 4.8f, 0.5f, 8, Ink.Hex(0x8cbf6d), 2.5f);
        // The far stage is filled again after its first Draw, which works as long as Draw leaves a
        // stage empty. Two painters share this row, so round trees and conifers mix along it.
        Scatter.Row(far, r, -0.3f, W, 5.4f, 0.25f, 0.35f, 0.6f,
            (x, y, o) => Plants.RoundTree(p, o, x, y, o.Range(0.9f, 1.3f), o.Pick(Leaves)),
            (x, y, o) => Plants.Conifer(p, o, x, y, o.Range(1.1f, 1.6f), o.Pick(Leaves), false));
        far.Draw();

        p.depth = 0.2f;
        // The meadow starts at 5.4, the base line of the tree row behind it, so no strip of hill
        // or sky is left between them.
        Terrain.Band(p, 5.4f, 16.2f, Ink.Hex(0x9ccc65), Ink.Hex(0x6f9e3f));
        Terrain.Speckle(p, r, 5.6f, 16f, 1300, Ink.Hex(0x5d8a34), 0.05f);
        var stage = new Stage();
        Scatter.Row(stage, r, 0, W, 6.4f, 0.3f, 1.6f, 2.6f,
            (x, y, o) => Festive.Tent(p, o, x, y, o.Range(1.3f, 1.8f), o.Pick(new[] { Ink.Hex(0xbc4b51), Ink.Hex(0x2f6690), Ink.Hex(0x5b8e7d) }), Ink.Hex(0xfaf3dd)),
            (x, y, o) => Plants.RoundTree(p, o, x, y, o.Range(1.2f, 1.6f), o.Pick(Leaves)));
        stage.Draw();
        // The three strings form one chain: the first ends at (9, 6.4) and the second at (19,
        // 6.1), where the next begins. Move a joint in both calls. They are painted after the
        // stage, so they hang in front of the tents.
        Festive.Lanterns(p, 0, 6.2f, 9, 6.4f, 0.3f, new[] { Ink.Hex(0xffd23f), Ink.Hex(0xe84a5f), Ink.Hex(0x9b5de5) });
        Festive.Lanterns(p, 9, 6.4f, 19, 6.1f, 0.35f, new[] { Ink.Hex(0xffd23f), Ink.Hex(0xf4a259) });
        Festive.Lanterns(p, 19, 6.1f, 28, 6.4f, 0.3f, new[] { Ink.Hex(0xe84a5f), Ink.Hex(0xffd23f) });

        p.depth = 0.08f;
        Terrain.Path(p, 14f, 6.6f, 14f, 16.2f, 0.6f, 2.4f, Ink.Hex(0xd9b98a));
        Scatter.Row(stage, r, 0, W, 9.4f, 0.4f, 2.4f, 3.6f,
            (x, y, o) => Festive.Carousel(p, o, x, y, 1.7f, Ink.Hex(0xbc4b51), Ink.Hex(0xfaf3dd)),
            (x, y, o) => Props.Stall(p, o, x, y, 1.4f, o.Pick(new[] { Ink.Hex(0xbc4b51), Ink.Hex(0x5b8e7d) }), new[] { Ink.Hex(0xe84a5f), Ink.Hex(0xffd23f), Ink.Hex(0xf4a259) }),
            (x, y, o) => Festive.Tent(p, o, x, y, 1.5f, Ink.Hex(0x9b5de5), Ink.Hex(0xffffff)));
        // The random point is where an object meets the ground. The balloon is painted 1.2 higher,
        // so a point at y = 10 puts it at 8.8 while it still belongs to the ground at 10.
        Scatter.Add(stage, r, 0.2f, W - 0.2f, 6.8f, 16f, 430,
            (x, y, o) => Plants.Bush(p, o, x, y, o.Range(0.35f, 0.55f), o.Pick(Leaves), o.Chance(0.5f)),
            (x, y, o) => Props.Barrel(p, x, y, 0.3f, Ink.Hex(0x9c6b3f)),
            (x, y, o) => Props.Crate(p, x, y, 0.35f),
            (x, y, o) => Festive.Cotton(p, x, y, 0.5f),
            (x, y, o) => Props.Balloon(p, x, y - 1.2f, 0.3f, o.Pick(Buildings.Flowers)),
            (x, y, o) => Plants.FlowerPatch(p, o, x, y, 0.35f),
            (x, y, o) => Props.Rock(p, o, x, y, 0.25f, Ink.Hex(0xa9a9a0)),
            (x, y, o) => Props.Bench(p, x, y, 0.7f, Ink.Hex(0x9c6b3f)),
            (x, y, o) => Plants.RoundTree(p, o, x, y, o.Range(1.1f, 1.5f), o.Pick(Leaves)),
            (x, y, o) => Props.Sign(p, x, y, 0.6f, Ink.Hex(0x5b8e7d)),
            (x, y, o) => Props.Duck(p, x, y - 0.1f, 0.2f, o.Chance(0.5f)),
            (x, y, o) => Plants.Conifer(p, o, x, y, o.Range(1.1f, 1.5f), o.Pick(Leaves), false));
        // The crowd joins the same stage as the props, so people can stand both behind and in
        // front of them. It has to be queued before the Draw below, the last one for this stage.
        Folk.Crowd(p, r, stage, 0.2f, W - 0.2f, 6.8f, 16f, 160, 0.75f, Clothes);
        stage.Draw();
        Props.Bell(p, 14f, 5.2f, 0.3f);
    }
}
