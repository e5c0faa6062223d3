using System.IO;

namespace Zekt.Tests;

/// <summary>
/// A context of its own (fresh data folder, fixed seed, headless host, captured log) made current for one
/// test, stepped a frame at a time.
/// </summary>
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
        // Lines may come from worker threads.
        context.log.lineWritten += (_, line) => { lock (log) log.Add(line); };
        context.world.rethrowComponentErrors = true;
        context.random.InitState(1234);
        host = new HeadlessHost(width, height);
        loop = new EngineLoop(context, host);
        scope = context.MakeCurrent();
    }

    public InputScript input => host.input;

    /// <summary>Gives the host a sound device that is heard, for what is made only when it can be heard.</summary>
    public SoftwareMixer Audible()
    {
        var mixer = new SoftwareMixer();
        host.audio = mixer;
        return mixer;
    }

    /// <summary>Registers a scene and builds it as the first one.</summary>
    public void Boot(Action build, string name = "Test")
    {
        context.scenes.registry.Register(name, build);
        loop.Boot(name);
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) loop.Step(1.0 / 60);
    }

    /// <summary>Ends the run as the program does: what it saved is written before the folder can go.</summary>
    public void Dispose()
    {
        context.writer.Flush();
        scope.Dispose();
    }
}
