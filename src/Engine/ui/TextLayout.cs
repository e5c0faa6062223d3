namespace Zekt.Engine;

/// <summary>One laid-out line: where it starts in the text and how many characters it holds (without its line break).</summary>
internal readonly record struct TextLine(int start, int length);

/// <summary>Breaks text into lines the way the host will draw it: at line breaks, and at spaces to fit a width.</summary>
internal static class TextLayout
{
    /// <summary>Used when no host is attached: the same even-width estimate as the headless host.</summary>
    public static readonly ITextMeasurer fallbackMeasurer = new EvenWidth();

    public static float LineHeight(ITextMeasurer m, float fontSize, FontFace face) => m.Measure("Ag", fontSize, face).y;

    public static float Width(ITextMeasurer m, string text, int start, int length, float fontSize, FontFace face) =>
        length <= 0 ? 0 : m.Measure(text.Substring(start, length), fontSize, face).x;

    /// <summary>Lines of <paramref name="text"/>; with <paramref name="maxWidth"/> infinite only line breaks split.</summary>
    public static List<TextLine> Lines(string text, ITextMeasurer m, float fontSize, FontFace face, float maxWidth)
    {
        var lines = new List<TextLine>();
        text ??= "";
        int start = 0;
        while (true)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            Wrap(text, start, end, m, fontSize, face, maxWidth, lines);
            if (end >= text.Length) break;
            start = end + 1;
        }
        return lines;
    }

    static void Wrap(string text, int start, int end, ITextMeasurer m, float size, FontFace face, float maxWidth, List<TextLine> lines)
    {
        if (float.IsInfinity(maxWidth) || Width(m, text, start, end - start, size, face) <= maxWidth)
        {
            lines.Add(new TextLine(start, end - start));
            return;
        }
        int lineStart = start, lastSpace = -1;
        for (int i = start; i < end; i++)
        {
            if (text[i] == ' ') { lastSpace = i; continue; }
            if (Width(m, text, lineStart, i + 1 - lineStart, size, face) <= maxWidth) continue;
            // A line keeps its trailing space so that every character index has a line.
            int breakAt = lastSpace >= lineStart ? lastSpace + 1 : Math.Max(i, lineStart + 1);
            lines.Add(new TextLine(lineStart, breakAt - lineStart));
            lineStart = breakAt;
            lastSpace = -1;
            i = breakAt - 1;
        }
        lines.Add(new TextLine(lineStart, end - lineStart));
    }

    public static float AlignX(HorizontalAlign align, float free) => align switch
    {
        HorizontalAlign.Center => free / 2,
        HorizontalAlign.Right => free,
        _ => 0,
    };

    public static float AlignY(VerticalAlign align, float free) => align switch
    {
        VerticalAlign.Middle => free / 2,
        VerticalAlign.Bottom => free,
        _ => 0,
    };

    public static (HorizontalAlign, VerticalAlign) Split(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => (HorizontalAlign.Left, VerticalAlign.Top),
        TextAnchor.UpperCenter => (HorizontalAlign.Center, VerticalAlign.Top),
        TextAnchor.UpperRight => (HorizontalAlign.Right, VerticalAlign.Top),
        TextAnchor.MiddleLeft => (HorizontalAlign.Left, VerticalAlign.Middle),
        TextAnchor.MiddleCenter => (HorizontalAlign.Center, VerticalAlign.Middle),
        TextAnchor.MiddleRight => (HorizontalAlign.Right, VerticalAlign.Middle),
        TextAnchor.LowerLeft => (HorizontalAlign.Left, VerticalAlign.Bottom),
        TextAnchor.LowerCenter => (HorizontalAlign.Center, VerticalAlign.Bottom),
        _ => (HorizontalAlign.Right, VerticalAlign.Bottom),
    };

    sealed class EvenWidth : ITextMeasurer
    {
        public Vector2 Measure(string text, float fontSize, FontFace face)
        {
            if (string.IsNullOrEmpty(text)) return new Vector2(0, fontSize);
            var lines = text.Split('\n');
            return new Vector2(lines.Max(l => l.Length) * fontSize * 0.5f, lines.Length * fontSize);
        }
    }
}
