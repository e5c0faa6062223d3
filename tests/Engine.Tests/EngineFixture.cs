namespace Zekt.Engine.Tests;

/// <summary>A context with a headless host and a scene registry, stepped a frame at a time.</summary>
public sealed class EngineFixture : IDisposable
{
    public readonly EngineContext context = new();
    public readonly HeadlessHost host;
    public readonly EngineLoop loop;
    readonly IDisposable scope;
    public readonly List<string> log = new();

    public EngineFixture(int width = 1280, int height = 720)
    {
        host = new HeadlessHost(width, height);
        context.log.toConsole = false;
        context.log.lineWritten += (_, line) => log.Add(line);
        context.world.rethrowComponentErrors = true;
        loop = new EngineLoop(context, host);
        scope = context.MakeCurrent();
    }

    public InputScript input => host.input;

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

    public void Dispose() => scope.Dispose();
}
