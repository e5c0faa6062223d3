/*
 * Drives the PLOQ scene headless through SkuvGame, calling ManagePLOQ directly or feeding it
 * pointer input, then reads the arena, the save and the active scene. Stocks, owned heroes and the
 * level reached have to be in the save before the scene is built, so they are passed to the
 * SkuvGame constructor. Most tests call Playing to leave the title before they paint or fight.
 * Strokes move soldiers between the available and the placed counts, setEditMode(false) starts a
 * battle, and wins, losses and delayed rebuilds show only after frames have been stepped.
 */
using Zekt.Games.Persistence;
using Zekt.Games.PixelBattle;

namespace Zekt.Games.Tests.PixelBattle;

public class PloqSceneTests
{
    [Fact]
    public void The_scene_opens_on_the_highest_level_with_the_stock_laid_out_behind_the_title()
    {
        using var s = new SkuvGame(close: 500, ranged: 20, levelReached: 4);
        Assert.Equal((4, 4), (s.game.currentLevel, s.game.maxLevel));
        Assert.True(s.game.startingGame);
        Assert.Equal(typeOfUnit.ranged, s.arena.At(0, 0).kind);
        Assert.Equal(500, s.arena.currentNbOfClosed);
        Assert.Equal(400, s.arena.currentNbOfClosedEnemies);
        // The title waits for a press, then fades for 200 frames into the edit phase.
        s.f.Frames(70);
        // Without a press the title stays at this step, however many of the 70 frames have passed.
        Assert.Equal(1, s.game.currentStep);
        // The click is scheduled for the coming frame, at the centre of the 1280 × 720 window.
        s.f.input.Click(s.f.host.frameIndex + 1, new Vector2(640, 360));
        s.f.Frames(205);
        Assert.False(s.game.startingGame);
        Assert.True(s.game.inEditMode);
    }

    [Fact]
    public void A_short_stock_shrinks_the_brush_and_a_stroke_stops_when_it_runs_out()
    {
        using var s = new SkuvGame(close: 30).Playing();
        // The layout placed all 30; erase them to bring them back to the stock.
        s.game.SelectTypeOfBrush(typeOfUnit.typeEmpty);
        // The brush is enlarged so that one stroke near the bottom edge covers all 30 soldiers,
        // then brought back by the same number of steps so the painting below starts from the
        // usual size.
        for (int i = 0; i < 12; i++) s.game.IncreaseBrushSize();
        s.game.brushAtPos(new Vector2(10, 1));
        for (int i = 0; i < 12; i++) s.game.DecreaseBrushSize();
        Assert.Equal(30, s.arena.availableNbOfClosed);
        Assert.Equal(0, s.arena.currentNbOfClosed);
        // With the restricted zone off, only the stock can limit the strokes that follow.
        s.game.isRestricted = false;
        s.game.SelectTypeOfBrush(typeOfUnit.close);
        s.game.brushAtPos(new Vector2(100, 100));
        var painted = s.arena.Units().Where(u => u.side == faction.player).ToList();
        Assert.Equal(30, painted.Count);
        // Half-size round(√30) = 5: columns 95 … 99 filled in order, three full columns and three cells of the fourth.
        Assert.All(painted, u => Assert.True(u.x is >= 95 and < 105 && u.y is >= 95 and < 105));
        // The box spans rows 95 to 104, so a full column holds 10 soldiers.
        Assert.Equal(10, painted.Count(u => u.x == 95));
        Assert.Equal(0, s.arena.availableNbOfClosed);
        Assert.Equal(30, s.arena.currentNbOfClosed);
        // The stock is now 0, so this stroke must leave the count at 30.
        s.game.brushAtPos(new Vector2(150, 150));
        Assert.Equal(30, s.arena.Units().Count(u => u.side == faction.player));
    }

    [Theory]
    [InlineData(typeOfUnit.close, 200, true)]
    [InlineData(typeOfUnit.close, 201, false)]
    [InlineData(typeOfUnit.spy, 201, true)]
    public void The_restricted_zone_refuses_strokes_centred_above_the_line(typeOfUnit kind, int row, bool paints)
    {
        using var s = new SkuvGame(more: _ =>
        {
            LocalSave.SetInt("ploq_unitClosePlayer", 100);
            LocalSave.SetInt("ploq_unitSpyPlayer", 100);
        }).Playing();
        s.game.SelectTypeOfBrush(typeOfUnit.typeEmpty);
        // The layout has put the stock on the arena; erasing here makes close soldiers available
        // to paint with.
        s.game.brushAtPos(new Vector2(20, 4));
        s.arena.minimumYEnemies = 200;
        // Spies already laid out could satisfy the final check, so they are removed. Placing an
        // empty unit does not go through the eraser, which is why the stock is set by hand
        // afterwards. ToList takes the list before the cells change.
        foreach (var spy in s.arena.Units().Where(u => u.kind == typeOfUnit.spy).ToList()) s.arena.place(spy.x, spy.y, default);
        s.arena.availableNbOfSpies = 100;
        s.game.SelectTypeOfBrush(kind);
        s.game.brushAtPos(new Vector2(60, row));
        // Rows from 190 up take in a stroke centred on 200 or 201 and leave out the soldiers laid
        // out at the bottom.
        Assert.Equal(paints, s.arena.Units().Any(u => u.side == faction.player && u.kind == kind && u.y >= 190));
    }

