namespace Zekt.Games.Content.Audio;

/// <summary>The great breakages of DWALM: a bell torn from its tower, and the sun itself shattering.</summary>
internal static class DwalmBreaks
{
    /// <summary>
    /// A bell torn off, 2.1 s: the beam cracks, the iron gives, the bell clangs out of tune, lands
    /// with a dull ring and its splinters and bolts tumble after it.
    /// </summary>
    public static AudioClip BellBreak()
    {
        var rng = new RandomSource(0xBB);
        var mix = new MonoMix(2.1f);
        mix.Add(Debris.Crack(rng, 1500f), 0f, 1f);
        mix.Add(Debris.Crack(rng, 4200f), 0.03f, 0.7f);
        // A torn bell's partials stray far from their tuning, so it clangs rather than rings.
        mix.Add(DwalmBells.Ring(rng, 190f, 1.8f, 0.35f, 0.3f, 0.06f), 0.04f, 0.55f);
        const float lands = 0.9f;
        mix.Add(new DrumKit(0xBC, 0.6f).Hit(mix.notes, Drum.Kick, 1f), lands, 0.7f);
        mix.Add(DwalmBells.Ring(rng, 150f, 1.1f, 0.12f, -0.3f, 0.08f), lands, 0.4f);
        Debris.Scatter(mix, rng, 0.05f, 1.8f, 35, 300f, 2.6f, 0.3f, 0.5f);
        Debris.Scatter(mix, rng, 0.1f, 1.6f, 12, 1500f, 1.6f, 0.8f, 0.3f);
        return mix.Finish("DWALM bell break", 0.9f);
    }

    /// <summary>
    /// The sun shattering, 2.5 s: a rising rush, a deep boom under a blast of noise, a vast gong
    /// shimmering and shards of light raining down.
    /// </summary>
    public static AudioClip SunBreak()
    {
        var rng = new RandomSource(0x5011);
        const float seconds = 2.5f, burst = 0.25f;
        var mix = new MonoMix(seconds);
        var rush = new float[SynthMath.Frames(burst)];
        var rising = new StateVariableFilter(300f, 0.5f);
        for (int i = 0; i < rush.Length; i++)
        {
            float share = i / (float)rush.Length;
            if ((i & 31) == 0) rising.Tune(300f + 3000f * share * share, 0.5f);
            rush[i] = rising.Band(rng.Range(-1f, 1f)) * share * share;
        }
        mix.Add(rush, 0f, 2f);
        mix.Add(Blast(rng, seconds - burst), burst, 1f);
        mix.Add(DwalmBells.Ring(rng, 70f, seconds - burst, 0.6f, 0.2f, 0.03f), burst, 0.35f);
        Debris.Scatter(mix, rng, burst + 0.05f, 2f, 80, 2500f, 1.85f, 0.9f, 0.25f);
        return mix.Finish("DWALM sun break", 0.95f);
    }

    /// <summary>A sine falling from 120 to 28 Hz under noise whose filter closes as the blast dies.</summary>
    static float[] Blast(RandomSource rng, float seconds)
    {
        var samples = new float[SynthMath.Frames(seconds)];
        var roar = new StateVariableFilter(6000f, 0.1f);
        float phase = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            phase += (28f + 92f * SynthMath.Decay(t, 0.1f)) / SynthMath.SampleRate;
            phase -= MathF.Floor(phase);
            if ((i & 31) == 0) roar.Tune(150f + 5850f * SynthMath.Decay(t, 0.15f), 0.1f);
            float boom = SynthMath.SinTurns(phase) * SynthMath.Decay(t, 0.45f);
            float noise = roar.Low(rng.Range(-1f, 1f)) * SynthMath.Decay(t, 0.3f) * 1.5f;
            samples[i] = SynthMath.SoftClip((boom + noise) * Math.Min(1f, t / 0.003f) * 1.5f);
        }
        return samples;
    }
}
