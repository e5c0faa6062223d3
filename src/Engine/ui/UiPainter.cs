namespace Zekt.Engine;

/// <summary>Collects the overlay items of one frame and measures text with the host's metrics.</summary>
internal sealed class UiPainter(List<UiDrawItem> items, ITextMeasurer? measurer, double realTime)
{
    public readonly List<UiDrawItem> items = items;
    public readonly ITextMeasurer measurer = measurer ?? TextLayout.fallbackMeasurer;
    public readonly double realTime = realTime;

    public void Fill(Rect rect, Color color, float cornerRadius = 0, Color outline = default, float outlineWidth = 0)
    {
        if (color.a <= 0 && (outlineWidth <= 0 || outline.a <= 0)) return;
        items.Add(new UiDrawItem { kind = UiDrawKind.Rect, rect = rect, color = color, cornerRadius = cornerRadius, outlineColor = outline, outlineWidth = outlineWidth });
    }

    /// <summary>One line of text, left aligned at the rectangle's left edge and centred in its height.</summary>
    public void Line(Rect rect, string text, float fontSize, FontFace face, Color color, HorizontalAlign align = HorizontalAlign.Left)
    {
        if (string.IsNullOrEmpty(text) || color.a <= 0) return;
        items.Add(new UiDrawItem
        {
            kind = UiDrawKind.Text, rect = rect, color = color, text = text, fontSize = fontSize, font = face,
            hAlign = align, vAlign = VerticalAlign.Middle,
        });
    }

    /// <summary>Aligned lines of text in a rectangle; wrapped lines drop their trailing space.</summary>
    public void Block(Rect r, string text, List<TextLine> lines, float fontSize, FontFace face, Color color, TextAnchor anchor, float lineSpacing = 1)
    {
        if (string.IsNullOrEmpty(text) || color.a <= 0) return;
        float lineH = TextLayout.LineHeight(measurer, fontSize, face) * lineSpacing;
        var (h, v) = TextLayout.Split(anchor);
        float top = r.y + TextLayout.AlignY(v, r.height - lineH * lines.Count);
        for (int i = 0; i < lines.Count; i++)
            Line(new Rect(r.x, top + i * lineH, r.width, lineH), text.Substring(lines[i].start, lines[i].length).TrimEnd(' '), fontSize, face, color, h);
    }

    public void PushClip(Rect rect) => items.Add(new UiDrawItem { kind = UiDrawKind.PushClip, rect = rect });
    public void PopClip() => items.Add(new UiDrawItem { kind = UiDrawKind.PopClip });
}
