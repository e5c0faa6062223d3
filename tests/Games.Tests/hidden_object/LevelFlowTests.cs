/*
 * Follows a level from its last find to what comes next: the stored progress, the scene named for
 * afterwards and the rules of each mode. Tests store keys such as currentMode, levelReached or
 * difficulty before Start, because the board picks its mode and counts as it starts. Most then
 * skip the introduction, make finds through the fixture and read LocalSave, the board's fields or
 * the log. Stored modes count from 0, so 0 is mode A and 4 is mode E. The remaining tests cover
 * presets, shared music, secret figures, the reset and the options.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Boards;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.HiddenObject;

public class LevelFlowTests
{
    static void Find(BoardFixture f, int n) => f.Find(n);

    /// <summary>
    /// Reads the name the results hold for the next scene without loading it, so a test can check
    /// where a level leads while the board is still there.
    /// </summary>
    static string NextScene() => Object.FindObjectOfType<Zekt.Games.Boards.ShowResults>().nextLevelAtEnd;

    [Fact]
    public void Finishing_level_11_of_mode_A_for_the_first_time_opens_mode_B_and_leads_to_the_outro()
    {
        using var f = new BoardFixture().WithKeys(("levelReached", 11)).Start(level: 11, characters: 3).SkipIntro();
        Find(f, 3);
        Assert.Equal(12, LocalSave.GetInt("levelReached"));
        Assert.Equal(0, LocalSave.GetInt("lastModeFinished"));
        Assert.Equal(1, LocalSave.GetInt("modeFinished"));
        // Mode A is stored as 0, so 1 means that the game has moved on to mode B.
        Assert.Equal(1, LocalSave.GetInt("currentMode"));
        Assert.Equal("Outro", NextScene());
        Assert.Equal(200 + 55, LocalSave.GetInt("ploq_unitClosePlayer"));
    }

    [Fact]
    public void Finishing_the_last_mode_opens_every_mode_and_goes_back_to_mode_A()
    {
        // Mode 4 plays with the mode E characters, so their number decides how many finds end the
        // level: here 2.
        using var f = new BoardFixture().WithKeys(("currentMode", 4), ("modeFinished", 4)).Start(level: 11, modeE: 2).SkipIntro();
        Find(f, 2);
        Assert.Equal(5, LocalSave.GetInt("modeFinished"));
        Assert.Equal(4, LocalSave.GetInt("lastModeFinished"));
        // There is no mode after 4, so the current mode wraps round to 0 while modeFinished goes
        // up to 5.
        Assert.Equal(0, LocalSave.GetInt("currentMode"));
        Assert.Equal("Outro", NextScene());
    }

    [Fact]
    public void Once_a_picture_is_complete_a_bomb_touched_before_the_next_level_changes_nothing()
    {
        using var f = new BoardFixture().WithKeys(("difficulty", 3)).Start(level: 4, characters: 3).SkipIntro();
        Find(f, 3);
        // Taken after the finish, so that only the bomb could still change it.
        int close = LocalSave.GetInt("ploq_unitClosePlayer");
        var bomb = f.board.redBombs[0].transform.position;
        // The board is called directly at the bomb's position, so neither the camera nor the
        // results on screen can keep the touch from reaching it.
        f.board.checkBoard(Vector3.zero, new Vector2(bomb.x, bomb.y), false);
        Assert.Equal(0, f.board.nbOfElements);
        Assert.DoesNotContain(f.log, l => l.StartsWith("reawakePieces"));
        Assert.Equal(close, LocalSave.GetInt("ploq_unitClosePlayer"));
        LocalSave.Flush();
        Assert.False(System.IO.File.Exists(System.IO.Path.Combine(f.game.dataDir, "gamesave4.save")));
    }

    [Fact]
    public void Without_an_outro_scene_a_finished_mode_goes_on_at_the_first_level()
    {
        // Leaving the outro out of the registry is what makes the finished mode fall back to level
        // 1.
        using var f = new BoardFixture().Start(level: 11, characters: 2, withOutro: false).SkipIntro();
        Find(f, 2);
        Assert.Equal("MainBoard", NextScene());
    }

    [Fact]
    public void Finishing_level_11_of_mode_A_again_keeps_the_modes_reached()
    {
        using var f = new BoardFixture().WithKeys(("modeFinished", 3), ("currentMode", 0)).Start(level: 11, characters: 2).SkipIntro();
        Find(f, 2);
        // A first finish of mode A would store 1 here; the higher value already reached must not
        // be lowered.
        Assert.Equal(3, LocalSave.GetInt("modeFinished"));
        Assert.Equal(0, LocalSave.GetInt("currentMode"));
        Assert.Equal("Outro", NextScene());
    }

    [Theory]
    [InlineData(5, 9, 9, "MainBoard6")]
    [InlineData(5, 5, 6, "MainBoard6")]
    [InlineData(1, 0, 2, "MainBoard2")]
    public void A_level_end_raises_the_level_reached_only_from_the_highest_level(int level, int reached, int after, string next)
    {
        using var f = new BoardFixture().WithKeys(("levelReached", reached)).Start(level: level, characters: 2).SkipIntro();
        Find(f, 2);
        // Level 5 leaves a stored 9 alone but raises a stored 5 to 6. A stored 0 is below level 1,
        // and finishing that level still gives 2.
        Assert.Equal(after, LocalSave.GetInt("levelReached"));
        Assert.Equal(next, NextScene());
    }

    [Fact]
    public void The_level_time_is_shown_split_into_hours_minutes_and_seconds_and_reset_for_the_next_visit()
    {
        using var f = new BoardFixture().Start(level: 2, characters: 1).SkipIntro();
        // 3725 seconds are 1 x 3600 + 2 x 60 + 5, which gives the text expected below.
        f.board.lastTimeSpentLevel = 3725;
        f.board.lastTimeSpent = 59;
        // Moving the start to the present makes this visit's own time zero, so the totals set
        // above are shown without added seconds.
        f.board.initialTime = f.board.currentTime;
        Find(f, 1);
        var text = Object.FindObjectOfType<Zekt.Games.Boards.ShowResults>().textToShow.text;
        Assert.Contains("You finished the level in 1 hours 2 minutes 5 seconds\n", text);
        Assert.Contains("You spent 59 seconds in this mode", text);
        // Only the time of this level starts again from zero; the total of the mode is kept.
        Assert.Equal(0f, LocalSave.GetFloat("timeSpentLevel0-2"));
        Assert.Equal(59f, LocalSave.GetFloat("allTimeSpent0"));
    }

    [Fact]
    public void Mode_D_counts_seconds_up_and_two_off_per_find_and_stores_it_at_each_find()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 3)).Start(characters: 10).SkipIntro();
        Assert.Equal(20f, f.board.currentTimeAllocated);
        f.Frames(600);
        Find(f, 3);
        // 600 frames at 60 a second add 10 seconds and three finds take off 6: 20 + 10 - 6 = 24,
        // compared to one decimal.
        Assert.Equal(24f, f.board.currentTimeAllocated, 1);
        Assert.Equal(f.board.currentTimeAllocated, LocalSave.GetFloat("currentTimeAllocated"));
    }

    [Fact]
    public void Mode_B_at_very_easy_jumps_to_a_preset_every_twentieth_find_and_wins_at_the_300th()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 1), ("difficulty", 0)).Start(level: 1, characters: 25).SkipIntro();
        Assert.Equal(300, f.board.nbOfPiecesToFind);
        Assert.Equal(20, f.board.nbOfElements);
        // The next find is then the 280th, a multiple of 20, which triggers a jump without playing
        // all the finds before it.
        f.board.nbOfPiecesFound = 279;
        // Only presets of this level exist, so every jump stays on this picture.
        var presets = Zekt.Games.HiddenObject.LoadPresetsFromFile.Instance.OurPosList;
        // Runs backwards because RemoveAt shifts the later entries down. The five lists are
        // parallel, so an entry has to leave all of them at the same index.
        for (int i = presets.inLevel.Count - 1; i >= 0; i--)
            if (presets.inLevel[i] != 1)
            {
                presets.inLevel.RemoveAt(i); presets.listZoom.RemoveAt(i); presets.listRot.RemoveAt(i);
                presets.listX.RemoveAt(i); presets.listY.RemoveAt(i);
            }
        Find(f, 1);
        Assert.Contains("Getting next zoomed level", f.log);
        Assert.Contains(f.log, l => l.StartsWith("Placing in the same level, trial "));
        Assert.Equal(280, LocalSave.GetInt("nbOfPiecesFound"));
        // With the log emptied, the check below covers only finds 281 to 300. The 300th is a
        // multiple of 20 too, but it wins the mode and must not jump.
        f.log.Clear();
        for (int i = 0; i < 20; i++)
        {
            if (!f.OnBoard.Any()) break;
            Find(f, 1);
        }
        Assert.Equal(300, f.board.nbOfPiecesFound);
        Assert.DoesNotContain("Getting next zoomed level", f.log);
        // The running count goes back to 0 with the win, so the mode can be played from the
        // beginning again.
        Assert.Equal(0, LocalSave.GetInt("nbOfPiecesFound"));
        Assert.Equal(2, LocalSave.GetInt("modeFinished"));
        Assert.Equal(800, LocalSave.GetInt("ploq_unitClosePlayer"));
        // Winning mode B loads the outro by itself, so one frame is enough to get there.
        f.Frames(1);
        Assert.Equal("Outro", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void A_mode_B_picture_reached_while_the_shared_music_plays_skips_the_title_and_jumps_to_a_preset()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 1)).Start(level: 3);
        // The introduction is not skipped by the fixture here: the shared music being active has
        // to end it during the next frame.
        Zekt.Games.Hub.PlayAndKeepMusic.Instance.Activated = true;
        f.Frames(1);
        Assert.False(f.board.startingGame);
        Assert.False(f.board.inTitle);
        Assert.Contains(f.log, l => l.StartsWith("Placing initially, trial "));
        var presets = LoadPresetsFromFile.Instance.OurPosList;
        // The preset is picked at random, so the zoom is only required to be one of those listed.
        Assert.Contains(Camera.main.orthographicSize, presets.listZoom);
        Assert.Equal(600, f.board.title.transform.localPosition.x);
    }

    [Fact]
    public void Outside_mode_B_the_board_stops_the_shared_music()
    {
        using var f = new BoardFixture().Start(level: 3);
        Assert.False(Zekt.Games.Hub.PlayAndKeepMusic.Instance.Activated);
        // The board's own music plays from the camera's AudioSource, apart from the shared player
        // that was just found inactive.
        f.board.playMusic();
        Assert.True(Camera.main.GetComponent<AudioSource>().isPlaying);
    }

    [Fact]
    public void An_emptied_mode_B_picture_is_filled_again()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 1)).Start(characters: 5).SkipIntro();
        Find(f, 5);
        // The fifth find empties the picture and refills it at once, so five are to be found again
        // while the total of pieces found stays at 5.
        Assert.Equal(5, f.board.nbOfElements);
        Assert.Equal(5, f.OnBoard.Count());
        Assert.Equal(5, f.board.nbOfPiecesFound);
    }

    [Fact]
    public void A_mode_B_preset_of_another_level_loads_that_level()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 1)).Start(level: 2).SkipIntro();
        var presets = Zekt.Games.HiddenObject.LoadPresetsFromFile.Instance.OurPosList;
        presets.inLevel.Clear();
        // Both entries name level 4, so whichever one the random choice takes leads away from
        // level 2.
        presets.inLevel.AddRange(new[] { 4, 4 });
        f.board.GetRandomPresetForModeB(true);
        f.Frames(1);
        f.WaitForBoard();
        Assert.Equal("MainBoard4", SceneManager.GetActiveScene().name);
        Assert.Contains("Placing in a different level, trial 0", f.log);
        // The presets must exist once after the change of scene; a second holder would carry its
        // own lists.
        Assert.Single(Object.FindObjectsOfType<Zekt.Games.HiddenObject.LoadPresetsFromFile>());
    }

    [Fact]
    public void Mode_C_moves_the_characters_left_every_thirty_seconds()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 2)).Start(characters: 10).SkipIntro();
        Find(f, 2);
        // OnBoard is evaluated lazily, so the positions are copied now; otherwise both lists would
        // show the places after the move.
        var before = f.OnBoard.Select(t => t.position).ToList();
        // Thirty seconds are 30 x 60 = 1800 frames, and five more make sure the moment has passed.
        f.Frames(30 * 60 + 5);
        var after = f.OnBoard.Select(t => t.position).ToList();
        Assert.Equal(8, after.Count);
        Assert.All(Enumerable.Range(0, 8), i => Assert.NotEqual(before[i], after[i]));
        // After the move each remaining character keeps a distance of at least 0.4 from the
        // origin.
        Assert.All(after, p => Assert.True(new Vector2(p.x, p.y).magnitude >= 0.4f));
    }

    [Fact]
    public void Secret_figures_set_one_bit_per_level_and_are_gone_on_later_visits()
    {
        string dir;
        using (var f = new BoardFixture().WithKeys(("smallFound", 4)).Start(level: 11).SkipIntro())
        {
            dir = f.game.dataDir;
            var figure = GameObject.Find("secretFigure");
            // The camera is brought over the figure first, since the click goes to a screen point
            // and the figure must be in view.
            Camera.main.transform.position = new Vector3(figure.transform.position.x, figure.transform.position.y, -7);
            f.board.updateCameraPos();
            f.ClickAt(figure.transform.position);
            // Level 11 adds 4096, which is bit 12, and the 4 stored beforehand must survive, so
            // bits are combined and not replaced.
            Assert.Equal(4 + 4096, LocalSave.GetInt("smallFound"));
            Assert.True(f.board.wasCurrentSmallFound());
            Assert.False(GameObject.Find("secretFigure"));
        }
        using var again = new BoardFixture(dir).Start(level: 11);
        Assert.False(GameObject.Find("secretFigure"));
    }

    [Fact]
    public void A_press_on_an_interface_control_does_not_find_the_secret_figure_under_it()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        var control = Object.FindObjectsOfType<Button>().First(b => b.isActiveAndEnabled).GetComponent<RectTransform>().screenRect;
        // Interface rectangles measure y from the top and the pointer from the bottom, so y is
        // turned round with the screen height.
        var screen = new Vector2(control.center.x, f.game.host.height - control.center.y);
        var at = Camera.main.ScreenToWorldPoint(screen);
        var figure = GameObject.Find("secretFigure");
        // The figure is moved under the button and keeps its depth, so the press hits both and
        // only the interface may take it.
        figure.transform.position = new Vector3(at.x, at.y, figure.transform.position.z);
        f.input.Click(f.frame, screen);
        f.Frames(2);
        Assert.False(LocalSave.HasIntKey("smallFound"));
        Assert.True(GameObject.Find("secretFigure"));
    }

    [Fact]
    public void Resetting_clears_progress_but_leaves_the_mode_E_keys()
    {
        // The 8188 is the sum of bits 2 to 12 (4 + 8 + ... + 4096), so the reset has a full set of
        // figures to clear.
        using var f = new BoardFixture().WithKeys(("levelReached", 7), ("levelReached4", 6), ("modeFinished", 4), ("currentMode", 3), ("smallFound", 8188)).Start().SkipIntro();
        LocalSave.SetFloat("timeSpentLevel4-2", 12);
        LocalSave.SetFloat("bestTimeSpent1", 99);
        f.board.resetSave();
        Assert.Equal(1, LocalSave.GetInt("levelReached"));
        // Keys that carry the number 4 belong to mode E and stay, as does the level time checked
        // below.
        Assert.Equal(6, LocalSave.GetInt("levelReached4"));
        Assert.Equal(0, LocalSave.GetInt("modeFinished"));
        Assert.Equal(0, LocalSave.GetInt("currentMode"));
        Assert.Equal(0, LocalSave.GetInt("smallFound"));
        Assert.Equal(12f, LocalSave.GetFloat("timeSpentLevel4-2"));
        // The best time is removed altogether, unlike the progress values above, which are set to
        // a starting value.
        Assert.False(LocalSave.HasFloatKey("bestTimeSpent1"));
        Assert.Equal(0f, LocalSave.GetFloat("timeSpentLevel3-11"));
    }

    [Fact]
    public void The_option_setters_store_one_or_zero()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        f.board.setUseTransparence(false);
        f.board.setShowHints(false);
        f.board.setShowArrows(true);
        // The tuple compares the three options in the order they were set: transparency, hints,
        // arrows.
        Assert.Equal((0, 0, 1), (LocalSave.GetInt("transparentChars"), LocalSave.GetInt("showHints"), LocalSave.GetInt("showArrows")));
        Assert.Equal("", f.board.getCurrentModeFromSave());
        f.board.setCurrentModeNb(3);
        // The mode is given as text, the same digit that starts the names of its level files, as
        // in 3gamesave3.save.
        Assert.Equal("3", f.board.getCurrentModeFromSave());
        Assert.Equal("3", f.board.getCurrentMode());
    }
}
