/*
 * Turns keyboard and pointer input into changes of the content, caret and anchor. While the field
 * is selected, OnUpdateSelected runs commands first, then caret moves, then edits. Text changes go
 * through Insert, which replaces the range between anchor and caret; cutting and erasing are
 * insertions of an empty string. Caret moves go through MoveTo, which keeps the anchor only when
 * extending. Pointer presses and drags find their index through the layout, and a double click
 * starts a selection by whole word.
 */
namespace Zekt.Engine;

public partial class InputField
{
    static bool Ctrl(InputState i) => i.Key("left ctrl") || i.Key("right ctrl") || i.Key("left cmd") || i.Key("right cmd");
    static bool Shift(InputState i) => i.Key("left shift") || i.Key("right shift");

    internal override void OnUpdateSelected(EngineContext ctx)
    {
        var input = ctx.input;
        if (input.KeyDown("escape"))
        {
            DeactivateInputField();
            return;
        }
        bool ctrl = Ctrl(input), shift = Shift(input);
        if (ctrl)
        {
            if (input.KeyDown("a")) SelectAll();
            if (input.KeyDown("c")) Copy();
            // Copy must come first, since Insert("") removes the selection it reads.
            if (input.KeyDown("x")) { Copy(); if (!readOnly) Insert(""); }
            if (input.KeyDown("v") && !readOnly) Insert(Clipboard.GetText());
        }
        if (input.KeyPressedOrRepeated("left")) MoveHorizontal(-1, shift, ctrl);
        if (input.KeyPressedOrRepeated("right")) MoveHorizontal(1, shift, ctrl);
        if (input.KeyPressedOrRepeated("up")) MoveVertical(-1, shift);
        if (input.KeyPressedOrRepeated("down")) MoveVertical(1, shift);
        if (input.KeyPressedOrRepeated("home")) MoveTo(LineOf(caret).start, shift);
        if (input.KeyPressedOrRepeated("end")) { var l = LineOf(caret); MoveTo(l.start + l.length, shift); }
        // Copying and moving the caret are handled above, so they still work in a read-only field;
        // erasing, return and typing do not.
        if (readOnly) return;
        if (input.KeyPressedOrRepeated("backspace")) Erase(-1);
        if (input.KeyPressedOrRepeated("delete")) Erase(1);
        if (input.KeyPressedOrRepeated("return") || input.KeyPressedOrRepeated("enter"))
        {
            // Leaving at once keeps text typed in the same frame out of a field whose edit has
            // just ended.
            if (lineType == InputLineType.MultiLineNewline) Insert("\n");
            else { DeactivateInputField(); return; }
        }
        // Control combinations are commands, not text, even if the host reports their character.
        if (!ctrl && !string.IsNullOrEmpty(input.typed)) Insert(Printable(input.typed));
    }

    /// <summary>
    /// Drops characters below the space and the delete character, so a tab or line break reported
    /// as typed text is not inserted; line breaks come from the return key or a paste.
    /// </summary>
    static string Printable(string typed) => new(typed.Where(ch => ch >= ' ' && ch != '\u007f').ToArray());

    void Copy()
    {
        if (hasSelection) Clipboard.SetText(selectedText);
    }

    /// <summary>Replaces the selection (or inserts at the caret) with as much of <paramref name="s"/> as the limit allows.</summary>
    void Insert(string s)
    {
        // Cleaning before measuring makes the limit and the new caret position count only
        // characters that will really be stored.
        s = Clean(s);
        int start = SelectionStart, end = SelectionEnd;
        // The selected characters free their room: with a limit of 10, 8 characters and 3 of them
        // selected, 10 - (8 - 3) = 5 may go in. The lower bound of 0 covers content already over
        // the limit.
        if (characterLimit > 0) s = s.Substring(0, Math.Clamp(characterLimit - (content.Length - (end - start)), 0, s.Length));
        if (s.Length == 0 && start == end) return;
        SetText(content.Substring(0, start) + s + content.Substring(end), true);
        // Set after SetText, whose listeners may have changed the content; the setter clamps to
        // the present length and also clears the selection.
        caretPosition = start + s.Length;
    }

