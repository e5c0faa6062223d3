using BenchmarkDotNet.Attributes;
using Zekt.Games.Scenes.Board;
using Zekt.Games.Scenes.Truvik;
using Zekt.Games.Tables;
using Zekt.Games.Truvik;

namespace Zekt.Bench;

/// <summary>
/// The TRUVIK board with its generated content: what the player waits for between two pictures
/// (the scene load, the frames of the waiting message, the background and the setup), and one frame
/// of play on a computed background.
/// </summary>
[MemoryDiagnoser]
public class TruvikBench
{
    BenchContext bench;
    EngineLoop loop;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchContext();
        loop = bench.loop;
        bench.Boot(TruvikScenes.content, TruvikContentMaker.Make, TruvikScenes.Register, TruvikTable.BoardScene);
        NextPicture();
    }

    ManageTRUVIK board => Camera.main.GetComponent<ManageTRUVIK>();

    [Benchmark]
    public void NextPicture()
    {
        bench.context.scenes.LoadNow(TruvikTable.BoardScene);
        do loop.Step(1.0 / 60); while (board.notStarted || board.preStarted);
        board.startingGame = false;
    }

    [Benchmark]
    public RenderFrame PlayedFrame() => loop.Step(1.0 / 60);

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
