namespace Zekt.Games.Kit;

/// <summary>Play times as the outros write them: "1 hours 2 minutes 5 seconds ", or one unit per line.</summary>
public static class DurationText
{
    /// <summary>Stands for a best time never set, where a game reads its best time with a fallback.</summary>
    public const float NoBestTime = 1e17f;

    public static string Of(float seconds) => Units(seconds, " ", " ");

    /// <summary>"1 hours\n2 minutes\n5 seconds": the hours only from an hour on, the minutes from a minute on.</summary>
    public static string Lines(float seconds) => Units(seconds, "\n", "");

    /// <summary>
    /// The hours from an hour on and the minutes from a minute on, each followed by <paramref name="afterUnit"/>;
    /// then the seconds followed by <paramref name="afterSeconds"/>, or a bare "0 seconds" on a whole minute.
    /// </summary>
    public static string Units(float seconds, string afterUnit, string afterSeconds)
    {
        long total = (long)seconds;
        long hours = total / 3600, minutes = total % 3600 / 60, secs = total % 60;
        string text = "";
        if (total >= 3600) text += hours + " hours" + afterUnit;
        if (total >= 60) text += minutes + " minutes" + afterUnit;
        return text + (secs != 0 ? secs + " seconds" + afterSeconds : "0 seconds");
    }
}
