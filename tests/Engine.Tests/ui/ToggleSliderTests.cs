/*
 * Drives toggles and sliders through scripted pointer input in a UiRig and checks both the
 * resulting values and the change events. Each test builds its controls inside Build, which also
 * runs a first frame, then clicks or drags at overlay pixels on the default 1920 by 1080 screen.
 * Listeners collect events in lists, so a missing, extra or misordered notification fails the
 * test. SliderScene and TrackX serve the horizontal slider tests; the vertical one builds its own
 * slider.
 */
namespace Zekt.Engine.Tests.Ui;

public class ToggleSliderTests
{
    [Fact]
    public void A_click_flips_a_toggle_and_reports_it_while_the_silent_form_does_not()
    {
        // The toggle starts on, so the two clicks report false and then true. The silent form then
        // turns it off, and assigning false again changes nothing, so neither adds an event.
        Toggle toggle = null;
        var seen = new List<bool>();
        var rig = new UiRig().Build(() =>
        {
            toggle = DefaultControls.CreateToggle("T", DefaultControls.CreateCanvas().transform, "Hints", new Vector2(400, 80));
            toggle.onValueChanged.AddListener(seen.Add);
        });
        rig.Click(toggle);
        Assert.False(toggle.isOn);
        rig.Click(toggle);
        Assert.True(toggle.isOn);
        rig.With(() => { toggle.SetIsOnWithoutNotify(false); return 0; });
        toggle.isOn = false;
        Assert.Equal(new[] { false, true }, seen);
        Assert.False(toggle.isOn);
    }

