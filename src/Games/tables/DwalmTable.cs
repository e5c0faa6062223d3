namespace Zekt.Games.Tables;

/// <summary>The save keys and scene names of DWALM, all prefixed "DWALM_".</summary>
public static class DwalmTable
{
    /// <summary>
    /// Part of each saved key, so changing it would leave existing progress unread under the old
    /// names.
    /// </summary>
    const string prefix = "DWALM_";

    public const string CurrentVusk = prefix + "CurrentVusk";
    public const string VuskLevel = prefix + "VuskLevel";
    public const string CurrentDay = prefix + "CurrentDay";
    public const string XPVusk = prefix + "XPVusk";
    public const string XPNeeded = prefix + "XPNeeded";
    public const string CurrentBellForLevel = prefix + "CurrentBellForLevel";
    public const string MaxVusk = prefix + "MaxVusk";
    public const string MaxBellForLevel = prefix + "MaxBellForLevel";
    public const string NoTitle = prefix + "NoTitle";
    public const string allTimeSpent = prefix + "allTimeSpent";
    public const string currentTimeSpent = prefix + "currentTimeSpent";
    public const string bestTimeSpent = prefix + "bestTimeSpent";
    /// <summary>1 once the launch of this game has paid its monks; a fresh start clears it.</summary>
    public const string gameEndRewarded = prefix + "gameEndRewarded";

    /// <summary>
    /// Scene names are written out whole, without the underscore of the key prefix, and changing
    /// that prefix does not touch them.
    /// </summary>
    public const string GameScene = "DWALM";
    public const string CreditsScene = "DWALMCredits";
    public const string OutroScene = "DWALMOutro";
    public const string OutroWithSunScene = "DWALMOutroWSun";
}
