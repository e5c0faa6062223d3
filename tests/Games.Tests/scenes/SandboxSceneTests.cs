/*
 * Runs the sandbox scene headless and checks it from outside, through the log and the "Status"
 * text. Clicks are queued for a frame number, so frames must run before their effect can be read.
 */
using Zekt.Games.Scenes;

namespace Zekt.Games.Tests.scenes;

public class SandboxSceneTests
{
    [Fact]
    public void TheMotorSwingsTheBarUntilTheJointBreaksAndIsReported()
    {
        using var f = new GameFixture();
        f.Boot(SandboxScene.Build, "Sandbox");
        // The break comes from simulated motion, so it needs many frames; the log and the status
        // text must both report it.
        f.Frames(300);
        Assert.Contains(f.log, l => l.StartsWith("Joint broke on Hanging Weight"));
        Assert.Equal("The joint broke!", GameObject.Find("Status").GetComponent<Text>().text);
    }

    [Fact]
    public void TheButtonAndTheImmediateModeBoxAnswerClicks()
    {
        using var f = new GameFixture();
        f.Boot(SandboxScene.Build, "Sandbox");
        f.Frames(2);
        var button = GameObject.Find("Button").GetComponent<RectTransform>();
        f.input.Click(f.host.frameIndex, ScreenPoint(button, f.host.height));
        f.Frames(3);
        Assert.Equal("Button clicked 1 time", GameObject.Find("Status").GetComponent<Text>().text);
        // The immediate-mode box sits at the bottom centre; its left button says hello.
        f.input.Click(f.host.frameIndex, new Vector2(f.host.width * 0.5f - 170 + 90, 130 - 45 - 23));
        f.Frames(3);
        Assert.Equal("GUI button: hello", GameObject.Find("Status").GetComponent<Text>().text);
    }

    /// <summary>The centre of a control in input coordinates (origin bottom left).</summary>
    static Vector2 ScreenPoint(RectTransform rt, int screenHeight)
    {
        // screenRect measures y down from the top, while input measures it up from the bottom. In
        // a window 720 high, a centre 100 below the top is clicked at y = 620.
        var r = rt.screenRect;
        return new Vector2(r.x + r.width / 2, screenHeight - (r.y + r.height / 2));
    }
}
