/*
 * Feeds scripted Escape presses and button clicks to a running board and checks that the quit box,
 * the options panel and the pause flag change together. Input is queued by frame number and takes
 * effect while f.Frames runs, so a test queues, runs frames, then asserts. The last test drives
 * the separate fallback dialog in a bare GameFixture without a board.
 */
using Zekt.Games.Hub;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Kit;

namespace Zekt.Games.Tests.Hub;

/// <summary>Escape on a real level scene: the options panel, the quit box and the cool-down.</summary>
public class QuitBoardTests
{
    static QuitBoard quit => Object.FindObjectOfType<QuitBoard>();

    /// <summary>
    /// Queues the press relative to the next frame to run, so the following f.Frames call must
    /// cover at least atFrameFromNow + 1 frames.
    /// </summary>
    static void Escape(BoardFixture f, int atFrameFromNow = 0)
    {
        f.input.Key(f.frame + atFrameFromNow, "escape");
    }

    [Fact]
    public void Escape_with_the_options_open_closes_them_and_resumes_without_a_quit_box()
    {
        using var f = new BoardFixture().Start();
        GameObject.FindWithTag(SwitchPrefsOnOff.Tag).GetComponent<Toggle>().isOn = true;
        Escape(f);
        f.Frames(2);
        Assert.False(PanelLookup.PanelPrefs().activeSelf);
        Assert.False(f.board.gameIsInPause);
        Assert.False(quit.quitBoxInstance);
    }

    [Fact]
    public void Escape_over_the_code_panel_closes_it_with_the_options_and_the_switch_shows_them_closed()
    {
        using var f = new BoardFixture().Start();
        var prefs = GameObject.FindWithTag(SwitchPrefsOnOff.Tag).GetComponent<Toggle>();
        prefs.isOn = true;
        PanelLookup.PanelPrefs().transform.Find("Codes").GetComponent<Button>().onClick.Invoke();
        Assert.True(PanelLookup.PanelCodes().activeSelf);
        Escape(f);
        f.Frames(2);
        Assert.False(PanelLookup.PanelCodes().activeSelf);
        Assert.False(prefs.isOn);
        Assert.False(f.board.gameIsInPause);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(19, true)]
    [InlineData(21, false)]
    public void A_second_escape_within_the_cool_down_is_ignored(int framesLater, bool boxStillOpen)
    {
        using var f = new BoardFixture().Start();
        Escape(f);
        Escape(f, framesLater);
        // Two frames beyond the offset make sure the second press is handled: for 19, frames 0 to
        // 20 run.
        f.Frames(framesLater + 2);
        Assert.Equal(boxStillOpen, (bool)quit.quitBoxInstance);
        Assert.Equal(boxStillOpen, f.board.gameIsInPause);
    }

    [Fact]
    public void A_held_escape_toggles_the_box_every_21_frames()
    {
        using var f = new BoardFixture().Start();
        var changes = new List<int>();
        bool open = false;
        // The key is added and not removed, so it stays down for the whole run; rounds 0 to 63
        // just reach the fourth change.
        f.input.At(f.frame, s => s.keys.Add("escape"));
        for (int i = 0; i < 64; i++)
        {
            f.Frames(1);
            if ((bool)quit.quitBoxInstance != open) { open = !open; changes.Add(i); }
        }
        Assert.Equal(new[] { 0, 21, 42, 63 }, changes);
    }

    [Fact]
    public void The_no_button_of_the_box_removes_it_and_resumes_the_board()
    {
        using var f = new BoardFixture().Start();
        Escape(f);
        f.Frames(2);
        // Kept for the check after No, where the destroyed object converts to false.
        var box = quit.quitBoxInstance;
        Assert.True(box.activeSelf);
        box.transform.Find("No").GetComponent<Button>().onClick.Invoke();
        f.Frames(1);
        Assert.False(box);
        Assert.False(f.board.gameIsInPause);
        Assert.False(Application.isQuitting);

        // Three frames have run since the first press, so this one comes 23 frames after it, past
        // the cool-down.
        Escape(f, 20);
        f.Frames(22);
        quit.quitBoxInstance.transform.Find("Yes").GetComponent<Button>().onClick.Invoke();
        Assert.True(Application.isQuitting);
    }

    [Fact]
    public void The_fallback_dialog_opens_on_escape_and_its_no_button_closes_it()
    {
        using var f = new GameFixture();
        QuitBoard2ndMethod dialog = null;
        f.Boot(() => dialog = new GameObject("Quit").AddComponent<QuitBoard2ndMethod>());
        f.input.Key(f.host.frameIndex, "escape");
        f.Frames(2);
        Assert.True(dialog.GuiOn);
        // "No" sits at (20, 70), 80 × 20, in screen pixels from the top left.
        f.input.Click(f.host.frameIndex, new Vector2(60, f.host.height - 80));
        f.Frames(3);
        Assert.False(dialog.GuiOn);
        Assert.False(Application.isQuitting);
    }
}
