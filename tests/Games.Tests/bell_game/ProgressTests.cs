/*
 * Checks how the game's progress goes into the save and comes back, first through the save class
 * alone and then through the level selection panel. The furthest point reached is kept as one
 * number, the Vusk times 100 plus the bell, beside a separate maximum for the Vusk; the panel
 * reads both when it starts and decides from them which buttons to show. The tests therefore write
 * the keys before they build the panel. Each test makes its own fixture before it touches the
 * save.
 */
using Zekt.Games.BellGame;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.BellGame;

/// <summary>DWALM's progress keys, the fresh starts, the title switch and the level selection.</summary>
public class ProgressTests
{
    [Fact]
    public void the_progress_is_stored_under_its_keys_and_the_maxima_only_grow()
    {
        using var f = new GameFixture();
        // Vusk 2 at bell 3 gives the combined maximum 2 * 100 + 3 = 203, checked below.
        var save = new DWALMSave { CurrentVusk = 2, CurrentBellForLevel = 3, LevelVusk = 31, XpVusk = 12345.5f, XpNeeded = 13000, CurrentDay = 40 };
        save.saveAllValues();
        save.saveCurrentVusk();
        save.saveBellNb();
        Assert.Equal(2, LocalSave.GetInt("DWALM_CurrentVusk"));
        Assert.Equal(31, LocalSave.GetInt("DWALM_VuskLevel"));
        Assert.Equal(40, LocalSave.GetInt("DWALM_CurrentDay"));
        Assert.Equal(12345.5f, LocalSave.GetFloat("DWALM_XPVusk"));
        Assert.Equal(13000f, LocalSave.GetFloat("DWALM_XPNeeded"));
        Assert.Equal(3, LocalSave.GetInt("DWALM_CurrentBellForLevel"));
        Assert.Equal(2, LocalSave.GetInt("DWALM_MaxVusk"));
        Assert.Equal(203, LocalSave.GetInt("DWALM_MaxBellForLevel"));

        // Going back to Vusk 1 and bell 0 would make 100, less than 203, so only the current
        // values follow and both maxima stay.
        var replay = new DWALMSave { CurrentVusk = 1, CurrentBellForLevel = 0 };
        replay.saveCurrentVusk();
        replay.saveBellNb();
        Assert.Equal(0, LocalSave.GetInt("DWALM_CurrentBellForLevel"));
        Assert.Equal(203, LocalSave.GetInt("DWALM_MaxBellForLevel"));
        Assert.Equal(2, LocalSave.GetInt("DWALM_MaxVusk"));

        // A new object shows that the values come from the save. The replay did not call
        // saveAllValues, so level, day and XP are still those of the first object, while Vusk and
        // bell are the replay's.
        var loaded = new DWALMSave();
        Assert.True(loaded.isSave());
        loaded.loadAllValues();
        Assert.Equal((1, 31, 40, 12345.5f, 0, 203, 2), (loaded.CurrentVusk, loaded.LevelVusk, loaded.CurrentDay, loaded.XpVusk, loaded.CurrentBellForLevel, loaded.MaxBellForLevel, loaded.MaxVusk));
    }

    [Fact]
    public void the_fresh_starts_forget_what_they_say_and_keep_the_rest()
    {
        using var f = new GameFixture();
        new DWALMSave { CurrentVusk = 3, CurrentBellForLevel = 2 }.saveAllValues();
        new DWALMSave { CurrentVusk = 3, CurrentBellForLevel = 2 }.saveBellNb();
        new DWALMSave { CurrentVusk = 3 }.saveCurrentVusk();
        LocalSave.SetFloat("DWALM_allTimeSpent", 500);
        LocalSave.SetFloat("DWALM_currentTimeSpent", 200);
        LocalSave.SetFloat("DWALM_bestTimeSpent", 4000);
        LocalSave.SetInt("DWALM_NoTitle", 1);
        LocalSave.SetInt("DWALM_gameEndRewarded", 1);

        // The smaller reset: it drops the current game and its reward flag but keeps the maxima,
        // so the levels reached can still be selected.
        new DWALMSave().deleteProgressionSaves();
        Assert.False(LocalSave.HasIntKey("DWALM_CurrentBellForLevel") || LocalSave.HasIntKey("DWALM_gameEndRewarded"));
        Assert.False(new DWALMSave().isSave());
        Assert.True(LocalSave.HasIntKey("DWALM_MaxBellForLevel"));

        // With the flag gone the end of a game can be rewarded again.
        Assert.True(new DWALMSave().rewardGameEndOnce());
        new DWALMSave().deleteAllSaves();
        Assert.False(LocalSave.HasIntKey("DWALM_MaxBellForLevel") || LocalSave.HasIntKey("DWALM_MaxVusk") || LocalSave.HasIntKey("DWALM_gameEndRewarded"));
        Assert.False(LocalSave.HasFloatKey("DWALM_currentTimeSpent") || LocalSave.HasFloatKey("DWALM_bestTimeSpent"));
        // Even the full reset keeps the time spent over all games and the title switch; the run's
        // time and the best time go.
        Assert.Equal(500f, LocalSave.GetFloat("DWALM_allTimeSpent"));
        Assert.True(LocalSave.HasIntKey("DWALM_NoTitle"));
    }

