/*
 * Checks the mode, level and bonus-game entries of the selection panel by running a level scene
 * and pressing the panel's own buttons. A test stores progress keys in a BoardFixture, starts it,
 * calls OpenSelection, then reads a row through States or invokes an entry's onClick. Keys go in
 * before Start so that the board and the panel come up with them. The effect of a press is read
 * from LocalSave, the active scene and the notice.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.HiddenObject.Selection;

/// <summary>The interface form of the mode and level panels, opened on a real level scene.</summary>
public class SelectionPanelTests
{
    /// <summary>
    /// Flips the panel's switch, then runs a frame before reading instanceOfSelection from the same
    /// tagged object, so the panel has had time to be made.
    /// </summary>
    static GameObject OpenSelection(BoardFixture f)
    {
        GameObject.FindWithTag(SwitchLevelModeSelOnOff.Tag).GetComponent<Toggle>().isOn = true;
        f.Frames(1);
        return GameObject.FindWithTag(SwitchLevelModeSelOnOff.Tag).GetComponent<SwitchLevelModeSelOnOff>().instanceOfSelection;
    }

    /// <summary>Each entry of a row: 'c' marked current (and not pressable), 'o' open, 'l' greyed out as locked.</summary>
    static string States(GameObject panel, string row) => string.Concat(panel.transform.Find(row).Cast<Transform>().Select(t =>
    {
        // Current needs both its colour and a dead button, while locked goes by colour alone,
        // because a locked entry still takes a press to explain itself. '?' appears in no expected
        // string, so an unforeseen mix fails the comparison.
        var colour = t.GetComponent<Image>().color;
        bool pressable = t.GetComponent<Button>().interactable;
        return colour == PanelColors.current && !pressable ? 'c' : colour == PanelColors.locked ? 'l' : pressable ? 'o' : '?';
    }));

    static string Notice() => GameObject.Find("Message")?.GetComponentInChildren<Text>().text;

    /// <summary>
    /// modeFinished is a count while currentMode is a zero-based index. With 2 finished and index 1
    /// played, entries 0 and 2 are open and 1 is current: "ocoll". Null leaves the key unset, which
    /// must read as 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, "cllll")]
    [InlineData(0, 0, "cllll")]
    // The mode being played is current and open before any mode is finished (a code may have set it).
    [InlineData(0, 2, "llcll")]
    [InlineData(2, 0, "cooll")]
    [InlineData(2, 1, "ocoll")]
    [InlineData(5, 4, "ooooc")]
    public void Modes_finished_the_next_one_and_the_one_played_are_open(int? modeFinished, int? currentMode, string states)
    {
        using var f = new BoardFixture();
        if (modeFinished is int m) f.WithKeys(("modeFinished", m));
        if (currentMode is int c) f.WithKeys(("currentMode", c));
        f.Start();
        Assert.Equal(states, States(OpenSelection(f), "Modes"));
        Assert.Contains("Mode reached:" + (modeFinished ?? 0), f.log);
    }

    /// <summary>
    /// Levels count from 1, and the level played wins over the open range. Level 6 with 4 reached
    /// gives oooolclllll: 1 to 4 open, 5 locked, 6 current.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 5)]
    [InlineData(3, null, 3)]
    [InlineData(2, 11, 11)]
    // Stored progress behind the level played (an older save) still shows that level as current.
    [InlineData(6, 4, 4)]
    public void Levels_up_to_the_one_reached_are_open(int level, int? reached, int lastOpen)
    {
        using var f = new BoardFixture();
        if (reached is int r) f.WithKeys(("levelReached", r));
        f.Start(level: level);
        var expected = string.Concat(Enumerable.Range(1, 11).Select(l => l == level ? 'c' : l <= lastOpen ? 'o' : 'l'));
        Assert.Equal(expected, States(OpenSelection(f), "Levels"));
        Assert.Contains("We are at level " + level, f.log);
    }

    /// <summary>
    /// child is zero-based, so child 1 is mode B or level 2. No key is stored beforehand, so an
    /// absent currentMode afterwards proves that the press saved nothing.
    /// </summary>
    [Theory]
    [InlineData("Modes", 1, "Mode B opens once you finish mode A.")]
    [InlineData("Modes", 4, "Mode E opens once you finish mode D.")]
    [InlineData("Levels", 1, "Level 2 opens once you finish level 1 in this mode.")]
    [InlineData("Levels", 8, "Level 9 opens once you finish level 8 in this mode.")]
    public void A_locked_entry_pressed_says_how_it_opens_and_loads_nothing(string row, int child, string notice)
    {
        using var f = new BoardFixture();
        f.Start();
        var panel = OpenSelection(f);
        panel.transform.Find(row).GetChild(child).GetComponent<Button>().onClick.Invoke();
        f.Frames(2);
        Assert.Equal(notice, Notice());
        Assert.False(LocalSave.HasIntKey("currentMode"));
        Assert.Equal("MainBoard", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Mode_A_locked_under_a_mode_set_before_any_finish_says_what_opens_it()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 2));
        f.Start();
        OpenSelection(f).transform.Find("Modes").GetChild(0).GetComponent<Button>().onClick.Invoke();
        f.Frames(1);
        Assert.Equal("Mode A opens once you finish the mode you are playing.", Notice());
        Assert.Equal(2, LocalSave.GetInt("currentMode"));
    }

    [Fact]
    public void Choosing_mode_C_on_level_7_stores_the_mode_then_loads_that_level_again()
    {
        using var f = new BoardFixture().WithKeys(("modeFinished", 3));
        f.Start(level: 7);
        var panel = OpenSelection(f);
        panel.transform.Find("Modes").GetChild(2).GetComponent<Button>().onClick.Invoke();
        // Read before another frame runs: the press itself must store the mode, since the reloaded
        // board starts from the stored one.
        Assert.Equal(2, LocalSave.GetInt("currentMode"));
        f.Frames(1);
        f.WaitForBoard();
        Assert.Equal("MainBoard7", SceneManager.GetActiveScene().name);
        Assert.Equal(2, f.board.currentGameMode);
    }

    /// <summary>
    /// Level 1's scene carries no number. Starting on level 2 keeps both choices away from the
    /// current entry, which is not pressable.
    /// </summary>
    [Theory]
    [InlineData(1, "MainBoard")]
    [InlineData(4, "MainBoard4")]
    public void Choosing_a_level_loads_its_scene_in_the_same_mode(int level, string scene)
    {
        using var f = new BoardFixture().WithKeys(("levelReached", 11), ("currentMode", 0));
        f.Start(level: 2);
        OpenSelection(f).transform.Find("Levels").GetChild(level - 1).GetComponent<Button>().onClick.Invoke();
        f.Frames(1);
        f.WaitForBoard();
        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        Assert.Equal(0, LocalSave.GetInt("currentMode"));
    }

    [Fact]
    public void The_bonus_launchers_show_only_the_games_earned_and_a_missing_game_gives_a_notice()
    {
        using var f = new BoardFixture().WithKeys(("modeFinished", 1));
        f.Start();
        var bonus = OpenSelection(f).transform.Find("BonusGames");
        // Hidden launchers are still children of the row, so the array compares all three: one
        // finished mode shows the middle one alone.
        Assert.Equal(new[] { false, true, false }, bonus.Cast<Transform>().Select(t => t.gameObject.activeSelf).ToArray());
        bonus.Find("LaunchDWALM").GetComponent<Button>().onClick.Invoke();
        f.Frames(1);
        Assert.Equal("MainBoard", SceneManager.GetActiveScene().name);
        Assert.Equal("DWALM is not part of this version yet.", GameObject.Find("Message").GetComponentInChildren<Text>().text);
    }
}
