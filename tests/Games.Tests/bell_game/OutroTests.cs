/*
 * Checks the closing scenes on saves written by hand: first the three text builders alone, then
 * the whole outro and credits run frame by frame. The outro tests go through one helper, which
 * writes the time keys, boots the scene and runs a single frame, so their frame counts start from
 * one frame already played. The outro and the credits share the rolling text and the random
 * pushes, so both are passed to one common check of the push counter. The caller of the helper
 * owns the fixture it returns and disposes it.
 */
using System.IO;
using Zekt.Games.BellGame;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;
using Zekt.Games.Scenes.Dwalm;

namespace Zekt.Games.Tests.BellGame;

/// <summary>DWALM's outros and credits: the times they write, the best time, the curtain, the roll and the pushes.</summary>
public class OutroTests
{
    /// <summary>
    /// Fractions of a second are cut, not rounded: 59.9 gives 59. A unit of zero is left out only
    /// while no larger unit stands before it, so 3600 still writes 0 minutes. The text ends with a
    /// line break unless the seconds are zero, and this decides whether a blank line stands before
    /// the best time.
    /// </summary>
    [Theory]
    [InlineData(3725f, "You finished the game in\n1 hours\n2 minutes\n5 seconds\n")]
    [InlineData(59.9f, "You finished the game in\n59 seconds\n")]
    [InlineData(120f, "You finished the game in\n2 minutes\n0 seconds")]
    [InlineData(3600f, "You finished the game in\n1 hours\n0 minutes\n0 seconds")]
    [InlineData(0f, "You finished the game in\n0 seconds")]
    public void the_run_text(float seconds, string text) => Assert.Equal(text, DwalmOutroText.runText(seconds));

    /// <summary>
    /// 3630 is one hour and 30 seconds, so the minutes appear as 0 between them, while 61 starts at
    /// the minutes. Seconds are written even when the whole time is zero.
    /// </summary>
    [Theory]
    [InlineData(3630f, "You spent a total of\n1 hours\n0 minutes\n30 seconds\nin DWALM!")]
    [InlineData(61f, "You spent a total of\n1 minutes\n1 seconds\nin DWALM!")]
    [InlineData(0f, "You spent a total of\n0 seconds\nin DWALM!")]
    public void the_total_text(float seconds, string text) => Assert.Equal(text, DwalmOutroText.totalText(seconds));

    /// <summary>
    /// The text opens with a line break because it is joined to the run text. Seconds above zero
    /// leave a space at the end and zero seconds leave none; 42.5 is cut to 42.
    /// </summary>
    [Theory]
    [InlineData(7325f, "\nBest time is 2 hours\n2 minutes\n5 seconds ")]
    [InlineData(600f, "\nBest time is 10 minutes\n0 seconds")]
    [InlineData(42.5f, "\nBest time is 42 seconds ")]
    public void the_best_text(float seconds, string text) => Assert.Equal(text, DwalmOutroText.bestText(seconds));

    /// <summary>Builds an outro on a save with the given times; null leaves a key out.</summary>
    static (GameFixture f, DWALMOutro outro) Outro(float? all, float? run, float? best, int? day = null, bool sunShines = false)
    {
        var f = new GameFixture();
        // The keys must be written before Boot, because the outro reads them as it starts and has
        // its texts ready after the first frame.
        if (all != null) LocalSave.SetFloat("DWALM_allTimeSpent", all.Value);
        if (run != null) LocalSave.SetFloat("DWALM_currentTimeSpent", run.Value);
        if (best != null) LocalSave.SetFloat("DWALM_bestTimeSpent", best.Value);
        if (day != null) LocalSave.SetInt("DWALM_CurrentDay", day.Value);
        DWALMOutro outro = null;
        f.Boot(() => outro = DwalmEndScenes.BuildOutro(DwalmGame.TinyContent(), sunShines));
        f.Frames(1);
        return (f, outro);
    }

    static string Shown(DwalmCreditRoll roll) => roll.creditText.GetComponent<TextMesh>().text;

