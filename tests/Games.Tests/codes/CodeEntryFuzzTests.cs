using System.IO;
using CsCheck;
using Zekt.Games.Codes;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.Codes;

/// <summary>
/// Generated texts typed into the code entry and every question answered: nothing throws, and every
/// value the entry leaves in the store is one the games themselves write.
/// </summary>
public class CodeEntryFuzzTests
{
    const string letters = "ABCDHIJKNOPQTUVW";

    // Values at and around the edges of what the games write, where a wrong bound shows.
    static readonly long[] edges =
    {
        0, 1, 2, 4, 5, 6, 7, 8, 11, 12, 13, 15, 16, 63, 64, 100, 105, 106, 127, 128, 255, 256, 280, 281, 399, 400, 500, 505, 506, 601,
        1500, 1501, 8188, 8191, 8192, 65536 * 4, 65536 * 5, 65536 * 5 + 256 * 5 + 12, 10_000_000, 10_100_000, 1_000_000_000, int.MaxValue,
    };

    static readonly Gen<long> number = Gen.Frequency(
        (4, Gen.OneOf(edges)),
        (2, Gen.Select(Gen.OneOf(edges), Gen.Int[-1, 1], (edge, step) => Math.Max(edge + step, 0))),
        (2, Gen.Int[0, 20].Select(i => (long)i)),
        (1, Gen.Int.NonNegative.Select(i => (long)i)),
        (1, Gen.Long[int.MaxValue + 1L, long.MaxValue / 2]));

    // The numbers of each kind of code on a fresh installation: codes the game writes, to be mutated.
    static readonly (char letter, long[] numbers)[] fresh =
    {
        ('A', new long[] { 114 }), ('B', new long[] { 0, 0, 0 }), ('C', new long[] { 0, 0, 0, 0, 0, 10_000_000 }),
        ('D', new long[] { 1_000_000_000, 1_000_000_000, 1_000_000_000, 1_000_000_000, 1_000_000_000, 10_100_000 }),
        ('H', new long[] { 114 }), ('I', new long[] { 0, 0, 0 }), ('J', new long[] { 0, 0, 0, 0, 0, 10_000_000 }),
        ('K', new long[] { 1_000_000_000, 1_000_000_000, 1_000_000_000, 1_000_000_000, 1_000_000_000 }),
        ('N', new long[] { 1, 0 }), ('O', new long[] { 1, 0, 1, 400, 0, 1 }), ('P', new long[] { 0, 0 }), ('Q', new long[] { 1_000_000_000 }),
        ('T', new long[] { 7 }), ('U', new long[] { 0, 0, 0, 0, 0, 0, 0, 1 }), ('V', new long[] { 0 }), ('W', new long[] { 1_000_000_000 }),
    };

    /// <summary>A code the game writes with one or two of its numbers replaced, and now and then one number too few or too many.</summary>
    static readonly Gen<(char letter, long[] numbers)> mutated =
        Gen.Select(Gen.OneOf(fresh), Gen.Int[0, 99], number, Gen.Int[0, 99], number, Gen.Int[0, 9],
            (kind, at1, value1, at2, value2, count) =>
            {
                var numbers = kind.numbers.ToList();
                numbers[at1 % numbers.Count] = value1;
                if (at2 % 2 == 0) numbers[at2 / 2 % numbers.Count] = value2;
                if (count == 0) numbers.RemoveAt(numbers.Count - 1);
                if (count == 1) numbers.Add(value2);
                return (kind.letter, numbers.ToArray());
            });

    static readonly Gen<(char letter, long[] numbers)> random =
        Gen.Select(Gen.Frequency((9, Gen.Char[letters]), (1, Gen.Char['A', 'z'])), number.Array[0, 10]);

    static readonly CodeEncodeToString encoder = new();

    /// <summary>A line of the text: how a failure names it, and the text itself, made once the store (where encoding logs) is up.</summary>
    record Line(string described, Func<string> text);

    /// <summary>A code as the panel writes it, then now and then one character replaced: a digit, a separator or one no code has.</summary>
    static readonly Gen<Line> code =
        Gen.Select(Gen.Frequency((3, mutated), (1, random)), Gen.Int[0, 5], Gen.Int[0, 40], Gen.Char["0aZ;.*_ ,\t\u00e9"],
            (numbered, mutate, at, c) => new Line(
                numbered.letter + " " + string.Join(" ", numbered.numbers) + (mutate == 0 ? " with " + c + " at " + at : ""),
                () =>
                {
                    string text = numbered.letter + string.Join(".", numbered.numbers.Select(encoder.ConvertToBase));
                    int where = 1 + at % Math.Max(text.Length - 1, 1);
                    if (mutate == 0 && text.Length > 1) text = text.Remove(where, 1).Insert(where, c.ToString());
                    return "*" + text;
                }));

    static readonly Gen<Line> noise = Gen.Char["*.\n\r ABHNTUW0189az;!#=_,\u0000\u00e9\u4e2d"].Array[0, 50]
        .Select(a => new string(a)).Select(s => new Line(s, () => s));

    static readonly Gen<Line> heroCode = Gen.OneOf("KMRPQWALN38", "qpwnrk83", "RNXVQPE ").Select(s => new Line(s, () => s));

    /// <summary>A text of a few lines and how its questions are answered: all at once, or one by one by the bits of <paramref name="answers"/>.</summary>
    record TypedText(Line[] lines, string lineEnd, bool yesToAll, uint answers);

    static readonly Gen<TypedText> texts =
        Gen.Select(Gen.Frequency((6, code), (2, noise), (1, heroCode)).Array[1, 5], Gen.OneOf("\n", "\r\n"), Gen.Bool, Gen.UInt,
            (lines, end, all, answers) => new TypedText(lines, end, all, answers));

