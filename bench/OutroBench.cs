using Zekt.Games.Tables;
using BenchmarkDotNet.Attributes;
using Zekt.Games.Scenes.Outro;
using Zekt.Games.OutroCredits;

namespace Zekt.Bench;

/// <summary>
/// The "Outro" scene with its generated content (eleven level pictures, 80 characters): one frame of
/// the fly-through, the scatter of the ball at the end of a flight, and making the content.
/// </summary>
// Few iterations: making the content draws eleven pictures each time.
[MemoryDiagnoser, SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 6)]
public class OutroBench
{
    OutroScript outro;
    BenchContext bench;
    EngineLoop loop;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchContext();
        loop = bench.loop;
        bench.Boot(OutroScenes.content, OutroContentMaker.Make, OutroScenes.Register, ZektTable.OutroScene);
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
    public void Cleanup() => bench.Dispose();
}
