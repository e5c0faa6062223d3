using Xunit.Abstractions;

namespace Zekt.Games.Tests.BellGame;

public class BotPlayTests
{
    readonly ITestOutputHelper output;
    public BotPlayTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void a_bot_that_only_taps_plays_the_whole_game()
    {
        using var g = new DwalmGame();
        int daysBeforeLaunch = 0;
        int taps = g.TapUntil(() =>
        {
            if (g.game.currentPhase != 6) daysBeforeLaunch = g.game.currentDay;
            else if (g.f.host.frameIndex % 5 == 0 && g.game.xVusk < 150) output.WriteLine($"path {g.game.xVusk:F1} {g.game.yVusk:F1}");
            return g.f.log.Any(l => l.Contains("No scene \"DWALMOutro")) || g.f.host.frameIndex > 200_000;
        });
        var log = g.f.log;
        output.WriteLine($"frames {g.f.host.frameIndex} taps {taps} days {daysBeforeLaunch} level {g.game.levelVusk}");
        output.WriteLine("rings " + log.Count(l => l.StartsWith("Amount is")) + " levelups " + log.Count(l => l.StartsWith("Vusk is now level")) + " breaks " + log.Count(l => l == "The bell broke!"));
        output.WriteLine(string.Join("\n", log.Where(l => l.Contains("No scene") || l.Contains("We explode") || l.Contains("Monks"))));
        output.WriteLine($"vusk at {g.game.xVusk} {g.game.yVusk} sunBroken {g.game.sunBroken} t {g.game.timeAfterSunBroke}");
    }
}
