/*
 * Tests the text field end to end: focus, caret, selection, editing keys, clipboard, limits,
 * wrapping and scrolling. Scene builds a field and a second button and records both field events;
 * Focused goes on to click the field and type. Tests then send keys or mouse input through the rig
 * and compare the text, the caret index, the recorded events or the overlay items drawn in the
 * last frame. Mouse positions rest on the fixed character width, so AtChar turns a character index
 * into a screen point.
 */
namespace Zekt.Engine.Tests.Ui;

public class InputFieldTests
{
    // The default field of 600 × 80 centred on a 1920 × 1080 screen: its text area starts at x 672,
    // and the headless measurer makes every 36-pixel character 18 pixels wide.
    const float Left = 672, CharWidth = 18, MidY = 540;

    /// <summary>
    /// Gives the boundary before character i, not its middle: AtChar(2) is x 708, between the
    /// second and third characters.
    /// </summary>
    static Vector2 AtChar(int i) => new(Left + CharWidth * i, MidY);

    sealed class Fixture
    {
        public UiRig rig;
        public InputField field;
        public Button other;
        /// <summary>
        /// Each call of the two field events adds its text here, in order, so tests can check how
        /// often an event fired as well as its value.
        /// </summary>
        public List<string> changes = new(), endEdits = new();
    }

    static Fixture Scene(Action<InputField> setup = null, bool multiLine = false)
    {
        var f = new Fixture();
        f.rig = new UiRig().Build(() =>
        {
            var canvas = DefaultControls.CreateCanvas();
            f.field = DefaultControls.CreateInputField("Field", canvas.transform, "Enter a code", new Vector2(600, multiLine ? 300 : 80), multiLine: multiLine);
            f.other = DefaultControls.CreateButton("Other", canvas.transform, "Other", new Vector2(200, 80), new Vector2(0, -400));
            // Setup runs before the listeners are added, so changes it makes to the field are not
            // recorded.
            setup?.Invoke(f.field);
            f.field.onValueChanged.AddListener(f.changes.Add);
            f.field.onEndEdit.AddListener(f.endEdits.Add);
        });
        return f;
    }

    static Fixture Focused(string typed, Action<InputField> setup = null)
    {
        var f = Scene(setup);
        f.rig.Click(f.field);
        // Null means focus without typing.
        if (typed != null) f.rig.Type(typed);
        return f;
    }

    [Fact]
    public void A_click_focuses_and_typing_inserts_at_the_caret()
    {
        var f = Focused("hello");
        Assert.True(f.field.isFocused);
        f.rig.ClickAt(AtChar(2));
        f.rig.Type("XY");
        Assert.Equal("heXYllo", f.field.text);
        // A typed string arrives as one change, not one per character.
        Assert.Equal(new[] { "hello", "heXYllo" }, f.changes);
        Assert.Equal(4, f.field.caretPosition);
    }

    [Fact]
    public void The_caret_is_drawn_where_the_measured_text_ends_and_blinks()
    {
        var f = Focused("abc");
        // A hidden caret yields the default rectangle, whose height is zero; the checks after the
        // blinks depend on that.
        Rect Caret() => f.rig.Overlay(UiDrawKind.Rect).Where(i => i.color == f.field.caretColor).Select(i => i.rect).SingleOrDefault();
        var caret = Caret();
        Assert.Equal(Left + 3 * CharWidth, caret.center.x, 2);
        Assert.True(caret.height > 0);
        var text = f.rig.Overlay(UiDrawKind.Text).Single(i => i.text == "abc");
        Assert.Equal(Left, text.rect.x, 2);
        // 0.85 blinks a second: off after 0.59 s, on again after 1.18 s.
        f.rig.Run(36);
        Assert.Equal(0, Caret().height);
        f.rig.Run(36);
        Assert.True(Caret().height > 0);
    }

