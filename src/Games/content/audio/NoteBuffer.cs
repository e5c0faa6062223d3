namespace Zekt.Games.Content.Audio;

/// <summary>
/// The one buffer that the notes of a track or sound are synthesised into in turn, each added into the
/// mix before the next: no note allocates samples of its own. It grows to the longest note.
/// </summary>
internal sealed class NoteBuffer
{
    float[] samples = new float[SynthMath.SampleRate];

    /// <summary>The first <paramref name="frames"/> samples, for one note to fill; valid until the next call.</summary>
    public Span<float> Take(int frames)
    {
        if (samples.Length < frames) samples = new float[Math.Max(frames, samples.Length * 2)];
        return samples.AsSpan(0, frames);
    }
}
