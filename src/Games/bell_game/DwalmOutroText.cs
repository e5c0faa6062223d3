using Zekt.Games.Content;
using Zekt.Games.Kit;

namespace Zekt.Games.BellGame;

/// <summary>The words of DWALM's outro and credits: the heads, and the player's times.</summary>
public static class DwalmOutroText
{
    static readonly string Title = "DING DONG\nDWALM\n" + ProgramVersion.Line + "\nA very serious\nSimulation\nBy The DWALM team\n\n";
    const string Font = "Font by The Quicksand Project Authors\nQuicksand\n";

    public static readonly string OutroHead = "Thank you\nfor playing\n" + Title
        + "Graphics and ideas by\nThe DWALM artists\n\n"
        + "Music by\nThe DWALM composers\n\n"
        + "Music by\nThe DWALM bell ringers\n\n"
        + Font + "\n\n\n\n\n\n\n\n\n";

    public static readonly string CreditsHead = Title
        + "Graphics by\nThe DWALM artists\n\n"
        + "Music by\nThe DWALM composers\nand The DWALM bell ringers\n\n"
        + Font + "\n\n";

    /// <summary>The run just finished, one unit a line.</summary>
    public static string runText(float seconds) => "You finished the game in\n" + DurationText.Units(seconds, "\n", "\n");

    /// <summary>Every run together.</summary>
    public static string totalText(float seconds) => "You spent a total of\n" + DurationText.Lines(seconds) + "\nin DWALM!";

    /// <summary>Follows the run text when the run did not beat the best time.</summary>
    public static string bestText(float seconds) => "\nBest time is " + DurationText.Units(seconds, "\n", " ");
}
