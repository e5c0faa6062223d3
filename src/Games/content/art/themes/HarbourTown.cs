/*
 * Paints a harbour from back to front: sky, three rows of houses on a hill, a promenade, the water
 * with jetties and boats, and a wooden quay. The layers share borders by repeating the same y: the
 * promenade ends at 7.7, the water runs from 7.95 to 12.4, and the quay begins at 12.4. Draw sets
 * p.depth for each layer, down to 0 for the quay. Objects that may overlap are queued on a Stage
 * with their base y and painted by its Draw, while the scenery under them is painted at once.
 * Random values needed later are taken from r when an object is queued, or from a fork made for
 * it.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Level 1: a harbour town climbing a hill above a busy port and a fish quay.</summary>
public sealed class HarbourTown : PictureTheme
{
    const float W = PictureBuilder.WorldWidth;
    public override string name => "harbour town";
    public override SKColor outline => Ink.Hex(0x23304a);
    public override SKColor haze => Ink.Hex(0xcfe6f2);

    static readonly SKColor[] Walls = { Ink.Hex(0xf6d7a7), Ink.Hex(0xf2a7a0), Ink.Hex(0xa8d8ea), Ink.Hex(0xfff3d6), Ink.Hex(0xf9c74f), Ink.Hex(0xb8e0c2) };
    static readonly SKColor[] Roofs = { Ink.Hex(0xc8553d), Ink.Hex(0x3d6fa8), Ink.Hex(0xa63d40), Ink.Hex(0x5a7d9a) };
    static readonly SKColor[] Clothes = { Ink.Hex(0x2f6690), Ink.Hex(0xd1495b), Ink.Hex(0xedae49), Ink.Hex(0x3a7d44), Ink.Hex(0xffffff) };

    public override void Draw(Painter p, ArtRandom r)
    {
        Sky.Gradient(p, 0, 7, Ink.Hex(0x6fb7e9), Ink.Hex(0xcfe9f7));
        Sky.Sun(p, 23.5f, 1.2f, 0.6f, Ink.Hex(0xffe27a));
        Sky.Clouds(p, r, 7, 0.7f, 2.6f, 0.35f, 0.7f, Ink.Hex(0xffffff));
        Sky.Birds(p, r, 10, 1f, 3.5f);
        Sky.Flyers(p, r, 8, 0.8f, 3f, Clothes);

        p.depth = 0.75f;
        Terrain.Hills(p, r, 4.3f, 1.4f, 8, Ink.Hex(0x7fb77e), 1.3f);
        // The rows of houses grow as they come nearer: size 0.38 at base 4.9, 0.55 at 5.8 and 0.78
        // at 6.9. A row that is moved up or down needs its size changed to match.
        Buildings.Row(p, r, 0, W, 4.9f, 0.38f, Walls, Roofs, Look(RoofStyle.Gable));
        p.depth = 0.5f;
        Terrain.Hills(p, r, 5.2f, 0.6f, 8, Ink.Hex(0x8cc084), 2f);
        Buildings.Row(p, r, -0.3f, W, 5.8f, 0.55f, Walls, Roofs, Look(RoofStyle.Gable));
        Buildings.Tower(p, 9.2f, 5.9f, 0.5f, 2.1f, Ink.Hex(0xf4ecd8), Ink.Hex(0x3d6fa8), Ink.Hex(0x2b3a55), false);
        // The bell hangs in the middle of the tower: 9.2 plus half the width of 0.5 gives 9.45.
        // Move the two together.
        Props.Bell(p, 9.45f, 4.25f, 0.22f);
        p.depth = 0.28f;
        // This row stops at 21.5, where the rocks begin, which leaves the right end free for the
        // lighthouse. The rocks are painted after the lighthouse so that they cover its foot.
        Buildings.Row(p, r, -0.2f, 21.5f, 6.9f, 0.78f, Walls, Roofs, Look(RoofStyle.Gable));
        Lighthouse(p, 24.2f, 7.0f);
        Terrain.Rocks(p, r, 21.5f, W, 6.6f, 7.2f, Ink.Hex(0x9aa5ab));

        p.depth = 0.15f;
        Terrain.Band(p, 6.9f, 7.7f, Ink.Hex(0xd9c7a7), Ink.Hex(0xc4b08e));
        var stage = new Stage();
        for (float x = 0.3f; x < 21f; x += r.Range(0.4f, 0.9f))
        {
            // The lambda below runs later, in stage.Draw, and a for loop has one x for all its
            // passes. Without the copy in bx, the objects would all be painted at the final x.
            float bx = x, by = r.Range(7.15f, 7.6f);
            int kind = r.Int(0, 5);
            // The fork is made whatever the kind, though just the bush uses it, so the calls made
            // on r do not depend on which object was chosen.
            ArtRandom own = r.Fork();
            stage.Add(by, () =>
            {
                if (kind == 0) Props.Lamp(p, bx, by, 0.9f, Ink.Hex(0x2b3a55), false);
                else if (kind == 1) Props.Barrel(p, bx, by, 0.25f, Ink.Hex(0x9c6b3f));
                else if (kind == 2) Props.Crate(p, bx, by, 0.3f);
                else if (kind == 3) Props.Bench(p, bx, by, 0.6f, Ink.Hex(0x3a7d44));
                else Plants.Bush(p, own, bx, by, 0.35f, Ink.Hex(0x4f9d4a), true);
            });
        }
        Folk.Crowd(p, r, stage, 0.3f, 21f, 7.1f, 7.7f, 50, 0.42f, Clothes);
        stage.Draw();
        // The quay wall is 0.25 high, from 7.7 to 7.95, and so closes the gap between the
        // promenade and the water. The loop below marks its stone joints.
        p.Rect(-0.5f, 7.7f, W + 1, 0.25f, Ink.Hex(0x9b9b93), 0.2f);
        for (float x = 0; x < W; x += 0.5f) p.Line(x, 7.7f, x, 7.95f, Ink.Darker(Ink.Hex(0x9b9b93), 0.25f), 0.01f);

        p.depth = 0.1f;
        Terrain.Water(p, r, 7.95f, 12.4f, Ink.Hex(0x4aa3c8), Ink.Hex(0x2a7aa8), Ink.Hex(0xd8f1fb));
        // Jetties are painted straight away, before the floating objects, so anything afloat has
        // to keep clear of them or it would be painted over the deck.
        foreach (float j in Jetties) Jetty(p, r, j, 7.95f, 12.4f);
        var water = new Stage();
        for (int i = 0; i < 64; i++)
        {
            // Size grows with nearness: a boat at y = 8.6 gets 0.25 + 0.6 * 0.09 = 0.304, and one
            // at 12.2 gets 0.628.
            float wy = r.Range(8.6f, 12.2f), bx = r.Range(0.5f, W - 0.5f), s = 0.25f + (wy - 8f) * 0.09f;
            bool sail = r.Chance(0.5f);
            SKColor hull = r.Pick(new[] { Ink.Hex(0xd1495b), Ink.Hex(0x2f6690), Ink.Hex(0xffffff), Ink.Hex(0xedae49), Ink.Hex(0x3a7d44) });
            ArtRandom own = r.Fork();
            // A boat that would touch a jetty is dropped, not moved, so 64 is an upper limit. The
            // test comes after the random draws, so a dropped boat uses up as many numbers as a
            // kept one and the jetty test does not shift later boats.
            if (NearJetty(bx, s * 1.1f)) continue;
            water.Add(wy, () => Vehicles.Boat(p, own, bx, wy, s, hull, sail));
        }
        for (int i = 0; i < 40; i++)
        {
            float dx = r.Range(0.5f, W - 0.5f), dy = r.Range(8.4f, 12f);
            bool left = r.Chance(0.5f);
            if (NearJetty(dx, 0.15f)) continue;
            water.Add(dy, () => Props.Duck(p, dx, dy, 0.16f, left));
        }
        for (int i = 0; i < 50; i++)
        {
            float bx = r.Range(0.5f, W - 0.5f), by = r.Range(8.3f, 12f);
            SKColor c = r.Chance(0.5f) ? Ink.Hex(0xe84a5f) : Ink.Hex(0xffffff);
            if (NearJetty(bx, 0.1f)) continue;
            // The white stripe is 0.16 wide, the full width of a float with radius 0.08, and must
            // be painted after the circle to show.
            water.Add(by, () => { p.Circle(bx, by - 0.06f, 0.08f, c, 0.2f); p.Rect(bx - 0.08f, by - 0.07f, 0.16f, 0.03f, Ink.Hex(0xffffff), 0, false); });
        }
        water.Draw();

        p.depth = 0f;
        Quay(p, r);
    }

    /// <summary>
    /// Wall and roof colours are not set here, because the callers give Buildings.Row the Walls and
    /// Roofs palettes.
    /// </summary>
    static Buildings.HouseLook Look(RoofStyle style) => new()
    {
        trim = Ink.Hex(0xffffff), window = Ink.Hex(0x5b8fb9), door = Ink.Hex(0x7a4e2d), roofStyle = style,
    };

    /// <summary>
    /// The tower narrows from a half width of 0.45 at the base to 0.28 at 3.2 above it. The
    /// gallery, lamp room and roof are stacked on that height, so a change to 3.2 has to be carried
    /// through the offsets below.
    /// </summary>
    static void Lighthouse(Painter p, float x, float baseY)
    {
        p.Poly(Ink.Hex(0xffffff), 0.15f, true, x - 0.45f, baseY, x - 0.28f, baseY - 3.2f, x + 0.28f, baseY - 3.2f, x + 0.45f, baseY);
        for (int i = 0; i < 3; i++)
        {
            // t0 and t1 tell how far up the tower the stripe's lower and upper edges lie, and 0.17
            // is the total narrowing per side, 0.45 - 0.28. For the first stripe t0 = 0.5 / 3.2 =
            // 0.156, so its lower corners sit 0.423 from the middle, on the tower's slanted sides.
            float y0 = baseY - 0.5f - i * 1f, t0 = (baseY - y0) / 3.2f, t1 = (baseY - y0 + 0.45f) / 3.2f;
            p.Poly(Ink.Hex(0xd1495b), 0.15f, true, x - 0.45f + 0.17f * t0, y0, x - 0.45f + 0.17f * t1, y0 - 0.45f, x + 0.45f - 0.17f * t1, y0 - 0.45f, x + 0.45f - 0.17f * t0, y0);
        }
        p.Rect(x - 0.38f, baseY - 3.3f, 0.76f, 0.12f, Ink.Hex(0x2b3a55), 0.1f);
        p.Rect(x - 0.22f, baseY - 3.75f, 0.44f, 0.45f, Ink.Hex(0xfff2a8), 0.1f);
        p.Poly(Ink.Hex(0xd1495b), 0.2f, true, x - 0.3f, baseY - 3.75f, x, baseY - 4.1f, x + 0.3f, baseY - 3.75f);
        p.Decor(x, baseY - 3.5f, "horn");
    }

    /// <summary>
    /// Left edges of the jetties, used both to paint them and to keep the water clear around them.
    /// </summary>
    static readonly float[] Jetties = { 5.5f, 16.5f };

    /// <summary>
    /// Tests whether an object of the given half width overlaps a deck, which is 0.9 wide, widened
    /// by 0.15 on both sides. The jetty at 5.5 blocks 5.35 to 6.55: at x = 5 a half width of 0.44
    /// reaches 5.44 and is refused, while 0.33 reaches 5.33 and passes.
    /// </summary>
    static bool NearJetty(float x, float halfWidth) => Jetties.Any(j => x + halfWidth > j - 0.15f && x - halfWidth < j + 1.05f);

    static void Jetty(Painter p, ArtRandom r, float x, float y0, float y1)
    {
        // Posts go first so that the deck covers their inner part, leaving 0.08 showing on either
        // side.
        for (float y = y0 + 0.5f; y < y1; y += 0.9f)
        {
            p.Rect(x - 0.08f, y, 0.12f, 0.35f, Ink.Hex(0x6b4a2a), 0.1f);
            p.Rect(x + 0.86f, y, 0.12f, 0.35f, Ink.Hex(0x6b4a2a), 0.1f);
        }
        p.Rect(x, y0, 0.9f, y1 - y0, Ink.Hex(0xb98b5a), 0.08f);
        for (float y = y0 + 0.16f; y < y1; y += 0.16f) p.Line(x, y, x + 0.9f, y, Ink.Hex(0x8a6240), 0.01f);
        // Cargo is painted at once without a stage, which works because y rises along the loop and
        // nearer pieces therefore cover farther ones.
        for (float y = y0 + 0.4f; y < y1 - 0.3f; y += r.Range(0.7f, 1.3f))
        {
            if (r.Chance(0.5f)) Props.Crate(p, x + r.Range(0.05f, 0.45f), y, 0.3f);
            else Props.Barrel(p, x + r.Range(0.25f, 0.65f), y, 0.22f, Ink.Hex(0x9c6b3f));
        }
        Props.Lamp(p, x + 0.8f, y1 - 0.05f, 0.9f, Ink.Hex(0x2b3a55), false);
        p.Hide(x + 0.45f, (y0 + y1) / 2);
    }

    static void Quay(Painter p, ArtRandom r)
    {
        Terrain.Band(p, 12.4f, 16.2f, Ink.Hex(0xc49a6c), Ink.Hex(0xa87c50));
        for (float y = 12.4f; y < 16.2f; y += 0.28f)
        {
            p.Line(-0.5f, y, W + 0.5f, y, Ink.Hex(0x8a6240), 0.014f);
            // The first joint is drawn anew for each board, so joints in neighbouring boards do
            // not line up in columns.
            for (float x = r.Range(0, 1.5f); x < W; x += r.Range(1.2f, 2.4f)) p.Line(x, y, x, y + 0.28f, Ink.Hex(0x8a6240), 0.012f);
        }
        // This beam spans 12.35 to 12.49 and hides the seam between water and planks at 12.4. The
        // posts below are painted after it so that they stand on the edge.
        p.Rect(-0.5f, 12.35f, W + 1, 0.14f, Ink.Hex(0x7a5634), 0.1f);
        for (float x = 0.4f; x < W; x += 1.8f) { p.Rect(x, 12.05f, 0.2f, 0.4f, Ink.Hex(0x3a3a3a), 0.2f); p.Ellipse(x + 0.1f, 12.05f, 0.14f, 0.06f, Ink.Hex(0x555555), 0.1f); }
        var stage = new Stage();
        SKColor[] fish = { Ink.Hex(0x9fb8c8), Ink.Hex(0xf28f6b), Ink.Hex(0xc9d6df) };
        // Stalls are placed by x with size 1.5, and the loop stops 1.5 short of the right edge to
        // leave room for the last one.
        for (float x = 0.2f; x < W - 1.5f; x += r.Range(3.2f, 4.5f))
        {
            float sx = x, sy = r.Range(13.6f, 14.4f);
            SKColor aw = r.Pick(new[] { Ink.Hex(0x2f6690), Ink.Hex(0xd1495b), Ink.Hex(0x3a7d44) });
            ArtRandom own = r.Fork();
            stage.Add(sy, () => Props.Stall(p, own, sx, sy, 1.5f, aw, fish));
        }
        for (int i = 0; i < 300; i++)
        {
            // Unlike the loop variable above, x and y are declared inside the body, so every
            // lambda has its own pair and needs no copies.
            float x = r.Range(0.1f, W - 0.1f), y = r.Range(12.7f, 16.1f);
            int kind = r.Int(0, 13);
            ArtRandom own = r.Fork();
            stage.Add(y, () =>
            {
                // The number of values that lead to an object sets how common it is: sacks have 2,
                // 7 and 8, while values without a case, such as 6, 11 and 12, give a rope. Sizes
                // come from own because this code runs at paint time, when r has already moved on.
                switch (kind)
                {
                    case 0: Props.Crate(p, x, y, own.Range(0.3f, 0.45f)); break;
                    case 1: Props.Barrel(p, x, y, own.Range(0.3f, 0.4f), Ink.Hex(0x9c6b3f)); break;
                    case 2: Props.Sack(p, x, y, 0.4f, Ink.Hex(0xd9c39a)); break;
                    case 3: Net(p, own, x, y); break;
                    case 4: if (own.Chance(0.3f)) Props.Lamp(p, x, y, 1.4f, Ink.Hex(0x2b3a55), false); else Props.Crate(p, x, y, 0.35f); break;
                    case 7: case 8: Props.Sack(p, x, y, own.Range(0.3f, 0.45f), Ink.Vary(own, Ink.Hex(0xd9c39a))); break;
                    case 9: Props.Umbrella(p, x, y, 0.8f, Ink.Hex(0xd1495b), Ink.Hex(0xffffff)); break;
                    case 10: Plants.Bush(p, own, x, y, 0.4f, Ink.Hex(0x4f9d4a), true); break;
                    case 5: Basket(p, own, x, y, fish); break;
                    default: Rope(p, x, y); break;
                }
            });
        }
        Folk.Crowd(p, r, stage, 0.2f, W - 0.2f, 12.8f, 16f, 60, 0.8f, Clothes);
        stage.Draw();
    }

    static void Net(Painter p, ArtRandom r, float x, float y)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(x - 0.4f, y - 0.25f, x + 0.4f, y + 0.05f));
        p.Shape(path, Ink.Hex(0x6a8f6b), 0.1f);
        // Seven slanted strands are laid over the oval, from 0.3 left of the middle to 0.3 right
        // of it, which makes it read as a net.
        for (int i = -3; i <= 3; i++) p.Line(x + i * 0.1f, y - 0.22f, x + i * 0.1f + 0.05f, y + 0.02f, Ink.Hex(0x445d45), 0.008f);
        p.Ellipse(x + 0.25f, y - 0.12f, 0.06f, 0.06f, Ink.Hex(0xe84a5f), 0.1f);
        p.Hide(x, y - 0.1f);
    }

    static void Basket(Painter p, ArtRandom r, float x, float y, SKColor[] fish)
    {
        // Fish are painted before the basket. Their centres lie on its rim at y - 0.3, so the
        // basket covers their lower halves and they seem to lie inside.
        for (int i = 0; i < 4; i++) p.Ellipse(x - 0.15f + i * 0.1f, y - 0.3f, 0.12f, 0.05f, r.Pick(fish), 0.2f);
        p.Poly(Ink.Hex(0xc9a36a), 0.2f, true, x - 0.3f, y - 0.3f, x + 0.3f, y - 0.3f, x + 0.24f, y, x - 0.24f, y);
        for (int i = 0; i < 3; i++) p.Line(x - 0.27f, y - 0.22f + i * 0.08f, x + 0.27f, y - 0.22f + i * 0.08f, Ink.Hex(0x9c7a45), 0.01f);
        p.Hide(x, y - 0.2f);
    }

    static void Rope(Painter p, float x, float y)
    {
        // Counts down so that the widest coil, 0.3 across its half width, is painted first. In the
        // other order it would cover much of the smaller ones.
        for (int i = 3; i >= 1; i--) p.Ellipse(x, y - 0.05f * i, 0.1f * i, 0.04f * i, Ink.Hex(0xd9b77a), 0.1f);
    }
}
