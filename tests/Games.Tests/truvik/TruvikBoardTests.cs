/*
 * Drives the TRUVIK board through a headless game and checks what a player would see and what ends
 * up in the save store. A test seeds saved values with WithKeys, starts the board with
 * StartTruvik, and moves on with PastWaiting and, where play is needed, SkipIntro. Seeding comes
 * first so that the board starts from those values. Finds and frames are then driven by hand, and
 * results are read from the board, the scene or LocalSave. Several tests also look at the ZEKT
 * keys, because both tables share one store and must not write to each other's entries.
 */
using Zekt.Games.Boards;
using Zekt.Games.HiddenObject;
using Zekt.Games.Kit;
using Zekt.Games.OutroCredits;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Truvik;

namespace Zekt.Games.Tests.Truvik;

/// <summary>The TRUVIK board as a player meets it: the waiting message, its own keys, its modes and where a finished picture leads.</summary>
public class TruvikBoardTests
{
    static readonly BoardKeys keys = TruvikTable.keys;

    /// <summary>
    /// Reads the destination from the ShowResults object in the scene, so it is called after the
    /// find that completes the picture or the mode.
    /// </summary>
    static string NextScene() => Object.FindObjectOfType<ShowResults>().nextLevelAtEnd;

    [Fact]
    public void A_first_visit_shows_the_waiting_message_for_eleven_frames_then_shows_the_painted_picture_and_starts_the_clock()
    {
        using var f = new BoardFixture();
        f.StartTruvik();
        var board = f.truvik;
        Assert.True(board.calculatingBox.activeSelf);
        Assert.Equal((0, HiddenObjectBoard.normal), (board.currentGameMode, board.currentDifficulty));
        Assert.True(board.pieceTransparences && board.showHints && board.showArrows);
        var placeholder = board.backgroundTexture;
        // Counting starts at 1, so the expected 12 means the loop stepped eleven frames before
        // notStarted turned false.
        int frames = 1;
        while (board.notStarted) { f.Frames(1); frames++; }
        Assert.Equal(12, frames);
        Assert.False(board.calculatingBox.activeSelf);
        // Painted on a worker into a texture of its own, mip levels included; the black stand-in is let go.
        var painted = board.backgroundTexture;
        Assert.NotSame(placeholder, painted);
        Assert.True(placeholder.released);
        Assert.Same(painted, board.backgroundImage.GetComponent<SpriteRenderer>().sprite.texture);
        Assert.True(painted.version > 0 && painted.mipChain != null);
        Assert.Equal(Time.time, board.initialTime, 3);
        var order = new[] { "Showing calculating message", "Starting calculating", "Hiding calculating message" };
        // Filtering the log keeps repeats, so this proves that each of the three messages was
        // logged exactly once as well as in this order. The index arithmetic below relies on both
        // messages being present.
        Assert.Equal(order, f.log.Where(order.Contains));
        // What the painting logged (its generator's name at least) is in the game's log, between the two.
        int start = f.log.IndexOf("Starting calculating"), end = f.log.IndexOf("Hiding calculating message");
        // Neighbouring lines would differ by exactly 1, so a difference above 1 means at least one
        // other line was logged between them.
        Assert.True(end - start > 1, "no line of the painting between the start and the end of the calculation");
        Assert.True(board.startingGame);
    }

    [Fact]
    public void Mode_D_counts_a_second_a_second_and_takes_twenty_for_a_find_under_its_own_key()
    {
        using var f = new BoardFixture().WithKeys((keys.currentMode, 3));
        f.StartTruvik().PastWaiting().SkipIntro();
        // At sixty steps a second, 30 * 60 frames are thirty seconds of play.
        f.Frames(30 * 60);
        f.Find(1);
        // Precision 0 rounds to whole seconds, so 29.6 or 30.4 also passes and the odd frame spent
        // on the find does not matter.
        Assert.Equal(30f, LocalSave.GetFloat(keys.currentTimeAllocated), 0);
        Assert.True(LocalSave.HasFloatKey(keys.allTimeSpent(3)));
        Assert.False(LocalSave.HasFloatKey(ZektTable.keys.currentTimeAllocated));
        Assert.False(LocalSave.HasFloatKey(ZektTable.keys.allTimeSpent(3)));
    }

    [Theory]
    [InlineData(HiddenObjectBoard.veryEasy, 4f)]
    [InlineData(HiddenObjectBoard.easy, 2f)]
    [InlineData(HiddenObjectBoard.normal, 1f)]
    [InlineData(HiddenObjectBoard.hell, 1f)]
    public void The_easy_difficulties_draw_the_characters_bigger_and_tint_them(int difficulty, float scale)
    {
        using var f = new BoardFixture().WithKeys((keys.difficulty, difficulty));
        f.StartTruvik().PastWaiting();
        foreach (Transform c in f.truvik.characters.transform)
        {
            Assert.Equal(scale, c.localScale.x);
            var colour = c.GetComponent<SpriteRenderer>().material.color;
            // The two easy levels are told apart from the rest by the numeric order of the
            // constants. Above easy, only green and blue are compared, so red is left unchecked.
            if (difficulty <= HiddenObjectBoard.easy) Assert.Equal((0.6f, 0.6f), (colour.r, colour.g));
            else Assert.Equal(colour.b, colour.g);
        }
    }