    [Fact]
    public void without_a_best_time_the_run_is_the_new_best_and_the_total_of_all_runs_is_not()
    {
        // 9000 seconds are the 2 hours 30 minutes of the total; had the total been taken for the
        // run, the stored best would be 9000 instead of 3725.
        var (f, outro) = Outro(all: 9000, run: 3725, best: null);
        using (f)
        {
            Assert.StartsWith(DwalmOutroText.OutroHead, Shown(outro));
            // The blank line before the best time comes from two breaks: one ends the run text, as
            // its 5 seconds are not zero, and one opens the best text.
            Assert.EndsWith("You finished the game in\n1 hours\n2 minutes\n5 seconds\n\nNew best time!\n\nYou spent a total of\n2 hours\n30 minutes\n0 seconds\nin DWALM!", Shown(outro));
            Assert.Equal(3725f, LocalSave.GetFloat("DWALM_bestTimeSpent"));
            // The file is read straight from disk, so the values held in memory have to be written
            // out first.
            LocalSave.Flush();
            Assert.Contains("\"DWALM_bestTimeSpent\"", File.ReadAllText(Path.Combine(f.dataDir, "prefsAndAll.save")));
        }
    }

    /// <summary>
    /// A smaller time wins. 4000 against 3000 keeps 3000 and shows it as 50 minutes; 2000 against
    /// 3000 replaces it. The total of 20000 is 5 hours (18000), 33 minutes (1980) and 20 seconds.
    /// </summary>
    [Theory]
    [InlineData(4000f, 3000f, "\nBest time is 50 minutes\n0 seconds", 3000f)]
    [InlineData(2000f, 3000f, "\nNew best time!", 2000f)]
    public void a_run_beats_the_best_time_or_shows_it(float run, float best, string said, float stored)
    {
        var (f, outro) = Outro(all: 20000, run: run, best: best);
        using (f)
        {
            Assert.Contains(said + "\n\nYou spent a total of\n5 hours\n33 minutes\n20 seconds", Shown(outro));
            Assert.Equal(stored, LocalSave.GetFloat("DWALM_bestTimeSpent"));
        }
    }

    [Fact]
    public void an_empty_save_still_gets_its_texts()
    {
        var (f, outro) = Outro(null, null, null);
        using (f)
        {
            // A missing run time counts as 0 and, with no best time to beat, is still announced as
            // the best. Zero seconds end without a line break, so here no blank line comes before
            // the announcement.
            Assert.EndsWith("You finished the game in\n0 seconds\nNew best time!\n\nYou spent a total of\n0 seconds\nin DWALM!", Shown(outro));
            // With no day saved the text shows 1000, the same as for a small day such as 94.
            Assert.Equal("Day 1000\n5 am", outro.transitionText.text);
        }
    }

    /// <summary>
    /// The day shown is a power of ten above the saved one: 94 becomes 1000, 612 goes past 1000 to
    /// 10000, and 10000 itself moves on to 100000.
    /// </summary>
    [Theory]
    [InlineData(612, "Day 10000\n5 am")]
    [InlineData(94, "Day 1000\n5 am")]
    [InlineData(10000, "Day 100000\n5 am")]
    public void the_day_text_is_rounded_up_as_the_launch_rounds_it(int day, string text)
    {
        var (f, outro) = Outro(1, 1, null, day);
        using (f) Assert.Equal(text, outro.transitionText.text);
    }

    [Fact]
    public void the_curtain_lifts_off_the_day_text_in_120_steps_and_stays_off()
    {
        var (f, outro) = Outro(100, 100, null);
        using (f)
        {
            float Curtain() => RendererColour.of(outro.curtainRenderer).a;
            // The helper has already run one frame, so one of the 120 steps is done. 59 more make
            // 60 and leave half the curtain, and another 60 finish it.
            Assert.Equal(1 - 1f / 120, Curtain(), 4);
            f.Frames(59);
            Assert.Equal(0.5f, Curtain(), 4);
            // The day text fades with the very same alpha as the curtain, so the two vanish
            // together.
            Assert.Equal(Curtain(), outro.transitionText.color.a);
            f.Frames(60);
            Assert.Equal((120, 0f), (outro.iFadingSteps, (float)Math.Round(Curtain(), 4)));
            // Frames after the last step must not push the alpha below zero.
            f.Frames(10);
            Assert.Equal(0f, Curtain(), 4);
            Assert.Equal(0f, outro.transitionText.color.a, 4);
        }
    }

    [Fact]
    public void the_text_waits_for_the_title_then_rolls_up_and_starts_again_from_below()
    {
        var (f, outro) = Outro(100, 100, null);
        using (f)
        {
            float Y() => outro.creditText.transform.position.y;
            f.Frames(100);
            Assert.Equal((DWALMOutro.startY, -5f), (Y(), outro.creditText.transform.position.z));
            // Destroy takes effect at the end of a frame, so the next frame still finds the title
            // and the text stays where it is. The 100 frames after it then raise the text by 0.01
            // each, 1 in all.
            Object.Destroy(outro.title);
            f.Frames(1);
            f.Frames(100);
            Assert.Equal(DWALMOutro.startY + 1, Y(), 3);
            // Placed just under the turning point: one step of 0.01 brings it to 16.995, and the
            // frame after that sends it back below.
            outro.creditText.transform.position = new Vector3(0, 16.985f, -5);
            f.Frames(1);
            Assert.Equal(16.995f, Y(), 3);
            f.Frames(1);
            Assert.Equal(DWALMOutro.restartY, Y(), 3);
        }
    }

