namespace Zekt.Games.Content.Audio;

/// <summary>Things breaking: the sharp crack of a split and the pieces that tumble after it.</summary>
internal static class Debris
{
    /// <summary>A split: a few snaps of bright noise within a few milliseconds, over a short body.</summary>
    public static float[] Crack(RandomSource rng, float centre)
    {
        var samples = new float[SynthMath.Frames(0.12f)];
        var band = new StateVariableFilter(centre, 0.3f);
        var body = new StateVariableFilter(centre * 0.25f, 0.6f);
        float[] snaps = { 0f, rng.Range(0.004f, 0.01f), rng.Range(0.012f, 0.025f) };
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            float env = 0f;
            foreach (float at in snaps) if (t >= at) env += SynthMath.Decay(t - at, 0.006f);
            float noise = rng.Range(-1f, 1f);
            samples[i] = (band.Band(noise) * 1.4f + body.Band(noise) * 0.8f) * env * Math.Min(1f, i / 8f);
        }
        return samples;
    }

    /// <summary>
    /// <paramref name="pieces"/> falling pieces from <paramref name="from"/> seconds on, ever fewer and
    /// softer: each a knock ringing up to <paramref name="octaves"/> above <paramref name="lowHz"/>,
    /// a higher <paramref name="ring"/> (0 to 1) for glass or metal than for wood.
    /// </summary>
    public static void Scatter(MonoMix mix, RandomSource rng, float from, float seconds, int pieces, float lowHz, float octaves, float ring, float level)
    {
        for (int p = 0; p < pieces; p++)
        {
            // Squared: most pieces land early, the last ones roll on alone.
            float share = rng.Value();
            float at = from + seconds * share * share;
            float freq = lowHz * SynthMath.Exp2(octaves * rng.Value());
            mix.Add(Knock(rng, freq, ring), at, level * rng.Range(0.3f, 1f) * (1f - 0.7f * share));
        }
    }

    static float[] Knock(RandomSource rng, float freq, float ring)
    {
        float halfLife = 0.004f + 0.05f * ring * ring;
        var samples = new float[SynthMath.Frames(halfLife * 8f + 0.01f)];
        var tone = new StateVariableFilter(freq, 0.6f + 0.39f * ring);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            float burst = rng.Range(-1f, 1f) * SynthMath.Decay(t, 0.002f);
            samples[i] = tone.Band(burst) * SynthMath.Decay(t, halfLife) * Math.Min(1f, i / 8f);
        }
        return Levels.Normalize(samples, 1f);
    }
}
