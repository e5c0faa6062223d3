using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.BellGame;

/// <summary>The last tower launches Vusk: into the sun, which shatters, or past it into the far sky; each way has its outro.</summary>
public class LaunchTests
{
    /// <summary>Plays the final level from its start until the game asks for an outro; returns the game and the outro it loads.</summary>
    static (DwalmGame game, string outro) Launch(int seed, int day)
    {
        var g = new DwalmGame(f =>
        {
            f.context.random.InitState(seed);
            LocalSave.SetFloat("DWALM_XPVusk", 1);
            LocalSave.SetInt("DWALM_CurrentVusk", 5);
            LocalSave.SetInt("DWALM_VuskLevel", 100);
            LocalSave.SetInt("DWALM_CurrentDay", day);
            LocalSave.SetFloat("DWALM_allTimeSpent", 1000);
        });
        g.TapUntil(() => g.f.log.Any(l => l.StartsWith("No scene \"DWALMOutro")), maxFrames: 3000);
        // When both happen the sun's outro is asked last, and the last load asked in a frame is the one made.
        string asked = g.f.log.Last(l => l.StartsWith("No scene \"DWALMOutro")).Split('"')[1];
        return (g, asked);
    }

    [Fact]
    public void some_launches_shatter_the_sun_and_others_fly_past_it_each_to_its_outro()
    {
        var outcomes = new HashSet<bool>();
        for (int seed = 1; seed <= 6; seed++)
        {
            var (g, outro) = Launch(seed, day: 77);
            using (g)
            {
                bool hit = g.game.sunBroken;
                outcomes.Add(hit);
                Assert.Equal(hit ? "DWALMOutro" : "DWALMOutroWSun", outro);
                Assert.Equal(hit ? 1 : 0, g.f.log.Count(l => l == "We explode!!!"));
                Assert.False(g.game.sun.activeSelf);
                Assert.Equal(1000, g.game.currentDay);
                Assert.Equal("+50 Monks!", g.game.nbOfMonksEarnedTM.text);
                Assert.True(LocalSave.GetFloat("DWALM_allTimeSpent") > 1000);
            }
        }
        Assert.Equal(2, outcomes.Count);
    }

    [Theory]
    [InlineData(499, 1000)]
    [InlineData(500, 10000)]
    [InlineData(10000, 100000)]
    public void the_launch_rounds_the_day_up(int day, int shown)
    {
        var (g, _) = Launch(1, day);
        using (g) Assert.Equal(shown, g.game.currentDay);
    }
}
