/*
 * Draws each background in two stages: a method takes its parameters from the shared Random, then
 * fills the texture row by row from y = 0. The plasma methods mix colour fields, pass the result
 * through Tone and look up their per-pixel random numbers in PixelDraws. The rule methods grow a
 * pattern of 0 and 1 cells, where Count sums the neighbours already known and two row buffers
 * carry the state. The order of the Random.value calls matters as much as the formulas, since
 * SeedWhere tests draws by their position.
 */
using Zekt.Games.Content.Art;

namespace Zekt.Bench;

/// <summary>
/// The TRUVIK backgrounds written the plain way: loops over rows and columns, Mathf.PerlinNoise, and SetPixel
/// per pixel. It draws the same numbers in the same order as the fast generators, so the two can be measured
/// against each other and their pictures compared.
/// </summary>
public static class TruvikBackgroundsReference
{
    const int Size = TruvikBackgrounds.Size;

    static float Ratio() => 100 * ColourField.Guarded(Random.value);
    /// <summary>
    /// Callers divide by the result, as in x / (30 * a1), while draws used only as factors, such as
    /// a2 in sinCos2, skip the guard.
    /// </summary>
    static float Period() => ColourField.Guarded(Random.value);

    /// <summary>
    /// Turns a colour into black, white or a grey according to the order of its channels; a mode of
    /// 0.5 or less leaves it alone. For example (0.2, 0.6, 0.4) becomes grey 0.4, because g &gt; b.
    /// The two upper modes differ only when the channels are equal: above 1 the pixel turns white,
    /// otherwise it keeps its grey.
    /// </summary>
    static void Tone(float m, ref float r, ref float g, ref float b)
    {
        if (m > 1)
        {
            if (r > g) r = g = b = 0;
            else if (g > b) r = g = b;
            else if (b > r) r = b = g;
            else r = g = b = 1;
        }
        else if (m > 0.5f)
        {
            if (r > g) r = g = b = 0;
            else if (g > b) r = g = b;
            else r = b = g;
        }
    }

