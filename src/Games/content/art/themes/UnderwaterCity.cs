/*
 * Paints the sea from the far distance forwards: water and light shafts, two hazier rows of city,
 * the sandy floor with its buildings and creatures, then the open water with fish, submarines and
 * bubbles. One Stage is reused for the city rows and the sea floor, and it is flushed before the
 * next hills are painted so that these overlap the bases behind them. OpenWater runs after the
 * last flush and leaves p.depth at 0 for what Draw paints next. The order of random draws matters
 * too: an extra draw from r changes the values that later steps receive.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Level 8: a city of domes and towers on the sea floor among coral, fish and submarines.</summary>
public sealed class UnderwaterCity : PictureTheme
{
    const float W = PictureBuilder.WorldWidth;
    public override string name => "underwater city";
    public override SKColor outline => Ink.Hex(0x0f2a3d);
    public override SKColor haze => Ink.Hex(0x3f8fb0);

    static readonly SKColor[] Fish = { Ink.Hex(0xff9f1c), Ink.Hex(0xffbf69), Ink.Hex(0xef476f), Ink.Hex(0xffd166), Ink.Hex(0xcbf3f0), Ink.Hex(0x9b5de5) };
    static readonly SKColor[] Coral = { Ink.Hex(0xff6b6b), Ink.Hex(0xf78fb3), Ink.Hex(0xffa94d), Ink.Hex(0xc77dff) };
    static readonly SKColor[] Walls = { Ink.Hex(0x7bdff2), Ink.Hex(0xb2f7ef), Ink.Hex(0xeff7f6), Ink.Hex(0xf7d6e0) };

    public override void Draw(Painter p, ArtRandom r)
    {
        Sky.Gradient(p, 0, 16, Ink.Hex(0x4fc3dc), Ink.Hex(0x0e5a7e));
        for (int i = 0; i < 9; i++)
        {
            float x = r.Range(0, W);
            // A shaft is 0.8 wide at the surface and between 0.5 and 4 wide at y = 10, since its
            // lower corners lie 2 to 4 and 0 to 1.5 from x. The low alpha lets crossing shafts add
            // up to brighter water.
            p.Poly(Ink.Alpha(SKColors.White, 0.07f), 0, false, x, 0, x + 0.8f, 0, x + r.Range(2f, 4f), 10f, x + r.Range(0f, 1.5f), 10f);
        }
        p.depth = 0.7f;
        Terrain.Hills(p, r, 5.5f, 1.5f, 9, Ink.Hex(0x2f7f9a), 2f);
        var stage = new Stage();
        Scatter.Row(stage, r, -0.3f, W, 6f, 0.3f, 0.6f, 1.2f, (x, y, o) => Dome(p, o, x, y, o.Range(0.6f, 1.1f)), (x, y, o) => Spire(p, o, x, y, o.Range(1.5f, 2.5f)));
        // The far skyline has to be painted before the nearer hills below, which then hide its
        // feet.
        stage.Draw();
        p.depth = 0.4f;
        Terrain.Hills(p, r, 7.4f, 0.8f, 11, Ink.Hex(0x3a9ab0), 3f);
        Scatter.Row(stage, r, -0.3f, W, 8f, 0.3f, 0.9f, 1.6f, (x, y, o) => Dome(p, o, x, y, o.Range(0.9f, 1.4f)), (x, y, o) => Spire(p, o, x, y, o.Range(2f, 3f)), (x, y, o) => Plants.Seaweed(p, o, x, y, 1.5f, Ink.Hex(0x2a9d6f)));
        stage.Draw();
        p.depth = 0.12f;
        // Dunes of their own seed soften the sea floor's edge without moving anything placed after them.
        Terrain.Hills(p, new ArtRandom(8008), 8.4f, 0.7f, 16.2f, Ink.Hex(0xe8d5a6), 4f);
        Terrain.Band(p, 8.4f, 16.2f, Ink.Hex(0xe8d5a6), Ink.Hex(0xc9b07a));
        Terrain.Pebbles(p, r, 8.2f, 16f, 300, Ink.Hex(0xcdb68a), 0.05f);
        // Three fixed rows place large buildings across the floor at set heights. They go on the
        // same stage as the smaller scattered items that follow, so both are painted in one pass
        // instead of one set covering the other.
        foreach (float rowY in new[] { 10.2f, 12.6f, 15.4f })
            Scatter.Row(stage, r, -0.5f, W, rowY, 0.3f, 1.6f, 2.8f,
                (x, y, o) => Dome(p, o, x, y, o.Range(1.1f, 1.5f)),
                (x, y, o) => Spire(p, o, x, y, o.Range(1.6f, 2.4f)),
                (x, y, o) => CoralTree(p, o, x, y, o.Range(0.9f, 1.3f)));
        Scatter.Add(stage, r, 0.1f, W - 0.1f, 8.3f, 16.1f, 520,
            (x, y, o) => CoralTree(p, o, x, y, o.Range(0.5f, 0.9f)),
            (x, y, o) => Plants.Seaweed(p, o, x, y, o.Range(0.8f, 1.4f), Ink.Hex(0x2a9d6f)),
            (x, y, o) => Shell(p, x, y, o.Range(0.15f, 0.25f), o.Pick(Coral)),
            (x, y, o) => Props.Rock(p, o, x, y, o.Range(0.25f, 0.45f), Ink.Hex(0x8d99ae)),
            (x, y, o) => Starfish(p, x, y, o.Range(0.15f, 0.22f), o.Pick(Coral)),
            (x, y, o) => Chest(p, x, y, 0.35f),
            (x, y, o) => Dome(p, o, x, y, o.Range(0.7f, 1.0f)),
            (x, y, o) => Props.Barrel(p, x, y, 0.3f, Ink.Hex(0x8d6e63)),
            (x, y, o) => Crab(p, x, y, o.Range(0.15f, 0.22f)),
            (x, y, o) => Plants.Seaweed(p, o, x, y, o.Range(0.5f, 0.8f), Ink.Hex(0x52b788)));
        stage.Draw();
        // The fish, submarines and bubbles below rely on the depth of 0 that this call sets; moved
        // ahead of it, they would be painted at 0.12.
        OpenWater(p, r);
        for (int i = 0; i < 170; i++)
        {
            float y = r.Range(0.5f, 15.5f);
            // Size grows with y, so lower fish look nearer: the factor runs from about 0.63 at y =
            // 0.5 to 1.57 at y = 15.5, giving sizes from roughly 0.09 to 0.55. That is why y is
            // drawn before the call.
            Animals.Fish(p, r.Range(0.3f, W - 0.3f), y, r.Range(0.15f, 0.35f) * (0.6f + y / 16f), r.Pick(Fish), r.Chance(0.5f));
        }
        for (int i = 0; i < 6; i++) Submarine(p, r.Range(1f, W - 1f), r.Range(1.5f, 7f), r.Range(0.4f, 0.7f), r.Pick(Fish));
        for (int i = 0; i < 160; i++)
        {
            float bx = r.Range(0, W), by = r.Range(0, 16), br = r.Range(0.02f, 0.07f);
            p.Circle(bx, by, br, Ink.Alpha(SKColors.White, 0.25f), 0, false);
            // The highlight is offset up and to the left by 0.3 of the radius and is itself 0.3 as
            // large, so it stays inside the bubble.
            p.Circle(bx - br * 0.3f, by - br * 0.3f, br * 0.3f, Ink.Alpha(SKColors.White, 0.6f), 0, false);
        }
    }

    /// <summary>The water above the city: the rippling surface, schools of fish, jellyfish, turtles and anchors hanging down.</summary>
    static void OpenWater(Painter p, ArtRandom r)
    {
        p.depth = 0f;
        using (var surface = new SKPathBuilder())
        {
            surface.MoveTo(-0.5f, 0);
            // These curves form the wavy lower edge of the surface strip: the joints lie at 0.15
            // to 0.25 and the control points deeper, so the edge sags between joints. The lines
            // after the loop close the strip above the picture's top at -0.1.
            for (float x = -0.5f; x <= W + 0.5f; x += 0.5f) surface.QuadTo(x + 0.25f, r.Range(0.3f, 0.45f), x + 0.5f, r.Range(0.15f, 0.25f));
            surface.LineTo(W + 1f, -0.1f);
            surface.LineTo(-0.5f, -0.1f);
            surface.Close();
            p.Flat(surface, Ink.Alpha(Ink.Hex(0xb8f0f8), 0.7f));
        }
        for (int i = 0; i < 120; i++)
        {
            float x = r.Range(0, W), y = r.Range(0.35f, 1.4f), len = r.Range(0.15f, 0.45f);
            // Glints fade with depth: alpha is about 0.44 at y = 0.35 and 0.07 at y = 1.4. The
            // range of y must stay below 1.6, or the alpha would turn negative.
            p.Line(x, y, x + len, y + r.Range(-0.03f, 0.03f), Ink.Alpha(SKColors.White, 0.35f * (1.6f - y)), 0.02f);
        }
        for (int i = 0; i < 3; i++) Anchor(p, r.Range(1f, W - 1f), r.Range(2.5f, 5f), r.Range(0.35f, 0.5f));
        for (int i = 0; i < 12; i++) School(p, r, r.Range(1f, W - 1f), r.Range(1f, 6f), r.Range(0.1f, 0.16f), r.Pick(Fish), r.Chance(0.5f));
        for (int i = 0; i < 16; i++) Jellyfish(p, r, r.Range(0.5f, W - 0.5f), r.Range(0.9f, 6.5f), r.Range(0.2f, 0.35f), r.Pick(Coral));
        for (int i = 0; i < 4; i++) Turtle(p, r.Range(1f, W - 1f), r.Range(1.2f, 5.5f), r.Range(0.35f, 0.5f), r.Chance(0.5f));
    }

    /// <summary>
    /// The point x, y is the first fish of the grid, not its centre, so a school extends right and
    /// down from there whichever way its fish face.
    /// </summary>
    static void School(Painter p, ArtRandom r, float x, float y, float s, SKColor c, bool left)
    {
        int rows = r.Int(3, 5), cols = r.Int(3, 6);
        // Odd rows shift by 0.6 s, nearly half the 1.3 s spacing, which staggers the grid. About a
        // fifth of the places stay empty, and the jitter is drawn just for fish that are kept.
        for (int row = 0; row < rows; row++)
            for (int col = 0; col < cols; col++)
                if (r.Chance(0.8f))
                    Animals.Fish(p, x + col * s * 1.3f + (row % 2) * s * 0.6f + r.Range(-0.03f, 0.03f), y + row * s * 0.7f + r.Range(-0.03f, 0.03f), s, c, left);
    }

    static void Jellyfish(Painter p, ArtRandom r, float x, float y, float s, SKColor c)
    {
        for (int i = 0; i < 4; i++)
        {
            // The four roots lie at -0.6, -0.2, 0.2 and 0.6 s from the centre, within the bell's
            // half width of s. Sway is in world units, so it bends small jellyfish relatively
            // more.
            float tx = x - s * 0.6f + i * s * 0.4f, sway = r.Range(-0.1f, 0.1f);
            using var tentacle = new SKPathBuilder();
            tentacle.MoveTo(tx, y);
            // The control points lie on opposite sides of the root, which gives the tentacle its S
            // shape.
            tentacle.CubicTo(tx + s * 0.3f + sway, y + s * 0.5f, tx - s * 0.3f + sway, y + s * 0.9f, tx + sway, y + s * 1.4f);
            p.Stroke(tentacle, Ink.Alpha(Ink.Lighter(c, 0.3f), 0.8f), s * 0.06f);
        }
        using (var bell = new SKPathBuilder())
        {
            // The upper half of the oval leaves a flat rim at y, where the tentacles start. The
            // bell comes after them so that its outline covers their roots.
            bell.AddArc(new SKRect(x - s, y - s * 0.9f, x + s, y + s * 0.9f), 180, 180);
            bell.Close();
            p.Shape(bell, Ink.Alpha(c, 0.85f), 0.2f);
        }
        p.Ellipse(x - s * 0.35f, y - s * 0.5f, s * 0.2f, s * 0.1f, Ink.Alpha(SKColors.White, 0.6f), 0, false);
        p.Hide(x, y - s * 0.3f);
    }

    static void Turtle(Painter p, float x, float y, float s, bool left)
    {
        // Multiplying x offsets by d mirrors head and flippers for either direction; the shell and
        // its spots are symmetrical and need no flip.
        float d = left ? -1 : 1;
        SKColor skin = Ink.Hex(0x8fbf6a), shell = Ink.Hex(0x5b7f3a);
        for (int i = -1; i <= 1; i += 2)
        {
            p.Ellipse(x + d * s * 0.35f, y + i * s * 0.4f, s * 0.35f, s * 0.12f, skin, 0.15f);
            p.Ellipse(x - d * s * 0.45f, y + i * s * 0.3f, s * 0.2f, s * 0.09f, skin, 0.15f);
        }
        p.Circle(x + d * s * 0.8f, y, s * 0.18f, skin, 0.15f);
        p.Circle(x + d * s * 0.86f, y - s * 0.05f, s * 0.03f, p.outline, 0, false);
        // Painted after the flippers, so the shell hides their inner ends.
        p.Ellipse(x, y, s * 0.6f, s * 0.42f, shell, 0.2f);
        for (int i = -1; i <= 1; i++) p.Circle(x + i * s * 0.25f, y, s * 0.12f, Ink.Lighter(shell, 0.25f), 0.1f, false);
        p.Hide(x, y);
    }

    static void Anchor(Painter p, float x, float y, float s)
    {
        // The step of 0.12 equals the height of a link, twice its radius of 0.06, so the links
        // touch end to end. They stop where the shaft begins, at y - s.
        for (float cy = 0.2f; cy < y - s; cy += 0.12f) p.Ellipse(x, cy, 0.03f, 0.06f, Ink.Alpha(Ink.Hex(0x4a5568), 0.9f), 0, true);
        SKColor iron = Ink.Hex(0x4a5568);
        p.Rect(x - s * 0.06f, y - s, s * 0.12f, s * 0.9f, iron, 0.15f);
        p.Rect(x - s * 0.3f, y - s * 0.8f, s * 0.6f, s * 0.1f, iron, 0.15f);
        using var arms = new SKPathBuilder();
        // Angles run clockwise from the right, so 20 to 160 degrees is the lower part of the oval,
        // a curve open to the top that reaches y + 0.05 s.
        arms.AddArc(new SKRect(x - s * 0.5f, y - s * 0.6f, x + s * 0.5f, y + s * 0.05f), 20, 140);
        p.Stroke(arms, iron, s * 0.1f);
        p.Hide(x, y - s * 0.5f);
    }

    static void Dome(Painter p, ArtRandom r, float x, float baseY, float s)
    {
        // One colour is picked and varied once; base, dome and door are shades of it, so a
        // building keeps one hue.
        SKColor wall = Ink.Vary(r, r.Pick(Walls), 0.04f);
        p.Rect(x - s * 0.55f, baseY - s * 0.35f, s * 1.1f, s * 0.35f, Ink.Darker(wall, 0.2f), 0.1f);
        // The oval's middle is at baseY - 0.35 s, exactly the top of the base, so the half circle
        // sits on it without a gap. The whole building is 0.85 s high.
        using (var dome = new SKPathBuilder()) { dome.AddArc(new SKRect(x - s * 0.5f, baseY - s * 0.85f, x + s * 0.5f, baseY + s * 0.15f), 180, 180); dome.Close(); p.Shape(dome, Ink.Lighter(wall, 0.15f), 0.2f); }
        for (int i = -1; i <= 1; i++) p.Circle(x + i * s * 0.3f, baseY - s * 0.18f, s * 0.08f, Ink.Hex(0xffe08a), 0.05f);
        p.Ellipse(x - s * 0.2f, baseY - s * 0.7f, s * 0.1f, s * 0.05f, Ink.Alpha(SKColors.White, 0.6f), 0, false);
        p.RoundRect(x - s * 0.1f, baseY - s * 0.3f, s * 0.2f, s * 0.3f, s * 0.08f, Ink.Darker(wall, 0.45f), 0.1f);
        p.Hide(x + s * 0.5f, baseY - s * 0.1f);
    }

    static void Spire(Painter p, ArtRandom r, float x, float baseY, float h)
    {
        SKColor wall = Ink.Vary(r, r.Pick(Walls), 0.04f);
        p.Poly(wall, 0.2f, true, x - h * 0.15f, baseY, x - h * 0.08f, baseY - h, x + h * 0.08f, baseY - h, x + h * 0.15f, baseY);
        // The ball's lowest point is 1.08 h - 0.1 h = 0.98 h above the ground, so it sinks
        // slightly into the tower's top. With it the spire is 1.18 h tall, more than the h passed
        // in.
        p.Circle(x, baseY - h - h * 0.08f, h * 0.1f, Ink.Lighter(wall, 0.2f), 0.2f);
        // Lights run from near the top down to at least 0.1 above the ground. For h = 2 they are
        // 1.7, 1.34, 0.98, 0.62 and 0.26 high, so five are painted.
        for (float y = baseY - h * 0.85f; y < baseY - 0.1f; y += h * 0.18f) p.Circle(x, y, h * 0.03f, Ink.Hex(0xffe08a), 0, true);
    }

    static void CoralTree(Painter p, ArtRandom r, float x, float baseY, float s)
    {
        SKColor c = r.Pick(Coral);
        // Angle 0 points straight up, and depth counts down to 0, where a tip is painted instead
        // of two more branches. Starting at 2 gives 1 + 2 + 4 = 7 segments and four tips. Widths
        // shrink from 0.09 s through 0.06 s to 0.03 s.
        void Branch(float bx, float by, float angle, float len, int depth)
        {
            float ex = bx + MathF.Sin(angle) * len, ey = by - MathF.Cos(angle) * len;
            p.Line(bx, by, ex, ey, c, s * 0.09f * (depth + 1) / 3f);
            if (depth > 0) { Branch(ex, ey, angle - 0.5f, len * 0.7f, depth - 1); Branch(ex, ey, angle + 0.45f, len * 0.7f, depth - 1); }
            else p.Circle(ex, ey, s * 0.05f, Ink.Lighter(c, 0.3f), 0, false);
        }
        // Lengths of 0.45 s, 0.315 s and about 0.22 s add up to just under s, so s bounds the
        // height of the coral.
        Branch(x, baseY, r.Range(-0.2f, 0.2f), s * 0.45f, 2);
        p.Hide(x, baseY - s * 0.3f);
    }

    static void Crab(Painter p, float x, float baseY, float s)
    {
        SKColor c = Ink.Hex(0xe85d4a);
        for (int i = -1; i <= 1; i += 2)
        {
            p.Line(x + i * s * 0.4f, baseY - s * 0.3f, x + i * s * 0.9f, baseY - s * 0.7f, c, s * 0.12f);
            p.Circle(x + i * s * 0.95f, baseY - s * 0.8f, s * 0.18f, c, 0.15f);
            p.Line(x + i * s * 0.3f, baseY - s * 0.2f, x + i * s * 0.7f, baseY, c, s * 0.08f);
        }
        // The body is painted over the inner ends of the limbs. Its top lies at 0.67 s, so the
        // eyes, centred at 0.7 s, straddle its edge.
        p.Ellipse(x, baseY - s * 0.35f, s * 0.55f, s * 0.32f, c, 0.2f);
        p.Circle(x - s * 0.15f, baseY - s * 0.7f, s * 0.08f, SKColors.White, 0, true);
        p.Circle(x + s * 0.15f, baseY - s * 0.7f, s * 0.08f, SKColors.White, 0, true);
        p.Decor(x, baseY - s * 0.3f, "crab");
        p.Hide(x, baseY - s * 0.3f);
    }

    static void Shell(Painter p, float x, float baseY, float s, SKColor c)
    {
        p.Poly(c, 0.2f, true, x - s, baseY, x - s * 0.6f, baseY - s * 0.8f, x, baseY - s, x + s * 0.6f, baseY - s * 0.8f, x + s, baseY);
        for (int i = -2; i <= 2; i++) p.Line(x, baseY, x + i * s * 0.35f, baseY - s * 0.85f, Ink.Darker(c, 0.25f), s * 0.06f);
    }

    static void Starfish(Painter p, float x, float y, float s, SKColor c)
    {
        var pts = new float[20];
        for (int i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart, starting at the top, alternate between radius s and
            // 0.42 s to make five arms. The factor 0.7 on y below flattens the star so that it
            // seems to lie on the sand.
            float a = -MathF.PI / 2 + i * MathF.PI / 5, rr = i % 2 == 0 ? s : s * 0.42f;
            pts[i * 2] = x + MathF.Cos(a) * rr;
            pts[i * 2 + 1] = y + MathF.Sin(a) * rr * 0.7f;
        }
        p.Poly(c, 0.2f, true, pts);
        p.Decor(x, y, "starfish");
    }

    static void Chest(Painter p, float x, float baseY, float s)
    {
        p.Rect(x - s * 0.6f, baseY - s * 0.6f, s * 1.2f, s * 0.6f, Ink.Hex(0x8d5a2b), 0.2f);
        using (var lid = new SKPathBuilder()) { lid.AddArc(new SKRect(x - s * 0.6f, baseY - s * 0.95f, x + s * 0.6f, baseY - s * 0.3f), 180, 180); lid.Close(); p.Shape(lid, Ink.Hex(0xa06a35), 0.2f); }
        // The lock spans 0.5 s to 0.7 s above the ground and comes last, so it lies across the
        // seam between box and lid.
        p.Rect(x - s * 0.08f, baseY - s * 0.7f, s * 0.16f, s * 0.2f, Ink.Hex(0xffd23f), 0.1f);
        p.Decor(x, baseY - s * 0.5f, "chest");
        p.Hide(x, baseY - s * 0.3f);
    }

    static void Submarine(Painter p, float x, float y, float s, SKColor c)
    {
        p.Ellipse(x, y, s, s * 0.4f, c, 0.2f);
        p.RoundRect(x - s * 0.2f, y - s * 0.7f, s * 0.45f, s * 0.35f, s * 0.1f, c, 0.2f);
        for (int i = -1; i <= 1; i++) p.Circle(x + i * s * 0.4f, y, s * 0.12f, Ink.Hex(0xcbf3f0), 0.2f);
        // The fin's tip at 0.95 s reaches into the hull, which ends at s. It is fixed on the left
        // and there is no direction flag, so submarines face right.
        p.Poly(Ink.Darker(c, 0.2f), 0.1f, true, x - s * 0.95f, y, x - s * 1.25f, y - s * 0.3f, x - s * 1.25f, y + s * 0.3f);
    }
}