    [Fact]
    public void Editing_keys_with_auto_repeat()
    {
        var f = Focused("abcdef");
        f.rig.Keys("left");
        f.rig.Keys("left");
        f.rig.Keys("backspace");
        // The caret goes from 6 to 4, so backspace removes the "d".
        Assert.Equal("abcef", f.field.text);
        f.rig.Keys("home");
        f.rig.Keys("delete");
        Assert.Equal("bcef", f.field.text);
        f.rig.Keys("end");
        int at = f.rig.next;
        for (int i = 0; i < 3; i++)
        {
            // The loop variable is shared by all the lambdas, which run only later, when it is
            // already 3. This copy keeps the value of its own round.
            bool repeat = i > 0;
            f.rig.script.At(at + i, s => { s.keys.Add("backspace"); if (repeat) s.repeated.Add("backspace"); });
        }
        f.rig.script.At(at + 3, s => s.keys.Remove("backspace"));
        f.rig.Run(4);
        // The first frame is the press and the next two are repeats; each deletes one character,
        // so "bcef" shrinks to "b".
        Assert.Equal("b", f.field.text);
    }

    [Fact]
    public void Shift_arrows_select_and_typing_replaces_the_selection()
    {
        var f = Focused("hello world");
        f.rig.Keys("left shift", "left");
        f.rig.Keys("left shift", "left");
        Assert.Equal("ld", f.field.selectedText);
        f.rig.Type("m");
        Assert.Equal("hello worm", f.field.text);
        f.rig.Keys("left shift", "home");
        Assert.Equal("hello worm", f.field.selectedText);
        f.rig.Keys("right");
        Assert.Equal("", f.field.selectedText);
        // With a selection, the right arrow only drops it and goes to its right end, 10, instead
        // of stepping on from the caret at 0.
        Assert.Equal(10, f.field.caretPosition);
        f.rig.Keys("left ctrl", "left shift", "left");
        Assert.Equal("worm", f.field.selectedText);
        f.rig.Keys("home");
        f.rig.Keys("left ctrl", "right");
        // A word step to the right passes the space as well and stops at the start of "worm".
        Assert.Equal(6, f.field.caretPosition);
    }

    [Fact]
    public void Copy_cut_and_paste_go_through_the_host_clipboard()
    {
        var f = Focused("one two");
        f.rig.Keys("left ctrl", "a");
        f.rig.Keys("left ctrl", "c");
        Assert.Equal("one two", f.rig.host.GetText());
        f.rig.Keys("end");
        f.rig.Keys("left shift", "left");
        f.rig.Keys("left shift", "left");
        f.rig.Keys("left shift", "left");
        f.rig.Keys("left ctrl", "x");
        Assert.Equal(("two", "one "), (f.rig.host.GetText(), f.field.text));
        f.rig.Keys("home");
        f.rig.host.SetText("zero\nand ");
        f.rig.Keys("left ctrl", "v");
        // A single-line field drops the line break from pasted text, so "zero\nand " goes in as
        // "zeroand ".
        Assert.Equal("zeroand one ", f.field.text);
    }

    [Fact]
    public void Double_click_selects_a_word_and_a_drag_selects_a_range()
    {
        var f = Focused("hello big world");
        int at = f.rig.next;
        var big = f.rig.Mouse(AtChar(7));
        // The second press follows two frames after the first at the same point, which makes it a
        // double click. It is held without moving until frame 6, and the word must stay selected.
        f.rig.script.Click(at, big).At(at + 2, s => s.mouseButtons[0] = true).At(at + 6, s => s.mouseButtons[0] = false);
        f.rig.Run(8);
        Assert.Equal("big", f.field.selectedText);
        // A drag after the double click keeps the word and grows from it.
        f.rig.script.Click(f.rig.next, big).Drag(f.rig.next + 2, big, f.rig.Mouse(AtChar(12)), 3);
        f.rig.Run(7);
        // The word starts at 6 and the drag ends at 12, so the selection covers characters 6 to
        // 11.
        Assert.Equal("big wo", f.field.selectedText);
        f.rig.DragBetween(AtChar(1), AtChar(4));
        Assert.Equal("ell", f.field.selectedText);
        var selection = f.rig.Overlay(UiDrawKind.Rect).Single(i => i.color == f.field.selectionColor).rect;
        // The selection starts one character in, at 690, and is three characters wide, 54 pixels.
        Assert.Equal((Left + CharWidth, 3 * CharWidth), (selection.x, selection.width));
    }

