using BenchmarkDotNet.Attributes;
using Zekt.Games.BellGame;
using Zekt.Games.Scenes.Dwalm;
using Zekt.Games.Tables;

namespace Zekt.Bench;

/// <summary>
/// DWALM with its generated content while Vusk is on the rope: ten seconds of frames of the scene with the physics of
/// the tower, the bell, the rope and Vusk, and a pull every fifteenth frame as a player taps.
/// </summary>
[MemoryDiagnoser]
public class DwalmBench
{
    BenchContext bench;
    DWALMMainLoop game;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchContext();
        bench.Boot(DwalmScenes.content, DwalmContentMaker.Make, (registry, make) => DwalmScenes.Register(registry, make), DwalmTable.GameScene);
        bench.loop.Step(1.0 / 60);
        game = Camera.main.GetComponent<DWALMMainLoop>();
    }

    const int Frames = 600;

    [IterationSetup(Target = nameof(RingingFrame))]
    public void OnTheRope()
    {
        game.currentPhase = 2;
        game.vuskRing.transform.position = new Vector3(game.vuskRing.transform.position.x, game.vuskRing.transform.position.y, -1);
    }

    /// <summary>Every window dark again before each frame, so no ring sends Vusk home and every frame is one of ringing.</summary>
    [Benchmark(OperationsPerInvoke = Frames)]
    public void RingingFrame()
    {
        var host = (HeadlessHost)bench.loop.host;
        for (int i = 0; i < Frames; i++)
        {
            foreach (Transform w in game.monasterLights.transform) w.localPosition = new Vector3(w.localPosition.x, w.localPosition.y, 3);
            if (i % 15 == 0) host.input.Click(host.frameIndex, new Vector2(960, 540));
            bench.loop.Step(1.0 / 60);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
