/*
 * Checks the texts a board shows: the score line, the picture clock, the explanation of a mode and
 * the objects tied to one mode. The score line's wording is tested on a bare board whose fields
 * are set by hand, and the clock's format on plain numbers. The other tests run a started board or
 * a small booted scene, because the components update their text as frames pass. Saved values
 * choose the mode and difficulty, so they are stored before the component that reads them starts.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.HiddenObject.Selection;

public class BoardTextTests
{
    /// <summary>A board that is never started: only the fields the score line reads.</summary>
    static CreateBoard Board(int mode, int level, int left, float counter = 20, int found = 0, int elements = -1)
    {
        var b = new GameObject("Main Camera").AddComponent<CreateBoard>();
        // Switched off so that no frame starts or updates the board and overwrites the fields set
        // below.
        b.enabled = false;
        b.currentGameMode = mode;
        b.currentLevel = level;
        b.scoreOfLevel = left;
        // A negative count stands for "same as left", so a caller names it only when the two
        // should differ.
        b.nbOfElements = elements < 0 ? left : elements;
        b.currentTimeAllocated = counter;
        b.nbOfPiecesFound = found;
        return b;
    }

    /// <summary>
    /// The seconds in mode 3 are cut towards zero: -3.7 reads -3 and 24.9 reads 24. The star
    /// depends on the level's secret figure and not on the mode.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 12, 20f, 0, true, "12 left*", "Level 4 - 12 left*")]
    [InlineData(3, 2, 9, -3.7f, 0, false, "9 left with -3", "Level 2 - 9 left with -3")]
    [InlineData(3, 2, 9, 24.9f, 0, true, "9 left with 24*", "Level 2 - 9 left with 24*")]
    [InlineData(1, 5, 17, 20f, 3, true, "3 of 300 found, 17 on this picture*", "Level 5 - 3 of 300 found, 17 on this picture*")]
    [InlineData(4, 11, 1, 20f, 0, false, "1 left", "Level 11 - 1 left")]
    public void The_score_line_per_mode(int mode, int level, int left, float counter, int found, bool figure, string world, string ui)
    {
        using var f = new GameFixture();
        // Each level has its own bit in smallFound: level 4 sets 2 << 4 = 32.
        if (figure) LocalSave.SetInt("smallFound", 2 << level);
        var b = Board(mode, level, left, counter, found);
        Assert.Equal(world, ScoreLine.lineFor(b, "300", false));
        // The last argument puts the level in front of the text; without it the wording is the
        // same.
        Assert.Equal(ui, ScoreLine.lineFor(b, "300", true));
    }

    [Fact]
    public void The_goal_shown_is_the_boards_final_one_whichever_start_ran_first()
    {
        using var f = new BoardFixture().WithKeys(("difficulty", 0), ("currentMode", 1));
        f.Start().SkipIntro();
        f.Frames(2);
        var line = Object.FindObjectOfType<SetScoreTextUI>();
        // Difficulty 0 in mode B has a goal of 300 finds.
        Assert.Equal(300, f.board.nbOfPiecesToFind);
        Assert.Equal("Level 1 - 0 of 300 found, 20 on this picture", line.scoreText.text);
        Assert.Equal(line.scoreText.text, line.scoreBack1Text.text);
        Assert.Equal(line.scoreText.text, line.scoreBack2Text.text);

        // A line started before the board lowers its goal still shows the lowered goal.
        f.board.nbOfPiecesToFind = 1500;
        // Start is called by hand while the goal is 1500, so the line has read the old number
        // before the board lowers it to 600. The next frame must pick up the new one.
        line.Start();
        f.board.nbOfPiecesToFind = 600;
        f.Frames(1);
        Assert.Contains(" of 600 found", line.scoreText.text);
        Assert.Equal("600", line.nbOfPiecesToFind);
    }

    [Fact]
    public void Finishing_a_mode_keeps_the_line_of_the_mode_just_played_under_the_results()
    {
        using var f = new BoardFixture().WithKeys(("levelReached", 11)).Start(level: 11, characters: 2).SkipIntro();
        f.Frames(1);
        // ToList is needed because parking a character removes it from OnBoard during the loop.
        foreach (var c in f.OnBoard.ToList())
        {
            f.board.updateModeVariables();
            c.position = new Vector3(100, 0, -9);
            // Checked after each find as in play; the second find leaves none and ends the level.
            f.board.checkForGameOver();
        }
        f.Frames(2);
        // The board has already moved on to mode 1, whose line would speak of finds out of a goal,
        // yet the text keeps the wording of mode 0.
        Assert.Equal(1, f.board.currentGameMode);
        Assert.Equal("Level 11 - 0 left", Object.FindObjectOfType<SetScoreTextUI>().scoreText.text);
    }

    [Fact]
    public void The_score_line_hides_during_the_title()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        var ui = Object.FindObjectOfType<SetScoreTextUI>();
        f.board.inTitle = true;
        f.Frames(1);
        Assert.False(ui.score.activeSelf);
        f.board.inTitle = false;
        f.Frames(1);
        Assert.True(ui.score.activeSelf);

        // The score in the world is hidden in another way: it stays active and is moved to x 100.
        // Its y of 3 is kept and its z is 7 in both states.
        var world = new GameObject("WorldScore").AddComponent<SetScoreText>();
        world.score = new GameObject("score");
        world.score.transform.localPosition = new Vector3(0, 3, 0);
        world.scoreText = world.score.AddComponent<TextMesh>();
        f.board.inTitle = true;
        f.Frames(2);
        Assert.Equal(new Vector3(100, 3, 7), world.score.transform.localPosition);
        f.board.inTitle = false;
        f.Frames(1);
        Assert.Equal(new Vector3(0, 3, 7), world.score.transform.localPosition);
        Assert.Equal(f.board.scoreOfLevel + " left", world.scoreText.text);
    }

    /// <summary>
    /// Fractions are dropped, so 59.9 reads 0:59, and a negative time reads 0:00. Hours appear only
    /// when there are some: 3729 = 3600 + 2 * 60 + 9 gives 1:02:09, with the minutes padded to two
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:00")]
    [InlineData(59.9f, "0:59")]
    [InlineData(65f, "1:05")]
    [InlineData(3729f, "1:02:09")]
    [InlineData(-2f, "0:00")]
    public void The_clock_reads_minutes_and_seconds_and_hours_past_the_hour(float seconds, string shown) =>
        Assert.Equal(shown, PictureClock.Format(seconds));

    /// <summary>
    /// Goes through the PictureClock component, which can still be found while the clock object it
    /// controls is inactive.
    /// </summary>
    static GameObject ClockOf(BoardFixture f) => Object.FindObjectOfType<PictureClock>().clock;

    [Fact]
    public void In_mode_B_the_clock_shows_the_time_stored_for_the_picture_plus_this_visit()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 1));
        // The key holds the mode, then the level. It is written before Start so that the board
        // begins with 125 seconds.
        LocalSave.SetFloat("timeSpentLevel1-1", 125f);
        f.Start();
        f.Frames(1);
        // During the intro the clock stays hidden, even in mode B.
        Assert.False(ClockOf(f).activeSelf);
        f.SkipIntro();
        f.Frames(120);
        var clock = ClockOf(f);
        Assert.True(clock.activeSelf);
        // 120 frames add two seconds to the stored 125, and 127 seconds read 2:07.
        Assert.Equal("2:07", clock.GetComponentInChildren<Text>().text);
    }

    [Fact]
    public void The_options_hide_the_clock_and_the_choice_is_kept_for_the_next_board()
    {
        string folder;
        using (var f = new BoardFixture().WithKeys(("currentMode", 1)))
        {
            // The folder is noted while the first fixture lives, as the second one opens the same
            // saved data after the first is disposed.
            folder = f.game.dataDir;
            f.Start().SkipIntro();
            f.Frames(1);
            var toggle = Object.FindObjectOfType<PictureClock>().clockToggle;
            Assert.True(toggle.isOn);
            toggle.isOn = false;
            f.Frames(1);
            Assert.False(ClockOf(f).activeSelf);
            // The choice is saved as soon as a frame has run, without leaving the board.
            Assert.Equal(0, LocalSave.GetInt("showClock"));
        }
        using var again = new BoardFixture(folder);
        again.Start().SkipIntro();
        again.Frames(1);
        Assert.False(Object.FindObjectOfType<PictureClock>().clockToggle.isOn);
        Assert.False(ClockOf(again).activeSelf);
    }

    [Fact]
    public void Other_modes_show_no_clock()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        f.Frames(2);
        Assert.False(ClockOf(f).activeSelf);
    }

    /// <summary>
    /// In mode 1 the difficulty sets the goal: 0 asks for 300, 1 for 600 and 6 for 1500. A missing
    /// mode reads like an ordinary level, and so does mode 5.
    /// </summary>
    [Theory]
    [InlineData(null, null, "Find all the added characters to reach the next level.")]
    [InlineData(1, 1, "Find a total of 600 extra characters in any level you want.")]
    [InlineData(1, 0, "Find a total of 300 extra characters in any level you want.")]
    [InlineData(1, 6, "Find a total of 1500 extra characters in any level you want.")]
    [InlineData(2, null, "Find all the added characters to reach the next level.\nRegularly the remaining pieces will change position.")]
    [InlineData(3, null, "Find all the added characters to reach the next level.\nTry to be fast to keep your time negative!")]
    [InlineData(4, null, "These characters are better at hiding! Can you find them?")]
    [InlineData(5, null, "Find all the added characters to reach the next level.")]
    public void The_explanation_per_mode_and_difficulty(int? mode, int? difficulty, string text)
    {
        using var f = new GameFixture();
        // A null in the row leaves the key unset, which tests the default instead of a stored
        // value.
        if (mode is int m) LocalSave.SetInt("currentMode", m);
        if (difficulty is int d) LocalSave.SetInt("difficulty", d);
        Text shown = null;
        f.Boot(() => shown = new GameObject("Explanation").AddComponent<Text>());
        // Added to the object that already has the Text, so the component finds it there when the
        // next frame runs.
        shown.gameObject.AddComponent<SetExplicationText>();
        f.Frames(1);
        Assert.Equal(text, shown.text);
    }

    /// <summary>
    /// With no mode stored both objects go, as in mode 0. Mode 2 keeps only the first and mode 4
    /// only the second.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(0, false, false)]
    [InlineData(2, true, false)]
    [InlineData(4, false, true)]
    public void Mode_objects_stay_only_in_their_mode(int? mode, bool inC, bool inE)
    {
        using var f = new GameFixture();
        if (mode is int m) LocalSave.SetInt("currentMode", m);
        GameObject c = null, e = null;
        // Each component gets its own object as me before a frame runs, since that is the object
        // it switches off.
        f.Boot(() =>
        {
            c = new GameObject("C");
            c.AddComponent<HideInModeOthers>().me = c;
            e = new GameObject("E");
            e.AddComponent<HideInModeOthersE>().me = e;
        });
        f.Frames(1);
        Assert.Equal(inC, c.activeSelf);
        Assert.Equal(inE, e.activeSelf);
    }
}
