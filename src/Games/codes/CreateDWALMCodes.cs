/*
 * Packs the saved DWALM progress into four strings of base-74 numbers joined by full stops.
 * getDWALMCodes reads the save and builds all four; the properties only return its last result, so
 * they are null until it has run. The numbers carry no names, so their order in each joinParts
 * call is the format, and whatever reads a code has to use the same order.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Codes;

/// <summary>
/// The four DWALM codes. The progress values are read as the DWALM progress object reads them:
/// each of its keys that exists replaces the object's starting value.
/// </summary>
public class CreateDWALMCodes
{
    string DWALM_Prefs, DWALM_Progression, DWALM_ScoreAndTime, DWALM_BestTime;
    public readonly CodeEncodeToString ourEncoder = new();

    public string DWALMPrefs => DWALM_Prefs;
    public string DWALMProgression => DWALM_Progression;
    public string DWALMScoreAndTime => DWALM_ScoreAndTime;
    public string DWALMBestTime => DWALM_BestTime;

    public void getDWALMCodes()
    {
        int currentVusk = StoredValue.intOr(DwalmTable.CurrentVusk, 1);
        int currentBell = StoredValue.intOr(DwalmTable.CurrentBellForLevel, 0);
        DWALM_Prefs = ourEncoder.joinParts(currentVusk, currentBell);
        Debug.Log("DWALM PREFS: CurrentVusk " + currentVusk + " CurrentBellForLevel " + currentBell);

        int day = StoredValue.intOr(DwalmTable.CurrentDay, 1);
        float xp = StoredValue.floatOr(DwalmTable.XPVusk, 0);
        int level = StoredValue.intOr(DwalmTable.VuskLevel, 1);
        float xpNeeded = StoredValue.floatOr(DwalmTable.XPNeeded, 400);
        int maxBell = StoredValue.intOr(DwalmTable.MaxBellForLevel, 0);
        int maxVusk = StoredValue.intOr(DwalmTable.MaxVusk, 1);
        DWALM_Progression = ourEncoder.joinParts(day, CodeValues.truncated(xp), level, CodeValues.truncated(xpNeeded), maxBell, maxVusk);
        Debug.Log("DWALM PROGRESSION: CurrentDay " + day + " XpVusk " + xp + " LevelVusk " + level + " XpNeeded " + xpNeeded + " MaxBellForLevel " + maxBell + " MaxVusk " + maxVusk);

        float all = StoredValue.floatOr(DwalmTable.allTimeSpent, 0);
        float current = StoredValue.floatOr(DwalmTable.currentTimeSpent, 0);
        DWALM_ScoreAndTime = ourEncoder.joinParts(CodeValues.truncated(all), CodeValues.truncated(current));
        Debug.Log("DWALM TIMES: allTimeSpent " + all + " currentTimeSpent " + current);

        // Tests for the key instead of falling back to 0, so a time that was never set gets its
        // own marker and stays distinct from a stored 0.
        DWALM_BestTime = ourEncoder.joinParts(LocalSave.HasFloatKey(DwalmTable.bestTimeSpent)
            ? CodeValues.truncated(LocalSave.GetFloat(DwalmTable.bestTimeSpent))
            : CodeValues.MissingBestTime);
        Debug.Log("DWALM BEST TIME: " + DWALM_BestTime);
    }
}
