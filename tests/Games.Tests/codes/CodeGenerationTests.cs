/*
 * Checks the codes that sum up each game's saved progress, from stored keys to the text shown in
 * the GetCurrentCodes panel. Each test opens a TempStore first, writes keys through LocalSave,
 * asks the panel or a code creator to build its codes, and compares the resulting strings. A code
 * is a row of base 74 numbers joined by full stops; the panel's text puts a star and a letter in
 * front, which the properties leave out.
 */
using Zekt.Games.Codes;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests;

public class CodeGenerationTests
{
    static GetCurrentCodes Panel() => new GameObject("codes").AddComponent<GetCurrentCodes>();

    [Fact]
    public void AFreshInstallationShowsTheDefaultCodes()
    {
        using var t = new TempStore();
        var panel = Panel();
        panel.showDWALM();
        // The long digits are defaults for keys that were never stored: 5V is 400 and YQw3d is
        // 1000000000. In the ZEKT and TRUVIK texts below, PpBA is 10000000, the offset of a
        // counter that stands at zero.
        Assert.Equal("    DWALM\n Preferences: *N1.0\n Progression: *O1.0.1.5V.0.1\n Scores and Times: *P0.0\n Best Time: *QYQw3d", panel.shownText);
        panel.showZekt();
        Assert.Equal("    ZEKT\n Preferences: *A1f\n Progression: *B0.0.0\n Scores and Times: *C0.0.0.0.0.PpBA\n Best Scores and Times: *DYQw3d.YQw3d.YQw3d.YQw3d.YQw3d.P=Vb", panel.shownText);
        panel.showTRUVIK();
        Assert.Equal("    TRUVIK\n Preferences: *H1f\n Progression: *I0.0.0\n Scores and Times: *J0.0.0.0.0.PpBA\n Best Time: *KYQw3d.YQw3d.YQw3d.YQw3d.YQw3d", panel.shownText);
        panel.showSKUV();
        Assert.Equal("    SKUV\n Preferences: *T7\n Progression: *U0.0.0.0.0.0.0.1\n Scores and Times: *V0\n Best Time: *WYQw3d", panel.shownText);
    }

    [Fact]
    public void EnablingThePanelShowsZektAndTellsTheInterface()
    {
        using var t = new TempStore();
        string told = null;
        var go = new GameObject("codes");
        // The object is inactive while the component is added, so the listener is in place before
        // SetActive enables the panel and the text is announced.
        go.SetActive(false);
        var panel = go.AddComponent<GetCurrentCodes>();
        panel.textShown += text => told = text;
        go.SetActive(true);
        Assert.StartsWith("    ZEKT\n Preferences: *A1f", told);
        Assert.Equal("1f", panel.ZektPrefs);
    }

    // Keys stored, then the code they must produce (the letter is part of the expected code).
    public static TheoryData<string, Action, Func<GetCurrentCodes, string>, string> StoredKeysAndCodes => new()
    {
        { "ZEKT prefs, difficulty 2, all on", () => LocalSave.SetInt("difficulty", 2), p => "A" + p.ZektPrefs, "A1f" },
        { "ZEKT prefs, all off", () => { LocalSave.SetInt("difficulty", 5); LocalSave.SetInt("transparentChars", 0); LocalSave.SetInt("showHints", 0); LocalSave.SetInt("showArrows", 0); }, p => "A" + p.ZektPrefs, "A5" },
        { "ZEKT progression", () => { LocalSave.SetInt("modeFinished", 2); LocalSave.SetInt("levelReached2", 7); LocalSave.SetInt("currentMode", 1); LocalSave.SetInt("smallFound", 8188); LocalSave.SetInt("nbOfPiecesFound", 75); }, p => "B" + p.ZektProgression, "B1bn.C4m.11" },
        { "ZEKT progression in mode A reads the key the board writes", () => { LocalSave.SetInt("levelReached", 9); LocalSave.SetInt("levelReached0", 4); }, p => "B" + p.ZektProgression, "B0.9.0" },
        { "ZEKT times truncate and offset the counter", () => { LocalSave.SetFloat("allTimeSpent0", 74.9f); LocalSave.SetFloat("allTimeSpent4", 10f); LocalSave.SetFloat("currentTimeAllocated", -35.7f); }, p => "C" + p.ZektScoreAndTime, "C10.0.0.0.A.PpAo" },
        { "ZEKT best score present", () => { LocalSave.SetFloat("bestTimeSpent1", 400f); LocalSave.SetFloat("bestScoreMode3", 20.2f); }, p => "D" + p.ZektBestScoreAndTime, "DYQw3d.5V.YQw3d.YQw3d.YQw3d.PpBV" },
    };

