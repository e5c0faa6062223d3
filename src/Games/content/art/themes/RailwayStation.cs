/*
 * Paints the station scene from back to front: sky, houses, the station building, the track bed
 * with its trains and platform, then the forecourt with luggage and people. Draw sets p.depth
 * before a layer, and the value stays in force for the helpers called after it. Backgrounds are
 * painted at once, while trains, props and crowds are queued on one Stage until stage.Draw runs,
 * so the track queue is flushed before the forecourt is laid. Figure helpers measure upwards from
 * a ground line baseY by subtracting, because y grows downwards.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Level 7: a railway station with trains at the platforms and a busy forecourt.</summary>
public sealed class RailwayStation : PictureTheme
{
    const float W = PictureBuilder.WorldWidth;
    public override string name => "railway station";
    public override SKColor outline => Ink.Hex(0x2a2a35);
    public override SKColor haze => Ink.Hex(0xe9e4da);

    static readonly SKColor[] Trains = { Ink.Hex(0x2a9d8f), Ink.Hex(0xe76f51), Ink.Hex(0x264653), Ink.Hex(0xe9c46a) };
    static readonly SKColor[] Clothes = { Ink.Hex(0x264653), Ink.Hex(0xe76f51), Ink.Hex(0x2a9d8f), Ink.Hex(0xf4a261), Ink.Hex(0x6d597a) };
    static readonly SKColor[] Walls = { Ink.Hex(0xe9c46a), Ink.Hex(0xf4f1de), Ink.Hex(0xd8a48f), Ink.Hex(0xb7b7a4) };
    static readonly SKColor[] Roofs = { Ink.Hex(0x6d597a), Ink.Hex(0x355070), Ink.Hex(0x7f5539) };

    public override void Draw(Painter p, ArtRandom r)
    {
        Sky.Gradient(p, 0, 4, Ink.Hex(0x9cc9e3), Ink.Hex(0xf6ecd9));
        Sky.Clouds(p, r, 6, 0.5f, 1.8f, 0.3f, 0.6f, Ink.Hex(0xffffff));
        var look = new Buildings.HouseLook { trim = Ink.Hex(0xffffff), window = Ink.Hex(0x577590), door = Ink.Hex(0x5a3a2a), roofStyle = RoofStyle.Flat };
        p.depth = 0.6f;
        Buildings.Row(p, r, -0.3f, W, 3.6f, 1.0f, Walls, Roofs, look);
        p.depth = 0.45f;
        // The nearer houses stop at 4.5 and resume at 23.5 because the station wall, painted
        // later, spans 4 to 24 and covers the half unit of overlap at either end.
        Buildings.Row(p, r, -0.3f, 4.5f, 5.5f, 1.2f, Walls, Roofs, look);
        Buildings.Row(p, r, 23.5f, W, 5.5f, 1.2f, Walls, Roofs, look);
        p.depth = 0.35f;
        Station(p, r);
        p.depth = 0.15f;
        Terrain.Band(p, 5.4f, 10.6f, Ink.Hex(0xa8a39a), Ink.Hex(0x8f8a80));
        var stage = new Stage();
        float[] tracks = { 6.6f, 10.0f };
        Terrain.Pebbles(p, r, 5.5f, 10.5f, 900, Ink.Hex(0x9a948a), 0.03f);
        foreach (float ty in tracks) Vehicles.Rails(p, ty, Ink.Hex(0x6b4a2a));
        // A platform fills the gap between neighbouring tracks, so two tracks give one: from 6.6 +
        // 0.35 = 6.95 to 10.0 - 1.05 = 8.95, which leaves room for the nearer train, 1.02 high.
        for (int t = 0; t < tracks.Length - 1; t++) Platform(p, r, stage, tracks[t] + 0.35f, tracks[t + 1] - 1.05f);
        for (int t = 0; t < tracks.Length; t++)
        {
            float h = 0.9f + t * 0.12f;
            // Trains stand one behind the other along the whole track, so no stretch of bare ballast is left.
            for (float x = r.Range(-3f, 2f); x < W; x += r.Range(1f, 2.5f))
            {
                SKColor c = r.Pick(Trains);
                int cars = r.Int(4, 8);
                for (int i = 0; i < cars; i++)
                {
                    // The lambda below runs at stage.Draw, after the loops have ended, so it needs
                    // per-car copies: x keeps moving, and t would by then equal tracks.Length and
                    // index past the array.
                    float cx = x, ty = tracks[t];
                    bool engine = i == cars - 1;
                    ArtRandom own = r.Fork();
                    stage.Add(ty, () => Vehicles.Carriage(p, own, cx, ty, h * 2.4f, h, c, engine));
                    // Cars are h * 2.4 long but h * 2.5 apart, so h = 0.9 gives 2.16 long cars
                    // with gaps of 0.09. The outer loop then adds the wider gap between trains.
                    x += h * 2.5f;
                }
            }
        }
        // Flushing here puts the trains and platform beneath the yellow strip and forecourt, which
        // are painted directly.
        stage.Draw();
        p.Rect(-0.5f, 10.6f, W + 1, 0.2f, Ink.Hex(0xf4d35e), 0.1f);
        Terrain.Band(p, 10.8f, 16.2f, Ink.Hex(0xd3cbbd), Ink.Hex(0xb8ad99));
        for (float y = 10.8f; y < 16.2f; y += 0.4f) p.Line(-0.5f, y, W + 0.5f, y, Ink.Hex(0xa89f8d), 0.01f);
        // A canopy is 2.5 wide and repeats at 3.5, leaving gaps of 1. Being painted directly,
        // canopies end up behind the luggage and people still waiting on the stage.
        for (float x = 0; x < W; x += 3.5f) Canopy(p, x + 0.3f, 12.4f);
        Scatter.Add(stage, r, 0.1f, W - 0.1f, 11f, 16.1f, 300,
            (x, y, o) => Suitcase(p, x, y, o.Range(0.25f, 0.35f), o.Pick(Clothes)),
            (x, y, o) => Suitcase(p, x, y, o.Range(0.25f, 0.35f), o.Pick(Clothes)),
            (x, y, o) => Props.Bench(p, x, y, 0.8f, Ink.Hex(0x355070)),
            (x, y, o) => Props.Lamp(p, x, y, 1.4f, Ink.Hex(0x2a2a35), false),
            (x, y, o) => Props.Crate(p, x, y, 0.35f),
            (x, y, o) => Trolley(p, x, y, 0.5f),
            (x, y, o) => Props.Sign(p, x, y, 0.8f, Ink.Hex(0x355070)),
            (x, y, o) => Plants.Bush(p, o, x, y, 0.4f, Ink.Hex(0x6a994e), true));
        Folk.Crowd(p, r, stage, 0.1f, W - 0.1f, 11f, 16.1f, 150, 0.78f, Clothes);
        Folk.Crowd(p, r, stage, 0.1f, W - 0.1f, 5.3f, 5.6f, 40, 0.5f, Clothes);
        stage.Draw();
    }

    static void Station(Painter p, ArtRandom r)
    {
        SKColor brick = Ink.Hex(0xc97b63);
        p.Rect(4f, 2.4f, 20f, 3.1f, brick, 0.15f);
        for (float y = 2.6f; y < 5.5f; y += 0.15f) p.Line(4f, y, 24f, y, Ink.Darker(brick, 0.12f), 0.006f);
        // Sweeping 180 degrees from 180 traces the upper half of the oval, from (9, 2.5) over (14,
        // 0.6) to (19, 2.5). The closing chord at 2.5 lies just inside the wall, whose top is 2.4.
        using (var arch = new SKPathBuilder()) { arch.AddArc(new SKRect(9f, 0.6f, 19f, 4.4f), 180, 180); arch.Close(); p.Shape(arch, Ink.Hex(0x6d597a), 0.15f); }
        p.Circle(14f, 1.9f, 0.55f, Ink.Hex(0xfaf3e0), 0.1f);
        p.Line(14f, 1.9f, 14f, 1.5f, p.outline, 0.04f);
        p.Line(14f, 1.9f, 14.3f, 2f, p.outline, 0.04f);
        p.Decor(14f, 1.9f, "clock");
        for (float x = 4.4f; x < 23.6f; x += 0.9f)
        {
            using var win = new SKPathBuilder();
            win.AddRoundRect(new SKRect(x, 3.3f, x + 0.5f, 4.7f), 0.25f, 0.25f);
            p.Shape(win, Ink.Hex(0x8fb8d8), 0.25f);
        }
        p.Rect(3.8f, 2.2f, 20.4f, 0.2f, Ink.Hex(0xf4f1de), 0.1f);
        Props.Bell(p, 6f, 2.9f, 0.25f);
    }

    static void Platform(Painter p, ArtRandom r, Stage stage, float y0, float y1)
    {
        // The floor is queued under its back edge y0 and the items on it start at y0 + 0.25, so by
        // y the floor precedes what stands on it.
        stage.Add(y0, () =>
        {
            p.Rect(-0.5f, y0, W + 1, y1 - y0, Ink.Hex(0xcfc8b8), 0.08f);
            p.Rect(-0.5f, y0, W + 1, 0.06f, Ink.Hex(0xf4d35e), 0, false);
            for (float x = 0; x < W; x += 0.5f) p.Line(x, y0, x, y1, Ink.Hex(0xb8b09e), 0.008f);
        });
        Scatter.Add(stage, r, 0.1f, W - 0.1f, y0 + 0.25f, y1, 260,
            (x, y, o) => Suitcase(p, x, y, o.Range(0.16f, 0.24f), o.Pick(Clothes)),
            (x, y, o) => Props.Bench(p, x, y, 0.55f, Ink.Hex(0x355070)),
            (x, y, o) => Props.Sign(p, x, y, 0.55f, Ink.Hex(0x355070)),
            (x, y, o) => Trolley(p, x, y, 0.35f),
            (x, y, o) => Folk.Walker(p, o, x, y, 0.55f, Clothes, Ink.Hex(0xe8b98a)),
            (x, y, o) => Folk.Walker(p, o, x, y, 0.55f, Clothes, Ink.Hex(0x9c6b43)));
    }

    static void Canopy(Painter p, float x, float baseY)
    {
        // Post, roof and board share the centre x + 1.25, so a change of width has to keep them
        // aligned.
        p.Rect(x + 1.2f, baseY - 1.6f, 0.1f, 1.6f, Ink.Hex(0x355070), 0.1f);
        p.Poly(Ink.Hex(0x2a9d8f), 0.15f, true, x, baseY - 1.6f, x + 2.5f, baseY - 1.6f, x + 2.3f, baseY - 1.9f, x + 0.2f, baseY - 1.9f);
        p.Rect(x + 0.6f, baseY - 1.5f, 1.3f, 0.3f, Ink.Hex(0x264653), 0.1f);
        p.Line(x + 0.75f, baseY - 1.35f, x + 1.6f, baseY - 1.35f, Ink.Hex(0xf4d35e), 0.05f);
    }

    static void Suitcase(Painter p, float x, float baseY, float s, SKColor c)
    {
        p.RoundRect(x - s * 0.6f, baseY - s, s * 1.2f, s, s * 0.12f, c, 0.2f);
        p.Rect(x - s * 0.2f, baseY - s * 1.15f, s * 0.4f, s * 0.15f, Ink.Hex(0x3a3a3a), 0, true);
        p.Line(x - s * 0.3f, baseY - s, x - s * 0.3f, baseY, Ink.Darker(c, 0.3f), s * 0.06f);
        p.Hide(x, baseY - s * 0.5f);
    }

    static void Trolley(Painter p, float x, float baseY, float s)
    {
        p.Rect(x - s * 0.5f, baseY - s * 0.35f, s, s * 0.1f, Ink.Hex(0x6b6b6b), 0.1f);
        p.Line(x + s * 0.5f, baseY - s * 0.3f, x + s * 0.6f, baseY - s, Ink.Hex(0x6b6b6b), s * 0.05f);
        // The load is stacked by numbers: the bed's top is at 0.35 s, the first case fills 0.35 s
        // to 0.75 s, and the second rests on it up to 1.0 s.
        p.RoundRect(x - s * 0.45f, baseY - s * 0.75f, s * 0.5f, s * 0.4f, s * 0.05f, Ink.Hex(0xe76f51), 0.2f);
        p.RoundRect(x - s * 0.3f, baseY - s * 1.0f, s * 0.4f, s * 0.25f, s * 0.05f, Ink.Hex(0x2a9d8f), 0.2f);
        p.Circle(x - s * 0.35f, baseY - s * 0.12f, s * 0.12f, Ink.Hex(0x3a3a3a), 0.1f);
        p.Circle(x + s * 0.35f, baseY - s * 0.12f, s * 0.12f, Ink.Hex(0x3a3a3a), 0.1f);
        p.Hide(x, baseY - s * 0.5f);
    }
}
