using System.IO;

namespace Zekt.Engine.RaylibHost;

/// <summary>The three faces, loaded from assets/fonts beside the program, and the text metrics the engine asks for.</summary>
internal sealed class FontSet : ITextMeasurer, IDisposable
{
    /// <summary>Large atlases so text stays crisp when scaled up; mipmaps keep it clean when scaled down.</summary>
    const int AtlasSize = 112;

    readonly GlyphFont regular, bold, title;

    public FontSet()
    {
        string dir = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        var codepoints = Codepoints();
        regular = new GlyphFont(Path.Combine(dir, "Quicksand-Regular.ttf"), AtlasSize, codepoints);
        bold = new GlyphFont(Path.Combine(dir, "Quicksand-Bold.ttf"), AtlasSize, codepoints);
        title = new GlyphFont(Path.Combine(dir, "LeagueSpartan-Bold.otf"), AtlasSize, codepoints);
    }

    /// <summary>ASCII, Latin-1 and the few symbols the texts use.</summary>
    static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x152, 0x153, 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2713 });
        return list.ToArray();
    }

    public GlyphFont this[FontFace face] => face switch { FontFace.Bold => bold, FontFace.Title => title, _ => regular };

    public Vector2 Measure(string text, float fontSize, FontFace face)
    {
        var f = this[face];
        if (string.IsNullOrEmpty(text)) return new Vector2(0, fontSize);
        var lines = f.Lines(text);
        float scale = fontSize / f.baseSize;
        return new Vector2(lines.Max(f.LineWidth) * scale, lines.Count * fontSize);
    }

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
        title.Dispose();
    }
}
