/*
 * Runs AttractBattle without a scene and inspects the arena it fills. The first argument of
 * prepare is the enemy's level and the second the player's, and every test calls prepare before it
 * reads units or steps frames. Tests that count armies or walls turn nature and monsters off
 * beforehand, since prepare places them according to those flags. Turns advance only through
 * frame, which the last test calls by hand.
 */
using Zekt.Games.Persistence;
using Zekt.Games.PixelBattle;

namespace Zekt.Games.Tests.PixelBattle;

/// <summary>The battles behind the SKUV credits and outro: the arena's rules with their own armies, cadence and heroes.</summary>
public class AttractBattleTests
{
    /// <summary>
    /// Counts the units standing in cells, not the arena's own running counters, so units that
    /// overwrote each other are counted once.
    /// </summary>
    static int Count(PixelArena arena, faction side, typeOfUnit kind) => arena.Units().Count(u => u.side == side && u.kind == kind);

    [Fact]
    public void Level_zero_gives_nature_and_monsters_only()
    {
        using var f = new GameFixture();
        var battle = new AttractBattle(500);
        battle.prepare(0, 0);
        var sides = battle.arena.Units().Select(u => u.side).Distinct().ToList();
        Assert.NotEmpty(sides);
        // Both levels are 0, so a single enemy or player unit anywhere would fail this.
        Assert.All(sides, s => Assert.Contains(s, new[] { faction.nature, faction.monster }));
        Assert.Contains("Place Enemies for level 0", string.Join("\n", f.log));
    }

    [Fact]
    public void Armies_follow_their_levels_and_owned_heroes_come_once_with_the_attract_profiles()
    {
        using var f = new GameFixture();
        LocalSave.SetBool("ploq_unitHero1", true);
        LocalSave.SetBool("ploq_unitHero3", true);
        // A stock in the save plays no part: the attract army comes from its level.
        LocalSave.SetInt("ploq_unitClosePlayer", 99999);
        var battle = new AttractBattle(500);
        battle.arena.hasNature = battle.arena.hasMonster = false;
        battle.prepare(120, 0);
        var a = battle.arena;
        // Level 120 gives 6000 close soldiers, 50 per level; the player's level 110 below gives
        // 5500 at the same rate.
        Assert.Equal((6000, 2750, 500), (Count(a, faction.enemy, typeOfUnit.close), Count(a, faction.enemy, typeOfUnit.ranged), Count(a, faction.enemy, typeOfUnit.machine)));
        Assert.Equal(0, Count(a, faction.player, typeOfUnit.close));
        battle.prepare(0, 110);
        Assert.Equal(new[] { 5500, 2500, 250, 100 }, new[] { typeOfUnit.close, typeOfUnit.ranged, typeOfUnit.machine, typeOfUnit.monk }.Select(k => Count(a, faction.player, k)));
        // Bombs and spies land at random cells, where one may land on another.
        Assert.Equal((20, 110), (a.nbOfSpies, a.nbOfBombs));
        // 20 spies and 110 bombs make 130 at most; the lower bound leaves room for five lost to
        // shared cells.
        Assert.InRange(Count(a, faction.player, typeOfUnit.spy) + Count(a, faction.player, typeOfUnit.bomb), 125, 130);
        // Heroes 1 and 3 were saved as owned and hero 2 was not, hence one, none and one.
        Assert.Equal((1, 0, 1), (Count(a, faction.player, typeOfUnit.hero1), Count(a, faction.player, typeOfUnit.hero2), Count(a, faction.player, typeOfUnit.hero3)));
        var hero1 = a.Units().Single(u => u.kind == typeOfUnit.hero1);
        var profile = a.At(hero1.x, hero1.y);
        Assert.Equal((40, 100, 120, 6000, 1), (profile.strength, profile.stamina, profile.defense, profile.health, profile.fightRange));
    }

    /// <summary>
    /// Level 40 is the telling case: it lies past 30 yet has no wall, so walls depend on multiples
    /// and not on a threshold.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(60, true)]
    [InlineData(10, false)]
    [InlineData(40, false)]
    public void Walls_come_every_thirtieth_level(int level, bool wall)
    {
        using var f = new GameFixture();
        var battle = new AttractBattle(500);
        battle.arena.hasNature = battle.arena.hasMonster = false;
        battle.prepare(level, 0);
        Assert.Equal(wall, battle.arena.Units().Any(u => u.kind == typeOfUnit.wall));
    }

    [Fact]
    public void A_turn_runs_every_second_frame_and_the_battle_never_ends()
    {
        using var f = new GameFixture();
        var battle = new AttractBattle(500);
        battle.prepare(1, 0);
        var turns = new List<int>();
        for (int frame = 0; frame < 6; frame++)
        {
            battle.frame();
            turns.Add(battle.arena.currentIteration);
        }
        // The first frame plays no turn; frames two, four and six do.
        Assert.Equal(new[] { 0, 1, 1, 2, 2, 3 }, turns);
        // Only the enemy is left, and it goes on fighting nobody.
        for (int frame = 0; frame < 200; frame++) battle.frame();
        // 200 more frames add 100 turns to the 3 already played.
        Assert.Equal(103, battle.arena.currentIteration);
        Assert.All(battle.arena.heroActivated, on => Assert.False(on));
    }
}
