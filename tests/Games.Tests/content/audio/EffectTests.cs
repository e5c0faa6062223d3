/*
 * Sends a single impulse near the end of a one-second buffer through the reverb and the echo, once
 * into a looping mix and once into a one-shot mix. The early part of each mix then shows whether
 * the tail was carried past the end to the start.
 */
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Tests.Content.Audio;

public class EffectTests
{
    const int Frames = 44100;

    /// <summary>
    /// The loops flag goes to the effect as well as to the mix, so callers pass the same value to
    /// both.
    /// </summary>
    static void Process(string effect, float[] send, StereoMix mix, bool loops)
    {
        if (effect == "reverb") new Reverb(0.6f, 0.5f).Process(send, mix, loops, 1f);
        else new EchoDelay(0.1f, 0.5f).Process(send, mix, loops, 1f);
    }

    /// <summary>A sound shortly before the loop point must ring on at the start of a looping mix, and only there.</summary>
    [Theory]
    [InlineData("reverb")]
    [InlineData("echo")]
    public void TailsWrapAroundALoopingMixOnly(string effect)
    {
        float[] send = new float[Frames];
        // The impulse is 2000 frames, about 45 ms, before the end, so a longer tail has to cross
        // the loop point.
        send[Frames - 2000] = 1f;
        var looping = new StereoMix(Frames, loops: true);
        var oneShot = new StereoMix(Frames, loops: false);
        Process(effect, send, looping, true);
        Process(effect, send, oneShot, false);
        float Head(StereoMix m) => m.Samples.Take(Frames / 2).Max(Math.Abs);
        Assert.True(Head(looping) > 1e-4f, effect + " tail is lost at the loop point");
        // Exactly zero is expected: nothing precedes the impulse, so any value here would have
        // wrapped.
        Assert.Equal(0f, Head(oneShot));
    }
}
