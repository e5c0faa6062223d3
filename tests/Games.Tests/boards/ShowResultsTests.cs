/*
 * Tests the ShowResults panel of a board: how it registers and hides, the text it composes, and
 * how long it stays up. Each test opens a GameFixture, boots the objects made by Scene and runs
 * one frame, after which the panel is registered with MainApp and inactive. The timing tests count
 * frames from the call that shows the panel, so an extra frame before their checks would shift the
 * result.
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
        // The tag is what lets Camera.main find this object, and through it the MainApp the panel
        // registers with.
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
        return panel;
    }

    [Fact]
    public void The_panel_registers_with_the_board_and_hides_until_it_is_needed()
    {
        using var f = new GameFixture();
        ShowResults panel = null;
        f.Boot(() => panel = Scene());
        f.Frames(1);
        Assert.Same(panel, Camera.main.GetComponent<MainApp>().ourShowResult);
        Assert.False(panel.gameObject.activeSelf);
        Assert.Contains("Setting ourself in the main app", f.log);
        Assert.Contains("Setting ShowResults:results", f.log);
    }

    [Fact]
    public void The_text_lists_the_times_and_every_unit_earned()
    {
        using var f = new GameFixture();
        ShowResults panel = null;
        f.Boot(() => panel = Scene());
        f.Frames(1);
        panel.setNbOfEndLevelUnits(15, 4, 0, 0, 0);
        // Bombs add up over calls, so 1 and 2 are listed as 3.
        panel.addBombs(1);
        panel.addBombs(2);
        // The first three numbers are the level's hours, minutes and seconds, the next three the
        // mode's. Parts that are zero are left out, so 1, 0, 12 reads "1 hours 12 seconds".
        panel.showResultText(0, 3, 7, 1, 0, 12, "MainBoard4");
        Assert.Equal("Congratulation!\nYou finished the level in 3 minutes 7 seconds " +
            "\n\nAnd you earned:\n15 closed Units\n4 ranged Units\n3 bombs\n" +
            "\n\nYou spent 1 hours 12 seconds in this mode", panel.textToShow.text);
        panel.setNbOfEndLevelUnits(0, 0, 0, 0, 0);
        // The bomb count survives setNbOfEndLevelUnits, so it is cleared separately to reach the
        // text with nothing earned.
        panel.nbOfBombs = 0;
        Assert.Equal("Congratulation!\nYou finished the level in \n\nAnd you earned:\n\n\nYou spent in this mode",
            panel.ResultText(0, 0, 0, 0, 0, 0));
    }

    [Fact]
    public void An_end_of_level_panel_fades_in_then_asks_for_the_next_scene_on_its_322nd_frame()
    {
        using var f = new GameFixture();
        ShowResults panel = null;
        // The next scene must be registered under the name given to showResultText before the
        // panel asks for it.
        f.context.scenes.registry.Register("MainBoard2", () => new GameObject("next"));
        f.Boot(() => panel = Scene());
        f.Frames(1);
        panel.showResultText(0, 0, 5, 0, 0, 5, "MainBoard2");
        Assert.True(panel.gameObject.activeSelf);
        f.Frames(60);
        Assert.InRange(panel.ourImage.color.a, 0.49f, 0.51f);
        // This makes 320 frames since the panel was shown: the fade is complete, but the scene is
        // still the booted one. Frame 321 changes nothing and frame 322 brings the next scene.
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
        ShowResults panel = null;
        f.Boot(() => panel = Scene());
        f.Frames(1);
        panel.addBombs(2);
        Assert.Equal("+2 bombs!", panel.textToShow.text);
        // The notice is still up after 201 frames, and one more hides it.
        f.Frames(201);
        Assert.True(panel.gameObject.activeSelf);
        f.Frames(1);
        Assert.False(panel.gameObject.activeSelf);
    }
}
