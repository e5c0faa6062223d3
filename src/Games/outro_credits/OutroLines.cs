/*
 * Supplies the fixed wording that the outros and credits screens show, as arrays built from shared
 * title and team constants, so a changed constant reaches each array that uses it. The outro
 * arrays hold one whole text per entry, shown one per flight or page, while the credits arrays
 * alternate a title with its name, so entries there must be added or removed in pairs. Some outro
 * entries are markers: the outro compares the whole entry with the marker and shows text computed
 * from the save instead. Line breaks inside an entry are part of the layout.
 */
using Zekt.Games.Content;

namespace Zekt.Games.OutroCredits;

/// <summary>The text lines of the outros and credits of ZEKT, TRUVIK and SKUV. The names are the project's roles.</summary>
public static class OutroLines
{
    /// <summary>
    /// Followed by a line break wherever it is used, so it should stay a single line itself.
    /// </summary>
    public const string FullTitle = "The Great Hidden Picture Hunt";
    public const string Team = "The ZEKT team";
    public const string FontAddress = "openfontlicense.org";
    /// <summary>
    /// The comma and space matter: the credits replace them with a comma and a line break, giving
    /// "Hidden Pictures," above "Computed Anew", while the outro keeps the title on one line.
    /// </summary>
    public const string TruvikFullTitle = "Hidden Pictures, Computed Anew";
    public const string TruvikTeam = "The TRUVIK team";
    /// <summary>
    /// Carries its own line breaks because the credits show it as it stands.
    /// </summary>
    public const string SkuvFullTitle = "Paint an Army,\nWatch It Fight,\nPixel by Pixel";
    public const string SkuvTeam = "The SKUV team";
    /// <summary>The page of the SKUV outro that shows the player's time instead.</summary>
    public const string TIMETOFINISH = "TIMETOFINISH";

    /// <summary>
    /// OutroScript passes these to OutroFlight, which copies them and starts again at the first
    /// after the last. Both marker entries must match the strings tested in shownLine exactly, or
    /// the marker itself would be shown. Length sets the pace: "Thank you for playing!" has 22
    /// characters, so it gets 90 + 4 * 22 = 178 frames.
    /// </summary>
    public static readonly string[] Zekt =
    {
        "Well Done!\nThank you for playing!",
        "GAMEMODEUNLOCKED",
        "SECRETFIGURE",
        "ZEKT\n" + FullTitle + "\nA Game by\n" + Team,
        "Graphics by\nThe ZEKT art team",
        "Sounds, testing, gameplay ideas, drums\nThe ZEKT sound team",
        "Music by\nThe ZEKT composers\nThe ZEKT band\nThe ZEKT drummers\nThe ZEKT synthesiser",
        "Font\nQuicksand\nLeague Spartan by their font authors\n" + FontAddress,
        "Sounds by\nThe ZEKT sound team",
        "Special Thanks to\nThe open font community\n" + FontAddress,
        "Thank you for playing!",
    };

    /// <summary>ZEKT credits: title, name, title, name, …</summary>
    public static readonly string[] ZektCredits =
    {
        "ZEKT", FullTitle + "\n" + ProgramVersion.Line,
        "A Game by", Team,
        "Graphics by", "The ZEKT art team",
        "Sounds, testing, gameplay ideas, drums", "The ZEKT sound team",
        "Music by", "The ZEKT composers",
        "Music by", "The ZEKT band",
        "Music by", "The ZEKT drummers",
        "Music by", "The ZEKT synthesiser",
        "Font", "Quicksand & League Spartan\nby their font authors\n" + FontAddress,
        "Development, sounds, main gameplay", Team,
        "Sounds by", "The ZEKT sound team",
        "Special Thanks to", "The open font community\n" + FontAddress,
    };

    /// <summary>
    /// Has no SECRETFIGURE entry, since the shared shownLine replaces just GAMEMODEUNLOCKED; the
    /// other marker is handled in OutroScript's override.
    /// </summary>
    public static readonly string[] Truvik =
    {
        "Well Done!\nThank you for playing",
        "GAMEMODEUNLOCKED",
        "TRUVIK\n" + TruvikFullTitle + "\nA Game by\n" + TruvikTeam,
        "Graphics by\n" + TruvikTeam,
        "Testing, gameplay ideas, drums\nThe TRUVIK testers",
        "Music by\nThe TRUVIK composers\nThe TRUVIK band\nThe TRUVIK drummers\nThe TRUVIK synthesiser",
        "Font\nQuicksand\nLeague Spartan\nby their font authors\n" + FontAddress,
        "Special Thanks to\nThe open font community\n" + FontAddress,
        "Thank you for playing",
    };

    /// <summary>TRUVIK credits: title, name, title, name, …</summary>
    public static readonly string[] TruvikCredits =
    {
        "TRUVIK", TruvikFullTitle.Replace(", ", ",\n"),
        "A Game by", TruvikTeam + "\n(Dev & gameplay)",
        "Graphics by", "Nobody ;)",
        "Testing, gameplay ideas", "The TRUVIK testers",
        "Music by", "The TRUVIK composers",
        "Music by", "The TRUVIK band",
        "Music by", "The TRUVIK drummers",
        "Music by", "The TRUVIK synthesiser",
        "Font", "Quicksand\nLeague Spartan by\ntheir font authors\n" + FontAddress,
        "Special Thanks to", "My family and friends",
    };

    /// <summary>SKUV credits: title, name, title, name, …</summary>
    public static readonly string[] SkuvCredits =
    {
        "SKUV", SkuvFullTitle,
        "A Game by", SkuvTeam + "\n(Dev & gameplay)",
        "Graphics by", "The SKUV pixel painters",
        "Testing, gameplay ideas", "The SKUV testers",
        "Music by", "The SKUV composers",
        "Music by", "The SKUV band",
        "Font", "Quicksand\nLeague Spartan by\ntheir font authors\n" + FontAddress,
        "Special Thanks to", "You!",
    };

    /// <summary>The pages of the SKUV outro, one after another.</summary>
    public static readonly string[] Skuv =
    {
        "Congratulations!\nYou have finished SKUV\nA Game by\n" + SkuvTeam,
        TIMETOFINISH,
        "Graphics by\nThe SKUV pixel painters",
        "Testing, gameplay ideas\nThe SKUV testers",
        "Music by\nThe SKUV composers",
        "Music by\nThe SKUV band",
        "Font\nQuicksand\nLeague Spartan\nby their font authors\n" + FontAddress,
        "Special Thanks to\nYou!",
    };
}