    [Fact]
    public void A_finished_picture_reaches_the_next_level_once_and_leads_back_to_TRUVIK()
    {
        using var f = new BoardFixture();
        f.StartTruvik(characters: 3).PastWaiting().SkipIntro();
        f.Find(3);
        // The first picture is level 1, so one completion stores 2; counting the completion twice
        // would store 3.
        Assert.Equal(2, LocalSave.GetInt(keys.levelReached(0)));
        Assert.Equal("TRUVIK", NextScene());
        Assert.Equal(0f, LocalSave.GetFloat(keys.timeSpentLevel(0, 1)));
        Assert.False(LocalSave.HasIntKey(ZektTable.keys.levelReached(0)));
    }

    [Fact]
    public void Mode_B_shows_the_milestone_after_each_twentieth_find_and_its_last_find_leads_to_the_outro()
    {
        // Starting at 279 puts the next find on 280, a multiple of twenty, and leaves 21 finds to
        // the goal of 300.
        using var f = new BoardFixture().WithKeys((keys.currentMode, 1), (keys.difficulty, HiddenObjectBoard.veryEasy), (keys.nbOfPiecesFound, 279));
        f.StartTruvik().PastWaiting().SkipIntro();
        var board = f.truvik;
        Assert.Equal(300, board.nbOfPiecesToFind);
        f.Find(1);
        Assert.True(board.triggerForCode.activeSelf);
        // Only the start of the text is compared, since the rest of the progression code follows
        // it. The numbers come from 279 + 1 = 280 and 300 - 280 = 20.
        Assert.StartsWith("280 found, 20 to go!\nYour TRUVIK progression code: *I", board.triggerForCode.GetComponentInChildren<Text>().text);
        // Find 281 is not a multiple of twenty, so the milestone must go away again.
        f.Find(1);
        Assert.False(board.triggerForCode.activeSelf);
        // 281 + 19 = 300 reaches the goal, which ends the mode: the saved count returns to 0 and
        // mode 1 is recorded as finished.
        f.Find(19);
        Assert.Equal("OutroTRUVIK", NextScene());
        Assert.Equal(0, LocalSave.GetInt(keys.nbOfPiecesFound));
        Assert.Equal(1, LocalSave.GetInt(keys.lastModeFinished));
        Assert.False(LocalSave.HasIntKey(ZektTable.keys.lastModeFinished));
    }

    [Fact]
    public void Mode_B_refills_an_emptied_picture_on_the_same_background()
    {
        using var f = new BoardFixture().WithKeys((keys.currentMode, 1));
        f.StartTruvik(characters: 4).PastWaiting().SkipIntro();
        var board = f.truvik;
        // Kept to compare after the refill, so that painting again into the same texture object
        // would show up as well.
        int painted = board.backgroundTexture.version;
        f.Find(4);
        Assert.Equal(4, f.OnBoard.Count());
        // The refill puts four new characters on the board but the running count carries on,
        // because the goal spans many pictures.
        Assert.Equal(4, board.nbOfPiecesFound);
        Assert.Equal(painted, board.backgroundTexture.version);
    }

    [Fact]
    public void The_play_list_starts_on_a_random_track_then_plays_the_next_ones_in_order_and_wraps()
    {
        using var f = new BoardFixture();
        f.StartTruvik().PastWaiting();
        var board = f.truvik;
        var tracks = board.allMusics.transform;
        for (int i = 0; i < 3; i++)
        {
            var track = new GameObject("track" + i);
            track.transform.SetParent(tracks);
            track.AddComponent<AudioSource>().clip = new AudioClip("t" + i, new float[800], 1, 8000);
        }
        board.playMusic();
        int first = board.iMusic;
        Assert.True(board.currentMusic.GetComponent<AudioSource>().isPlaying);
        // A call while a track is still playing must leave the choice alone.
        board.playMusic();
        Assert.Equal(first, board.iMusic);
        var played = new List<int> { first };
        // One step more than there are tracks, so the list comes back to its start: with three
        // tracks and a first index of 2, it is 2, 0, 1, 2.
        for (int i = 1; i < tracks.childCount + 1; i++)
        {
            // Stopping the track by hand stands for its end; without it playMusic would keep the
            // current one, as checked above.
            board.currentMusic.GetComponent<AudioSource>().Stop();
            board.playMusic();
            played.Add(board.iMusic);
        }
        Assert.Equal(Enumerable.Range(0, tracks.childCount + 1).Select(i => (first + i) % tracks.childCount), played);
    }

