using Zekt.Games.Persistence;

namespace Zekt.Games.Codes;

/// <summary>The four TRUVIK codes, built from the "truvik_" keys.</summary>
public class CreateTRUVIKCodes
{
    string Truvik_Prefs, Truvik_Progression, Truvik_ScoreAndTime, Truvik_BestTime;
    public readonly CodeEncodeToString ourEncoder = new();

    public string TruvikPrefs => Truvik_Prefs;
    public string TruvikProgression => Truvik_Progression;
    public string TruvikScoreAndTime => Truvik_ScoreAndTime;
    public string TruvikBestTime => Truvik_BestTime;

    public void getTruvikCodes()
    {
        Truvik_Prefs = GetCurrentCodes.prefsCode(ourEncoder, "truvik_", "TRUVIK");

        int smallFound = StoredValue.intOr("truvik_smallFound", 0);
        int mode = StoredValue.intOr("truvik_currentMode", 0);
        int pieces = StoredValue.intOr("truvik_nbOfPiecesFound", 0);
        Truvik_Progression = ourEncoder.joinParts(smallFound, mode, pieces);
        Debug.Log("TRUVIK PROGRESSION: smallFound " + smallFound + " currentMode " + mode + " pieces " + pieces);

        Truvik_ScoreAndTime = ourEncoder.joinParts(GetCurrentCodes.modeTimes("truvik_allTimeSpent", 0)
            .Append(CodeKeys.truncated(StoredValue.floatOr("truvik_currentTimeAllocated", 0)) + CodeKeys.CounterOffset).ToArray());
        Debug.Log("TRUVIK TIMES: " + Truvik_ScoreAndTime);

        Truvik_BestTime = ourEncoder.joinParts(GetCurrentCodes.modeTimes("truvik_bestTimeSpent", CodeKeys.MissingBestTime));
        Debug.Log("TRUVIK BEST TIMES: " + Truvik_BestTime);
    }
}
