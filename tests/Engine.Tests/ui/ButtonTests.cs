/*
 * Drives buttons with scripted mouse and touch input and checks clicks, blocking of the board,
 * state colours and copying. A test builds its canvas through UiRig, sends input at screen points,
 * and then reads a click count, a probe or a draw colour. Points are pixels on a 1920 × 1080
 * screen, so (960, 540) is the centre, where Scene puts its button. Input takes effect only as
 * frames run, which the rig's click, drag and move helpers do themselves.
 */
namespace Zekt.Engine.Tests.Ui;

public class ButtonTests
{
    /// <summary>A button in the middle of the screen, with a variation put on top of it or beside it.</summary>
    static (UiRig rig, Button button, Func<int> clicks) Scene(string variation)
    {
        Button button = null;
        int count = 0;
        var rig = new UiRig().Build(() =>
        {
            var canvas = DefaultControls.CreateCanvas("Canvas", 1);
            // Siblings created later lie on top, so this panel has to come before the button and
            // the one for "panel on top" after it.
            if (variation == "panel behind") DefaultControls.CreatePanel("Back", canvas.transform, new Vector2(800, 600));
            button = DefaultControls.CreateButton("Go", canvas.transform, "Go", new Vector2(300, 100));
            button.onClick.AddListener(() => count++);
            // "plain" and "panel behind" match no case. The extra canvases get the orders 0 and 2,
            // below and above the button's canvas at 1.
            switch (variation)
            {
                case "panel on top": DefaultControls.CreatePanel("Top", canvas.transform, new Vector2(800, 600)); break;
                case "panel on lower canvas": DefaultControls.CreatePanel("Low", DefaultControls.CreateCanvas("Low", 0).transform, new Vector2(800, 600)); break;
                case "panel on higher canvas": DefaultControls.CreatePanel("High", DefaultControls.CreateCanvas("High", 2).transform, new Vector2(800, 600)); break;
                case "not interactable": button.interactable = false; break;
                case "inactive": button.gameObject.SetActive(false); break;
                case "disabled": button.enabled = false; break;
            }
        });
        // The count goes out as a function, because a plain int would be copied here, while it is
        // still zero.
        return (rig, button, () => count);
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("panel behind", 1)]
    [InlineData("panel on top", 0)]
    [InlineData("panel on lower canvas", 1)]
    [InlineData("panel on higher canvas", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("inactive", 0)]
    [InlineData("disabled", 0)]
    public void A_click_reaches_the_topmost_live_button_only(string variation, int expected)
    {
        var (rig, _, clicks) = Scene(variation);
        rig.ClickAt(new Vector2(960, 540));
        // The click is already over; further frames would show a click that is counted again.
        rig.Run(3);
        Assert.Equal(expected, clicks());
    }

    [Fact]
    public void Pressing_on_the_button_and_releasing_elsewhere_is_no_click()
    {
        var (rig, _, clicks) = Scene("plain");
        rig.DragBetween(new Vector2(960, 540), new Vector2(100, 100));
        Assert.Equal(0, clicks());
        // The reverse drag matters too: a release over the button must not count when the press
        // began elsewhere.
        rig.DragBetween(new Vector2(100, 100), new Vector2(960, 540));
        Assert.Equal(0, clicks());
    }

    /// <summary>Records whether the board would see the press as over the interface.</summary>
    sealed class BoardProbe : MonoBehaviour
    {
        public List<bool> pressesOverUi = new();
        public override void Update()
        {
            // The flag is read in the very frame of the press, during Update, so the input state
            // must already be settled by then. Each press adds one entry, in order.
            if (Input.GetMouseButtonDown(0)) pressesOverUi.Add(EngineContext.Current.input.pointerOverUI);
        }
    }

    [Fact]
    public void Panels_and_buttons_block_the_board_but_plain_text_does_not()
    {
        BoardProbe probe = null;
        var rig = new UiRig().Build(() =>
        {
            probe = new GameObject("Board").AddComponent<BoardProbe>();
            var canvas = DefaultControls.CreateCanvas();
            DefaultControls.CreatePanel("Panel", canvas.transform, new Vector2(400, 400), new Vector2(-600, 0));
            DefaultControls.CreateButton("Button", canvas.transform, "B", new Vector2(200, 100));
            var label = DefaultControls.CreateText("Label", canvas.transform, "score");
            label.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(600, 0), new Vector2(300, 100));
        });
        // The four points hit the panel (x 160 to 560), the button (860 to 1060), the label (1410
        // to 1710) and empty screen, which gives true, true, false, false.
        rig.ClickAt(new Vector2(360, 540));
        rig.ClickAt(new Vector2(960, 540));
        rig.ClickAt(new Vector2(1560, 540));
        rig.ClickAt(new Vector2(960, 100));
        Assert.Equal(new[] { true, true, false, false }, probe.pressesOverUi);
    }

