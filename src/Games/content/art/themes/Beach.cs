/*
 * Paints the beach picture from far to near: sky, hills and houses, the sea, then the sand with
 * its huts, props and crowd. Later shapes cover earlier ones, so the order of calls in Draw is the
 * layering, and p.depth is lowered from 0.7 to 0.1 before each nearer group. Swimmers and boats
 * are gathered in one Stage and everything on the sand in another, each drawn once filled. The
 * private helpers draw single props around a given position and scale with s.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Level 5: a crowded summer beach with huts, umbrellas and a sea full of swimmers and boats.</summary>
public sealed class Beach : PictureTheme
{
    const float W = PictureBuilder.WorldWidth;
    public override string name => "beach";
    public override SKColor outline => Ink.Hex(0x1f3b4d);
    public override SKColor haze => Ink.Hex(0xdff3f5);

    /// <summary>
    /// Shared by flyers, boats, swimmers' caps, rings, huts, umbrellas, buckets and the crowd, so a
    /// change here recolours them all.
    /// </summary>
    static readonly SKColor[] Clothes = { Ink.Hex(0xef476f), Ink.Hex(0xffd166), Ink.Hex(0x06d6a0), Ink.Hex(0x118ab2), Ink.Hex(0xffffff) };

    public override void Draw(Painter p, ArtRandom r)
    {
        Sky.Gradient(p, 0, 4.5f, Ink.Hex(0x48b5e8), Ink.Hex(0xc8ecf7));
        Sky.Sun(p, 6f, 1.1f, 0.6f, Ink.Hex(0xffe066));
        Sky.Clouds(p, r, 6, 0.6f, 2.2f, 0.3f, 0.6f, Ink.Hex(0xffffff));
        Sky.Birds(p, r, 10, 0.8f, 3f);
        Sky.Flyers(p, r, 9, 0.8f, 3f, Clothes);
        p.depth = 0.7f;
        Terrain.Hills(p, r, 3.8f, 0.7f, 4.6f, Ink.Hex(0x7fb8a4), 1.2f);
        var look = new Buildings.HouseLook { trim = Ink.Hex(0xffffff), window = Ink.Hex(0x5b8fb9), door = Ink.Hex(0x7a4e2d), roofStyle = RoofStyle.Flat };
        Buildings.Row(p, r, -0.3f, W, 4.3f, 0.4f, new[] { Ink.Hex(0xffffff), Ink.Hex(0xfff1d6), Ink.Hex(0xd6f0f5) }, new[] { Ink.Hex(0xef476f), Ink.Hex(0x118ab2) }, look);
        p.depth = 0.35f;
        Terrain.Water(p, r, 4.2f, 8.8f, Ink.Hex(0x3fb6d3), Ink.Hex(0x6fd3df), Ink.Hex(0xeafcff));
        var sea = new Stage();
        // Sizes grow with y to suggest nearness: a boat is 0.23 at y 4.6 and 0.42 at y 8.4, a
        // swimmer 0.138 and 0.252.
        Scatter.Add(sea, r, 0.3f, W - 0.3f, 4.6f, 8.4f, 120,
            (x, y, o) => Vehicles.Boat(p, o, x, y, 0.2f + (y - 4f) * 0.05f, o.Pick(Clothes), o.Chance(0.6f)),
            (x, y, o) => Swimmer(p, o, x, y, 0.12f + (y - 4f) * 0.03f),
            (x, y, o) => Swimmer(p, o, x, y, 0.12f + (y - 4f) * 0.03f),
            (x, y, o) => Props.Duck(p, x, y, 0.15f, o.Chance(0.5f)),
            (x, y, o) => Ring(p, x, y, 0.12f + (y - 4f) * 0.03f, o.Pick(Clothes)));
        // The sea must be drawn before the shore, so that sand covers whatever reaches over the
        // waterline.
        sea.Draw();
        p.depth = 0.1f;
        using (var shore = new SKPathBuilder())
        {
            shore.MoveTo(-0.5f, 9f);
            // The sand's edge waves between 8.68 and 8.92, and runs half a unit past both sides so
            // no gap shows at the picture's border.
            for (float x = -0.5f; x <= W + 0.5f; x += 0.2f) shore.LineTo(x, 8.8f + 0.12f * MathF.Sin(x * 1.3f));
            shore.LineTo(W + 0.5f, 16.2f);
            shore.LineTo(-0.5f, 16.2f);
            shore.Close();
            p.Shape(shore, Ink.Hex(0xf4dca3), 0.1f);
        }
        // Foam follows the same sine as the shore, 0.15 lower; change both together or the foam
        // leaves the edge.
        for (float x = -0.5f; x < W; x += 0.6f) p.Ellipse(x, 8.95f + 0.12f * MathF.Sin(x * 1.3f), 0.32f, 0.05f, Ink.Alpha(SKColors.White, 0.8f), 0, false);
        Terrain.Pebbles(p, r, 9.2f, 16f, 300, Ink.Hex(0xe0c27e), 0.04f);
        var stage = new Stage();
        Scatter.Row(stage, r, -0.2f, W, 15.8f, 0.2f, 1.1f, 1.5f,
            (x, y, o) => Seasonal.BeachHut(p, x, y, 1f, o.Pick(Clothes)),
            (x, y, o) => Plants.Palm(p, o, x, y, o.Range(1.1f, 1.5f)));
        Scatter.Add(stage, r, 0.1f, W - 0.1f, 9.3f, 15.6f, 380,
            (x, y, o) => Props.Umbrella(p, x, y, o.Range(0.7f, 0.9f), o.Pick(Clothes), Ink.Hex(0xffffff)),
            (x, y, o) => Seasonal.Towel(p, o, x, y, 0.6f),
            (x, y, o) => Seasonal.Towel(p, o, x, y, 0.6f),
            (x, y, o) => Seasonal.SandCastle(p, x, y, 0.4f),
            (x, y, o) => Seasonal.Ball(p, x, y, 0.13f),
            (x, y, o) => Bucket(p, x, y, 0.18f, o.Pick(Clothes)),
            (x, y, o) => Props.Rock(p, o, x, y, 0.2f, Ink.Hex(0xb8a88a)),
            (x, y, o) => Plants.Palm(p, o, x, y, o.Range(1f, 1.3f)));
        // The crowd joins the stage that already holds the huts and props, so it has to be added
        // before stage.Draw.
        Folk.Crowd(p, r, stage, 0.1f, W - 0.1f, 9.3f, 15.6f, 180, 0.7f, Clothes);
        stage.Draw();
        Props.Bell(p, 25.5f, 13.2f, 0.3f);
        // The post is centred under the bell at x 25.5 and ends at y 15.6; both come after the
        // stage and so stand in front of it.
        p.Rect(25.46f, 13.2f, 0.08f, 2.4f, Ink.Hex(0xffffff), 0.1f);
    }

    /// <summary>
    /// Here y is the waterline: only foam, head and cap are drawn, the head centred 0.4 s above it.
    /// </summary>
    static void Swimmer(Painter p, ArtRandom r, float x, float y, float s)
    {
        p.Ellipse(x, y, s * 1.1f, s * 0.3f, Ink.Alpha(SKColors.White, 0.6f), 0, false);
        p.Circle(x, y - s * 0.4f, s * 0.45f, r.Pick(new[] { Ink.Hex(0xf2c9a0), Ink.Hex(0xd9a066), Ink.Hex(0x9c6b43) }), 0.1f);
        p.Ellipse(x, y - s * 0.7f, s * 0.45f, s * 0.22f, r.Pick(Clothes), 0.1f);
        p.Hide(x, y);
    }

    static void Ring(Painter p, float x, float y, float s, SKColor c)
    {
        using var ring = new SKPathBuilder();
        ring.AddOval(new SKRect(x - s, y - s * 0.5f, x + s, y + s * 0.3f));
        // The inner oval runs against the outer one, so the winding fill leaves it open as the
        // hole. Both are centred at y - 0.1 s.
        ring.AddOval(new SKRect(x - s * 0.5f, y - s * 0.25f, x + s * 0.5f, y + s * 0.05f), SKPathDirection.CounterClockwise);
        p.Shape(ring, c, 0.15f);
    }

    static void Bucket(Painter p, float x, float baseY, float s, SKColor c)
    {
        p.Poly(c, 0.2f, true, x - s * 0.5f, baseY - s, x + s * 0.5f, baseY - s, x + s * 0.38f, baseY, x - s * 0.38f, baseY);
        using var handle = new SKPathBuilder();
        // Half an ellipse centred on the rim's height, from left to right over the top, so the
        // handle's ends meet the bucket at baseY - s.
        handle.AddArc(new SKRect(x - s * 0.45f, baseY - s * 1.4f, x + s * 0.45f, baseY - s * 0.6f), 180, 180);
        p.Stroke(handle, p.outline, 0.012f);
        p.Hide(x, baseY - s * 0.5f);
    }
}
