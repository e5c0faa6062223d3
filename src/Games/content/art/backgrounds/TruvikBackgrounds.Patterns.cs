namespace Zekt.Games.Content.Art;

public static partial class TruvikBackgrounds
{
    /// <summary>A drawn period that divides a coordinate, never 0.</summary>
    static float DrawPeriod() => ColourField.Guarded(Random.value);

    public static void sinCos1(Texture2D texture)
    {
        Debug.Log("sinCos1");
        float a1 = DrawPeriod(), a2 = DrawPeriod(), a3 = DrawPeriod(), a4 = DrawPeriod(), a5 = DrawPeriod(), a6 = DrawPeriod();
        SinePatterns.Waves(texture, 30 * a1, 30 * a2, 30 * a3, 30 * a4, 30 * a5, 30 * a6, false);
    }

    public static void sinCos2(Texture2D texture)
    {
        Debug.Log("sinCos2");
        float a1 = DrawPeriod(), a2 = Random.value, a3 = DrawPeriod(), a4 = Random.value;
        float a5 = DrawPeriod(), a6 = DrawPeriod(), a7 = DrawPeriod(), a8 = DrawPeriod();
        SinePatterns.SinCos2(texture, 30 * a1, 30 * a2, 30 * a3, 30 * a4, 30 * a5, 30 * a6, 30 * a7, 30 * a8);
    }

    /// <summary>Its red is a ramp that saturates over part of the picture.</summary>
    public static void sinCos3(Texture2D texture)
    {
        Debug.Log("sinCos3");
        float a1 = DrawPeriod(), a2 = DrawPeriod(), a3 = DrawPeriod(), a4 = DrawPeriod();
        float a5 = Random.value, a6 = DrawPeriod(), a7 = DrawPeriod(), a8 = DrawPeriod();
        SinePatterns.SinCos3(texture, 30 * a1, 50 * a2, 1024 / (40 * a3) + 1024 / (40 * a4), 30 * a5, 30 * a6, 30 * a7, 30 * a8);
    }

    public static void sinCosBW(Texture2D texture)
    {
        Debug.Log("sinCosBW");
        float a1 = DrawPeriod(), a2 = DrawPeriod(), a3 = DrawPeriod(), a4 = DrawPeriod(), a5 = DrawPeriod(), a6 = DrawPeriod();
        SinePatterns.Waves(texture, 30 * a1, 50 * a2, 40 * a3, 40 * a4, 30 * a5, 30 * a6, true);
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
