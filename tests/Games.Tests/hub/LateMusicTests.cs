/*
 * Checks how a level behaves when its board track is delivered late, early, or not asked for
 * because nobody could hear it. ComingTrack stands for the track and lets a test choose the moment
 * of arrival, while Level puts it into the content of a started level and skips the intro. The
 * tests then step frames and watch the board's AudioSource: its clip, whether it plays, and its
 * volume. The request count shows whether and when the making of the track was set off.
 */
using System.Threading.Tasks;
using Zekt.Games.Content.Audio;
using Zekt.Games.Hub;
using Zekt.Games.Tables;
using Zekt.Games.Tests.HiddenObject;

namespace Zekt.Games.Tests.Hub;

/// <summary>A level whose music is still being made: nothing waits for it, and it comes in as a player expects.</summary>
public class LateMusicTests
{
    /// <summary>A board track that arrives when the test gives it, counting how often it was asked for.</summary>
    sealed class ComingTrack
    {
        public readonly TaskCompletionSource<AudioClip> coming = new();
        public int requests;
        public readonly MusicTrack track;

        public ComingTrack() => track = new MusicTrack("board", _ =>
        {
            requests++;
            return coming.Task;
        });

        /// <summary>
        /// Four seconds of the constant sample 0.5, so that a mixed sample shows the volume
        /// directly. It can be called once per track, as a second SetResult throws.
        /// </summary>
        public void Arrive() => coming.SetResult(new AudioClip("board", Enumerable.Repeat(0.5f, 8000 * 4).ToArray(), 1, 8000));
    }

    /// <summary>
    /// beforeStart runs ahead of Start, so sound output and stored settings are in place when the
    /// level comes up.
    /// </summary>
    static BoardFixture Level(ComingTrack music, Action<BoardFixture> beforeStart = null)
    {
        var f = new BoardFixture();
        beforeStart?.Invoke(f);
        return f.Start(maker: l =>
        {
            var c = TinyContent.Make(l);
            c.music = music.track;
            return c;
        }).SkipIntro();
    }

    /// <summary>The title's jingle lasts half a second; the board's music follows it.</summary>
    const int PastTheTitle = 45;

    [Fact]
    public void A_level_plays_while_its_track_is_made_and_the_track_fades_in_when_it_arrives()
    {
        var music = new ComingTrack();
        SoftwareMixer mixer = null;
        using var f = Level(music, b => mixer = b.game.Audible());
        var source = f.board.GetComponent<AudioSource>();
        f.Frames(PastTheTitle);
        Assert.Equal(1, music.requests);
        Assert.Contains("Removing title and starting music", f.log);
        Assert.True(source.isPlaying, "the board's music is on, silent until its track comes");
        Assert.Same(ArrivingClip.Silence, source.clip);
        int left = f.board.nbOfElements;
        // Finding an element while the track is pending proves that play does not wait for the
        // music.
        f.Find(1);
        Assert.Equal(left - 1, f.board.nbOfElements);

        music.Arrive();
        f.Frames(1);
        Assert.Equal("board", source.clip.name);
        Assert.True(source.isPlaying);
        // The fade starts from exactly 0 on the frame of the swap, is about halfway 20 frames
        // later and complete after 30 more. The ArrivingClip component is gone by then.
        Assert.Equal(0f, source.volume);
        f.Frames(20);
        Assert.InRange(source.volume, 0.3f, 0.6f);
        f.Frames(30);
        Assert.Equal(1f, source.volume);
        Assert.Null(f.board.GetComponent<ArrivingClip>());
        var heard = new float[2];
        mixer.Mix(heard, 1);
        // Sample 0.5 at volume 1 gives 0.5, so the track really reaches the output and is not just
        // marked as playing.
        Assert.Equal(0.5f, heard[0], 4);
        Assert.Equal(1, music.requests);
    }

    [Fact]
    public void A_track_that_arrives_before_its_music_is_due_waits_and_then_starts_at_full_volume()
    {
        var music = new ComingTrack();
        using var f = Level(music, b => b.game.Audible());
        var source = f.board.GetComponent<AudioSource>();
        music.Arrive();
        // The clip is swapped in at once but not started, because the music is not due yet. With
        // no silent stretch to cover, it later begins without a fade.
        f.Frames(2);
        Assert.Equal("board", source.clip.name);
        Assert.False(source.isPlaying, "the title's jingle plays first");

        f.Frames(PastTheTitle);
        Assert.True(source.isPlaying);
        Assert.Equal(1f, source.volume);
    }

    /// <summary>Ways a game is silent, and how each becomes heard (a host without a device gets one).</summary>
    public static TheoryData<string> SilentHosts => new() { "no device", "muted", "music volume 0" };

    [Theory]
    [MemberData(nameof(SilentHosts))]
    public void Nothing_is_made_while_the_music_cannot_be_heard_and_the_track_comes_once_it_can(string silence)
    {
        var music = new ComingTrack();
        SoftwareMixer mixer = null;
        using var f = Level(music, b =>
        {
            // Without a branch, "no device" leaves the game with no mixer. The mixer variable is
            // set for "muted" alone, the one case that uses it below.
            if (silence == "muted") (mixer = b.game.Audible()).muted = true;
            if (silence == "music volume 0")
            {
                b.game.Audible();
                b.WithKeys((SettingsTable.musicVolume, 0));
            }
        });
        var source = f.board.GetComponent<AudioSource>();
        f.Frames(PastTheTitle);
        Assert.Equal(0, music.requests);
        Assert.True(source.isPlaying);

        // Undoes the silence in the way that fits each case. A string added to SilentHosts needs
        // its own case here, or it falls to the volume branch.
        switch (silence)
        {
            case "no device": f.game.Audible(); break;
            case "muted": mixer.muted = false; break;
            default: Volume.Apply(AudioMixer.master, AudioMixer.MusicVolume, 0.8f); break;
        }
        f.Frames(1);
        Assert.Equal(1, music.requests);
        music.Arrive();
        f.Frames(10);
        Assert.Equal("board", source.clip.name);
        // The music was already due while silent, so the track fades in: after 10 frames it is
        // heard but not yet at full volume.
        Assert.InRange(source.volume, 0.05f, 0.5f);
    }
}
