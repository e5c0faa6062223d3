/*
 * Checks how mouse, wheel, key and touch input turn into taps, holds, drags, pinches and back
 * presses. A script queues input from a given frame and returns the frame to look at; Run plays it
 * up to there in a scene with one button, and Probe spells out as letters which rules fired in
 * that last frame. The final two tests read Pointer directly, without a probe.
 */
using Zekt.Games.Kit;

namespace Zekt.Games.Tests.Kit;

/// <summary>The pointer rules on the desktop and on a touch screen, read by a component as the games read them.</summary>
public class PointerTests
{
    /// <summary>
    /// The button is 200 × 100 around (640, 360), so its lower edge is at y = 310 and both points
    /// at y = 200 lie clear of it.
    /// </summary>
    static readonly Vector2 picture = new(640, 200), onButton = new(640, 360), beside = new(740, 200);

    /// <summary>What the rules report in the frame it updates.</summary>
    sealed class Probe : MonoBehaviour
    {
        public string fired = "";
        public Vector2 at;
        public Pinch pinch;

        public override void Update()
        {
            // Cleared in each update, so the string describes one frame. The order of the checks
            // below fixes the order of the letters that the expected strings rely on.
            fired = "";
            if (Pointer.SingleTap(out var tap)) { fired += "t"; at = tap; }
            if (Pointer.held) fired += "h";
            // When a tap and a drag fire in the same frame, as for a click, the drag's position
            // replaces the tap's.
            if (Pointer.Drag(out var drag)) { fired += "d"; at = drag; }
            if (Pointer.Pinch(out pinch)) fired += pinch.moving ? "pm" : "p";
            if (Pointer.wheel != 0) fired += "w";
            if (Pointer.back) fired += "b";
        }
    }

    /// <summary>A probe under a button in the middle of the screen; the frames run up to the one the script marks.</summary>
    static Probe Run(bool touchScreen, Func<InputScript, int, int> script)
    {
        using var f = new GameFixture();
        if (touchScreen) f.context.platform = RuntimePlatform.Android;
        Probe probe = null;
        f.Boot(() =>
        {
            probe = new GameObject("Probe").AddComponent<Probe>();
            DefaultControls.CreateButton("Button", DefaultControls.CreateCanvas().transform, "B", new Vector2(200, 100));
        });
        f.Frames(1);
        // n is the next frame to run, after one frame has let the scene start.
        int n = f.host.frameIndex;
        int last = script(f.input, n);
        // Runs frames n to last inclusive: a script that returns n + 4 gets five frames. The
        // probe's plain fields stay readable after the fixture is disposed.
        f.Frames(last - n + 1);
        return probe;
    }

    /// <summary>
    /// Returns the frame it was given, so a one-frame script can be a single expression.
    /// </summary>
    static int Still(InputScript s, int n, Vector2 at, TouchPhase phase = TouchPhase.Began)
    {
        s.Touch(n, at, phase);
        return n;
    }

    /// <summary>
    /// The returned frame decides what is seen: the click is read on its first frame, while the
    /// button kept down is read at n + 2, when the press is no longer new and gives no tap.
    /// </summary>
    static readonly Dictionary<string, Func<InputScript, int, int>> scripts = new()
    {
        ["click"] = (s, n) => { s.Click(n, picture); return n; },
        ["button kept down"] = (s, n) => { s.Drag(n, picture, picture, 3); return n + 2; },
        ["click on a button"] = (s, n) => { s.Click(n, onButton); return n; },
        ["press dragged off a button"] = (s, n) => { s.Drag(n, onButton, picture, 4); return n + 4; },
        ["press dragged onto a button"] = (s, n) => { s.Drag(n, picture, onButton, 4); return n + 4; },
        ["wheel"] = (s, n) => { s.Scroll(n, 1); return n; },
        ["escape"] = (s, n) => { s.Key(n, "escape"); return n; },
        ["new finger"] = (s, n) => Still(s, n, picture),
        ["resting finger"] = (s, n) => Still(s, n, picture, TouchPhase.Stationary),
        ["lifting finger"] = (s, n) => Still(s, n, picture, TouchPhase.Ended),
        ["moving finger"] = (s, n) => Still(s, n, picture, TouchPhase.Moved),
        ["finger on a button"] = (s, n) => Still(s, n, onButton),
        ["finger slid off a button"] = (s, n) => { s.Touch(n, onButton, TouchPhase.Began); return Still(s, n + 1, picture, TouchPhase.Moved); },
        ["two moving fingers"] = (s, n) => { s.Touch(n, picture, TouchPhase.Moved).Touch(n, beside, TouchPhase.Moved, 1); return n; },
        ["two fingers, one still"] = (s, n) => { s.Touch(n, picture, TouchPhase.Began).Touch(n, beside, TouchPhase.Moved, 1); return n; },
        ["three fingers"] = (s, n) => { s.Touch(n, picture, TouchPhase.Moved).Touch(n, beside, TouchPhase.Moved, 1).Touch(n, onButton, TouchPhase.Moved, 2); return n; },
    };

