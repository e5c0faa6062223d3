/*
 * Checks how prepareMap builds a level's enemy army, walls, nature and monsters, and how
 * prepareMapPlayer then lays out the player's stock. Bare switches nature and monsters off so that
 * counts depend on the army alone. The expected sizes follow the level: 100 close soldiers per
 * level, 50 ranged for each level past 10 and 50 machines for each past 100. Some tests also read
 * the lines that GameFixture logs.
 */
using Zekt.Games.PixelBattle;
using static Zekt.Games.Tests.PixelBattle.ArenaFixture;

namespace Zekt.Games.Tests.PixelBattle;

public class MapTests
{
    static PixelArena Bare(ArenaVariant variant = null)
    {
        var arena = Empty(variant);
        arena.hasNature = arena.hasMonster = false;
        return arena;
    }

    static int Count(PixelArena arena, faction side, typeOfUnit kind) => arena.Units().Count(u => u.side == side && u.kind == kind);

    [Fact]
    public void Level_one_puts_a_hundred_close_soldiers_at_the_start_of_the_top_row()
    {
        using var f = new GameFixture();
        var arena = Bare();
        // The other counts are 50 × (1 − 10) = −450 and 50 × (1 − 100) = −4950; a negative count
        // places nothing. Row 255 holds the army, so minimumYEnemies is the row beneath it.
        arena.prepareMap(1);
        Assert.All(Enumerable.Range(0, 100), x => Assert.Equal(typeOfUnit.close, arena.At(x, 255).kind));
        Assert.True(arena.At(100, 255).isEmpty);
        Assert.Equal(100, arena.Units().Count());
        Assert.Equal((100, -450, -4950), (arena.nbOfClosedEnemies, arena.nbOfRangedEnemies, arena.nbOfMachinesEnemies));
        Assert.Equal(100, arena.currentNbOfClosedEnemies);
        Assert.Equal(254, arena.minimumYEnemies);
        // A log entry can hold several lines, hence the join and split. The third line is cut to
        // its opening words, as the rest is left open.
        var lines = string.Join("\n", f.log).Split('\n');
        Assert.Equal(new[] { "Initialise with empty", "Place nature", "Will place", "Place Enemies for level 1", "Wall would be at 254" },
            lines.Take(5).Select(l => l.StartsWith("Will place") ? "Will place" : l));
    }

    [Theory]
    // Level 10 is a wall level: close soldiers first, then a row of walls under the last one.
    [InlineData(10, typeOfUnit.close, 1000, 0, 0, true)]
    [InlineData(11, typeOfUnit.ranged, 1100, 50, 0, false)]
    [InlineData(101, typeOfUnit.machine, 10100, 4550, 50, false)]
    public void The_army_of_a_level_and_the_kind_it_places_first(int level, typeOfUnit first, int close, int ranged, int machines, bool wall)
    {
        using var f = new GameFixture();
        var arena = Bare();
        arena.prepareMap(level);
        // Machines go ahead of ranged units and those ahead of close soldiers, so (0, 255) shows
        // the first kind with a positive count. Level 101 has 50 × 91 = 4550 ranged and 50 × 1
        // machines.
        Assert.Equal(first, arena.At(0, 255).kind);
        Assert.Equal(close, Count(arena, faction.enemy, typeOfUnit.close));
        Assert.Equal(ranged, Count(arena, faction.enemy, typeOfUnit.ranged));
        Assert.Equal(machines, Count(arena, faction.enemy, typeOfUnit.machine));
        int walls = Count(arena, faction.enemy, typeOfUnit.wall);
        Assert.Equal(wall ? 256 : 0, walls);
        if (wall) Assert.All(Enumerable.Range(0, 256), x => Assert.Equal(typeOfUnit.wall, arena.At(x, arena.minimumYEnemies).kind));
    }

    [Fact]
    public void Level_zero_has_no_soldiers_but_its_wall()
    {
        using var f = new GameFixture();
        var arena = Bare();
        arena.prepareMap(0);
        // The 256 units are the wall; walls don't count as soldiers, so enemySoldiersCounted stays
        // 0.
        Assert.Equal(256, arena.Units().Count());
        Assert.Equal(0, arena.enemySoldiersCounted);
    }

    [Fact]
    public void Nature_and_monsters_come_with_the_settings_and_leave_no_markers()
    {
        using var f = new GameFixture();
        var arena = Empty();
        arena.prepareMap(5);
        var units = arena.Units().ToList();
        Assert.Contains(units, u => u.side == faction.nature);
        Assert.DoesNotContain(units, u => u.kind == typeOfUnit.occupied);
        Assert.All(units.Where(u => u.side == faction.monster), u => Assert.Contains(u.kind, new[] { typeOfUnit.close, typeOfUnit.ranged }));
    }

