/*
 * Pins the length and visible state of the curtain transitions by stepping a DwalmGame fixture
 * frame by frame. FramesUntil is the clock: it steps until a phase condition holds and returns the
 * count to compare. A day end goes through phases -3, -2 and -1, while a broken bell holds phase 5
 * before -2.
 */
using Zekt.Games.BellGame;
using Zekt.Games.Kit;

namespace Zekt.Games.Tests.BellGame;

/// <summary>The curtain's rhythm: a step acts 60 frames and hands on the frame after, so a day ends in 183 frames, a level in 185, and a day starts in 61.</summary>
public class TransitionTests
{
    /// <summary>
    /// The condition is tested before each step, so one that already holds gives 0. The cap turns a
    /// condition that never comes true into a count of 10,000 instead of an endless loop.
    /// </summary>
    static int FramesUntil(DwalmGame g, Func<bool> done)
    {
        int frames = 0;
        while (!done() && frames < 10_000)
        {
            g.f.Frames(1);
            frames++;
        }
        return frames;
    }

    static float CurtainAlpha(DWALMMainLoop game) => RendererColour.of(game.curtainRenderer).a;

    [Fact]
    public void the_first_day_start_lifts_the_curtain_without_the_day_text()
    {
        using var g = new DwalmGame();
        // The fixture ran the scene's first frame.
        Assert.Equal(60, FramesUntil(g, () => g.game.currentPhase == -1));
        Assert.InRange(CurtainAlpha(g.game), -0.001f, 0.001f);
        Assert.Equal(0, RendererColour.of(g.game.transitionText).a);
        Assert.Equal("1", g.game.lastCurrentDay);
    }

    [Fact]
    public void a_day_end_plays_sunrise_daylight_and_curtain_then_the_next_day_shows_its_text()
    {
        using var g = new DwalmGame();
        FramesUntil(g, () => g.game.currentPhase == -1);
        // Phase 4 with intro phase 2 makes the very next frame end day 1.
        g.game.currentPhase = 4;
        g.game.introPhase = 2;
        g.f.Frames(1);
        Assert.Equal(-3, g.game.currentPhase);
        Assert.Equal(2, g.game.currentDay);

        g.f.Frames(60);
        Assert.Equal(6f, g.game.transform.position.x, 3);
        Assert.Equal(4.2f, g.game.ySun, 3);
        // One frame hands on and 60 act. The 62 below are a hand-on, the curtain's 60 and a last
        // hand-on: 60 + 61 + 62 = 183.
        g.f.Frames(61);
        Assert.Equal(10f, g.game.transform.position.x, 3);
        Assert.InRange(RendererColour.of(g.game.backNightRenderers[0]).a, -0.001f, 0.001f);
        Assert.Equal(-3, g.game.currentPhase);
        Assert.Equal(62, FramesUntil(g, () => g.game.currentPhase == -2));
        Assert.Equal(0f, g.game.transform.position.x);
        Assert.Equal(1f, RendererColour.of(g.game.backNightRenderers[0]).a);

        // Half of the 60 acting frames, so alpha is near 0.5; the other 30 and the hand-on make
        // the 31 below.
        g.f.Frames(30);
        Assert.Equal(CurtainAlpha(g.game), RendererColour.of(g.game.transitionText).a, 3);
        Assert.InRange(CurtainAlpha(g.game), 0.45f, 0.55f);
        Assert.Equal(31, FramesUntil(g, () => g.game.currentPhase == -1));
        Assert.Equal("2", g.game.lastCurrentDay);
    }

    [Fact]
    public void a_broken_bell_brings_the_next_tower_after_the_same_steps_and_two_more_frames()
    {
        using var g = new DwalmGame();
        FramesUntil(g, () => g.game.currentPhase == -1);
        var oldTower = g.game.towerAndVusk;
        g.game.currentPhase = 2;
        g.game.bellBroke();
        Assert.Equal(183, FramesUntil(g, () => !g.game.inDestroyPhase));
        Assert.Equal(5, g.game.currentPhase);
        Assert.Equal(1, FramesUntil(g, () => g.game.currentPhase == -2));
        // The engine's == is true for a destroyed object, although the variable still holds its
        // reference.
        Assert.True(oldTower == null);
        Assert.Equal(1, g.game.currentBellRelative);
        Assert.Equal(DWALMMainLoop.breakingLevel(1, 1), g.game.bellWillBreakAt);
        Assert.Equal("+7 Monks!", g.game.nbOfMonksEarnedTM.text);
        // Vusk times 100 plus the bell counted from 0: Vusk 1, bell index 1.
        Assert.Equal(101, Zekt.Games.Persistence.LocalSave.GetInt("DWALM_MaxBellForLevel"));
    }
}
