/*
 * Checks how text is broken into lines and where a line ends up on screen. The wrapping tests call
 * the layout directly with a measurer of fixed character widths, so expected breaks can be counted
 * by hand. The last test goes through a real text component in a headless rig and asks for the
 * rectangle of the line holding a character.
 */
namespace Zekt.Engine.Tests.Ui;

public class TextLayoutTests
{
    /// <summary>Measures with a width per character, so a test can make some letters wider than others.</summary>
    sealed class PerCharacter(Func<char, float> width) : ITextMeasurer
    {
        /// <summary>
        /// Width is the plain sum of the characters and height is the font size; the face has no
        /// effect, so results don't depend on a font.
        /// </summary>
        public Vector2 Measure(string text, float fontSize, FontFace face) => new(text.Sum(width), fontSize);
    }

    /// <summary>
    /// One unit per character makes a width of 7 mean seven letters: "one two" just fits, and the
    /// space after it hangs past the edge.
    /// </summary>
    static readonly PerCharacter mono = new(_ => 1f);

    /// <summary>The lines as they are drawn: a wrapped line's trailing space is not shown.</summary>
    static string[] Drawn(string text, ITextMeasurer m, float width) =>
        TextLayout.Lines(text, m, 1, FontFace.Regular, width).Select(l => text.Substring(l.start, l.length).TrimEnd(' ')).ToArray();

    [Theory]
    [InlineData("one two three", float.PositiveInfinity, new[] { "one two three" })]
    [InlineData("one two three", 7, new[] { "one two", "three" })]
    [InlineData("one two three", 3, new[] { "one", "two", "thr", "ee" })]
    [InlineData("a\nb c", 10, new[] { "a", "b c" })]
    [InlineData("abcdefgh ij", 4, new[] { "abcd", "efgh", "ij" })]
    [InlineData("", 5, new[] { "" })]
    [InlineData("é à ç ü", 3, new[] { "é à", "ç ü" })]
    public void WordsWrapToTheWidthAndLongWordsBreak(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Drawn(text, mono, width));
    }

    [Fact]
    public void NoWrappedLineIsWiderThanTheWidthWithUnevenCharacters()
    {
        var uneven = new PerCharacter(c => c == ' ' ? 0.3f : c is 'm' or 'w' ? 1.4f : 0.8f);
        const string text = "the mammoth walks with a wide swing, mmmmmmmmmm, and we wave";
        // Even the narrowest width, 2, exceeds the widest letter at 1.4, so a line can always hold
        // one character and the limit can be met. The small margin absorbs rounding in the float
        // sums.
        foreach (float w in new[] { 2f, 5f, 9.5f })
            Assert.All(Drawn(text, uneven, w), l => Assert.True(uneven.Measure(l, 1, FontFace.Regular).x <= w + 1e-4f, $"\"{l}\" at {w}"));
    }

    [Fact]
    public void EveryCharacterBelongsToExactlyOneLine()
    {
        const string text = "one two three\nfour five";
        var lines = TextLayout.Lines(text, mono, 1, FontFace.Regular, 5);
        var covered = lines.SelectMany(l => Enumerable.Range(l.start, l.length)).ToList();
        // Comparing the indexes in order catches gaps, overlaps and swapped lines at once. Only
        // the line break at index 13 belongs to no line; spaces at a wrap still count, though
        // Drawn trims them.
        Assert.Equal(Enumerable.Range(0, text.Length).Where(i => text[i] != '\n'), covered);
    }

    const string TwoLines = "ab\nabcd";
    /// <summary>Forty w fill the 400 units: the tail wraps to a third line.</summary>
    static readonly string Wrapping = "ab\n" + new string('w', 40) + " tail";

    /// <summary>In a 400 × 300 text at size 20 the headless host gives 10 units a letter and 20 a line.</summary>
    [Theory]
    [InlineData(TwoLines, TextAnchor.MiddleCenter, 0, 190, 130, 20)]
    [InlineData(TwoLines, TextAnchor.MiddleCenter, 5, 180, 150, 40)]
    [InlineData(TwoLines, TextAnchor.UpperLeft, 5, 0, 20, 40)]
    [InlineData(TwoLines, TextAnchor.LowerRight, 1, 380, 260, 20)]
    [InlineData(null, TextAnchor.UpperLeft, 44, 0, 40, 40)]
    [InlineData(null, TextAnchor.UpperLeft, 999, 0, 40, 40)]
    public void ALineIsFoundWhereItIsDrawn(string content, TextAnchor anchor, int index, float x, float y, float width)
    {
        Text text = null;
        var rig = new UiRig().Build(() =>
        {
            var canvas = DefaultControls.CreateCanvas();
            text = DefaultControls.CreateElement("text", canvas.transform, new Vector2(400, 300)).gameObject.AddComponent<Text>();
            text.fontSize = 20;
            text.alignment = anchor;
            // Null stands for the wrapping text, which is built at run time and so can't be an
            // attribute argument. Its index 44 is the "t" of "tail" on the third line, and 999,
            // past the end, must give that last line too.
            text.text = content ?? Wrapping;
        });
        // For the centred "ab", x is (400 - 20) / 2 = 190 and y is (300 - 2 * 20) / 2 = 130,
        // measured down from the top of the text's box.
        Assert.Equal(new Rect(x, y, width, 20), rig.With(() => text.LineRectAt(index)));
    }
}
