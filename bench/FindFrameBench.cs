using Zekt.Games.Tables;
using BenchmarkDotNet.Attributes;
using Zekt.Games.HiddenObject;
using Zekt.Games.Persistence;
using Zekt.Games.Scenes.Board;

namespace Zekt.Bench;

/// <summary>
/// The frame of a find on the ZEKT board of level 11 (80 characters), its store and level file on
/// disk: the find's saves (store and level file) are handed to the background writer, and the frame
/// is what the player waits for. Beside it, the same frame waiting for those writes, as every save did
/// before they moved off the main thread. The found character is put back after each frame.
/// </summary>
[MemoryDiagnoser]
public class FindFrameBench
{
    const int Level = 11;
    CreateBoard board;
    BenchContext bench;
    EngineLoop loop;
    Transform[] characters;
    Vector3[] places;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchContext();
        loop = bench.loop;
        board = bench.BootBoard(Level);
        board.startingGame = false;
        board.inTitle = false;
        Camera.main.orthographicSize = CreateBoard.normalZoom;
        characters = board.characters.transform.Cast<Transform>().ToArray();
        places = characters.Select(c => c.position).ToArray();
        // One find before the measured ones: the first write of a run also rotates the backups.
        Find();
        LocalSave.Flush();
        if (!System.IO.File.Exists(board.giveSavePath())) throw new InvalidOperationException("the find wrote no level file");
    }

    [Benchmark(Baseline = true)]
    public RenderFrame FindFrame() => Find();

    [Benchmark]
    public RenderFrame FindFrameWaitingForTheDisk()
    {
        var frame = Find();
        LocalSave.Flush();
        return frame;
    }

    RenderFrame Find()
    {
        int left = board.nbOfElements, score = board.scoreOfLevel;
        var at = places[0];
        board.checkBoard(Vector3.zero, new Vector2(at.x, at.y), false);
        var frame = loop.Step(1.0 / 60);
        if (board.nbOfElements != left - 1) throw new InvalidOperationException("the touch found nothing");
        // The picture never runs out: what was found goes back where it was.
        for (int i = 0; i < characters.Length; i++) characters[i].position = places[i];
        (board.nbOfElements, board.scoreOfLevel) = (left, score);
        return frame;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        LocalSave.Flush();
        bench.Dispose();
    }
}
