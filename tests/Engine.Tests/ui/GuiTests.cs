/*
 * Exercises the immediate-mode GUI through a Dialog component that redraws its box, button and
 * label on each OnGUI call. Tests move or click the scripted mouse, then read the dialog's
 * counter, the pointer flag or the drawn overlay items. The last test needs no dialog, as it calls
 * GUI outside OnGUI.
 */
namespace Zekt.Engine.Tests.Ui;

public class GuiTests
{
    sealed class Dialog : MonoBehaviour
    {
        public int yes;
        public int fontSize;
        public override void OnGUI()
        {
            // Zero leaves the skin's own size in place.
            if (fontSize > 0) GUI.skin.fontSize = fontSize;
            GUI.Box(new Rect(100, 100, 300, 200), "You sure?");
            if (GUI.Button(new Rect(120, 150, 100, 40), "Yes")) yes++;
            GUI.Label(new Rect(120, 250, 200, 40), "label");
        }
    }

    static (UiRig, Dialog) Scene(int fontSize = 0)
    {
        Dialog dialog = null;
        var rig = new UiRig().Build(() =>
        {
            dialog = new GameObject("Dialog").AddComponent<Dialog>();
            dialog.fontSize = fontSize;
        });
        return (rig, dialog);
    }

    [Fact]
    public void A_button_is_true_once_for_a_click_inside_it()
    {
        var (rig, dialog) = Scene();
        rig.ClickAt(new Vector2(170, 170));
        rig.Run(3);
        Assert.Equal(1, dialog.yes);
        // One drag ends on the button and the other starts on it; neither may raise the count from
        // 1.
        rig.DragBetween(new Vector2(50, 50), new Vector2(170, 170));
        rig.DragBetween(new Vector2(170, 170), new Vector2(50, 50));
        Assert.Equal(1, dialog.yes);
    }

    [Fact]
    public void Boxes_block_the_pointer_and_show_the_hover_colour()
    {
        var (rig, _) = Scene();
        var skin = rig.With(() => GUI.skin);
        // This point is inside the box (100 to 400 by 100 to 300) but off the button, so the
        // button is not what blocks the pointer.
        rig.MoveTo(new Vector2(300, 280));
        Assert.True(rig.ctx.input.pointerOverUI);
        rig.MoveTo(new Vector2(170, 170));
        Assert.Contains(rig.Overlay(UiDrawKind.Rect), i => i.color == skin.button.hoverBackground);
        rig.MoveTo(new Vector2(600, 600));
        Assert.False(rig.ctx.input.pointerOverUI);
        Assert.Contains(rig.Overlay(UiDrawKind.Rect), i => i.color == skin.button.normalBackground);
    }

    [Fact]
    public void The_skin_sets_the_text_size()
    {
        var (rig, _) = Scene(fontSize: 30);
        rig.Run(1);
        var texts = rig.Overlay(UiDrawKind.Text).ToList();
        // Items are drawn in the order of the calls in OnGUI, so reordering those calls changes
        // this list.
        Assert.Equal(new[] { "You sure?", "Yes", "label" }, texts.Select(t => t.text));
        Assert.All(texts, t => Assert.Equal(30, t.fontSize));
        Assert.Equal(HorizontalAlign.Center, texts[0].hAlign);
    }

    [Fact]
    public void Calls_outside_OnGUI_are_refused()
    {
        var ctx = new EngineContext();
        using var _ = ctx.MakeCurrent();
        var e = Assert.Throws<InvalidOperationException>(() => GUI.Button(new Rect(0, 0, 10, 10), "x"));
        Assert.Contains("OnGUI", e.Message);
    }
}
