/*
 * Checks rules of the main scene that belong to no single ring or save: when the title's parts
 * appear and go, how towers and Vusks are looked up, where the monastery stands, and how the quit
 * box and the credits are reached. The tests with exact frame numbers count from the one frame the
 * DwalmGame constructor has already run. The tower test is one chain of calls on the same list,
 * where each lookup changes what the next checks see.
 */
using Zekt.Games.BellGame;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.BellGame;

/// <summary>The scene's smaller rules: the title's timing, the order of towers and Vusks, the monastery's place and the quit box.</summary>
public class SceneRulesTests
{
    [Fact]
    public void the_title_waits_drops_its_lines_in_turn_and_is_gone_after_491_frames()
    {
        using var g = new DwalmGame();
        var title = g.game.title.GetComponent<ShowTitle>();
        // The fixture ran frame 1.
        g.f.Frames(278);
        // This is frame 279. The last line's first copy appears in frame 280 at scale 10 and
        // begins to shrink in frame 281.
        Assert.False(title.lineCopies[3][0].activeSelf);
        g.f.Frames(1);
        Assert.True(title.lineCopies[3][0].activeSelf);
        Assert.Equal(10f, title.lineCopies[3][0].transform.localScale.x);
        g.f.Frames(1);
        Assert.Equal(10f - ShowTitle.stepScale, title.lineCopies[3][0].transform.localScale.x, 4);
        Assert.Equal(0.5f, title.lineCopies[0][4].transform.localScale.x);
        Assert.False(title.variantCopies[0][4].activeSelf);
        // Brings the count to frame 490, the last one in which the title exists.
        g.f.Frames(490 - 281);
        Assert.True(g.game.title != null);
        g.f.Frames(1);
        Assert.True(g.game.title == null);
    }

    [Fact]
    public void with_the_title_switched_off_no_copy_is_made()
    {
        using var g = new DwalmGame(f => LocalSave.SetInt("DWALM_NoTitle", 1));
        Assert.True(g.game.title == null);
        Assert.DoesNotContain(g.f.log, l => l.Contains("Line0(Clone)"));
        // Starting the game used the switch up, so the title returns on the next visit.
        Assert.Equal(0, LocalSave.GetInt("DWALM_NoTitle"));
    }

    [Fact]
    public void towers_and_vusks_come_in_their_order_and_a_missing_tower_falls_back()
    {
        using var g = new DwalmGame();
        var list = g.game.ourListOfLevels;
        var fit = list.towersForFitVusk.transform;
        // Tower 7 does not exist for Vusk 2, so the first tower is returned and the miss is
        // logged. The list still remembers 7 as its place, which is why it counts as past the last
        // level.
        Assert.Same(fit.GetChild(0).gameObject, list.getTowerByNb(2, 7));
        Assert.Contains("No tower available there! 2 7", g.f.log);
        Assert.True(list.wasLastLevel());
        Assert.False(list.IsLast);
        // Asking for Vusk 5 gives the final tower and sets IsLast, but leaves the remembered place
        // and tower group as they were.
        Assert.Same(list.lastTower, list.getTowerByNb(5, 0));
        Assert.True(list.IsLast);
        Assert.Equal((7, fit.gameObject), (list.iInTowers, list.currentTowers));
        // Towers count from 0, so of the six for Vusk 3, number 4 is not yet the last and number 5
        // is.
        list.getTowerByNb(3, 4);
        Assert.False(list.wasLastLevel());
        list.getTowerByNb(3, 5);
        Assert.True(list.wasLastLevel());
        Assert.Null(list.getWalkingVuskByNb(0));
        // The lookup of Vusk 3 must set the current number itself, because the following call
        // takes the one after it.
        list.iVusk = 0;
        Assert.Same(list.superVusk, list.getWalkingVuskByNb(3));
        Assert.Equal(3, list.iVusk);
        Assert.Same(list.megaVusk, list.getNextWalkingVusk());
    }

    /// <summary>
    /// A screen twice as wide as it is high moves the monastery five units further left than an
    /// upright one of 9 by 16.
    /// </summary>
    [Theory]
    [InlineData(20, 10, -5.23f)]
    [InlineData(9, 16, -0.23f)]
    public void the_monastery_keeps_to_the_left_of_wide_screens(float w, float h, float x)
    {
        Assert.Equal(x, ShiftMonasterIfNeeded.xFor(w, h), 4);
    }

    [Fact]
    public void holding_escape_opens_and_closes_the_quit_box_every_21_frames_and_pauses_meanwhile()
    {
        using var g = new DwalmGame();
        var quit = g.game.GetComponent<QuitDWALM>();
        var states = new List<bool>();
        for (int i = 0; i < 43; i++)
        {
            g.f.input.Key(g.f.host.frameIndex, "escape");
            g.f.Frames(1);
            states.Add(quit.activated);
        }
        // The division comes first: frames 0 to 20 give 0 and are open, 21 to 41 give 1 and are
        // closed, and 42 opens the box again. The run ends there so that the checks below see it
        // open and the game paused.
        Assert.Equal(Enumerable.Range(0, 43).Select(i => i / 21 % 2 == 0), states);
        Assert.True(g.game.gameIsInPause);
        Assert.Equal(QuitDWALM.shownZ, quit.background.transform.localPosition.z);
    }

    [Fact]
    public void the_credits_button_opens_the_credits_and_their_panel_leads_back_to_the_game()
    {
        using var g = new DwalmGame();
        // The options must be opened first, because Find sees only active objects and the credits
        // button lies behind them.
        GameObject.Find("OptionsButton").GetComponent<Button>().onClick.Invoke();
        GameObject.Find("Credits").GetComponent<Button>().onClick.Invoke();
        // The scene may take several frames to load, so the loop waits for its controller, up to
        // 600 frames.
        for (int frame = 0; frame < 600 && Object.FindObjectOfType<DWALMCredits>() == null; frame++) g.f.Frames(1);
        Assert.Equal("DWALMCredits", SceneManager.GetActiveScene().name);
        Assert.NotNull(Object.FindObjectOfType<DWALMCredits>());

        // Escape brings up the panel that holds the way back; it needs its frames before Find can
        // see the button.
        g.f.input.Key(g.f.host.frameIndex, "escape");
        g.f.Frames(2);
        GameObject.Find("BackToDwalm").GetComponent<Button>().onClick.Invoke();
        for (int frame = 0; frame < 600 && Object.FindObjectOfType<DWALMMainLoop>() == null; frame++) g.f.Frames(1);
        Assert.Equal("DWALM", SceneManager.GetActiveScene().name);
    }
}
