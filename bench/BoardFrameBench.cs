using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Zekt.Games.Tables;

namespace Zekt.Bench;

/// <summary>
/// One frame of the level 1 board in the game's real window, as the title shows it and at the zoom of
/// play after a click on the title, with the whole picture on the graphics card, at the player's 60
/// frames a second: a mean of 16.7 ms says that every frame was ready in its turn. The log gives the
/// process's CPU time per frame ("cpu per frame"), every renderer thread included: on a software
/// renderer that is what the game takes from other programs.
/// Needs a display (xvfb-run).
/// </summary>
[MedianColumn]
public class BoardFrameBench
{
    public enum View { Title, Play }

    [Params(View.Title, View.Play)]
    public View view;

    /// <summary>Game time for the tiles to go up, the level's collection to run and the zoom to settle.</summary>
    const int SettleFrames = 600;
    /// <summary>Game time for the view to zoom from the title to the play.</summary>
    const int ZoomFrames = 180;

    RealWindow window;
    readonly Process process = Process.GetCurrentProcess();
    TimeSpan cpuAtStart;
    long frames;

    [GlobalSetup]
    public void Setup()
    {
        window = new RealWindow(nameof(BoardFrameBench));
        window.loop.Boot(ZektTable.LevelScene(1));
        window.PlayUntilBoard(1);
        for (int i = 0; i < SettleFrames; i++) window.loop.Step(window.host.frameSeconds);
        if (view == View.Play) Click();
        process.Refresh();
        cpuAtStart = process.TotalProcessorTime;
    }

    /// <summary>Holds the left button down for three frames in the middle of the title, as a player starting the level.</summary>
    void Click()
    {
        int held = 3;
        window.host.inputOverride = snap =>
        {
            if (held-- <= 0) return;
            snap.mousePosition = new Vector2(snap.screenWidth / 2f, snap.screenHeight / 2f);
            snap.mouseButtons[0] = true;
        };
        for (int i = 0; i < ZoomFrames; i++) window.loop.Step(window.host.frameSeconds);
        window.host.inputOverride = null;
    }

    [Benchmark]
    public void Frame()
    {
        window.loop.Step(window.host.frameSeconds);
        frames++;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        process.Refresh();
        Console.WriteLine($"// cpu per frame ({view}): {(process.TotalProcessorTime - cpuAtStart).TotalMilliseconds / frames:0.00} ms over {frames} frames");
        window?.Dispose();
    }
}
