namespace Zekt.Games.OutroCredits;

/// <summary>Play times as the outros write them: "1 hours 2 minutes 5 seconds ", or one unit per line.</summary>
public static class DurationText
{
    public static string Of(float seconds)
    {
        var (total, hours, minutes, secs) = Split(seconds);
        string text = "";
        if (total >= 3600) text += hours + " hours ";
        if (total >= 60) text += minutes + " minutes ";
        text += secs != 0 ? secs + " seconds " : "0 seconds";
        return text;
    }

    /// <summary>"1 hours\n2 minutes\n5 seconds": the hours only from an hour on, the minutes from a minute on.</summary>
    public static string Lines(float seconds)
    {
        var (total, hours, minutes, secs) = Split(seconds);
        string text = "";
        if (total >= 3600) text += hours + " hours\n";
        if (total >= 60) text += minutes + " minutes\n";
        return text + secs + " seconds";
    }

    /// <summary>Whole seconds, truncated, as hours, minutes and seconds.</summary>
    static (long total, long hours, long minutes, long secs) Split(float seconds)
    {
        long total = (long)seconds;
        return (total, total / 3600, total % 3600 / 60, total % 60);
    }
}
