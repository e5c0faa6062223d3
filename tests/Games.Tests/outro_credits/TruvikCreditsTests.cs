/*
 * Plays the credits beside a small board and checks their timing, their pictures and the handover
 * of camera, music and interface in both directions. Rig boots the board objects and the credits
 * together, runs one frame and leaves showCredits to each test, so frames counted after that call
 * are frames of the first pair. One pair of title and name with its picture lasts 500 frames, and
 * the tests step by that length. Pictures are painted anew for each pair, so the rig looks up the
 * current texture at every read.
 */
using Zekt.Games.Content.Audio;
using Zekt.Games.Hub;
using Zekt.Games.OutroCredits;
using Zekt.Games.Scenes.Board;

namespace Zekt.Games.Tests.OutroCredits;

/// <summary>
/// The TRUVIK credits in a small stand-in for the TRUVIK board: a camera tagged "MainCamera" with its
/// music, the preferences switch and the board's interface, and the credits made by the builder.
/// </summary>
public class TruvikCreditsTests
{
    /// <summary>
    /// Builds what the credits switch off and on again: the tagged camera with its music, the
    /// preferences icon and the interface. The platform is set before the boot so that the scene
    /// starts with it.
    /// </summary>
    sealed class Rig : IDisposable
    {
        public readonly GameFixture game = new();
        public GameObject boardCamera, gui, prefsIcon;
        public ShowCreditsTRUVIK credits;

        public Rig(bool android = false)
        {
            if (android) game.context.platform = RuntimePlatform.Android;
            game.Boot(() =>
            {
                boardCamera = new GameObject("Main Camera") { tag = "MainCamera" };
                boardCamera.AddComponent<Camera>();
                // 80000 samples at 8000 per second make ten seconds of sound.
                boardCamera.AddComponent<AudioSource>().clip = new AudioClip("board", new float[80000], 1, 8000);
                var prefs = new GameObject("prefs") { tag = SwitchPrefsOnOff.Tag }.AddComponent<SwitchPrefsOnOff>();
                prefsIcon = prefs.preferencesIcon = new GameObject("prefsIcon");
                gui = new GameObject("fullGUI");
                credits = BoardSceneBuilder.BuildGrowingPictureCredits<ShowCreditsTRUVIK>(MusicTrack.Ready(new AudioClip("credits", new float[80000], 1, 8000)));
                credits.fullGUI = gui;
            });
            game.Frames(1);
        }

        public int frame => game.host.frameIndex;
        /// <summary>
        /// Read afresh each time, because the next pair puts another texture on the material; a
        /// test that needs the old one must keep its own reference.
        /// </summary>
        public Texture2D picture => credits.ourSprite.GetComponent<MeshRenderer>().material.mainTexture;
        public AudioSource tune => credits.GetComponent<CreditsMusic>().music;

        public void Dispose() => game.Dispose();
    }

    static string Title(ShowCreditsTRUVIK c) => c.titleLine.GetComponent<TextMesh>().text;

    /// <summary>
    /// The title loses 0.015 / 350 a frame up to frame 250 and then holds at 100/350 of its size.
    /// The name starts 101 frames later and shrinks until frame 350, 249 steps, which leaves
    /// 101/350. The picture grows by 0.0025 from frame 101, so frame 499 has 399 steps, or 0.9975.
    /// Frame 500 starts the next pair.
    /// </summary>
    [Fact]
    public void A_pair_lasts_500_frames_the_lines_shrinking_while_the_picture_grows()
    {
        using var rig = new Rig();
        var c = rig.credits;
        c.showCredits();
        Assert.Equal("TRUVIK", Title(c));
        // The opening paints the first pair's picture twice, on a worker: the first shows when the second starts.
        var opening = rig.picture;
        // Version 0 would mean that nothing has been painted on the texture yet.
        Assert.NotEqual(0, opening.version);
        Assert.Equal((Vector3.zero, Vector3.zero, Vector3.zero), (c.titleLine.transform.localScale, c.nameLine.transform.localScale, c.ourSprite.transform.localScale));
        Assert.Equal(new Vector3(0, 0, 4), c.ourSprite.transform.localPosition);

        // Scales after each frame of the pair, frame 1 first.
        var title = new List<float>();
        var name = new List<float>();
        var picture = new List<float>();
        for (int frame = 1; frame < 500; frame++)
        {
            rig.game.Frames(1);
            title.Add(c.titleLine.transform.localScale.x);
            name.Add(c.nameLine.transform.localScale.x);
            picture.Add(c.ourSprite.transform.localScale.z);
        }
        const float step = 0.015f / 350f;
        // Frames count from 1 and the list from 0.
        float At(List<float> scales, int frame) => scales[frame - 1];
        Assert.Equal(0.015f - step, At(title, 1), 6);
        Assert.Equal(0.015f * 100 / 350, At(title, 250), 5);
        Assert.Equal(At(title, 250), At(title, 499));
        Assert.Equal(0f, At(name, 101));
        Assert.Equal(0.015f - step, At(name, 102), 6);
        Assert.Equal(0.015f * 101 / 350, At(name, 350), 5);
        Assert.Equal(At(name, 350), At(name, 499));
        Assert.Equal(0f, At(picture, 100));
        Assert.Equal(0.0025f, At(picture, 101), 6);
        Assert.Equal(0.9975f, At(picture, 499), 4);
        Assert.Equal("TRUVIK", Title(c));

        rig.game.Frames(1);
        Assert.Equal("A Game by", Title(c));
        Assert.Equal(Vector3.zero, c.ourSprite.transform.localScale);
        // The old texture must be both replaced and released; otherwise each pair would leave one
        // more picture in memory.
        Assert.NotSame(opening, rig.picture);
        Assert.True(opening.released);
        // The frame that changes the pair does not shrink the new title; its first step comes one
        // frame later, as frame 1 of the new pair.
        rig.game.Frames(1);
        Assert.Equal(0.015f - step, c.titleLine.transform.localScale.x, 6);
    }

