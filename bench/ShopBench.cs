using Zekt.Games.Tables;
using BenchmarkDotNet.Attributes;
using Zekt.Games;
using Zekt.Games.HiddenObject;
using Zekt.Games.Scenes.Board;
using Zekt.Games.Shop;
using Zekt.Games.Persistence;

namespace Zekt.Bench;

/// <summary>
/// The ZEKT board of level 1 with its generated content and a bought, fully updated Zozu: one played
/// frame while the dog runs and circles its characters, and one with the shop panel open on top.
/// </summary>
[MemoryDiagnoser]
public class ShopBench
{
    const int Level = 1;
    GameObject store;
    BenchContext bench;
    EngineLoop loop;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchContext();
        loop = bench.loop;
        LocalSave.SetBool("dogBoughtBob", true);
        LocalSave.SetBool("dogSuperUpdatedBob", true);
        LocalSave.SetInt("dogLevelUpdatedBob", DogScript.maxLevelUpdate);
        var board = bench.BootBoard(Level);
        board.startingGame = false;
        board.inTitle = false;
        Camera.main.orthographicSize = CreateBoard.normalZoom;
        // Circling without finding keeps every measured frame alike.
        Object.FindObjectOfType<DogScript>().doFind = false;
        store = GameObject.Find("ShopButton").GetComponent<ShowStore>().theStore;
        for (int i = 0; i < 120; i++) loop.Step(1.0 / 60);
    }

    [Benchmark]
    public RenderFrame PlayedFrameWithZozu()
    {
        store.SetActive(false);
        return loop.Step(1.0 / 60);
    }

    [Benchmark]
    public RenderFrame PlayedFrameWithShopOpen()
    {
        store.SetActive(true);
        return loop.Step(1.0 / 60);
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
