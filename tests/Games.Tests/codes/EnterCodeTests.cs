/*
 * Checks how EnterCode turns pasted text into queued questions, stored keys and messages. Each
 * test opens a TempStore before it touches EnterCode or LocalSave, hands text to
 * addOneOrSeveralCodes, and then, where questions are queued, may confirm or cancel them. Codes
 * marked by a star store nothing until a question is confirmed, while hero lines write to the
 * store at once. Results are read back through LocalSave, in many tests after Restart, to show
 * that they reached the save file. The tables CodesAndKeys and RefusedCodes hold accepted and
 * refused values, and Digits spells the numbers that would be hard to check as code text.
 */
using Zekt.Games.Codes;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests;

public class EnterCodeTests
{
    /// <summary>
    /// Call it with a TempStore open: what the component stores goes through the static LocalSave,
    /// not through an object handed to it.
    /// </summary>
    static EnterCode Entry() => new GameObject("entry").AddComponent<EnterCode>();

    /// <summary>
    /// Answers yes until the queue is empty. The loop relies on confirmLastAction taking one entry
    /// off at each call; an entry left in place would hang the test.
    /// </summary>
    static void ConfirmAll(EnterCode entry)
    {
        while (entry.pendingListOfAction.Count > 0) entry.confirmLastAction();
    }

    static readonly CodeEncodeToString encoder = new();

    /// <summary>Encodes a number for the cases below; encoding logs, and the cases are built before any test runs.</summary>
    static string Digits(long value)
    {
        // Disposed on return, so a table with many Digits calls opens and closes one store for
        // each, and none is still open when a test makes its own.
        using var _ = new TempStore();
        // The base is 74, as the cases show: 10 is 74 and 11 is 75. Digits 0 to 9 come first, then
        // A as 10, with the letter O left out, so V is 30 and 5V is 5 * 74 + 30 = 400.
        return encoder.ConvertToBase(value);
    }

