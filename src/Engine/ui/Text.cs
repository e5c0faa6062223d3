namespace Zekt.Engine;

/// <summary>
/// Text in a rectangle: size in canvas units, alignment, face and word wrap. It lets the pointer
/// through by default, so labels over a board do not block it.
/// </summary>
public class Text : Graphic
{
    public string text = "";
    public int fontSize = 32;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public FontFace font = FontFace.Regular;
    /// <summary>Breaks lines at spaces to fit the width; off, only line breaks split.</summary>
    public bool wordWrap = true;
    public float lineSpacing = 1;

    /// <summary>The input field that draws this text as its editable content, if any.</summary>
    [NonCopied] internal InputField? editor;

    [NonCopied] string? cachedText;
    [NonCopied] float cachedSize, cachedWidth;
    [NonCopied] FontFace cachedFace;
    [NonCopied] List<TextLine>? cachedLines;

    public Text() => raycastTarget = false;

    /// <summary>The lines for a pixel size and width, reused while nothing changes.</summary>
    internal List<TextLine> LinesFor(string content, ITextMeasurer m, float px, float width)
    {
        if (cachedLines == null || cachedText != content || cachedSize != px || cachedWidth != width || cachedFace != font)
        {
            cachedLines = TextLayout.Lines(content, m, px, font, width);
            cachedText = content;
            cachedSize = px;
            cachedWidth = width;
            cachedFace = font;
        }
        return cachedLines;
    }

    /// <summary>
    /// Where the line holding character <paramref name="index"/> is drawn, in canvas units from the
    /// text rectangle's top left (y down), as wide as the line's letters; so a picture can sit beside a line.
    /// </summary>
    public Rect LineRectAt(int index)
    {
        if (rectTransform is not { } placed) return default;
        var measurer = EngineContext.Current.host?.textMeasurer ?? TextLayout.fallbackMeasurer;
        var area = placed.rect;
        var lines = TextLayout.Lines(text, measurer, fontSize, font, wordWrap ? area.width : float.PositiveInfinity);
        int i = lines.FindLastIndex(l => l.start <= index);
        if (i < 0) return default;
        float lineH = TextLayout.LineHeight(measurer, fontSize, font) * lineSpacing;
        var (h, v) = TextLayout.Split(alignment);
        string shown = text.Substring(lines[i].start, lines[i].length).TrimEnd(' ');
        float width = TextLayout.Width(measurer, shown, 0, shown.Length, fontSize, font);
        float top = TextLayout.AlignY(v, area.height - lineH * lines.Count);
        return new Rect(TextLayout.AlignX(h, area.width - width), top + i * lineH, width, lineH);
    }

    internal override void Emit(UiPainter painter, UiFrame frame)
    {
        if (editor != null && editor.isActiveAndEnabled)
        {
            editor.EmitContent(painter, this, frame);
            return;
        }
        if (string.IsNullOrEmpty(text)) return;
        float px = fontSize * frame.unitScale;
        var lines = LinesFor(text, painter.measurer, px, wordWrap ? frame.rect.width : float.PositiveInfinity);
        painter.Block(frame.rect, text, lines, px, font, drawColor, alignment, lineSpacing);
    }
}