    // What fires: t single tap, h held, d drag, p pinch (pm: both fingers moving), w wheel, b back.
    [Theory]
    [InlineData("click", false, "thd")]
    [InlineData("button kept down", false, "hd")]
    [InlineData("click on a button", false, "")]
    [InlineData("press dragged off a button", false, "")]
    [InlineData("press dragged onto a button", false, "hd")]
    [InlineData("wheel", false, "w")]
    [InlineData("escape", false, "b")]
    [InlineData("new finger", false, "")]
    [InlineData("click", true, "")]
    [InlineData("escape", true, "b")]
    [InlineData("new finger", true, "th")]
    [InlineData("resting finger", true, "th")]
    [InlineData("lifting finger", true, "th")]
    [InlineData("moving finger", true, "hd")]
    [InlineData("finger on a button", true, "")]
    [InlineData("finger slid off a button", true, "")]
    [InlineData("two moving fingers", true, "hpm")]
    [InlineData("two fingers, one still", true, "hp")]
    [InlineData("three fingers", true, "h")]
    public void Each_input_fires_its_rules_and_no_others(string input, bool touchScreen, string fired)
    {
        // The whole string is compared, so an extra rule fails as surely as a missing one. The
        // cases show that the mouse is ignored on a touch screen and touches on the desktop, and
        // that where a press begins decides: one begun on the button stays blocked after sliding
        // off, one begun on the picture still drags over the button.
        var probe = Run(touchScreen, scripts[input]);
        Assert.Equal(fired, probe.fired);
    }

    [Theory]
    [InlineData("click", false, 640, 200)]
    [InlineData("press dragged onto a button", false, 640, 360)]
    [InlineData("new finger", true, 640, 200)]
    [InlineData("moving finger", true, 640, 200)]
    public void A_tap_or_a_drag_is_where_the_pointer_is(string input, bool touchScreen, float x, float y)
    {
        // For the press dragged onto the button this is the end of the drag, (640, 360), not its
        // start.
        Assert.Equal(new Vector2(x, y), Run(touchScreen, scripts[input]).at);
    }

    [Fact]
    public void A_pinch_has_its_fingers_in_order()
    {
        var pinch = Run(true, scripts["two moving fingers"]).pinch;
        Assert.Equal((picture, beside), (pinch.a, pinch.b));
    }

    [Theory]
    [InlineData(false, 0, true, true)]
    [InlineData(true, 0, false, false)]
    [InlineData(true, 1, true, false)]
    [InlineData(true, 2, false, false)]
    public void The_mouse_points_and_hovers_and_a_single_finger_only_points(bool touchScreen, int fingers, bool points, bool hovers)
    {
        using var f = new GameFixture();
        if (touchScreen) f.context.platform = RuntimePlatform.Android;
        f.Boot(() => { });
        // Fingers are placed 50 pixels apart and numbered from 0; with none, a touch screen has
        // nothing to point with.
        for (int k = 0; k < fingers; k++) f.input.Touch(f.host.frameIndex, picture + new Vector2(50 * k, 0), TouchPhase.Stationary, k);
        // The mouse is moved in the touch cases too, to a different place, so reading the finger's
        // position proves that the mouse was passed over.
        f.input.At(f.host.frameIndex, s => s.mousePosition = beside);
        f.Frames(1);
        Assert.Equal(points, Pointer.Position(out var at));
        Assert.Equal(hovers, Pointer.Hover(out _));
        if (points) Assert.Equal(touchScreen ? picture : beside, at);
    }

    [Fact]
    public void The_right_button_is_held_or_not_on_the_desktop_and_absent_on_a_touch_screen()
    {
        using var f = new GameFixture();
        f.Boot(() => { });
        f.input.At(f.host.frameIndex, s => s.mouseButtons[1] = true);
        f.Frames(1);
        Assert.True(Pointer.secondaryHeld);
        f.context.platform = RuntimePlatform.Android;
        // No frame runs after the platform changes, so the property must look at the platform when
        // it is read. Null means there is no such button, as distinct from one that is up.
        Assert.Null(Pointer.secondaryHeld);
    }
}
