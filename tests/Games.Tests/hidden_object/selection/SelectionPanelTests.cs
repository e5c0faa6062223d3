/*
 * Opens the mode and level panel on a real level and checks which buttons can be pressed, how the
 * current one is coloured and what a press does. Progress comes from the stored keys modeFinished
 * and levelReached, which are set before the board starts. A press on a mode or level ends in a
 * scene load, so those tests run a frame and wait for the new board before they look at it.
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
    /// The switch makes a live copy of the panel when it opens, so instanceOfSelection is read only
    /// after a frame has passed.
    /// </summary>
    static GameObject OpenSelection(BoardFixture f)
    {
        GameObject.FindWithTag(SwitchLevelModeSelOnOff.Tag).GetComponent<Toggle>().isOn = true;
        f.Frames(1);
        return GameObject.FindWithTag(SwitchLevelModeSelOnOff.Tag).GetComponent<SwitchLevelModeSelOnOff>().instanceOfSelection;
    }

    /// <summary>
    /// Answers in child order: index i is mode i in the "Modes" row, but level i + 1 in the
    /// "Levels" row.
    /// </summary>
    static bool[] Open(GameObject panel, string row) =>
        panel.transform.Find(row).Cast<Transform>().Select(t => t.GetComponent<Button>().interactable).ToArray();

    /// <summary>
    /// A stored 2 means that modes 0 and 1 are finished and mode 2 is next. Mode 0 is also the one
    /// being played, so its button is locked and only 1 and 2 stay open. With 5 stored, the next
    /// mode would lie past the last button and the other four are open.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { false, false, false, false, false })]
    [InlineData(0, new[] { false, false, false, false, false })]
    [InlineData(2, new[] { false, true, true, false, false })]
    [InlineData(5, new[] { false, true, true, true, true })]
    public void Modes_finished_and_the_next_one_are_open_the_current_one_is_marked(int? modeFinished, bool[] open)
    {
        using var f = new BoardFixture();
        if (modeFinished is int m) f.WithKeys(("modeFinished", m));
        f.Start();
        var panel = OpenSelection(f);
        Assert.Equal(open, Open(panel, "Modes"));
        // With no mode finished every button is locked, the current one too.
        var mark = modeFinished > 0 ? PanelColors.current : PanelColors.locked;
        Assert.Equal(mark, panel.transform.Find("Modes").GetChild(0).GetComponent<Image>().color);
        // A missing key is reported as 0, the same as a stored 0.
        Assert.Contains("Mode reached:" + (modeFinished ?? 0), f.log);
    }

    /// <summary>
    /// In the second row nothing is stored, yet level 3 is being played, so the levels up to 3
    /// count as reached.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 5)]
    [InlineData(3, null, 3)]
    [InlineData(2, 11, 11)]
    public void Levels_up_to_the_one_reached_are_open(int level, int? reached, int lastOpen)
    {
        using var f = new BoardFixture();
        if (reached is int r) f.WithKeys(("levelReached", r));
        f.Start(level: level);
        var open = Open(OpenSelection(f), "Levels");
        // The current level is left out because its button is locked. At level 1 with 5 reached,
        // the open buttons are levels 2 to 5.
        var expected = Enumerable.Range(1, 11).Select(l => l <= lastOpen && l != level).ToArray();
        Assert.Equal(expected, open);
        Assert.Contains("We are at level " + level, f.log);
    }

    [Fact]
    public void Choosing_mode_C_on_level_7_stores_the_mode_then_loads_that_level_again()
    {
        using var f = new BoardFixture().WithKeys(("modeFinished", 3));
        f.Start(level: 7);
        var panel = OpenSelection(f);
        // Child 2 is mode 2. The mode is already stored when the click returns, so the board of
        // the reloaded scene can pick it up when it starts.
        panel.transform.Find("Modes").GetChild(2).GetComponent<Button>().onClick.Invoke();
        Assert.Equal(2, LocalSave.GetInt("currentMode"));
        f.Frames(1);
        f.WaitForBoard();
        Assert.Equal("MainBoard7", SceneManager.GetActiveScene().name);
        Assert.Equal(2, f.board.currentGameMode);
    }

    [Theory]
    [InlineData(1, "MainBoard")]
    [InlineData(4, "MainBoard4")]
    public void Choosing_a_level_loads_its_scene_in_the_same_mode(int level, string scene)
    {
        using var f = new BoardFixture().WithKeys(("levelReached", 11), ("currentMode", 0));
        f.Start(level: 2);
        // Level buttons count from 1 and children from 0, hence level - 1. The scene of level 1
        // carries no number, while level 4 is MainBoard4.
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
        // One finished mode earns one of the three launchers. The other two stay in the row but
        // are inactive, so the child order does not shift.
        Assert.Equal(new[] { false, true, false }, bonus.Cast<Transform>().Select(t => t.gameObject.activeSelf).ToArray());
        bonus.Find("LaunchDWALM").GetComponent<Button>().onClick.Invoke();
        f.Frames(1);
        // The failed launch must leave the running level in place and only show the notice.
        Assert.Equal("MainBoard", SceneManager.GetActiveScene().name);
        Assert.Equal("DWALM is not part of this version yet.", GameObject.Find("Message").GetComponentInChildren<Text>().text);
    }
}
