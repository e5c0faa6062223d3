/*
 * Paints the whole landscape into one texture from back to front, each layer covering the feet of
 * the one behind. HillY and RidgeY give the height of the ground at any x, and the same functions
 * place the trees, so plants follow the land. One seeded ArtRandom runs through all the layers,
 * which makes the picture repeatable but ties each layer to the draws made before it. The
 * painter's depth is set ahead of each layer and stays until the next setting.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The country round the monastery, 32 × 10 units with a clear sky: a big mountain the sun rises behind,
/// the town at its foot, rolling hills and trees. Plain daylight colours; the night is an overlay.
/// </summary>
public static class DwalmLandscapeArt
{
    public const float Width = 32f, Height = 10f;
    const float Left = -Width / 2, Right = Width / 2, Bottom = Height / 2;

    /// <summary>The mountain's ridge (drawing units, y down): its peak stands near x = 4.6, y = -3.6.</summary>
    static readonly float[] ridge =
    {
        -3.5f, 2.2f, -1.6f, 0.9f, 0.4f, -0.5f, 1.9f, -1.7f, 2.9f, -2.6f, 3.6f, -3.2f, 4.0f, -3.42f, 4.6f, -3.62f, 5.2f, -3.35f,
        6.0f, -2.75f, 7.0f, -2.25f, 7.8f, -2.45f, 8.6f, -2.1f, 10f, -1.3f, 12f, -0.3f, 14.5f, 0.9f, 16.5f, 1.6f,
    };

    public static Texture2D Texture() => DwalmInk.Texture("dwalmLandscape", Width, Height, DwalmInk.ScenePpu, p =>
    {
        // Adding, removing or reordering draws from r rearranges everything painted after that
        // point.
        var r = new ArtRandom(31337);
        p.haze = Ink.Hex(0xc8d4e8);
        FarRange(p, r);
        Mountain(p, r);
        p.depth = 0.35f;
        Hills(p, r, 2.1f, 0.35f, 0.25f, Ink.Hex(0x6f9a5a));
        for (int i = 0; i < 18; i++)
        {
            float x = r.Range(Left, Right);
            // A skipped tree is not replaced, so fewer than 18 may appear; the gap leaves x from
            // 3.4 to 7.4 free of them.
            if (x > 3.4f && x < 7.4f) continue;
            Plants.Conifer(p, r, x, HillY(x, 2.1f, 0.35f, 0.25f) + 0.1f, r.Range(0.45f, 0.7f), Ink.Hex(0x3f7a4a), false);
        }
        // Within 2.2 units of the town's centre the crest is HillTop alone; beyond that it drops
        // 0.6 per unit, so 3.2 units away it lies 0.6 lower.
        p.depth = 0.25f;
        // The town's hill sinks into the land on either side.
        using (SKPath hill = Silhouette(x => DwalmTown.HillTop(x) + MathF.Max(0, MathF.Abs(x - DwalmTown.Centre.X) - 2.2f) * 0.6f, 1f, 10f))
            p.Shape(hill, Ink.Hex(0x7aa860), 0.1f);
        DwalmTown.Draw(p);
        p.depth = 0.1f;
        Hills(p, r, 3.2f, 0.45f, 1.1f, Ink.Hex(0x86b866));
        for (int i = 0; i < 26; i++)
        {
            // One plant per slot of 32 / 26 ≈ 1.23 units, kept off the slot's edges, so neighbours
            // never share a spot.
            float x = Left + (i + r.Range(0.1f, 0.9f)) * Width / 26;
            // These three numbers must match the Hills call above, or the plants leave the crest.
            float y = HillY(x, 3.2f, 0.45f, 1.1f) + 0.12f;
            if (r.Chance(0.6f)) Plants.RoundTree(p, r, x, y, r.Range(0.45f, 0.7f), Ink.Hex(0x4f9a48));
            else Plants.Bush(p, r, x, y, r.Range(0.35f, 0.5f), Ink.Hex(0x5aa04c), r.Chance(0.3f));
        }
        p.depth = 0;
        Hills(p, r, 4.15f, 0.18f, 2.3f, Ink.Hex(0x8cc46a));
        for (int i = 0; i < 160; i++)
        {
            // The lowest this meadow's crest can fall is 4.15 + 0.18 = 4.33, so blades rooted from
            // 4.35 down all stand on grass.
            float x = r.Range(Left, Right), y = r.Range(4.35f, Bottom);
            p.Line(x, y, x + r.Range(-0.03f, 0.03f), y - r.Range(0.05f, 0.1f), Ink.Alpha(Ink.Hex(0x5f9a48), 0.8f), 0.02f);
        }
    });

    /// <summary>
    /// The weights 0.6 and 0.4 add up to 1, which keeps the result within baseY ± amplitude. The
    /// wave is subtracted because a smaller y is higher.
    /// </summary>
    static float HillY(float x, float baseY, float amplitude, float phase) =>
        baseY - amplitude * (0.6f * MathF.Sin(x * 0.55f + phase) + 0.4f * MathF.Sin(x * 1.37f + phase * 2.3f));

    static void Hills(Painter p, ArtRandom r, float baseY, float amplitude, float phase, SKColor color)
    {
        using SKPath hill = Silhouette(x => HillY(x, baseY, amplitude, phase), Left - 0.2f, Right + 0.2f);
        p.Shape(hill, Ink.Vary(r, color, 0.02f), 0.12f);
    }

    /// <summary>The ground under a crest line, down to the bottom edge.</summary>
    static SKPath Silhouette(Func<float, float> crest, float x0, float x1)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x0, Bottom + 0.2f);
        // The small tolerance keeps rounding in the repeated 0.1 steps from dropping the last
        // crest point at x1.
        for (float x = x0; x <= x1 + 0.001f; x += 0.1f) b.LineTo(x, crest(x));
        b.LineTo(x1, Bottom + 0.2f);
        b.Close();
        return b.Detach();
    }

    static void FarRange(Painter p, ArtRandom r)
    {
        p.depth = 0.7f;
        SKColor rock = Ink.Hex(0x7d8aa8);
        // The flat base at y = 3 disappears behind the mountain. The range shows over its right
        // shoulder: at x = 10.5 it reaches -2.3, where the ridge is near -1.05.
        p.Poly(rock, 0.1f, true, -1f, 3f, 1.5f, 0.2f, 2.6f, -0.4f, 3.4f, 0.3f, 9f, -1.6f, 10.5f, -2.3f, 11.6f, -1.5f, 13.5f, -1.9f, 15f, -0.8f, 16.5f, 0f, 16.5f, 3f);
    }

    static void Mountain(Painter p, ArtRandom r)
    {
        p.depth = 0.3f;
        // The ridge runs left to right, so the bottom corners follow right to left to close the
        // shape without crossing.
        float[] outline = ridge.Concat(new[] { 16.5f, Bottom, -3.5f, Bottom }).ToArray();
        using SKPath body = Painter.PolyPath(outline);
        SKColor rock = Ink.Hex(0x7a7890);
        p.Shape(body, rock, 0.1f);
        p.canvas.Save();
        p.canvas.ClipPath(body, SKClipOperation.Intersect, true);
        // The shaded flank and the gullies running down give the face its shape.
        p.Poly(Ink.Alpha(Ink.Darker(rock, 0.3f), 0.45f), 0, false, 4.6f, -3.62f, 5.2f, -3.35f, 6.0f, -2.75f, 7.0f, -2.25f, 9f, 1.5f, 5.6f, 2f);
        for (int i = 0; i < 6; i++)
        {
            float x = r.Range(2f, 9f), y = RidgeY(x) + r.Range(0.3f, 0.8f);
            p.Line(x, y, x + r.Range(-0.5f, 0.5f), y + r.Range(0.8f, 1.6f), Ink.Alpha(Ink.Darker(rock, 0.3f), 0.35f), 0.03f);
        }
        // The snow's upper edge repeats the ridge points from x = 2.9 to 6.0, so both lists must
        // change together.
        p.Poly(Ink.Hex(0xf4f6fb), 0.05f, false, 2.9f, -2.6f, 3.6f, -3.2f, 4.0f, -3.42f, 4.6f, -3.62f, 5.2f, -3.35f, 6.0f, -2.75f,
            5.6f, -2.5f, 5.2f, -2.75f, 4.85f, -2.35f, 4.4f, -2.8f, 4.0f, -2.45f, 3.6f, -2.75f, 3.2f, -2.35f);
        p.canvas.Restore();
        p.Outline(body);
        for (int i = 0; i < 40; i++)
        {
            float x = r.Range(-1f, 13f), t = MathF.Max(0, (x - 4.6f) / 12f);
            float y = RidgeY(x) + r.Range(1.4f, 3.2f) + t * 0.5f;
            // Trees below 1.6 are dropped, which keeps their y above the next hills' highest
            // possible crest, 2.1 - 0.35 = 1.75.
            if (y < 1.6f) Plants.Conifer(p, r, x, y, r.Range(0.3f, 0.45f), Ink.Hex(0x3a6a4a), false);
        }
    }

    /// <summary>
    /// Interpolates between neighbouring ridge points, whose x must keep rising: x = 4.3 is halfway
    /// from 4.0 to 4.6 and gives -3.52. Outside the ridge the nearest end's height is used.
    /// </summary>
    static float RidgeY(float x)
    {
        for (int i = 2; i < ridge.Length; i += 2)
            if (x <= ridge[i])
            {
                float t = (x - ridge[i - 2]) / (ridge[i] - ridge[i - 2]);
                return ridge[i - 1] + (ridge[i + 1] - ridge[i - 1]) * Math.Clamp(t, 0f, 1f);
            }
        return ridge[^1];
    }
}
