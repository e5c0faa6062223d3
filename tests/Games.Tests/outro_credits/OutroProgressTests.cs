using Zekt.Games.Tests.Codes;
using Zekt.Games.OutroCredits;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.OutroCredits;

/// <summary>The outro's page of levels and secret figures, used with clicks as a player would.</summary>
public class OutroProgressTests
{
    /// <summary>
    /// Means that a key is not in the save, both as a starting state and as an expected result.
    /// </summary>
    const int Absent = -1;

    /// <summary>The value the save file holds once this run's writes are out, read back by a context of its own.</summary>
    static int Stored(string dataDir, string key)
    {
        LocalSave.Flush();
        using var other = new GameFixture(dataDir);
        return LocalSave.HasIntKey(key) ? LocalSave.GetInt(key) : Absent;
    }

    /// <summary>
    /// Figures are bits: 8188 is bits 2 to 12, all eleven of them, and 4 is one figure, so counting
    /// the last picture's gives 4 + 4096 = 4100.
    /// </summary>
    [Theory]
    // Opening the levels only raises the level reached, up to one past the last level.
    [InlineData("OpenLevels", null, 5, 4, 12, 4, "Every level of mode A is open")]
    [InlineData("OpenLevels", null, 15, 4, 15, 4, "Every level of mode A is open")]
    [InlineData("OpenLevels", null, Absent, Absent, 12, Absent, "Secret figures found: 0/11")]
    // The last level's figure is bit 12 (4096); the others stay as they were.
    [InlineData("CountFigure", "Yes", 12, 4, 12, 4100, "Secret figures found: 2/11\nThe figure of the last picture is found")]
    [InlineData("CountFigure", "No", 12, 4, 12, 4, "The figure of the last picture still hides")]
    [InlineData("CloseLevels", "Yes", 12, 8188, 1, 8188, "Mode A: level 1 is open")]
    [InlineData("CloseLevels", "No", 12, 8188, 12, 8188, "Secret figures found: 11/11")]
    [InlineData("HideFigures", "Yes", 7, 8188, 7, 0, "Mode A: levels 1 to 7 are open\nSecret figures found: 0/11")]
    [InlineData("ResetBoth", "Yes", 12, 8188, 1, 0, "Secret figures found: 0/11\nThe figure of the last picture still hides")]
    [InlineData("ResetBoth", "No", 12, 8188, 12, 8188, "The figure of the last picture is found")]
    public void Each_control_changes_only_its_keys_saves_them_and_asks_first_when_it_takes_progress_away(
        string control, string answer, int reached, int found, int reachedAfter, int foundAfter, string status)
    {
        using var f = new OutroFixture();
        if (reached != Absent) LocalSave.SetInt("levelReached", reached);
        if (found != Absent) LocalSave.SetInt("smallFound", found);
        LocalSave.Save();
        f.Start();
        f.game.input.Click(f.frame, new Vector2(100, 100));
        f.Frames(2);
        CodesPanelRig.ClickOn(f.game, OutroFixture.Control("Progress"));
        CodesPanelRig.ClickOn(f.game, OutroFixture.Control(control));
        // A null answer marks a control that acts at once, without a question.
        if (answer != null)
        {
            // Asking alone must leave the saved values as they were.
            Assert.Equal((reached, found), (Stored(f.game.dataDir, "levelReached"), Stored(f.game.dataDir, "smallFound")));
            var question = OutroFixture.Control(control + "Question");
            CodesPanelRig.ClickOn(f.game, question.transform.Find(answer).gameObject);
            Assert.False(question.activeSelf);
        }

        Assert.Equal((reachedAfter, foundAfter), (Stored(f.game.dataDir, "levelReached"), Stored(f.game.dataDir, "smallFound")));
        Assert.Contains(status, OutroFixture.Control("Status").GetComponent<Text>().text);
        if (foundAfter != Absent && (foundAfter & 4096) != 0) Assert.True(f.outro.ourSmallFound);
    }
}
