/*
 * Checks the special attacks of the heroes and the monk's conversions. Activated places a hero by
 * number, adds other units and calls activate, without which a hero fights like a plain soldier.
 * The tests call doAttackOrMovePlayer on the hero's cell instead of running a full turn, so other
 * units don't act. Sturdy gives a unit health to outlast a strike, so the damage can be read from
 * what is left.
 */
using Zekt.Games.PixelBattle;
using static Zekt.Games.Tests.PixelBattle.ArenaFixture;

namespace Zekt.Games.Tests.PixelBattle;

public class HeroTests
{
    static PixelArena Activated(int hero, int x, int y, params (int x, int y, Unit unit)[] others)
    {
        var arena = Empty().With(x, y, Player(UnitProfiles.hero(hero)));
        foreach (var (ox, oy, unit) in others) arena.With(ox, oy, unit);
        arena.activate(hero);
        return arena;
    }

    static Unit Sturdy(Unit u, int health = 1000)
    {
        u.health = health;
        return u;
    }

    [Fact]
    public void Hero_one_strikes_every_column_of_its_reach_from_its_row_up_and_is_used_up()
    {
        using var f = new GameFixture();
        // Column 109 is struck and 110 is not, which fits a reach of 10 with its high side open.
        // Rows run from 100 to 255, sparing (100, 99), and trees are not attacked.
        var arena = Activated(1, 100, 100, (95, 200, Enemy()), (109, 255, UnitProfiles.monster(false)), (110, 200, Enemy()), (100, 99, Enemy()),
            (90, 150, UnitProfiles.nature(typeOfUnit.tree)));
        arena.doAttackOrMovePlayer(100, 100, default);
        Assert.True(arena.At(95, 200).isEmpty);
        Assert.Equal(1000 - 394, arena.At(109, 255).health);
        Assert.False(arena.At(110, 200).isEmpty);
        Assert.False(arena.At(100, 99).isEmpty);
        Assert.Equal(200, arena.At(90, 150).health);
        Assert.True(arena.At(100, 100).isEmpty);
        Assert.Contains("Attack of hero 1", f.log);
    }

    [Fact]
    public void Hero_two_blasts_its_reach_box()
    {
        using var f = new GameFixture();
        // Reach 20 gives the box 80 to 119. The loss of 396 is a strength of 400 less the enemy's
        // defense of 4.
        var arena = Activated(2, 100, 100, (80, 80, Sturdy(Enemy())), (119, 119, Sturdy(Enemy())), (120, 100, Sturdy(Enemy())));
        arena.doAttackOrMovePlayer(100, 100, default);
        Assert.Equal(1000 - 396, arena.At(80, 80).health);
        Assert.Equal(1000 - 396, arena.At(119, 119).health);
        Assert.Equal(1000, arena.At(120, 100).health);
        Assert.True(arena.At(100, 100).isEmpty);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(255, false)]
    public void Hero_three_leaps_to_the_top_row_as_a_spy_and_vanishes_from_the_top_row(int y, bool lands)
    {
        using var f = new GameFixture();
        var arena = Activated(3, 40, y, (40, 255, Enemy()));
        // For y = 255 the enemy in the setup overwrites the hero on its own cell, so the hero is
        // put back here.
        if (y == 255) arena.With(40, 255, Player(typeOfUnit.hero3));
        Assert.Equal(typeOfUnit.spy, arena.doAttackOrMovePlayer(40, y, default));
        var top = arena.At(40, 255);
        Assert.Equal(lands, top.kind == typeOfUnit.spy && top.strength == 200);
        if (lands) Assert.True(arena.At(40, y).isEmpty);
    }

    [Fact]
    public void Hero_four_converts_one_enemy_a_turn_and_is_used_up_when_none_is_left()
    {
        using var f = new GameFixture();
        // After (95, 150) is converted no candidate remains: walls can't be, and (101, 90) lies
        // below the hero's row.
        var arena = Activated(4, 100, 100, (95, 150, Enemy()), (96, 120, Enemy(typeOfUnit.wall)), (101, 90, Enemy()));
        arena.doAttackOrMovePlayer(100, 100, default);
        Assert.Equal(faction.player, arena.At(95, 150).side);
        Assert.Equal(60, arena.At(95, 150).health);
        Assert.Equal(typeOfUnit.hero4, arena.At(100, 100).kind);
        arena.doAttackOrMovePlayer(100, 100, default);
        Assert.True(arena.At(100, 100).isEmpty);
        Assert.Equal(faction.enemy, arena.At(96, 120).side);
        Assert.Equal(faction.enemy, arena.At(101, 90).side);
    }