    /// <summary>Follows the turn counter over many frames: it counts up past its pause, then starts again on a new pause.</summary>
    static void AssertPushesAfterRandomPauses(GameFixture f, DwalmCreditRoll roll)
    {
        int previous = roll.iTurn, pause = roll.nextTurn;
        var pauses = new List<int>();
        for (int frame = 0; frame < 3000; frame++)
        {
            f.Frames(1);
            if (roll.iTurn == 0)
            {
                // A return to zero is allowed only from the full pause. With a pause of 10 the
                // counter shows 1 to 10 and then 0; with a pause of 0 it stays at 0 for one frame,
                // which this check also accepts.
                Assert.Equal(pause, previous);
                // The next pause is drawn in the frame of the push, so it can be read as soon as
                // the counter is zero.
                pause = roll.nextTurn;
                pauses.Add(pause);
            }
            else Assert.Equal(previous + 1, roll.iTurn);
            previous = roll.iTurn;
        }
        Assert.All(pauses, p => Assert.InRange(p, 0, 119));
        Assert.True(pauses.Distinct().Count() > 10, "each pause is drawn anew");
        // A pause p takes p + 1 frames. Pauses from 0 to 119 average 59.5, so 3000 frames hold
        // about 50 pushes; the bounds of 42 and 60 leave room for chance.
        Assert.InRange(pauses.Count, 3000 / 70, 3000 / 50);
    }

    [Fact]
    public void the_outro_vusks_float_still_until_the_first_push_after_ten_frames()
    {
        var (f, outro) = Outro(100, 100, null);
        using (f)
        {
            var bodies = new[] { outro.vuskWalkRB, outro.vuskReturnRB };
            // With the helper's frame these make ten, so the counter stands at its first pause of
            // 10 and nothing has been pushed.
            f.Frames(9);
            Assert.All(bodies, b => Assert.Equal(Vector2.zero, b.velocity));
            f.Frames(1);
            Assert.Equal(0, outro.iTurn);
            // The push made as the counter returns to zero shows in the velocity one frame later.
            // The upper bound is what a force of 2.9 adds to the body's mass in a sixtieth of a
            // second; the lower one proves that there was a push.
            f.Frames(1);
            Assert.All(bodies, b => Assert.InRange(b.velocity.magnitude, 1e-4f, 2.9f / b.mass / 60));
            AssertPushesAfterRandomPauses(f, outro);
        }
    }

    [Fact]
    public void the_credits_find_their_three_vusks_roll_from_their_own_heights_and_push_them()
    {
        using var f = new GameFixture();
        DWALMCredits credits = null;
        f.Boot(() => credits = DwalmEndScenes.BuildCredits(DwalmGame.TinyContent()));
        f.Frames(1);
        Assert.Equal(new[] { "VuskWalk", "VuskReturn", "VuskTriumphant" }, new[] { credits.vuskWalk, credits.vuskReturn, credits.triumphantVusk }.Select(v => v.tag));
        Assert.StartsWith("DING DONG\nDWALM\nVersion " + Application.version + "\n", Shown(credits));
        Assert.Equal(DWALMCredits.startY, credits.creditText.transform.position.y);
        Assert.All(new[] { credits.vuskWalkRB, credits.vuskReturnRB, credits.triumphantVuskRB }, Assert.NotNull);
        // One frame has run, so the counter is at 1 of a first pause that is fixed at 10; the
        // later ones are random.
        Assert.Equal((1, 10), (credits.iTurn, credits.nextTurn));
        AssertPushesAfterRandomPauses(f, credits);
        // A destroyed object counts as false here, and the 3000 frames of the push check were long
        // enough for the title to end.
        Assert.False(credits.title, "the title has gone by now");
        // The credits turn back at a lower height than the outro and return to their start height,
        // not to a separate restart height.
        credits.creditText.transform.position = new Vector3(0, 15, -5);
        f.Frames(1);
        Assert.Equal(DWALMCredits.startY, credits.creditText.transform.position.y);
    }
}