    [Fact]
    public void Confirming_a_difficulty_clears_the_TRUVIK_level_files_and_reloads_the_board()
    {
        using var f = new BoardFixture().WithKeys((keys.difficulty, HiddenObjectBoard.hard));
        f.StartTruvik(characters: 3).PastWaiting().SkipIntro();
        f.Find(1);
        // Saves are written in the background, so the flush makes sure the level file is on disk
        // before its existence is checked.
        LocalSave.Flush();
        string saved = f.truvik.giveSavePath();
        Assert.True(System.IO.File.Exists(saved));
        PanelLookup.PanelPrefs().SetActive(true);
        f.Frames(1);
        var difficulty = Object.FindObjectOfType<SelectDifficulty>();
        Assert.True(difficulty.inTRUVIK);
        // The board runs on hard, so the button for the current difficulty cannot be pressed.
        Assert.False(difficulty.hardButton.interactable);
        difficulty.selectANewDifficulty(HiddenObjectBoard.easy);
        difficulty.confirmSelectedDifficulty();
        // The file is gone as soon as the choice is confirmed, before any frame runs; the scene
        // reload is checked only after two more frames.
        Assert.False(System.IO.File.Exists(saved));
        Assert.Equal(HiddenObjectBoard.easy, LocalSave.GetInt(keys.difficulty));
        f.Frames(2);
        Assert.Equal("TRUVIK", SceneManager.GetActiveScene().name);
        Assert.Equal(HiddenObjectBoard.easy, f.truvik.currentDifficulty);
    }

    [Fact]
    public void The_reset_control_resets_TRUVIK_and_leaves_ZEKT_alone()
    {
        // Both tables get a saved mode, with different values, so a reset that reached the ZEKT
        // entry would change its 3.
        using var f = new BoardFixture().WithKeys((keys.currentMode, 2), (keys.smallFound, 4), (ZektTable.keys.currentMode, 3));
        f.StartTruvik().PastWaiting();
        new GameObject("reset").AddComponent<ResetTRUVIK>().ResetAllTRUVIK();
        Assert.Equal(0, LocalSave.GetInt(keys.currentMode));
        Assert.Equal(0, LocalSave.GetInt(keys.smallFound));
        // Level numbers start at 1, so a reset level is 1 while the mode and the find count go
        // back to 0.
        Assert.Equal(1, LocalSave.GetInt(keys.levelReached(3)));
        Assert.Equal(3, LocalSave.GetInt(ZektTable.keys.currentMode));
        f.Frames(2);
        Assert.Equal("TRUVIK", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void The_score_line_shows_the_goal_the_board_settles_on_after_the_background()
    {
        using var f = new BoardFixture().WithKeys((keys.currentMode, 1), (keys.difficulty, HiddenObjectBoard.easy));
        f.StartTruvik().PastWaiting().SkipIntro();
        f.Frames(1);
        var line = Object.FindObjectOfType<SetScoreTextUITRUVIK>();
        // The goal of 600 belongs to mode 1 on easy; a line filled in before the board had settled
        // its goal would show another number.
        Assert.StartsWith("Level 1 - 0 of 600 found, ", line.scoreText.text);
    }

    [Fact]
    public void The_credits_cover_the_board_and_silence_its_track_until_they_close()
    {
        using var f = new BoardFixture();
        f.StartTruvik().PastWaiting().SkipIntro();
        var board = f.truvik;
        var track = new GameObject("track");
        track.transform.SetParent(board.allMusics.transform);
        // 80000 samples at 8000 a second last ten seconds, far longer than the frames stepped
        // here, so silence later on comes from the credits and not from the clip running out.
        track.AddComponent<AudioSource>().clip = new AudioClip("t", new float[80000], 1, 8000);
        // The track follows the title's jingle.
        f.Frames(40);
        Assert.False(board.title.activeSelf);
        Assert.True(board.currentMusic.GetComponent<AudioSource>().isPlaying);
        PanelLookup.PanelPrefs().SetActive(true);
        f.Frames(1);
        // Single makes the test fail if the open panel offers no Credits button, or more than one.
        Object.FindObjectsOfType<Button>().Single(b => b.name == "Credits").onClick.Invoke();
        f.Frames(2);
        var credits = Object.FindObjectOfType<ShowCreditsTRUVIK>();
        Assert.False(board.gameObject.activeSelf);
        Assert.False(credits.fullGUI.activeSelf);
        Assert.False(board.currentMusic.GetComponent<AudioSource>().isPlaying);
        // The key press is scheduled for the current frame number, so it takes effect only when
        // the next frames are stepped.
        f.input.Key(f.frame, "escape");
        f.Frames(2);
        Assert.True(board.gameObject.activeSelf);
        Assert.True(credits.fullGUI.activeSelf);
        Assert.True(board.currentMusic.GetComponent<AudioSource>().isPlaying);
    }
}
