/*
 * Tests the number encoding used for the games' codes, which writes values in base 74 with its own
 * alphabet. The cases pin the alphabet, both directions of conversion, the round trip for ints and
 * the log lines. xUnit creates the class anew for each case, so the encoder and store are never
 * shared between cases.
 */
using Zekt.Games.Codes;

namespace Zekt.Games.Tests;

/// <summary>Encoding logs each digit, so every case runs in a context of its own.</summary>
public sealed class CodeEncodeToStringTests : IDisposable
{
    readonly CodeEncodeToString encoder = new();
    readonly TempStore store = new();

    public void Dispose() => store.Dispose();

    [Fact]
    public void TheAlphabetHas74DistinctTypeableDigitsInItsOrder()
    {
        char[] s = encoder.symbols;
        Assert.Equal(74, s.Length);
        Assert.Equal(74, s.Distinct().Count());
        Assert.Equal("0123456789", new string(s, 0, 10));
        // The capitals skip O, which leaves 25 of them and puts a at index 35.
        Assert.Equal("ABCDEFGHIJKLMNPQRSTUVWXYZ", new string(s, 10, 25));
        Assert.Equal("abcdefghijklmnopqrstuvwxyz", new string(s, 35, 26));
        // The full stop is kept out of the digits because the codes use it to separate their
        // numbers.
        Assert.All(s, c => Assert.True(c > ' ' && c < 127 && c != '.', "digit " + (int)c));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(-5, "0")]
    [InlineData(10, "A")]
    [InlineData(34, "Z")]
    [InlineData(35, "a")]
    [InlineData(73, ";")]
    [InlineData(74, "10")]
    [InlineData(400, "5V")]
    [InlineData(114, "1f")]
    [InlineData(66055, "C4m")]
    [InlineData(10_000_000, "PpBA")]
    [InlineData(1_000_000_000, "YQw3d")]
    public void ConvertToBaseWritesMostSignificantFirst(long value, string digits)
    {
        // For example, 66055 = 12 * 5476 + 4 * 74 + 47, and digits 12, 4 and 47 are C, 4 and m.
        // Negative values are written as "0".
        Assert.Equal(digits, encoder.ConvertToBase(value));
    }

    [Theory]
    [InlineData("10", 74)]
    [InlineData("a0", 2590)]
    [InlineData("O", -1)]
    [InlineData("", 0)]
    [InlineData("YQw3d", 1_000_000_000)]
    [InlineData(";;;;;", unchecked((int)2_219_006_623L))]
    public void ConvertFromBaseReadsWithWrapAround(string digits, int value)
    {
        // Five semicolons stand for 74^5 - 1 = 2219006623, which exceeds an int and wraps to a
        // negative one. The letter O is not a digit and alone reads as -1.
        Assert.Equal(value, encoder.ConvertFromBase(digits));
    }

    [Fact]
    public void EveryPositiveIntReadsBackExactly()
    {
        var rng = new System.Random(7);
        // The added values cover the step from one digit to two, at 73 and 74, and the largest
        // int.
        var values = Enumerable.Range(0, 3000).Select(_ => rng.Next()).Concat(new[] { 1, 73, 74, int.MaxValue });
        Assert.All(values, v => Assert.Equal(v, encoder.ConvertFromBase(encoder.ConvertToBase(v))));
    }

    [Fact]
    public void EachDigitIsLoggedAsARemainder()
    {
        encoder.ConvertToBase(74 * 3 + 5);
        // 227 leaves remainder 5 and then 3, so the log runs from the least significant digit, the
        // reverse of the written order.
        Assert.Equal(new[] { "Remainder: 0 : 5", "Remainder: 1 : 3" }, store.infoLines);
    }
}
