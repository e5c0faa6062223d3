namespace Zekt.Games.OutroCredits;

/// <summary>Play times as the outros write them: "1 hours 2 minutes 5 seconds ".</summary>
public static class DurationText
{
    public static string Of(float seconds)
    {
        long total = (long)seconds;
        long hours = total / 3600, rest = total % 3600, minutes = rest / 60, secs = rest % 60;
        string text = "";
        if (total >= 3600) text += hours + " hours ";
        if (total >= 3600 || rest >= 60) text += minutes + " minutes ";
        text += secs != 0 ? secs + " seconds " : "0 seconds";
        return text;
    }
}
