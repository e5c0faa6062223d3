/*
 * Lays out the field's content and paints it. Text.Emit hands over to EmitContent while this field
 * is its active editor; EmitContent builds one layout and paints the selection, lines and caret
 * from it, so the three line up. The editing code asks for the same layout to turn pointer
 * positions and vertical moves into character indexes. Layout objects are made anew on each call,
 * so the scroll is kept in the field and written back after every layout.
 */
namespace Zekt.Engine;

public partial class InputField
{
    [NonCopied] float scrollX, scrollY;

    /// <summary>The layout of the content now, in the text component's rectangle (or the field's own).</summary>
    internal InputFieldLayout Layout() => Layout(UiLayout.Resolve(textComponent != null ? textComponent : this));

    InputFieldLayout Layout(UiFrame frame)
    {
        var measurer = context.host?.textMeasurer ?? TextLayout.fallbackMeasurer;
        var t = textComponent;
        var face = t != null ? t.font : FontFace.Regular;
        float px = (t != null ? t.fontSize : 32) * frame.unitScale;
        // An infinite width stops wrapping, so a single-line field stays on one row and scrolls
        // sideways instead.
        float width = multiLine ? frame.rect.width : float.PositiveInfinity;
        var (h, v) = TextLayout.Split(t != null ? t.alignment : TextAnchor.MiddleLeft);
        var layout = new InputFieldLayout
        {
            text = content,
            lines = t != null ? t.LinesFor(content, measurer, px, width) : TextLayout.Lines(content, measurer, px, face, width),
            area = frame.rect,
            fontSize = px,
            lineHeight = TextLayout.LineHeight(measurer, px, face) * (t != null ? t.lineSpacing : 1),
            face = face,
            measurer = measurer,
            hAlign = h,
            vAlign = v,
            scrollX = scrollX,
            scrollY = scrollY,
        };
        // Reveal starts from the stored scroll and shifts it only as far as the caret needs.
        // Without focus the view returns to the start of the text.
        if (isFocused) layout.Reveal(caret, caretWidth * frame.unitScale);
        else layout.scrollX = layout.scrollY = 0;
        scrollX = layout.scrollX;
        scrollY = layout.scrollY;
        return layout;
    }

    /// <summary>
    /// The product counts blinks since the last reset, and the caret shows in the first half of
    /// each. At 0.85 blinks per second it is on for about 0.59 s, then off as long.
    /// </summary>
    bool CaretVisible(double now) =>
        isFocused && !readOnly && (caretBlinkRate <= 0 || (now - blinkStart) * caretBlinkRate % 1 < 0.5);

    /// <summary>Draws the content in place of the text component: selection, lines, then the caret, clipped to the area.</summary>
    internal void EmitContent(UiPainter painter, Text t, UiFrame frame)
    {
        var layout = Layout(frame);
        var color = t.drawColor;
        painter.PushClip(frame.rect);
        if (isFocused && hasSelection) EmitSelection(painter, layout);
        for (int i = 0; i < layout.lines.Count; i++)
        {
            var line = layout.lines[i];
            // Skipping an empty line leaves no gap error, as each row's top comes from its index.
            if (line.length == 0) continue;
            var rect = new Rect(layout.LineLeft(i), layout.Top + i * layout.lineHeight, layout.LineWidth(i) + layout.fontSize, layout.lineHeight);
            painter.Line(rect, content.Substring(line.start, line.length), layout.fontSize, layout.face, color);
        }
        if (CaretVisible(painter.realTime))
        {
            // At least one pixel, so a small canvas scale cannot thin the caret away.
            float w = MathF.Max(1, caretWidth * frame.unitScale);
            var p = layout.CaretPoint(caret);
            painter.Fill(new Rect(p.x - w / 2, p.y, w, layout.lineHeight), caretColor);
        }
        painter.PopClip();
    }

    void EmitSelection(UiPainter painter, InputFieldLayout layout)
    {
        int from = SelectionStart, to = SelectionEnd;
        for (int i = 0; i < layout.lines.Count; i++)
        {
            var line = layout.lines[i];
            int s = Math.Max(from, line.start), e = Math.Min(to, line.start + line.length);
            // A selected line break shows as a small block at the end of its line.
            bool breakSelected = to > line.start + line.length && from <= line.start + line.length && i < layout.lines.Count - 1;
            // e < s means the line lies outside the selection. With all of "ab\n\ncd" selected,
            // the empty middle line has s = e = 3 and is still painted, for its break alone.
            if (e < s || e == s && !breakSelected) continue;
            float left = layout.LineLeft(i);
            float x0 = left + layout.Width(line.start, s - line.start);
            float x1 = left + layout.Width(line.start, e - line.start) + (breakSelected ? layout.fontSize * 0.3f : 0);
            painter.Fill(new Rect(x0, layout.Top + i * layout.lineHeight, x1 - x0, layout.lineHeight), selectionColor);
        }
    }
}