    // One code, then the keys it must leave in the store once confirmed; null: no such key at all.
    public static TheoryData<string, (string key, object value)[]> CodesAndKeys => new()
    {
        { "*A1f", new (string, object)[] { ("difficulty", 2), ("transparentChars", 1), ("showHints", 1), ("showArrows", 1) } },
        { "*A7", new (string, object)[] { ("difficulty", 7), ("transparentChars", 0), ("showHints", 0), ("showArrows", 0) } },
        { "*B1bn.C4m.11", new (string, object)[] { ("smallFound", 8188), ("currentMode", 1), ("modeFinished", 2), ("levelReached2", 7), ("nbOfPiecesFound", 75) } },
        { "*B0.9.0", new (string, object)[] { ("currentMode", 0), ("modeFinished", 0), ("levelReached", 9) } },
        // A level of 0 is "nothing reached yet" in that mode: its first level must still open.
        { "*B0.0.0", new (string, object)[] { ("modeFinished", 0), ("levelReached", 1) } },
        { "*B0." + Digits(256 * 3) + ".0", new (string, object)[] { ("modeFinished", 3), ("levelReached3", 1) } },
        // Everything finished: play goes on in mode A.
        { "*B" + Digits(8188) + "." + Digits(12 + 256 * 5) + "." + Digits(1500), new (string, object)[] { ("smallFound", 8188), ("currentMode", 0), ("modeFinished", 5), ("levelReached5", 12), ("nbOfPiecesFound", 1500) } },
        { "*C10.0.0.0.A.PpAo", new (string, object)[] { ("allTimeSpent0", 74f), ("allTimeSpent3", 0f), ("allTimeSpent4", 10f), ("currentTimeAllocated", -35f) } },
        // The values written for a best never set leave no best: a mode never finished is not a finish.
        { "*DYQw3d.5V.1.2.3.PpBV", new (string, object)[] { ("bestTimeSpent1", 400f), ("bestTimeSpent0", null), ("bestTimeSpent4", 3f), ("bestScoreMode3", 20f) } },
        { "*D1.YQw3d.YQw3d.YQw3d.YQw3d." + Digits(10_100_000), new (string, object)[] { ("bestTimeSpent0", 1f), ("bestTimeSpent1", null), ("bestTimeSpent4", null), ("bestScoreMode3", null) } },
        { "*H5", new (string, object)[] { ("truvik_difficulty", 5), ("truvik_transparentChars", 0), ("truvik_showHints", 0), ("truvik_showArrows", 0) } },
        { "*I4.4.5", new (string, object)[] { ("truvik_smallFound", 4), ("truvik_currentMode", 4), ("truvik_nbOfPiecesFound", 5), ("truvik_modeFinished", 0), ("truvik_levelReached", 1) } },
        { "*J1.2.3.4.5.PpBA", new (string, object)[] { ("truvik_allTimeSpent0", 1f), ("truvik_allTimeSpent4", 5f), ("truvik_currentTimeAllocated", 0f) } },
        { "*K1.2.3.4.5", new (string, object)[] { ("truvik_bestTimeSpent0", 1f), ("truvik_bestTimeSpent4", 5f) } },
        { "*K1.YQw3d.3.4.5", new (string, object)[] { ("truvik_bestTimeSpent0", 1f), ("truvik_bestTimeSpent1", null) } },
        { "*N5.0", new (string, object)[] { ("DWALM_CurrentVusk", 5), ("DWALM_CurrentBellForLevel", 0) } },
        { "*OC.11.1.5V.2u.2", new (string, object)[] { ("DWALM_CurrentDay", 12), ("DWALM_XPVusk", 75f), ("DWALM_VuskLevel", 1), ("DWALM_XPNeeded", 400f), ("DWALM_MaxBellForLevel", 203), ("DWALM_MaxVusk", 2) } },
        { "*P5V.A", new (string, object)[] { ("DWALM_allTimeSpent", 400f), ("DWALM_currentTimeSpent", 10f) } },
        { "*Q5V", new (string, object)[] { ("DWALM_bestTimeSpent", 400f) } },
        { "*QYQw3d", new (string, object)[] { ("DWALM_bestTimeSpent", null) } },
        { "*T5", new (string, object)[] { ("ploq_hasNature", 1), ("ploq_hasMonster", 0), ("ploq_hasRestrict", 1) } },
        { "*U1.2.3.4.5.6.5.A", new (string, object)[] {
            ("ploq_unitClosePlayer", 1), ("ploq_unitRangedPlayer", 2), ("ploq_unitTanksPlayer", 3), ("ploq_unitMonkPlayer", 4),
            ("ploq_unitSpyPlayer", 5), ("ploq_bombsPlayer", 6), ("ploq_unitHero1", true), ("ploq_unitHero2", false),
            ("ploq_unitHero3", true), ("ploq_unitHero6", false), ("ploq_levelReached", 10) } },
        { "*V11", new (string, object)[] { ("ploq_allTimeSpent", 75f) } },
        { "*WA", new (string, object)[] { ("ploq_bestTime", 10f) } },
        { "*WYQw3d", new (string, object)[] { ("ploq_bestTime", null) } },
        { "*A1f.zz", new (string, object)[] { ("difficulty", 2) } },
        { "*V00000011", new (string, object)[] { ("ploq_allTimeSpent", 75f) } },
        { "*V" + Digits(int.MaxValue), new (string, object)[] { ("ploq_allTimeSpent", (float)int.MaxValue) } },
    };

    /// <summary>
    /// A code is one letter for the game and kind, then numbers split by dots. Some numbers pack
    /// several values: in *B1bn.C4m.11 the middle one is 65536 * 1 + 256 * 2 + 7, so currentMode 1,
    /// modeFinished 2 and level 7. The level's key ends in modeFinished, hence levelReached2, but
    /// has no suffix when that is 0. Options are bits: *A1f is 74 + 40 = 114 = 2 + 16 + 32 + 64,
    /// difficulty 2 with three options on.
    /// </summary>
    [Theory]
    [MemberData(nameof(CodesAndKeys))]
    public void EachCodeWritesItsKeys(string code, (string key, object value)[] keys)
    {
        using var t = new TempStore();
        // Values of an earlier play, which a code that has none for a key must not leave behind.
        foreach (var (key, value) in keys)
            if (value == null) LocalSave.SetFloat(key, 12f);
        var entry = Entry();
        // The outer spaces must be dropped before the digits are read, since a space inside a
        // code, as in "A1 f", gets it refused.
        entry.addOneOrSeveralCodes("  " + code + "  ");
        // One code gives one question, even with more numbers than it needs: in *A1f.zz the second
        // is ignored.
        Assert.Single(entry.pendingListOfAction);
        ConfirmAll(entry);
        // Values that may be negative are written with an offset: PpBA stands for 0, PpBV for 20
        // and PpAo for -35.
        foreach (var (key, value) in keys)
        {
            // The type of the expected value picks the getter. A null needs the key to be absent
            // as int, float and bool alike; "a value" is just a non-null result that makes the
            // comparison fail.
            object stored = value switch
            {
                null => LocalSave.HasIntKey(key) || LocalSave.HasFloatKey(key) || LocalSave.HasBoolKey(key) ? "a value" : null,
                int => LocalSave.GetInt(key),
                float => LocalSave.GetFloat(key),
                _ => LocalSave.GetBool(key),
            };
            Assert.Equal(value, stored);
        }
        t.Restart();
        // Only the first key is looked up again after the restart, as int or float, so a row must
        // not start with a bool key. Where its value is null, as for *QYQw3d, the key must still
        // be missing.
        var (first, firstValue) = keys[0];
        Assert.True((firstValue != null) == (LocalSave.HasIntKey(first) || LocalSave.HasFloatKey(first)), "written to the file");
    }

