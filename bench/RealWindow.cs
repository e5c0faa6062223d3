using System.Diagnostics;
using System.IO;
using Zekt.App;
// BenchmarkDotNet brings a namespace of the same name.
using GameCommandLine = Zekt.App.CommandLine;
using Zekt.Engine.RaylibHost;
using Zekt.Games.HiddenObject;
using Zekt.Games.Tables;

namespace Zekt.Bench;

/// <summary>The game in its real window at 1280 × 720, on a data folder and a cache of its own that go with it.</summary>
public sealed class RealWindow : IDisposable
{
    /// <summary>Longest wait for a level before a bench counts it as hung.</summary>
    static readonly TimeSpan MaxWait = TimeSpan.FromMinutes(2);

    readonly string scratch;
    readonly InstanceLock claim;
    public readonly EngineContext context;
    public readonly RaylibHost host;
    public readonly EngineLoop loop;

    public RealWindow(string bench)
    {
        DisplayRequired.Ensure(bench);
        scratch = Path.Combine(Path.GetTempPath(), "zekt-" + bench + "-" + Guid.NewGuid().ToString("N"));
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", Path.Combine(scratch, "cache"));
        var options = GameCommandLine.Parse(["--data-dir", Path.Combine(scratch, "data"), "--size", "1280x720"]);
        context = Startup.CreateContext(options, out claim);
        context.log.toConsole = false;
        using (context.MakeCurrent()) host = Runner.OpenWindow(options, context);
        loop = new EngineLoop(context, host);
    }

    /// <summary>Runs frames as the window measures them until one has drawn the board of the level.</summary>
    public void PlayUntilBoard(int level)
    {
        string scene = ZektTable.LevelScene(level);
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
            if (waited.Elapsed > MaxWait) throw new TimeoutException($"Level {level} was not playable after {MaxWait.TotalSeconds} s.");
        }
    }

    public void Dispose()
    {
        host?.Dispose();
        claim?.Dispose();
        context?.log.Close();
        if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
    }
}
