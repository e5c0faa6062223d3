namespace Zekt.Games.Content.Art;

public static partial class TruvikBackgrounds
{
    /// <summary>
    /// a1..a<paramref name="count"/> from the shared source in order, as a[1]..a[count]; those that divide a
    /// coordinate (all but the factors) are never 0.
    /// </summary>
    static float[] DrawA(int count, params int[] factors) =>
        Enumerable.Range(0, count + 1).Select(i => i == 0 ? 0 : factors.Contains(i) ? Random.value : ColourField.Guarded(Random.value)).ToArray();

    public static void sinCos1(Texture2D texture) => Waves(texture, nameof(sinCos1), [30, 30, 30, 30, 30, 30], false);

    public static void sinCosBW(Texture2D texture) => Waves(texture, nameof(sinCosBW), [30, 50, 40, 40, 30, 30], true);

    /// <summary>The three waves of sinCos1 and sinCosBW, each divisor its own multiple of a drawn period.</summary>
    static void Waves(Texture2D texture, string name, float[] times, bool blackGreyWhite)
    {
        Debug.Log(name);
        float[] a = DrawA(6);
        SinePatterns.Waves(texture, times[0] * a[1], times[1] * a[2], times[2] * a[3], times[3] * a[4], times[4] * a[5], times[5] * a[6], blackGreyWhite);
    }

    public static void sinCos2(Texture2D texture)
    {
        Debug.Log("sinCos2");
        float[] a = DrawA(8, 2, 4);
        SinePatterns.SinCos2(texture, 30 * a[1], 30 * a[2], 30 * a[3], 30 * a[4], 30 * a[5], 30 * a[6], 30 * a[7], 30 * a[8]);
    }

    /// <summary>Its red is a ramp that saturates over part of the picture.</summary>
    public static void sinCos3(Texture2D texture)
    {
        Debug.Log("sinCos3");
        float[] a = DrawA(8, 5);
        SinePatterns.SinCos3(texture, 30 * a[1], 50 * a[2], 1024 / (40 * a[3]) + 1024 / (40 * a[4]), 30 * a[5], 30 * a[6], 30 * a[7], 30 * a[8]);
    }

    /// <summary>The same picture every time: black where a cell lives under "even counts live", column 0 living only on a count of 0.</summary>
    public static void sinCosBW3(Texture2D texture)
    {
        Debug.Log("sinCosBW3");
        using RowAutomaton automaton = RowAutomaton.Start(new Rules(1, 0, 1, 0, 1), new Rules(1, 0, 0, 0, 0), false);
        automaton.BuildAndPaint(texture);
    }

    public static void sinCosBW4(Texture2D texture, Rules newRule, bool firstLineRandom)
    {
        Debug.Log("sinCosBW4 with rules " + newRule.Text);
        using RowAutomaton automaton = RowAutomaton.Start(newRule, firstLineRandom);
        automaton.BuildAndPaint(texture);
    }

    public static void doRandomBW4(Texture2D texture) => sinCosBW4(texture, Rules.Drawn(), false);

    public static void doRandomBWBlend(Texture2D texture)
    {
        Rules first = Rules.Drawn(), second = Rules.Drawn();
        rulesBWBlended(texture, first, second, false);
    }

    /// <summary>The automaton of newRule, with newRule2 looked up at the same counts: black, greys 0.4 and 0.8, white.</summary>
    public static void rulesBWBlended(Texture2D texture, Rules newRule, Rules newRule2, bool firstLineRandom)
    {
        Debug.Log("rulesBWBlended with rules " + newRule.Text + " - " + newRule2.Text);
        using RowAutomaton automaton = RowAutomaton.Start(newRule, firstLineRandom);
        automaton.BuildAndPaint(texture, newRule2);
    }
}