    public static TheoryData<string, string> RefusedCodes => new()
    {
        { "A1 f", "\" \" is not a code character" },
        { "A1,f", "\",\" is not a code character" },
        { "AO", "\"O\" is not a code character" },
        { "A", "number 1 is empty" },
        { "P5V.", "number 2 is empty" },
        { "U;;;;;.0.0.0.0.0.0.1", "number 1 is too large" },
        { "U0.0.0.0.0.0.0." + Digits(281), "SKUV has no level 281" },
        { "B0." + Digits(6 * 65536) + ".0", "ZEKT has only 5 modes, A to E" },
        // The game never stores mode index 5: after the last mode play goes on in mode A.
        { "B0." + Digits(5 * 65536) + ".0", "ZEKT has only 5 modes, A to E" },
        { "B0." + Digits(12 + 256 * 16) + ".0", "ZEKT has only 5 modes to finish" },
        { "B0.G.0", "ZEKT has no level 16" },
        { "B1.0.0", "the secret figures include one ZEKT does not have" },
        { "B" + Digits(8192) + ".0.0", "the secret figures include one ZEKT does not have" },
        { "B0.0." + Digits(1501), "mode B of ZEKT ends at 1500 finds" },
        { "A" + Digits(128 + 2), "the arrows option can only be on or off" },
        { "A" + Digits(8), "ZEKT has no difficulty 8" },
        { "H" + Digits(64 + 15), "TRUVIK has no difficulty 15" },
        { "H" + Digits(64 * 5), "the arrows option can only be on or off" },
        { "I2.0.0", "the secret figures include one TRUVIK does not have" },
        { "I0.0." + Digits(1501), "mode B of TRUVIK ends at 1500 finds" },
        { "N6.0", "DWALM has no Vusk 6" },
        { "O0.0.1.5V.0.1", "DWALM has no day 0" },
        { "O1.0.0.5V.0.1", "the Vusk's level starts at 1" },
        { "O1.0.1.5U.0.1", "the experience for the next level is never below 400" },
        { "O1.0.1.5V." + Digits(106) + ".1", "the furthest bell reached is not one of DWALM's bells" },
        { "O1.0.1.5V." + Digits(601) + ".1", "the furthest bell reached is not one of DWALM's bells" },
        { "O1.0.1.5V.5.1", "the furthest bell reached is not one of DWALM's bells" },
        { "O1.0.1.5V.0.6", "DWALM has no Vusk 6" },
        { "P5.6", "the time of the current run is longer than the time of all runs" },
        { "T8", "the free painting option can only be on or off" },
        { "U0.0.0.0.0.0." + Digits(64) + ".1", "SKUV has only 6 heroes" },
        { "U0.0.0.0.0.0.0.0", "SKUV has no level 0" },
        { "B0." + Digits(6 * 256) + ".0", "ZEKT has only 5 modes to finish" },
        { "B0.D.0", "ZEKT has no level 13" },
        { "I0.5.0", "TRUVIK has only 5 modes, A to E" },
        { "N0.0", "DWALM has no Vusk 0" },
        { "N1.6", "DWALM has no bell 6" },
        { "O1.0.zzzzzz.5V.0.1", "number 3 is too large" },
        { "C0.0.0.0.0.10000000", "number 6 is too large" },
        { "Q;;;;;", "number 1 is too large" },
    };

