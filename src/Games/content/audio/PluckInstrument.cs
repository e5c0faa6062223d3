namespace Zekt.Games.Content.Audio;

/// <summary>
/// Karplus-Strong string: a burst of noise circulating in a delay line through a soft average.
/// <see cref="Brightness"/> near 1 keeps the ring, lower values damp it like a muted harp.
/// </summary>
internal sealed class PluckInstrument : IInstrument
{
    readonly int seed;
    readonly float brightness, sustain;

    /// <param name="sustain">Seconds for the string to fall by half.</param>
    public PluckInstrument(int seed, float brightness, float sustain)
    {
        this.seed = seed;
        this.brightness = brightness;
        this.sustain = sustain;
    }

    const int MaxStackLine = 4096;

    public Span<float> Play(NoteBuffer into, float midi, float seconds, float velocity, int variation = 0)
    {
        var rng = new RandomSource(seed + variation * 7919);
        float freq = SynthMath.NoteFrequency(midi);
        float period = SynthMath.SampleRate / freq;
        int length = Math.Max(2, (int)period);
        float frac = period - length;
        // The string is short (a period of the note), so it lives on the stack.
        Span<float> line = length < MaxStackLine ? stackalloc float[length + 1] : new float[length + 1];
        // A two-pole low-pass on the burst: the pick sounds soft rather than like a tick.
        var tone = new StateVariableFilter(freq * (2f + 5f * velocity), 0f);
        for (int i = 0; i < line.Length; i++) line[i] = tone.Low(rng.Range(-1f, 1f)) * 1.5f;
        float ring = seconds + sustain * 4f;
        var output = into.Take(SynthMath.Frames(ring));
        // Per-period loss chosen so the string halves in `sustain` seconds.
        float loss = SynthMath.Exp2(-1f / (sustain * freq));
        float damp = 1f / SynthMath.SampleRate / 0.04f;
        float held = 1f;
        int pos = 0;
        float previous = 0f;
        for (int i = 0; i < output.Length; i++)
        {
            int next = pos + 1 == line.Length ? 0 : pos + 1;
            float a = line[pos], b = line[next];
            // Fractional read keeps the tuning exact for high notes.
            float sample = a + (b - a) * frac;
            float smoothed = brightness * sample + (1f - brightness) * previous;
            previous = sample;
            line[pos] = smoothed * loss;
            pos = next;
            if (i * (1f / SynthMath.SampleRate) > seconds) held = Math.Max(0f, held - damp * 0.25f);
            float attack = Math.Min(1f, i / 120f);
            output[i] = sample * velocity * held * attack;
        }
        return output;
    }
}