    [Fact]
    public void Hero_five_strengthens_its_side_and_itself_so_later_units_get_twice_as_much()
    {
        using var f = new GameFixture();
        // Units are strengthened in column order from the hero's current strength. Column 85 gets
        // 80, then the hero at column 100 doubles itself, and column 110 gets 160; another order
        // would change these numbers. Bombs gain nothing.
        var arena = Activated(5, 100, 100, (85, 90, Player(typeOfUnit.close)), (110, 90, Player(typeOfUnit.close)), (86, 90, Player(typeOfUnit.bomb)));
        arena.doAttackOrMovePlayer(100, 100, default);
        Assert.Equal(10 + 80, arena.At(85, 90).strength);
        Assert.Equal(600 + 4000, arena.At(85, 90).health);
        Assert.Equal(10 + 160, arena.At(110, 90).strength);
        Assert.Equal(4, arena.At(86, 90).strength);
        Assert.True(arena.At(100, 100).isEmpty);
    }

    [Fact]
    public void Hero_six_turns_every_second_cell_above_into_trees()
    {
        using var f = new GameFixture();
        // Cells at even distances from the hero turn, from its row upward: (80, 100) and (82, 102)
        // do, (81, 100) and (80, 101) don't. The tree keeps the unit's health of 60.
        var arena = Activated(6, 100, 100, (80, 100, Enemy()), (81, 100, Enemy()), (80, 101, Enemy()), (82, 102, UnitProfiles.monster(true)), (80, 98, Enemy()));
        arena.doAttackOrMovePlayer(100, 100, default);
        Assert.Equal((typeOfUnit.tree, faction.nature), (arena.At(80, 100).kind, arena.At(80, 100).side));
        Assert.Equal(60, arena.At(80, 100).health);
        Assert.Equal(faction.enemy, arena.At(81, 100).side);
        Assert.Equal(faction.enemy, arena.At(80, 101).side);
        Assert.Equal(typeOfUnit.tree, arena.At(82, 102).kind);
        Assert.Equal(faction.enemy, arena.At(80, 98).side);
    }

    [Fact]
    public void A_hero_without_its_flag_fights_like_a_soldier_and_rests_for_200()
    {
        var tired = Player(typeOfUnit.hero2);
        tired.stamina = 0;
        // (95, 95) is below hero one's row, where the special attack doesn't reach, so this hit
        // comes from the ordinary one.
        var arena = Empty().With(100, 100, Player(typeOfUnit.hero1)).With(95, 95, Sturdy(Enemy())).With(50, 50, tired);
        arena.doAttackOrMovePlayer(100, 100, default);
        arena.doAttackOrMovePlayer(50, 50, default);
        Assert.Equal(1000 - 396, arena.At(95, 95).health);
        Assert.Equal(999, arena.At(100, 100).stamina);
        Assert.Equal(200, arena.At(50, 50).stamina);
    }

    [Fact]
    public void A_monk_converts_on_turns_that_are_multiples_of_thirty_and_walls_never()
    {
        var arena = Empty().With(100, 100, Player(typeOfUnit.monk)).With(98, 99, Enemy(typeOfUnit.wall)).With(99, 101, Enemy());
        arena.iTurn = 31;
        // The destination is the monk's own cell, as the second call has to find it still there.
        arena.doAttackOrMovePlayer(100, 100, new coordInt(100, 100));
        Assert.Equal(faction.enemy, arena.At(99, 101).side);
        arena.iTurn = 60;
        arena.doAttackOrMovePlayer(100, 100, new coordInt(100, 100));
        Assert.Equal(faction.player, arena.At(99, 101).side);
        Assert.Equal(faction.enemy, arena.At(98, 99).side);
    }
}