    /// <summary>
    /// Each bad code is followed by the good *T5, to show that a refusal drops one code and reading
    /// goes on. Many rows sit just past a limit: 5U is 399 where 400 passes, 1501 finds fail where
    /// 1500 pass, and ZEKT level D is 13 where 12 passes. Packed numbers are judged field by field:
    /// 5 * 65536 means mode index 5, and 6 * 256 means six modes finished.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedCodes))]
    public void ACodeTheGamesCannotUseIsRefusedByNameAndNotStored(string code, string reason)
    {
        using var t = new TempStore();
        var entry = Entry();
        // A number is too large when it passes int.MaxValue. Five digits can be enough, as 74 to
        // the power of 5 is 2,219,006,624, but leading zeros do no harm: *V00000011 is accepted as
        // 75.
        entry.addOneOrSeveralCodes("*" + code + "\n*T5");
        Assert.Equal(new[] { EnterCode.typeOfAction.SKUV_Prefs }, entry.pendingListOfAction);
        Assert.True(entry.isConfirmShown);
        // The star and the closing full stop are added here, so the rows leave them out.
        Assert.Equal("The code *" + code + " was refused: " + reason + ".", entry.confirmMessage);
        ConfirmAll(entry);
        t.Restart();
        // Reads the int keys from the file itself, so one left by the refused code would show up
        // whatever its name. They are sorted because their order in the file does not matter here.
        Assert.Equal(new[] { "ploq_hasMonster", "ploq_hasNature", "ploq_hasRestrict" },
            JsonRecord.FromFileBytes<SaveGenericList>(System.IO.File.ReadAllBytes(t.savePath)).keysInt.OrderBy(k => k, StringComparer.Ordinal));
    }

    /// <summary>
    /// A missing number ends the reading, unlike a bad one. *P5V has one number where two are
    /// needed, so *T5 and the hero line are not read, while *A1f before it stays queued. With a dot
    /// at its end, P5V. counts as two numbers and is refused alone, as number 2 is empty.
    /// </summary>
    [Fact]
    public void ACodeWithTooFewNumbersStopsTheTextThereAndSaysWhatItNeeds()
    {
        using var t = new TempStore();
        var entry = Entry();
        entry.addOneOrSeveralCodes("*A1f\n*P5V\n*T5\nKMRPQWALN38");
        Assert.Equal(new[] { EnterCode.typeOfAction.ZEKT_Prefs }, entry.pendingListOfAction);
        Assert.Equal("The code *P5V needs 2 numbers separated by \".\" but has 1. It and the lines after it were not read.", entry.confirmMessage);
        // A hero line would have stored its key at once, without a question, so the missing key
        // shows that the line was not reached.
        Assert.False(LocalSave.HasBoolKey("ploq_unitHero1"));
        Assert.Contains("Code P5V has 1 parts, 2 expected", t.infoLines);
    }

    /// <summary>
    /// The panel builds its text from an empty store here, so this also shows that the codes for
    /// default values are accepted by the reader, titles and labels included.
    /// </summary>
    [Fact]
    public void PastingAPanelTextAsksEachQuestionInTurnAndThenCloses()
    {
        using var t = new TempStore();
        var panel = new GameObject("codes").AddComponent<GetCurrentCodes>();
        panel.showDWALM();
        var entry = Entry();
        int changes = 0;
        entry.warningChanged += () => changes++;
        entry.addOneOrSeveralCodes(panel.shownText);
        Assert.Equal(new[] { EnterCode.typeOfAction.DWALM_Prefs, EnterCode.typeOfAction.DWALM_Progs, EnterCode.typeOfAction.DWALM_TimeScore, EnterCode.typeOfAction.DWALM_BestTimeScore },
            entry.pendingListOfAction);
        // Four codes in one text raise the event once, when the first question appears; the others
        // just join the queue.
        Assert.Equal(1, changes);
        string[] expected =
        {
            "Do you really want to restore the preferences for DWALM? It will replace your current preferences.",
            "Do you really want to restore the progression for DWALM? It will replace your current progression.",
            "Do you really want to restore the time spent for DWALM? It will replace your current time spent.",
            "Do you really want to restore the best time for DWALM? It will replace your current best time.",
        };
        // Despite its name, confirmLastAction answers the question on show, which is the earliest
        // one left. The questions therefore come in the order of the text.
        foreach (string question in expected)
        {
            Assert.True(entry.isWarningShown);
            Assert.Equal(question, entry.warningQuestion);
            entry.confirmLastAction();
        }
        Assert.False(entry.isWarningShown);
        // Only confirmed ZEKT values ask for a scene, and this text has none.
        Assert.Null(entry.sceneToLoad);
        Assert.Contains("=== Added DWALM_Prefs for pending confirmation (1).", t.infoLines);
        Assert.Contains("=== First time: Calling  WarningWindows.", t.infoLines);
        Assert.Equal(400f, LocalSave.GetFloat("DWALM_XPNeeded"));
    }

