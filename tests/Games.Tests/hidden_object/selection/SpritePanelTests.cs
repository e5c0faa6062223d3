/*
 * Checks SelectModes and SelectLevels when their entries are sprites with colliders instead of
 * interface buttons. The fixture's board must be started first; a test then adds the component,
 * hands it a container built by Entries and runs a frame so that it can set the entries up. Most
 * tests pass screen points straight to checkBoard or checkHover, while the last one sends clicks
 * through the fixture's input to cover the conditions under which the panel listens.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.HiddenObject.Selection;

/// <summary>The sprite form of the panels: entries with colliders in the board's world, far from the picture.</summary>
public class SpritePanelTests
{
    /// <summary>
    /// Colliders are 2 wide and stand 3 apart, so neighbours leave a gap of 1 and the centre of an
    /// entry hits that entry alone: entry 0 spans x -21 to -19, entry 1 spans -18 to -16. Child
    /// order is the mode or level order.
    /// </summary>
    static GameObject Entries(string name, int count)
    {
        var container = new GameObject(name);
        for (int i = 0; i < count; i++)
        {
            var e = new GameObject(name + i);
            e.transform.SetParent(container.transform);
            e.transform.position = new Vector3(-20 + 3 * i, 30, 0);
            e.AddComponent<SpriteRenderer>();
            e.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        }
        return container;
    }

    /// <summary>
    /// The panels take screen points, so an entry's world position goes through the main camera;
    /// the depth is dropped on conversion to Vector2.
    /// </summary>
    static Vector2 ScreenOf(Transform t) => Camera.main.WorldToScreenPoint(t.position);

    static SelectModes Modes(BoardFixture f)
    {
        var modes = new GameObject("Modes").AddComponent<SelectModes>();
        // Assigned before the frame below, in which the component first works on its entries.
        modes.containerOfModes = Entries("mode", 5);
        f.Frames(1);
        return modes;
    }

    /// <summary>
    /// shown is the count finished plus one: with 2 finished, entries 0, 1 and 2 are active. An
    /// unset key counts as 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(2, 3)]
    public void The_mode_entries_open_are_the_modes_finished_and_the_next_one(int? modeFinished, int shown)
    {
        using var f = new BoardFixture();
        if (modeFinished is int m) f.WithKeys(("modeFinished", m));
        f.Start();
        var modes = Modes(f);
        var active = modes.containerOfModes.transform.Cast<Transform>().Select(t => t.gameObject.activeSelf).ToArray();
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < shown).ToArray(), active);
    }

    [Fact]
    public void Touching_another_mode_stores_it_and_reloads_the_level_the_current_one_does_nothing()
    {
        // Four finished modes open all five entries, and without a currentMode key the current one
        // is entry 0.
        using var f = new BoardFixture().WithKeys(("modeFinished", 4));
        f.Start(level: 7);
        var modes = Modes(f);
        var entries = modes.containerOfModes.transform;
        Assert.Equal(PanelColors.current, entries.GetChild(0).GetComponent<SpriteRenderer>().color);

        modes.checkBoard(ScreenOf(entries.GetChild(0)));
        f.Frames(1);
        Assert.DoesNotContain(f.log, l => l.StartsWith("Loading level"));

        // Hovering recolours the entry under the pointer and must leave the current entry's own
        // colour alone.
        modes.checkHover(ScreenOf(entries.GetChild(3)));
        Assert.Equal(PanelColors.hovered, entries.GetChild(3).GetComponent<SpriteRenderer>().color);
        Assert.Equal(PanelColors.plain, entries.GetChild(2).GetComponent<SpriteRenderer>().color);
        Assert.Equal(PanelColors.current, entries.GetChild(0).GetComponent<SpriteRenderer>().color);

        modes.checkBoard(ScreenOf(entries.GetChild(2)));
        Assert.Contains("Loading level 7 with mode 2", f.log);
        Assert.Equal(2, LocalSave.GetInt("currentMode"));
        f.Frames(1);
        f.WaitForBoard();
        Assert.Equal("MainBoard7", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Level_entries_beyond_the_level_reached_are_moved_out_of_view_and_touching_one_loads_its_level()
    {
        using var f = new BoardFixture().WithKeys(("levelReached", 5));
        f.Start(level: 2);
        var levels = new GameObject("Levels").AddComponent<SelectLevels>();
        levels.containerOfLevels = Entries("level", 11);
        f.Frames(1);
        var entries = levels.containerOfLevels.transform;
        // Range takes a start and a count: indices 5 to 10 are levels 6 to 11, beyond the 5
        // reached. They are recognised by the parked position, not by being inactive.
        Assert.All(Enumerable.Range(5, 6), i => Assert.Equal(SelectLevels.parked, entries.GetChild(i).localPosition));
        Assert.All(Enumerable.Range(0, 5), i => Assert.NotEqual(SelectLevels.parked, entries.GetChild(i).localPosition));
        Assert.Equal(PanelColors.current, entries.GetChild(1).GetComponent<SpriteRenderer>().color);

        levels.checkBoard(ScreenOf(entries.GetChild(0)));
        f.Frames(1);
        f.WaitForBoard();
        Assert.Equal("MainBoard", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void The_panels_answer_only_during_the_title_and_after_their_cool_down()
    {
        using var f = new BoardFixture().WithKeys(("modeFinished", 4));
        f.Start();
        // The title is set by hand here: a press on the picture would otherwise start the level.
        f.board.startingGame = false;
        var modes = Modes(f);
        var target = ScreenOf(modes.containerOfModes.transform.GetChild(1));
        f.board.inTitle = false;
        f.input.Click(f.frame, target);
        f.Frames(30);
        Assert.Equal(0, f.board.currentGameMode);

        f.board.inTitle = true;
        modes.initialCooldown = 3;
        // With the cool-down set to 3 at frame N, the click at N+1 must be ignored. Two frames
        // later the next click is placed at N+5, when the panel answers again.
        f.input.Click(f.frame + 1, target);
        f.Frames(2);
        Assert.Equal(0, f.board.currentGameMode);
        f.input.Click(f.frame + 3, target);
        f.Frames(4);
        Assert.Equal(1, LocalSave.GetInt("currentMode"));
    }
}