    [Fact]
    public void A_hero_brush_paints_one_hero_and_free_mode_paints_a_box_of_them()
    {
        using var s = new SkuvGame(close: 1, levelReached: 3, more: _ => LocalSave.SetBool("ploq_unitHero2", true)).Playing();
        Assert.Equal(typeOfUnit.hero2, s.arena.At(1, 0).kind);
        s.game.SelectTypeOfBrush(typeOfUnit.typeEmpty);
        s.game.brushAtPos(new Vector2(1, 1));
        // The index is the hero's number less one. True means hero 2 is back in stock; the first
        // stroke at (50, 50) uses it up, so the second one paints nothing.
        Assert.True(s.arena.isHero[1]);
        s.game.SelectTypeOfBrush(typeOfUnit.hero2);
        s.game.brushAtPos(new Vector2(50, 50));
        s.game.brushAtPos(new Vector2(80, 50));
        Assert.Single(s.arena.Units(), u => u.kind == typeOfUnit.hero2);
        Assert.False(s.arena.isHero[1]);

        s.game.currentLevel = 2;
        s.game.setInFreeMode();
        s.game.brushAtPos(new Vector2(120, 50));
        // One hero remains from the earlier stroke, and the free-mode stroke adds a box of 16 × 16
        // = 256.
        Assert.Equal(1 + 256, s.arena.Units().Count(u => u.kind == typeOfUnit.hero2));
    }

    [Fact]
    public void Painting_and_erasing_follow_the_pointer_and_undo_puts_the_stroke_back()
    {
        using var s = new SkuvGame(close: 64).Playing();
        s.game.SelectTypeOfBrush(typeOfUnit.typeEmpty);
        int start = s.f.host.frameIndex + 1;
        s.f.input.Drag(start, s.Screen(8, 2), s.Screen(56, 2), 10);
        // The drag lasts 10 frames; the extra ones let the release be handled, so the stroke is
        // complete before it is undone.
        s.f.Frames(14);
        Assert.Equal(0, s.arena.currentNbOfClosed);
        Assert.Equal(64, s.arena.availableNbOfClosed);
        s.game.undoLastStroke();
        // A single undo brings back all 64, so the whole drag counts as one stroke, in the cells
        // as well as in both counts.
        Assert.Equal(64, s.arena.currentNbOfClosed);
        Assert.Equal(0, s.arena.availableNbOfClosed);
        Assert.Equal(64, s.arena.Units().Count(u => u.side == faction.player));
    }