    /// <summary>
    /// The question column runs up to the shared last sentence, so it can include the restart
    /// notice, which the ZEKT codes A, B and C have and D has not. Where 0 is not valid the rows
    /// use the lowest value that is, as in *N1.0, because a refused code would ask nothing.
    /// </summary>
    [Theory]
    [InlineData("*A1f", " the preferences for ZEKT? ZEKT will need to restart.", "preferences.")]
    [InlineData("*B0.0.0", " the progression for ZEKT? ZEKT will need to restart.", "progression.")]
    [InlineData("*C0.0.0.0.0.PpBA", " the time spent and the scores for ZEKT? ZEKT will need to restart.", "time spent and scores.")]
    [InlineData("*D0.0.0.0.0.PpBA", " the best times and scores for ZEKT?", "best times and scores.")]
    [InlineData("*H1f", " the preferences for TRUVIK?", "preferences.")]
    [InlineData("*I0.0.0", " the progression for TRUVIK?", "progression.")]
    [InlineData("*J0.0.0.0.0.PpBA", " the time spent for TRUVIK?", "time spent.")]
    [InlineData("*K0.0.0.0.0", " the best times for TRUVIK?", "best times.")]
    [InlineData("*N1.0", " the preferences for DWALM?", "preferences.")]
    [InlineData("*O1.0.1.5V.0.1", " the progression for DWALM?", "progression.")]
    [InlineData("*P0.0", " the time spent for DWALM?", "time spent.")]
    [InlineData("*Q0", " the best time for DWALM?", "best time.")]
    [InlineData("*T7", " the preferences for SKUV?", "preferences.")]
    [InlineData("*U0.0.0.0.0.0.0.1", " the progression for SKUV?", "progression.")]
    [InlineData("*V0", " the time spent for SKUV?", "time spent.")]
    [InlineData("*W0", " the best time for SKUV?", "best time.")]
    public void EachCodeAsksItsOwnQuestion(string code, string question, string subject)
    {
        using var t = new TempStore();
        var entry = Entry();
        entry.addOneOrSeveralCodes(code);
        Assert.True(entry.isWarningShown);
        Assert.Equal("Do you really want to restore" + question + " It will replace your current " + subject, entry.warningQuestion);
    }

    /// <summary>
    /// The queue holds kinds, not values. Reading *A2 replaces the values of *A1 while both entries
    /// stay queued, so the first yes already writes 2 and the second writes 2 again.
    /// </summary>
    [Fact]
    public void TwoCodesOfOneKindApplyTheLaterOneTwice()
    {
        using var t = new TempStore();
        var entry = Entry();
        entry.addOneOrSeveralCodes("*A1\n*A2");
        Assert.Equal(2, entry.pendingListOfAction.Count);
        entry.confirmLastAction();
        Assert.Equal(2, LocalSave.GetInt("difficulty"));
        entry.confirmLastAction();
        Assert.Equal(2, LocalSave.GetInt("difficulty"));
    }

    /// <summary>
    /// The scene is requested only when no question is left. The last answer may be a no, as here
    /// for *N1.0: the earlier yes to *A1f is what makes the reload necessary.
    /// </summary>
    [Fact]
    public void ConfirmedZektValuesReloadTheBoardAfterTheLastAnswer()
    {
        using var t = new TempStore();
        var entry = Entry();
        string requested = null;
        entry.sceneLoadRequested += scene => requested = scene;
        entry.addOneOrSeveralCodes("*A1f\n*N1.0");
        entry.confirmLastAction();
        Assert.Null(requested);
        entry.cancelLastAction();
        Assert.Equal("MainBoard", requested);
        Assert.False(LocalSave.HasIntKey("DWALM_CurrentVusk"));
        Assert.False(entry.isWarningShown);
    }

