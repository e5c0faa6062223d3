using Zekt.Games.Hub;
using Zekt.Games.Tests.HiddenObject;

namespace Zekt.Games.Tests.Hub;

/// <summary>The shared music player on real level scenes: it carries mode B's music across levels.</summary>
public class SharedMusicTests
{
    static BoardFixture ModeB(int mode)
    {
        var f = new BoardFixture().WithKeys(("currentMode", mode));
        return f.Start(maker: l =>
        {
            var c = TinyContent.Make(l);
            c.playerTracks = Enumerable.Range(0, 3).Select(i => new AudioClip("track" + i, new float[8000 * 30], 1, 8000)).ToList();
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
        f.Frames(1);
        f.WaitForBoard();
        Assert.Same(player, PlayAndKeepMusic.Instance);
        Assert.Same(track, player.currentMusic);
        Assert.True(track.GetComponent<AudioSource>().isPlaying);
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

        LocalSave.SetInt("currentMode", 0);
        SceneManager.LoadScene("MainBoard2");
        f.Frames(1);
        f.WaitForBoard();
        Assert.False(PlayAndKeepMusic.Instance.Activated);
        Assert.False(track.GetComponent<AudioSource>().isPlaying);
    }
}
