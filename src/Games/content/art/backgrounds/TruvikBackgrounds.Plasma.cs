/*
 * Paints the plasma backgrounds: each generator draws a few parameters from Random.value, wraps
 * them in one or two ColourFields and a ToneMode, and hands them to PlasmaRows.Paint. The shared
 * source is consumed in statement order, so moving a draw changes the picture that a given random
 * state yields. The colour function at the end turns one noise value into red, green and blue,
 * with choice deciding which formula row applies.
 */
namespace Zekt.Games.Content.Art;

public static partial class TruvikBackgrounds
{
    /// <summary>A drawn scale of 100 r, never 0.</summary>
    static float DrawRatio() => 100 * ColourField.Guarded(Random.value);

    /// <summary>
    /// Passes null as the second field, so one field alone makes the picture.
    /// </summary>
    public static void doPlasma(Texture2D texture)
    {
        Debug.Log("doPlasma");
        // Declarators run left to right, so ratio, choice, t and m leave the source in that order;
        // swapping two gives the same numbers to other parameters.
        float ratio = DrawRatio(), choice = 20 * Random.value, t = Random.value, m = 2 * Random.value;
        PlasmaRows.Paint(texture, ColourField.Plain(ratio, choice, PixelDraws.FirstFieldZ), null, ToneMode.Drawn(t, m), PixelDraws.FromShared());
    }

    public static void doCollidingPlasma(Texture2D texture)
    {
        Debug.Log("doPlasma");
        // Each field gets its own ratio and choice, and a different z constant below; both pairs
        // are drawn before t and m.
        float ratio1 = DrawRatio(), choice1 = 20 * Random.value, ratio2 = DrawRatio(), choice2 = 20 * Random.value;
        float t = Random.value, m = 2 * Random.value;
        PlasmaRows.Paint(texture, ColourField.Plain(ratio1, choice1, PixelDraws.FirstFieldZ), ColourField.Plain(ratio2, choice2, PixelDraws.SecondFieldZ),
            ToneMode.Drawn(t, m), PixelDraws.FromShared());
    }

    /// <summary>The two fields sampled at points moved by sines, drawn in the order the warped plasmas share.</summary>
    static (ColourField first, ColourField second) DrawWarpedFields()
    {
        // The four periods lie between 10 and 30 and the choices between 0 and 20. The sequence is
        // px1, choice1, px2, choice2, py1, py2, ratio1, ratio2, not field by field, so keep it
        // when editing.
        float px1 = 10 + 20 * Random.value, choice1 = 20 * Random.value, px2 = 10 + 20 * Random.value, choice2 = 20 * Random.value;
        float py1 = 10 + 20 * Random.value, py2 = 10 + 20 * Random.value, ratio1 = DrawRatio(), ratio2 = DrawRatio();
        return (ColourField.Warped(ratio1, choice1, px1, py1, PixelDraws.FirstFieldZ), ColourField.Warped(ratio2, choice2, px2, py2, PixelDraws.SecondFieldZ));
    }

    public static void doCollidingPlasma2(Texture2D texture)
    {
        Debug.Log("doPlasma");
        (ColourField first, ColourField second) = DrawWarpedFields();
        float t = Random.value, m = 2 * Random.value;
        PlasmaRows.Paint(texture, first, second, ToneMode.Drawn(t, m), PixelDraws.FromShared());
    }

    public static void doCollidingPlasmaBW(Texture2D texture)
    {
        Debug.Log("doCollidingPlasmaBW");
        (ColourField first, ColourField second) = DrawWarpedFields();
        // Takes one draw fewer than the coloured variants, because this tone mode has no t.
        float m = 2 * Random.value;
        PlasmaRows.Paint(texture, first, second, ToneMode.BlackGreyWhite(m), PixelDraws.FromShared());
    }

