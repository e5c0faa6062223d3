namespace Zekt.Games.Codes;

/// <summary>The values of codes that stand for something absent and the offset of signed counters.</summary>
internal static class CodeValues
{
    /// <summary>Written for a best time that was never set.</summary>
    public const long MissingBestTime = 1_000_000_000;

    /// <summary>Added to the mode-D counters, which can be negative.</summary>
    public const long CounterOffset = 10_000_000;

    /// <summary>Written for a missing best mode-D score.</summary>
    public const long MissingBestScore = 10_100_000;

    /// <summary>The boards' default difficulty (normal), which a save without the key plays at.</summary>
    public const int DefaultDifficulty = 2;

    /// <summary>Float keys are written truncated towards zero.</summary>
    public static long truncated(float value) => (long)value;
}