    [Fact]
    public void The_target_graphic_takes_the_state_colours()
    {
        var (rig, button, _) = Scene("plain");
        var cb = button.colors;
        cb.normalColor = Color.white;
        cb.highlightedColor = Color.yellow;
        cb.disabledColor = Color.gray;
        // Without a fade the new colour is complete in the frame that is checked; a longer fade
        // would leave a mixture.
        cb.fadeDuration = 0;
        button.colors = cb;
        var image = (Image)button.targetGraphic;
        image.color = Color.white;
        rig.MoveTo(new Vector2(960, 540));
        Assert.Equal(Color.yellow, image.drawColor);
        rig.MoveTo(new Vector2(10, 10));
        Assert.Equal(Color.white, image.drawColor);
        button.interactable = false;
        // Setting the property alone is not enough for the check: a frame has to run before the
        // drawn colour is read.
        rig.Run(1);
        Assert.Equal(Color.gray, image.drawColor);
    }

    sealed class Counter : MonoBehaviour
    {
        public int hits;
        public void Hit() => hits++;
    }

    /// <summary>
    /// A listener that targets a component inside the copied object must, in the copy, target the
    /// copied component. Otherwise clicking the copy would raise the original's count.
    /// </summary>
    [Fact]
    public void Instantiate_re_points_listeners_bound_to_the_copied_tree()
    {
        Button original = null;
        Counter originalCounter = null;
        var rig = new UiRig().Build(() =>
        {
            var canvas = DefaultControls.CreateCanvas();
            original = DefaultControls.CreateButton("Template", canvas.transform, "T", new Vector2(200, 100), new Vector2(-400, 0));
            originalCounter = original.gameObject.AddComponent<Counter>();
            original.onClick.AddListener(originalCounter.Hit);
        });
        var copy = rig.With(() => Object.Instantiate(original, original.transform.parent));
        // The copy shares the original's parent and position, so it is moved from -400 to 400;
        // overlapping, one would take the other's clicks.
        copy.GetComponent<RectTransform>().anchoredPosition = new Vector2(400, 0);
        var copyCounter = copy.GetComponent<Counter>();

        rig.Click(copy);
        Assert.Equal((0, 1), (originalCounter.hits, copyCounter.hits));
        rig.Click(original);
        Assert.Equal((1, 1), (originalCounter.hits, copyCounter.hits));
    }

    [Fact]
    public void On_Android_a_tap_clicks()
    {
        var (rig, _, clicks) = Scene("plain");
        rig.ctx.platform = RuntimePlatform.Android;
        var at = rig.Mouse(new Vector2(960, 540));
        // Press and release fall in consecutive frames at one point, and the three frames run
        // below cover both. The script is filled before Run, as it is addressed by coming frame
        // numbers.
        rig.script.Touch(rig.next, at, TouchPhase.Began).Touch(rig.next + 1, at, TouchPhase.Ended);
        rig.Run(3);
        Assert.Equal(1, clicks());
    }
}
