/*
 * Carries a game's progress from one data folder to another through its codes. A seeded generator
 * fills a Values with valid random numbers, which go into a source store; GetCurrentCodes turns
 * that store into text, and EnterCode applies the text to a target store while the source is still
 * open. The target is restarted and compared key by key. A second test does the same with the
 * codes of all four games from an empty store, where no best time may appear.
 */
using Zekt.Games.Codes;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests;

/// <summary>
/// Codes shown on one installation and typed into another carry every value they hold: a store
/// filled with random valid values, its panel text entered into a second data folder.
/// </summary>
public class CodeRoundTripTests
{
    /// <summary>
    /// Split by type because LocalSave has a separate setter and getter for each.
    /// </summary>
    sealed class Values
    {
        public readonly Dictionary<string, int> ints = new();
        public readonly Dictionary<string, float> floats = new();
        public readonly Dictionary<string, bool> bools = new();
        /// <summary>Keys the entry writes that the codes do not carry from the source store.</summary>
        public readonly Dictionary<string, int> derivedInts = new();
    }

    /// <summary>
    /// Ranges follow what the codes can hold. Next excludes its upper bound, so Next(8) gives 0 to
    /// 7 and Next(1501) gives 0 to 1500.
    /// </summary>
    static Values Zekt(System.Random r)
    {
        var v = new Values();
        v.ints["difficulty"] = r.Next(8);
        v.ints["transparentChars"] = r.Next(2);
        v.ints["showHints"] = r.Next(2);
        v.ints["showArrows"] = r.Next(2);
        // Eleven random bits moved up by two, so bits 0 and 1 stay clear and the largest value is
        // 2047 * 4 = 8188.
        v.ints["smallFound"] = r.Next(2048) << 2;
        int finished = r.Next(6);
        // The same number also names the level key below: 0 uses "levelReached", 3 uses
        // "levelReached3". The other level keys stay unset and are not compared.
        v.ints["modeFinished"] = finished;
        // From the first level open up to the level the game stores once a mode's last level is finished.
        v.ints[finished == 0 ? "levelReached" : "levelReached" + finished] = 1 + r.Next(12);
        v.ints["currentMode"] = r.Next(5);
        v.ints["nbOfPiecesFound"] = r.Next(1501);
        for (int i = 0; i < 5; i++)
        {
            // Below one million a float holds every whole number exactly, so the truncated value
            // can be compared with plain equality.
            v.floats["allTimeSpent" + i] = (float)(r.NextDouble() * 1e6);
            v.floats["bestTimeSpent" + i] = (float)(r.NextDouble() * 1e6);
        }
        // Runs from -1000 to 1000, so negative values are carried too; -3.7 should arrive as -3.
        v.floats["currentTimeAllocated"] = (float)(r.NextDouble() * 2000 - 1000);
        v.floats["bestScoreMode3"] = (float)(r.NextDouble() * 2000 - 1000);
        return v;
    }

    static Values Truvik(System.Random r)
    {
        var v = new Values();
        v.ints["truvik_difficulty"] = r.Next(8);
        v.ints["truvik_transparentChars"] = r.Next(2);
        v.ints["truvik_showHints"] = r.Next(2);
        v.ints["truvik_showArrows"] = r.Next(2);
        v.ints["truvik_smallFound"] = r.Next(2048) << 2;
        v.ints["truvik_currentMode"] = r.Next(5);
        v.ints["truvik_nbOfPiecesFound"] = r.Next(1501);
        for (int i = 0; i < 5; i++)
        {
            v.floats["truvik_allTimeSpent" + i] = (float)(r.NextDouble() * 1e6);
            v.floats["truvik_bestTimeSpent" + i] = (float)(r.NextDouble() * 1e6);
        }
        v.floats["truvik_currentTimeAllocated"] = (float)(r.NextDouble() * 2000 - 1000);
        // Kept out of ints so that it is not put in the source store, but still expected in the
        // target after the codes are entered.
        v.derivedInts["truvik_modeFinished"] = 0;
        // The TRUVIK code carries no level: its first level stays open.
        v.derivedInts["truvik_levelReached"] = 1;
        return v;
    }

