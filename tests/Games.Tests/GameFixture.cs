/*
 * Sets up an engine for one games test and keeps its context current from the end of the
 * constructor until Dispose, so tests can create objects and call static engine members directly.
 * Boot registers a build action as a scene and starts it, and Frames then advances the loop in
 * steps of a sixtieth of a second.
 */
using System.IO;

namespace Zekt.Games.Tests;

/// <summary>A context of its own (fresh data folder, headless host, captured log) made current for one test.</summary>
public sealed class GameFixture : IDisposable
{
    public readonly EngineContext context = new();
    public readonly HeadlessHost host;
    public readonly EngineLoop loop;
    public readonly List<string> log = new();
    public readonly string dataDir;
    readonly IDisposable scope;

    public GameFixture(string dataDir = null, int width = 1280, int height = 720)
    {
        this.dataDir = dataDir ?? TestRunFolder.NewDataFolder();
        Directory.CreateDirectory(this.dataDir);
        context.persistentDataPath = this.dataDir;
        context.log.toConsole = false;
        // The list doubles as its own lock, so lines logged from several threads cannot corrupt
        // it.
        context.log.lineWritten += (_, line) => { lock (log) log.Add(line); };
        context.world.rethrowComponentErrors = true;
        // A fixed seed makes the context's random sequence the same in each run.
        context.random.InitState(1234);
        host = new HeadlessHost(width, height);
        loop = new EngineLoop(context, host);
        scope = context.MakeCurrent();
    }

    public InputScript input => host.input;

    public void Boot(Action build, string name = "Test")
    {
        context.scenes.registry.Register(name, build);
        loop.Boot(name);
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) loop.Step(1.0 / 60);
    }

    public void Dispose() => scope.Dispose();
}
