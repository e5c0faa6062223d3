/*
 * Covers the rules for breaking bells, from the level table to the end of the day. Most tests
 * start a game, pause it and call the arm's move method directly, reading the torque left on the
 * hinge motor after each call. The up and down moves alternate through lastWasUp, and
 * shouldBreakNow arms the strong pull that the bell's hold must give way to.
 */
using Zekt.Games.BellGame;
using Zekt.Games.Scenes.Dwalm;

namespace Zekt.Games.Tests.BellGame;

/// <summary>When bells break: the level each needs, the strong pull that can tear it, and what a break starts.</summary>
public class BreakTests
{
    [Theory]
    [InlineData(1, 0, 4)]
    [InlineData(1, 5, 24)]
    [InlineData(2, 0, 28)]
    [InlineData(3, 2, 60)]
    [InlineData(4, 5, 96)]
    public void bells_break_four_levels_apart_over_the_whole_game(int vusk, int bell, int level)
    {
        // With six bells to a Vusk, the cases follow 4 * (6 * (vusk - 1) + bell + 1): Vusk 3, bell
        // 2 gives 4 * 15 = 60.
        Assert.Equal(level, DWALMMainLoop.breakingLevel(vusk, bell));
    }

    /// <summary>The down moves of a run of pulls: true where the move was the strong one.</summary>
    static List<bool> DownMoves(DWALMMainLoop game, int pulls, Action<int> beforePull = null)
    {
        var strong = new List<bool>();
        for (int i = 0; i < pulls; i++)
        {
            beforePull?.Invoke(i);
            game.moveVuskArmUpDown();
            // The flag is read after the move, so it tells which way the arm just went. An
            // ordinary down pull has torque 40 at level 1 and grows by the same factor as this
            // limit of 100, so only a strong one passes it at any level.
            if (!game.lastWasUp) strong.Add(game.hingeArm.motor.maxMotorTorque > 100 * (1 + (game.levelVusk - 1) * 0.5f));
        }
        return strong;
    }

    [Fact]
    public void the_first_down_pull_after_the_breaking_level_is_strong_then_ten_counted_pulls_after_the_next_level()
    {
        using var g = new DwalmGame();
        var game = g.game;
        game.pauseGame();
        game.shouldBreakNow = true;
        // Four moves alternate up and down, which leaves two down pulls to record.
        var first = DownMoves(game, 4);
        Assert.Equal(new[] { true, false }, first);
        Assert.False(game.shouldBreakNow);
        Assert.Equal(1, game.iTurn);

        game.shouldBreakNow = true;
        var later = DownMoves(game, 22);
        // Index 9 is the tenth down pull. Eleven pulls raise iTurn by just ten, from 1 to 11, so
        // one of them goes uncounted.
        Assert.Equal(Enumerable.Range(0, 11).Select(i => i == 9), later);
        Assert.Equal(11, game.iTurn);
    }

    [Theory]
    [InlineData(1, true, 400f, 20f)]
    [InlineData(1, false, -200f, 40f)]
    [InlineData(3, true, 800f, 40f)]
    [InlineData(3, false, -400f, 80f)]
    public void a_pull_grows_with_vusks_level(int level, bool up, float speed, float torque)
    {
        using var g = new DwalmGame();
        g.game.pauseGame();
        g.game.levelVusk = level;
        // The move goes the opposite way to the last one, so the flag is set to the reverse of the
        // wanted direction. Level 3 doubles the level 1 values: 1 + (3 - 1) * 0.5 = 2.
        g.game.lastWasUp = !up;
        g.game.moveVuskArmUpDown();
        Assert.True(g.game.hingeArm.useMotor);
        Assert.Equal(speed, g.game.hingeArm.motor.motorSpeed, 3);
        Assert.Equal(torque, g.game.hingeArm.motor.maxMotorTorque, 3);
    }

    [Fact]
    public void a_bell_holds_against_ordinary_pulls_and_gives_way_to_the_strong_one_of_its_level()
    {
        // The hold lies between the ordinary and the strong pull of the level the bell breaks at.
        foreach (var (vusk, bell) in new[] { (1, 0), (2, 3), (4, 5) })
        {
            // Both limits scale with the factor of the bell's own breaking level, so one range
            // fits the first bell as well as the last.
            float f = DWALMMainLoop.strengthFactor(DWALMMainLoop.breakingLevel(vusk, bell));
            Assert.InRange(BellStrength.breakForce(vusk, bell), 160 * f, 300 * f);
        }
    }

    [Fact]
    public void a_torn_bell_ends_the_day_and_only_the_first_break_counts()
    {
        using var g = new DwalmGame();
        g.TapUntil(() => g.game.currentPhase == 2, every: 10);
        int day = g.game.currentDay;
        g.game.bellBroke();
        // The second call must change nothing: the day moves on by one, in the game and in the
        // save, and the log holds a single break.
        g.game.bellBroke();
        Assert.Equal(5, g.game.currentPhase);
        Assert.Equal(day + 1, g.game.currentDay);
        Assert.Equal(day + 1, Zekt.Games.Persistence.LocalSave.GetInt("DWALM_CurrentDay"));
        Assert.Single(g.f.log, l => l == "The bell broke!");
    }
}
