/*
 * Checks the results panel's registration, wording, badge placement and timing in a small scene
 * built in code. Scene makes the camera, canvas, panel, text and badges, and Booted starts them in
 * a GameFixture and runs one frame, after which the panel is hidden. Each test then sets unit and
 * bomb counts, asks for a level result or a bomb notice, and reads the text or steps frames.
 * Counts stay on the panel between calls, so a test that builds several texts must set them again.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.PixelBattle;
using Zekt.Games.Boards;

namespace Zekt.Games.Tests.Boards;

public class ShowResultsTests
{
    /// <summary>A board camera and a results panel under a canvas, as a level scene has them.</summary>
    static ShowResults Scene()
    {
        // The tests reach MainApp through Camera.main, which finds a camera by this tag, so both
        // components belong on this object.
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.AddComponent<MainApp>();
        var canvas = new GameObject("canvas");
        canvas.AddComponent<Canvas>();
        var go = new GameObject("results");
        go.transform.SetParent(canvas.transform);
        go.AddComponent<RectTransform>();
        go.AddComponent<Image>();
        var panel = go.AddComponent<ShowResults>();
        var text = new GameObject("text");
        text.transform.SetParent(go.transform);
        text.AddComponent<RectTransform>();
        panel.textToShow = text.AddComponent<Text>();
        panel.textToShow.rectTransform.sizeDelta = new Vector2(900, 600);
        panel.textToShow.fontSize = 40;
        panel.textToShow.alignment = TextAnchor.MiddleCenter;
        // The index decides which count a badge belongs to: 0 is close soldiers, 1 ranged soldiers
        // and 5 bombs. The badges are children of the text, whose lines they are placed beside.
        panel.unitIcons = Enumerable.Range(0, 6).Select(i =>
        {
            var badge = new GameObject("badge" + i);
            badge.transform.SetParent(text.transform);
            badge.AddComponent<RectTransform>().sizeDelta = new Vector2(48, 48);
            return badge.AddComponent<Image>();
        }).ToArray();
        return panel;
    }

    /// <summary>The panel's scene started in <paramref name="f"/>, its first frame run.</summary>
    static ShowResults Booted(GameFixture f)
    {
        // Assigned inside the Boot callback, so the scene must have been built before this method
        // returns it.
        ShowResults panel = null;
        f.Boot(() => panel = Scene());
        f.Frames(1);
        return panel;
    }

    [Fact]
    public void The_panel_registers_with_the_board_and_hides_until_it_is_needed()
    {
        using var f = new GameFixture();
        var panel = Booted(f);
        Assert.Same(panel, Camera.main.GetComponent<MainApp>().ourShowResult);
        Assert.False(panel.gameObject.activeSelf);
        Assert.Contains("Setting ourself in the main app", f.log);
        Assert.Contains("Setting ShowResults:results", f.log);
    }

    [Fact]
    public void The_text_lists_the_times_and_every_unit_earned_for_SKUV()
    {
        using var f = new GameFixture();
        var panel = Booted(f);
        // The arguments are close, ranged, tank, monk and spy counts. Bombs are counted apart and
        // add up over calls, so 1 and then 2 give the 3 bombs in the text.
        panel.setNbOfEndLevelUnits(15, 4, 0, 0, 0);
        panel.addBombs(1);
        panel.addBombs(2);
        // Hours, minutes and seconds of the level come first, then those of the whole mode, then
        // the next scene. A part that is zero is left out: 1, 0, 12 reads "1 hours 12 seconds".
        panel.showResultText(0, 3, 7, 1, 0, 12, "MainBoard4");
        Assert.Equal("Congratulations!\nYou finished the level in 3 minutes 7 seconds" +
            "\n\nFor your SKUV army:\n15 close soldiers\n4 ranged soldiers\n3 bombs\n" +
            "\n\nYou spent 1 hours 12 seconds in this mode", panel.textToShow.text);
        panel.setNbOfEndLevelUnits(1, 0, 1, 1, 1);
        // Set directly, because addBombs would add to the 3 already counted.
        panel.nbOfBombs = 1;
        Assert.Contains("For your SKUV army:\n1 close soldier\n1 tank\n1 monk\n1 spy\n1 bomb\n", panel.ResultText(0, 0, 5, 0, 0, 5));
        // Nothing earned: no heading over an empty list.
        panel.setNbOfEndLevelUnits(0, 0, 0, 0, 0);
        panel.nbOfBombs = 0;
        // The four line breaks are the two before the unit list and the two after it, with nothing
        // between them.
        Assert.Equal("Congratulations!\nYou finished the level in 5 seconds\n\n\n\nYou spent 5 seconds in this mode",
            panel.ResultText(0, 0, 5, 0, 0, 5));
    }

    [Theory]
    [InlineData(0, 0, 0, "0 seconds")]
    [InlineData(0, 2, 0, "2 minutes")]
    [InlineData(1, 0, 5, "1 hours 5 seconds")]
    public void Every_time_is_written_out_even_none(long h, long m, long s, string written)
    {
        using var f = new GameFixture();
        var panel = Booted(f);
        // The same time goes in for the level and the mode, so one expected string checks both
        // sentences. Zero parts are dropped unless all three are zero, which gives "0 seconds".
        string text = panel.ResultText(h, m, s, h, m, s);
        Assert.Contains("You finished the level in " + written + "\n", text);
        Assert.EndsWith("You spent " + written + " in this mode", text);
    }

    [Fact]
    public void Each_count_has_its_SKUV_badge_just_left_of_its_line()
    {
        using var f = new GameFixture();
        var panel = Booted(f);
        panel.setNbOfEndLevelUnits(15, 4, 0, 0, 0);
        panel.addBombs(1);
        panel.showResultText(0, 1, 0, 0, 1, 0, "MainBoard2");
        // Badge positions are read after a frame has run with the new text.
        f.Frames(1);
        Assert.Equal(new[] { true, true, false, false, false, true }, panel.unitIcons.Select(i => i.gameObject.activeSelf));
        string text = panel.textToShow.text;
        var lines = new[] { "15 close soldiers", "4 ranged soldiers", "1 bomb" };
        var badges = new[] { 0, 1, ShowResults.BombIcon };
        // Badges are measured on screen but lines in the text's own units, so line positions are
        // multiplied by the ratio of the two widths and added to the text's screen corner.
        var textRect = panel.textToShow.rectTransform.screenRect;
        for (int k = 0; k < lines.Length; k++)
        {
            var line = panel.textToShow.LineRectAt(text.IndexOf(lines[k]));
            float scale = textRect.width / panel.textToShow.rectTransform.rect.width;
            var badge = panel.unitIcons[badges[k]].rectTransform.screenRect;
            float lineLeft = textRect.x + line.x * scale, lineMiddle = textRect.y + (line.y + line.height / 2) * scale;
            // The badge must end at or before the line's left edge, with a gap of at most 30 text
            // units.
            Assert.InRange(lineLeft - badge.xMax, 0f, 30f * scale);
            Assert.Equal(lineMiddle, badge.center.y, 2);
        }

        // A bomb notice shows only the bomb's badge.
        panel.addBombs(2, "Bomb! 3 characters hide again");
        // The second argument replaces the default "Bomb!" heading, and the number is this call's
        // 2, not the total of 3.
        Assert.Equal("Bomb! 3 characters hide again\n+2 bombs for your SKUV army", panel.textToShow.text);
        Assert.Equal(new[] { false, false, false, false, false, true }, panel.unitIcons.Select(i => i.gameObject.activeSelf));
    }

    [Fact]
    public void An_end_of_level_panel_fades_in_then_asks_for_the_next_scene_on_its_322nd_frame()
    {
        using var f = new GameFixture();
        // The scene asked for must be registered under this name, since the test waits for it to
        // become active.
        f.context.scenes.registry.Register("MainBoard2", () => new GameObject("next"));
        var panel = Booted(f);
        panel.showResultText(0, 0, 5, 0, 0, 5, "MainBoard2");
        Assert.True(panel.gameObject.activeSelf);
        f.Frames(60);
        Assert.InRange(panel.ourImage.color.a, 0.49f, 0.51f);
        // 60 + 260 = 320 frames, with the panel opaque and the old scene active. Frame 321 still
        // shows the old scene and frame 322 the next.
        f.Frames(260);
        Assert.Equal(1f, panel.ourImage.color.a, 4);
        Assert.Equal("Test", SceneManager.GetActiveScene().name);
        f.Frames(1);
        Assert.Equal("Test", SceneManager.GetActiveScene().name);
        f.Frames(1);
        Assert.Equal("MainBoard2", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void A_bomb_notice_shows_at_once_and_hides_on_its_202nd_frame()
    {
        using var f = new GameFixture();
        var panel = Booted(f);
        panel.addBombs(2);
        Assert.Equal("Bomb!\n+2 bombs for your SKUV army", panel.textToShow.text);
        // The last frame on which the notice is still visible.
        f.Frames(201);
        Assert.True(panel.gameObject.activeSelf);
        f.Frames(1);
        Assert.False(panel.gameObject.activeSelf);
    }
}
