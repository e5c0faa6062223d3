/*
 * Checks TextWrap with character widths supplied as functions, so no font is needed. One test
 * compares exact lines, the other only the limit on line width.
 */
using Zekt.Engine.RaylibHost;

namespace Zekt.App.Tests;

public class TextWrapTests
{
    /// <summary>Every character one unit wide, so widths are character counts.</summary>
    static readonly Func<int, float> mono = _ => 1f;

    [Theory]
    [InlineData("one two three", 0, new[] { "one two three" })]
    [InlineData("one two three", 7, new[] { "one two", "three" })]
    [InlineData("one two three", 3, new[] { "one", "two", "thr", "ee" })]
    [InlineData("a\nb c", 10, new[] { "a", "b c" })]
    [InlineData("abcdefgh ij", 4, new[] { "abcd", "efgh", "ij" })]
    [InlineData("", 5, new[] { "" })]
    [InlineData("é à ç ü", 3, new[] { "é à", "ç ü" })]
    public void WordsWrapToTheWidthAndLongWordsBreak(string text, float width, string[] expected)
    {
        // A width of 0 turns wrapping off. At width 3, "three" does not fit on a line of its own
        // and is cut into "thr" and "ee".
        Assert.Equal(expected, TextWrap.Lines(text, width, mono));
    }

    [Fact]
    public void NoWrappedLineIsWiderThanTheWidthWithRealAdvances()
    {
        Func<int, float> widths = c => c == ' ' ? 0.3f : c is 'm' or 'w' ? 1.4f : 0.8f;
        const string text = "the mammoth walks with a wide swing, mmmmmmmmmm, and we wave";
        // The small allowance covers rounding when fractional widths are summed.
        foreach (float w in new[] { 2f, 5f, 9.5f })
            Assert.All(TextWrap.Lines(text, w, widths), l => Assert.True(TextWrap.Width(l, widths) <= w + 1e-4f, $"\"{l}\" at {w}"));
    }
}
