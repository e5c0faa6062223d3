/*
 * Checks how a board scene gets its content: made on another thread while a message shows, kept in
 * a cache, or failing with a reported reason. Most tests register a maker of their own through
 * BoardScenes, boot a level scene by name and step frames by hand, so the test decides when the
 * content becomes ready. An event holds the maker back while the waiting state is checked. The
 * cache test and the scene name test need no running game and call BoardContentCache or the
 * registry directly. Loops that wait for the other thread are bounded by the wall clock, since
 * frames alone do not make it finish.
 */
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
        // The maker records its thread and then blocks until the test sets the event. The wait
        // ends after ten seconds at the latest, so a failed assertion before Set does not hold the
        // making thread for good.
        Func<int, BoardContent> slow = level =>
        {
            madeOn = Environment.CurrentManagedThreadId;
            release.Wait(TimeSpan.FromSeconds(10));
            return made = TinyContent.Make(level, 8, 4);
        };
        BoardScenes.Register(f.game.context.scenes.registry, slow);
        f.game.loop.Boot("MainBoard3");
        // Five frames pass with the maker still blocked, so the message is read at a moment when
        // the board cannot exist yet.
        f.Frames(5);
        Assert.Null(f.board);
        Assert.Equal("Painting level 3…", f.game.host.lastFrame.busyMessage);
        Assert.Null(BusyIndicator.current.failure);

        release.Set();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (f.board == null && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            f.Frames(1);
            Thread.Sleep(1);
        }
        // What the first view shows reached the host while the message still showed; the full-size
        // tiles go up once the board plays, the preview standing in for them.
        Assert.All(made.firstViewTextures, t => Assert.True(t.uploaded));
        // This has to be checked before another frame runs, because the next one uploads the
        // tiles.
        Assert.All(made.tileTextures, t => Assert.False(t.uploaded));
        f.Frames(1);
        Assert.All(made.tileTextures, t => Assert.True(t.uploaded));
        Assert.NotNull(f.board);
        Assert.Equal(3, f.board.currentLevel);
        // Making the content on the thread that runs the frames would block them, and the message
        // could not be drawn meanwhile.
        Assert.NotEqual(Environment.CurrentManagedThreadId, madeOn);
        Assert.Null(BusyIndicator.current.message);
        Assert.Equal(8, f.board.nbOfElements);
    }

    [Fact]
    public void A_level_whose_picture_is_in_the_cache_says_it_is_loading_not_painting()
    {
        using var f = new BoardFixture();
        string cache = DataFolder.Cache(f.game.context.persistentDataPath);
        // The level number must match the scene booted below, since the message depends on whether
        // this very file exists.
        string picture = System.IO.Path.Combine(cache, Zekt.Games.Content.Art.PictureCache.FileName(4));
        // With XDG_CACHE_HOME set the cache is the user's own: a picture kept there stays as it is, and
        // the stand-in written here (which a game would paint again) goes with the test.
        bool standIn = !System.IO.File.Exists(picture);
        if (standIn)
        {
            System.IO.Directory.CreateDirectory(cache);
            // One byte is enough: the file only has to be there, and the maker registered below
            // does not read it.
            System.IO.File.WriteAllBytes(picture, [1]);
        }
        try
        {
            using var release = new ManualResetEventSlim();
            BoardScenes.Register(f.game.context.scenes.registry, level =>
            {
                release.Wait(TimeSpan.FromSeconds(10));
                return TinyContent.Make(level, 8, 4);
            });
            f.game.loop.Boot("MainBoard4");
            f.Frames(2);
            Assert.Equal("Loading level 4…", f.game.host.lastFrame.busyMessage);
            release.Set();
        }
        finally
        {
            if (standIn) System.IO.File.Delete(picture);
        }
    }

    [Fact]
    public void The_next_level_of_the_same_maker_lets_the_picture_and_characters_of_the_one_before_go()
    {
        // The delegate is kept in a variable because the cache is asked by maker as well as by
        // level; two separate lambdas would count as different makers.
        Func<int, BoardContent> maker = level => TinyContent.Make(level, 4, 2);
        BoardContent first = maker(1), second = maker(2);
        BoardContentCache.Put(maker, first);
        BoardContentCache.Put(maker, second);

        Assert.False(BoardContentCache.TryGet(maker, 1, out _));
        // These are the textures that belong to one level alone: its tiles, its preview and the
        // characters of both sets.
        var own = first.tileTextures.Append(first.preview.texture).Concat(first.characters.Concat(first.charactersModeE).Select(c => c.texture)).ToList();
        Assert.All(own, t => Assert.True(t.released));
        // The other sprites are shared with other levels and stay.
        Assert.All(first.firstViewTextures.Except(own), t => Assert.False(t.released));
        Assert.All(second.textures, t => Assert.False(t.released));
    }

    [Fact]
    public void Content_that_cannot_be_made_is_reported_once_and_the_screen_says_why()
    {
        using var f = new BoardFixture();
        // With rethrowing off, the failure goes to the ComponentFailed handler instead of coming
        // out of Frames and ending the test.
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
        // Ten more frames give a repeated report the chance to appear, which Assert.Single would
        // then catch.
        f.Frames(10);
        Assert.Single(failures);
        // The reported exception wraps the one the maker threw, so the cause is read from
        // InnerException.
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
        // The comparison includes the order, and level 1 is the one whose name carries no number.
        Assert.Equal(new[] { "MainBoard", "MainBoard2", "MainBoard3", "MainBoard4", "MainBoard5", "MainBoard6",
            "MainBoard7", "MainBoard8", "MainBoard9", "MainBoard10", "MainBoard11" }, registry.names);
    }
}