    /// <summary>
    /// The preferences add 112 for the three switches to the difficulty, so 2 gives 114, "1f". The
    /// middle progression number is currentMode * 65536 + modeFinished * 256 + level: 65536 + 512 +
    /// 7 = 66055, "C4m". The level's key is chosen by modeFinished, not currentMode. Times drop
    /// their fraction, so 74.9 gives 74, "10". The time counter is truncated toward zero and then
    /// offset: -35.7 gives 10000000 - 35, "PpAo", which keeps a negative counter readable.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredKeysAndCodes))]
    public void StoredKeysGiveTheirZektCodes(string _, Action store, Func<GetCurrentCodes, string> code, string expected)
    {
        using var t = new TempStore();
        store();
        var panel = Panel();
        // The properties read by code are filled here, so the keys must be stored before this
        // call.
        panel.showZekt();
        Assert.Equal(expected, code(panel));
    }

    [Theory]
    [InlineData(new[] { 1, 3 }, "5")]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, "$")]
    [InlineData(new int[0], "0")]
    public void SkuvHeroesAreBitsOfTheSeventhNumber(int[] heroes, string bits)
    {
        using var t = new TempStore();
        foreach (int n in heroes) LocalSave.SetBool("ploq_unitHero" + n, true);
        // Hero 2 is always stored, as false when it is not in the list, so a stored false must
        // count the same as a missing key.
        LocalSave.SetBool("ploq_unitHero" + 2, heroes.Contains(2));
        var codes = new CreateSKUVCodes();
        codes.getSKUVCodes();
        // Hero n sets the bit worth 2 to the power n - 1: heroes 1 and 3 give 1 + 4 = 5, and all
        // six give 63, the digit "$".
        Assert.Equal(bits, codes.SKUVProgression.Split('.')[6]);
    }

    [Fact]
    public void SkuvStockIsWrittenInCodeOrderAndNegativesAsZero()
    {
        using var t = new TempStore();
        string[] keys = { "ploq_unitClosePlayer", "ploq_unitRangedPlayer", "ploq_unitTanksPlayer", "ploq_unitMonkPlayer", "ploq_unitSpyPlayer", "ploq_bombsPlayer" };
        for (int i = 0; i < keys.Length; i++) LocalSave.SetInt(keys[i], i + 1);
        LocalSave.SetInt("ploq_levelReached", -4);
        LocalSave.SetInt("ploq_hasMonster", 0);
        LocalSave.SetFloat("ploq_allTimeSpent", 75.5f);
        LocalSave.SetFloat("ploq_bestTime", 1e17f);
        var codes = new CreateSKUVCodes();
        codes.getSKUVCodes();
        // The first six numbers follow the order of keys, the seventh is the empty hero set, and
        // the last is the level, where -4 becomes 0.
        Assert.Equal("1.2.3.4.5.6.0.0", codes.SKUVProgression);
        // Without the monster the preference number drops by 2 from its default of 7.
        Assert.Equal("5", codes.SKUVPrefs);
        Assert.Equal("11", codes.SKUVScoreAndTime);
        // This time is far beyond an int, so it must pass through a long. The expected text uses
        // the same cast because a float cannot hold 1e17 exactly.
        Assert.Equal(new CodeEncodeToString().ConvertToBase((long)1e17f), codes.SKUVBestTime);
    }

    [Fact]
    public void DwalmReadsItsProgressKeysWhenPresent()
    {
        using var t = new TempStore();
        LocalSave.SetInt("DWALM_CurrentVusk", 2);
        LocalSave.SetInt("DWALM_CurrentBellForLevel", 3);
        LocalSave.SetInt("DWALM_CurrentDay", 12);
        LocalSave.SetFloat("DWALM_XPVusk", 75.9f);
        LocalSave.SetInt("DWALM_MaxBellForLevel", 203);
        LocalSave.SetInt("DWALM_MaxVusk", 2);
        LocalSave.SetFloat("DWALM_bestTimeSpent", 10f);
        var codes = new CreateDWALMCodes();
        codes.getDWALMCodes();
        Assert.Equal("2.3", codes.DWALMPrefs);
        // Day 12 is C, 75.9 is cut to 75, "11", and 203 = 2 * 74 + 55 is "2u". The third and
        // fourth numbers have no key stored here and keep their defaults of 1 and 400.
        Assert.Equal("C.11.1.5V.2u.2", codes.DWALMProgression);
        Assert.Equal("A", codes.DWALMBestTime);
    }
}