    static Values Dwalm(System.Random r)
    {
        var v = new Values();
        v.ints["DWALM_CurrentVusk"] = 1 + r.Next(5);
        v.ints["DWALM_CurrentBellForLevel"] = r.Next(6);
        v.ints["DWALM_CurrentDay"] = 1 + r.Next(5000);
        v.floats["DWALM_XPVusk"] = (float)(r.NextDouble() * 1e5);
        v.ints["DWALM_VuskLevel"] = 1 + r.Next(200);
        // Starts at 400, the value a fresh installation's code carries.
        v.floats["DWALM_XPNeeded"] = (float)(400 + r.NextDouble() * 1e5);
        // Vusk times 100 plus a bell from 0 to 5: Vusk 3 with bell 5 gives 305.
        v.ints["DWALM_MaxBellForLevel"] = (1 + r.Next(5)) * 100 + r.Next(6);
        v.ints["DWALM_MaxVusk"] = 1 + r.Next(5);
        // Drawn once and kept in a local, because the run's time is a fraction of it and must not
        // exceed it.
        float all = (float)(r.NextDouble() * 1e6);
        v.floats["DWALM_allTimeSpent"] = all;
        // The run's time is part of the time of all runs.
        v.floats["DWALM_currentTimeSpent"] = all * (float)r.NextDouble();
        v.floats["DWALM_bestTimeSpent"] = (float)(r.NextDouble() * 1e6);
        return v;
    }

    static Values Skuv(System.Random r)
    {
        var v = new Values();
        v.ints["ploq_hasNature"] = r.Next(2);
        v.ints["ploq_hasMonster"] = r.Next(2);
        v.ints["ploq_hasRestrict"] = r.Next(2);
        foreach (string key in new[] { "ploq_unitClosePlayer", "ploq_unitRangedPlayer", "ploq_unitTanksPlayer", "ploq_unitMonkPlayer", "ploq_unitSpyPlayer", "ploq_bombsPlayer" })
            v.ints[key] = r.Next(1_000_000);
        // Heroes are separate bool keys numbered 1 to 6, unlike the on/off options above, which
        // are stored as ints 0 and 1.
        for (int n = 1; n <= 6; n++) v.bools["ploq_unitHero" + n] = r.Next(2) == 1;
        v.ints["ploq_levelReached"] = 1 + r.Next(280);
        v.floats["ploq_allTimeSpent"] = (float)(r.NextDouble() * 1e6);
        v.floats["ploq_bestTime"] = (float)(r.NextDouble() * 1e6);
        return v;
    }

