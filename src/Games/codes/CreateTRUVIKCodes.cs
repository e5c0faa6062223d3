/*
 * Packs the stored TRUVIK values into four strings of numbers, in the order the TRUVIK decoders of
 * EnterCode expect. getTruvikCodes reads the current values, joins each group with ourEncoder and
 * keeps the results in private fields. The properties only return those fields, so they are null
 * until getTruvikCodes has run and go stale when the stored values change afterwards.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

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
        var keys = TruvikTable.keys;
        Truvik_Prefs = GetCurrentCodes.prefsCode(ourEncoder, keys, "TRUVIK");

        int smallFound = StoredValue.intOr(keys.smallFound, 0);
        int mode = StoredValue.intOr(keys.currentMode, 0);
        int pieces = StoredValue.intOr(keys.nbOfPiecesFound, 0);
        Truvik_Progression = ourEncoder.joinParts(smallFound, mode, pieces);
        Debug.Log("TRUVIK PROGRESSION: smallFound " + smallFound + " currentMode " + mode + " pieces " + pieces);

        // The counter goes last, raised by CounterOffset, which decodeTimes subtracts again; this
        // lets a counter slightly below zero survive the trip.
        Truvik_ScoreAndTime = ourEncoder.joinParts(GetCurrentCodes.modeTimes(keys.allTimeSpent, 0)
            .Append(CodeValues.truncated(StoredValue.floatOr(keys.currentTimeAllocated, 0)) + CodeValues.CounterOffset).ToArray());
        Debug.Log("TRUVIK TIMES: " + Truvik_ScoreAndTime);

        Truvik_BestTime = ourEncoder.joinParts(GetCurrentCodes.modeTimes(keys.bestTimeSpent, CodeValues.MissingBestTime));
        Debug.Log("TRUVIK BEST TIMES: " + Truvik_BestTime);
    }
}