    public static void doPlasma(Texture2D texture)
    {
        // Declarators run from left to right, so this line fixes the draw order ratio, choice, t,
        // m.
        float ratio = Ratio(), choice = 20 * Random.value, t = Random.value, m = 2 * Random.value;
        var draws = PixelDraws.FromShared();
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                int pixel = y * Size + x;
                // The row goes in before the column here, the reverse of SetPixel.
                TruvikBackgrounds.selectColorFromPerlinAndChoice(ratio, choice, y, x, draws.At(pixel, PixelDraws.FirstFieldZ), out float r, out float g, out float b);
                // With t above 0.5 each pixel has its own mode, which gives a speckled picture;
                // otherwise one m holds for the whole picture.
                float mode = t > 0.5f ? 2 * draws.At(pixel, PixelDraws.ToneMode) : m;
                Tone(mode, ref r, ref g, ref b);
                texture.SetPixel(x, y, new Color(r, g, b));
            }
    }

    public static void doCollidingPlasma(Texture2D texture)
    {
        float ratio1 = Ratio(), choice1 = 20 * Random.value, ratio2 = Ratio(), choice2 = 20 * Random.value;
        float t = Random.value, m = 2 * Random.value;
        var draws = PixelDraws.FromShared();
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                int pixel = y * Size + x;
                TruvikBackgrounds.selectColorFromPerlinAndChoice(ratio1, choice1, y, x, draws.At(pixel, PixelDraws.FirstFieldZ), out float r1, out float g1, out float b1);
                TruvikBackgrounds.selectColorFromPerlinAndChoice(ratio2, choice2, y, x, draws.At(pixel, PixelDraws.SecondFieldZ), out float r2, out float g2, out float b2);
                // The fields merge by the larger value in each channel: (0.2, 0.7, 0.1) and (0.5,
                // 0.3, 0.1) give (0.5, 0.7, 0.1). Tone then judges the merged colour.
                float r = Mathf.Max(r1, r2), g = Mathf.Max(g1, g2), b = Mathf.Max(b1, b2);
                float mode = t > 0.5f ? 2 * draws.At(pixel, PixelDraws.ToneMode) : m;
                Tone(mode, ref r, ref g, ref b);
                texture.SetPixel(x, y, new Color(r, g, b));
            }
    }

    public static void doCollidingPlasma2(Texture2D texture) => WarpedPlasma(texture, false, false, default);

    public static void doCollidingPlasmaBW(Texture2D texture) => WarpedPlasma(texture, true, false, default);

    public static void doCollidingPlasmaRule(Texture2D texture, bool firstLineRandom, Rules newRule) => WarpedPlasma(texture, false, firstLineRandom, newRule, true);

    /// <summary>
    /// Shared body of three generators. firstLineRandom and rule count only when darkened is set,
    /// so the other two pass false and default.
    /// </summary>
    static void WarpedPlasma(Texture2D texture, bool blackGreyWhite, bool firstLineRandom, Rules rule, bool darkened = false)
    {
        int[] prev = new int[Size], next = new int[Size];
        // These Size draws come before the parameters, so the same seed gives other parameters
        // when the first line is random.
        if (darkened && firstLineRandom)
            for (int x = 0; x < Size; x++) prev[x] = Random.value > 0.5f ? 1 : 0;
        float px1 = 10 + 20 * Random.value, choice1 = 20 * Random.value, px2 = 10 + 20 * Random.value, choice2 = 20 * Random.value;
        float py1 = 10 + 20 * Random.value, py2 = 10 + 20 * Random.value, ratio1 = Ratio(), ratio2 = Ratio();
        // For black, grey and white t is fixed at 0 without a draw, which selects the single mode
        // m and makes m the ninth draw instead of the tenth.
        float t = blackGreyWhite ? 0 : Random.value, m = 2 * Random.value;
        var draws = PixelDraws.FromShared();
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int pixel = y * Size + x;
                // The cosine and sine bend the field by up to 100 units along each axis: row 0 is
                // sampled at 100, column 0 at 0.
                TruvikBackgrounds.selectColorFromPerlinAndChoice(ratio1, choice1, y + 100 * Mathf.Cos(y / py1), x + 100 * Mathf.Sin(x / px1),
                    draws.At(pixel, PixelDraws.FirstFieldZ), out float r1, out float g1, out float b1);
                TruvikBackgrounds.selectColorFromPerlinAndChoice(ratio2, choice2, y + 100 * Mathf.Cos(y / py2), x + 100 * Mathf.Sin(x / px2),
                    draws.At(pixel, PixelDraws.SecondFieldZ), out float r2, out float g2, out float b2);
                float r = Mathf.Max(r1, r2), g = Mathf.Max(g1, g2), b = Mathf.Max(b1, b2);
                float mode = t > 0.5f ? 2 * draws.At(pixel, PixelDraws.ToneMode) : m;
                // Tone leaves colour in place up to 0.5, so low modes are raised to 1, which still
                // falls in its middle branch and yields grey.
                if (blackGreyWhite && mode <= 1) mode = 1;
                Tone(mode, ref r, ref g, ref b);
                if (darkened)
                {
                    int w = Count(prev, next, x);
                    int s = rule.ValueFor(w);
                    // f is the share of light removed after toning: with w = 1 a channel of 0.5
                    // drops by 0.6 × 0.5 to 0.2.
                    float f = w == 0 ? 0.2f : w == 1 ? 0.6f : w == 2 ? 0.4f : w == 3 ? 0.4f : w == 4 ? 0.2f : 0f;
                    r -= f * r;
                    g -= f * g;
                    b -= f * b;
                    // Must be stored before the next column, whose Count reads it as its left
                    // neighbour.
                    next[x] = s;
                }
                texture.SetPixel(x, y, new Color(r, g, b));
            }
            Array.Copy(next, prev, Size);
        }
    }

    /// <summary>
    /// Sums the left cell of the current row and the three cells above, so columns must be visited
    /// from left to right. The edges do not wrap: with cells of 0 and 1 the first column reaches at
    /// most 2, the last 3 and the others 4.
    /// </summary>
    static int Count(int[] prev, int[] next, int x)
    {
        if (x == 0) return prev[0] + prev[1];
        if (x == Size - 1) return next[Size - 2] + prev[Size - 2] + prev[Size - 1];
        return next[x - 1] + prev[x - 1] + prev[x] + prev[x + 1];
    }

    public static void sinCos1(Texture2D texture)
    {
        float a1 = Period(), a2 = Period(), a3 = Period(), a4 = Period(), a5 = Period(), a6 = Period();
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                texture.SetPixel(x, y, new Color(Mathf.Cos(y / (30 * a2) + x / (30 * a1)), Mathf.Sin(y / (30 * a4) + x * y / (30 * a3)), Mathf.Cos((x / (30 * a5)) * y / (30 * a6))));
    }

    public static void sinCos2(Texture2D texture)
    {
        // a2 and a4 scale the phase shift rather than divide, so 0 is harmless: it leaves straight
        // bands. At 0.5 the shift reaches 15 radians.
        float a1 = Period(), a2 = Random.value, a3 = Period(), a4 = Random.value, a5 = Period(), a6 = Period(), a7 = Period(), a8 = Period();
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                texture.SetPixel(x, y, new Color(Mathf.Cos(x / (30 * a1) + 30 * a2 * Mathf.Cos(y / (30 * a3))),
                    Mathf.Sin(y / (30 * a6) + 30 * a4 * Mathf.Cos(x / (30 * a5))), Mathf.Cos((x / (30 * a7)) * y / (30 * a8))));
    }

    public static void sinCos3(Texture2D texture)
    {
        float a1 = Period(), a2 = Period(), a3 = Period(), a4 = Period(), a5 = Random.value, a6 = Period(), a7 = Period(), a8 = Period();
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                texture.SetPixel(x, y, new Color((y / (50 * a2) + x / (30 * a1)) / (1024 / (40 * a3) + 1024 / (40 * a4)),
                    Mathf.Sin(y / 20f + 30 * a5 * Mathf.Cos(x / (30 * a6))), Mathf.Cos((x / (30 * a7)) * y / (30 * a8))));
    }

    public static void sinCosBW(Texture2D texture)
    {
        float a1 = Period(), a2 = Period(), a3 = Period(), a4 = Period(), a5 = Period(), a6 = Period();
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float p = Mathf.Cos(y / (50 * a2) + x / (30 * a1)), q = Mathf.Sin(y / (40 * a4) + x * y / (40 * a3)), s = Mathf.Cos((x / (30 * a5)) * y / (30 * a6));
                // Black where p exceeds q, otherwise the smaller of q and s: p 0.2, q 0.6, s 0.4
                // gives 0.4.
                float grey = p > q ? 0 : q > s ? s : q;
                texture.SetPixel(x, y, new Color(grey, grey, grey));
            }
    }

    public static void sinCosBW3(Texture2D texture)
    {
        int[] prev = new int[Size], next = new int[Size];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int w = Count(prev, next, x);
                // An even count gives 1, but the first column needs exactly 0. Row 0 starts from
                // empty cells and so alternates black and white. Nothing random is drawn, so the
                // seed has no effect.
                int s = x == 0 ? (w == 0 ? 1 : 0) : (w % 2 == 0 ? 1 : 0);
                texture.SetPixel(x, y, s == 1 ? Color.black : Color.white);
                next[x] = s;
            }
            Array.Copy(next, prev, Size);
        }
    }

    public static void sinCosBW4(Texture2D texture, Rules newRule, bool firstLineRandom) => rulesBWBlended(texture, newRule, null, firstLineRandom);

    public static void doRandomBW4(Texture2D texture) => sinCosBW4(texture, Rules.Drawn(), false);

    public static void doRandomBWBlend(Texture2D texture)
    {
        Rules first = Rules.Drawn(), second = Rules.Drawn();
        rulesBWBlended(texture, first, second, false);
    }

    public static void rulesBWBlended(Texture2D texture, Rules newRule, Rules? newRule2, bool firstLineRandom)
    {
        int[] prev = new int[Size], next = new int[Size];
        if (firstLineRandom)
            for (int x = 0; x < Size; x++) prev[x] = Random.value > 0.5f ? 1 : 0;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int w = Count(prev, next, x);
                int s1 = newRule.ValueFor(w);
                Color colour = s1 == 1 ? Color.black : Color.white;
                if (newRule2 is Rules second)
                {
                    int s2 = second.ValueFor(w);
                    // The pair (s1, s2) picks the colour: (1, 0) black, (0, 1) dark grey, (1, 1)
                    // light grey, (0, 0) white.
                    colour = s1 == 1 && s2 == 0 ? Color.black : s1 == 0 && s2 == 1 ? new Color(0.4f, 0.4f, 0.4f) : s1 == 1 && s2 == 1 ? new Color(0.8f, 0.8f, 0.8f) : Color.white;
                }
                texture.SetPixel(x, y, colour);
                // Only the first rule's cell is carried on; the second rule recolours the pattern
                // without steering it.
                next[x] = s1;
            }
            // The old values left in next do no harm, as Count reads only the cell just written
            // there.
            Array.Copy(next, prev, Size);
        }
    }

    /// <summary>The first seed whose first draws of the shared source pass the test, to aim at one path of a generator.</summary>
    public static int SeedWhere(int draws, Func<float[], bool> test)
    {
        // A source of its own leaves the shared Random untouched by the search.
        var source = new RandomSource(0);
        // There is no upper limit, so the test must be one that some seed can pass.
        for (int seed = 0; ; seed++)
        {
            source.InitState(seed);
            float[] values = Enumerable.Range(0, draws).Select(_ => source.Value()).ToArray();
            if (test(values)) return seed;
        }
    }

    /// <summary>The plain form of the fast generator of this name, given the same rules.</summary>
    public static Action<Texture2D> For(string name) => name switch
    {
        nameof(doCollidingPlasmaRule) => texture => doCollidingPlasmaRule(texture, false, new Rules(1, 0, 1, 0, 1)),
        nameof(sinCosBW4) => texture => sinCosBW4(texture, new Rules(1, 1, 0, 0, 1), true),
        nameof(rulesBWBlended) => texture => rulesBWBlended(texture, new Rules(1, 0, 1, 0, 1), new Rules(1, 1, 0, 1, 0), false),
        _ => typeof(TruvikBackgroundsReference).GetMethod(name, new[] { typeof(Texture2D) })!.CreateDelegate<Action<Texture2D>>(),
    };
}
