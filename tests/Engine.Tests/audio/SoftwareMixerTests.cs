/*
 * Checks the mixing of clips into interleaved stereo by rendering short buffers and comparing
 * samples, with no audio device involved. A test plays clips under voice numbers of its own
 * choosing, calls Mix for a number of frames, then reads the buffer or voiceCount. Clips are
 * mostly constants, so an expected sample is a simple product or sum.
 */
namespace Zekt.Engine.Tests.Audio;

public class SoftwareMixerTests
{
    /// <summary>
    /// A low rate keeps buffers short: one frame lasts a millisecond, and a clip at this rate and
    /// pitch 1 advances one sample per frame.
    /// </summary>
    const int Rate = 1000;

    static AudioClip Mono(params float[] s) => new("mono", s, 1, Rate);
    static AudioClip Constant(float v, int frames) => Mono(Enumerable.Repeat(v, frames).ToArray());

    static float[] Mix(SoftwareMixer m, int frames)
    {
        // Two floats per frame: the left sample of frame f is at f * 2 and the right one at f * 2
        // + 1.
        var buf = new float[frames * 2];
        m.Mix(buf, frames);
        return buf;
    }

    [Theory]
    [InlineData(AudioGroup.Sound, 1f, 0.5f, 0.4f, 0.2f)]
    [InlineData(AudioGroup.Music, 0.5f, 1f, 0.8f, 0.4f)]
    [InlineData(AudioGroup.Sound, 0f, 1f, 0.8f, 0f)]
    public void VoiceVolumeAndItsGroupGainScaleBothChannels(AudioGroup group, float soundGain, float musicGain, float volume, float expected)
    {
        var m = new SoftwareMixer(Rate);
        m.SetGroupGain(AudioGroup.Sound, soundGain);
        m.SetGroupGain(AudioGroup.Music, musicGain);
        m.Play(1, Constant(0.5f, 100), volume, 1f, false, group);
        var o = Mix(m, 10);
        // The formula picks the gain of the voice's own group, and expected pins the result: the
        // first row gives 0.5 * 0.4 * 1 = 0.2, untouched by the music gain of 0.5.
        float want = group == AudioGroup.Music ? 0.5f * volume * musicGain : 0.5f * volume * soundGain;
        Assert.Equal(expected, want, 5);
        Assert.All(o, s => Assert.Equal(want, s, 5));
    }

    [Fact]
    public void VoicesAddUpAndStereoClipsKeepTheirSides()
    {
        var m = new SoftwareMixer(Rate);
        m.Play(1, new AudioClip("st", new[] { 0.25f, -0.5f, 0.25f, -0.5f, 0.25f, -0.5f }, 2, Rate), 1f, 1f, true, AudioGroup.Sound);
        // The mono voice goes to both sides: 0.25 + 0.1 = 0.35 on the left and -0.5 + 0.1 = -0.4
        // on the right.
        m.Play(2, Constant(0.1f, 50), 1f, 1f, false, AudioGroup.Music);
        var o = Mix(m, 3);
        for (int f = 0; f < 3; f++)
        {
            Assert.Equal(0.35f, o[f * 2], 5);
            Assert.Equal(-0.4f, o[f * 2 + 1], 5);
        }
    }

    [Fact]
    public void AOneShotEndsAndLeavesSilence()
    {
        var m = new SoftwareMixer(Rate);
        m.Play(1, Constant(1f, 5), 1f, 1f, false, AudioGroup.Sound);
        var o = Mix(m, 10);
        // Eight samples are the first four frames. The clip's fifth and last frame is left
        // unchecked, and from the sixth on the output must be exactly zero.
        Assert.All(o.Take(8), s => Assert.Equal(1f, s, 5));
        Assert.All(o.Skip(10), s => Assert.Equal(0f, s));
        Assert.Equal(0, m.voiceCount);
    }

    [Theory]
    [InlineData(1f, Rate, 100)]
    [InlineData(2f, Rate, 50)]
    [InlineData(0.5f, Rate, 200)]
    [InlineData(1f, Rate / 2, 200)]
    public void PitchAndSampleRateChangeHowLongAClipLasts(float pitch, int clipRate, int expectedFrames)
    {
        var m = new SoftwareMixer(Rate);
        m.Play(1, new AudioClip("c", Enumerable.Repeat(1f, 100).ToArray(), 1, clipRate), 1f, pitch, false, AudioGroup.Sound);
        var o = Mix(m, 400);
        // The clip is a constant 1, so nonzero frames measure its length: 100 samples / pitch *
        // Rate / clipRate. At half the rate that is 200 frames, give or take one at the end.
        int sounding = Enumerable.Range(0, 400).Count(f => o[f * 2] != 0f);
        Assert.InRange(sounding, expectedFrames - 1, expectedFrames + 1);
    }

    [Fact]
    public void ResamplingInterpolatesBetweenSamples()
    {
        var m = new SoftwareMixer(Rate);
        // At half the mixer's rate the clip advances half a sample per frame, so odd frames fall
        // midway between two samples.
        m.Play(1, new AudioClip("ramp", new[] { 0f, 1f, 0f, -1f }, 1, Rate / 2), 1f, 1f, false, AudioGroup.Sound);
        var o = Mix(m, 6);
        Assert.Equal(new[] { 0f, 0.5f, 1f, 0.5f, 0f, -0.5f }, Enumerable.Range(0, 6).Select(f => MathF.Round(o[f * 2], 4)));
    }

    [Fact]
    public void ALoopRunsAcrossItsSeamWithoutAJump()
    {
        // 10 whole cycles of a cosine, starting at its peak: the seam continues the wave, so no step is larger than inside the clip.
        int n = 200;
        var s = Enumerable.Range(0, n).Select(i => MathF.Cos(2 * MathF.PI * 10 * i / n)).ToArray();
        var m = new SoftwareMixer(Rate);
        // Pitch 0.73 makes the read position miss whole samples at the seam. 2000 frames cover
        // 1460 samples, which crosses the seam of the 200-sample clip seven times.
        m.Play(1, Mono(s), 1f, 0.73f, true, AudioGroup.Music);
        var o = Mix(m, 2000);
        // The steepest slope of the cosine, about 0.314 per sample, times the pitch gives 0.229
        // per frame, and five percent is added for tolerance.
        float maxStep = 2 * MathF.PI * 10 / n * 0.73f * 1.05f;
        for (int f = 1; f < 2000; f++) Assert.True(MathF.Abs(o[f * 2] - o[f * 2 - 2]) <= maxStep, $"jump at frame {f}");
        Assert.Equal(1, m.voiceCount);
    }

    [Fact]
    public void StopVolumeMuteAndNoDeviceAreHonoured()
    {
        var m = new SoftwareMixer(Rate);
        m.Play(1, Constant(1f, 100), 1f, 1f, true, AudioGroup.Sound);
        m.Play(2, Constant(1f, 100), 1f, 1f, true, AudioGroup.Sound);
        m.Stop(2);
        m.SetVoiceVolume(1, 0.25f);
        // Exactly 0.25 also proves that voice 2 is gone, since it was playing at full volume.
        Assert.Equal(0.25f, Mix(m, 1)[0], 5);
        m.muted = true;
        Assert.All(Mix(m, 4), s => Assert.Equal(0f, s));

        var silent = new SoftwareMixer(Rate) { available = false };
        silent.Play(1, Constant(1f, 100), 1f, 1f, true, AudioGroup.Sound);
        // Without a device Play adds no voice, so even a looping clip leaves nothing behind.
        Assert.Equal(0, silent.voiceCount);
    }
}
