using Zekt.Games.Persistence;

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
        int currentVusk = StoredValue.intOr("DWALM_CurrentVusk", 1);
        int currentBell = StoredValue.intOr("DWALM_CurrentBellForLevel", 0);
        DWALM_Prefs = ourEncoder.joinParts(currentVusk, currentBell);
        Debug.Log("DWALM PREFS: CurrentVusk " + currentVusk + " CurrentBellForLevel " + currentBell);

        int day = StoredValue.intOr("DWALM_CurrentDay", 1);
        float xp = StoredValue.floatOr("DWALM_XPVusk", 0);
        int level = StoredValue.intOr("DWALM_VuskLevel", 1);
        float xpNeeded = StoredValue.floatOr("DWALM_XPNeeded", 400);
        int maxBell = StoredValue.intOr("DWALM_MaxBellForLevel", 0);
        int maxVusk = StoredValue.intOr("DWALM_MaxVusk", 1);
        DWALM_Progression = ourEncoder.joinParts(day, CodeKeys.truncated(xp), level, CodeKeys.truncated(xpNeeded), maxBell, maxVusk);
        Debug.Log("DWALM PROGRESSION: CurrentDay " + day + " XpVusk " + xp + " LevelVusk " + level + " XpNeeded " + xpNeeded + " MaxBellForLevel " + maxBell + " MaxVusk " + maxVusk);

        float all = StoredValue.floatOr("DWALM_allTimeSpent", 0);
        float current = StoredValue.floatOr("DWALM_currentTimeSpent", 0);
        DWALM_ScoreAndTime = ourEncoder.joinParts(CodeKeys.truncated(all), CodeKeys.truncated(current));
        Debug.Log("DWALM TIMES: allTimeSpent " + all + " currentTimeSpent " + current);

        DWALM_BestTime = ourEncoder.joinParts(LocalSave.HasFloatKey("DWALM_bestTimeSpent")
            ? CodeKeys.truncated(LocalSave.GetFloat("DWALM_bestTimeSpent"))
            : CodeKeys.MissingBestTime);
        Debug.Log("DWALM BEST TIME: " + DWALM_BestTime);
    }
}
