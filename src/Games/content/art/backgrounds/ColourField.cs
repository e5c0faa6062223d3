/*
 * Computes the colours of a plasma picture row by row from Perlin noise. Plain or Warped fixes the
 * sample points, and the constructor prepares the column side of the noise once for the whole
 * picture. Row then adds the side that depends on y and passes both to one of ten methods, picked
 * by the field's choice, each with its own formula from noise to red, green and blue. The results
 * can lie outside 0 to 1, so they need clamping, as BackgroundRows.Pack does, before they become
 * pixels.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static Zekt.Games.Content.Art.BackgroundRows;

namespace Zekt.Games.Content.Art;

/// <summary>The row of the colour table a field's choice selects: the first threshold the choice is above.</summary>
internal enum ColourRow { Start, Above2, Above4, Above6, Above8, Above10, Above12, Above14, Above16, Above18 }

/// <summary>
/// One colour field of a plasma, fixed for a picture: its scale, its table row and the sample point of every
/// column and row (the pixel itself, or a point moved by sines). Works out a row of colours eight pixels at a time.
/// </summary>
internal sealed class ColourField
{
    /// <summary>2π as the single-precision constant the field uses.</summary>
    public const float TwoPi = 6.2831855f;

    /// <summary>A drawn scale, period or z below this is taken as this, so no formula divides by zero.</summary>
    public const float SmallestDraw = 1e-3f;

    /// <summary>
    /// Sample points are divided by ratio, so a larger ratio stretches the pattern. Neither value
    /// may be zero: the divisions by ratio and by ratio * choice would give infinite or NaN
    /// coordinates.
    /// </summary>
    public readonly float ratio, choice;
    public readonly ColourRow row;
    /// <summary>
    /// Sample points before scaling, one per column and row. Above12 needs them in this form
    /// because its scale changes from pixel to pixel. Plain uses one array for both, so a write to
    /// one would change the other.
    /// </summary>
    readonly float[] xs, ys;
    /// <summary>
    /// Noise columns at two scales, ratio and ratio * choice. Only Above14 and Above12 sample
    /// detail.
    /// </summary>
    readonly PerlinNoiseGrid grid, detail;
    /// <summary>
    /// Passed to PixelDraws to select the draw; only Above12 uses it.
    /// </summary>
    readonly int zDraw;

    /// <summary>
    /// Zero and negative draws become 0.001; 0.5 stays 0.5.
    /// </summary>
    public static float Guarded(float draw) => MathF.Max(draw, SmallestDraw);

    /// <summary>
    /// Tested from the highest threshold down, with strict comparisons: 7.3 gives Above6, exactly
    /// 18 gives Above16, and 2 or less gives Start.
    /// </summary>
    public static ColourRow RowFor(float choice) =>
        choice > 18 ? ColourRow.Above18 : choice > 16 ? ColourRow.Above16 : choice > 14 ? ColourRow.Above14 :
        choice > 12 ? ColourRow.Above12 : choice > 10 ? ColourRow.Above10 : choice > 8 ? ColourRow.Above8 :
        choice > 6 ? ColourRow.Above6 : choice > 4 ? ColourRow.Above4 : choice > 2 ? ColourRow.Above2 : ColourRow.Start;

    ColourField(float ratio, float choice, float[] xs, float[] ys, int zDraw)
    {
        this.ratio = ratio;
        this.choice = choice;
        this.xs = xs;
        this.ys = ys;
        this.zDraw = zDraw;
        row = RowFor(choice);
        grid = new PerlinNoiseGrid(Scaled(xs, ratio));
        // With ratio 20 and choice 13, column point 260 lands at 13 in grid but at 1 in detail.
        // The rows that sample detail have a choice above 12, so there it is the much broader
        // pattern.
        detail = new PerlinNoiseGrid(Scaled(xs, ratio * choice));
    }

    static float[] Scaled(float[] xs, float scale) => xs.Select(x => x / scale).ToArray();

    /// <summary>The field sampled at the pixel itself; zDraw is the per-pixel draw its z takes.</summary>
    public static ColourField Plain(float ratio, float choice, int zDraw)
    {
        // The coordinate is the pixel index, the same for columns and rows, so one array serves
        // both.
        float[] axis = Enumerable.Range(0, Size).Select(i => (float)i).ToArray();
        return new ColourField(ratio, choice, axis, axis, zDraw);
    }

    /// <summary>The field sampled at (x + 100 sin(x / px), y + 100 cos(y / py)).</summary>
    public static ColourField Warped(float ratio, float choice, float px, float py, int zDraw) => new(ratio, choice,
        Enumerable.Range(0, Size).Select(x => x + 100 * Mathf.Sin(x / px)).ToArray(),
        Enumerable.Range(0, Size).Select(y => y + 100 * Mathf.Cos(y / py)).ToArray(), zDraw);

    static readonly Vector256<float> twoPi = Vector256.Create(TwoPi);

    /// <summary>
    /// Noise from 0 to 1 becomes one full turn, so both ends give the same sine and cosine; 0.25
    /// gives sine 1 and cosine 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> Angle(Vector256<float> n) => n * twoPi;

    // One method per table row: the JIT inlines the noise and the stores into each loop, which it stops doing
    // within one method holding them all.

    /// <summary>The colours of row y, unclamped, into r, g and b.</summary>
    public void Row(int y, in PixelDraws draws, Span<float> r, Span<float> g, Span<float> b)
    {
        float yFloat = ys[y];
        // Must use the same divisor as the columns of grid, or the pattern would be stretched
        // along one axis. The detail rows below match their columns by ratio * choice in the same
        // way.
        var cells = new PerlinNoiseGrid.Row(yFloat / ratio);
        switch (row)
        {
            case ColourRow.Above18: Above18(cells, r, g, b); break;
            case ColourRow.Above16: Above16(cells, r, g, b); break;
            case ColourRow.Above14: Above14(cells, new PerlinNoiseGrid.Row(yFloat / (ratio * choice)), r, g, b); break;
            case ColourRow.Above12: Above12(y, cells, new PerlinNoiseGrid.Row(yFloat / (ratio * choice)), draws, r, g, b); break;
            case ColourRow.Above10: Above10(cells, r, g, b); break;
            case ColourRow.Above8: Above8(cells, r, g, b); break;
            case ColourRow.Above6: Above6(cells, r, g, b); break;
            case ColourRow.Above4: Above4(cells, r, g, b); break;
            case ColourRow.Above2: Above2(cells, r, g, b); break;
            default: Start(cells, r, g, b); break;
        }
    }

    /// <summary>
    /// Moves a value into a brighter range: Mix(0.4, 0.6, v) gives 0.4 to 1 for noise within 0 to
    /// 1, but -0.2 to 1 for a sine or cosine.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> Mix(float offset, float scale, Vector256<float> value) => Vector256.Create(offset) + Vector256.Create(scale) * value;

    /// <summary>
    /// Writes eight values per channel from x on. Store slices exactly eight, so each span needs at
    /// least Size entries and Size must be a multiple of Lanes, or the last step of a row throws.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Put(Span<float> r, Span<float> g, Span<float> b, int x, Vector256<float> red, Vector256<float> green, Vector256<float> blue)
    {
        Store(red, r, x);
        Store(green, g, x);
        Store(blue, b, x);
    }

    /// <summary>
    /// Blue is the product of the other two and stays within -0.5 and 0.5. Noise 0.125 gives about
    /// 0.71, 0.71 and 0.5; where sine and cosine differ in sign, blue is negative and clamps to 0.
    /// </summary>
    void Above18(in PerlinNoiseGrid.Row cells, Span<float> r, Span<float> g, Span<float> b)
    {
        for (int x = 0; x < Size; x += Lanes)
        {
            (Vector256<float> sin, Vector256<float> cos) = Vector256.SinCos(Angle(grid.Sample(x, cells)));
            Put(r, g, b, x, cos, sin, cos * sin);
        }
    }

    /// <summary>
    /// Only red runs through the cosine; green and blue are the noise itself. Noise 0.5 gives -1,
    /// 0.5 and 0.5, which clamps to a dark cyan.
    /// </summary>
    void Above16(in PerlinNoiseGrid.Row cells, Span<float> r, Span<float> g, Span<float> b)
    {
        for (int x = 0; x < Size; x += Lanes)
        {
            Vector256<float> n = grid.Sample(x, cells);
            Put(r, g, b, x, Vector256.Cos(Angle(n)), n, n);
        }
    }

    /// <summary>
    /// Red comes from the broader detail noise, so it changes independently of green and blue,
    /// which share one sample.
    /// </summary>
    void Above14(in PerlinNoiseGrid.Row cells, in PerlinNoiseGrid.Row detailCells, Span<float> r, Span<float> g, Span<float> b)
    {
        for (int x = 0; x < Size; x += Lanes)
        {
            Vector256<float> n = grid.Sample(x, cells);
            Put(r, g, b, x, detail.Sample(x, detailCells), Vector256.Sin(Angle(n)), n);
        }
    }

    void Above12(int y, in PerlinNoiseGrid.Row cells, in PerlinNoiseGrid.Row detailCells, in PixelDraws draws, Span<float> r, Span<float> g, Span<float> b)
    {
        Vector256<float> rowY = Vector256.Create(ys[y]), scale = Vector256.Create(ratio), smallest = Vector256.Create(SmallestDraw);
        for (int x = 0; x < Size; x += Lanes)
        {
            Vector256<float> cos = Vector256.Cos(Angle(grid.Sample(x, cells)));
            Vector256<float> p = detail.Sample(x, detailCells);
            // Each lane has its own scale, so this noise can't come from prepared columns and is
            // evaluated in full. The draws are indexed row by row, y * Size + x. The lower bound
            // does per lane what Guarded does: a draw of 0 with ratio 50 gives a scale of 0.05,
            // not 0.
            Vector256<float> zScale = scale * Vector256.Max(draws.AtLanes(y * Size + x, zDraw), smallest);
            Vector256<float> q = Mathf.PerlinNoise(Load(xs, x) / zScale, rowY / zScale);
            // Each channel is the one before times another noise value: cosine 0.8 with p and q at
            // 0.5 gives 0.8, 0.4 and 0.2, so the hue leans to red.
            Put(r, g, b, x, cos, cos * p, cos * p * q);
        }
    }

    /// <summary>
    /// Equal channels make a grey picture. Noise between 0.25 and 0.75 has a negative cosine and
    /// clamps to black.
    /// </summary>
    void Above10(in PerlinNoiseGrid.Row cells, Span<float> r, Span<float> g, Span<float> b)
    {
        for (int x = 0; x < Size; x += Lanes)
        {
            Vector256<float> cos = Vector256.Cos(Angle(grid.Sample(x, cells)));
            Put(r, g, b, x, cos, cos, cos);
        }
    }

    /// <summary>
    /// Green and blue both follow the sine and rise together, while red follows the cosine: noise
    /// 0.25 gives 0.4, 1 and 1, noise 0.75 gives 0.4, 0 and 0.2.
    /// </summary>
    void Above8(in PerlinNoiseGrid.Row cells, Span<float> r, Span<float> g, Span<float> b)
    {
        for (int x = 0; x < Size; x += Lanes)
        {
            (Vector256<float> sin, Vector256<float> cos) = Vector256.SinCos(Angle(grid.Sample(x, cells)));
            Put(r, g, b, x, Mix(0.4f, 0.6f, cos), Mix(0.5f, 0.5f, sin), Mix(0.6f, 0.4f, sin));
        }
    }

    /// <summary>
    /// Each channel has a different source: noise 0.5 gives red 0, green 0.4 and blue 0.8.
    /// </summary>
    void Above6(in PerlinNoiseGrid.Row cells, Span<float> r, Span<float> g, Span<float> b)
    {
        for (int x = 0; x < Size; x += Lanes)
        {
            Vector256<float> n = grid.Sample(x, cells);
            (Vector256<float> sin, Vector256<float> cos) = Vector256.SinCos(Angle(n));
            Put(r, g, b, x, Mix(0.5f, 0.5f, cos), Mix(0.4f, 0.6f, sin), Mix(0.6f, 0.4f, n));
        }
    }

    /// <summary>
    /// No sine or cosine, so the colour runs straight from 0.5, 0.4, 0.6 at noise 0 to white at
    /// noise 1.
    /// </summary>
    void Above4(in PerlinNoiseGrid.Row cells, Span<float> r, Span<float> g, Span<float> b)
    {
        for (int x = 0; x < Size; x += Lanes)
        {
            Vector256<float> n = grid.Sample(x, cells);
            Put(r, g, b, x, Mix(0.5f, 0.5f, n), Mix(0.4f, 0.6f, n), Mix(0.6f, 0.4f, n));
        }
    }

    /// <summary>
    /// Red and green rise with the noise and only blue swings: noise 0.75 gives 0.8, 0.825 and
    /// -0.2, a yellow once clamped.
    /// </summary>
    void Above2(in PerlinNoiseGrid.Row cells, Span<float> r, Span<float> g, Span<float> b)
    {
        for (int x = 0; x < Size; x += Lanes)
        {
            Vector256<float> n = grid.Sample(x, cells);
            Put(r, g, b, x, Mix(0.2f, 0.8f, n), Mix(0.3f, 0.7f, n), Mix(0.4f, 0.6f, Vector256.Sin(Angle(n))));
        }
    }

    /// <summary>
    /// Also reached through the default case of Row. Noise 0.25 gives 0, 1 and 0.25; blue alone is
    /// not cyclic, so noise 0 and 1 differ only there.
    /// </summary>
    void Start(in PerlinNoiseGrid.Row cells, Span<float> r, Span<float> g, Span<float> b)
    {
        for (int x = 0; x < Size; x += Lanes)
        {
            Vector256<float> n = grid.Sample(x, cells);
            (Vector256<float> sin, Vector256<float> cos) = Vector256.SinCos(Angle(n));
            Put(r, g, b, x, cos, sin, n);
        }
    }
}
