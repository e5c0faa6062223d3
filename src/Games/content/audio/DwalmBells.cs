namespace Zekt.Games.Content.Audio;

/// <summary>
/// DWALM's tower bells, rung as cast church bells ring: a clapper's strike, then inharmonic partials
/// in the ratios of a tuned bell, each a pair of close tones that beat, each fading at its own pace,
/// the hum last. Vusk 1's towers hang small bright bells, each group after deeper and grander ones,
/// and the final tower a huge one.
/// </summary>
internal static class DwalmBells
{
    /// <summary>Six towers for each of the four Vusks, then the final one.</summary>
    public const int Count = 25;

    /// <summary>Partials over the prime: hum, prime, minor-third tierce, quint, nominal, then the upper ones.</summary>
    static readonly float[] Ratios = { 0.5f, 1f, 1.2f, 1.5f, 2f, 2.5f, 2.67f, 3f, 4f };
    static readonly float[] Strengths = { 0.55f, 0.6f, 0.5f, 0.22f, 0.8f, 0.3f, 0.32f, 0.25f, 0.15f };

    /// <summary>Semitones under the group's highest prime, out of order so that neighbouring towers differ more.</summary>
    static readonly int[] Steps = { 0, 3, 1, 5, 2, 6 };

    /// <summary>Peak of a bell: it rings many times a minute over its own tail, so it stays under the other sounds.</summary>
    const float Peak = 0.7f;

    /// <summary>0 for the first, smallest bell, 1 for the final one.</summary>
    static float Size(int tower) => tower == Count - 1 ? 1f : (tower / 6 + tower % 6 / 6f) / 4f * 0.8f;

    /// <summary>The prime's frequency of a tower's bell, in hertz.</summary>
    public static float Prime(int tower) =>
        SynthMath.NoteFrequency(tower == Count - 1 ? 40 : 81 - 8 * (tower / 6) - Steps[tower % 6]);

    public static AudioClip Make(int tower)
    {
        var rng = new RandomSource(0xBE11 + tower * 131);
        float size = Size(tower);
        float seconds = 4f + 2f * size;
        var mix = new MonoMix(seconds);
        // Small bells sound their upper partials, big ones lean on the hum.
        float tilt = 0.5f - 1.1f * size;
        mix.Add(Ring(rng, Prime(tower), seconds, 0.42f + 0.25f * size, tilt, 0.006f), 0f, 1f);
        mix.Add(Strike(rng, 3200f - 1600f * size), 0f, 0.35f);
        return mix.Finish($"DWALM bell {tower}", Peak);
    }

    /// <summary>
    /// The partials of a struck bell on <paramref name="prime"/>. The prime's half-life is
    /// <paramref name="halfLife"/>, lower partials last longer and higher ones die sooner;
    /// <paramref name="tilt"/> lifts the upper partials above 0 and the lower ones under it, and
    /// <paramref name="spread"/> is how far each partial strays from its ideal ratio (a cracked bell strays far).
    /// </summary>
    public static float[] Ring(RandomSource rng, float prime, float seconds, float halfLife, float tilt, float spread)
    {
        var samples = new float[SynthMath.Frames(seconds)];
        foreach (var (ratio, strength) in Ratios.Zip(Strengths))
        {
            float freq = prime * ratio * (1f + rng.Range(-spread, spread));
            float level = strength * rng.Range(0.75f, 1.25f) * SynthMath.Exp2(tilt * (ratio - 1.5f));
            float life = halfLife / ratio;
            // Two tones a hertz or so apart: the slight asymmetry of a casting makes each partial beat.
            float beat = rng.Range(0.4f, 2.5f);
            AddPartial(samples, freq, level, life);
            AddPartial(samples, freq + beat, level * rng.Range(0.3f, 0.6f), life);
        }
        return samples;
    }

    static void AddPartial(float[] samples, float freq, float level, float halfLife)
    {
        if (freq >= SynthMath.SampleRate * 0.45f) return;
        float phase = 0f, inc = freq / SynthMath.SampleRate;
        float gain = level, fall = SynthMath.Exp2(-1f / (halfLife * SynthMath.SampleRate));
        const int attack = 60;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += SynthMath.SinTurns(phase) * gain * Math.Min(1f, i / (float)attack);
            phase += inc;
            phase -= MathF.Floor(phase);
            gain *= fall;
        }
    }

    /// <summary>The clapper's hit: a few milliseconds of bright noise around <paramref name="centre"/>.</summary>
    static float[] Strike(RandomSource rng, float centre)
    {
        var samples = new float[SynthMath.Frames(0.06f)];
        var band = new StateVariableFilter(centre, 0.5f);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            samples[i] = band.Band(rng.Range(-1f, 1f)) * Math.Min(1f, i / 16f) * SynthMath.Decay(t, 0.004f);
        }
        return samples;
    }
}
