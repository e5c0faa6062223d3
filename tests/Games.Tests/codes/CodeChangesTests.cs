/*
 * Checks the list of changes shown before a typed code is accepted. Each case fills a temporary
 * store, types a code into EnterCode and compares warningChanges with the expected lines, where a
 * value equal to the stored one has no line. Digits writes numbers in the codes' own base, so most
 * cases can state them in decimal. The last test confirms one question and checks that the next
 * describes its own code.
 */
using Zekt.Games.Codes;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.Codes;

/// <summary>The question about a code lists what it changes: the value now beside the code's value, for each that differs.</summary>
public class CodeChangesTests
{
    static readonly CodeEncodeToString encoder = new();

    /// <summary>
    /// Encoding needs a store to be up, and the case data is built outside any test's store, so a
    /// short-lived one is opened for each number.
    /// </summary>
    static string Digits(long value)
    {
        using var _ = new TempStore();
        return encoder.ConvertToBase(value);
    }

    /// <summary>
    /// Each case is the stored values, the code and the expected lines. Several numbers are packed:
    /// 5 + 16 + 32 + 64 is difficulty 5 with three options on, 8188 has eleven bits set for eleven
    /// figures, hero mask 5 is 1 + 4 for heroes 1 and 3, and 10,000,007 is a counter of 7 above an
    /// offset of 10,000,000. Bells are stored from 0 and shown from 1, so 203 reads Vusk 2, bell 4.
    /// In the mode case levelReached1 gives no line, because the code concerns the level after two
    /// finished modes.
    /// </summary>
    public static TheoryData<(string key, object value)[], string, string> StoresCodesAndChanges => new()
    {
        {
            new (string, object)[] { ("difficulty", 3), ("showArrows", 0) },
            "*A" + Digits(5 + 16 + 32 + 64),
            "Difficulty: from Hard to Insane\nArrows: from off to on"
        },
        // Absent keys read as the games read them: normal difficulty, every option on.
        { Array.Empty<(string, object)>(), "*A" + Digits(2 + 16 + 32 + 64), EnterCode.nothingChangesMessage },
        {
            new (string, object)[] { ("ploq_unitSpyPlayer", 120), ("ploq_unitHero2", true) },
            "*U0.0.0.0." + Digits(4000) + ".0.5.1",
            "Spies: from 120 to 4000\nHeroes: from 2 to 1, 3"
        },
        {
            new (string, object)[] { ("bestTimeSpent0", 3725f), ("bestTimeSpent2", 61f) },
            "*DYQw3d.YQw3d.YQw3d.YQw3d.YQw3d." + Digits(10_100_000),
            "Best time in mode A: from 1 hours 2 minutes 5 seconds to none\nBest time in mode C: from 1 minutes 1 seconds to none"
        },
        {
            new (string, object)[] { ("smallFound", 4 + 8), ("currentMode", 1), ("modeFinished", 1), ("levelReached1", 11) },
            "*B" + Digits(8188) + "." + Digits(4 + 256 * 2 + 65536 * 2) + ".0",
            "Secret figures found: from 2 of 11 to 11 of 11\nMode: from B to C\nModes finished: from 1 to 2\nHighest level open in mode C: from 1 to 4"
        },
        { new (string, object)[] { ("DWALM_CurrentVusk", 2) }, "*N3.3", "Vusk: from 2 to 3\nBell: from 1 to 4" },
        { new (string, object)[] { ("DWALM_MaxBellForLevel", 203) }, "*O1.0.1.5V." + Digits(305) + ".1", "Furthest bell: from Vusk 2, bell 4 to Vusk 3, bell 6" },
        { new (string, object)[] { ("ploq_hasRestrict", 1) }, "*T3", "Free painting: from off to on" },
        // Every change is listed, however many.
        {
            Array.Empty<(string, object)>(),
            "*C1.2.3.4.5." + Digits(10_000_007),
            "Time in mode A: from 0 seconds to 1 seconds\nTime in mode B: from 0 seconds to 2 seconds\nTime in mode C: from 0 seconds to 3 seconds\n"
                + "Time in mode D: from 0 seconds to 4 seconds\nTime in mode E: from 0 seconds to 5 seconds\nMode D counter: from 0 to 7"
        },
    };

    [Theory]
    [MemberData(nameof(StoresCodesAndChanges))]
    public void TheQuestionListsEachValueThatChanges((string key, object value)[] stored, string code, string changes)
    {
        using var t = new TempStore();
        foreach (var (key, value) in stored)
        {
            // The value's runtime type picks the setter, so a case must write 61f, not 61, for a
            // float key. Anything else must be a bool or the cast throws.
            if (value is int i) LocalSave.SetInt(key, i);
            else if (value is float f) LocalSave.SetFloat(key, f);
            else LocalSave.SetBool(key, (bool)value);
        }
        var entry = new GameObject("entry").AddComponent<EnterCode>();
        entry.addOneOrSeveralCodes(code);
        Assert.False(entry.isConfirmShown, entry.confirmMessage);
        Assert.Equal(changes, entry.warningChanges);
    }

    [Fact]
    public void EachQuestionInTurnShowsTheChangesOfItsOwnCode()
    {
        using var t = new TempStore();
        var entry = new GameObject("entry").AddComponent<EnterCode>();
        // Questions follow the order of the lines: 90 seconds of play time first, then a best time
        // of 30.
        entry.addOneOrSeveralCodes("*V" + Digits(90) + "\n*W" + Digits(30));
        Assert.Equal("Time played: from 0 seconds to 1 minutes 30 seconds", entry.warningChanges);
        entry.confirmLastAction();
        Assert.Equal("Best time: from none to 30 seconds", entry.warningChanges);
    }
}
