/*
 * Checks components that react to a tap on a collider by playing a sound or showing a child, and
 * one that starts the music after an intro. Scene builds a camera and a box with a sound, Tapped
 * sends one tap and reports whether that sound plays, and the tests vary the place, the platform,
 * the pause flag and what covers the box.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Boards;

namespace Zekt.Games.Tests.Kit;

/// <summary>The touch-to-play and touch-to-show components: a tap on their collider, and nowhere else.</summary>
public class TapTests
{
    /// <summary>
    /// The camera shows 10 units over the screen's height of 720 pixels, 72 pixels a unit, so the
    /// box covers 144 pixels around the centre and (100, 100) is well outside.
    /// </summary>
    static readonly Vector2 centre = new(640, 360), aside = new(100, 100);

    /// <summary>A camera looking at a 2 × 2 box at the origin that carries a sound.</summary>
    static GameObject Scene(GameFixture f, Action<GameObject> add)
    {
        GameObject target = null;
        f.Boot(() =>
        {
            var cam = new GameObject("Camera") { tag = "MainCamera" };
            cam.transform.position = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>().orthographicSize = 5;
            target = new GameObject("Target");
            target.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
            // 8000 samples at 8000 Hz last one second, so the sound is still playing when Tapped
            // looks two frames later.
            target.AddComponent<AudioSource>().clip = new AudioClip("snd", new float[8000], 1, 8000);
            add(target);
        });
        f.Frames(1);
        return target;
    }

    /// <summary>
    /// The answer is whether the sound plays now, whatever started it. An earlier hit would make a
    /// later miss look like a hit, so misses are tried first or the sound is stopped in between.
    /// </summary>
    static bool Tapped(GameFixture f, GameObject target, Vector2 at, bool android = false)
    {
        if (android) f.input.Touch(f.host.frameIndex, at, TouchPhase.Began);
        else f.input.Click(f.host.frameIndex, at);
        f.Frames(2);
        return target.GetComponent<AudioSource>().isPlaying;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_object_plays_its_sound_but_not_beside_it_nor_through_a_button_over_it(bool android)
    {
        using var f = new GameFixture();
        if (android) f.context.platform = RuntimePlatform.Android;
        var target = Scene(f, t => t.AddComponent<PlaySound>());
        Assert.False(Tapped(f, target, aside, android));
        Assert.True(Tapped(f, target, centre, android));

        // Without this the sound from the last tap would still be running and the check under the
        // button would fail.
        target.GetComponent<AudioSource>().Stop();
        var button = DefaultControls.CreateButton("Close", DefaultControls.CreateCanvas("Panel", 10).transform, "Close", new Vector2(400, 300), Vector2.zero);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        f.Frames(1);
        Assert.False(Tapped(f, target, centre, android));
        // The count shows that the click reached the button and was not simply lost; it is checked
        // for the mouse alone.
        if (!android) Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_moving_finger_is_not_a_tap()
    {
        using var f = new GameFixture();
        f.context.platform = RuntimePlatform.Android;
        var target = Scene(f, t => t.AddComponent<PlaySound>());
        f.input.Touch(f.host.frameIndex, centre, TouchPhase.Moved);
        f.Frames(2);
        Assert.False(target.GetComponent<AudioSource>().isPlaying);
    }

    [Fact]
    public void The_sound_of_me_is_silent_while_the_board_is_paused()
    {
        using var f = new GameFixture();
        MainApp board = null;
        var target = Scene(f, t =>
        {
            board = new GameObject("Board").AddComponent<MainApp>();
            // This component sits on an object of its own, away from the collider, and reaches the
            // tapped target through me.
            var snd = new GameObject("Vamp").AddComponent<PlayVAmpSnd>();
            snd.me = t;
            snd.mainScript = board;
        });
        board.gameIsInPause = true;
        // The paused tap comes first because a playing sound would hide its result.
        Assert.False(Tapped(f, target, centre));
        board.gameIsInPause = false;
        Assert.True(Tapped(f, target, centre));
    }

    [Fact]
    public void A_tap_shows_the_child_unless_the_board_is_paused()
    {
        using var f = new GameFixture();
        MainApp board = null;
        ActivateUsAndChild show = null;
        Scene(f, t =>
        {
            board = new GameObject("Board").AddComponent<MainApp>();
            show = t.AddComponent<ActivateUsAndChild>();
            show.mainScript = board;
            show.child = new GameObject("Child");
            show.child.SetActive(false);
        });
        // The two taps that must do nothing, one paused and one off target, come before the one
        // that shows the child, since the child then stays visible.
        board.gameIsInPause = true;
        f.input.Click(f.host.frameIndex, centre);
        f.Frames(2);
        Assert.False(show.child.activeSelf);
        board.gameIsInPause = false;
        f.input.Click(f.host.frameIndex, aside);
        f.Frames(2);
        Assert.False(show.child.activeSelf);
        f.input.Click(f.host.frameIndex, centre);
        f.Frames(2);
        Assert.True(show.child.activeSelf);
    }

    /// <summary>
    /// Stands in for the scene's main script and counts how often the music is asked to start.
    /// </summary>
    sealed class Outro : MonoBehaviour, IPlaysMusic
    {
        public int calls;
        public void playMusic() => calls++;
    }

    [Fact]
    public void The_scene_music_starts_once_after_the_intro_sound_ends()
    {
        using var f = new GameFixture();
        Outro outro = null;
        f.Boot(() =>
        {
            outro = new GameObject("Outro").AddComponent<Outro>();
            var intro = new GameObject("Intro");
            var source = intro.AddComponent<AudioSource>();
            // 4000 samples at 8000 Hz last half a second, about 30 frames at 60 a second: still
            // playing after 20 frames, over by 50. The check at 80 shows that the call is not
            // repeated.
            source.clip = new AudioClip("intro", new float[4000], 1, 8000);
            source.playOnAwake = true;
            intro.AddComponent<PlayMainMusicOutro>().mainScript = outro;
        });
        f.Frames(20);
        Assert.Equal(0, outro.calls);
        f.Frames(30);
        Assert.Equal(1, outro.calls);
        f.Frames(30);
        Assert.Equal(1, outro.calls);
    }
}
