using System.Text;

namespace Zekt.Engine.RaylibHost;

/// <summary>Splits text into lines at its newlines and, given a width, wraps words to fit it.</summary>
public static class TextWrap
{
    /// <summary>
    /// The lines of <paramref name="text"/>. With a positive <paramref name="maxWidth"/> words move to the
    /// next line when they would pass it, and a word wider than the whole line is broken between characters.
    /// </summary>
    public static List<string> Lines(string text, float maxWidth, Func<int, float> advance)
    {
        var result = new List<string>();
        foreach (var raw in (text ?? "").Replace("\r", "").Split('\n'))
        {
            if (maxWidth <= 0 || Width(raw, advance) <= maxWidth) { result.Add(raw); continue; }
            var line = new StringBuilder();
            float width = 0;
            foreach (var word in raw.Split(' '))
            {
                float ww = Width(word, advance), space = line.Length > 0 ? advance(' ') : 0;
                if (line.Length > 0 && width + space + ww > maxWidth)
                {
                    result.Add(line.ToString());
                    line.Clear();
                    width = 0;
                    space = 0;
                }
                if (ww > maxWidth && line.Length == 0)
                {
                    foreach (var r in word.EnumerateRunes())
                    {
                        float a = advance(r.Value);
                        if (line.Length > 0 && width + a > maxWidth) { result.Add(line.ToString()); line.Clear(); width = 0; }
                        line.Append(r.ToString());
                        width += a;
                    }
                    continue;
                }
                if (space > 0) line.Append(' ');
                line.Append(word);
                width += space + ww;
            }
            result.Add(line.ToString());
        }
        return result;
    }

    public static float Width(string line, Func<int, float> advance)
    {
        float w = 0;
        foreach (var r in line.EnumerateRunes()) w += advance(r.Value);
        return w;
    }
}
