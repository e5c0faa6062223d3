using System.IO;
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
    string dir;
    EngineContext context;
    EngineLoop loop;
    CreateBoard board;
    IDisposable scope;

    [GlobalSetup]
    public void Setup()
    {
        dir = Path.Combine(Path.GetTempPath(), "zekt-bench-" + Guid.NewGuid().ToString("N"));
        context = new EngineContext { persistentDataPath = dir };
        context.log.toConsole = false;
        loop = new EngineLoop(context, new HeadlessHost(1920, 1080));
        scope = context.MakeCurrent();
        Func<int, BoardContent> make = BoardContentMaker.Make;
        BoardContentCache.Put(make, make(Level));
        BoardScenes.Register(context.scenes.registry, make);
        loop.Boot(BoardScenes.SceneName(Level));
        loop.Step(1.0 / 60);
        board = Camera.main.GetComponent<CreateBoard>();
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
        context.scenes.LoadNow(BoardScenes.SceneName(Level));
        loop.Step(1.0 / 60);
        board = Camera.main.GetComponent<CreateBoard>();
    }

    /// <summary>A later run of the game: the picture comes from the per-user cache on disk, sprites and sounds are already made.</summary>
    [Benchmark]
    public void LoadLevelWithPictureFromDiskCache()
    {
        Func<int, BoardContent> make = BoardContentMaker.Make;
        BoardContentCache.Put(make, make(Level));
        context.scenes.LoadNow(BoardScenes.SceneName(Level));
        loop.Step(1.0 / 60);
        board = Camera.main.GetComponent<CreateBoard>();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        scope.Dispose();
        Directory.Delete(dir, recursive: true);
    }
}
