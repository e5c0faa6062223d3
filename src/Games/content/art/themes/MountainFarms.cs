/*
 * Paints farms on a mountainside: sky, two mountain ranges, then four grassy bands from far to
 * near. A pass of the band loop paints one complete layer, with its hill, fields, grass, buildings
 * and animals, before the next band's hill goes over its lower part. The band index b drives the
 * depth, sizes, spacing and number of objects, so nearer bands get larger things. Barn and
 * Farmhouse take their size from the same index and build from a left edge and a base line.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Level 9: farms on mountain slopes, with barns, fields, orchards and herds.</summary>
public sealed class MountainFarms : PictureTheme
{
    const float W = PictureBuilder.WorldWidth;
    public override string name => "mountain farms";
    public override SKColor outline => Ink.Hex(0x30291f);
    public override SKColor haze => Ink.Hex(0xdbe7ee);

    static readonly SKColor[] Fields = { Ink.Hex(0xe9c46a), Ink.Hex(0x95c36a), Ink.Hex(0x7aa95c), Ink.Hex(0xd4a373), Ink.Hex(0xb5c96a) };
    static readonly SKColor[] Clothes = { Ink.Hex(0x9b2226), Ink.Hex(0x005f73), Ink.Hex(0xee9b00), Ink.Hex(0x94d2bd), Ink.Hex(0x6c584c) };
    static readonly SKColor[] Leaves = { Ink.Hex(0x55883b), Ink.Hex(0x6a994e), Ink.Hex(0x386641) };

    public override void Draw(Painter p, ArtRandom r)
    {
        Sky.Gradient(p, 0, 5, Ink.Hex(0x6aaee0), Ink.Hex(0xe4f0f6));
        Sky.Sun(p, 21f, 1.1f, 0.5f, Ink.Hex(0xfff0a0));
        Sky.Clouds(p, r, 6, 0.5f, 2f, 0.35f, 0.65f, Ink.Hex(0xffffff));
        Sky.Birds(p, r, 10, 0.8f, 3f);
        Sky.Flyers(p, r, 7, 0.7f, 2.6f, Clothes);
        p.depth = 0.75f;
        Terrain.Mountains(p, r, 5f, 3.4f, Ink.Hex(0x8a9bb0), Ink.Hex(0xffffff), 4);
        p.depth = 0.55f;
        Terrain.Mountains(p, r, 5.6f, 2.2f, Ink.Hex(0x7d8f7a), Ink.Hex(0xf4f7f4), 6);
        var stage = new Stage();
        // Starting heights of the bands, from far to near. Other values are tied to there being
        // four: the array of counts below has one entry for each band, and a fifth band would
        // index past its end.
        float[] bands = { 5.2f, 7.0f, 9.2f, 11.8f };
        for (int b = 0; b < bands.Length; b++)
        {
            // Gives 0.3, 0.21, 0.12 and 0.03, so depth stays above zero through the last band.
            p.depth = 0.3f - b * 0.09f;
            Terrain.Hills(p, r, bands[b], 0.6f, 16.5f, Ink.Hex(0x8fbf6a), 2.2f + b);
            // Objects stand above the crest of the next band's hill, so that hill never cuts them.
            float next = b + 1 < bands.Length ? bands[b + 1] - 0.65f : 16.1f;
            for (float x = r.Range(-1f, 0f); x < W; x += r.Range(1.8f, 3.2f))
            {
                // Fields get taller with nearness, from 0.5 in the first band to 1.25 in the last.
                float w = r.Range(1.5f, 2.8f), top = bands[b] + 0.1f, h = 0.5f + b * 0.25f;
                SKColor c = r.Pick(Fields);
                p.Poly(c, 0.1f, true, x, top + h, x + 0.3f, top, x + w, top, x + w + 0.3f, top + h);
                // Furrows follow the slanted sides of the field, which is 0.3 wider on both sides
                // at the bottom than at the top. In the first band h is 0.5, so the furrow 0.12
                // below the top starts at x + 0.3 - 0.072 = x + 0.228.
                for (float sy = top + 0.12f; sy < top + h; sy += 0.1f + b * 0.03f)
                    p.Line(x + 0.3f - 0.3f * (sy - top) / h, sy, x + w + 0.3f * (sy - top) / h, sy, Ink.Darker(c, 0.15f), 0.01f);
            }
            Terrain.Speckle(p, r, bands[b], 16f, 300, Ink.Hex(0x5d8a34), 0.03f + b * 0.012f);
            // The front band reaches from 11.8 down to 16.1, much deeper than the others, so it
            // gets a second row at 13.6 to fill its middle.
            float[] rows = b + 1 < bands.Length ? new[] { next } : new[] { 13.6f, next };
            foreach (float rowY in rows)
                Scatter.Row(stage, r, -0.3f, W, rowY, 0f, 1.4f + b * 0.4f, 2.6f + b * 0.5f,
                    (x, y, o) => Barn(p, o, x, y, 0.8f + b * 0.25f),
                    (x, y, o) => Farmhouse(p, o, x, y, 0.8f + b * 0.25f),
                    (x, y, o) => Plants.FruitTree(p, o, x, y, 0.8f + b * 0.2f, o.Pick(Leaves), Ink.Hex(0xe63946)),
                    (x, y, o) => Plants.Conifer(p, o, x, y, 1f + b * 0.2f, Ink.Hex(0x386641), false));
            // Objects land between just below the band's start and the limit in next. For the
            // first band that is 5.35 to 6.35, since 7.0 - 0.65 = 6.35.
            Scatter.Add(stage, r, 0.1f, W - 0.1f, bands[b] + 0.15f, next, new[] { 140, 160, 180, 320 }[b],
                (x, y, o) => Animals.Cow(p, o, x, y, 0.35f + b * 0.12f, o.Chance(0.5f)),
                (x, y, o) => Animals.Sheep(p, o, x, y, 0.3f + b * 0.1f, o.Chance(0.5f)),
                (x, y, o) => Animals.Chicken(p, x, y, 0.2f + b * 0.05f, o.Chance(0.5f)),
                (x, y, o) => Castle.Haystack(p, x, y, 0.25f + b * 0.1f),
                (x, y, o) => Plants.Bush(p, o, x, y, 0.3f + b * 0.08f, o.Pick(Leaves), o.Chance(0.5f)),
                (x, y, o) => Props.Fence(p, x, x + 1f + b * 0.3f, y, 0.3f + b * 0.08f, Ink.Hex(0x8d6e63)),
                (x, y, o) => Props.Sack(p, x, y, 0.25f + b * 0.08f, Ink.Hex(0xd9c39a)),
                (x, y, o) => Folk.Walker(p, o, x, y, 0.45f + b * 0.13f, Clothes, Ink.Hex(0xe8b98a)),
                (x, y, o) => Props.Rock(p, o, x, y, 0.2f + b * 0.06f, Ink.Hex(0xa0a0a0)),
                (x, y, o) => Plants.FlowerPatch(p, o, x, y, 0.2f + b * 0.08f),
                (x, y, o) => Props.Barrel(p, x, y, 0.18f + b * 0.06f, Ink.Hex(0x8d6e63)),
                (x, y, o) => Vehicles.Cart(p, o, x, y, 0.35f + b * 0.12f, Ink.Hex(0x8d6e63), new[] { Ink.Hex(0xe9c46a), Ink.Hex(0xe63946), Ink.Hex(0x8ac926) }));
            // Draw has to stay inside the loop. The lambdas capture b itself, not its value, so
            // painting after the loop would use b = 4 for every band, and the hills would already
            // cover the places of the farther objects.
            stage.Draw();
        }
        Props.Bell(p, 4.2f, 12.2f, 0.3f);
    }

    /// <summary>
    /// All measures are multiples of s: the walls are 1.2 s wide and rise to 1.25 s at the ridge. x
    /// is the left wall, not the middle, hence the shadow at x + 0.6 s.
    /// </summary>
    static void Barn(Painter p, ArtRandom r, float x, float baseY, float s)
    {
        SKColor red = Ink.Vary(r, Ink.Hex(0xae2012), 0.04f);
        p.GroundShadow(x + s * 0.6f, baseY, s * 0.8f);
        p.Poly(red, 0.15f, true, x, baseY, x, baseY - s * 0.8f, x + s * 0.6f, baseY - s * 1.25f, x + s * 1.2f, baseY - s * 0.8f, x + s * 1.2f, baseY);
        // The roof is a bent strip that overhangs the walls by 0.08 s on both sides and follows
        // the gable, so it is painted over the wall's upper edge.
        p.Poly(Ink.Hex(0x5a4a42), 0.15f, true, x - s * 0.08f, baseY - s * 0.78f, x + s * 0.6f, baseY - s * 1.32f, x + s * 1.28f, baseY - s * 0.78f, x + s * 1.2f, baseY - s * 0.72f, x + s * 0.6f, baseY - s * 1.2f, x, baseY - s * 0.72f);
        p.Rect(x + s * 0.35f, baseY - s * 0.6f, s * 0.5f, s * 0.6f, Ink.Hex(0xf4f1de), 0.1f);
        // The two braces join opposite corners of the door above and reuse the wall's varied red,
        // so they match this barn.
        p.Line(x + s * 0.35f, baseY - s * 0.6f, x + s * 0.85f, baseY, red, s * 0.05f);
        p.Line(x + s * 0.85f, baseY - s * 0.6f, x + s * 0.35f, baseY, red, s * 0.05f);
        p.Rect(x + s * 0.5f, baseY - s * 1.0f, s * 0.2f, s * 0.18f, Ink.Hex(0xf4f1de), 0.1f);
        p.Hide(x + s * 1.25f, baseY - s * 0.2f);
    }

    static void Farmhouse(Painter p, ArtRandom r, float x, float baseY, float s)
    {
        // The look is built for each house because its wall shade is varied. Wall and roof are set
        // here since House is called directly, without palettes.
        var look = new Buildings.HouseLook { wall = Ink.Vary(r, Ink.Hex(0xf4ead5), 0.04f), roof = Ink.Hex(0x6c584c), trim = Ink.Hex(0x7f5539), window = Ink.Hex(0x577590), door = Ink.Hex(0x7f5539), roofStyle = RoofStyle.Gable };
        Buildings.House(p, r, x, baseY, s * 1.3f, s * 0.9f, look);
        p.Hide(x - s * 0.15f, baseY - s * 0.2f);
    }
}