    [Fact]
    public void A_read_only_field_can_be_selected_and_copied_but_not_changed()
    {
        // The text is set silently because any entry in the list of changes would fail the last
        // check.
        var f = Focused(null, field => { field.readOnly = true; field.SetTextWithoutNotify("AB12-CD"); });
        f.rig.Type("x");
        f.rig.Keys("backspace");
        f.rig.Keys("left ctrl", "a");
        f.rig.Keys("left ctrl", "x");
        // The foreign text goes in before the paste, so a paste that worked would show in the
        // field. The copy that follows must replace it, which proves that copying still works.
        f.rig.host.SetText("junk");
        f.rig.Keys("left ctrl", "v");
        f.rig.Keys("left ctrl", "c");
        Assert.Equal(("AB12-CD", "AB12-CD"), (f.field.text, f.rig.host.GetText()));
        Assert.Empty(f.changes);
    }

    [Theory]
    [InlineData("click elsewhere")]
    [InlineData("escape")]
    [InlineData("return")]
    [InlineData("made not interactable")]
    [InlineData("hidden")]
    public void Focus_ends_with_the_end_of_edit_event(string how)
    {
        var f = Focused("abc");
        switch (how)
        {
            case "click elsewhere": f.rig.ClickAt(new Vector2(100, 100)); break;
            case "made not interactable": f.field.interactable = false; f.rig.Run(1); break;
            // The field is shown again so that the typing below meets an active field, which must
            // not have regained its focus.
            case "hidden": f.field.gameObject.SetActive(false); f.rig.Run(1); f.field.gameObject.SetActive(true); break;
            // The remaining names are passed on as key names, so a new case must either be a valid
            // key or get its own branch.
            default: f.rig.Keys(how); break;
        }
        Assert.False(f.field.isFocused);
        Assert.Equal(new[] { "abc" }, f.endEdits);
        f.rig.Type("zzz");
        Assert.Equal("abc", f.field.text);
    }

    [Fact]
    public void Focus_moves_to_a_button_that_is_clicked()
    {
        var f = Focused("abc");
        f.rig.Click(f.other);
        Assert.False(f.field.isFocused);
        Assert.Single(f.endEdits);
    }

    [Fact]
    public void The_character_limit_cuts_typing_and_pasting()
    {
        var f = Focused("abcdefg", field => field.characterLimit = 5);
        Assert.Equal("abcde", f.field.text);
        // Selecting everything first makes room: the field is already at its limit of 5, and the
        // paste replaces the old text before it is cut.
        f.rig.Keys("left ctrl", "a");
        f.rig.host.SetText("123456789");
        f.rig.Keys("left ctrl", "v");
        Assert.Equal("12345", f.field.text);
        f.field.text = "zyxwvuts";
        Assert.Equal("zyxwv", f.field.text);
    }

    [Fact]
    public void The_silent_setter_fires_nothing_and_the_placeholder_shows_only_when_empty()
    {
        var f = Scene();
        bool HintShown() => f.rig.Overlay(UiDrawKind.Text).Any(i => i.text == "Enter a code");
        Assert.True(HintShown());
        f.field.SetTextWithoutNotify("X1");
        // The overlay holds what the last frame drew, so a frame must run before the placeholder
        // can be gone.
        f.rig.Run(1);
        Assert.False(HintShown());
        Assert.Empty(f.changes);
        f.field.text = "";
        Assert.Equal(new[] { "" }, f.changes);
    }

