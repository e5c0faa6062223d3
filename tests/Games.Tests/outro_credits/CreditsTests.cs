/*
 * Checks the credits from the options' button that opens them to the return to the board. Open
 * switches the options on, presses Credits and returns the ShowCredits object without running a
 * frame, so a test can count frames from zero. One test follows the growth and cycling of lines
 * and pictures; the others leave by key, click or touch and check that board, options, title and
 * music are as they were. A last one has the tune arrive late.
 */
using Zekt.Games.Content.Audio;
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.OutroCredits;

namespace Zekt.Games.Tests.OutroCredits;

/// <summary>The credits of a level scene built from tiny content, opened through the options' button.</summary>
public class CreditsTests
{
    static ShowCredits Open(BoardFixture f) => Open(f, out _);

    /// <summary>Opens the credits from the options, telling where the options' reset button was on screen.</summary>
    static ShowCredits Open(BoardFixture f, out Rect reset)
    {
        // The button must not exist before the options are opened, which proves that the options
        // are the way in.
        var button = Object.FindObjectsOfType<Button>().FirstOrDefault(b => b.name == "Credits");
        Assert.Null(button);
        GameObject.FindWithTag(SwitchPrefsOnOff.Tag).GetComponent<Toggle>().isOn = true;
        f.Frames(1);
        // Measured while the options are showing, because the credits cover them afterwards.
        reset = Object.FindObjectsOfType<Button>().Single(b => b.name == "Reset").GetComponent<RectTransform>().screenRect;
        button = Object.FindObjectsOfType<Button>().Single(b => b.name == "Credits");
        button.onClick.Invoke();
        return Object.FindObjectOfType<ShowCredits>();
    }

    static string Title(ShowCredits c) => c.titleLine.GetComponent<TextMesh>().text;
    static float Scale(GameObject go) => go.transform.localScale.x;
    /// <summary>
    /// The newest picture is the last child, so this follows each change of pair.
    /// </summary>
    static GameObject Picture(ShowCredits c) => c.parentOfSprites.transform.GetChild(c.parentOfSprites.transform.childCount - 1).gameObject;

    [Fact]
    public void Lines_and_pictures_grow_on_their_frames_and_the_pairs_cycle()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        var credits = Open(f);
        Assert.NotNull(credits);
        // The board's camera is switched off and the credits' own does not count as the main one.
        Assert.Null(Camera.main);
        Assert.Equal("ZEKT", Title(credits));
        Assert.Equal(0f, Scale(credits.titleLine));

        f.Frames(1);
        // Growth is linear: the title gains 0.00005 a frame, the name starts at frame 102 and the
        // picture at 201, gaining 0.015 a frame. At frame 399 the picture has grown 199 times,
        // 0.015 × 199 = 2.985. Frame 400 brings the next pair, again from 0.
        Assert.Equal(0.00005f, Scale(credits.titleLine), 7);
        f.Frames(100);
        Assert.Equal(0f, Scale(credits.nameLine));
        f.Frames(1);
        Assert.True(Scale(credits.nameLine) > 0, "the name grows from frame 102");
        f.Frames(98);
        Assert.Equal(0f, Scale(Picture(credits)));
        f.Frames(1);
        Assert.Equal(0.015f, Scale(Picture(credits)), 5);
        f.Frames(198);
        Assert.Equal("ZEKT", Title(credits));
        Assert.Equal(0.02f, Scale(credits.titleLine), 4);
        Assert.Equal(2.985f, Scale(Picture(credits)), 3);
        f.Frames(1);
        Assert.Equal("A Game by", Title(credits));
        Assert.Equal(0f, Scale(credits.titleLine));
        Assert.Equal("characters1", Picture(credits).name.Replace("(Clone)", ""));

