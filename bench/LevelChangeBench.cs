using System.Diagnostics;
using System.IO;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Zekt.App;
// BenchmarkDotNet brings a namespace of the same name.
using GameCommandLine = Zekt.App.CommandLine;
using Zekt.Engine.RaylibHost;
using Zekt.Games.Content.Art;
using Zekt.Games.HiddenObject;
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

    /// <summary>Longest wait for a level before the bench counts it as hung.</summary>
    static readonly TimeSpan MaxWait = TimeSpan.FromMinutes(2);

    string scratch;
    EngineContext context;
    InstanceLock claim;
    RaylibHost host;
    EngineLoop loop;
    int level = 1;

    [GlobalSetup]
    public void Setup()
    {
        DisplayRequired.Ensure(nameof(LevelChangeBench));
        scratch = Path.Combine(Path.GetTempPath(), "zekt-level-change-" + Guid.NewGuid().ToString("N"));
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", Path.Combine(scratch, "cache"));
        var options = GameCommandLine.Parse(["--data-dir", Path.Combine(scratch, "data"), "--size", "1280x720"]);
        context = Startup.CreateContext(options, out claim);
        context.log.toConsole = false;
        using (context.MakeCurrent()) host = Runner.OpenWindow(options, context);
        loop = new EngineLoop(context, host);
        // Painted straight into the disk cache, so nothing of them is in memory, as after an earlier session.
        if (nextPicture == NextPicture.Cached)
            for (int l = 2; l <= ZektTable.LevelCount; l++) PictureCache.LoadOrBuild(l, DataFolder.Cache(context.persistentDataPath));
        loop.Boot(ZektTable.LevelScene(level));
        PlayUntilBoard(level);
    }

    /// <summary>The level plays for half a second before the player moves on.</summary>
    [IterationSetup]
    public void PlayLevel()
    {
        if (level == ZektTable.LevelCount) throw new InvalidOperationException("Every level was visited: no unvisited level is left to change to.");
        for (int i = 0; i < 30; i++) loop.Step(host.frameSeconds);
    }

    [Benchmark]
    public void ChangeLevel()
    {
        level++;
        using (context.MakeCurrent()) SceneManager.LoadScene(ZektTable.LevelScene(level));
        PlayUntilBoard(level);
    }

    /// <summary>Runs frames as the window measures them until one has drawn the board of the level.</summary>
    void PlayUntilBoard(int target)
    {
        string scene = ZektTable.LevelScene(target);
        var waited = Stopwatch.StartNew();
        while (true)
        {
            loop.Step(host.frameSeconds);
            if (host.closeRequested) throw new InvalidOperationException("The window was closed.");
            using (context.MakeCurrent())
            {
                if (context.scenes.activeSceneName == scene && Object.FindObjectOfType<CreateBoard>() != null) return;
                if (BusyIndicator.current.failure is string failure) throw new LoadFailedException(failure);
            }
            if (waited.Elapsed > MaxWait) throw new TimeoutException($"Level {target} was not playable after {MaxWait.TotalSeconds} s.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host?.Dispose();
        claim?.Dispose();
        context?.log.Close();
        if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
    }
}
