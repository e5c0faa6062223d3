namespace Zekt.Games.Content.Audio;

/// <summary>DWALM's small sounds: Vusk's sandals on the stones, a lamp being lit, the chime of growing stronger.</summary>
internal static class DwalmSounds
{
    /// <summary>
    /// A sandal on stone, 0.15 s: the soft thud of the heel, then the slap of the sole and a little grit.
    /// Quiet, since it repeats at every step.
    /// </summary>
    public static AudioClip Step()
    {
        var rng = new RandomSource(0xD57E);
        var mix = new MonoMix(0.15f);
        var heel = new StateVariableFilter(240f, 0.4f);
        var sole = new StateVariableFilter(1900f, 0.3f);
        var grit = new StateVariableFilter(4500f, 0.2f);
        const float slapAt = 0.035f;
        for (int i = 0; i < mix.Samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            float noise = rng.Range(-1f, 1f);
            float thud = heel.Low(noise) * Math.Min(1f, t / 0.003f) * SynthMath.Decay(t, 0.014f) * 4f;
            float slap = t < slapAt ? 0f : sole.Band(noise) * SynthMath.Decay(t - slapAt, 0.006f) * 0.6f;
            float scuff = grit.Band(noise) * SynthMath.Decay(t, 0.02f) * 0.04f;
            mix.Samples[i] = thud + slap + scuff;
        }
        return mix.Finish("DWALM step", 0.45f);
    }

    /// <summary>A match struck and a lamp catching, 0.7 s: a rough scratch, then the flare settling into a flame.</summary>
    public static AudioClip LightSwitch()
    {
        var rng = new RandomSource(0x11A7);
        var mix = new MonoMix(0.7f);
        var scratch = new StateVariableFilter(3500f, 0.3f);
        var flame = new StateVariableFilter(2500f, 0.1f);
        const float scratchEnd = 0.09f, flareAt = 0.07f;
        float rough = 1f, flutter = 0f;
        for (int i = 0; i < mix.Samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            float noise = rng.Range(-1f, 1f);
            // The match head catches and skips on the strip every few milliseconds.
            if (i % 90 == 0) rough = rng.Range(0.2f, 1f);
            float strike = t < scratchEnd ? scratch.Band(noise) * rough * Math.Min(1f, t / 0.01f) * (1f - t / scratchEnd) : 0f;
            float burn = 0f;
            if (t >= flareAt)
            {
                float since = t - flareAt;
                if ((i & 31) == 0) flame.Tune(600f + 2200f * SynthMath.Decay(since, 0.08f), 0.1f);
                flutter += (rng.Range(-1f, 1f) - flutter) * 0.01f;
                float swell = Math.Min(1f, since / 0.025f) * (SynthMath.Decay(since, 0.1f) + 0.2f * SynthMath.Decay(since, 0.5f));
                burn = flame.Low(noise) * swell * (1f + 0.6f * flutter) * 1.6f;
            }
            mix.Samples[i] = strike + burn;
        }
        return mix.Finish("DWALM light", 0.6f);
    }

    /// <summary>A bright rising chime up a major chord, 0.9 s, for a Vusk who has grown stronger.</summary>
    public static AudioClip LevelUp()
    {
        var chime = new FmInstrument(2f, 1.2f, 0.1f, Envelope.Percussive(0.002f, 0.5f));
        var sparkle = new FmInstrument(3.5f, 1f, 0.1f, Envelope.Percussive(0.002f, 0.7f));
        var mix = new MonoMix(0.9f);
        int[] run = { 72, 76, 79, 84, 88 };
        for (int i = 0; i < run.Length; i++)
            mix.Add(chime.Play(mix.notes, run[i], i == run.Length - 1 ? 0.3f : 0.06f, 0.7f + 0.06f * i), i * 0.06f, 1f);
        mix.Add(sparkle.Play(mix.notes, 96, 0.1f, 0.8f), 0.24f, 0.5f);
        return mix.Finish("DWALM level up", 0.8f);
    }
}
