namespace Zekt.Games.Content.Audio;

/// <summary>A fixed-length mono buffer for one-shot sounds: notes are added, then the result finished.</summary>
internal sealed class MonoMix
{
    public readonly float[] Samples;
    /// <summary>Where the notes added into this mix are synthesised first, one after the other.</summary>
    public readonly NoteBuffer notes = new();

    public MonoMix(float seconds) => Samples = new float[SynthMath.Frames(seconds)];

    public void Add(ReadOnlySpan<float> mono, float atSeconds, float gain)
    {
        int start = SynthMath.Frames(atSeconds);
        int count = Math.Min(mono.Length, Samples.Length - start);
        for (int i = 0; i < count; i++) Samples[start + i] += mono[i] * gain;
    }

    /// <summary>Normalises to <paramref name="peak"/> and fades the last sixth out, so a cut tail never clicks.</summary>
    public AudioClip Finish(string name, float peak)
    {
        Levels.Normalize(Samples, peak);
        Levels.FadeOut(Samples, 1, Samples.Length / 6);
        return new AudioClip(name, Samples, 1, SynthMath.SampleRate);
    }
}
