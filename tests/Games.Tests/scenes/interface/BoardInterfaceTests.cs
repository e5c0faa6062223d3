/*
 * Checks the interface around a level scene: the tags and names its panels are found by, the
 * options and volumes it stores, its confirmation pages and its layout. BoardFixture builds the
 * scene; keys given through WithKeys go in before Start, so the interface comes up with them. The
 * tests then work the controls by setting isOn or value, or by invoking onClick, and read the
 * outcome from the board, LocalSave or the objects. Where a change shows only after an update, a
 * frame is run first.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.Scenes.Interface;

/// <summary>The interface a level scene gets: what it is bound to and how it is laid out.</summary>
public class BoardInterfaceTests
{
    [Fact]
    public void The_scene_provides_every_tag_and_name_the_panels_look_up()
    {
        using var f = new BoardFixture().Start();
        foreach (var tag in new[] { "MainCamera", SwitchPrefsOnOff.Tag, SwitchLevelModeSelOnOff.Tag, SwitchHelpOnOff.Tag, PanelLookup.PrefPanelTag })
            Assert.NotNull(GameObject.FindWithTag(tag));
        Assert.NotNull(PanelLookup.PanelPrefs());
        Assert.NotNull(PanelLookup.PanelCodes());
        // The codes panel is closed at the start, yet the lookup must still find it.
        Assert.False(PanelLookup.PanelCodes().activeSelf);
        Assert.NotNull(PlayAndKeepMusic.Instance);
    }

    [Fact]
    public void The_option_toggles_are_the_boards_and_store_their_keys()
    {
        using var f = new BoardFixture().WithKeys(("showArrows", 0));
        f.Start();
        var b = f.board;
        Assert.False(b.showArrowsToggle.isOn);
        // No "showHints" key was stored, so this also checks that hints are on by default.
        Assert.True(b.showHintsToggle.isOn);
        // Setting isOn raises the toggle's change event, which has to update both the board's
        // field and the stored key. The piece transparency toggle stores under "transparentChars".
        b.showHintsToggle.isOn = false;
        b.pieceTransparencesToggle.isOn = false;
        Assert.False(b.showHints);
        Assert.Equal(0, LocalSave.GetInt("showHints"));
        Assert.Equal(0, LocalSave.GetInt("transparentChars"));
    }

    [Fact]
    public void The_reset_button_asks_first_then_resets_the_progress_and_reloads_level_1()
    {
        using var f = new BoardFixture().WithKeys(("levelReached", 6), ("modeFinished", 2));
        f.Start(level: 3);
        // Opens the preferences through their switch, as a player would, before using the buttons
        // inside.
        GameObject.FindWithTag(SwitchPrefsOnOff.Tag).GetComponent<Toggle>().isOn = true;
        var prefs = PanelLookup.PanelPrefs().transform;
        prefs.Find("Reset").GetComponent<Button>().onClick.Invoke();
        var page = prefs.Find("ResetPage");
        Assert.True(page.gameObject.activeSelf);
        // The first press only opens the question; the progress is untouched until "Yes".
        Assert.Equal(6, LocalSave.GetInt("levelReached"));
        page.Find("Yes").GetComponent<Button>().onClick.Invoke();
        // The progress is reset during the click itself, before any frame runs; the reload comes
        // after it.
        Assert.Equal(1, LocalSave.GetInt("levelReached"));
        Assert.Equal(0, LocalSave.GetInt("modeFinished"));
        f.Frames(1);
        f.WaitForBoard();
        Assert.Equal("MainBoard", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void The_difficulty_warning_names_the_difficulty_chosen()
    {
        using var f = new BoardFixture().Start();
        GameObject.FindWithTag(SwitchPrefsOnOff.Tag).GetComponent<Toggle>().isOn = true;
        f.Frames(1);
        var prefs = PanelLookup.PanelPrefs().transform;
        prefs.Find("Difficulties").Find("Hell").GetComponent<Button>().onClick.Invoke();
        var page = prefs.Find("WarningPage");
        Assert.True(page.gameObject.activeSelf);
        Assert.StartsWith("Change the difficulty to \"Hell\"?", page.Find("Question").GetComponent<Text>().text);
        // Declines, then picks another difficulty: the question must be written anew for each
        // choice and not keep "Hell".
        page.Find("No").GetComponent<Button>().onClick.Invoke();
        prefs.Find("Difficulties").Find("Very easy").GetComponent<Button>().onClick.Invoke();
        Assert.StartsWith("Change the difficulty to \"Very easy\"?", page.Find("Question").GetComponent<Text>().text);
    }

    [Fact]
    public void The_stored_volumes_apply_at_the_start_and_the_sliders_show_them()
    {
        using var f = new BoardFixture().WithKeys(("musicVolume", 30));
        f.Start();
        // The stored 30 is a percentage, and the mixer works in decibels: 20 * log10(0.3) =
        // -10.46.
        AudioMixer.master.GetFloat(AudioMixer.MusicVolume, out float db);
        Assert.Equal(-10.46f, db, 2);
        GameObject.FindWithTag(SwitchPrefsOnOff.Tag).GetComponent<Toggle>().isOn = true;
        f.Frames(1);
        var volumes = PanelLookup.PanelPrefs().GetComponent<ChangeMusicSoundVolume>();
        // Sliders run from 0 to 1 and the keys from 0 to 100, so 30 shows as 0.3 and 0.5 is stored
        // as 50. The sound volume has no key here and shows as full.
        Assert.Equal(0.3f, volumes.musicSlider.value, 5);
        Assert.Equal(1f, volumes.soundSlider.value);
        volumes.soundSlider.value = 0.5f;
        Assert.Equal(50, LocalSave.GetInt("soundVolume"));
    }

    [Fact]
    public void The_explanation_shows_during_the_title_only()
    {
        using var f = new BoardFixture().Start();
        var bar = GameObject.Find("BoardInterface").transform.Find("ExplanationBar").gameObject;
        // Puts the board in its title by hand; the bar follows the flag at the next frame, and
        // SkipIntro ends the title again.
        f.board.inTitle = true;
        f.Frames(1);
        Assert.True(bar.activeSelf);
        Assert.Equal("Find all the added characters to reach the next level.", bar.GetComponentInChildren<Text>().text);
        f.SkipIntro();
        f.Frames(1);
        Assert.False(bar.activeSelf);
    }

    /// <summary>Screen rectangles of the elements that stay on screen, and of each panel's controls.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Nothing_overlaps_and_everything_is_inside_the_window(int width, int height)
    {
        using var f = new BoardFixture(width: width, height: height).Start();
        // Only the first name goes through GameObject.Find, which sees active objects alone. The
        // rest go through Transform.Find, which also reaches inactive children such as a closed
        // panel.
        Rect R(string path)
        {
            var names = path.Split('/');
            var t = GameObject.Find(names[0]).transform;
            foreach (var n in names.Skip(1)) t = t.Find(n);
            return t.GetComponent<RectTransform>().screenRect;
        }
        var screen = new Rect(0, 0, width, height);
        var bars = new[] { R("BoardInterface/Score"), R("BoardInterface/Switches"), R("BoardCanvas/coinBox"), R("BoardInterface/ExplanationBar") };
        AssertApart(bars, screen);
        var panel = R("BoardInterface/PrefPanel/PanelPrefs");
        // The open panel has to clear the switches and the explanation bar; its overlap with the
        // score and the coin box is not tested.
        Assert.False(panel.Overlaps(bars[1]) || panel.Overlaps(bars[3]));

        var prefs = PanelLookup.PanelPrefs().transform;
        var controls = new[] { "TransparencyToggle", "HintsToggle", "ArrowsToggle", "MusicSlider", "SoundsSlider", "Difficulties", "Reset", "Codes", "Close" }
            .Select(n => prefs.Find(n).GetComponent<RectTransform>().screenRect).ToArray();
        AssertApart(controls, panel);
        // The difficulty buttons lie within the "Difficulties" rectangle, so they are compared
        // with one another and not with the controls above.
        var difficulties = prefs.Find("Difficulties").Cast<Transform>().Select(t => t.GetComponent<RectTransform>().screenRect).ToArray();
        AssertApart(difficulties, panel);

        // The selection is reached through its switch's instanceOfSelection, so the switch goes on
        // and a frame runs before anything is measured.
        GameObject.FindWithTag(SwitchLevelModeSelOnOff.Tag).GetComponent<Toggle>().isOn = true;
        f.Frames(1);
        var selection = GameObject.FindWithTag(SwitchLevelModeSelOnOff.Tag).GetComponent<SwitchLevelModeSelOnOff>().instanceOfSelection.transform;
        var selectionRect = selection.GetComponent<RectTransform>().screenRect;
        Rect In(string n) => selection.Find(n).GetComponent<RectTransform>().screenRect;
        AssertApart(new[] { "Title", "ModeLabel", "Modes", "LevelLabel", "Levels", "BonusLabel", "BonusGames", "BonusHint", "Close" }.Select(In).ToArray(), selectionRect);
        // The buttons of a row overlap the row itself, so each row's children form a group of
        // their own.
        foreach (var row in new[] { "Modes", "Levels", "BonusGames" })
            AssertApart(selection.Find(row).Cast<Transform>().Select(t => t.GetComponent<RectTransform>().screenRect).ToArray(), selectionRect);
    }

    /// <summary>
    /// Fails when a rectangle leaves the given area or two of them overlap. Half a unit of overhang
    /// is allowed for rounding, and rectangles that merely share an edge pass. Starting j after i
    /// compares each pair once: four bars make six comparisons.
    /// </summary>
    static void AssertApart(Rect[] rects, Rect inside)
    {
        for (int i = 0; i < rects.Length; i++)
        {
            Assert.True(rects[i].xMin >= inside.xMin - 0.5f && rects[i].xMax <= inside.xMax + 0.5f && rects[i].yMin >= inside.yMin - 0.5f && rects[i].yMax <= inside.yMax + 0.5f, $"{rects[i]} leaves {inside}");
            for (int j = i + 1; j < rects.Length; j++)
                Assert.False(rects[i].Overlaps(rects[j]), $"{rects[i]} overlaps {rects[j]}");
        }
    }
}
