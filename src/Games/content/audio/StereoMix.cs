namespace Zekt.Games.Content.Audio;

/// <summary>
/// An interleaved stereo buffer that mono notes are added into. A looping mix wraps what runs past
/// its end back onto its start, so ringing notes of the last bar sound over the first one and the
/// loop point is as smooth as any other sample.
/// </summary>
internal sealed class StereoMix
{
    public readonly float[] Samples;
    public readonly int Frames;
    /// <summary>Where the notes added into this mix are synthesised first, one after the other.</summary>
    public readonly NoteBuffer notes = new();
    readonly bool loops;

    public StereoMix(int frames, bool loops)
    {
        Frames = frames;
        Samples = new float[frames * 2];
        this.loops = loops;
    }

    /// <param name="pan">-1 left, 0 centre, 1 right (equal power).</param>
    public void Add(ReadOnlySpan<float> mono, int startFrame, float gain, float pan)
    {
        float angle = (Math.Clamp(pan, -1f, 1f) + 1f) * 0.125f;
        float left = gain * SynthMath.SinTurns(angle + 0.25f), right = gain * SynthMath.SinTurns(angle);
        int frame = Wrap(startFrame);
        for (int i = 0; i < mono.Length; i++)
        {
            if (frame >= Frames)
            {
                if (!loops) return;
                frame = 0;
            }
            Samples[frame * 2] += mono[i] * left;
            Samples[frame * 2 + 1] += mono[i] * right;
            frame++;
        }
    }

    int Wrap(int frame)
    {
        if (!loops) return frame;
        frame %= Frames;
        return frame < 0 ? frame + Frames : frame;
    }

    public AudioClip ToClip(string name) => new(name, Samples, 2, SynthMath.SampleRate);
}
