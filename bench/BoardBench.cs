using Zekt.Games.Tables;
using BenchmarkDotNet.Attributes;
using Zekt.Games.HiddenObject;
using Zekt.Games.Scenes.Board;

namespace Zekt.Bench;

/// <summary>
/// The ZEKT board of level 11 (80 characters) with its generated content: one played frame with a
/// hint row and six arrows on screen, loading the level scene once its content is made, and loading
/// it with the picture read back from the disk cache.
/// </summary>
[MemoryDiagnoser]
public class BoardBench
{
    const int Level = 11;
    CreateBoard board;
    BenchContext bench;
    EngineLoop loop;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchContext();
        loop = bench.loop;
        board = bench.BootBoard(Level);
        board.startingGame = false;
        Camera.main.orthographicSize = CreateBoard.normalZoom;
        foreach (Transform c in board.characters.transform.Cast<Transform>().Skip(6))
        {
            board.updateModeVariables();
            c.position = new Vector3(100, 0, -9);
        }
        board.checkBoard(Vector3.zero, new Vector2(13.9f, 7.9f), false);
        if (board.arrows.transform.childCount != 6) throw new InvalidOperationException("the hint row did not show six arrows");
    }

    [Benchmark]
    public RenderFrame PlayedFrameWithHintRow()
    {
        // Keeps the row on screen for every measured frame.
        board.timeShowingHints = CreateBoard.timeToShowHints;
        board.alpha = 1f;
        return loop.Step(1.0 / 60);
    }

    [Benchmark]
    public void LoadCachedLevelScene()
    {
        bench.context.scenes.LoadNow(ZektTable.LevelScene(Level));
        loop.Step(1.0 / 60);
        board = Camera.main.GetComponent<CreateBoard>();
    }

    /// <summary>A later run of the game: the picture comes from the per-user cache on disk, sprites and sounds are already made.</summary>
    [Benchmark]
    public void LoadLevelWithPictureFromDiskCache()
    {
        Func<int, BoardContent> make = BoardContentMaker.Make;
        BoardContentCache.Put(make, make(Level));
        bench.context.scenes.LoadNow(ZektTable.LevelScene(Level));
        loop.Step(1.0 / 60);
        board = Camera.main.GetComponent<CreateBoard>();
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