    /// <summary>The warped plasma darkened by the row automaton: by a share that depends on each cell's count.</summary>
    public static void doCollidingPlasmaRule(Texture2D texture, bool firstLineRandom, Rules newRule)
    {
        Debug.Log("doCollidingPlasmaRule with rules " + newRule.Text);
        Debug.Log("doPlasma");
        using RowAutomaton automaton = RowAutomaton.Start(newRule, firstLineRandom);
        // The automaton is only built here, not painted; Paint receives it finished, and it is
        // disposed after Paint returns.
        automaton.Build();
        (ColourField first, ColourField second) = DrawWarpedFields();
        float t = Random.value, m = 2 * Random.value;
        PlasmaRows.Paint(texture, first, second, ToneMode.Drawn(t, m), PixelDraws.FromShared(), automaton);
    }

    /// <summary>
    /// The colour field (ratio, choice) at (xFloat, yFloat), unclamped. The row for choice in (12, 14] draws its z
    /// from the shared source.
    /// </summary>
    public static void selectColorFromPerlinAndChoice(float ratio, float choice, float yFloat, float xFloat, out float r, out float g, out float b) =>
        selectColorFromPerlinAndChoice(ratio, choice, yFloat, xFloat, ColourField.RowFor(choice) == ColourRow.Above12 ? Random.value : 1f, out r, out g, out b);

    /// <summary>The colour field with the z of the row for choice in (12, 14] given (a draw in [0, 1]).</summary>
    internal static void selectColorFromPerlinAndChoice(float ratio, float choice, float yFloat, float xFloat, float z, out float r, out float g, out float b)
    {
        // Both coordinates are divided by ratio, so it must not be 0; a larger ratio stretches the
        // noise into broader shapes.
        float n = Mathf.PerlinNoise(xFloat / ratio, yFloat / ratio);
        // The noise value becomes an angle: n = 0.25 is a quarter turn, so cos = 0, sin = 1 and
        // the starting colour is (0, 1, 0.25).
        float a = ColourField.TwoPi * n, cos = Mathf.Cos(a), sin = Mathf.Sin(a);
        (r, g, b) = (cos, sin, n);
        // The cases overwrite only some channels of (cos, sin, n); a row without a case keeps that
        // colour unchanged.
        switch (ColourField.RowFor(choice))
        {
            case ColourRow.Above18: b = cos * sin; break;
            case ColourRow.Above16: g = n; break;
            // The divisor is ratio times a choice above 14, so this red varies far more slowly
            // than the green and blue taken from n.
            case ColourRow.Above14: r = Mathf.PerlinNoise(xFloat / (ratio * choice), yFloat / (ratio * choice)); break;
            case ColourRow.Above12:
                float p = Mathf.PerlinNoise(xFloat / (ratio * choice), yFloat / (ratio * choice));
                // Guarded keeps a z of 0 from dividing by zero.
                float q = Mathf.PerlinNoise(xFloat / (ratio * ColourField.Guarded(z)), yFloat / (ratio * ColourField.Guarded(z)));
                (g, b) = (cos * p, cos * p * q);
                break;
            case ColourRow.Above10: (g, b) = (cos, cos); break;
            // Offset and amplitude add up to 1, so the peak is 1, but red falls to 0.4 - 0.6 =
            // -0.2 at cos = -1; the caller has to cope with negative values.
            case ColourRow.Above8: (r, g, b) = (0.4f + 0.6f * cos, 0.5f + 0.5f * sin, 0.6f + 0.4f * sin); break;
            case ColourRow.Above6: (r, g, b) = (0.5f + 0.5f * cos, 0.4f + 0.6f * sin, 0.6f + 0.4f * n); break;
            case ColourRow.Above4: (r, g, b) = (0.5f + 0.5f * n, 0.4f + 0.6f * n, 0.6f + 0.4f * n); break;
            case ColourRow.Above2: (r, g, b) = (0.2f + 0.8f * n, 0.3f + 0.7f * n, 0.4f + 0.6f * sin); break;
        }
    }
}