    [Fact]
    public void A_multi_line_field_takes_new_lines_wraps_and_moves_between_lines()
    {
        var f = Scene(multiLine: true);
        f.rig.Click(f.field);
        f.rig.Type("first");
        f.rig.Keys("return");
        f.rig.Type("second");
        Assert.Equal("first\nsecond", f.field.text);
        Assert.True(f.field.isFocused);
        f.rig.Keys("up");
        // The caret was in column 6 of the second line; the first line has only 5 characters, so
        // it stops at its end.
        Assert.Equal(5, f.field.caretPosition);
        f.rig.Keys("down");
        f.rig.Keys("home");
        // "first" and the line break take the indices 0 to 5, so the second line starts at 6.
        Assert.Equal(6, f.field.caretPosition);

        // 576 pixels hold 32 characters: the words that do not fit go to the next line.
        f.field.text = "aaaa bbbb cccc dddd eeee ffff gggg hhhh";
        f.rig.Run(1);
        var lines = f.rig.Overlay(UiDrawKind.Text).Where(i => i.text.Contains("aaaa") || i.text.Contains("hhhh")).ToList();
        // Six words take 29 characters and a seventh would make 34, so "gggg hhhh" wraps.
        // Unwrapped text would give one item here, and a third line would double the gap checked
        // below.
        Assert.Equal(2, lines.Count);
        Assert.Equal(36, lines[1].rect.y - lines[0].rect.y, 2);
    }

    [Fact]
    public void A_long_line_scrolls_to_keep_the_caret_inside_the_field()
    {
        var f = Focused(new string('w', 40));
        var caret = f.rig.Overlay(UiDrawKind.Rect).Single(i => i.color == f.field.caretColor).rect;
        var text = f.rig.Overlay(UiDrawKind.Text).Single(i => i.text.Length == 40).rect;
        var clip = f.rig.Overlay(UiDrawKind.PushClip).Single().rect;
        Assert.InRange(caret.xMax, clip.x, clip.xMax);
        // The line is 40 × 18 = 720 pixels long in a space of 576, so the text slides left until
        // the caret touches the right edge of the clip.
        Assert.Equal(clip.xMax, caret.xMax, 2);
        Assert.True(text.x < Left);
        f.rig.Keys("home");
        text = f.rig.Overlay(UiDrawKind.Text).Single(i => i.text.Length == 40).rect;
        Assert.Equal(Left, text.x, 2);
    }

    sealed class KeyWatcher : MonoBehaviour
    {
        public readonly List<string> seen = new();
        public override void Update()
        {
            foreach (var k in new[] { "r", "left", "escape" })
                if (Input.GetKeyDown(k)) seen.Add(k);
            // Held keys too, as the quit box reads escape.
            if (Input.GetKey("escape")) seen.Add("escape held");
        }
    }

    [Fact]
    public void A_focused_field_keeps_the_keys_from_the_game()
    {
        KeyWatcher watcher = null;
        // The watcher is made in the setup callback so that it is created while the rig builds its
        // scene.
        var f = Scene(_ => watcher = new GameObject("watcher").AddComponent<KeyWatcher>());
        f.rig.Keys("r");
        Assert.Equal(new[] { "r" }, watcher.seen);
        f.rig.Click(f.field);
        f.rig.Type("r");
        f.rig.Keys("left");
        // Escape leaves the field; held on for a few more frames it must not reach the game either.
        f.rig.script.At(f.rig.next, s => s.keys.Add("escape")).At(f.rig.next + 6, s => s.keys.Remove("escape"));
        // Eight frames cover the six with escape held and the release. Focus is lost early in that
        // time, yet neither the press nor the held key may be seen, and later keys must get
        // through again.
        f.rig.Run(8);
        Assert.False(f.field.isFocused);
        Assert.Equal(new[] { "r" }, watcher.seen);
        f.rig.Keys("left");
        Assert.Equal(new[] { "r", "left" }, watcher.seen);
    }
}
