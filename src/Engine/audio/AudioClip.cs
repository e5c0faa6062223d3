/*
 * Holds sound samples with their channel count and rate, refusing values that would make the
 * derived frame count or length divide by zero.
 */
namespace Zekt.Engine;

/// <summary>PCM samples in [-1, 1], interleaved when there are two channels.</summary>
public sealed class AudioClip : Asset
{
    public float[] samples { get; }
    public int channels { get; }
    public int frequency { get; }

    public AudioClip(string name, float[] samples, int channels, int frequency)
    {
        if (channels is < 1 or > 2) throw new ArgumentException("A clip has one or two channels.");
        if (frequency <= 0) throw new ArgumentException("A clip needs a positive sample rate.");
        this.name = name;
        this.samples = samples;
        this.channels = channels;
        this.frequency = frequency;
    }

    /// <summary>
    /// A frame is one sample per channel: 88200 stereo samples are 44100 frames, which last one
    /// second at 44100 Hz.
    /// </summary>
    public int sampleFrames => samples.Length / channels;
    public float length => (float)sampleFrames / frequency;
}
