/*
 * Paints a snowy village from back to front: sky, mountains, a row of conifers, houses with a
 * tower, then the snowfield with a frozen pond. Skaters, other people and props wait on one Stage
 * and are painted together after the ground and ice. OnPond divides the space between them, with
 * skaters inside it and everyone and everything else outside. Bunting and white points go over the
 * finished scene.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Level 6: a snowy village with a frozen pond, sleds and snowmen.</summary>
public sealed class WinterVillage : PictureTheme
{
    const float W = PictureBuilder.WorldWidth;
    public override string name => "winter village";
    public override SKColor outline => Ink.Hex(0x26324a);
    public override SKColor haze => Ink.Hex(0xe6eef8);

    static readonly SKColor[] Walls = { Ink.Hex(0xc0504d), Ink.Hex(0xf0e6d2), Ink.Hex(0x6a8caf), Ink.Hex(0xe9b44c), Ink.Hex(0x9bb7a4) };
    static readonly SKColor[] Roofs = { Ink.Hex(0x5a4a42), Ink.Hex(0x7b3f3f), Ink.Hex(0x44506b) };
    static readonly SKColor[] Clothes = { Ink.Hex(0xc0504d), Ink.Hex(0x2f5d8a), Ink.Hex(0xe9b44c), Ink.Hex(0x3f7d5a), Ink.Hex(0x8e5ea2) };
    static readonly SKColor Snow = Ink.Hex(0xf7fbff);

    public override void Draw(Painter p, ArtRandom r)
    {
        Sky.Gradient(p, 0, 5, Ink.Hex(0x9bb8d8), Ink.Hex(0xeef3fa));
        Sky.Clouds(p, r, 6, 0.6f, 2f, 0.35f, 0.7f, Ink.Hex(0xf4f7fb));
        p.depth = 0.7f;
        Terrain.Mountains(p, r, 4.8f, 2.4f, Ink.Hex(0x9aa9c4), Snow, 6);
        var stage = new Stage();
        p.depth = 0.5f;
        Terrain.Hills(p, r, 4.8f, 0.8f, 9, Snow, 2f);
        Scatter.Row(stage, r, -0.3f, W, 5.2f, 0.25f, 0.25f, 0.45f, (x, y, o) => Plants.Conifer(p, o, x, y, o.Range(0.8f, 1.2f), Ink.Hex(0x3d6b4f), true));
        stage.Draw();
        var look = new Buildings.HouseLook { trim = Ink.Hex(0xffffff), window = Ink.Hex(0xffd76a), door = Ink.Hex(0x5a3a2a), roofStyle = RoofStyle.Steep, lit = true, snow = true };
        p.depth = 0.3f;
        Buildings.Row(p, r, -0.3f, W, 6.8f, 0.9f, Walls, Roofs, look);
        Buildings.Tower(p, 13.6f, 6.9f, 0.8f, 3.2f, Ink.Hex(0xf0e6d2), Ink.Hex(0x7b3f3f), Ink.Hex(0x26324a), false);
        // The bell hangs at x = 14, the middle of a tower 0.8 wide starting at 13.6, so the two
        // calls have to move together.
        Props.Bell(p, 14f, 4.3f, 0.28f);
        p.depth = 0.1f;
        Terrain.Band(p, 6.8f, 16.2f, Snow, Ink.Hex(0xdfe8f3));
        // OnPond repeats this centre and slightly larger radii; moving or resizing the ice means
        // changing both, and the skaters' rectangle below as well.
        p.Ellipse(9f, 11.2f, 4.2f, 1.4f, Ink.Hex(0xb9dcf0), 0.1f);
        for (int i = 0; i < 14; i++) p.Line(r.Range(5.5f, 11.5f), r.Range(10.4f, 12f), r.Range(6f, 12.5f), r.Range(10.4f, 12f), Ink.Alpha(SKColors.White, 0.7f), 0.015f);
        // The rectangle's corners reach past the oval ice, so OnPond is passed to keep skaters on
        // it.
        Folk.Crowd(p, r, stage, 5.2f, 12.8f, 10.2f, 12.4f, 40, 0.7f, Clothes, OnPond);
        Scatter.Add(stage, r, 0.1f, W - 0.1f, 7.2f, 16.1f, 360, (x, y) => !OnPond(x, y),
            (x, y, o) => Seasonal.Snowman(p, o, x, y, o.Range(0.6f, 0.8f)),
            (x, y, o) => Plants.Conifer(p, o, x, y, o.Range(1.1f, 1.6f), Ink.Hex(0x3d6b4f), true),
            (x, y, o) => Seasonal.Sled(p, x, y, 0.5f, o.Pick(Clothes)),
            (x, y, o) => Props.Lamp(p, x, y, 1.2f, Ink.Hex(0x26324a), true),
            (x, y, o) => Drift(p, x, y, o.Range(0.4f, 0.7f)),
            (x, y, o) => Props.Crate(p, x, y, 0.35f),
            (x, y, o) => Props.Bench(p, x, y, 0.7f, Ink.Hex(0x7b3f3f)),
            (x, y, o) => Gift(p, x, y, 0.3f, o.Pick(Clothes)));
        Folk.Crowd(p, r, stage, 0.1f, W - 0.1f, 7.2f, 16.1f, 150, 0.75f, Clothes, (x, y) => !OnPond(x, y));
        stage.Draw();
        Props.Bunting(p, r, 0, 7.4f, 28, 7.4f, 0.25f, new[] { Ink.Hex(0xc0504d), Ink.Hex(0x3f7d5a), Ink.Hex(0xe9b44c) });
        // Coming last and reaching down to y = 16, the white points cover houses and ground too,
        // like falling snow.
        Sky.Stars(p, r, 300, 16f, Ink.Hex(0xffffff));
    }

    /// <summary>
    /// Tests an ellipse 0.2 wider in both radii than the painted ice, which keeps props off the
    /// rim. For example (13.3, 11.2) gives 18.49 / 19.36, about 0.96, and counts as pond although
    /// the ice ends at 13.2.
    /// </summary>
    static bool OnPond(float x, float y) => (x - 9f) * (x - 9f) / (4.4f * 4.4f) + (y - 11.2f) * (y - 11.2f) / (1.6f * 1.6f) < 1f;

    static void Drift(Painter p, float x, float baseY, float s)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x - s, baseY);
        // The control points pull the curve up without it reaching them: halfway along, its height
        // is 3/8 * (0.6 + 0.7) s, about 0.49 s.
        path.CubicTo(x - s * 0.6f, baseY - s * 0.6f, x + s * 0.4f, baseY - s * 0.7f, x + s, baseY);
        using SKPath top = path.Detach();
        // A drift melts into the snow it lies on: only its curved top is outlined.
        p.Flat(top, Snow);
        p.Outline(top);
        p.Hide(x, baseY - s * 0.2f);
    }

    static void Gift(Painter p, float x, float baseY, float s, SKColor c)
    {
        p.Rect(x - s / 2, baseY - s, s, s, c, 0.2f);
        p.Rect(x - s * 0.08f, baseY - s, s * 0.16f, s, Ink.Hex(0xffd23f), 0, false);
        p.Rect(x - s / 2, baseY - s * 0.58f, s, s * 0.16f, Ink.Hex(0xffd23f), 0, false);
        // The loops of the bow have their radius equal to their offset of 0.12 s, so they meet
        // exactly above the upright ribbon.
        p.Circle(x - s * 0.12f, baseY - s * 1.05f, s * 0.12f, Ink.Hex(0xffd23f), 0, true);
        p.Circle(x + s * 0.12f, baseY - s * 1.05f, s * 0.12f, Ink.Hex(0xffd23f), 0, true);
        p.Hide(x, baseY - s * 0.5f);
    }
}