    [Fact]
    public void YesToAllAnswersThousandsOfQueuedQuestionsAtOnceWithTheLastValuesOfEachKind()
    {
        using var t = new TempStore();
        var entry = Entry();
        string requested = null;
        int reloads = 0;
        // Counts the requests too, since thousands of confirmed ZEKT codes must lead to a single
        // reload.
        entry.sceneLoadRequested += scene => { requested = scene; reloads++; };
        // 3000 pairs and the final *W5V make 6001 codes. questionsWaiting leaves out the one on
        // show, so it starts at 6000 and is 5999 after one answer. The remainders keep difficulty
        // within 0 to 7 and the bell within 0 to 4, so that no code is refused.
        var text = string.Concat(Enumerable.Range(0, 3000).Select(i => "*A" + i % 8 + "\n*N2." + i % 5 + "\n"));
        entry.addOneOrSeveralCodes(text + "*W5V");
        Assert.Equal(6000, entry.questionsWaiting);
        entry.confirmLastAction();
        Assert.Equal(5999, entry.questionsWaiting);

        entry.confirmAllActions();
        Assert.Empty(entry.pendingListOfAction);
        Assert.Equal(0, entry.questionsWaiting);
        Assert.False(entry.isWarningShown);
        Assert.Equal(("MainBoard", 1), (requested, reloads));
        t.Restart();
        // The last pair has i = 2999, which gives difficulty 7 and bell 4; earlier pairs of the
        // same kinds must leave no trace.
        Assert.Equal(2999 % 8, LocalSave.GetInt("difficulty"));
        Assert.Equal(2999 % 5, LocalSave.GetInt("DWALM_CurrentBellForLevel"));
        Assert.Equal(400f, LocalSave.GetFloat("ploq_bestTime"));
    }

    /// <summary>
    /// cancelAllActions does not undo a yes already given: the difficulty stays stored, and the
    /// board is still due to load because a ZEKT code was confirmed before the rest was dropped.
    /// </summary>
    [Fact]
    public void NoToAllDropsTheQuestionShownAndAllThatWaitButKeepsWhatWasConfirmed()
    {
        using var t = new TempStore();
        var entry = Entry();
        entry.addOneOrSeveralCodes("*A1f\n*N1.0\n*T5\n*WA");
        entry.confirmLastAction();
        entry.cancelAllActions();
        Assert.Empty(entry.pendingListOfAction);
        Assert.False(entry.isWarningShown);
        Assert.Equal("MainBoard", entry.sceneToLoad);
        Assert.Equal(2, LocalSave.GetInt("difficulty"));
        Assert.False(LocalSave.HasIntKey("DWALM_CurrentVusk") || LocalSave.HasIntKey("ploq_hasNature") || LocalSave.HasFloatKey("ploq_bestTime"));

        // With nothing asked, both do nothing.
        entry.confirmAllActions();
        entry.cancelAllActions();
        Assert.False(entry.isWarningShown);
    }

    /// <summary>
    /// sceneToLoad depends on the answer and not on the code entered, so a ZEKT code answered with
    /// no leaves it null.
    /// </summary>
    [Fact]
    public void CancelledZektValuesDoNotReload()
    {
        using var t = new TempStore();
        var entry = Entry();
        entry.addOneOrSeveralCodes("*A1f");
        entry.cancelLastAction();
        Assert.Null(entry.sceneToLoad);
        Assert.False(LocalSave.HasIntKey("difficulty"));
    }

