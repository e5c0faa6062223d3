using System.IO;
using Zekt.Games.HiddenObject;
using Zekt.Games.Scenes.Board;

namespace Zekt.App.Tests;

/// <summary>What a frame limit counts when a scene first shows a loading message, and how a failed load ends the run.</summary>
public class SceneFramesTests
{
    sealed class Tally
    {
        public int board, message;
    }

    /// <summary>Sorts each frame by what it shows: a board, or only the loading message.</summary>
    sealed class TallyFrames : MonoBehaviour
    {
        public Tally tally;
        public override void LateUpdate() => Count(tally);

        public static void Count(Tally tally)
        {
            if (Object.FindObjectOfType<CreateBoard>() != null) tally.board++;
            else if (BusyIndicator.current.message != null) tally.message++;
        }
    }

    static (CommandLine, EngineContext) Headless(string scene, int frames)
    {
        var options = CommandLine.Parse(["--headless", "--frames", frames.ToString(), "--scene", scene, "--mute", "--data-dir", TempDir.Make()]);
        var context = Startup.CreateContext(options, out var claim);
        claim.Dispose();
        context.log.toConsole = false;
        return (options, context);
    }

    [Fact]
    public void AHeadlessRunOnABoardPlaysTheGivenNumberOfBoardFramesAfterItsLoadingMessage()
    {
        // Level 2: no other test of this process makes it, so its picture is painted while the message shows.
        var (options, context) = Headless("MainBoard2", 3);
        var tally = new Tally();
        context.scenes.registry.AddToEveryScene(() =>
        {
            // The frame that builds the board draws it too, before any of its components runs.
            TallyFrames.Count(tally);
            new GameObject("tally").AddComponent<TallyFrames>().tally = tally;
        });

        Assert.Equal(0, Runner.Run(options, context));
        Assert.Equal(3, tally.board);
        Assert.True(tally.message > 0);
        Assert.Equal(context.clock.frameCount, tally.message + tally.board);
    }

    [Fact]
    public void AFailedLoadEndsTheRunWithTheMessageItsScreenShows()
    {
        var (options, context) = Headless("MainBoard3", 3);
        BoardScenes.Register(context.scenes.registry, _ => throw new IOException("disk full"));
        var e = Assert.Throws<LoadFailedException>(() => Runner.Run(options, context));
        Assert.Equal("Level 3 could not be painted: disk full\nThe details are in the log.", e.Message);
    }
}
