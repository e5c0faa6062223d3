/*
 * Plays the whole game with nothing but regular taps and then checks its outcome. The condition
 * passed to the tapping helper doubles as a recorder: it notes the day and each newly logged break
 * until an outro scene is active. The checks afterwards read the game's log, its state, the saved
 * values and the text of the outro, so they rely on the exact wording of the log lines.
 */
using Xunit.Abstractions;
using Zekt.Games.BellGame;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.BellGame;

/// <summary>A player who only taps, a few times a second, plays DWALM from the first night to the launch and its outro.</summary>
public class BotPlayTests
{
    readonly ITestOutputHelper output;
    public BotPlayTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void a_bot_that_only_taps_plays_every_vusk_to_the_launch_and_the_outro()
    {
        using var g = new DwalmGame();
        int days = 0, seen = 0;
        var early = new List<string>();
        // One tap every 15 frames is four a second at 60 frames a second; the frame limit, about
        // 55 minutes of play, bounds a run that gets stuck.
        int taps = g.TapUntil(() =>
        {
            // The day shown in phase 6 ends at 1000, so the last day before that phase is kept for
            // the range check below.
            if (g.game.currentPhase != 6) days = g.game.currentDay;
            int broken = g.f.log.Count(l => l == "The bell broke!");
            // The assignment inside the test remembers the new count, so a break is reported once
            // however often the condition runs.
            if (broken != seen && (seen = broken) > 0)
            {
                output.WriteLine($"bell {g.game.currentVusk}-{g.game.currentBellRelative} broke at level {g.game.levelVusk}, from level {g.game.bellWillBreakAt} on");
                if (g.game.levelVusk < g.game.bellWillBreakAt) early.Add(g.game.currentVusk + "-" + g.game.currentBellRelative);
            }
            return SceneManager.GetActiveScene().name.StartsWith("DWALMOutro");
        }, every: 15, maxFrames: 200_000);
        var log = g.f.log;
        int Count(string start) => log.Count(l => l.StartsWith(start));
        output.WriteLine($"{days} days, {taps} taps, {g.f.host.frameIndex} frames; level {g.game.levelVusk}; " +
            $"{Count("Amount is")} rings, {Count("Windows lit")} lighting windows, {Count("Vusk is now level")} level-ups, {Count("The bell broke!")} breaks");

        Assert.Equal(6, g.game.currentPhase);
        Assert.True(g.game.isLastLevel);
        Assert.Equal(25, Count("The bell broke!"));
        Assert.Empty(early);
        Assert.Contains(log, l => l.StartsWith("Windows lit: "));
        Assert.True(g.game.levelVusk >= 96, "the last bell of the mega Vusk breaks at level 96");
        // The prefix also matches the final +50 line, which is subtracted to leave the 24 ordinary
        // payments.
        Assert.Equal(24, Count("Earned for SKUV: +") - 1);
        Assert.Contains("Earned for SKUV: +50 Monks!", log);
        // The terms run from 7 for i = 1 to 30 for i = 24 and add up to 444; with the last 50 the
        // player owns 494.
        Assert.Equal(Enumerable.Range(1, 24).Sum(i => (i - 1) % 6 + 6 * ((i - 1) / 6 + 1) + 1) + 50, LocalSave.GetInt("ploq_unitMonkPlayer"));
        Assert.Equal(1000, g.game.currentDay);
        Assert.InRange(days, 20, 150);

        string outro = SceneManager.GetActiveScene().name;
        var shown = LaunchTests.OutroShown(g);
        string text = shown.creditText.GetComponent<TextMesh>().text;
        output.WriteLine(outro + ":\n" + text[DwalmOutroText.OutroHead.Length..]);
        Assert.Equal(g.game.sunBroken ? "DWALMOutro" : "DWALMOutroWSun", outro);
        Assert.Equal("Day 1000\n5 am", shown.transitionText.text);
        float run = LocalSave.GetFloat("DWALM_currentTimeSpent");
        Assert.Equal(LocalSave.GetFloat("DWALM_allTimeSpent"), run);
        // Saved time is in seconds and may lag the frames run by up to a minute, but never exceed
        // them.
        Assert.InRange(run, g.f.host.frameIndex / 60f - 60, g.f.host.frameIndex / 60f);
        Assert.Equal(DwalmOutroText.runText(run) + "\nNew best time!\n\n" + DwalmOutroText.totalText(run), text[DwalmOutroText.OutroHead.Length..]);
    }
}