    /// <summary>
    /// A hero code must fill its line exactly. Case is ignored, but a space at either end, or the
    /// carriage return left by a CRLF line end, makes it no match, though star codes allow both.
    /// Hero 3 can be reached by three spellings.
    /// </summary>
    [Theory]
    [InlineData("KMRPQWALN38", 1)]
    [InlineData("kmrpqwaln38", 1)]
    [InlineData("PwNkQr4Mb9e", 2)]
    [InlineData("QPWNRK83", 3)]
    [InlineData("QWNRK83", 3)]
    [InlineData("PWNRK83", 3)]
    [InlineData("mqb34kw", 4)]
    [InlineData("WKPNMBQLXSA", 5)]
    [InlineData("RNXVQPE", 6)]
    [InlineData("KMRPQWALN38 ", 0)]
    [InlineData("KMRPQWALN38\r\nnext", 0)]
    [InlineData(" KMRPQWALN38", 0)]
    public void AHeroCodeLineUnlocksItsHeroAtOnce(string text, int hero)
    {
        using var t = new TempStore();
        var entry = Entry();
        entry.addOneOrSeveralCodes(text);
        // Looks at all six keys, so that a line which unlocks a hero besides its own would fail.
        for (int n = 1; n <= 6; n++) Assert.Equal(n == hero, LocalSave.HasBoolKey("ploq_unitHero" + n));
        Assert.True(entry.isConfirmShown);
        if (hero == 0)
        {
            Assert.Equal(EnterCode.nothingFoundMessage, entry.confirmMessage);
            return;
        }
        Assert.Equal("You unlocked the hero " + hero + "! Go in SKUV to discover it", entry.confirmMessage);
        // Nothing was confirmed before this restart: a hero is stored as soon as its line is read,
        // without a question.
        t.Restart();
        Assert.True(LocalSave.GetBool("ploq_unitHero" + hero));
    }

    /// <summary>
    /// The first line unlocks hero 3 and the second, another spelling, finds it unlocked and adds
    /// 50 spies: 7 + 50 = 57. The bonus is tied to the hero and not to the spelling, so none of the
    /// three spellings pays it again.
    /// </summary>
    [Fact]
    public void TheSameHeroTwiceGivesFiftySpiesOnceAndBothMessages()
    {
        using var t = new TempStore();
        LocalSave.SetInt("ploq_unitSpyPlayer", 7);
        var entry = Entry();
        entry.addOneOrSeveralCodes("QPWNRK83\nqwnrk83");
        Assert.Equal(2, entry.nbOfPasswordAdded);
        Assert.Equal("You unlocked the hero 3! Go in SKUV to discover it\nBut the hero 3 was already unlocked. I got you a small bonus to compensate...", entry.confirmMessage);
        Assert.Equal(57, LocalSave.GetInt("ploq_unitSpyPlayer"));

        // Entering the code again, later or after a restart, gives nothing more.
        entry.addOneOrSeveralCodes("PWNRK83\nQPWNRK83");
        t.Restart();
        Entry().addOneOrSeveralCodes("QWNRK83");
        // This message belongs to the first entry object and was set before the restart, one line
        // for each of its two codes. The new object made after the restart is judged by the spy
        // count alone.
        Assert.Equal("But the hero 3 was already unlocked, and its small bonus was already given.\n"
            + "But the hero 3 was already unlocked, and its small bonus was already given.", entry.confirmMessage);
        Assert.Equal(57, LocalSave.GetInt("ploq_unitSpyPlayer"));
    }

    /// <summary>
    /// The bonus does not depend on how the hero was won: heroes 2 and 5 are set straight in the
    /// store here. Each pays 50 once, and the repeated line for hero 2 pays nothing, which makes
    /// 100.
    /// </summary>
    [Fact]
    public void AHeroWonInSkuvGivesItsBonusOnceAndEachHeroHasItsOwn()
    {
        using var t = new TempStore();
        LocalSave.SetBool("ploq_unitHero2", true);
        LocalSave.SetBool("ploq_unitHero5", true);
        var entry = Entry();
        entry.addOneOrSeveralCodes("PWNKQR4MB9E\nPWNKQR4MB9E\nWKPNMBQLXSA");
        Assert.Equal("But the hero 2 was already unlocked. I got you a small bonus to compensate...\n"
            + "But the hero 2 was already unlocked, and its small bonus was already given.\n"
            + "But the hero 5 was already unlocked. I got you a small bonus to compensate...", entry.confirmMessage);
        t.Restart();
        Assert.Equal(100, LocalSave.GetInt("ploq_unitSpyPlayer"));
    }

