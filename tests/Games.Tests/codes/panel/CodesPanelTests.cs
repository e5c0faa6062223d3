/*
 * Drives the code panel as a player does, by clicks, typing and ctrl+V, and checks what its
 * windows show and what ends up stored. Every test works through a CodesPanelRig, which boots one
 * installation with its own data folder and finds controls by their path of names. Text put in the
 * entry field is read when Enter is clicked; after that WarningWindows asks the queued questions
 * one by one, and ConfirmWindows shows refusals and hero messages. LocalSave is static, so its
 * values are those of the rig in use, and two installations have to run one after the other.
 */
using System.IO;
using Zekt.Games.Codes;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.Codes;

public class CodesPanelTests
{
    /// <summary>
    /// Paths are followed from the panel down, one child name for each part, so renaming or moving
    /// a control in the panel breaks the tests that use it.
    /// </summary>
    const string Question = "WarningWindows/Box/WarningText";
    const string Message = "ConfirmWindows/Box/ConfirmText";

    // Stored values away from the defaults, so that a lost value shows in the codes.
    public static TheoryData<string, (string key, int value)[]> GamesAndKeys => new()
    {
        { "ZEKT", new[] { ("difficulty", 3), ("showArrows", 0), ("smallFound", 36), ("modeFinished", 2), ("levelReached2", 7), ("currentMode", 1), ("nbOfPiecesFound", 123) } },
        { "TRUVIK", new[] { ("truvik_difficulty", 2), ("truvik_showHints", 0), ("truvik_smallFound", 4), ("truvik_currentMode", 3), ("truvik_nbOfPiecesFound", 77) } },
        { "SKUV", new[] { ("ploq_hasMonster", 0), ("ploq_unitClosePlayer", 250), ("ploq_unitSpyPlayer", 9), ("ploq_bombsPlayer", 4), ("ploq_levelReached", 42) } },
        { "DWALM", new[] { ("DWALM_CurrentVusk", 2), ("DWALM_CurrentBellForLevel", 3), ("DWALM_CurrentDay", 4), ("DWALM_VuskLevel", 3), ("DWALM_MaxVusk", 2) } },
    };

    [Theory]
    [MemberData(nameof(GamesAndKeys))]
    public void CodesCopiedOnOneInstallationAndPastedIntoAnotherRestoreItsKeys(string game, (string key, int value)[] keys)
    {
        // Declared outside the block because the text must outlive the source rig, which is
        // disposed before the target rig opens.
        string copied;
        using (var source = new CodesPanelRig(1920, 1080, keys))
        {
            source.Click(game);
            // The outline marks the chosen game, so exactly one of the four buttons may have it.
            foreach (string other in new[] { "ZEKT", "TRUVIK", "SKUV", "DWALM" })
                Assert.Equal(other == game, source.Part(other).GetComponent<Image>().outlineWidth > 0);
            source.Click("Copy");
            Assert.Equal("Copied", source.TextOf("Copy/Text").text);
            copied = source.clipboard;
            Assert.Equal(copied, source.Part("ShownCodes").GetComponent<InputField>().text);
            Assert.StartsWith("    " + game + "\n", copied);
            // Choosing a game again, even the same one, sets the button's label back from
            // "Copied".
            source.Click(game);
            Assert.Equal("Copy", source.TextOf("Copy/Text").text);
        }

        using var target = new CodesPanelRig();
        target.clipboard = copied;
        target.Paste("EnteredCodes");
        Assert.Equal(copied, target.Part("EnteredCodes").GetComponent<InputField>().text);
        target.Click("Enter");

        var questions = new List<string>();
        // The limit of 10 ends the test with a failure if a yes never closes the window, instead
        // of looping for ever.
        while (target.Shown("WarningWindows") && questions.Count < 10)
        {
            questions.Add(target.TextOf(Question).text);
            target.Click("WarningWindows/Box/Yes");
        }
        // Each game has four codes, and each must ask a question of its own.
        Assert.Equal(4, questions.Distinct().Count());
        Assert.All(questions, q => Assert.StartsWith("Do you really want to restore the ", q));
        Assert.All(questions, q => Assert.Contains(game + "?", q));

        // Restored ZEKT values need the board reloaded; the other games read theirs when they start.
        Assert.Equal(game == "ZEKT" ? EnterCode.zektSceneName : "Test", target.game.context.scenes.activeSceneName);
        foreach (var (key, value) in keys) Assert.True(value == LocalSave.GetInt(key), key);
        // Builds the codes again from the restored store. Comparing the whole text also covers the
        // values that are not in the row, such as defaults and times.
        var codes = new GameObject("codes").AddComponent<GetCurrentCodes>();
        // The method is called by name: showZekt for ZEKT, but the name in capitals for the
        // others, as in showDWALM. A new game in the table needs a public method that fits this
        // pattern.
        typeof(GetCurrentCodes).GetMethod("show" + (game == "ZEKT" ? "Zekt" : game)).Invoke(codes, null);
        Assert.Equal(copied, codes.shownText);
    }