    /// <summary>
    /// Four games with five seeds each, 20 cases; the name picks both the generator and the panel
    /// method.
    /// </summary>
    public static TheoryData<string, int> GamesAndSeeds()
    {
        var data = new TheoryData<string, int>();
        foreach (string game in new[] { "ZEKT", "TRUVIK", "DWALM", "SKUV" })
            for (int seed = 1; seed <= 5; seed++) data.Add(game, seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(GamesAndSeeds))]
    public void EveryValueACodeCarriesArrivesInTheOtherDataFolder(string game, int seed)
    {
        // A fixed seed makes a failing case repeatable.
        var r = new System.Random(seed * 7919);
        // SKUV is the fallback here and in the switch below, so a new game needs a branch in both
        // or it would run as SKUV.
        Values v = game switch { "ZEKT" => Zekt(r), "TRUVIK" => Truvik(r), "DWALM" => Dwalm(r), _ => Skuv(r) };

        string shown;
        using (var source = new TempStore())
        {
            foreach (var e in v.ints) LocalSave.SetInt(e.Key, e.Value);
            foreach (var e in v.floats) LocalSave.SetFloat(e.Key, e.Value);
            foreach (var e in v.bools) LocalSave.SetBool(e.Key, e.Value);
            // Created while the source store is the current one, since its text is made from the
            // stored values.
            var panel = new GameObject("codes").AddComponent<GetCurrentCodes>();
            switch (game)
            {
                case "ZEKT": panel.showZekt(); break;
                case "TRUVIK": panel.showTRUVIK(); break;
                case "DWALM": panel.showDWALM(); break;
                default: panel.showSKUV(); break;
            }
            shown = panel.shownText;

            // Opened inside the source's block so that both folders exist at once; from here
            // LocalSave works on the target.
            using (var target = new TempStore())
            {
                Assert.NotEqual(source.dir, target.dir);
                var entry = new GameObject("entry").AddComponent<EnterCode>();
                entry.addOneOrSeveralCodes(shown);
                // Each game's panel shows four codes, and each one waits for its own answer.
                Assert.Equal(4, entry.pendingListOfAction.Count);
                while (entry.pendingListOfAction.Count > 0) entry.confirmLastAction();
                Assert.False(entry.isConfirmShown, entry.confirmMessage);

                // Values are compared after the restart, so they must outlast the session that
                // entered them.
                target.Restart();
                foreach (var e in v.ints.Concat(v.derivedInts)) Assert.True(e.Value == LocalSave.GetInt(e.Key), e.Key + " in " + shown);
                // Floats travel as whole numbers, truncated towards zero.
                foreach (var e in v.floats) Assert.True(MathF.Truncate(e.Value) == LocalSave.GetFloat(e.Key), e.Key + " in " + shown);
                foreach (var e in v.bools) Assert.True(e.Value == LocalSave.GetBool(e.Key), e.Key + " in " + shown);
            }
            // The entry wrote into the second folder only.
            LocalSave.Flush();
            // The source values were set without a call to Save, so a file here would mean that
            // something else saved into this folder.
            Assert.False(System.IO.File.Exists(source.savePath));
        }
    }

    /// <summary>
    /// The codes of an installation where nothing was played yet, entered into another fresh one: every
    /// board still opens its first level, and no best time stands for a finish that never happened.
    /// </summary>
    [Fact]
    public void TheCodesOfAFreshInstallationFinishNothingAndLeaveEveryFirstLevelOpen()
    {
        var shown = new List<string>();
        using (var source = new TempStore())
        {
            var panel = new GameObject("codes").AddComponent<GetCurrentCodes>();
            // One panel serves all four games and its text is replaced by each call, so it is
            // collected before the next.
            foreach (Action show in new Action[] { panel.showZekt, panel.showTRUVIK, panel.showDWALM, panel.showSKUV })
            {
                show();
                shown.Add(panel.shownText);
            }
        }
        using var target = new TempStore();
        var entry = new GameObject("entry").AddComponent<EnterCode>();
        entry.addOneOrSeveralCodes(string.Join("\n", shown));
        // Four codes from each of the four games.
        Assert.Equal(16, entry.pendingListOfAction.Count);
        entry.confirmAllActions();

        target.Restart();
        Assert.Equal(1, LocalSave.GetInt("levelReached"));
        Assert.Equal(1, LocalSave.GetInt("truvik_levelReached"));
        Assert.Equal(1, LocalSave.GetInt("ploq_levelReached"));
        // The key itself must be missing: a stored 0 would fail too, as a best time that exists
        // counts as a finish.
        foreach (string best in Enumerable.Range(0, 5).SelectMany(i => new[] { "bestTimeSpent" + i, "truvik_bestTimeSpent" + i })
                     .Concat(new[] { "bestScoreMode3", "DWALM_bestTimeSpent", "ploq_bestTime" }))
            Assert.False(LocalSave.HasFloatKey(best), best + " would count as a finish");
    }
}
