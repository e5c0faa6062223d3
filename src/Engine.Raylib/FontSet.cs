using System.IO;
using System.Threading.Tasks;
using Raylib_cs;

namespace Zekt.Engine.RaylibHost;

/// <summary>The three faces, carried inside the program, and the text metrics the engine asks for.</summary>
internal sealed class FontSet : ITextMeasurer, IDisposable
{
    /// <summary>Glyph height in the atlases: text up to this size on screen is drawn from the bitmap.</summary>
    const int AtlasSize = 96;

    /// <summary>Turns the distance field into a sharp, anti-aliased edge whatever the scale on screen.</summary>
    const string SdfFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float d = texture(texture0, fragTexCoord).a - 0.5;
            float w = max(length(vec2(dFdx(d), dFdy(d))), 1e-4);
            // Widening the edge by half a screen pixel keeps thin strokes of small text from fading.
            float a = smoothstep(-w, w, d + w * 0.5);
            finalColor = vec4(fragColor.rgb, fragColor.a * a) * colDiffuse;
        }
        """;

    readonly GlyphFont regular, bold, title;
    public readonly Shader sdfShader;

    public FontSet()
    {
        var codepoints = Codepoints();
        // All six atlases rasterise side by side; the window waits only for the quick bitmaps.
        var fonts = new[] { "Quicksand-Regular.ttf", "Quicksand-Bold.ttf", "LeagueSpartan-Bold.ttf" }.Select(file =>
        {
            byte[] data = Embedded(file);
            return (bitmap: Task.Run(() => GlyphAtlas.Pixels.Make(file, data, AtlasSize, codepoints, false)),
                field: Task.Run(() => GlyphAtlas.Pixels.Make(file, data, AtlasSize, codepoints, true)));
        }).ToArray();
        sdfShader = Shaders.Load(SdfFragment, "text");
        regular = new GlyphFont(fonts[0].bitmap.Result, fonts[0].field, sdfShader);
        bold = new GlyphFont(fonts[1].bitmap.Result, fonts[1].field, sdfShader);
        title = new GlyphFont(fonts[2].bitmap.Result, fonts[2].field, sdfShader);
    }

    static byte[] Embedded(string file)
    {
        using Stream stream = typeof(FontSet).Assembly.GetManifestResourceStream("fonts/" + file)
            ?? throw new InvalidOperationException($"The font \"{file}\" is missing from the program.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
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

    /// <summary>
    /// Uploads the distance fields made so far, in a frame with time to spare; otherwise the first large
    /// text would wait for its atlas to go up.
    /// </summary>
    public void UploadReadyFields()
    {
        regular.FieldReady();
        bold.FieldReady();
        title.FieldReady();
    }

    public GlyphFont this[FontFace face] => face switch { FontFace.Bold => bold, FontFace.Title => title, _ => regular };

    public Vector2 Measure(string text, float fontSize, FontFace face)
    {
        var f = this[face];
        if (string.IsNullOrEmpty(text)) return new Vector2(0, fontSize);
        var lines = GlyphFont.Lines(text);
        float scale = fontSize / f.baseSize;
        return new Vector2(lines.Max(f.LineWidth) * scale, lines.Length * fontSize);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(sdfShader);
        regular.Dispose();
        bold.Dispose();
        title.Dispose();
    }
}