    void Erase(int direction)
    {
        if (!hasSelection)
        {
            if (direction < 0 && caret == 0 || direction > 0 && caret == content.Length) return;
            // Selects the neighbouring character for Insert to remove. In "abc" with the caret at
            // 2, backspace sets the anchor to 1, "b" goes and the caret lands on 1.
            anchor = caret + direction;
        }
        Insert("");
    }

    void MoveTo(int index, bool extend)
    {
        // Callers may pass an index one step past either end, as the arrow keys do; the clamp
        // absorbs it.
        caret = Math.Clamp(index, 0, content.Length);
        if (!extend) anchor = caret;
        ResetBlink();
    }

    /// <summary>One character, or with <paramref name="byWord"/> to the next word's start (right) or this word's start (left).</summary>
    void MoveHorizontal(int step, bool extend, bool byWord)
    {
        // A plain arrow with a selection only collapses it to the edge on that side, without a
        // further step.
        if (hasSelection && !extend && !byWord) MoveTo(step < 0 ? SelectionStart : SelectionEnd, false);
        else MoveTo(byWord ? WordBoundary(caret, step) : caret + step, extend);
    }

    /// <summary>
    /// In "foo bar", going right from 0 passes the word and the space to reach 4; going left from 6
    /// stops at 4, and from there at 0.
    /// </summary>
    int WordBoundary(int from, int step)
    {
        int i = from;
        if (step > 0)
        {
            while (i < content.Length && IsWordChar(content[i])) i++;
            while (i < content.Length && !IsWordChar(content[i])) i++;
        }
        else
        {
            while (i > 0 && !IsWordChar(content[i - 1])) i--;
            while (i > 0 && IsWordChar(content[i - 1])) i--;
        }
        return i;
    }

    void MoveVertical(int step, bool extend)
    {
        if (!multiLine)
        {
            MoveTo(step < 0 ? 0 : content.Length, extend);
            return;
        }
        var layout = Layout();
        int line = layout.LineIndexOf(caret) + step;
        // Moving above the first line goes to the start of the text, and below the last to its
        // end. Otherwise the caret takes the index nearest its present x on the new line.
        if (line < 0) MoveTo(0, extend);
        else if (line >= layout.lines.Count) MoveTo(content.Length, extend);
        else MoveTo(layout.IndexInLine(line, layout.CaretPoint(caret).x), extend);
    }

    TextLine LineOf(int index)
    {
        var layout = Layout();
        return layout.lines[layout.LineIndexOf(index)];
    }

    /// <summary>The word a double click selected, which a drag after it keeps selected; -1 when the press was single.</summary>
    [NonCopied] int wordStart = -1, wordEnd;

    internal override void OnPointerDown(UiPointer p)
    {
        int index = Layout().IndexAt(p.position);
        wordStart = -1;
        if (p.clickCount >= 2)
        {
            SelectWord(index);
            (wordStart, wordEnd) = (SelectionStart, SelectionEnd);
        }
        else MoveTo(index, p.shift);
    }

    internal override void OnDrag(UiPointer p)
    {
        int index = Layout().IndexAt(p.position);
        // The anchor switches to the word's far end so the word stays selected. For a word at 4 to
        // 7, dragging to 2 selects 2 to 7, to 5 leaves 4 to 7, and to 10 gives 4 to 10.
        if (wordStart < 0) MoveTo(index, true);
        else if (index < wordStart) { anchor = wordEnd; caret = index; }
        else { anchor = wordStart; caret = Math.Max(index, wordEnd); }
    }

    static bool IsWordChar(char c) => char.IsLetterOrDigit(c) || c == '_';

    void SelectWord(int index)
    {
        if (content.Length == 0) return;
        // A press past the last character gives an index equal to the length, which has no
        // character to test.
        int at = Math.Min(index, content.Length - 1);
        // A press near a word's right edge reports the index after it. In "foo bar" index 3 is the
        // space, so stepping back to 2 selects "foo".
        if (!IsWordChar(content[at]) && at > 0 && IsWordChar(content[at - 1])) at--;
        if (!IsWordChar(content[at]))
        {
            anchor = at;
            caret = at + 1;
            return;
        }
        int start = at, end = at;
        while (start > 0 && IsWordChar(content[start - 1])) start--;
        while (end < content.Length && IsWordChar(content[end])) end++;
        anchor = start;
        caret = end;
        ResetBlink();
    }
}
