/*
 * Checks that the shared player carries its music from one level scene to the next in mode B and
 * falls silent under a board in another mode. ModeB starts a level whose content holds the
 * player's tracks, and board.playMusic then sets the player going. Each test loads further scenes
 * and compares the player and its current track by reference, which shows that the music was kept
 * and not started afresh.
 */
using System.Threading.Tasks;
using Zekt.Games.Content.Audio;
using Zekt.Games.Hub;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.Hub;

/// <summary>The shared music player on real level scenes: it carries mode B's music across levels.</summary>
public class SharedMusicTests
{
    /// <summary>
    /// Thirty seconds long, so no track ends during a test and a change of track could come from
    /// the scene load alone.
    /// </summary>
    static AudioClip Track(int i) => new("track" + i, new float[8000 * 30], 1, 8000);

    /// <summary>Level scenes in <paramref name="mode"/> whose player tracks are <paramref name="tracks"/>, ready ones by default.</summary>
    static BoardFixture ModeB(int mode, IReadOnlyList<MusicTrack> tracks = null)
    {
        // Mode 1 is mode B. Every level made by the maker gets a new list of the same MusicTrack
        // objects, so a late track is one shared task for all levels.
        tracks ??= Enumerable.Range(0, 3).Select(i => MusicTrack.Ready(Track(i))).ToList();
        var f = new BoardFixture().Audible().WithKeys(("currentMode", mode));
        return f.Start(maker: l =>
        {
            var c = TinyContent.Make(l);
            c.playerTracks = tracks.ToList();
            return c;
        });
    }

    [Fact]
    public void In_mode_B_the_music_keeps_playing_from_one_level_to_the_next()
    {
        using var f = ModeB(1);
        f.SkipIntro();
        f.board.playMusic();
        f.Frames(2);
        var player = PlayAndKeepMusic.Instance;
        var track = player.currentMusic;
        Assert.True(track.GetComponent<AudioSource>().isPlaying);

        SceneManager.LoadScene("MainBoard2");
        // The load takes effect as frames run; f.board may be used again once WaitForBoard
        // returns.
        f.Frames(1);
        f.WaitForBoard();
        Assert.Same(player, PlayAndKeepMusic.Instance);
        Assert.Same(track, player.currentMusic);
        Assert.True(track.GetComponent<AudioSource>().isPlaying);
        // The new level's content has player tracks too, yet one player must remain.
        Assert.Single(Object.FindObjectsOfType<PlayAndKeepMusic>());
    }

    [Fact]
    public void A_board_in_another_mode_stops_the_shared_music()
    {
        using var f = ModeB(1);
        f.SkipIntro();
        f.board.playMusic();
        f.Frames(2);
        var track = PlayAndKeepMusic.Instance.currentMusic;

        // Written before the load, since the next board reads its mode from the save as it starts.
        LocalSave.SetInt("currentMode", 0);
        SceneManager.LoadScene("MainBoard2");
        f.Frames(1);
        f.WaitForBoard();
        Assert.False(PlayAndKeepMusic.Instance.Activated);
        Assert.False(track.GetComponent<AudioSource>().isPlaying);
    }

    [Fact]
    public void In_mode_B_tracks_that_arrive_after_the_board_started_play_and_carry_on_to_the_next_level()
    {
        var coming = Enumerable.Range(0, 3).Select(_ => new TaskCompletionSource<AudioClip>()).ToArray();
        using var f = ModeB(1, coming.Select((c, i) => new MusicTrack("track" + i, _ => c.Task)).ToList());
        f.SkipIntro();
        f.board.playMusic();
        f.Frames(10);
        var player = PlayAndKeepMusic.Instance;
        // Activated without a current track is the waiting state: the player is on and takes up a
        // track when one is ready.
        Assert.True(player.Activated);
        Assert.Null(player.currentMusic);

        // The next level starts while the tracks are still on their way; they arrive under it.
        SceneManager.LoadScene("MainBoard2");
        f.Frames(1);
        f.WaitForBoard();
        Assert.Same(player, PlayAndKeepMusic.Instance);
        // Completed under the second level, these must reach the player that came from the first.
        for (int i = 0; i < 3; i++) coming[i].SetResult(Track(i));
        f.Frames(2);
        var track = player.currentMusic;
        Assert.NotNull(track);
        Assert.True(track.GetComponent<AudioSource>().isPlaying);

        SceneManager.LoadScene("MainBoard3");
        f.Frames(1);
        f.WaitForBoard();
        Assert.Same(track, player.currentMusic);
        Assert.True(track.GetComponent<AudioSource>().isPlaying);
        Assert.Single(Object.FindObjectsOfType<PlayAndKeepMusic>());
    }
}
