/*
 * Checks how the help, level and preferences panels share one screen and one pause flag. Each
 * toggle opens or closes its panel and pauses or resumes the board, and opening some panels closes
 * others. Help and level panels are live copies made on opening and destroyed on closing, while
 * the preferences panel stays in the scene and is only switched on and off. Tests set a toggle, or
 * send a click, and let a frame pass before looking.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Kit;

namespace Zekt.Games.Tests.Hub;

/// <summary>The three overlay panels of a real level scene, driven through their toggles.</summary>
public class PanelTests
{
    /// <summary>
    /// Looks the toggle up by tag on each use, so the properties below also work when a test starts
    /// a new board.
    /// </summary>
    static Toggle ToggleOf(string tag) => GameObject.FindWithTag(tag).GetComponent<Toggle>();
    static Toggle help => ToggleOf(SwitchHelpOnOff.Tag);
    static Toggle modes => ToggleOf(SwitchLevelModeSelOnOff.Tag);
    static Toggle prefs => ToggleOf(SwitchPrefsOnOff.Tag);
    /// <summary>The live copy of a template panel, or null.</summary>
    static GameObject Shown(string name) => name == "HelpPanel"
        ? help.GetComponent<SwitchHelpOnOff>().instanceOfSelection
        : modes.GetComponent<SwitchLevelModeSelOnOff>().instanceOfSelection;
    /// <summary>
    /// Closed preferences are judged by activeSelf because the object still exists, while a closed
    /// copy is judged by whether it is alive.
    /// </summary>
    static GameObject panelPrefs => PanelLookup.PanelPrefs();

    static BoardFixture Board() => new BoardFixture().Start();

    [Fact]
    public void Each_panel_pauses_the_board_while_open_and_closing_it_resumes()
    {
        // The pairs are functions because they are evaluated inside the loop, where each round
        // starts its own board and disposes of it at the end.
        foreach (var (toggle, panel) in new (Func<Toggle>, Func<bool>)[]
        {
            (() => help, () => Shown("HelpPanel")),
            (() => modes, () => Shown("SelectionPanel")),
            (() => prefs, () => panelPrefs.activeSelf),
        })
        {
            using var f = Board();
            toggle().isOn = true;
            f.Frames(1);
            Assert.True(f.board.gameIsInPause);
            // A destroyed or missing copy converts to false, so one check serves both the copies
            // and the preferences panel.
            Assert.True(panel());
            toggle().isOn = false;
            f.Frames(1);
            Assert.False(f.board.gameIsInPause);
            Assert.False(panel());
        }
    }

    [Fact]
    public void Opening_the_preferences_over_the_help_removes_the_help_copy_turns_its_toggle_off_and_stays_paused()
    {
        using var f = Board();
        help.isOn = true;
        f.Frames(1);
        var helpSwitch = help.GetComponent<SwitchHelpOnOff>();
        // The reference is kept from before the change, so the later check looks at this very copy
        // and not at whatever the switch holds by then.
        var copy = helpSwitch.instanceOfSelection;

        prefs.isOn = true;
        f.Frames(1);

        Assert.False(copy);
        Assert.False(help.isOn);
        // The switch answers for itself as well as through its toggle, and the two must not drift
        // apart.
        Assert.False(helpSwitch.isOn());
        Assert.True(panelPrefs.activeSelf);
        Assert.True(f.board.gameIsInPause);
    }

    [Fact]
    public void The_help_and_the_levels_close_the_options_and_the_help_closes_the_levels_but_not_the_reverse()
    {
        using var f = Board();
        prefs.isOn = true;
        // Both toggles are set before any frame runs, and the levels, opened last, win over the
        // options.
        modes.isOn = true;
        f.Frames(1);
        Assert.False(panelPrefs.activeSelf);
        Assert.False(prefs.isOn);

        help.isOn = true;
        f.Frames(1);
        Assert.False(Shown("SelectionPanel"));
        Assert.False(modes.isOn);

        // Opening the levels leaves the help open, so both copies are alive at once. Only the help
        // closes the levels, not the other way round.
        modes.isOn = true;
        f.Frames(1);
        Assert.True(Shown("HelpPanel"));
        Assert.True(Shown("SelectionPanel"));
    }

    [Fact]
    public void Closing_one_panel_unpauses_even_while_another_is_shown()
    {
        using var f = Board();
        help.isOn = true;
        modes.isOn = true;
        f.Frames(1);
        // The pause is a plain flag and not a count of open panels: closing one of two clears it,
        // although the help is still on screen.
        modes.isOn = false;
        f.Frames(1);
        Assert.True(Shown("HelpPanel"));
        Assert.False(f.board.gameIsInPause);
    }

    [Fact]
    public void Telling_a_hidden_panel_that_another_opened_changes_nothing()
    {
        using var f = Board();
        var helpSwitch = help.GetComponent<SwitchHelpOnOff>();
        var prefsSwitch = prefs.GetComponent<SwitchPrefsOnOff>();
        // Setting the toggle without notice leaves the panel closed while the toggle says on. Had
        // anotherWasCalled acted on the closed panel, it would have turned the toggle off again.
        help.SetIsOnWithoutNotify(true);
        helpSwitch.anotherWasCalled();
        prefs.SetIsOnWithoutNotify(true);
        prefsSwitch.anotherWasCalled();
        Assert.True(help.isOn);
        Assert.True(prefs.isOn);
        Assert.False(f.board.gameIsInPause);
    }

    [Fact]
    public void The_close_buttons_inside_the_copies_close_their_own_panel_and_resume_the_board()
    {
        using var f = Board();
        help.isOn = true;
        f.Frames(1);
        // The button is searched inside the live copy, since that is the one the player sees.
        // Pressing it must also turn the outside toggle off, or the next click there would only
        // close a panel already gone.
        Shown("HelpPanel").transform.Find("Close").GetComponent<Button>().onClick.Invoke();
        f.Frames(1);
        Assert.False(Shown("HelpPanel"));
        Assert.False(help.isOn);
        Assert.False(f.board.gameIsInPause);

        modes.isOn = true;
        f.Frames(1);
        Shown("SelectionPanel").transform.Find("Close").GetComponent<Button>().onClick.Invoke();
        f.Frames(1);
        Assert.False(Shown("SelectionPanel"));
        Assert.False(modes.isOn);
        Assert.False(f.board.gameIsInPause);
    }

    [Fact]
    public void A_click_on_a_switch_opens_its_panel_and_leaves_the_title_waiting()
    {
        using var f = Board();
        // Runs past the opening zoom, so the board has reached step 1 and waits in the title for a
        // click.
        f.Frames(f.board.totalZoomingTime + 5);
        Assert.Equal(1, f.board.currentStep);
        var rect = help.GetComponent<RectTransform>().screenRect;
        // The rectangle counts y from the top and the input from the bottom, so y is flipped: on a
        // screen 600 high, a centre at 50 becomes 550.
        f.input.Click(f.frame, new Vector2(rect.center.x, f.game.host.height - rect.center.y));
        f.Frames(3);
        Assert.True(help.isOn);
        Assert.True(Shown("HelpPanel"));
        Assert.True(f.board.gameIsInPause);
        // The same click could have started the game. An unchanged step shows that the switch kept
        // it from the board.
        Assert.Equal(1, f.board.currentStep);
        Assert.True(f.board.InTitle);

        // The help is closed first, because the board is paused while it is open. The next click
        // lands away from the switch and does leave the title.
        help.isOn = false;
        f.Frames(1);
        f.input.Click(f.frame, new Vector2(f.game.host.width / 2f, 200));
        f.Frames(3);
        Assert.False(f.board.InTitle);
    }
}