        var titles = new List<string>();
        var pictures = new List<string>();
        // Each round records a pair and then runs its 400 frames. Pair 12 is the last, so "ZEKT"
        // is back after the loop. The five pictures cycle independently of the twelve titles: pair
        // 6 shows levelPicture and pair 7 starts over with characters1.
        for (int pair = 2; pair <= 12; pair++)
        {
            titles.Add(Title(credits));
            pictures.Add(Picture(credits).name.Replace("(Clone)", ""));
            f.Frames(400);
        }
        Assert.Equal("Special Thanks to", titles[^1]);
        Assert.Equal(new[] { "characters1", "characters2", "characters3", "characters4", "levelPicture", "characters1" }, pictures.Take(6));
        Assert.Equal("ZEKT", Title(credits));
        // Destroyed pictures compare equal to null and are left out, so this proves that old ones
        // are removed at each change.
        Assert.Single(credits.parentOfSprites.transform.Cast<Transform>(), t => t.gameObject != null);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("click")]
    public void Escape_or_a_click_brings_back_the_board_its_music_and_controls(string how)
    {
        using var f = new BoardFixture().Start().SkipIntro();
        // Held from the start, because Camera.main gives null while the credits are open.
        var boardCamera = Camera.main.gameObject;
        var music = boardCamera.GetComponent<AudioSource>();
        music.Play();
        var player = PlayAndKeepMusic.Instance;
        player.Activated = true;
        var credits = Open(f, out var reset);
        var tune = credits.GetComponent<CreditsMusic>().music;
        f.Frames(30);
        Assert.False(player.Activated);
        Assert.False(music.isPlaying, "the board's music gives way to the credits' own");
        Assert.True(tune.isPlaying);
        Assert.False(boardCamera.activeSelf);
        // Find sees active objects alone, so null here means hidden as well as gone; the same
        // lookups succeed after leaving.
        Assert.Null(GameObject.Find("BoardInterface"));
        Assert.Null(GameObject.Find("ShopCanvas"));
        Assert.Null(GameObject.FindWithTag("ModeSwitch"));

        // The click lands where the options' reset button waits under the credits: leaving must not press it.
        if (how == "escape") f.input.Key(f.frame, "escape");
        else f.input.Click(f.frame, new Vector2(reset.center.x, 720 - reset.center.y));
        f.Frames(2);
        Assert.DoesNotContain(Object.FindObjectsOfType<RectTransform>(), r => r.name == "ResetPage");
        if (how == "click")
        {
            // Repeats the click at the same spot with the credits gone. It now opens the reset
            // page, which proves that the first click did land on the button and was held back.
            f.input.Click(f.frame, new Vector2(reset.center.x, 720 - reset.center.y));
            f.Frames(2);
            Assert.Contains(Object.FindObjectsOfType<RectTransform>(), r => r.name == "ResetPage");
        }

        Assert.Same(boardCamera, Camera.main.gameObject);
        Assert.False(credits.thisCamera.activeSelf);
        // The options come back as they were left, their switch on, so their own Close still closes them.
        Assert.True(GameObject.FindWithTag(SwitchPrefsOnOff.Tag).GetComponent<Toggle>().isOn);
        Assert.True(music.isPlaying);
        Assert.False(tune.isPlaying);
        Assert.NotNull(GameObject.Find("BoardInterface"));
        Assert.NotNull(GameObject.Find("ShopCanvas"));
        Assert.NotNull(GameObject.FindWithTag("ModeSwitch"));
        // Leaving must also clear the pictures that the credits made.
        Assert.DoesNotContain(credits.parentOfSprites.transform.Cast<Transform>(), t => t.gameObject != null);
    }

    /// <summary>
    /// Both hidden-object boards, their title still waiting for the first press: the options open the
    /// credits, and leaving them by escape or by a press held a few frames over the spot of the options'
    /// Close must not start the level, and that Close must then close the options at a click.
    /// </summary>
    [Theory]
    [InlineData(false, "escape")]
    [InlineData(false, "click")]
    [InlineData(true, "escape")]
    [InlineData(true, "click")]
    public void Leaving_by_a_click_is_leaving_by_escape_the_title_waits_and_the_options_still_close(bool truvik, string how)
    {
        using var f = truvik ? new BoardFixture().StartTruvik().PastWaiting() : new BoardFixture().Start();
        // Step 1 with startingGame on is the title waiting for its press, so the test first runs
        // past step 0. Any press that leaks through would move the board on from there.
        var board = f.anyBoard;
        while (board.currentStep == 0) f.Frames(1);
        var toggle = GameObject.FindWithTag(SwitchPrefsOnOff.Tag).GetComponent<Toggle>();
        toggle.isOn = true;
        f.Frames(1);
        // The spot is taken while the options are visible. Rectangles measure y from the top and
        // the mouse from the bottom, hence 720 minus y.
        var closeRect = PanelLookup.PanelPrefs().GetComponentsInChildren<Button>().Single(b => b.name == "Close").GetComponent<RectTransform>().screenRect;
        var close = new Vector2(closeRect.center.x, 720 - closeRect.center.y);
        PanelLookup.PanelPrefs().GetComponentsInChildren<Button>().Single(b => b.name == "Credits").onClick.Invoke();
        CreditsScreen credits = truvik ? Object.FindObjectOfType<ShowCreditsTRUVIK>() : Object.FindObjectOfType<ShowCredits>();
        f.Frames(30);

        // Press and release are both placed from this frame, 5 apart and within the 10 frames run
        // next. The press is thus still held when the options return, and must act neither on
        // Close nor on the title.
        int frame = f.frame;
        if (how == "escape") f.input.At(frame, i => i.keys.Add("escape")).At(frame + 5, i => i.keys.Remove("escape"));
        else f.input.At(frame, i => { i.mousePosition = close; i.mouseButtons[0] = true; }).At(frame + 5, i => i.mouseButtons[0] = false);
        f.Frames(10);
        Assert.False(credits.thisCamera.activeSelf);
        Assert.True(board.startingGame && board.currentStep == 1, "the title still waits for its first press");
        Assert.True(PanelLookup.PanelPrefs().activeInHierarchy);

        // A fresh click must reach Close, end the pause and turn the switch off, again without
        // starting the level.
        f.input.Click(f.frame, close);
        f.Frames(3);
        Assert.False(PanelLookup.PanelPrefs().activeInHierarchy, "the options' own Close closes them");
        Assert.False(toggle.isOn);
        Assert.False(board.gameIsInPause);
        Assert.True(board.startingGame && board.currentStep == 1);
    }

    [Fact]
    public void On_Android_one_touch_stays_two_touches_leave_and_the_close_control_shows()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        // Set before the credits open, as the close control is expected to show at once.
        f.game.context.platform = RuntimePlatform.Android;
        var credits = Open(f);
        Assert.True(credits.closeCreditObject.activeSelf);
        f.input.Touch(f.frame, new Vector2(640, 360), TouchPhase.Began);
        f.Frames(2);
        Assert.True(credits.thisCamera.activeSelf);
        // Both touches begin on the same frame; the last argument gives the second its own finger
        // number, so they count as two.
        f.input.Touch(f.frame, new Vector2(600, 360), TouchPhase.Began).Touch(f.frame, new Vector2(700, 360), TouchPhase.Began, 1);
        f.Frames(2);
        Assert.False(credits.thisCamera.activeSelf);
        Assert.False(credits.closeCreditObject.activeSelf);
    }

    [Fact]
    public void Credits_opened_before_their_tune_has_arrived_play_it_when_it_comes()
    {
        var coming = new System.Threading.Tasks.TaskCompletionSource<AudioClip>();
        using var f = new BoardFixture().Audible().Start(maker: l =>
        {
            var c = TinyContent.Make(l);
            // The credits take their tune from the player's tracks, so one pending track stands
            // for it.
            c.playerTracks = new() { new MusicTrack("credits", _ => coming.Task) };
            return c;
        }).SkipIntro();
        var tune = Open(f).GetComponent<CreditsMusic>().music;
        f.Frames(10);
        Assert.Same(ArrivingClip.Silence, tune.clip);
        Assert.True(tune.isPlaying, "the credits' music is on, silent until its tune comes");

        coming.SetResult(new AudioClip("credits", new float[8000], 1, 8000));
        f.Frames(2);
        Assert.Equal("credits", tune.clip.name);
        Assert.True(tune.isPlaying);
        // The tune was already due, so it fades in and is still quiet two frames after arriving.
        Assert.InRange(tune.volume, 0.01f, 0.2f);
    }
}
