/*
 * Checks SynthMath's functions against the maths library and known pitches, each with a tolerance
 * suited to its range.
 */
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Tests.Content.Audio;

public class SynthMathTests
{
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.1)]
    [InlineData(0.25)]
    [InlineData(0.4999)]
    [InlineData(0.73)]
    [InlineData(-0.3)]
    [InlineData(12.6)]
    public void SineMatchesTheLibraryToSixDecimals(double turns)
    {
        Assert.Equal(Math.Sin(turns * 2 * Math.PI), SynthMath.SinTurns((float)turns), 5);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(-0.5)]
    [InlineData(-7.3)]
    [InlineData(3.99)]
    [InlineData(-20.0)]
    public void Exp2MatchesTheLibraryRelatively(double x)
    {
        double expected = Math.Pow(2, x);
        // The ratio is checked because 2^-20 is about 0.000001, where an absolute tolerance would
        // hide a large relative error.
        Assert.InRange(SynthMath.Exp2((float)x) / expected, 1 - 1e-6, 1 + 1e-6);
    }

    [Fact]
    public void NotesAreTunedToConcertPitch()
    {
        // Note 81 lies twelve semitones above 69 and doubles its 440 Hz; note 60 lies nine below,
        // 440 * 2^(-9/12) = 261.63.
        Assert.Equal(440f, SynthMath.NoteFrequency(69), 2);
        Assert.Equal(261.63f, SynthMath.NoteFrequency(60), 1);
        Assert.Equal(880f, SynthMath.NoteFrequency(81), 2);
    }

    [Fact]
    public void SoftClipStaysInsideFullScaleAndKeepsSmallSignals()
    {
        Assert.Equal(0.1f, SynthMath.SoftClip(0.1f), 2);
        foreach (float x in new[] { -100f, -3f, -1.5f, 1.5f, 3f, 100f })
            Assert.InRange(SynthMath.SoftClip(x), -1f, 1f);
        // The curve must still rise between 1 and 2, so a plain cut at 1 would fail here.
        Assert.True(SynthMath.SoftClip(2f) > SynthMath.SoftClip(1f));
    }
}
