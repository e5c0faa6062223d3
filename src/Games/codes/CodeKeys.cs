namespace Zekt.Games.Codes;

/// <summary>The values of codes that stand for something absent and the offset of signed counters.</summary>
internal static class CodeKeys
{
    /// <summary>Written for a best time that was never set.</summary>
    public const long MissingBestTime = 1_000_000_000;

    /// <summary>Added to the mode-D counters, which can be negative.</summary>
    public const long CounterOffset = 10_000_000;

    /// <summary>Written for a missing best mode-D score.</summary>
    public const long MissingBestScore = 10_100_000;

    /// <summary>The boards' default difficulty (normal), which a save without the key plays at.</summary>
    public const int DefaultDifficulty = 2;

    /// <summary>The highest level key of a mode as the boards write it: no suffix in mode A, else the mode index.</summary>
    public static string levelReachedKey(string prefix, int mode) => prefix + "levelReached" + (mode == 0 ? "" : mode.ToString());

    /// <summary>Float keys are written truncated towards zero.</summary>
    public static long truncated(float value) => (long)value;
}
