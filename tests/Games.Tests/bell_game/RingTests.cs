/*
 * Checks what one stroke of the bell does: the windows lit, the XP and level gained, the step to
 * the walk home and the waking of the town. Most tests put the game into phase 2, pause it and
 * call lightUpMonaster with a chosen strength, so the results do not hang on the swing. The last
 * test instead taps through real frames until the bell rings by its own motion.
 */
using Zekt.Games.BellGame;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.BellGame;

/// <summary>A ring's strength decides the windows it lights and the XP it gives; a ring that finds them all lit sends Vusk home.</summary>
public class RingTests
{
    /// <summary>The game with Vusk on the rope, the motion of the day frozen so only the ring acts.</summary>
    static DwalmGame OnTheRope(int vusk = 1, int bell = 0)
    {
        var g = new DwalmGame(f =>
        {
            // The first Vusk at the first bell is what an empty save gives, so nothing is written
            // for it.
            if (vusk == 1 && bell == 0) return;
            LocalSave.SetFloat("DWALM_XPVusk", 0);
            LocalSave.SetInt("DWALM_CurrentVusk", vusk);
            LocalSave.SetInt("DWALM_CurrentBellForLevel", bell);
        });
        // The phase is set by hand, since no frames are run to bring Vusk up to the rope.
        g.game.currentPhase = 2;
        g.game.pauseGame();
        return g;
    }

    /// <summary>
    /// A lit window stands at depth 2.4 and a dark one at 3, so the depth alone tells them apart.
    /// </summary>
    static int Lit(DWALMMainLoop game) =>
        game.monasterLights.transform.Cast<Transform>().Count(w => w.localPosition.z == 2.4f);

    /// <summary>
    /// XP is five times the strength, which is capped at 10: 1.5 gives 7.5, 5.2 gives 26 and 25
    /// gives 50. A strength of 0.9 is too weak to light, pay or count as a ring.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, 0f, false)]
    [InlineData(1.5f, 1, 7.5f, true)]
    [InlineData(5.2f, 2, 26f, true)]
    [InlineData(25f, 4, 50f, true)]
    public void a_ring_lights_windows_and_gives_xp_by_its_capped_strength(float strength, int windows, float xp, bool sounds)
    {
        using var g = OnTheRope();
        g.game.lightUpMonaster(strength);
        Assert.Equal(windows, Lit(g.game));
        Assert.Equal(xp, g.game.xpVusk, 3);
        Assert.Equal(sounds, g.game.nbRing == 1);
        Assert.Equal(2, g.game.currentPhase);
    }

    [Fact]
    public void xp_past_the_need_gains_one_level_and_raises_the_need()
    {
        using var g = OnTheRope();
        // Eight capped rings give 8 * 50 = 400, exactly the first need, and that is not enough;
        // the ninth makes 450 and passes it.
        for (int i = 0; i < 8; i++) RingInTheDark(g.game);
        Assert.Equal(1, g.game.levelVusk);
        RingInTheDark(g.game);
        Assert.Equal(2, g.game.levelVusk);
        // The new need is 400 + 440 = 840. The XP is not spent on the level, so 450 is what gets
        // saved.
        Assert.Equal(400 + 1.1f * 400, g.game.xpNeeded, 3);
        Assert.Equal(2, LocalSave.GetInt("DWALM_VuskLevel"));
        Assert.Equal(450f, LocalSave.GetFloat("DWALM_XPVusk"));
        Assert.Contains("Vusk is now level 2", g.f.log);
    }

    /// <summary>A capped ring with every window dark again, so Vusk stays on the rope.</summary>
    static void RingInTheDark(DWALMMainLoop game)
    {
        foreach (Transform w in game.monasterLights.transform) w.localPosition = new Vector3(w.localPosition.x, w.localPosition.y, 3);
        game.lightUpMonaster(25);
    }

    [Fact]
    public void a_ring_that_finds_every_window_lit_still_counts_and_sends_vusk_home()
    {
        using var g = OnTheRope();
        int windows = g.game.monasterLights.transform.childCount;
        // Each capped ring lights four windows. The ring that lights the last ones leaves Vusk on
        // the rope; only the next, which finds none dark, moves on to phase 3.
        for (int i = 0; i < windows / 4; i++) g.game.lightUpMonaster(25);
        Assert.Equal(windows, Lit(g.game));
        Assert.Equal(2, g.game.currentPhase);
        float xp = g.game.xpVusk;
        g.game.lightUpMonaster(25);
        Assert.Equal(xp + 50, g.game.xpVusk, 3);
        Assert.Equal(3, g.game.currentPhase);
        Assert.True(g.game.vuskReturn.activeSelf);
    }

    /// <summary>
    /// Only Vusk 4 can wake the town, and a later bell needs less: at bell 0 the limit lies between
    /// 49 and 51, while at bell 3 a strength of 13 is enough. Vusk 3 fails even with 300.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 49f, false)]
    [InlineData(4, 0, 51f, true)]
    [InlineData(4, 3, 13f, true)]
    [InlineData(3, 5, 300f, false)]
    public void the_town_wakes_only_to_the_mega_vusks_loudest_rings(int vusk, int bell, float strength, bool wakes)
    {
        using var g = OnTheRope(vusk, bell);
        g.game.lightUpMonaster(strength);
        Assert.Equal(wakes ? 0.5f : 2f, g.game.cityLight.transform.localPosition.z);
    }

    [Fact]
    public void the_bell_rings_when_its_swing_turns_back()
    {
        using var g = new DwalmGame();
        g.TapUntil(() => g.game.currentPhase == 2, every: 10);
        // Every turn of the swing logs its amount, even one too weak to count, so the test waits
        // for four new lines and then asks that at least one ring counted.
        int before = g.f.log.Count(l => l.StartsWith("Amount is"));
        g.TapUntil(() => g.f.log.Count(l => l.StartsWith("Amount is")) > before + 3, every: 12, maxFrames: 2000);
        Assert.True(g.game.nbRing > 0, "no ring strong enough to count in 2000 frames of pulling");
        Assert.True(g.game.xpVusk > 0);
    }
}
