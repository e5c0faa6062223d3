using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Zekt.App;
using Zekt.Games.Content.Art;
using Zekt.Games.Tables;

namespace Zekt.Bench;

/// <summary>
/// What a player waits for between levels: a level is playing in the game's real window when the next
/// one is asked for, as the level panel asks for it; the time runs until the first playable frame of
/// the next level is drawn, through the real loading path (the loading message, the painting on other
/// threads, the uploads ahead of the board, the scene build and its music). The next level's picture is
/// either in the cache on disk or not. Each change goes to a level this process has not visited, as a
/// player moving on does: the warm-up goes from level 1 to 2, the timed changes from 2 to 3 up to 10 to
/// 11 (later levels hold more characters), in each of three processes.
/// Needs a display (xvfb-run).
/// </summary>
[Config(typeof(GameRuntime))]
[MedianColumn, MinColumn, MaxColumn]
public class LevelChangeBench
{
    /// <summary>The game's own runtime settings (its project file sets them); each process changes level until none is left.</summary>
    sealed class GameRuntime : ManualConfig
    {
        public GameRuntime() => AddJob(Job.Default
            .WithStrategy(RunStrategy.Monitoring)
            .WithLaunchCount(3).WithWarmupCount(1).WithIterationCount(ZektTable.LevelCount - 2)
            .WithGcServer(false).WithGcConcurrent(true)
            .WithEnvironmentVariables(new EnvironmentVariable("DOTNET_TC_QuickJitForLoops", "0"), new EnvironmentVariable("DOTNET_TieredPGO", "1")));
    }

    public enum NextPicture { Cached, NotCached }

    [Params(NextPicture.Cached, NextPicture.NotCached)]
    public NextPicture nextPicture;

    RealWindow window;
    int level = 1;

    [GlobalSetup]
    public void Setup()
    {
        window = new RealWindow(nameof(LevelChangeBench));
        // Painted straight into the disk cache, so nothing of them is in memory, as after an earlier session.
        if (nextPicture == NextPicture.Cached)
            for (int l = 2; l <= ZektTable.LevelCount; l++) PictureCache.LoadOrBuild(l, DataFolder.Cache(window.context.persistentDataPath));
        window.loop.Boot(ZektTable.LevelScene(level));
        window.PlayUntilBoard(level);
    }

    /// <summary>The level plays for half a second before the player moves on.</summary>
    [IterationSetup]
    public void PlayLevel()
    {
        if (level == ZektTable.LevelCount) throw new InvalidOperationException("Every level was visited: no unvisited level is left to change to.");
        for (int i = 0; i < 30; i++) window.loop.Step(window.host.frameSeconds);
    }

    [Benchmark]
    public void ChangeLevel()
    {
        level++;
        using (window.context.MakeCurrent()) SceneManager.LoadScene(ZektTable.LevelScene(level));
        window.PlayUntilBoard(level);
    }

    [GlobalCleanup]
    public void Cleanup() => window?.Dispose();
}
