/*
 * Checks what the reward methods of SKUVAddNewPlayerUnits add to the player's army. Each test
 * opens a GameFixture, calls the static methods, then reads the gain back through LocalSave, under
 * "ploq_" keys, or through getNbOfUnits. Some calls also take a ShowResults panel or a TextMesh,
 * which receives the gain for display. The expected totals count on a fixture that starts with no
 * stock, so its creation comes first.
 */
using Zekt.Games.PixelBattle;
using Zekt.Games.Boards;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.PixelBattle;

public class RewardTests
{
    /// <summary>
    /// Puts the Text and Image on the panel's own object and wires them by hand, since no scene
    /// does it here. Call it once the fixture exists.
    /// </summary>
    static ShowResults Panel()
    {
        var go = new GameObject("results");
        go.AddComponent<Image>();
        go.AddComponent<Text>();
        var panel = go.AddComponent<ShowResults>();
        panel.textToShow = go.GetComponent<Text>();
        panel.ourImage = go.GetComponent<Image>();
        return panel;
    }

    /// <summary>
    /// Close soldiers come to 5 per level in the first and third rows and 10 per level at level 10.
    /// Level 0 and a negative level earn nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 0)]
    [InlineData(10, 2, 100, 36)]
    [InlineData(6, 3, 30, 10)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-3, 2, 0, 0)]
    public void A_ZEKT_level_earns_close_and_ranged_soldiers(int level, int mode, int close, int ranged)
    {
        using var f = new GameFixture();
        // A stock of 7 shows that the reward is added to what is owned: level 1 leaves 7 + 5 = 12.
        LocalSave.SetInt("ploq_unitClosePlayer", 7);
        var panel = Panel();
        SKUVAddNewPlayerUnits.zektLevelEnded(level, mode, panel);
        Assert.Equal(7 + close, LocalSave.GetInt("ploq_unitClosePlayer"));
        Assert.Equal(ranged, LocalSave.GetInt("ploq_unitRangedPlayer"));
        // The panel gets the gain alone, 5 in the first row, not the new total of 12.
        Assert.Equal((close, ranged), (panel.nbOfClosedUnits, panel.nbOfRangedUnits));
    }

    [Fact]
    public void ZEKT_levels_one_to_six_in_mode_A_open_SKUV()
    {
        using var f = new GameFixture();
        // A null panel is accepted, and the stock still grows: 5 + 10 + 15 + 20 + 25 + 30 = 105.
        for (int level = 1; level <= 6; level++) SKUVAddNewPlayerUnits.zektLevelEnded(level, 0, null);
        Assert.Equal(105, SKUVAddNewPlayerUnits.getNbOfUnits().nbOfCloseUnit);
    }

    /// <summary>
    /// Mode 1 pays four times as much as the other mode in all three kinds of unit.
    /// </summary>
    [Theory]
    [InlineData(true, 800, 400, 80)]
    [InlineData(false, 200, 100, 20)]
    public void Finishing_a_mode_earns_an_army(bool inMode1, int close, int ranged, int machines)
    {
        using var f = new GameFixture();
        var panel = Panel();
        SKUVAddNewPlayerUnits.zektModeFinished(panel, inMode1);
        var units = SKUVAddNewPlayerUnits.getNbOfUnits();
        Assert.Equal((close, ranged, machines), (units.nbOfCloseUnit, units.nbOfRangedUnit, units.nbOfMachineUnit));
        Assert.Equal(machines, panel.nbOfTanks);
    }

    /// <summary>
    /// The rows fit one bomb per ten steps, rounded down, with a minimum of one: 25 gives 2, while
    /// 9 and 0 still give 1.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(25, 2)]
    [InlineData(1000, 100)]
    public void A_bomb_penalty_earns_bombs(int stepsBack, int bombs)
    {
        using var f = new GameFixture();
        SKUVAddNewPlayerUnits.zektBombExploded(stepsBack, null);
        Assert.Equal(bombs, LocalSave.GetInt("ploq_bombsPlayer"));
    }

    [Fact]
    public void The_bell_game_earns_monks_and_says_so()
    {
        using var f = new GameFixture();
        var tm = new GameObject("tm").AddComponent<TextMesh>();
        SKUVAddNewPlayerUnits.dwalmLevelEnded(0, 0, tm);
        Assert.Equal("+1 Monks!", tm.text);
        SKUVAddNewPlayerUnits.dwalmLevelEnded(2, 3, tm);
        Assert.Equal("+16 Monks!", tm.text);
        // Overwrites what the two levels earned, so the total below is just 30 + 50.
        LocalSave.SetInt("ploq_unitMonkPlayer", 30);
        SKUVAddNewPlayerUnits.dwalmGameEnded(tm);
        Assert.Equal(80, LocalSave.GetInt("ploq_unitMonkPlayer"));
        Assert.Equal("+50 Monks!", tm.text);
    }

    [Fact]
    public void TRUVIK_earns_spies_and_its_second_mode_machines_too()
    {
        using var f = new GameFixture();
        var panel = Panel();
        SKUVAddNewPlayerUnits.truvikLevelEnded(3, panel);
        Assert.Equal(10, LocalSave.GetInt("ploq_unitSpyPlayer"));
        Assert.Equal(10, panel.nbOfSpies);
        // Spies add up over both calls, 10 + 600 = 610; the machines go under the "Tanks" key.
        SKUVAddNewPlayerUnits.truvikMode1Ended(1, panel);
        Assert.Equal(610, LocalSave.GetInt("ploq_unitSpyPlayer"));
        Assert.Equal(900, LocalSave.GetInt("ploq_unitTanksPlayer"));
        // A negative level leaves the 610 spies alone, and a null panel is accepted.
        SKUVAddNewPlayerUnits.truvikLevelEnded(-5, null);
        Assert.Equal(610, LocalSave.GetInt("ploq_unitSpyPlayer"));
    }

    [Fact]
    public void The_stock_reads_absent_keys_as_nothing_and_a_reset_deletes_them()
    {
        using var f = new GameFixture();
        var empty = SKUVAddNewPlayerUnits.getNbOfUnits();
        Assert.Equal(0, empty.nbOfBomb);
        Assert.False(empty.isHero3);
        LocalSave.SetBool("ploq_unitHero3", true);
        LocalSave.SetInt("ploq_unitSpyPlayer", 4);
        var units = SKUVAddNewPlayerUnits.getNbOfUnits();
        Assert.True(units.isHero3);
        Assert.Equal(4, units.nbOfSpyUnit);
        SKUVAddNewPlayerUnits.resetAllUnits();
        // Looks for the keys themselves, because an absent count and a stored 0 both read as 0.
        Assert.False(LocalSave.HasBoolKey("ploq_unitHero3"));
        Assert.False(LocalSave.HasIntKey("ploq_unitSpyPlayer"));
    }
}