    [Theory]
    // At any window shape the arena's centre is cell (128, 128) and column 0 lies at the square's right edge.
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1000, 1000)]
    public void The_screen_maps_onto_the_arena_at_any_window_shape(int width, int height)
    {
        using var s = new SkuvGame(width: width, height: height).Playing();
        Assert.True(s.game.touchToArenaCoords(out var centre, new Vector3(width / 2f, height / 2f, 0)));
        Assert.Equal(128, centre.x, 0.5);
        Assert.Equal(128, centre.y, 0.5);
        // Screen aims at the middle of a cell, so column 3 comes back near 3.5 and the cast to int
        // still gives 3 despite small rounding errors.
        Assert.True(s.game.touchToArenaCoords(out var cell, s.Screen(3, 250)));
        Assert.Equal((3, 250), ((int)cell.x, (int)cell.y));
        Assert.True(s.Screen(0, 0).x > s.Screen(255, 0).x);
    }

    [Fact]
    public void A_win_opens_the_next_level_once_and_records_the_play_time()
    {
        using var s = new SkuvGame(close: 100, levelReached: 3).Playing();
        s.game.currentLevel = 3;
        // Emptying the enemy cells makes the win certain, without depending on how a fight would
        // go.
        KillEnemies(s);
        s.game.setEditMode(false);
        s.f.Frames(3);
        Assert.True(s.game.won);
        Assert.True(s.game.inEditMode);
        Assert.Equal(4, LocalSave.GetInt("ploq_levelReached"));
        Assert.Equal(4, s.game.maxLevel);
        Assert.True(LocalSave.HasFloatKey("ploq_allTimeSpent"));
        Assert.True(s.game.wonMessage.activeSelf);
        s.f.Frames(125);
        Assert.False(s.game.wonMessage.activeSelf);

        // Winning an old level again changes nothing.
        s.game.currentLevel = 2;
        // Rebuilding the level puts its enemies back, so they have to be removed again.
        s.game.prepareNewLevel();
        KillEnemies(s);
        s.game.setEditMode(false);
        s.f.Frames(3);
        Assert.Equal(4, LocalSave.GetInt("ploq_levelReached"));
    }

    /// <summary>
    /// From 279 the next level opens and the scene stays; at 280 the level reached does not grow
    /// and the outro is loaded instead.
    /// </summary>
    [Theory]
    [InlineData(279, 280, false)]
    [InlineData(280, 280, true)]
    public void The_last_level_leads_to_the_outro(int level, int reachedAfter, bool outro)
    {
        using var s = new SkuvGame(close: 100, levelReached: level).Playing();
        s.game.currentLevel = level;
        s.game.loadNext();
        s.f.Frames(2);
        Assert.Equal(reachedAfter, LocalSave.GetInt("ploq_levelReached"));
        Assert.Equal(outro ? "OutroPLOQ" : "Test", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void With_no_soldier_left_the_battle_is_lost_except_in_free_mode()
    {
        using var s = new SkuvGame(close: 10, levelReached: 2).Playing();
        foreach (var u in s.arena.Units().Where(u => u.side == faction.player).ToList()) s.arena.place(u.x, u.y, default);
        // A bomb belongs to the player but is no soldier, so it must not prevent the loss.
        s.arena.place(100, 5, UnitProfiles.player(typeOfUnit.bomb));
        s.game.currentLevel = 1;
        s.game.setInFreeMode();
        s.game.setEditMode(false);
        s.f.Frames(3);
        Assert.False(s.game.lost);

        // The same arena that was not lost in free mode is lost once the flag is cleared, so the
        // mode alone makes the difference.
        s.game.inFreeMode = false;
        s.f.Frames(3);
        Assert.True(s.game.lost);
        Assert.True(s.game.inEditMode);
        Assert.True(s.game.lostMessage.activeSelf);
    }

    [Fact]
    public void Level_zero_is_won_at_its_first_turn()
    {
        using var s = new SkuvGame(close: 10).Playing();
        s.game.decreaseLevel();
        Assert.Equal(0, s.game.currentLevel);
        s.game.setEditMode(false);
        s.f.Frames(2);
        // No enemy was removed here, unlike in the other win test; level 0 is won as it stands.
        Assert.True(s.game.won);
    }

    [Fact]
    public void The_slider_rebuilds_the_map_once_twenty_frames_after_it_last_moved()
    {
        using var s = new SkuvGame(close: 10, levelReached: 9).Playing();
        int builds = 0;
        s.game.levelChanged += () => builds++;
        s.game.selectLevel(3.7f);
        s.f.Frames(10);
        s.game.selectLevel(5.2f);
        // 29 frames have passed since the first move but only 19 since the second, so the second
        // move must have restarted the wait; the next frame is the twentieth.
        s.f.Frames(19);
        Assert.Equal(0, builds);
        s.f.Frames(1);
        Assert.Equal(1, builds);
        Assert.Equal(5, s.game.currentLevel);
        s.f.Frames(30);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void The_resets_keep_the_play_time_and_the_settings()
    {
        using var s = new SkuvGame(close: 10, levelReached: 9, more: _ =>
        {
            LocalSave.SetFloat("ploq_bestTime", 50);
            LocalSave.SetFloat("ploq_allTimeSpent", 70);
            LocalSave.SetInt("ploq_smallFound", 6);
        }).Playing();
        // This reset returns the level to 1 and clears the best time and found figures, but keeps
        // the 10 soldiers; resetAll below removes the soldiers too.
        s.game.resetProgression();
        Assert.Equal((1, 1), (LocalSave.GetInt("ploq_levelReached"), s.game.maxLevel));
        Assert.False(LocalSave.HasFloatKey("ploq_bestTime"));
        Assert.Equal(0, LocalSave.GetInt("ploq_smallFound"));
        Assert.Equal(70, LocalSave.GetFloat("ploq_allTimeSpent"));
        Assert.Equal(10, s.arena.nbOfClosed);
        s.game.resetAll();
        Assert.False(LocalSave.HasIntKey("ploq_unitClosePlayer"));
        Assert.Equal(0, s.arena.nbOfClosed);
        Assert.Equal(0, LocalSave.GetInt("ploq_hasNature"));
    }

    [Theory]
    // One bit per level modulo 32: level 33 shares level 1's.
    [InlineData(1, true)]
    [InlineData(33, true)]
    [InlineData(2, false)]
    public void Secret_figure_bits_are_kept_per_level(int level, bool found)
    {
        using var s = new SkuvGame();
        s.game.currentLevel = 1;
        // The figure is recorded for the current level, so the level is set first. Level 1 stores
        // 4, which is bit 2; level 33 lies 32 further and reads that same bit, while level 2 reads
        // another.
        s.game.smallFound();
        Assert.Equal(4, LocalSave.GetInt("ploq_smallFound"));
        s.game.currentLevel = level;
        Assert.Equal(found, s.game.wasCurrentSmallFound());
    }

    static void KillEnemies(SkuvGame s)
    {
        // The enemies are listed before the first cell is emptied, so the arena does not change
        // while it is being enumerated. Units of other sides stay.
        foreach (var u in s.arena.Units().Where(u => u.side == faction.enemy).ToList()) s.arena.place(u.x, u.y, default);
    }
}
