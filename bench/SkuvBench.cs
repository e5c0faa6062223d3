using BenchmarkDotNet.Attributes;
using Zekt.Games.Persistence;
using Zekt.Games.PixelBattle;
using Zekt.Games.Scenes.Skuv;
using Zekt.Games.Tables;

namespace Zekt.Bench;

/// <summary>
/// SKUV with its generated content on a crowded arena: a battle turn on a level-200 map with nature and
/// monsters (fifty turns from the same start each iteration), a battle frame at eight turns, and the
/// preparation of a level-280 map that the player waits for when changing level.
/// </summary>
[MemoryDiagnoser]
public class SkuvBench
{
    public const int TurnsPerIteration = 50;

    BenchContext bench;
    ManagePLOQ game;
    readonly Unit[] start = new Unit[PixelArena.sizeArena * PixelArena.sizeArena];

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchContext();
        LocalSave.SetInt(SkuvTable.unitClosePlayer, 12000);
        LocalSave.SetInt(SkuvTable.unitRangedPlayer, 3000);
        LocalSave.SetInt(SkuvTable.unitTanksPlayer, 600);
        LocalSave.SetInt(SkuvTable.unitMonkPlayer, 200);
        LocalSave.SetInt(SkuvTable.bombsPlayer, 100);
        LocalSave.SetInt(SkuvTable.unitSpyPlayer, 100);
        LocalSave.SetInt(SkuvTable.levelReached, 200);
        bench.Boot(SkuvScenes.content, SkuvContentMaker.Make, (registry, make) => SkuvScenes.Register(registry, make), SkuvTable.BoardScene);
        game = Camera.main.GetComponent<ManagePLOQ>();
        bench.loop.Step(1.0 / 60);
        game.startingGame = false;
        game.prepareNewLevel();
        Array.Copy(game.arena.allUnits, start, start.Length);
        game.setEditMode(false);
    }

    [IterationSetup(Targets = new[] { nameof(Turn), nameof(BattleFrameAtEightTurns) })]
    public void FreshBattle()
    {
        Array.Copy(start, game.arena.allUnits, start.Length);
        game.arena.reindex();
        (game.won, game.lost, game.inEditMode, game.battleHeld) = (false, false, false, false);
        game.arena.currentIteration = 0;
        game.setTurnsPerFrame(8);
    }

    [Benchmark(OperationsPerInvoke = TurnsPerIteration)]
    public void Turn()
    {
        for (int i = 0; i < TurnsPerIteration; i++) game.doATurn();
    }

    const int TurnFrames = 6;

    /// <summary>Frames of the scene while the battle runs at its fastest: eight turns each, the interface and the texture's apply.</summary>
    [Benchmark(OperationsPerInvoke = TurnFrames)]
    public void BattleFrameAtEightTurns()
    {
        for (int i = 0; i < TurnFrames; i++)
        {
            // An even counter makes every frame a turn frame.
            game.iTurn = 0;
            bench.loop.Step(1.0 / 60);
        }
    }

    [Benchmark]
    public void MapAtLevel280()
    {
        game.currentLevel = 280;
        game.prepareNewLevel();
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