    [Fact]
    public void After_the_tenth_pair_the_first_comes_again_each_pair_on_a_newly_painted_picture()
    {
        using var rig = new Rig();
        rig.credits.showCredits();
        var titles = new List<string>();
        var pictures = new List<Texture2D>();
        // Each round looks at the first frame of a pair and then runs its 500 frames, so the
        // eleventh title shows the wrap from ten back to one.
        for (int pair = 1; pair <= 11; pair++)
        {
            titles.Add(Title(rig.credits));
            // A picture never seen before, those before it let go.
            Assert.DoesNotContain(rig.picture, pictures);
            Assert.All(pictures, p => Assert.True(p.released));
            pictures.Add(rig.picture);
            rig.game.Frames(500);
        }
        Assert.Equal(new[]
        {
            "TRUVIK", "A Game by", "Graphics by", "Testing, gameplay ideas", "Music by", "Music by", "Music by", "Music by",
            "Font", "Special Thanks to", "TRUVIK",
        }, titles);
    }

    /// <summary>
    /// One finger held over two frames must not close the credits on Android, while two fingers set
    /// down in the same frame do. The remaining cases cover the key, the mouse and the close
    /// control.
    /// </summary>
    [Theory]
    [InlineData(false, "escape", true)]
    [InlineData(false, "click", true)]
    [InlineData(false, "close control", true)]
    [InlineData(true, "two touches", true)]
    [InlineData(true, "one touch", false)]
    [InlineData(true, "close control", true)]
    public void Leaving_brings_back_the_board_camera_its_music_and_interface(bool android, string how, bool leaves)
    {
        using var rig = new Rig(android);
        var c = rig.credits;
        var boardMusic = rig.boardCamera.GetComponent<AudioSource>();
        // The board's music has to be playing beforehand, or its silence during the credits and
        // its return would prove nothing.
        boardMusic.Play();
        c.showCredits();
        rig.game.Frames(30);
        Assert.False(rig.boardCamera.activeSelf);
        Assert.True(c.thisCamera.activeSelf);
        Assert.True(c.closeCreditObject.activeSelf, "the close control shows on every platform");
        Assert.False(rig.gui.activeSelf);
        Assert.False(rig.prefsIcon.activeSelf);
        Assert.False(boardMusic.isPlaying);
        Assert.True(rig.tune.isPlaying);

        var input = rig.game.input;
        var middle = new Vector2(640, 200);
        switch (how)
        {
            case "escape": input.Key(rig.frame, "escape"); break;
            case "click": input.Click(rig.frame, middle); break;
            case "one touch": input.Touch(rig.frame, middle, TouchPhase.Began).Touch(rig.frame + 1, middle, TouchPhase.Stationary); break;
            case "two touches": input.Touch(rig.frame, middle, TouchPhase.Began).Touch(rig.frame, middle + new Vector2(100, 0), TouchPhase.Began, 1); break;
            default: c.closeCreditObject.GetComponentInChildren<Button>().onClick.Invoke(); break;
        }
        rig.game.Frames(3);

        // With leaves true the state before showCredits is back; with false everything must still
        // be as it was checked above, so the same lines serve both outcomes.
        Assert.Equal(!leaves, c.thisCamera.activeSelf);
        Assert.Equal(leaves, rig.boardCamera.activeSelf);
        Assert.Equal(!leaves, c.closeCreditObject.activeSelf);
        Assert.Equal(leaves, rig.gui.activeSelf);
        Assert.Equal(leaves, rig.prefsIcon.activeSelf);
        Assert.Equal(leaves, boardMusic.isPlaying);
        Assert.Equal(!leaves, rig.tune.isPlaying);
    }
}
