/*
 * Paints the carnival picture from back to front: dusk sky, hills, wheel and roller coaster, a far
 * row of tents, then the fairground with its rides, props and crowd. Later shapes cover earlier
 * ones, so the order of calls in Draw is the layering, and p.depth is lowered before each nearer
 * group. One Stage serves both the far tents and the fairground, and is drawn once after each
 * filling. RollerCoaster and Drum are built here from simple lines and shapes.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Level 10: a carnival at dusk with a big wheel, a carousel, tents and a parade.</summary>
public sealed class Carnival : PictureTheme
{
    const float W = PictureBuilder.WorldWidth;
    public override string name => "carnival";
    public override SKColor outline => Ink.Hex(0x2b1d3a);
    public override SKColor haze => Ink.Hex(0xf2c6c2);

    static readonly SKColor[] Bright = { Ink.Hex(0xff006e), Ink.Hex(0xfb5607), Ink.Hex(0xffbe0b), Ink.Hex(0x3a86ff), Ink.Hex(0x8338ec), Ink.Hex(0x06d6a0) };

    public override void Draw(Painter p, ArtRandom r)
    {
        Sky.Gradient(p, 0, 7, Ink.Hex(0x5e4b8b), Ink.Hex(0xf59e7b));
        Sky.Stars(p, r, 60, 3f, Ink.Hex(0xfff6d5));
        Sky.Clouds(p, r, 5, 1f, 3f, 0.35f, 0.6f, Ink.Hex(0xf7b9a8));
        Sky.Flyers(p, r, 7, 0.8f, 2.6f, Bright);
        p.depth = 0.6f;
        Terrain.Hills(p, r, 5.5f, 0.8f, 9, Ink.Hex(0x6c5a8c), 1.5f);
        p.depth = 0.3f;
        Festive.BigWheel(p, r, 6f, 3.6f, 2.6f, Ink.Hex(0xf1f1f1), Bright);
        RollerCoaster(p, 15f, 26f, 5.8f);
        var stage = new Stage();
        Scatter.Row(stage, r, 9f, W, 6.4f, 0.2f, 1.4f, 2.2f, (x, y, o) => Festive.Tent(p, o, x, y, o.Range(1.2f, 1.6f), o.Pick(Bright), Ink.Hex(0xfff6e5)));
        // Drawn before the ground band, whose top at 6.3 lies above the tents' base line of 6.4,
        // so the ground covers their feet.
        stage.Draw();
        p.depth = 0.12f;
        Terrain.Band(p, 6.3f, 16.2f, Ink.Hex(0xc9a27e), Ink.Hex(0x9e7b5b));
        Terrain.Pebbles(p, r, 6.5f, 16f, 250, Ink.Hex(0xb08f6a), 0.04f);
        Scatter.Row(stage, r, -0.5f, W, 9.2f, 0.4f, 2.4f, 3.4f,
            (x, y, o) => Festive.Carousel(p, o, x, y, o.Range(1.8f, 2.2f), o.Pick(Bright), Ink.Hex(0xfff6e5)),
            (x, y, o) => Festive.Tent(p, o, x, y, o.Range(1.5f, 1.9f), o.Pick(Bright), Ink.Hex(0xfff6e5)),
            (x, y, o) => Props.Stall(p, o, x, y, 1.5f, o.Pick(Bright), Bright));
        Scatter.Row(stage, r, -0.5f, W, 13.2f, 0.4f, 2.6f, 3.6f,
            (x, y, o) => Festive.Tent(p, o, x, y, o.Range(1.6f, 2f), o.Pick(Bright), Ink.Hex(0xfff6e5)),
            (x, y, o) => Props.Stall(p, o, x, y, 1.6f, o.Pick(Bright), Bright));
        Scatter.Add(stage, r, 0.1f, W - 0.1f, 6.6f, 16.1f, 340,
            (x, y, o) => Props.Balloon(p, x, y - 1.3f, o.Range(0.25f, 0.35f), o.Pick(Bright)),
            (x, y, o) => Festive.Cotton(p, x, y, 0.5f),
            (x, y, o) => Props.Lamp(p, x, y, 1.3f, Ink.Hex(0x2b1d3a), true),
            (x, y, o) => Props.Barrel(p, x, y, 0.3f, o.Pick(Bright)),
            (x, y, o) => Props.Crate(p, x, y, 0.35f),
            (x, y, o) => Drum(p, x, y, 0.3f, o.Pick(Bright)),
            (x, y, o) => Props.Flag(p, x, y, 1f, o.Pick(Bright)),
            (x, y, o) => Seasonal.Ball(p, x, y, 0.15f));
        Folk.Crowd(p, r, stage, 0.1f, W - 0.1f, 6.6f, 16.1f, 200, 0.75f, Bright);
        // The two strings meet at x 14, y 6.5. They are painted before the stage, so tents and
        // people pass in front of them.
        Festive.Lanterns(p, 0, 6.3f, 14, 6.5f, 0.25f, Bright);
        Festive.Lanterns(p, 14, 6.5f, 28, 6.3f, 0.25f, Bright);
        stage.Draw();
    }

    static void RollerCoaster(Painter p, float x0, float x1, float baseY)
    {
        using var track = new SKPathBuilder();
        // Starting at baseY - 0.5 gives the track a short upright piece at x0, because the curve
        // itself begins at baseY - 1.2.
        track.MoveTo(x0, baseY - 0.5f);
        // The absolute sine makes the humps and the faster one adds ripples. The track stays
        // between 0.7 and 3.1 above baseY, whatever x is.
        for (float x = x0; x <= x1; x += 0.1f)
            track.LineTo(x, baseY - 1.2f - 1.4f * MathF.Abs(MathF.Sin((x - x0) * 0.55f)) - 0.5f * MathF.Sin((x - x0) * 1.7f));
        for (float x = x0 + 0.3f; x < x1; x += 0.5f)
        {
            // Repeats the track's formula so each post ends on the rail; the two must be changed
            // together.
            float y = baseY - 1.2f - 1.4f * MathF.Abs(MathF.Sin((x - x0) * 0.55f)) - 0.5f * MathF.Sin((x - x0) * 1.7f);
            p.Line(x, y, x, baseY, Ink.Hex(0xe9e3d5), 0.035f);
            // The brace runs down to the foot of the next post, 0.5 further on.
            p.Line(x, y + 0.1f, x + 0.5f, baseY, Ink.Hex(0xe9e3d5), 0.02f);
        }
        // The dark line is wider than the pink one over it, leaving a 0.02 rim on each side. Both
        // come after the posts to hide their tops.
        p.Stroke(track, p.outline, 0.1f);
        p.Stroke(track, Ink.Hex(0xff006e), 0.06f);
        p.Decor((x0 + x1) / 2, baseY - 2f, "coaster");
    }

    static void Drum(Painter p, float x, float baseY, float s, SKColor c)
    {
        // The body spans baseY - 0.8 s to baseY - 0.1 s, and the lid is centred on its upper edge.
        p.Rect(x - s * 0.5f, baseY - s * 0.8f, s, s * 0.7f, c, 0.2f);
        p.Ellipse(x, baseY - s * 0.8f, s * 0.5f, s * 0.15f, Ink.Hex(0xfff6e5), 0.1f);
        for (int i = 0; i < 4; i++) p.Line(x - s * 0.5f + i * s * 0.33f, baseY - s * 0.75f, x - s * 0.33f + i * s * 0.33f, baseY - s * 0.15f, Ink.Hex(0xffbe0b), s * 0.04f);
        p.Decor(x, baseY - s * 0.5f, "drum");
        p.Hide(x, baseY - s * 0.4f);
    }
}