    static bool bits(int value, int allowed) => (value & ~allowed) == 0;

    // What the games write for each key the entry may write; a key missing here is one the entry must not write.
    static readonly Dictionary<string, Func<int, bool>> intBounds = IntBounds();

    static Dictionary<string, Func<int, bool>> IntBounds()
    {
        Func<int, bool> onOff = v => v is 0 or 1, count = v => v >= 0;
        var bounds = new Dictionary<string, Func<int, bool>>
        {
            ["modeFinished"] = v => v is >= 0 and <= 5,
            ["truvik_modeFinished"] = v => v == 0,
            ["truvik_levelReached"] = v => v == 1,
            ["ploq_levelReached"] = v => v is >= 1 and <= 280,
            ["DWALM_CurrentVusk"] = v => v is >= 1 and <= 5,
            ["DWALM_CurrentBellForLevel"] = v => v is >= 0 and <= 5,
            ["DWALM_VuskLevel"] = v => v >= 1,
            ["DWALM_CurrentDay"] = v => v >= 1,
            ["DWALM_MaxVusk"] = v => v is >= 1 and <= 5,
            ["DWALM_MaxBellForLevel"] = v => v == 0 || (v / 100 is >= 1 and <= 5 && v % 100 <= 5),
        };
        foreach (string board in new[] { "", "truvik_" })
        {
            bounds[board + "difficulty"] = v => v is >= 0 and <= 7;
            foreach (string option in new[] { "transparentChars", "showHints", "showArrows" }) bounds[board + option] = onOff;
            bounds[board + "smallFound"] = v => bits(v, 8188);
            bounds[board + "currentMode"] = v => v is >= 0 and <= 4;
            bounds[board + "nbOfPiecesFound"] = v => v is >= 0 and <= 1500;
        }
        foreach (string level in new[] { "", "1", "2", "3", "4", "5" }) bounds["levelReached" + level] = v => v is >= 1 and <= 12;
        foreach (string option in new[] { "hasNature", "hasMonster", "hasRestrict" }) bounds["ploq_" + option] = onOff;
        foreach (string stock in new[] { "unitClosePlayer", "unitRangedPlayer", "unitTanksPlayer", "unitMonkPlayer", "unitSpyPlayer", "bombsPlayer" })
            bounds["ploq_" + stock] = count;
        return bounds;
    }

    static readonly Dictionary<string, Func<float, bool>> floatBounds = new Dictionary<string, Func<float, bool>>
    {
        ["currentTimeAllocated"] = v => v >= -10_000_000,
        ["truvik_currentTimeAllocated"] = v => v >= -10_000_000,
        ["bestScoreMode3"] = v => v >= -10_000_000,
        ["DWALM_XPVusk"] = v => v >= 0,
        ["DWALM_XPNeeded"] = v => v >= 400,
        ["DWALM_allTimeSpent"] = v => v >= 0,
        ["DWALM_currentTimeSpent"] = v => v >= 0,
        ["DWALM_bestTimeSpent"] = v => v >= 0,
        ["ploq_allTimeSpent"] = v => v >= 0,
        ["ploq_bestTime"] = v => v >= 0,
    }.Concat(Enumerable.Range(0, 5).SelectMany(i => new[] { "allTimeSpent", "bestTimeSpent", "truvik_allTimeSpent", "truvik_bestTimeSpent" }
        .Select(k => new KeyValuePair<string, Func<float, bool>>(k + i, v => v >= 0)))).ToDictionary(e => e.Key, e => e.Value);

    static readonly HashSet<string> boolKeys = Enumerable.Range(1, 6).SelectMany(n => new[] { "ploq_unitHero" + n, "ploq_heroBonusPaid" + n }).ToHashSet();

    [Fact]
    public void GeneratedTextsNeverThrowAndLeaveOnlyValuesTheGamesWrite()
    {
        // One store at a time: the store is the engine context's, so the samples run one after another.
        texts.Sample(sample =>
        {
            using var t = new TempStore();
            string text = string.Join(sample.lineEnd, sample.lines.Select(l => l.text()));
            var entry = new GameObject("entry").AddComponent<EnterCode>();
            entry.addOneOrSeveralCodes(text);
            if (sample.yesToAll) entry.confirmAllActions();
            for (uint answers = sample.answers; entry.pendingListOfAction.Count > 0; answers >>= 1)
                if ((answers & 1) == 0) entry.confirmLastAction();
                else entry.cancelLastAction();
            LocalSave.Save();
            LocalSave.Flush();
            if (!File.Exists(t.savePath)) return;
            var file = JsonRecord.FromFileBytes<SaveGenericList>(File.ReadAllBytes(t.savePath));
            for (int i = 0; i < file.keysInt.Count; i++)
            {
                string key = file.keysInt[i];
                Assert.True(intBounds.TryGetValue(key, out var ok) && ok(file.valuesInt[i]), key + " = " + file.valuesInt[i] + " after " + text);
            }
            for (int i = 0; i < file.keysFloat.Count; i++)
            {
                string key = file.keysFloat[i];
                Assert.True(floatBounds.TryGetValue(key, out var ok) && ok(file.valuesFloat[i]), key + " = " + file.valuesFloat[i] + " after " + text);
            }
            Assert.All(file.keysBool, key => Assert.Contains(key, boolKeys));
            int all = file.keysFloat.IndexOf("DWALM_allTimeSpent"), run = file.keysFloat.IndexOf("DWALM_currentTimeSpent");
            if (all >= 0 && run >= 0) Assert.True(file.valuesFloat[run] <= file.valuesFloat[all], text);
        }, iter: 5000, threads: 1, print: s => string.Join(" | ", s.lines.Select(l => l.described)));
    }
}