    /// <summary>
    /// The no to *N3.2 must leave its key unset without dropping the question behind it; the yes to
    /// *Q5V then stores 5 * 74 + 30 = 400.
    /// </summary>
    [Fact]
    public void ANoKeepsTheValuesAndTheNextQuestionFollows()
    {
        using var rig = new CodesPanelRig();
        rig.Enter(" Preferences: *N3.2\n Best Time: *Q5V");
        Assert.Contains("the preferences for DWALM?", rig.TextOf(Question).text);
        rig.Click("WarningWindows/Box/No");
        Assert.Contains("the best time for DWALM?", rig.TextOf(Question).text);
        rig.Click("WarningWindows/Box/Yes");
        Assert.False(rig.Shown("WarningWindows"));
        Assert.False(LocalSave.HasIntKey("DWALM_CurrentVusk"));
        Assert.Equal(400f, LocalSave.GetFloat("DWALM_bestTimeSpent"));
    }

    /// <summary>
    /// Of three codes two wait behind the first, and the no leaves one, which also tests the
    /// singular wording. Yes to all then covers the question on show and the one behind it, but not
    /// the one already refused.
    /// </summary>
    [Fact]
    public void WhileOtherQuestionsWaitTheWindowSaysHowManyAndAnswersThemAllAtOnce()
    {
        using var rig = new CodesPanelRig();
        const string waiting = "WarningWindows/Box/WaitingText";
        rig.Enter(" Preferences: *N3.2\n Best Time: *Q5V\n Preferences: *T5");
        Assert.Equal("2 more questions wait after this one.", rig.TextOf(waiting).text);
        rig.Click("WarningWindows/Box/No");
        Assert.Equal("1 more question waits after this one.", rig.TextOf(waiting).text);
        rig.Click("WarningWindows/Box/YesToAll");
        Assert.False(rig.Shown("WarningWindows"));
        Assert.False(LocalSave.HasIntKey("DWALM_CurrentVusk"));
        Assert.Equal(400f, LocalSave.GetFloat("DWALM_bestTimeSpent"));
        Assert.Equal(1, LocalSave.GetInt("ploq_hasNature"));

        // A single question has only its own two answers.
        rig.Enter("*N3.2");
        Assert.Equal("", rig.TextOf(waiting).text);
        Assert.False(rig.Shown("WarningWindows/Box/YesToAll") || rig.Shown("WarningWindows/Box/NoToAll"));

        rig.Click("WarningWindows/Box/No");
        // Two codes are needed here, because the buttons that answer everything are hidden for a
        // single question.
        rig.Enter("*N3.2\n*N4.1");
        rig.Click("WarningWindows/Box/NoToAll");
        Assert.False(rig.Shown("WarningWindows"));
        Assert.False(LocalSave.HasIntKey("DWALM_CurrentVusk"));
    }

    public static TheoryData<string, string> RefusedCodes => new()
    {
        { "*N0.3", "The code *N0.3 was refused: DWALM has no Vusk 0." },
        { "*U1.2.3.4.5.6.0.O", "The code *U1.2.3.4.5.6.0.O was refused: \"O\" is not a code character." },
        { "*P5V", "The code *P5V needs 2 numbers separated by \".\" but has 1. It and the lines after it were not read." },
    };