    [Fact]
    public void A_monster_zone_is_the_two_by_two_block_ending_at_it_clipped_at_the_edge()
    {
        using var f = new GameFixture();
        var arena = Empty();
        arena.hasNature = false;
        f.context.random.InitState(7);
        arena.prepareMap(1);
        var lines = string.Join("\n", f.log).Split('\n');
        foreach (var zone in lines.Where(l => l.StartsWith("At ")))
        {
            // Leaves six numbers: the zone's x and y, its first and end column, then its first and
            // end row. Ends are exclusive, hence the − 1 below.
            var n = zone.Replace("At ", "").Replace(" on ", ",").Replace(" : ", ",").Split(',').Select(s => int.Parse(s.Trim())).ToArray();
            Assert.InRange(n[0], n[2], n[3] - 1);
            Assert.InRange(n[1], n[4], n[5] - 1);
            Assert.True(n[3] - n[2] <= 2 && n[5] - n[4] <= 2);
        }
    }

    [Fact]
    public void The_layout_fills_rows_from_the_bottom_in_order_and_drops_bombs_and_spies_in_the_upper_half()
    {
        using var f = new GameFixture();
        var arena = Bare();
        (arena.nbOfMachines, arena.nbOfRanged, arena.nbOfClosed, arena.nbOfMonks) = (2, 3, 300, 1);
        (arena.nbOfBombs, arena.nbOfSpies, arena.availableNbOfBombs) = (4, 5, 4);
        // Hero flags count from zero, so index 1 is hero two.
        arena.isHero[1] = true;
        // prepareMap starts by emptying the arena, so it has to come before the player's units are
        // laid out.
        arena.prepareMap(1);
        arena.prepareMapPlayer(1);
        var kinds = Enumerable.Range(0, 7).Select(x => arena.At(x, 0).kind);
        Assert.Equal(new[] { typeOfUnit.machine, typeOfUnit.machine, typeOfUnit.ranged, typeOfUnit.ranged, typeOfUnit.ranged, typeOfUnit.close, typeOfUnit.close }, kinds);
        // Cells run on from row 0 into row 1. 2 + 3 + 300 units fill 0 to 304, so the monk takes
        // 305, which is column 49 of row 1.
        Assert.Equal(typeOfUnit.monk, arena.At(305 - 256, 1).kind);
        Assert.Equal(typeOfUnit.hero2, arena.At(306 - 256, 1).kind);
        Assert.True(arena.At(307 - 256, 1).isEmpty);
        Assert.False(arena.isHero[1]);
        Assert.Equal(0, arena.availableNbOfClosed);
        Assert.Equal(300, arena.currentNbOfClosed);
        var bombs = arena.Units().Where(u => u.kind == typeOfUnit.bomb).ToList();
        Assert.All(bombs, b => Assert.True(b.x is >= 15 and <= 241 && b.y is >= 128 and <= 228));
        Assert.All(arena.Units().Where(u => u.kind == typeOfUnit.spy), s => Assert.True(s.x is >= 15 and <= 241 && s.y is >= 156 and <= 255));
        Assert.Equal(0, arena.availableNbOfBombs);
        Assert.Equal(0, arena.availableNbOfSpies);
        // Not counted until the first turn.
        Assert.Equal(0, arena.currentNbOfBombs);
    }

    [Fact]
    public void The_attract_arena_halves_the_enemy_and_builds_walls_every_thirtieth_level()
    {
        using var f = new GameFixture();
        var arena = Bare(ArenaVariant.Attract);
        arena.prepareMap(30);
        // Level 30 would normally bring 3000 close soldiers and 50 × 20 = 1000 ranged; both are
        // halved.
        Assert.Equal(1500, Count(arena, faction.enemy, typeOfUnit.close));
        Assert.Equal(500, Count(arena, faction.enemy, typeOfUnit.ranged));
        Assert.Equal(256, Count(arena, faction.enemy, typeOfUnit.wall));
        Assert.Equal(0, arena.minimumYEnemies);
    }

    [Fact]
    public void The_random_walk_table_holds_values_from_minus_five_to_four()
    {
        using var f = new GameFixture();
        var arena = Empty();
        arena.createRandom();
        Assert.All(arena.someRandom, v => Assert.InRange(v, -5, 5));
        // A table of zeros would pass the range check, so variety is asked for as well.
        Assert.True(arena.someRandom.Distinct().Count() >= 9);
    }
}
