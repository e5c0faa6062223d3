/*
 * Checks that rewards paid into saved counts stop at int.MaxValue, and that what is stored stays
 * usable afterwards. The table of rewards pairs a save key with an action; RewardsAndStarts
 * crosses its names with two starting counts, and the theory looks the action up again by name.
 * Each test opens its own store first, because LocalSave and the reward calls work on whichever
 * context is current. Two further tests cover a negative count and DWALM progress at its limits.
 */
using Zekt.Games.BellGame;
using Zekt.Games.Codes;
using Zekt.Games.Persistence;
using Zekt.Games.PixelBattle;
using Zekt.Games.Shop;
using Zekt.Games.Tests.BellGame;

namespace Zekt.Games.Tests;

/// <summary>Every reward added to a stored count stops at the largest int instead of wrapping round to a negative count.</summary>
public class SaturatingCountTests
{
    /// <summary>
    /// The lambdas run only when a test calls them, so their LocalSave writes land in that test's
    /// store and not in one present when the table is built.
    /// </summary>
    static readonly Dictionary<string, (string key, Action reward)> rewards = new()
    {
        ["ZEKT level, close"] = ("ploq_unitClosePlayer", () => SKUVAddNewPlayerUnits.zektLevelEnded(11, 2, null)),
        ["ZEKT level, ranged"] = ("ploq_unitRangedPlayer", () => SKUVAddNewPlayerUnits.zektLevelEnded(11, 0, null)),
        ["ZEKT mode, machines"] = ("ploq_unitTanksPlayer", () => SKUVAddNewPlayerUnits.zektModeFinished(null, true)),
        ["ZEKT bomb"] = ("ploq_bombsPlayer", () => SKUVAddNewPlayerUnits.zektBombExploded(0, null)),
        ["DWALM bell"] = ("ploq_unitMonkPlayer", () => SKUVAddNewPlayerUnits.dwalmLevelEnded(0, 0, null)),
        ["DWALM end"] = ("ploq_unitMonkPlayer", () => SKUVAddNewPlayerUnits.dwalmGameEnded(null)),
        ["TRUVIK picture"] = ("ploq_unitSpyPlayer", () => SKUVAddNewPlayerUnits.truvikLevelEnded(7, null)),
        ["TRUVIK mode, machines"] = ("ploq_unitTanksPlayer", () => SKUVAddNewPlayerUnits.truvikMode1Ended(7, null)),
        ["hero code again"] = ("ploq_unitSpyPlayer", () =>
        {
            // Hero 2 must already be owned for the code to count as a repeat, which pays into the
            // spy count.
            LocalSave.SetBool("ploq_unitHero2", true);
            new GameObject("entry").AddComponent<EnterCode>().unlockHero(2);
        }
        ),
        ["coins, doubled"] = ("Coins", () =>
        {
            // With doubling on, 2 × int.MaxValue already exceeds an int before anything is added
            // to the stored coins.
            LocalSave.SetBool("x2Coins", true);
            new GameObject("coins").AddComponent<GetAndAnimateCoin>().gainSomeCoins(int.MaxValue, 0, 0);
        }
        ),
    };

    public static TheoryData<string, int> RewardsAndStarts()
    {
        var data = new TheoryData<string, int>();
        // From int.MaxValue - 1 a reward has to add at least 1 to pass; from int.MaxValue it must
        // add nothing.
        foreach (string name in rewards.Keys)
            foreach (int start in new[] { int.MaxValue - 1, int.MaxValue })
                data.Add(name, start);
        return data;
    }

    [Theory]
    [MemberData(nameof(RewardsAndStarts))]
    public void ARewardOnAFullCountKeepsItAtTheLargest(string reward, int start)
    {
        using var t = new TempStore();
        var (key, give) = rewards[reward];
        LocalSave.SetInt(key, start);
        give();
        Assert.Equal(int.MaxValue, LocalSave.GetInt(key));
        // Restart flushes the writer and opens a new context on the same folder, so the second
        // read shows that the capped value also survives a reload.
        t.Restart();
        Assert.Equal(int.MaxValue, LocalSave.GetInt(key));
    }

    [Fact]
    public void ARewardOnACountLeftNegativeStartsFromNothing()
    {
        // Plain addition would give -40 + 4 = -36; the expected 4 means a negative count is taken
        // as 0 before the reward is added.
        using var t = new TempStore();
        LocalSave.SetInt("ploq_unitSpyPlayer", -40);
        SKUVAddNewPlayerUnits.truvikLevelEnded(0, null);
        Assert.Equal(4, LocalSave.GetInt("ploq_unitSpyPlayer"));
    }

    [Fact]
    public void DwalmExperienceAndLevelStopWhereTheirCodeCanStillCarryThem()
    {
        using var g = new DwalmGame();
        g.game.levelVusk = int.MaxValue;
        g.game.xpVusk = StoredValue.largestWholeFloat;
        g.game.xpNeeded = StoredValue.largestWholeFloat;
        g.game.increaseLevel();
        Assert.Equal(int.MaxValue, LocalSave.GetInt("DWALM_VuskLevel"));
        Assert.Equal(StoredValue.largestWholeFloat, LocalSave.GetFloat("DWALM_XPVusk"));
        Assert.Equal(StoredValue.largestWholeFloat, LocalSave.GetFloat("DWALM_XPNeeded"));

        var codes = new CreateDWALMCodes();
        codes.getDWALMCodes();
        var entry = new GameObject("entry").AddComponent<EnterCode>();
        // The code made from the capped progress must be accepted on entry: no confirmation
        // message, and exactly one action waiting.
        entry.addOneOrSeveralCodes("*O" + codes.DWALMProgression);
        Assert.False(entry.isConfirmShown, entry.confirmMessage);
        Assert.Single(entry.pendingListOfAction);
    }
}
