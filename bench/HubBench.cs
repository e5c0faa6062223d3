using BenchmarkDotNet.Attributes;
using Zekt.Games.Content.Audio;
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Scenes.Interface;

namespace Zekt.Bench;

/// <summary>
/// The board's interface on a 1920 × 1080 screen, around a board that does not run: building it as a
/// level scene does, and one frame with the options panel open and the pointer moving over it.
/// </summary>
[MemoryDiagnoser]
public class HubBench
{
    BenchContext bench;
    HeadlessHost host;
    int frame;

    static void BuildScene()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        var board = cam.AddComponent<CreateBoard>();
        board.enabled = false;
        board.inTitle = false;
        BoardInterface.Build(board, BoardGame.Zekt, Array.Empty<MusicTrack>());
    }

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchContext();
        host = (HeadlessHost)bench.loop.host;
        bench.context.scenes.registry.Register("Hub", BuildScene);
        bench.loop.Boot("Hub");
        bench.loop.Step(1.0 / 60);
        GameObject.FindWithTag(SwitchPrefsOnOff.Tag).GetComponent<Toggle>().isOn = true;
        bench.loop.Step(1.0 / 60);
    }

    [Benchmark]
    public void BuildInterface() => bench.context.scenes.LoadNow("Hub");

    [Benchmark]
    public RenderFrame FrameWithOptionsOpen()
    {
        frame++;
        var p = new Vector2(300 + frame * 7 % 1300, 200 + frame * 3 % 700);
        host.input.At(host.frameIndex, s => s.mousePosition = p);
        return bench.loop.Step(1.0 / 60);
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
