using Zekt.Games.Persistence;
using Zekt.Games.PixelBattle;

namespace Zekt.Games.Tests.PixelBattle;

/// <summary>Thousands of turns over random levels, stocks, strokes and settings, checking the arena after every turn.</summary>
public class BattleSoakTests
{
    const int Turns = 10_000, TurnsPerMap = 125;

    [Fact]
    public void Ten_thousand_turns_keep_the_arena_sound_and_the_same_seed_plays_the_same_battle()
    {
        var first = Soak(99);
        Assert.Equal(first, Soak(99));
    }

    static int Soak(int seed)
    {
        using var s = new SkuvGame(close: 2000, ranged: 500, more: f =>
        {
            LocalSave.SetInt("ploq_unitTanksPlayer", 80);
            LocalSave.SetInt("ploq_unitMonkPlayer", 60);
            LocalSave.SetInt("ploq_unitSpyPlayer", 40);
            LocalSave.SetInt("ploq_bombsPlayer", 30);
            for (int h = 1; h <= 6; h++) LocalSave.SetBool("ploq_unitHero" + h, true);
            LocalSave.SetInt("ploq_levelReached", 281);
        });
        s.game.startingGame = false;
        s.f.context.random.InitState(seed);
        var game = s.game;
        var arena = s.arena;
        int turns = 0, map = 0;
        while (turns < Turns)
        {
            // Every combination of nature, monsters and the restricted zone, in turn.
            (game.HasNature, game.HasMonster, game.isRestricted) = ((map & 1) != 0, (map & 2) != 0, (map & 4) != 0);
            game.currentLevel = Random.Range(0, 281);
            game.prepareNewLevel();
            map++;
            Census(arena);
            // Spies and bombs dropped among the enemy replace soldiers that the map had counted.
            Assert.InRange(arena.currentNbOfClosedEnemies - Recount(arena, faction.enemy, typeOfUnit.close), 0, arena.nbOfSpies + arena.nbOfBombs);
            Paint(game);
            Census(arena);
            foreach (var kind in new[] { typeOfUnit.close, typeOfUnit.ranged, typeOfUnit.machine, typeOfUnit.monk })
                Assert.Equal(Recount(arena, faction.player, kind), arena.currentOf(kind));
            // Brushes of other kinds paint close soldiers that are not counted until the first turn.
            game.SelectTypeOfBrush(typeOfUnit.wall);
            game.brushAtPos(new Vector2(Random.Range(0f, 256f), Random.Range(0f, 100f)));
            game.setEditMode(false);
            for (int t = 0; t < TurnsPerMap && turns < Turns; t++, turns++)
            {
                if (t == 40) game.activateHero(1 + map % 6);
                var (enemyBefore, playerBefore) = Census(arena);
                arena.iTurn = t;
                game.doATurn();
                var (enemyAfter, playerAfter) = Census(arena);
                int enemyCounted = arena.enemySoldiersCounted;
                int playerCounted = arena.currentNbOfClosed + arena.currentNbOfRanged + arena.currentNbOfMachines
                    + arena.currentNbOfMonks + arena.currentNbOfSpies + arena.currentNbOfBombs;
                // Units count after acting, so a unit killed or converted later in the same turn is still counted:
                // the counts lie between what stood before and after the turn, within the turn's conversions.
                int converted = enemyBefore - enemyAfter;
                Assert.InRange(enemyCounted, enemyAfter, enemyBefore);
                Assert.InRange(playerCounted, playerAfter - converted - 1, playerBefore + converted + 1);
                if (game.won || game.lost) game.setEditMode(false);
            }
        }
        Assert.True(arena.indexAgrees(), "the target bits drifted from the cells");
        return Fingerprint(arena);
    }

    /// <summary>A few strokes at random places with random sizes and the eraser, soldier or hero brushes.</summary>
    static void Paint(ManagePLOQ game)
    {
        for (int k = 0; k < 6; k++)
        {
            int kind = Random.Range(0, 13);
            game.SelectTypeOfBrushInt(kind < 7 ? kind : kind + 5);
            int size = Random.Range(2, 40);
            (game.sizeOfBrush, game.areaBrush) = (size, size * size);
            game.brushAtPos(new Vector2(Random.Range(-20f, 276f), Random.Range(-20f, 276f)));
        }
        (game.sizeOfBrush, game.areaBrush) = (8, 64);
    }

    /// <summary>One pass over the arena: fails on a cell no rule can leave, and counts both armies' soldiers.</summary>
    static (int enemy, int player) Census(PixelArena arena)
    {
        int enemy = 0, player = 0;
        for (int i = 0; i < arena.allUnits.Length; i++)
        {
            var u = arena.allUnits[i];
            if (u.isEmpty)
            {
                if (!u.Equals(default(Unit))) Assert.Fail("an empty cell holds values at " + i);
                continue;
            }
            if (u.faction is < 1 or > 7 || u.type is < 1 or > 17 || u.kind == typeOfUnit.occupied) Assert.Fail($"cell {i} holds faction {u.faction}, type {u.type}");
            if (u.health < 0) Assert.Fail("a dead unit stayed on the arena at " + i);
            if (u.side == faction.enemy && u.kind is typeOfUnit.close or typeOfUnit.ranged or typeOfUnit.machine) enemy++;
            else if (u.side == faction.player && PixelArena.isSoldierKind(u.kind)) player++;
        }
        return (enemy, player);
    }

    static int Recount(PixelArena arena, faction side, typeOfUnit kind)
    {
        int n = 0;
        foreach (var u in arena.allUnits)
            if (u.side == side && u.kind == kind) n++;
        return n;
    }

    static int Fingerprint(PixelArena arena)
    {
        var hash = new HashCode();
        foreach (var u in arena.allUnits) hash.Add(HashCode.Combine(u.faction, u.type, u.health, u.stamina, u.strength));
        return hash.ToHashCode();
    }
}
