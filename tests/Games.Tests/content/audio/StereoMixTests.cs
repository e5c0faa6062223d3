/*
 * Checks how StereoMix places a note in its interleaved left and right samples: what becomes of
 * the part past the end, and how panning splits the level.
 */
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Tests.Content.Audio;

public class StereoMixTests
{
    static readonly float[] Note = { 1f, 1f, 1f, 1f };

    [Fact]
    public void ALoopingMixWrapsTheTailOntoItsStart()
    {
        var mix = new StereoMix(6, loops: true);
        mix.Add(Note, 4, 1f, 0f);
        // Index 8 is the left sample of frame 4, where the note starts. At centre pan each side
        // gets about 0.707 of the level.
        float c = mix.Samples[8];
        Assert.InRange(c, 0.70f, 0.71f);
        float[] left = Enumerable.Range(0, 6).Select(f => mix.Samples[2 * f]).ToArray();
        // Four frames starting at frame 4 of 6 fill 4 and 5, then wrap to 0 and 1.
        Assert.Equal(new[] { c, c, 0f, 0f, c, c }, left);
    }

    [Fact]
    public void AOneShotMixDropsWhatRunsPastItsEnd()
    {
        var mix = new StereoMix(6, loops: false);
        mix.Add(Note, 4, 1f, 0f);
        Assert.Equal(0f, mix.Samples[0]);
        Assert.Equal(0f, mix.Samples[2]);
        Assert.True(mix.Samples[10] > 0f);
    }

    [Theory]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(1f, 0f, 1f)]
    public void PanningPutsANoteOnOneSide(float pan, float left, float right)
    {
        var mix = new StereoMix(4, loops: false);
        mix.Add(Note, 0, 1f, pan);
        Assert.Equal(left, mix.Samples[0], 4);
        Assert.Equal(right, mix.Samples[1], 4);
    }
}
