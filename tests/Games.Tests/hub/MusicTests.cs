/*
 * Checks PlayAndKeepMusic, the player that outlives scene loads and steps through the tracks below
 * allMusics. BuildPlayer gives it finished clips, and BuildLatePlayer gives it tracks that arrive
 * when a test completes them. A test boots a scene with one of these, sets Activated and runs
 * frames, then follows iMusic, the index of the track, and currentMusic, its object. The clips are
 * short so that several tracks can end within a few dozen frames.
 */
using System.Threading.Tasks;
using Zekt.Games.Content.Audio;
using Zekt.Games.Hub;

namespace Zekt.Games.Tests.Hub;

/// <summary>
/// The player is reached through the static Instance, so a test boots its scene before reading it.
/// </summary>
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
            // 4410 samples at 22050 per second make the 0.2 s; the samples are zero, as these
            // tests look at state and not at sound.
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
        // The second player has another root name, so the last check can tell that its whole
        // object went away and not the first one's.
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
        // A Unity object converts to false once destroyed, so this proves that the first player is
        // alive, beyond the reference being the same.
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
        // Records iMusic whenever it changes. The limit of 60 frames ends the loop if the player
        // gets stuck, and the list then comes out too short. A first pick of 1 must give 1, 2, 0,
        // 1.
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
        // The index and the object are set together so that they agree. Track 2 is not playing,
        // which an active player takes as ended, so one frame is enough to wrap to 0.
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

        // Activated goes off before the stop: an active player would take the silent track as
        // ended and start the next one. That same rule makes it move on, rather than replay, when
        // switched on again.
        player.Activated = false;
        player.stopMusic();
        f.Frames(3);
        Assert.False(player.currentMusic.GetComponent<AudioSource>().isPlaying);

        player.Activated = true;
        f.Frames(1);
        Assert.Equal((stoppedAt + 1) % 3, player.iMusic);
    }

    /// <summary>A player whose three tracks (0.2 s each) are still being made; each arrives when its source is given a result.</summary>
    static TaskCompletionSource<AudioClip>[] BuildLatePlayer()
    {
        // The sources are returned so that a test can complete or fail each track by its child
        // index.
        var coming = Enumerable.Range(0, 3).Select(_ => new TaskCompletionSource<AudioClip>()).ToArray();
        var root = new GameObject("Music");
        var tracks = new GameObject("Tracks");
        tracks.transform.SetParent(root.transform);
        for (int i = 0; i < 3; i++)
        {
            var t = new GameObject("Track" + i);
            t.transform.SetParent(tracks.transform);
            // Copied to a local because the lambda runs later: capturing i itself would read its
            // value after the loop, 3, which is outside the array.
            var task = coming[i].Task;
            ArrivingClip.Attach(t.AddComponent<AudioSource>(), new MusicTrack("track" + i, _ => task));
        }
        root.AddComponent<PlayAndKeepMusic>().allMusics = tracks;
        return coming;
    }

    static AudioClip Track(int i) => new("track" + i, new float[4410], 1, 22050);

    [Fact]
    public void Tracks_arriving_late_play_as_they_come_and_one_that_fails_is_passed_over()
    {
        using var f = new GameFixture();
        // Tracks are requested when the music can be heard, so without sound output none of them
        // would be on its way.
        f.Audible();
        TaskCompletionSource<AudioClip>[] coming = null;
        f.Boot(() => coming = BuildLatePlayer());
        var player = PlayAndKeepMusic.Instance;
        player.Activated = true;
        f.Frames(20);
        Assert.Null(player.currentMusic);

        // Only track 1 is ready, whatever the random first pick: it plays at once, fading in, and again when it ends.
        coming[1].SetResult(Track(1));
        f.Frames(2);
        Assert.Equal(1, player.iMusic);
        Assert.True(player.currentMusic.GetComponent<AudioSource>().isPlaying);
        Assert.InRange(player.currentMusic.GetComponent<AudioSource>().volume, 0.01f, 0.1f);
        // A failed task must be logged and must not halt the player. In the 30 frames that follow,
        // track 1 ends and, as the sole ready one, starts again.
        coming[2].SetException(new InvalidOperationException("no samples"));
        f.Frames(30);
        Assert.Equal(1, player.iMusic);
        Assert.True(player.currentMusic.GetComponent<AudioSource>().isPlaying);
        Assert.Contains(f.log, l => l.Contains("A music track could not be made: no samples"));

        // Track 0 arrives: after track 1 it comes next, the failed track 2 is passed over on the wrap.
        coming[0].SetResult(Track(0));
        var order = new List<int> { player.iMusic };
        for (int i = 0; i < 60 && order.Count < 4; i++)
        {
            f.Frames(1);
            if (player.iMusic != order[^1]) order.Add(player.iMusic);
        }
        // After 1 the next index is 2, which failed, so the search wraps to 0; after 0 comes 1
        // again.
        Assert.Equal(new[] { 1, 0, 1, 0 }, order);
    }

    [Fact]
    public void A_player_without_tracks_plays_nothing_and_does_not_fail()
    {
        using var f = new GameFixture();
        // allMusics is left unset here, so an active player has to cope with having no container
        // at all.
        f.Boot(() => new GameObject("Music").AddComponent<PlayAndKeepMusic>().Activated = true);
        f.Frames(3);
        Assert.Null(PlayAndKeepMusic.Instance.currentMusic);
    }
}
