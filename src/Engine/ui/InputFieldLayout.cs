namespace Zekt.Engine;

/// <summary>Where an input field's characters are on the screen: lines, alignment and scroll, for the caret, hits and drawing.</summary>
internal sealed class InputFieldLayout
{
    public required string text;
    public required List<TextLine> lines;
    public Rect area;
    public float fontSize, lineHeight;
    public FontFace face;
    public required ITextMeasurer measurer;
    public HorizontalAlign hAlign;
    public VerticalAlign vAlign;
    public float scrollX, scrollY;

    public float Width(int start, int length) => TextLayout.Width(measurer, text, start, length, fontSize, face);

    public float LineWidth(int i) => Width(lines[i].start, lines[i].length);

    public float LineLeft(int i)
    {
        float free = area.width - LineWidth(i);
        return area.x - scrollX + (free > 0 ? TextLayout.AlignX(hAlign, free) : 0);
    }

    public float Top
    {
        get
        {
            float free = area.height - lines.Count * lineHeight;
            return area.y - scrollY + (free > 0 ? TextLayout.AlignY(vAlign, free) : 0);
        }
    }

    /// <summary>The line an index belongs to; an index where a wrapped line ends belongs to the next line.</summary>
    public int LineIndexOf(int index)
    {
        for (int i = lines.Count - 1; i > 0; i--)
            if (lines[i].start <= index) return i;
        return 0;
    }

    /// <summary>Top of the caret before the character at <paramref name="index"/>, in screen pixels.</summary>
    public Vector2 CaretPoint(int index)
    {
        int i = LineIndexOf(index);
        var line = lines[i];
        return new Vector2(LineLeft(i) + Width(line.start, Math.Clamp(index - line.start, 0, line.length)), Top + i * lineHeight);
    }

    public int IndexAt(Vector2 screen)
    {
        int i = lineHeight <= 0 ? 0 : (int)MathF.Floor((screen.y - Top) / lineHeight);
        return IndexInLine(Math.Clamp(i, 0, lines.Count - 1), screen.x);
    }

    /// <summary>The index on a line whose caret position is nearest to <paramref name="x"/>.</summary>
    public int IndexInLine(int i, float x)
    {
        var line = lines[i];
        float left = LineLeft(i);
        int best = line.start;
        float bestDistance = float.MaxValue;
        for (int j = 0; j <= line.length; j++)
        {
            float d = MathF.Abs(left + Width(line.start, j) - x);
            if (d < bestDistance) { bestDistance = d; best = line.start + j; }
        }
        return best;
    }

    /// <summary>Scrolls so that the caret (drawn centred on its position) is inside the area, and no further than the text needs.</summary>
    public void Reveal(int caret, float caretWidth)
    {
        var p = CaretPoint(caret);
        float half = caretWidth / 2;
        if (p.x + half > area.xMax) scrollX += p.x + half - area.xMax;
        if (p.x < area.x) scrollX -= area.x - p.x;
        float widest = Enumerable.Range(0, lines.Count).Max(LineWidth) + half;
        scrollX = Math.Clamp(scrollX, 0, MathF.Max(0, widest - area.width));
        if (p.y + lineHeight > area.yMax) scrollY += p.y + lineHeight - area.yMax;
        if (p.y < area.y) scrollY -= area.y - p.y;
        scrollY = Math.Clamp(scrollY, 0, MathF.Max(0, lines.Count * lineHeight - area.height));
    }
}
