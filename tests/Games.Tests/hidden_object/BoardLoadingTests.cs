using System.Threading;
using Zekt.Games.Scenes.Board;

namespace Zekt.Games.Tests.HiddenObject;

public class BoardLoadingTests
{
    [Fact]
    public void A_level_whose_content_is_not_made_yet_shows_a_message_and_starts_once_it_is_ready()
    {
        using var f = new BoardFixture();
        using var release = new ManualResetEventSlim();
        int madeOn = -1;
        BoardContent made = null;
        Func<int, BoardContent> slow = level =>
        {
            madeOn = Environment.CurrentManagedThreadId;
            release.Wait(TimeSpan.FromSeconds(10));
            return made = TinyContent.Make(level, 8, 4);
        };
        BoardScenes.Register(f.game.context.scenes.registry, slow);
        f.game.loop.Boot("MainBoard3");
        f.Frames(5);
        Assert.Null(f.board);
        Assert.Equal("Painting level 3…", f.game.host.lastFrame.busyMessage);
        Assert.Null(BusyIndicator.current.failure);

        release.Set();
        f.WaitForBoard();
        Assert.NotNull(f.board);
        Assert.Equal(3, f.board.currentLevel);
        Assert.NotEqual(Environment.CurrentManagedThreadId, madeOn);
        Assert.Null(BusyIndicator.current.message);
        Assert.Equal(8, f.board.nbOfElements);
        // The picture reached the host while the message still showed, not in the board's first frame.
        Assert.All(made.textures, t => Assert.Equal(t.version, t.uploadedVersion));
    }

    [Fact]
    public void Content_that_cannot_be_made_is_reported_once_and_the_screen_says_why()
    {
        using var f = new BoardFixture();
        f.game.context.world.rethrowComponentErrors = false;
        var failures = new List<Exception>();
        f.game.context.world.ComponentFailed += failures.Add;
        BoardScenes.Register(f.game.context.scenes.registry, _ => throw new System.IO.IOException("disk full"));
        f.game.loop.Boot("MainBoard2");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (failures.Count == 0 && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            f.Frames(1);
            Thread.Sleep(1);
        }
        f.Frames(10);
        Assert.Single(failures);
        Assert.Equal("disk full", failures[0].InnerException?.Message);
        Assert.Equal("Level 2 could not be painted: disk full\nThe details are in the log.", BusyIndicator.current.message);
        // A failure, not a loading message: a run that counts frames ends on it instead of waiting.
        Assert.Equal(BusyIndicator.current.message, BusyIndicator.current.failure);
    }

    [Fact]
    public void Every_level_scene_is_registered_under_its_name()
    {
        var registry = new SceneRegistry();
        BoardScenes.Register(registry, l => TinyContent.Make(l));
        Assert.Equal(new[] { "MainBoard", "MainBoard2", "MainBoard3", "MainBoard4", "MainBoard5", "MainBoard6",
            "MainBoard7", "MainBoard8", "MainBoard9", "MainBoard10", "MainBoard11" }, registry.names);
    }
}
