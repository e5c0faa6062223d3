namespace Zekt.Games;

/// <summary>The four SKUV codes, built from the "ploq_" keys and the owned stock.</summary>
public class CreateSKUVCodes
{
    string SKUV_Prefs, SKUV_Progression, SKUV_ScoreAndTime, SKUV_BestTime;
    public readonly CodeEncodeToString ourEncoder = new();

    public string SKUVPrefs => SKUV_Prefs;
    public string SKUVProgression => SKUV_Progression;
    public string SKUVScoreAndTime => SKUV_ScoreAndTime;
    public string SKUVBestTime => SKUV_BestTime;

    /// <summary>The stock keys in the order of the progression code.</summary>
    internal static readonly string[] stockKeys =
        { "ploq_unitClosePlayer", "ploq_unitRangedPlayer", "ploq_unitTanksPlayer", "ploq_unitMonkPlayer", "ploq_unitSpyPlayer", "ploq_bombsPlayer" };

    public void getSKUVCodes()
    {
        int nature = StoredValue.intOr("ploq_hasNature", 1);
        int monster = StoredValue.intOr("ploq_hasMonster", 1);
        int restrict = StoredValue.intOr("ploq_hasRestrict", 1);
        SKUV_Prefs = ourEncoder.joinParts(nature + 2L * monster + 4L * restrict);
        Debug.Log("SKUV PREFS: hasNature " + nature + " hasMonster " + monster + " hasRestrict " + restrict);

        var values = new long[8];
        for (int i = 0; i < stockKeys.Length; i++) values[i] = StoredValue.intOr(stockKeys[i], 0);
        for (int n = 1; n <= 6; n++)
            if (StoredValue.boolOr("ploq_unitHero" + n, false)) values[6] += 1L << (n - 1);
        values[7] = StoredValue.intOr("ploq_levelReached", 1);
        SKUV_Progression = ourEncoder.joinParts(values);
        Debug.Log("SKUV PROGRESSION: " + string.Join(" ", values));

        SKUV_ScoreAndTime = ourEncoder.joinParts(CodeKeys.truncated(StoredValue.floatOr("ploq_allTimeSpent", 0)));
        SKUV_BestTime = ourEncoder.joinParts(LocalSave.HasFloatKey("ploq_bestTime")
            ? CodeKeys.truncated(LocalSave.GetFloat("ploq_bestTime"))
            : CodeKeys.MissingBestTime);
        Debug.Log("SKUV TIMES: " + SKUV_ScoreAndTime + " best " + SKUV_BestTime);
    }
}
