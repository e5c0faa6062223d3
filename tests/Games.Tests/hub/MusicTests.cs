using Zekt.Games.Hub;

namespace Zekt.Games.Tests.Hub;

public class MusicTests
{
    /// <summary>A player with three short tracks (0.2 s each) under a music root.</summary>
    static PlayAndKeepMusic BuildPlayer(string name = "Music")
    {
        var root = new GameObject(name);
        var tracks = new GameObject("Tracks");
        tracks.transform.SetParent(root.transform);
        for (int i = 0; i < 3; i++)
        {
            var t = new GameObject("Track" + i);
            t.transform.SetParent(tracks.transform);
            var src = t.AddComponent<AudioSource>();
            src.clip = new AudioClip("track" + i, new float[4410], 1, 22050);
            src.outputGroup = AudioGroup.Music;
        }
        var player = root.AddComponent<PlayAndKeepMusic>();
        player.allMusics = tracks;
        return player;
    }

    [Fact]
    public void A_second_player_brought_by_a_scene_load_vanishes_and_the_first_keeps_its_track()
    {
        using var f = new GameFixture();
        f.context.scenes.registry.Register("Other", () => BuildPlayer("Music2"));
        f.Boot(() => BuildPlayer());
        var first = PlayAndKeepMusic.Instance;
        first.Activated = true;
        f.Frames(2);
        var track = first.currentMusic;
        Assert.True(track.GetComponent<AudioSource>().isPlaying);

        SceneManager.LoadScene("Other");
        f.Frames(2);

        Assert.Same(first, PlayAndKeepMusic.Instance);
        Assert.True(first);
        Assert.Same(track, first.currentMusic);
        Assert.Contains("PlayAndKeepMusic - Destroyed! Music - False", f.log);
        Assert.Null(GameObject.Find("Music2"));
    }

    [Fact]
    public void Tracks_follow_in_child_order_after_a_random_first_and_wrap_to_the_first()
    {
        using var f = new GameFixture();
        f.Boot(() => BuildPlayer());
        var player = PlayAndKeepMusic.Instance;
        player.Activated = true;
        f.Frames(1);
        int first = player.iMusic;
        var order = new List<int> { first };
        for (int i = 0; i < 60 && order.Count < 4; i++)
        {
            f.Frames(1);
            if (player.iMusic != order[^1]) order.Add(player.iMusic);
        }
        Assert.Equal(new[] { first, (first + 1) % 3, (first + 2) % 3, first }, order);
    }

    [Fact]
    public void Track_2_ending_is_followed_by_track_0()
    {
        using var f = new GameFixture();
        f.Boot(() => BuildPlayer());
        var player = PlayAndKeepMusic.Instance;
        player.iMusic = 2;
        player.currentMusic = player.allMusics.transform.GetChild(2).gameObject;
        player.Activated = true;
        f.Frames(1);
        Assert.Equal(0, player.iMusic);
    }

    [Fact]
    public void Stopping_and_reactivating_resumes_with_the_next_track()
    {
        using var f = new GameFixture();
        f.Boot(() => BuildPlayer());
        var player = PlayAndKeepMusic.Instance;
        player.Activated = true;
        f.Frames(1);
        int stoppedAt = player.iMusic;

        player.Activated = false;
        player.stopMusic();
        f.Frames(3);
        Assert.False(player.currentMusic.GetComponent<AudioSource>().isPlaying);

        player.Activated = true;
        f.Frames(1);
        Assert.Equal((stoppedAt + 1) % 3, player.iMusic);
    }

    [Fact]
    public void A_player_without_tracks_plays_nothing_and_does_not_fail()
    {
        using var f = new GameFixture();
        f.Boot(() => new GameObject("Music").AddComponent<PlayAndKeepMusic>().Activated = true);
        f.Frames(3);
        Assert.Null(PlayAndKeepMusic.Instance.currentMusic);
    }
}
