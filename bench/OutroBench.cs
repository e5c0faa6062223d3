using System.IO;
using BenchmarkDotNet.Attributes;
using Zekt.Games.Scenes.Outro;
using Zekt.Games.Truvik;

namespace Zekt.Bench;

/// <summary>
/// The "Outro" scene with its generated content (eleven level pictures, 80 characters): one frame of
/// the fly-through, the scatter of the ball at the end of a flight, and making the content.
/// </summary>
// Few iterations: making the content draws eleven pictures each time.
[MemoryDiagnoser, SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 6)]
public class OutroBench
{
    string dir;
    EngineContext context;
    EngineLoop loop;
    OutroScript outro;
    IDisposable scope;

    [GlobalSetup]
    public void Setup()
    {
        dir = Path.Combine(Path.GetTempPath(), "zekt-bench-" + Guid.NewGuid().ToString("N"));
        context = new EngineContext { persistentDataPath = dir };
        context.log.toConsole = false;
        loop = new EngineLoop(context, new HeadlessHost(1920, 1080));
        scope = context.MakeCurrent();
        Func<OutroContent> make = OutroContentMaker.Make;
        OutroScenes.Keep(make, make());
        OutroScenes.Register(context.scenes.registry, make);
        loop.Boot(OutroScenes.Name);
        loop.Step(1.0 / 60);
        outro = Camera.main.GetComponent<OutroScript>();
        outro.startingGame = false;
        outro.title.SetActive(false);
    }

    [Benchmark]
    public RenderFrame FlightFrame() => loop.Step(1.0 / 60);

    [Benchmark]
    public void ScatterTheBall() => outro.setupObjectsInSphere();

    [Benchmark]
    public OutroContent MakeContent() => OutroContentMaker.Make();

    [GlobalCleanup]
    public void Cleanup()
    {
        scope.Dispose();
        Directory.Delete(dir, recursive: true);
    }
}