    /// <summary>
    /// A star code may follow a label on its line, and the carriage return after it must be
    /// dropped; it is not a code character, so leaving it in would get the code refused.
    /// </summary>
    [Fact]
    public void CrLfTextIsReadAsLinesForTheProgressCodes()
    {
        using var t = new TempStore();
        var entry = Entry();
        entry.addOneOrSeveralCodes("    ZEKT\r\n Preferences: *A1f\r\n Progression: *B1bn.C4m.11\r\n");
        Assert.Equal(new[] { EnterCode.typeOfAction.ZEKT_Prefs, EnterCode.typeOfAction.ZEKT_Progs }, entry.pendingListOfAction);
        ConfirmAll(entry);
        Assert.Equal(2, LocalSave.GetInt("difficulty"));
        Assert.Equal(75, LocalSave.GetInt("nbOfPiecesFound"));
        // The title line has no star and is passed over without a message, because the text did
        // hold codes that could be read.
        Assert.False(entry.isConfirmShown);
    }

    public static TheoryData<string, string> TextsWithoutAUsableCode => new()
    {
        { "*E12\nA1f\n\n*\n*  \nhello", "The code *E12 was not read: no game has codes starting with \"E\"." },
        { "*a1f", "The code *a1f was not read: no game has codes starting with \"a\"." },
        { "", EnterCode.nothingFoundMessage },
        { "\n\r\n  \nhello\n*\n\u0007", EnterCode.nothingFoundMessage },
    };

    /// <summary>
    /// An unknown first letter is reported, and case counts there, so *a1f is not *A1f. A star with
    /// nothing after it, a code without its star and plain words are skipped in silence;
    /// nothingFoundMessage appears when the text gives neither a code nor another message.
    /// </summary>
    [Theory]
    [MemberData(nameof(TextsWithoutAUsableCode))]
    public void TextWithoutAUsableCodeAsksNothingAndSaysSo(string text, string message)
    {
        using var t = new TempStore();
        var entry = Entry();
        entry.addOneOrSeveralCodes(text);
        Assert.Empty(entry.pendingListOfAction);
        Assert.False(entry.isWarningShown);
        Assert.True(entry.isConfirmShown);
        Assert.Equal(message, entry.confirmMessage);
        // Flush writes any waiting change, so a missing file means that nothing was stored and not
        // that the write is still to come.
        LocalSave.Flush();
        Assert.False(System.IO.File.Exists(t.savePath));
    }

    /// <summary>
    /// Control characters are left out of the code as quoted and named by number in the reason. A
    /// long code is cut after 40 characters, here the V and 39 ones, so pasted text cannot fill the
    /// window.
    /// </summary>
    [Fact]
    public void HostileTextIsRefusedInShortReadableMessagesAndStoresNothing()
    {
        using var t = new TempStore();
        var entry = Entry();
        string longCode = "V" + new string('1', 100_000);
        entry.addOneOrSeveralCodes("*A1\u0000f\n*T\t5\n*" + longCode + "\n" + string.Concat(Enumerable.Repeat("*E\n", 20_000)));
        Assert.Empty(entry.pendingListOfAction);
        // The text causes 3 + 20,000 = 20,003 messages. Six are written out, and the last line
        // counts the other 19,997.
        Assert.Equal(
            "The code *A1f was refused: the character U+0000 is not a code character.\n"
            + "The code *T5 was refused: the character U+0009 is not a code character.\n"
            + "The code *V" + new string('1', 39) + "... was refused: number 1 is too large.\n"
            + string.Concat(Enumerable.Repeat("The code *E was not read: no game has codes starting with \"E\".\n", 3))
            + "... and 19997 more messages.", entry.confirmMessage);
        LocalSave.Flush();
        Assert.False(System.IO.File.Exists(t.savePath));
    }

    /// <summary>
    /// Hero 4 is unlocked beforehand so that the code pays the bonus. Adding 50 to int.MaxValue -
    /// 10 would wrap to a negative count in plain int arithmetic, so the sum has to be capped.
    /// </summary>
    [Fact]
    public void TheSpyBonusStopsAtTheLargestCount()
    {
        using var t = new TempStore();
        LocalSave.SetBool("ploq_unitHero4", true);
        LocalSave.SetInt("ploq_unitSpyPlayer", int.MaxValue - 10);
        Entry().addOneOrSeveralCodes("MQB34KW");
        Assert.Equal(int.MaxValue, LocalSave.GetInt("ploq_unitSpyPlayer"));
    }
}
