/*
 * Checks the outro's summary texts and the bookkeeping of times and scores without loading the
 * scene. A test opens a GameFixture, stores the keys of a finished run, adds an OutroScript to a
 * bare object and calls completeStrings itself, then compares the strings and the keys left
 * behind. The keys must be stored before that call, which both reads and updates them. Durations
 * and reading times are checked directly through their static methods.
 */
using Zekt.Games.Kit;
using Zekt.Games.OutroCredits;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.OutroCredits;

public class OutroSummaryTests
{
    /// <summary>
    /// 3725 is 1 × 3600 + 2 × 60 + 5. Leading units of zero are left out, but minutes stay once
    /// there are hours. The text ends in a space unless the seconds are 0, and fractions are cut
    /// off, so 0.9 gives 0. The summaries expected below contain that space.
    /// </summary>
    [Theory]
    [InlineData(3725f, "1 hours 2 minutes 5 seconds ")]
    [InlineData(3600f, "1 hours 0 minutes 0 seconds")]
    [InlineData(42f, "42 seconds ")]
    [InlineData(60f, "1 minutes 0 seconds")]
    [InlineData(0.9f, "0 seconds")]
    public void DurationTexts(float seconds, string text) => Assert.Equal(text, DurationText.Of(seconds));

    [Fact]
    public void AFirstFinishIsANewBestTimeAndUnlocksTheNextMode()
    {
        using var f = new GameFixture();
        LocalSave.SetInt("lastModeFinished", 0);
        LocalSave.SetInt("modeFinished", 1);
        // No bestTimeSpent0 is stored, and that makes this a first finish: the run becomes the
        // best time, is added to the total and is then reset to 0.
        LocalSave.SetFloat("allTimeSpent0", 3725f);
        var outro = new GameObject("outro").AddComponent<OutroScript>();
        outro.completeStrings();
        Assert.Equal("New mode unlocked\nChoose it in the Levels panel!\nYou finished the mode in 1 hours 2 minutes 5 seconds \nNew best time!", outro.gameModeUnlocked);
        Assert.Equal(3725f, LocalSave.GetFloat("bestTimeSpent0"));
        Assert.Equal(3725f, LocalSave.GetFloat("absAllTimeSpent0"));
        Assert.Equal(0f, LocalSave.GetFloat("allTimeSpent0"));
    }

    [Fact]
    public void ASlowerRunShowsTheBestTimeAndUnlocksNothing()
    {
        using var f = new GameFixture();
        // As in the first finish, modeFinished is one above lastModeFinished, so that pair alone
        // does not bring the unlock message; here times of earlier runs are stored too.
        LocalSave.SetInt("lastModeFinished", 1);
        LocalSave.SetInt("modeFinished", 2);
        LocalSave.SetFloat("allTimeSpent1", 500f);
        LocalSave.SetFloat("bestTimeSpent1", 42f);
        LocalSave.SetFloat("absAllTimeSpent1", 100f);
        var outro = new GameObject("outro").AddComponent<OutroScript>();
        outro.completeStrings();
        // 500 seconds are 8 × 60 + 20. The best of 42 stays, and the total grows from 100 to 600.
        Assert.Equal("You finished the mode in 8 minutes 20 seconds \nBest time is 42 seconds ", outro.gameModeUnlocked);
        Assert.Equal(42f, LocalSave.GetFloat("bestTimeSpent1"));
        Assert.Equal(600f, LocalSave.GetFloat("absAllTimeSpent1"));
    }

