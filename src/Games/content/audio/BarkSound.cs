/*
 * Synthesizes two barks and mixes them into one clip. Both draw from one generator with a fixed
 * seed, so the order of the calls affects the noise in each.
 */
namespace Zekt.Games.Content.Audio;

/// <summary>
/// Two short barks: a buzzing throat tone whose pitch jumps up and falls, shaped by mouth
/// resonances, with breath noise and a little growl.
/// </summary>
internal static class BarkSound
{
    public static AudioClip Make()
    {
        var rng = new RandomSource(0xD06);
        var mix = new MonoMix(0.6f);
        mix.Add(Bark(rng, 1f, 1f), 0.01f, 1f);
        // The first bark ends at 0.01 + 0.26 = 0.27 s, leaving a gap of 0.03 s; this one ends at
        // 0.56 s, inside the 0.6 s mix.
        mix.Add(Bark(rng, 0.92f, 0.85f), 0.3f, 1f);
        return mix.Finish("Bark", 0.85f);
    }

    static float[] Bark(RandomSource rng, float pitch, float level)
    {
        var samples = new float[SynthMath.Frames(0.26f)];
        var throat = new Oscillator(0f);
        var first = new StateVariableFilter(750f, 0.7f);
        var second = new StateVariableFilter(1600f, 0.75f);
        var breath = new StateVariableFilter(2200f, 0.3f);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            // The pitch climbs for 15 ms while the decay already pulls it back towards 260 Hz
            // times pitch.
            float f0 = pitch * (260f + 340f * Math.Min(1f, t / 0.015f) * SynthMath.Decay(t, 0.06f));
            throat.Frequency = f0 * (1f + 0.04f * rng.Range(-1f, 1f));
            float buzz = throat.Saw();
            float noise = rng.Range(-1f, 1f);
            if ((i & 31) == 0) first.Tune(pitch * (600f + 500f * SynthMath.Decay(t, 0.05f)), 0.7f);
            float voiced = first.Band(buzz) * 1.2f + second.Band(buzz) * 0.7f;
            float env = Math.Min(1f, t / 0.008f) * SynthMath.Decay(t, 0.045f);
            samples[i] = SynthMath.SoftClip((voiced + breath.Band(noise) * 0.35f) * env * 2.5f) * level;
        }
        // Fades the last quarter so the bark doesn't end in a click.
        Levels.FadeOut(samples, 1, samples.Length / 4);
        return samples;
    }
}
