/*
 * Packs SKUV's stored settings and progress into four strings, using base-74 numbers joined by
 * full stops. getSKUVCodes must run before the four properties are read, as they are null until
 * then, and again after the store changes. Absent keys are encoded as their defaults.
 */
using Zekt.Games.PixelBattle;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Codes;

/// <summary>The four SKUV codes, built from the "ploq_" keys and the owned stock as SKUV reads it.</summary>
public class CreateSKUVCodes
{
    string SKUV_Prefs, SKUV_Progression, SKUV_ScoreAndTime, SKUV_BestTime;
    public readonly CodeEncodeToString ourEncoder = new();

    public string SKUVPrefs => SKUV_Prefs;
    public string SKUVProgression => SKUV_Progression;
    public string SKUVScoreAndTime => SKUV_ScoreAndTime;
    public string SKUVBestTime => SKUV_BestTime;

    public void getSKUVCodes()
    {
        int nature = StoredValue.intOr(SkuvTable.hasNature, 1);
        int monster = StoredValue.intOr(SkuvTable.hasMonster, 1);
        int restrict = StoredValue.intOr(SkuvTable.hasRestrict, 1);
        // One bit per switch: 1, 2 and 4. All three on gives 7; nature and restrict alone give 5.
        SKUV_Prefs = ourEncoder.joinParts(nature + 2L * monster + 4L * restrict);
        Debug.Log("SKUV PREFS: hasNature " + nature + " hasMonster " + monster + " hasRestrict " + restrict);

        var units = SKUVAddNewPlayerUnits.getNbOfUnits();
        bool[] heroes = units.ownedHeroes();
        long heroBits = 0;
        // Hero n sets bit n − 1, so owning heroes 1 and 3 gives 1 + 4 = 5.
        for (int n = 1; n <= 6; n++)
            if (heroes[n - 1]) heroBits += 1L << (n - 1);
        // The order is part of the code's format: six counts, hero bits, level.
        long[] values =
        {
            units.nbOfCloseUnit, units.nbOfRangedUnit, units.nbOfMachineUnit, units.nbOfMonkUnit, units.nbOfSpyUnit, units.nbOfBomb,
            heroBits, StoredValue.intOr(SkuvTable.levelReached, 1),
        };
        SKUV_Progression = ourEncoder.joinParts(values);
        Debug.Log("SKUV PROGRESSION: " + string.Join(" ", values));

        SKUV_ScoreAndTime = ourEncoder.joinParts(CodeValues.truncated(StoredValue.floatOr(SkuvTable.allTimeSpent, 0)));
        // A best never set is written as a reserved number, since 0 would read as a real time.
        SKUV_BestTime = ourEncoder.joinParts(LocalSave.HasFloatKey(SkuvTable.bestTime)
            ? CodeValues.truncated(LocalSave.GetFloat(SkuvTable.bestTime))
            : CodeValues.MissingBestTime);
        Debug.Log("SKUV TIMES: " + SKUV_ScoreAndTime + " best " + SKUV_BestTime);
    }
}
