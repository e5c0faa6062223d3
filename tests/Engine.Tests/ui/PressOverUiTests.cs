namespace Zekt.Engine.Tests.Ui;

/// <summary>A press keeps where it began: one that begins on a control stays the interface's wherever it goes.</summary>
public class PressOverUiTests
{
    static readonly Vector2 onButton = new(960, 540), aside = new(100, 100);

    sealed class Probe : MonoBehaviour
    {
        public readonly List<bool> seen = new();
        public override void Update() => seen.Add(Input.pressOverUI);
    }

    static (UiRig, Probe) Scene(bool touchScreen)
    {
        Probe probe = null;
        var rig = new UiRig();
        if (touchScreen) rig.ctx.platform = RuntimePlatform.Android;
        rig.Build(() =>
        {
            probe = new GameObject("Board").AddComponent<Probe>();
            DefaultControls.CreateButton("Button", DefaultControls.CreateCanvas().transform, "B", new Vector2(200, 100));
        });
        probe.seen.Clear();
        return (rig, probe);
    }

    /// <summary>Presses from one point to the other over four frames, by mouse or by one finger.</summary>
    static void Press(UiRig rig, Vector2 from, Vector2 to, bool touchScreen, TouchPhase first = TouchPhase.Began)
    {
        if (!touchScreen)
        {
            rig.DragBetween(from, to);
            return;
        }
        int n = rig.next;
        for (int i = 0; i <= 4; i++)
        {
            var p = rig.Mouse(Vector2.Lerp(from, to, i / 4f));
            rig.script.Touch(n + i, p, i == 0 ? first : i == 4 ? TouchPhase.Ended : TouchPhase.Moved);
        }
        rig.Run(6);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void The_whole_press_belongs_where_it_began(bool touchScreen, bool beganOnButton)
    {
        var (rig, probe) = Scene(touchScreen);
        var (from, to) = beganOnButton ? (onButton, aside) : (aside, onButton);
        Press(rig, from, to, touchScreen);
        Assert.All(probe.seen.Take(5), over => Assert.Equal(beganOnButton, over));
        // Once released, the mouse is over the interface when it rests on the button.
        rig.Run(1);
        if (!touchScreen) Assert.Equal(!beganOnButton, probe.seen.Last());
    }

    [Fact]
    public void A_finger_that_appears_without_a_beginning_still_counts_where_it_lands()
    {
        var (rig, probe) = Scene(touchScreen: true);
        Press(rig, onButton, aside, touchScreen: true, first: TouchPhase.Stationary);
        Assert.All(probe.seen.Take(5), Assert.True);
    }
}
