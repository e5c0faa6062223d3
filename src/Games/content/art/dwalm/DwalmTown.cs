/*
 * Lays out one row of houses along a hill crest and shows it two ways: Draw paints the houses with
 * unlit windows, and Lights paints the glow of their windows in a sprite of its own. Layout builds
 * Houses once from a fixed seed and both methods read it, which keeps lit and unlit windows in the
 * same places. Positions are in the landscape's units, so Lights first shifts its canvas by
 * Centre.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>The small town in the distance: one fixed layout of houses, drawn by day in the landscape and lit at night.</summary>
public static class DwalmTown
{
    /// <summary>The town's centre in the landscape's drawing units (y down).</summary>
    public static readonly SKPoint Centre = new(5.5f, 2.45f);
    public const float LightsWidth = 3.8f, LightsHeight = 1.8f;

    public readonly record struct House(float X, float Base, float Width, float Height, SKColor Wall, SKColor Roof, bool Spire, SKPoint[] Windows);

    /// <summary>
    /// Must stay below Centre: static fields are set in the order written, and Layout reads Centre
    /// through HillTop. Placed above it, Centre would still be (0, 0) and the houses would stand
    /// level at 2.75.
    /// </summary>
    public static readonly House[] Houses = Layout();

    /// <summary>The crest of the town's hill, where the houses stand.</summary>
    public static float HillTop(float x) => 2.75f - 0.28f * MathF.Cos(Math.Clamp((x - Centre.X) / 2.2f, -1f, 1f) * MathF.PI / 2);

    static House[] Layout()
    {
        var r = new ArtRandom(515);
        SKColor[] walls = { Ink.Hex(0xe8d6b0), Ink.Hex(0xd9b48a), Ink.Hex(0xf0e4cc), Ink.Hex(0xc9a98a) };
        SKColor[] roofs = { Ink.Hex(0xa04a36), Ink.Hex(0x7a4a3a), Ink.Hex(0x5a6a86) };
        var houses = new List<House>();
        for (float x = 4.0f; x < 7.0f;)
        {
            bool spire = houses.Count == 4;
            float w = spire ? 0.3f : r.Range(0.26f, 0.42f), h = spire ? 0.62f : r.Range(0.2f, 0.36f);
            // Taken at the house's middle and sunk 0.04 into the hill, as y points down. The crest
            // is at 2.47 for x = 5.5 and drops to 2.75 at 2.2 to either side.
            float baseY = HillTop(x + w / 2) + 0.04f;
            var windows = new List<SKPoint>();
            int columns = spire ? 1 : w > 0.34f ? 2 : 1;
            // A wall 0.3 high has rows 0.09 and 0.21 below its top; two columns stand at a third
            // and two thirds of the width. A house may end up with no windows, and its empty array
            // is simply passed over.
            for (int c = 0; c < columns; c++)
                for (float wy = baseY - h + 0.09f; wy < baseY - 0.07f; wy += 0.12f)
                    if (spire || r.Chance(0.75f)) windows.Add(new SKPoint(x + w * (c + 1) / (columns + 1), wy));
            houses.Add(new House(x, baseY, w, h, r.Pick(walls), r.Pick(roofs), spire, windows.ToArray()));
            x += w + r.Range(0.02f, 0.1f);
        }
        return houses.ToArray();
    }

    public static void Draw(Painter p)
    {
        foreach (House h in Houses)
        {
            float top = h.Base - h.Height;
            p.Rect(h.X, top, h.Width, h.Height, h.Wall, 0.12f);
            if (h.Spire) p.Poly(h.Roof, 0.15f, true, h.X - 0.03f, top, h.X + h.Width / 2, top - 0.45f, h.X + h.Width + 0.03f, top);
            else p.Poly(h.Roof, 0.15f, true, h.X - 0.04f, top, h.X + h.Width / 2, top - h.Width * 0.45f, h.X + h.Width + 0.04f, top);
            foreach (SKPoint w in h.Windows) p.Rect(w.X - 0.025f, w.Y - 0.03f, 0.05f, 0.06f, Ink.Hex(0x4a4f6a), 0, false);
        }
    }

    /// <summary>The same windows lit, in a sprite centred on the town.</summary>
    public static Texture2D Lights() => DwalmInk.Texture("dwalmTownLights", LightsWidth, LightsHeight, DwalmInk.ScenePpu, p =>
    {
        p.canvas.Translate(-Centre.X, -Centre.Y);
        DwalmInk.Glow(p, Centre.X, Centre.Y + 0.1f, 1.8f, 0.7f, DwalmInk.Lamp, 0.22f);
        var r = new ArtRandom(516);
        foreach (SKPoint w in Houses.SelectMany(h => h.Windows))
        {
            // Leaves about a fifth of the windows dark, the same ones each time because the seed
            // is fixed.
            if (r.Chance(0.2f)) continue;
            DwalmInk.Glow(p, w.X, w.Y, 0.09f, 0.09f, DwalmInk.Lamp, 0.6f);
            p.Rect(w.X - 0.025f, w.Y - 0.03f, 0.05f, 0.06f, Ink.Vary(r, DwalmInk.Lamp, 0.05f), 0, false);
        }
    });
}