    // No time stored for the mode (the outro opened on a fresh folder) or a time of 0: there was no run.
    [Theory]
    [InlineData(null, null, "You finished the mode in 0 seconds", null)]
    [InlineData(0f, null, "You finished the mode in 0 seconds", null)]
    [InlineData(0f, 42f, "You finished the mode in 0 seconds\nBest time is 42 seconds ", 42f)]
    public void A_run_of_no_time_is_no_best_time(float? run, float? best, string summary, float? bestAfter)
    {
        using var f = new GameFixture();
        LocalSave.SetInt("lastModeFinished", 2);
        // Null leaves the key out altogether, which is a different case from a stored 0.
        if (run != null) LocalSave.SetFloat("allTimeSpent2", run.Value);
        if (best != null) LocalSave.SetFloat("bestTimeSpent2", best.Value);
        var outro = new GameObject("outro").AddComponent<OutroScript>();
        outro.completeStrings();
        Assert.Equal(summary, outro.gameModeUnlocked);
        // A run of no time must not create the key, since a stored 0 could never be beaten by a
        // later run.
        Assert.Equal(bestAfter != null, LocalSave.HasFloatKey("bestTimeSpent2"));
        if (bestAfter != null) Assert.Equal(bestAfter.Value, LocalSave.GetFloat("bestTimeSpent2"));

        // The first real finish afterwards is still a first finish.
        LocalSave.SetFloat("allTimeSpent2", 300f);
        // A second script on the same save stands for the next visit to the outro. With no best
        // stored, 300 becomes the best; with 42 stored, 300 is slower and 42 stays.
        var next = new GameObject("outro").AddComponent<OutroScript>();
        next.completeStrings();
        Assert.Equal(best == null, next.gameModeUnlocked.EndsWith("\nNew best time!"));
        Assert.Equal(best ?? 300f, LocalSave.GetFloat("bestTimeSpent2"));
    }

    [Theory]
    [InlineData(12.25f, "Your score is 12.25\n", "\nNew best score", 12.25f)]
    [InlineData(20f, "Your score is 20\n", "\nBest score is 15", 15.5f)]
    public void ModeDScores(float counter, string start, string end, float stored)
    {
        using var f = new GameFixture();
        LocalSave.SetInt("lastModeFinished", 3);
        LocalSave.SetInt("modeFinished", 5);
        LocalSave.SetFloat("allTimeSpent3", 10f);
        // The run of 10 is slower than this best time, so a new record can only come from the
        // score.
        LocalSave.SetFloat("bestTimeSpent3", 5f);
        LocalSave.SetFloat("currentTimeAllocated", counter);
        // A lower score is better: 12.25 beats 15.5 and replaces it, while 20 leaves it. The
        // summary shows the standing best as 15, but the key keeps 15.5.
        LocalSave.SetFloat("bestScoreMode3", 15.5f);
        var outro = new GameObject("outro").AddComponent<OutroScript>();
        outro.completeStrings();
        Assert.StartsWith(start, outro.gameModeUnlocked);
        Assert.EndsWith(end, outro.gameModeUnlocked);
        Assert.Equal(stored, LocalSave.GetFloat("bestScoreMode3"));
    }

    /// <summary>
    /// Bits 1 to 12 of smallFound are counted, while bits 0 and 13 are ignored, as the last case
    /// shows. Bits 2 to 12 make the 11 figures that bring the bonus message; without bit 12 there
    /// are 10 and the plain count is shown.
    /// </summary>
    [Theory]
    [InlineData(0b1_1111_1111_1100, "Well Done!\nYou found all the\nsecret figures\nA bonus game waits for you\nin the Levels panel.")]
    [InlineData(0b0_1111_1111_1100, "You found 10/11 secret figures")]
    [InlineData(0b1_0000_0000_0010, "You found 2/11 secret figures")]
    [InlineData(0b1_1111_1111_1110, "You found 12/11 secret figures")]
    [InlineData(0b10_0000_0000_0001, "You found 0/11 secret figures")]
    public void SecretFigureLine(int smallFound, string line)
    {
        using var f = new GameFixture();
        LocalSave.SetInt("smallFound", smallFound);
        var outro = new GameObject("outro").AddComponent<OutroScript>();
        outro.completeStrings();
        Assert.Equal(line, outro.secretFigureFound);
    }

    /// <summary>About fifteen letters a second after a moment to look: a short line a few seconds, a long credit longer.</summary>
    [Theory]
    [InlineData("Thank you for playing!", 2.5f, 4f)]
    [InlineData("Music by\nThe ZEKT composers\nThe ZEKT band\nThe ZEKT drummers\nThe ZEKT synthesiser", 5.5f, 9f)]
    public void A_line_is_given_the_time_it_takes_to_read(string line, float atLeast, float atMost) =>
        Assert.InRange(OutroFlight.readingFrames(line) / 60f, atLeast, atMost);
}
