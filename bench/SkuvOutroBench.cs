using BenchmarkDotNet.Attributes;
using Zekt.Games.Content.Audio;
using Zekt.Games.OutroCredits;
using Zekt.Games.Persistence;
using Zekt.Games.Scenes.Skuv;
using Zekt.Games.Tables;

namespace Zekt.Bench;

/// <summary>
/// The battles that fight by themselves behind SKUV's end: frames of the "OutroPLOQ" scene (the text,
/// a turn every second frame and the hundred cubes' draw list), twenty from the start of a crowded
/// battle of two level-199 armies each iteration; and the fresh battle of random levels that the
/// credits prepare for every pair of lines.
/// </summary>
[MemoryDiagnoser]
public class SkuvOutroBench
{
    BenchContext bench;
    SKUVOutroScript outro;
    ShowCreditsSKUV credits;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchContext();
        LocalSave.SetFloat(SkuvTable.allTimeSpent, 5000);
        SkuvScenes.Register(bench.context.scenes.registry, () => new SkuvContent(), () => Array.Empty<MusicTrack>());
        bench.loop.Boot(SkuvTable.OutroScene);
        bench.loop.Step(1.0 / 60);
        outro = Object.FindObjectOfType<SKUVOutroScript>();
        credits = new GameObject("credits").AddComponent<ShowCreditsSKUV>();
    }

    const int Frames = 20;

    [IterationSetup(Target = nameof(OutroFrame))]
    public void CrowdedBattle() => outro.battle.prepare(199, 199);

    [Benchmark(OperationsPerInvoke = Frames)]
    public void OutroFrame()
    {
        for (int i = 0; i < Frames; i++) bench.loop.Step(1.0 / 60);
    }

    /// <summary>A new map and armies of random levels below 500, drawn into the texture.</summary>
    [Benchmark]
    public void FreshCreditsBattle() => credits.battle.InitSKUVEngine();

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