    [Fact]
    public void skipping_the_title_holds_for_one_visit()
    {
        using var f = new GameFixture();
        var save = new DWALMSave();
        // Asking uses the switch up: the first question after saveNoTitle answers false and clears
        // it, so the next answers true. Code that needs the answer twice must keep it.
        Assert.True(save.isTitle());
        save.saveNoTitle();
        Assert.False(save.isTitle());
        Assert.True(save.isTitle());
    }

    /// <summary>The selection panel with its buttons, started on the save as it stands.</summary>
    static GUXSelectLevel Panel(GameFixture f)
    {
        GUXSelectLevel panel = null;
        // The buttons are assigned in the same step that adds the panel, so they are in place when
        // it starts in the first frame and shows or hides them.
        f.Boot(() =>
        {
            var go = new GameObject("Select");
            go.AddComponent<LoadDWALM>();
            panel = go.AddComponent<GUXSelectLevel>();
            GameObject Button(string name) => new GameObject(name);
            (panel.unfitVusk, panel.fitVusk, panel.SVusk, panel.MVusk) = (Button("u"), Button("f"), Button("s"), Button("m"));
            (panel.unfitVuskArrow, panel.fitVuskArrow, panel.SVuskArrow, panel.MVuskArrow) = (Button("ua"), Button("fa"), Button("sa"), Button("ma"));
            (panel.level1, panel.level2, panel.level3, panel.level4, panel.level5, panel.level6) = (Button("1"), Button("2"), Button("3"), Button("4"), Button("5"), Button("6"));
        });
        f.Frames(1);
        return panel;
    }

    static bool[] Shown(params GameObject[] buttons) => buttons.Select(b => b.activeSelf).ToArray();

    [Fact]
    public void the_selection_offers_every_vusk_reached_and_the_bells_reached_with_the_last()
    {
        using var f = new GameFixture();
        // Vusk 2 has been reached, with bell 3 as its furthest.
        LocalSave.SetInt("DWALM_MaxVusk", 2);
        LocalSave.SetInt("DWALM_MaxBellForLevel", 203);
        var panel = Panel(f);
        Assert.Equal(new[] { true, true, false, false }, Shown(panel.unfitVusk, panel.fitVusk, panel.SVusk, panel.MVusk));
        Assert.Equal(new[] { true, false, false, false }, Shown(panel.unfitVuskArrow, panel.fitVuskArrow, panel.SVuskArrow, panel.MVuskArrow));
        // The panel starts on Vusk 1. A later Vusk has been reached, so all six of its bells are
        // open.
        Assert.All(Shown(panel.level1, panel.level2, panel.level3, panel.level4, panel.level5, panel.level6), Assert.True);
        panel.selectOneVusk(2);
        // Bells count from 0, so a furthest bell of 3 opens four buttons.
        Assert.Equal(new[] { true, true, true, true, false, false }, Shown(panel.level1, panel.level2, panel.level3, panel.level4, panel.level5, panel.level6));
        Assert.Equal(new[] { false, true, false, false }, Shown(panel.unfitVuskArrow, panel.fitVuskArrow, panel.SVuskArrow, panel.MVuskArrow));
    }

    [Fact]
    public void a_code_that_left_the_maxima_apart_is_logged_and_the_vusk_maximum_leads()
    {
        using var f = new GameFixture();
        LocalSave.SetInt("DWALM_MaxVusk", 2);
        // 105 stands for Vusk 1 at bell 5, which disagrees with the Vusk maximum of 2. The panel
        // keeps 2 from the one key and the 5 from the other.
        LocalSave.SetInt("DWALM_MaxBellForLevel", 105);
        var panel = Panel(f);
        Assert.Contains("ERROR: Max Vusk mismatch :2 - From GUW: 1", f.log);
        Assert.Equal((2, 5), (panel.maxVusk, panel.maxBellForMaxVusk));
    }

    [Fact]
    public void selecting_a_bell_stores_it_skips_the_title_once_and_loads_the_game()
    {
        using var f = new GameFixture();
        LocalSave.SetInt("DWALM_MaxVusk", 2);
        LocalSave.SetInt("DWALM_MaxBellForLevel", 203);
        LocalSave.SetInt("DWALM_VuskLevel", 33);
        var panel = Panel(f);
        panel.selectOneVusk(1);
        panel.selectOneLevel(4);
        // Vusk 1 at bell 4 makes 104, which does not lower the stored 203, and the level of 33 is
        // untouched. The title switch still reads 1 because no game has started to use it up.
        Assert.Equal((1, 4, 203, 33, 1), (LocalSave.GetInt("DWALM_CurrentVusk"), LocalSave.GetInt("DWALM_CurrentBellForLevel"),
            LocalSave.GetInt("DWALM_MaxBellForLevel"), LocalSave.GetInt("DWALM_VuskLevel"), LocalSave.GetInt("DWALM_NoTitle")));
        // This fixture registers no scenes, so the request to load the game ends in a log line,
        // and that line proves it was made.
        Assert.Contains(f.log, l => l.Contains("No scene \"DWALM\""));
    }
}
