/*
 * Draws single houses, streets of houses and towers from rectangles and polygons standing on
 * baseY, with heights subtracted because y runs down. Row picks a size and look for each house and
 * calls House, which paints chimney, wall, roof and snow and then hands over to Windows for the
 * door and panes. Later shapes cover earlier ones, so the order of calls is part of the picture.
 * The random choices come from the caller's stream in sequence, so an added or removed draw
 * changes what follows it. Tower stands alone and takes no random stream.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// Gable and Steep share one triangular shape and differ only in height; Gable is the default value
/// and the only style Row varies.
/// </summary>
public enum RoofStyle { Gable, Flat, Steep, Round, Stepped }

/// <summary>Houses, towers and building rows.</summary>
public static class Buildings
{
    /// <summary>
    /// Being a struct, a look is copied on assignment, which lets Row change wall and roof per
    /// house without touching the caller's baseLook.
    /// </summary>
    public struct HouseLook
    {
        /// <summary>
        /// trim colours the window frames and bars, and window is the colour of unlit glass. A
        /// Stepped house uses roof only for its chimney, since its gable is painted in the wall
        /// colour.
        /// </summary>
        public SKColor wall, roof, trim, window, door;
        public RoofStyle roofStyle;
        /// <summary>Lit windows for night scenes.</summary>
        public bool lit;
        /// <summary>Snow on the roof.</summary>
        public bool snow;
    }

    /// <summary>
    /// x is the left edge of the wall, not its centre, and the roof may overhang it on both sides.
    /// </summary>
    public static void House(Painter p, ArtRandom r, float x, float baseY, float w, float h, HouseLook look)
    {
        float top = baseY - h;
        // Pitched and round roofs scale with the width so their slope stays the same on tall and
        // low houses; a flat roof is a slab scaled with the height.
        float roofH = look.roofStyle switch { RoofStyle.Flat => h * 0.08f, RoofStyle.Steep => w * 0.75f, RoofStyle.Round => w * 0.45f, _ => w * 0.42f };
        if (look.roofStyle != RoofStyle.Flat && r.Chance(0.6f))
            p.Rect(x + w * r.Range(0.55f, 0.75f), top - roofH * 0.9f, w * 0.11f, roofH * 0.8f, Ink.Darker(look.roof, 0.2f));
        // The wall comes after the chimney and before the roof, so the roof hides the chimney's
        // lower part and the wall's top edge.
        p.Rect(x, top, w, h, look.wall, 0.12f);
        p.Rect(x, top, w, h * 0.06f, Ink.Darker(look.wall, 0.15f), 0, false);
        switch (look.roofStyle)
        {
            case RoofStyle.Flat:
                p.Rect(x - w * 0.04f, top - roofH, w * 1.08f, roofH, look.roof);
                break;
            case RoofStyle.Round:
                using (var dome = new SKPathBuilder())
                {
                    // The oval is centred on the wall top and twice roofH high. Starting at 180
                    // degrees and sweeping 180 traces its upper half, and Close adds the flat
                    // base.
                    dome.AddArc(new SKRect(x - w * 0.05f, top - roofH, x + w * 1.05f, top + roofH), 180, 180);
                    dome.Close();
                    p.Shape(dome, look.roof);
                }
                break;
            case RoofStyle.Stepped:
                // Six equal columns climb to three steps, so the gable rises half the width: w =
                // 1.2 gives steps of 0.2 and a peak 0.6 above the wall.
                float step = w / 6;
                p.Poly(look.wall, 0.1f, true, x, top, x, top - step, x + step, top - step, x + step, top - step * 2, x + step * 2, top - step * 2,
                    x + step * 2, top - step * 3, x + step * 4, top - step * 3, x + step * 4, top - step * 2, x + step * 5, top - step * 2,
                    x + step * 5, top - step, x + w, top - step, x + w, top);
                break;
            default:
                p.Poly(look.roof, 0.2f, true, x - w * 0.08f, top + 0.01f, x + w * 0.5f, top - roofH, x + w * 1.08f, top + 0.01f);
                for (int i = 1; i < 4; i++)
                {
                    // Moves both line ends in along the roof slopes. At t = 0.5 the line runs from
                    // x + 0.21w to x + 0.79w, exactly the roof's width at half height.
                    float t = i / 4f;
                    p.Line(x - w * 0.08f + (w * 0.58f) * t, top - roofH * t, x + w * 1.08f - (w * 0.58f) * t, top - roofH * t, Ink.Darker(look.roof, 0.25f), 0.01f);
                }
                break;
        }
        if (look.snow && look.roofStyle != RoofStyle.Stepped)
        {
            float sy = look.roofStyle == RoofStyle.Flat ? top - roofH : top - roofH;
            if (look.roofStyle == RoofStyle.Flat) p.RoundRect(x - w * 0.06f, sy - 0.06f, w * 1.12f, 0.1f, 0.05f, SKColors.White, 0.05f);
            else p.Poly(SKColors.White, 0.05f, true, x - w * 0.1f, top + 0.03f, x + w * 0.5f, top - roofH - 0.04f, x + w * 1.1f, top + 0.03f,
                x + w * 0.9f, top - 0.02f, x + w * 0.7f, top + 0.04f, x + w * 0.45f, top - 0.03f, x + w * 0.2f, top + 0.05f);
        }
        Windows(p, r, x, top, w, h, look);
    }

    static void Windows(Painter p, ArtRandom r, float x, float top, float w, float h, HouseLook look)
    {
        // Fits the grid to the wall, with at least one row and column. For w = 1.2 and h = 1.4
        // this gives 3 columns and 2 rows, cells of 0.4 by 0.55 and windows of 0.22 by 0.3.
        int cols = Math.Max(1, (int)(w / 0.38f)), rows = Math.Max(1, (int)((h - 0.35f) / 0.42f));
        float cw = w / cols, rh = (h - 0.3f) / Math.Max(1, rows);
        float ww = Math.Min(cw * 0.55f, 0.26f), wh = Math.Min(rh * 0.6f, 0.3f);
        int doorCol = r.Int(0, cols);
        for (int row = 0; row < rows; row++)
            for (int col = 0; col < cols; col++)
            {
                float wx = x + col * cw + (cw - ww) / 2, wy = top + 0.12f + row * rh;
                bool bottom = row == rows - 1;
                // The door replaces one window of the bottom row and stands on the ground line. A
                // wall of height 0.5 or less gets a window there instead.
                if (bottom && col == doorCol && h > 0.5f)
                {
                    float dw = Math.Min(cw * 0.6f, 0.28f), dh = Math.Min(rh * 0.95f, 0.45f);
                    float dx = x + col * cw + (cw - dw) / 2;
                    p.RoundRect(dx, top + h - dh, dw, dh, dw * 0.3f, look.door, 0.2f);
                    p.Circle(dx + dw * 0.78f, top + h - dh * 0.45f, dw * 0.06f, Ink.Hex(0xf3c84a), 0, false);
                    continue;
                }
                bool on = look.lit ? r.Chance(0.7f) : false;
                SKColor glass = on ? Ink.Vary(r, Ink.Hex(0xffd76a), 0.05f) : look.window;
                p.Rect(wx - ww * 0.08f, wy - wh * 0.06f, ww * 1.16f, wh * 1.12f, look.trim, 0.05f);
                p.Rect(wx, wy, ww, wh, glass, on ? 0.04f : 0.25f);
                p.Line(wx + ww / 2, wy, wx + ww / 2, wy + wh, look.trim, 0.012f);
                p.Line(wx, wy + wh * 0.45f, wx + ww, wy + wh * 0.45f, look.trim, 0.012f);
                // Flower boxes appear only on houses that are not lit; the check on lit comes
                // first, so lit houses spend no random draw here.
                if (!look.lit && r.Chance(0.25f))
                {
                    p.Rect(wx - ww * 0.12f, wy + wh, ww * 1.24f, wh * 0.22f, Ink.Hex(0x8a5a3a), 0.1f);
                    for (int f = 0; f < 3; f++) p.Circle(wx + ww * (0.15f + f * 0.35f), wy + wh - 0.01f, ww * 0.12f, r.Pick(Flowers), 0, true);
                }
            }
    }

    public static readonly SKColor[] Flowers = { Ink.Hex(0xe84a5f), Ink.Hex(0xffd23f), Ink.Hex(0xf78fb3), Ink.Hex(0xffffff), Ink.Hex(0x9b5de5) };

    /// <summary>A row of touching houses along a street, each of its own size and colour.</summary>
    public static void Row(Painter p, ArtRandom r, float x0, float x1, float baseY, float scale, SKColor[] walls, SKColor[] roofs, HouseLook baseLook)
    {
        float x = x0;
        // The last house may run past x1. The scale must be above zero: x then advances by at
        // least 0.9 - 0.05 = 0.85 times scale, which ends the loop.
        while (x < x1)
        {
            float w = r.Range(0.9f, 1.6f) * scale, h = r.Range(1.0f, 2.1f) * scale;
            var look = baseLook;
            look.wall = Ink.Vary(r, r.Pick(walls), 0.04f);
            look.roof = Ink.Vary(r, r.Pick(roofs), 0.04f);
            if (baseLook.roofStyle == RoofStyle.Gable) look.roofStyle = r.Chance(0.2f) ? RoofStyle.Steep : r.Chance(0.15f) ? RoofStyle.Stepped : RoofStyle.Gable;
            House(p, r, x, baseY, w, h, look);
            p.Hide(x + w * 0.5f, baseY - 0.15f);
            x += w + r.Range(-0.05f, 0.12f) * scale;
        }
    }

    public static void Tower(Painter p, float x, float baseY, float w, float h, SKColor wall, SKColor roof, SKColor window, bool battlements)
    {
        p.Rect(x, baseY - h, w, h, wall, 0.14f);
        // Brick courses are 0.16 apart. The 0.1 shift depends on the course's absolute y, so
        // moving a tower can change its pattern.
        for (float by = baseY - h + 0.15f; by < baseY - 0.05f; by += 0.16f)
            for (float bx = x + ((int)(by * 10) % 2 == 0 ? 0 : 0.1f); bx < x + w - 0.05f; bx += 0.22f)
                p.Line(bx, by, Math.Min(bx + 0.16f, x + w), by, Ink.Darker(wall, 0.12f), 0.008f);
        if (battlements)
        {
            int n = Math.Max(2, (int)(w / 0.16f));
            // n merlons and n - 1 gaps share the width equally: w = 0.9 gives n = 5 and mw = 0.1,
            // so the last merlon ends flush with the wall.
            float mw = w / (n * 2 - 1);
            for (int i = 0; i < n; i++) p.Rect(x + i * mw * 2, baseY - h - mw, mw, mw + 0.01f, wall, 0.1f);
        }
        else p.Poly(roof, 0.2f, true, x - w * 0.12f, baseY - h, x + w / 2, baseY - h - w * 1.3f, x + w * 1.12f, baseY - h);
        // Windows start 0.3 below the top and stop 0.4 above the ground, so a tower of height 0.7
        // or less has none, while h = 2 gives three.
        for (float wy = baseY - h + 0.3f; wy < baseY - 0.4f; wy += 0.6f)
        {
            using var arch = new SKPathBuilder();
            float ax = x + w / 2 - 0.06f;
            arch.AddRoundRect(new SKRect(ax, wy, ax + 0.12f, wy + 0.24f), 0.06f, 0.06f);
            p.Shape(arch, window, 0.2f);
        }
    }
}
