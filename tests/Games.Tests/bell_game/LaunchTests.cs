using Zekt.Games.BellGame;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.BellGame;

/// <summary>The last tower launches Vusk: into the sun, which shatters, or past it into the far sky; each way has its outro.</summary>
public class LaunchTests
{
    static void FinalTower(int day)
    {
        LocalSave.SetFloat("DWALM_XPVusk", 1);
        LocalSave.SetInt("DWALM_CurrentVusk", 5);
        LocalSave.SetInt("DWALM_VuskLevel", 100);
        LocalSave.SetInt("DWALM_CurrentDay", day);
    }

    /// <summary>Plays the final level from its start until the game asks for an outro; returns the game and the outro it loads.</summary>
    static (DwalmGame game, string outro) Launch(int seed, int day)
    {
        var g = new DwalmGame(f =>
        {
            f.context.random.InitState(seed);
            FinalTower(day);
            LocalSave.SetFloat("DWALM_allTimeSpent", 1000);
        });
        return (g, FlyToOutro(g));
    }

    /// <summary>Taps until an outro scene opens; when both ways happen in one frame the sun's outro is asked last, and the last load asked is the one made.</summary>
    static string FlyToOutro(DwalmGame g)
    {
        static string Scene() => SceneManager.GetActiveScene().name;
        g.TapUntil(() => Scene().StartsWith("DWALMOutro"), maxFrames: 3000);
        return Scene();
    }

    /// <summary>Runs the outro scene until its controller has started.</summary>
    internal static DWALMOutro OutroShown(DwalmGame g)
    {
        for (int frame = 0; frame < 600 && Object.FindObjectOfType<DWALMOutro>() == null; frame++) g.f.Frames(1);
        var outro = Object.FindObjectOfType<DWALMOutro>();
        Assert.NotNull(outro);
        g.f.Frames(1);
        return outro;
    }

    [Fact]
    public void some_launches_shatter_the_sun_and_others_fly_past_it_each_to_its_outro_with_the_days_and_times()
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
                float total = LocalSave.GetFloat("DWALM_allTimeSpent");
                Assert.True(total > 1000);

                var shown = OutroShown(g);
                Assert.Equal("Day 1000\n5 am", shown.transitionText.text);
                string text = shown.creditText.GetComponent<TextMesh>().text;
                Assert.Contains(DwalmOutroText.runText(LocalSave.GetFloat("DWALM_currentTimeSpent")) + "\nNew best time!", text);
                Assert.EndsWith(DwalmOutroText.totalText(total), text);
            }
        }
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void a_flight_that_turns_down_before_it_gets_far_falls_into_the_far_flights_outro()
    {
        using var g = new DwalmGame(f => FinalTower(50));
        g.TapUntil(() => g.game.currentPhase == 6 && g.game.push == DWALMMainLoop.maxPush, maxFrames: 3000);
        g.f.Frames(5);
        // As an unlucky swing of the bell can do: the flight dives long before it is far to the right.
        foreach (var body in Object.FindObjectsOfType<Rigidbody2D>().Where(b => b.bodyType == RigidbodyType2D.Dynamic))
            body.velocity = new Vector2(1, -30);
        for (int frame = 0; frame < 1500 && SceneManager.GetActiveScene().name == "Test"; frame++) g.f.Frames(1);
        Assert.Equal("DWALMOutroWSun", SceneManager.GetActiveScene().name);
        Assert.False(g.game.sunBroken);
        Assert.True(g.game.xVusk < DWALMMainLoop.farAway);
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

    static void BackToDwalm(DwalmGame g)
    {
        SceneManager.LoadScene("DWALM");
        g.f.Frames(1);
        for (int frame = 0; frame < 600 && (g.game = Object.FindObjectOfType<DWALMMainLoop>()) == null; frame++) g.f.Frames(1);
        g.f.Frames(1);
    }

    [Fact]
    public void the_end_of_a_game_pays_its_monks_once_however_often_the_last_tower_is_rung_again()
    {
        var (g, _) = Launch(1, 94);
        using (g)
        {
            int Monks() => LocalSave.GetInt("ploq_unitMonkPlayer");
            Assert.Equal(50, Monks());
            OutroShown(g);

            BackToDwalm(g);
            Assert.True(g.game.isLastLevel, "the save still stands at the last tower");
            FlyToOutro(g);
            Assert.Equal(50, Monks());
            Assert.False(g.game.nbOfMonksEarned.activeSelf);
            Assert.Single(g.f.log, l => l.StartsWith("Earned for SKUV: +50"));

            new DWALMSave().deleteProgressionSaves();
            FinalTower(1);
            BackToDwalm(g);
            FlyToOutro(g);
            Assert.Equal(100, Monks());
        }
    }
}