    /// <summary>
    /// The code is typed here instead of pasted, so the field must let through characters that
    /// codes do not allow, such as the letter O; the refusal comes from the reader.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedCodes))]
    public void ARefusedCodeSaysWhyAndStoresNothing(string code, string message)
    {
        using var rig = new CodesPanelRig();
        rig.Type("EnteredCodes", code);
        rig.Click("Enter");
        Assert.True(rig.Shown("ConfirmWindows"));
        Assert.Equal(message, rig.TextOf(Message).text);
        Assert.False(rig.Shown("WarningWindows"));
        // Without the flush a missing file could just mean that a change was still waiting to be
        // written.
        LocalSave.Flush();
        Assert.False(File.Exists(Path.Combine(rig.game.dataDir, "prefsAndAll.save")));
        rig.Click("ConfirmWindows/Box/Close");
        Assert.False(rig.Shown("ConfirmWindows"));
    }

    /// <summary>
    /// The same code in two cases unlocks the hero and then pays the bonus, so the spy count goes
    /// from nothing to 50 with no question asked.
    /// </summary>
    [Fact]
    public void HeroMessagesOpenTheMessageWindowOneLineEachAndCloseIt()
    {
        using var rig = new CodesPanelRig();
        rig.Enter("kmrpqwaln38\nKMRPQWALN38");
        Assert.True(rig.Shown("ConfirmWindows"));
        Assert.Equal("You unlocked the hero 1! Go in SKUV to discover it\n"
            + "But the hero 1 was already unlocked. I got you a small bonus to compensate...", rig.TextOf(Message).text);
        Assert.True(LocalSave.GetBool("ploq_unitHero1"));
        Assert.Equal(50, LocalSave.GetInt("ploq_unitSpyPlayer"));

        // The shade keeps the controls below from being used while the message is open.
        rig.Click("Enter");
        Assert.Equal(50, LocalSave.GetInt("ploq_unitSpyPlayer"));
        rig.Click("ConfirmWindows/Box/Close");
        Assert.False(rig.Shown("ConfirmWindows"));
        // Closing the message hides its window alone; the panel stays open for more codes.
        Assert.True(rig.panel.activeSelf);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void EveryPartLiesInsideItsPanelWithoutOverlapping(int width, int height)
    {
        using var rig = new CodesPanelRig(width, height);
        // Both windows are switched on by hand, so that their boxes can be measured without
        // entering a code.
        rig.Part("WarningWindows").SetActive(true);
        rig.Part("ConfirmWindows").SetActive(true);
        var screen = new Rect(0, 0, width, height);
        foreach (var box in new[] { rig.panel, rig.Part("WarningWindows/Box"), rig.Part("ConfirmWindows/Box") })
        {
            Rect outer = box.GetComponent<RectTransform>().screenRect;
            Assert.True(Inside(outer, screen), box.name + " leaves the screen");
            var parts = box.transform.Cast<Transform>()
                // The windows' shades cover the whole panel on purpose.
                .Where(t => t.gameObject.name is not ("WarningWindows" or "ConfirmWindows"))
                .Select(t => (t.gameObject.name, rect: t.GetComponent<RectTransform>().screenRect)).ToList();
            foreach (var (name, rect) in parts) Assert.True(Inside(rect, outer), name + " leaves " + box.name);
            // Starting j after i takes each pair once and never compares a part with itself.
            for (int i = 0; i < parts.Count; i++)
                for (int j = i + 1; j < parts.Count; j++)
                    Assert.False(parts[i].rect.Overlaps(parts[j].rect), parts[i].name + " overlaps " + parts[j].name);
        }
    }

    /// <summary>
    /// The margin of 0.01 lets edges that should coincide differ by float rounding after the canvas
    /// is scaled to the screen.
    /// </summary>
    static bool Inside(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin - 0.01f && inner.yMin >= outer.yMin - 0.01f && inner.xMax <= outer.xMax + 0.01f && inner.yMax <= outer.yMax + 0.01f;
}