    [Fact]
    public void The_mark_shows_only_while_on()
    {
        Toggle toggle = null;
        var rig = new UiRig().Build(() => toggle = DefaultControls.CreateToggle("T", DefaultControls.CreateCanvas().transform, "x", new Vector2(400, 80)));
        var mark = toggle.graphic.rectTransform;
        // The mark is recognised in the draw list by its screen rectangle. The list belongs to the
        // last frame run, so a frame must run after isOn changes before this is asked again.
        bool MarkDrawn() => rig.Overlay(UiDrawKind.Rect).Any(i => i.rect == rig.With(() => mark.screenRect));
        Assert.True(MarkDrawn());
        toggle.isOn = false;
        rig.Run(1);
        Assert.False(MarkDrawn());
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var toggles = new Toggle[3];
        var events = new List<string>();
        var rig = new UiRig().Build(() =>
        {
            var canvas = DefaultControls.CreateCanvas();
            var group = canvas.gameObject.AddComponent<ToggleGroup>();
            for (int i = 0; i < 3; i++)
            {
                // Each listener needs its own copy: a for loop has one shared i, which would be 3
                // by the time any click reports.
                int n = i;
                toggles[i] = DefaultControls.CreateToggle("T" + i, canvas.transform, "", new Vector2(300, 80), new Vector2(0, 200 - 200 * i));
                // The state is set before the group and the listener are attached, so this setup
                // leaves no entry in events.
                toggles[i].isOn = i == 0;
                toggles[i].group = group;
                toggles[i].onValueChanged.AddListener(on => events.Add($"{n}:{on}"));
            }
        });
        rig.Click(toggles[2]);
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.isOn));
        // The toggle that loses its place reports before the one that takes it.
        Assert.Equal(new[] { "0:False", "2:True" }, events);
        // Clicking the toggle that is already on must not leave the group empty; that becomes
        // possible once allowSwitchOff is set below.
        rig.Click(toggles[2]);
        Assert.True(toggles[2].isOn);
        toggles[0].group.allowSwitchOff = true;
        rig.Click(toggles[2]);
        Assert.All(toggles, t => Assert.False(t.isOn));
    }

    static (UiRig, Slider, List<float>) SliderScene(Action<Slider> setup = null)
    {
        Slider slider = null;
        var seen = new List<float>();
        var rig = new UiRig().Build(() =>
        {
            slider = DefaultControls.CreateSlider("S", DefaultControls.CreateCanvas().transform, new Vector2(1000, 60));
            // Setup runs before the listener is added, so changes to the range or starting value
            // do not appear in seen.
            setup?.Invoke(slider);
            slider.onValueChanged.AddListener(seen.Add);
        });
        return (rig, slider, seen);
    }

    /// <summary>Overlay x where the handle's centre sits for a normalised value: the track is inset by half the handle.</summary>
    static float TrackX(float n) => 460 + 30 + n * 940;

    [Fact]
    public void A_press_on_the_track_jumps_there_and_a_drag_follows()
    {
        var (rig, slider, seen) = SliderScene();
        rig.ClickAt(new Vector2(TrackX(0.75f), 540));
        Assert.Equal(0.75f, slider.value, 3);
        // The drag ends at TrackX(2) = 2370, past the track's end at 1430, so the value must stop
        // at 1. In seen, entry 0 is the earlier click and entry 1 is this press at 0.25.
        rig.DragBetween(new Vector2(TrackX(0.25f), 540), new Vector2(TrackX(2f), 560));
        Assert.Equal(1f, slider.value);
        Assert.Equal(0.25f, seen[1], 3);
        Assert.Equal(1f, seen[^1]);
        var handle = rig.With(() => slider.handleRect.screenRect);
        Assert.Equal(TrackX(1), handle.center.x, 2);
    }

    [Fact]
    public void Grabbing_the_handle_off_centre_does_not_move_it_until_dragged()
    {
        var (rig, slider, seen) = SliderScene(s => s.value = 0.5f);
        rig.DragBetween(new Vector2(TrackX(0.5f) + 20, 540), new Vector2(TrackX(0.6f) + 20, 540));
        Assert.Equal(0.6f, slider.value, 3);
        // Had the press centred the handle under the pointer, the value would have jumped by 20 /
        // 940, to about 0.521. Keeping the 20 pixel offset through the drag gives exactly 0.6.
        Assert.DoesNotContain(seen, v => MathF.Abs(v - 0.5f - 20 / 940f) < 1e-3f);
    }

    [Fact]
    public void Whole_numbers_range_clamping_and_the_silent_setter()
    {
        var (rig, slider, seen) = SliderScene(s => { s.maxValue = 10; s.minValue = 1; s.wholeNumbers = true; });
        // On a range of 1 to 10 this point is 1 + 0.48 * 9 = 5.32, which rounds to 5.
        rig.ClickAt(new Vector2(TrackX(0.48f), 540));
        Assert.Equal(5f, slider.value);
        slider.value = 42;
        Assert.Equal(10f, slider.value);
        slider.SetValueWithoutNotify(3.4f);
        Assert.Equal(3f, slider.value);
        // Lowering the maximum pulls the current 3 down to 2 and does notify, unlike the silent
        // setter before it, so seen ends with 2 and holds no 3.
        slider.maxValue = 2;
        Assert.Equal(2f, slider.value);
        Assert.Equal(new[] { 5f, 10f, 2f }, seen);
    }

    [Fact]
    public void A_vertical_slider_grows_upwards()
    {
        Slider slider = null;
        var rig = new UiRig().Build(() =>
        {
            var rt = DefaultControls.CreateElement("S", DefaultControls.CreateCanvas().transform, new Vector2(60, 1000));
            rt.gameObject.AddComponent<Image>();
            slider = rt.gameObject.AddComponent<Slider>();
            slider.direction = SliderDirection.BottomToTop;
        });
        // The slider is 1000 high on a 1080 screen, so its top is at 40. A point 250 below the top
        // is 750 above the bottom, giving 0.75; no handle was set up, so there is no inset as in
        // TrackX.
        rig.ClickAt(new Vector2(960, 40 + 250));
        Assert.Equal(0.75f, slider.value, 3);
    }
}
