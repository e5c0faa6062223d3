using SkiaSharp;
using Zekt.Games.Content.Art;

namespace Zekt.Games.Tests.Content.Art;

public class LetteringTests
{
    /// <summary>Draws the text at 100 px per cap height, as the title does, on a transparent image.</summary>
    static SKBitmap Render(string text, float weight)
    {
        using SKPath strokes = Lettering.Strokes(text, 0.3f, out float width);
        // Strokes reports the width in cap heights, so it is multiplied by 100 and given 30 pixels
        // on both sides; 160 is the cap height of 100 with 30 above and below.
        var bitmap = new SKBitmap(new SKImageInfo((int)(width * 100) + 60, 160, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Translating before scaling keeps the margin at 30 pixels instead of 30 cap heights.
        canvas.Translate(30, 30);
        canvas.Scale(100);
        Lettering.Draw(new Painter(canvas, SKColors.Black, SKColors.White), strokes, weight, SKColors.White, SKColors.Black, SKColors.Transparent);
        return bitmap;
    }

    [Fact]
    public void The_dot_of_an_i_is_solid_fill_colour()
    {
        using SKBitmap i = Render("i", 0.17f);
        // This is the point 0.2 cap heights below the top, at the left origin of the text. A
        // hollow dot would show the black outline or nothing there.
        SKColor middle = i.GetPixel(30, 30 + 20);
        Assert.True(middle.Alpha == 255 && middle.Red > 200, $"the dot's middle is {middle}");
    }

    [Theory]
    [InlineData('T')]
    [InlineData('R')]
    [InlineData('U')]
    [InlineData('V')]
    [InlineData('I')]
    [InlineData('K')]
    [InlineData('S')]
    [InlineData('P')]
    public void Every_title_letter_is_drawn(char letter)
    {
        int ink = Ink(letter.ToString(), 0.24f);
        Assert.True(ink > 1500, $"{letter} has only {ink} inked pixels");
    }

    /// <summary>
    /// A character the alphabet lacks takes room but draws nothing, a silent gap in a title; the version
    /// line must read whatever number the build carries. A full stop is only a dot.
    /// </summary>
    [Fact]
    public void Every_character_of_every_title_and_every_version_number_has_a_glyph()
    {
        var looks = new[] { TitleArt.Zekt, TitleArt.Truvik, TitleArt.Skuv, TitleArt.Dwalm };
        var texts = looks.Select(l => l.Word + l.Subtitle).Concat(DwalmTitleLines.Lines).Append("0123456789-");
        foreach (char c in texts.SelectMany(t => t).Where(c => c != ' ' && c != '.').Distinct())
        {
            int ink = Ink(c.ToString(), 0.17f);
            Assert.True(ink > 800, $"'{c}' has only {ink} inked pixels");
        }
    }

    /// <summary>
    /// Requiring alpha above 200 leaves out most of the smoothed edge, so the count reflects solid
    /// strokes.
    /// </summary>
    static int Ink(string text, float weight)
    {
        using SKBitmap image = Render(text, weight);
        int ink = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (image.GetPixel(x, y).Alpha > 200) ink++;
        return ink;
    }
}
