/*
 * Paints a night city from back to front: a starry sky, three layers of towers, a street with
 * cars, then a paved foreground with shops and people. Tower and its helper RoofBox paint at once
 * while Draw walks along a layer, whereas street objects and shops wait on a Stage until its Draw.
 * One stage serves first the street and then the foreground, with the foreground paving painted
 * between its two Draw calls. The details of towers come straight from r, so an extra random draw
 * in one tower changes those after it.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Level 11: a city at night, towers with lit windows, streets of cars and lamps.</summary>
public sealed class NightCity : PictureTheme
{
    const float W = PictureBuilder.WorldWidth;
    public override string name => "night city";
    public override SKColor outline => Ink.Hex(0x0c0f1f);
    public override SKColor haze => Ink.Hex(0x2a3360);

    static readonly SKColor[] Towers = { Ink.Hex(0x3d4a7a), Ink.Hex(0x4b3f72), Ink.Hex(0x2f5a6e), Ink.Hex(0x5a4e7c), Ink.Hex(0x36507a) };
    static readonly SKColor[] Cars = { Ink.Hex(0xe63946), Ink.Hex(0xffbe0b), Ink.Hex(0x3a86ff), Ink.Hex(0xf1faee), Ink.Hex(0x06d6a0) };
    static readonly SKColor[] Clothes = { Ink.Hex(0xe63946), Ink.Hex(0x457b9d), Ink.Hex(0xf1faee), Ink.Hex(0xffbe0b), Ink.Hex(0x8338ec) };

    public override void Draw(Painter p, ArtRandom r)
    {
        Sky.Gradient(p, 0, 8, Ink.Hex(0x0b1030), Ink.Hex(0x3b3d7a));
        Sky.Stars(p, r, 220, 6f, Ink.Hex(0xfff6d5));
        Sky.Moon(p, 23f, 1.4f, 0.6f, Ink.Hex(0xfff3c4));
        for (int layer = 0; layer < 3; layer++)
        {
            p.depth = 0.7f - layer * 0.25f;
            float baseY = 6.2f + layer * 1.4f;
            // The loop header has no step because the width is drawn inside the body. The last
            // statement moves x past the tower plus a small gap, and without it the loop would not
            // end.
            for (float x = r.Range(-1f, 0f); x < W;)
            {
                float w = r.Range(0.8f, 1.6f) * (1f + layer * 0.2f), h = r.Range(2f, 5f) * (1f - layer * 0.15f);
                Tower(p, r, x, baseY, w, h, r.Pick(Towers));
                x += w + r.Range(0.02f, 0.3f);
            }
        }
        p.depth = 0.1f;
        Terrain.Band(p, 9f, 12.2f, Ink.Hex(0x3a3f5c), Ink.Hex(0x2a2e45));
        p.Rect(-0.5f, 9f, W + 1, 0.5f, Ink.Hex(0x6a6f8c), 0.1f);
        for (float x = 0; x < W; x += 1.2f) p.Rect(x, 10.8f, 0.6f, 0.06f, Ink.Hex(0xf1e9c4), 0, false);
        var stage = new Stage();
        // Lamps, cars, benches and walkers share one stage, though they keep to their own strips:
        // pavement objects have a base y up to 9.9 and cars start at 10.1.
        Scatter.Row(stage, r, 0, W, 9.45f, 0.05f, 1.4f, 2.2f, (x, y, o) => Props.Lamp(p, x, y, 1.5f, Ink.Hex(0x8a8fb0), true));
        Scatter.Add(stage, r, 0.1f, W - 0.1f, 10.1f, 12.1f, 46, (x, y, o) => Vehicles.Car(p, o, x, y, o.Range(0.5f, 0.62f), o.Pick(Cars), true));
        Scatter.Add(stage, r, 0.1f, W - 0.1f, 9.3f, 9.9f, 60,
            (x, y, o) => Props.Bench(p, x, y, 0.6f, Ink.Hex(0x6a4c93)),
            (x, y, o) => Plants.Bush(p, o, x, y, 0.35f, Ink.Hex(0x2d6a4f), false),
            (x, y, o) => Hydrant(p, x, y, 0.25f),
            (x, y, o) => Props.Sign(p, x, y, 0.6f, Ink.Hex(0x3a86ff)));
        Folk.Crowd(p, r, stage, 0.1f, W - 0.1f, 9.3f, 9.9f, 50, 0.5f, Clothes);
        // The street must be painted before the foreground band below, which starts at 12.2.
        // Painting it later would put the cars in the same pass as the shops, on top of the new
        // paving.
        stage.Draw();
        Terrain.Band(p, 12.2f, 16.2f, Ink.Hex(0x4a5072), Ink.Hex(0x3b405e));
        p.Rect(-0.5f, 12.2f, W + 1, 0.12f, Ink.Hex(0x8a8fb0), 0.1f);
        // These lines and the upright ones below make the paving slabs, 0.9 wide and 0.45 high.
        // They are laid before the shops and people so that those cover them.
        for (float y = 12.6f; y < 16.2f; y += 0.45f) p.Line(-0.5f, y, W + 0.5f, y, Ink.Hex(0x353a56), 0.01f);
        for (float x = 0; x < W; x += 0.9f) p.Line(x, 12.32f, x, 16.2f, Ink.Hex(0x353a56), 0.01f);
        Scatter.Row(stage, r, -0.3f, W, 13.4f, 0.05f, 1.25f, 1.4f, (x, y, o) => Shop(p, o, x, y, 1.05f));
        Scatter.Add(stage, r, 0.1f, W - 0.1f, 12.5f, 16.1f, 260,
            (x, y, o) => Hydrant(p, x, y, 0.25f),
            (x, y, o) => Props.Barrel(p, x, y, 0.3f, Ink.Hex(0x4b5563)),
            (x, y, o) => Props.Umbrella(p, x, y, 0.8f, o.Pick(Cars), Ink.Hex(0x1d2340)),
            (x, y, o) => Plants.Bush(p, o, x, y, 0.4f, Ink.Hex(0x2d6a4f), true),
            (x, y, o) => Props.Bench(p, x, y, 0.7f, Ink.Hex(0x6a4c93)),
            (x, y, o) => Props.Lamp(p, x, y, 1.5f, Ink.Hex(0x8a8fb0), true),
            (x, y, o) => Plants.RoundTree(p, o, x, y, o.Range(0.9f, 1.2f), Ink.Hex(0x2d6a4f)),
            (x, y, o) => Props.Balloon(p, x, y - 1f, 0.25f, o.Pick(Cars)),
            (x, y, o) => Props.Crate(p, x, y, 0.32f));
        Folk.Crowd(p, r, stage, 0.1f, W - 0.1f, 12.5f, 16.1f, 170, 0.8f, Clothes);
        stage.Draw();
        // Birds come last and so pass in front of the towers, still at the depth of 0.1 set for
        // the street.
        Sky.Birds(p, r, 6, 2f, 5f);
    }

    static void Tower(Painter p, ArtRandom r, float x, float baseY, float w, float h, SKColor c)
    {
        p.Rect(x, baseY - h, w, h, c, 0.15f);
        // The pointed top is rolled on its own. The mast and the roof box exclude each other: 30
        // percent of towers get a mast, and half of the remaining 70 percent, 35 percent in all,
        // get a box.
        if (r.Chance(0.3f)) p.Poly(c, 0.15f, true, x + w * 0.2f, baseY - h, x + w / 2, baseY - h - w * 0.6f, x + w * 0.8f, baseY - h);
        if (r.Chance(0.3f)) { p.Line(x + w / 2, baseY - h, x + w / 2, baseY - h - 0.6f, Ink.Hex(0x8a8fb0), 0.03f); p.Circle(x + w / 2, baseY - h - 0.6f, 0.05f, Ink.Hex(0xff4d6d), 0, false); }
        else if (r.Chance(0.5f)) RoofBox(p, r, x, baseY - h, w, c);
        // Every window has its pane, lit or dark, and a sill, so a facade seen close up is a building, not a flat wall.
        float ww = 0.12f, wh = 0.16f;
        // Dark panes and sills are derived from the tower's own colour, so they suit whichever
        // wall colour was picked.
        SKColor darkPane = Ink.Mix(Ink.Darker(c, 0.45f), Ink.Hex(0x1d2340), 0.4f), sill = Ink.Lighter(c, 0.22f);
        int floor = 0;
        // Floors start 0.2 below the roof and stop 0.3 above the base. A tower 3 high has 9
        // floors, numbered 0 to 8, and the ledges go above floors 3 and 7.
        for (float wy = baseY - h + 0.2f; wy < baseY - 0.3f; wy += 0.3f, floor++)
        {
            if (floor % 4 == 3) p.Line(x, wy - 0.07f, x + w, wy - 0.07f, sill, 0.025f);
            // Stopping 0.2 before the right wall keeps the last pane, 0.12 wide, at least about
            // 0.08 inside it. A tower 1 wide gets windows at 0.12, 0.36 and 0.60.
            for (float wx = x + 0.12f; wx < x + w - 0.2f; wx += 0.24f)
            {
                // Dark windows skip the random draws for colour and blind, so changing the 0.6
                // alters not just the lights but also what comes after them from r.
                bool lit = r.Chance(0.6f);
                p.Rect(wx, wy, ww, wh, lit ? Ink.Vary(r, r.Chance(0.8f) ? Ink.Hex(0xffd76a) : Ink.Hex(0x9fe7ff), 0.05f) : darkPane, 0, false);
                // About a third of lit windows get a blind over the top 40 percent of the pane,
                // and the other lit ones get a thin upright bar instead.
                if (lit && r.Chance(0.35f)) p.Rect(wx, wy, ww, wh * 0.4f, Ink.Alpha(darkPane, 0.75f), 0, false);
                else if (lit) p.Line(wx + ww / 2, wy, wx + ww / 2, wy + wh, Ink.Alpha(c, 0.6f), 0.012f);
                p.Line(wx - 0.015f, wy + wh + 0.012f, wx + ww + 0.015f, wy + wh + 0.012f, sill, 0.02f);
            }
        }
        p.Hide(x + w / 2, baseY - 0.2f);
    }

    /// <summary>A water tank or a machine box on a flat roof.</summary>
    static void RoofBox(Painter p, ArtRandom r, float x, float top, float w, SKColor c)
    {
        // Keeps the box at least 0.1 from both walls. The narrowest tower, 0.8 wide, has a box of
        // at most 0.28, so the range still runs from 0.1 to 0.42.
        float bw = w * r.Range(0.2f, 0.35f), bx = x + r.Range(0.1f, w - bw - 0.1f);
        if (r.Chance(0.5f))
        {
            // Two thin legs fill the space from the roof up to 0.35 bw, exactly where the
            // underside of the tank sits: 1.2 bw - 0.85 bw.
            p.Rect(bx + bw * 0.15f, top - bw * 0.35f, 0.02f, bw * 0.35f, Ink.Hex(0x8a8fb0), 0, false);
            p.Rect(bx + bw * 0.8f, top - bw * 0.35f, 0.02f, bw * 0.35f, Ink.Hex(0x8a8fb0), 0, false);
            p.RoundRect(bx, top - bw * 1.2f, bw, bw * 0.85f, bw * 0.15f, Ink.Darker(c, 0.2f), 0.15f);
        }
        else p.Rect(bx, top - bw * 0.5f, bw, bw * 0.5f, Ink.Lighter(c, 0.15f), 0.15f);
    }

    static void Shop(Painter p, ArtRandom r, float x, float baseY, float s)
    {
        SKColor c = r.Pick(Towers);
        p.Rect(x, baseY - s * 1.2f, s * 1.2f, s * 1.2f, Ink.Lighter(c, 0.1f), 0.15f);
        p.Rect(x + s * 0.1f, baseY - s * 0.8f, s * 0.65f, s * 0.55f, Ink.Hex(0xffe9a8), 0.1f);
        // Takes the same rectangle as the lit pane painted just above. Change both calls together,
        // or the shelves will stick out of the window.
        ShopWindow(p, r, x + s * 0.1f, baseY - s * 0.8f, s * 0.65f, s * 0.55f);
        p.Rect(x + s * 0.82f, baseY - s * 0.8f, s * 0.28f, s * 0.8f, Ink.Hex(0x1d2340), 0.1f);
        p.Rect(x, baseY - s * 1.05f, s * 1.2f, s * 0.18f, r.Pick(Cars), 0.1f);
        p.Hide(x + s * 0.4f, baseY - s * 0.2f);
    }

    /// <summary>Shelves of goods behind a lit shop window, and its glazing bar.</summary>
    static void ShopWindow(Painter p, ArtRandom r, float x, float y, float w, float h)
    {
        for (int shelf = 1; shelf <= 2; shelf++)
        {
            // Dividing by 2.6 puts the shelves at about 38 and 77 percent of the height, leaving
            // space above both for goods up to 0.1 high and a strip free at the bottom.
            float sy = y + h * shelf / 2.6f;
            p.Line(x + 0.02f, sy, x + w - 0.02f, sy, Ink.Hex(0xb08a5a), 0.018f);
            // Goods are 0.04 wide and placed at least 0.06 apart, so they do not overlap, and the
            // end limit keeps the last one inside the pane.
            for (float gx = x + 0.05f; gx < x + w - 0.07f; gx += r.Range(0.06f, 0.1f))
            {
                float gh = r.Range(0.05f, 0.1f);
                p.Rect(gx, sy - gh - 0.01f, 0.04f, gh, Ink.Vary(r, r.Pick(Cars), 0.06f), 0, false);
            }
        }
        p.Line(x + w * 0.5f, y, x + w * 0.5f, y + h, Ink.Hex(0x1d2340), 0.02f);
    }

    /// <summary>
    /// x is the middle here, unlike in Shop and Tower, where it is the left edge. The crossbar is
    /// 0.8 s wide against 0.5 s for the body, so 0.15 s sticks out on either side.
    /// </summary>
    static void Hydrant(Painter p, float x, float baseY, float s)
    {
        p.RoundRect(x - s * 0.25f, baseY - s, s * 0.5f, s, s * 0.1f, Ink.Hex(0xe63946), 0.2f);
        p.Rect(x - s * 0.4f, baseY - s * 0.7f, s * 0.8f, s * 0.15f, Ink.Hex(0xe63946), 0.2f);
        p.Hide(x, baseY - s * 0.4f);
    }
}
