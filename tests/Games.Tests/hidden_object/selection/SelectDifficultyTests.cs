/*
 * Checks how a difficulty is shown, chosen and stored, mostly through the real options panel of a
 * started level. A choice takes two steps: a difficulty button only remembers the value and opens
 * a warning, and the Yes button then stores it, removes the level saves and reloads at level 1.
 * The last test builds the component alone in its TRUVIK form, which keeps its difficulty under a
 * separate key.
 */
using System.IO;
using Zekt.Games.HiddenObject;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Persistence;
using Zekt.Games.Hub;

namespace Zekt.Games.Tests.HiddenObject.Selection;

public class SelectDifficultyTests
{
    /// <summary>The difficulty panel lives in the options panel: it starts when they first open.</summary>
    static SelectDifficulty OpenOptions(BoardFixture f)
    {
        // Setting isOn fires the toggle's own handler, as a player's click would. The frame after
        // it lets the panel start, so its buttons are ready when it is returned.
        GameObject.FindWithTag(SwitchPrefsOnOff.Tag).GetComponent<Toggle>().isOn = true;
        f.Frames(1);
        return Object.FindObjectOfType<SelectDifficulty>();
    }

    /// <summary>
    /// With no key stored, button 2 is the locked one, so 2 is the default difficulty.
    /// </summary>
    [Theory]
    [InlineData(null, 2)]
    [InlineData(5, 5)]
    [InlineData(0, 0)]
    public void The_stored_difficulty_has_its_button_locked(int? stored, int locked)
    {
        using var f = new BoardFixture();
        if (stored is int d) f.WithKeys(("difficulty", d));
        f.Start();
        var panel = OpenOptions(f);
        // Compares all eight buttons at once, so a second locked button would fail the test as
        // surely as a missing one.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => i != locked).ToArray(), panel.buttons.Select(b => b.interactable).ToArray());
    }

    [Fact]
    public void A_difficulty_out_of_range_locks_no_button()
    {
        // The buttons have indices 0 to 7, so 9 matches none of them and must neither throw nor
        // fall back to the default.
        using var f = new BoardFixture().WithKeys(("difficulty", 9));
        f.Start();
        Assert.All(OpenOptions(f).buttons, b => Assert.True(b.interactable));
    }

    [Fact]
    public void Choosing_asks_first_then_confirming_clears_the_level_files_stores_and_restarts_at_level_1()
    {
        using var f = new BoardFixture().WithKeys(("levelReached", 4));
        f.Start(level: 3);
        string levelFile = Path.Combine(Application.persistentDataPath, "gamesave3.save");
        // Only the existence of the file matters here. It has to be written before the
        // confirmation that is expected to delete it.
        File.WriteAllText(levelFile, "{}");
        var panel = OpenOptions(f);

        // The hard button stands for difficulty 3. Until Yes is pressed the value lives only in
        // difficultyToSet, which is why the key must still be absent.
        panel.hardButton.onClick.Invoke();
        Assert.True(panel.warningPage.activeSelf);
        Assert.Equal(3, panel.difficultyToSet);
        Assert.Contains("selecting difficulty 3", f.log);
        Assert.Contains("selecting difficulty for later 3", f.log);
        Assert.False(LocalSave.HasIntKey("difficulty"));

        panel.warningPage.transform.Find("Yes").GetComponent<Button>().onClick.Invoke();
        Assert.False(File.Exists(levelFile));
        Assert.Equal(3, LocalSave.GetInt("difficulty"));
        // The file and the key change at once, but the scene changes later, so the new board has
        // to be awaited before it is read. MainBoard is the scene of level 1, although play began
        // on level 3.
        f.Frames(1);
        f.WaitForBoard();
        Assert.Equal("MainBoard", SceneManager.GetActiveScene().name);
        Assert.Equal(3, f.board.currentDifficulty);
    }

    [Fact]
    public void The_no_button_of_the_warning_keeps_the_difficulty()
    {
        using var f = new BoardFixture().Start();
        var panel = OpenOptions(f);
        // This choice is pending when No is pressed, so the absent key proves that it was dropped.
        panel.hellButton.onClick.Invoke();
        panel.warningPage.transform.Find("No").GetComponent<Button>().onClick.Invoke();
        f.Frames(1);
        Assert.False(panel.warningPage.activeSelf);
        Assert.False(LocalSave.HasIntKey("difficulty"));
    }

    [Fact]
    public void The_TRUVIK_form_uses_its_own_key_and_a_missing_TRUVIK_scene_is_a_notice_not_a_failure()
    {
        using var f = new GameFixture();
        // The two keys get different values, so reading or writing the wrong one shows up as 1 in
        // place of 6, or as a changed "difficulty".
        LocalSave.SetInt("truvik_difficulty", 6);
        LocalSave.SetInt("difficulty", 1);
        SelectDifficulty d = null;
        f.Boot(() =>
        {
            d = new GameObject("Difficulty").AddComponent<SelectDifficulty>();
            d.inTRUVIK = true;
        });
        f.Frames(1);
        Assert.Equal(6, d.currentDifficulty);
        // No TRUVIK scene is registered here. The difficulty is stored all the same, and the
        // active scene stays "Test" because nothing can be loaded.
        d.selectANewDifficulty(4);
        d.confirmSelectedDifficulty();
        f.Frames(1);
        Assert.Equal(4, LocalSave.GetInt("truvik_difficulty"));
        Assert.Equal(1, LocalSave.GetInt("difficulty"));
        Assert.Equal("Test", SceneManager.GetActiveScene().name);
    }
}
