/*
 * Checks when a bonus game can be launched and what a launch does. CheckIfAvailable hides its
 * button unless the stored progress meets the rule of its game, and it looks at that progress only
 * when the button is enabled. BonusLaunch.Load then either loads a registered scene and returns
 * true, or shows a timed notice through ScreenMessage and returns false.
 */
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.Hub;

public class AvailabilityTests
{
    /// <summary>
    /// The rows sit on both sides of each limit: SKUV needs more than 100 and DWALM at least 1.
    /// TRUVIK needs exactly 8188, the sum of 2 &lt;&lt; level for levels 1 to 11. So 8189, with one
    /// bit too many, fails, and so does 4094, which lacks the 4096 of level 11.
    /// </summary>
    [Theory]
    [InlineData(whichGame.SKUV, null, null, false)]
    [InlineData(whichGame.SKUV, "ploq_unitClosePlayer", 100, false)]
    [InlineData(whichGame.SKUV, "ploq_unitClosePlayer", 101, true)]
    [InlineData(whichGame.DWALM, null, null, false)]
    [InlineData(whichGame.DWALM, "modeFinished", 0, false)]
    [InlineData(whichGame.DWALM, "modeFinished", 1, true)]
    [InlineData(whichGame.TRUVIK, null, null, false)]
    [InlineData(whichGame.TRUVIK, "smallFound", 8188, true)]
    [InlineData(whichGame.TRUVIK, "smallFound", 8189, false)]
    [InlineData(whichGame.TRUVIK, "smallFound", 4094, false)]
    public void A_launch_button_shows_only_when_its_game_is_earned(whichGame game, string key, int? value, bool shown)
    {
        using var f = new GameFixture();
        // A null key leaves the store empty, and value is read only when there is a key, so the
        // null rows cannot throw.
        if (key != null) LocalSave.SetInt(key, value.Value);
        GameObject button = null;
        f.Boot(() =>
        {
            button = new GameObject("Launch");
            button.AddComponent<CheckIfAvailable>().thisGame = game;
        });
        f.Frames(1);
        Assert.Equal(shown, button.activeSelf);
    }

    [Fact]
    public void The_rule_is_read_on_enabling_only()
    {
        using var f = new GameFixture();
        GameObject button = null;
        f.Boot(() =>
        {
            button = new GameObject("Launch");
            button.AddComponent<CheckIfAvailable>().thisGame = whichGame.DWALM;
        });
        // The button was hidden at boot, when nothing was stored. Storing the key afterwards
        // changes nothing during two frames, and only SetActive(true) makes the rule run again and
        // find the 1.
        LocalSave.SetInt("modeFinished", 1);
        f.Frames(2);
        Assert.False(button.activeSelf);
        button.SetActive(true);
        Assert.True(button.activeSelf);
    }

    [Fact]
    public void Launching_a_game_whose_scene_is_missing_shows_a_message_and_loads_nothing()
    {
        using var f = new GameFixture();
        ScreenMessage message = null;
        f.Boot(() =>
        {
            var holder = new GameObject("Message");
            message = holder.AddComponent<ScreenMessage>();
            message.box = new GameObject("Box");
            message.label = message.box.AddComponent<Text>();
            // The box starts hidden, so finding it active later proves that the launch opened it.
            message.box.SetActive(false);
        });
        // Neither name has a scene, so the call returns false, and the notice names SKUV, the
        // second of the two.
        Assert.False(BonusLaunch.Load("PLOQ", "SKUV"));
        f.Frames(1);
        Assert.Equal("Test", SceneManager.GetActiveScene().name);
        Assert.True(message.box.activeSelf);
        Assert.Equal("SKUV is not part of this version yet.", message.label.text);
        // Turns the display time from seconds into frames at 60 per second, with 2 frames to spare
        // so that the box has closed by then.
        f.Frames((int)(ScreenMessage.shownFor * 60) + 2);
        Assert.False(message.box.activeSelf);
    }

    [Fact]
    public void Launching_a_game_whose_scene_exists_loads_it()
    {
        using var f = new GameFixture();
        // Registering the name is what makes the scene exist for the launcher. The load is
        // requested by the call and is complete one frame later.
        f.context.scenes.registry.Register("DWALM", () => new GameObject("Tower"));
        f.Boot(() => new GameObject("Board"));
        Assert.True(BonusLaunch.Load("DWALM"));
        f.Frames(1);
        Assert.Equal("DWALM", SceneManager.GetActiveScene().name);
    }
}
