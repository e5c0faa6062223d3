/*
 * Renders a blast one frame at a time into a mono mix, with the red flag choosing its pitches,
 * filter range, decay times and length. Each frame sums a falling sine, noise through a closing
 * filter and a low rumble made from the same noise, then adds crackle for red. Phase, filters and
 * random source carry state between frames, so frames must be computed in order.
 */
namespace Zekt.Games.Content.Audio;

/// <summary>
/// Bomb blasts: a falling sine thump under noise whose filter closes as the blast dies away.
/// The red bomb is sharper and crackles; the black one is deeper and rumbles longer.
/// </summary>
internal static class BombSound
{
    public static AudioClip Make(bool red)
    {
        var rng = new RandomSource(red ? 0xB0B1 : 0xB0B2);
        float seconds = red ? 1.3f : 1.7f;
        var mix = new MonoMix(seconds);
        int frames = mix.Samples.Length;
        float from = red ? 170f : 95f, to = red ? 55f : 32f;
        float noiseFrom = red ? 5000f : 2200f, noiseTo = red ? 250f : 120f;
        var noiseFilter = new StateVariableFilter(noiseFrom, 0.15f);
        var rumble = new OnePole(90f);
        var crackleTone = new StateVariableFilter(2500f, 0.6f);
        float phase = 0f;
        for (int i = 0; i < frames; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            float attack = Math.Min(1f, t / 0.003f);
            float freq = to + (from - to) * SynthMath.Decay(t, 0.06f);
            // Adding up a phase in turns keeps the sine continuous while its pitch falls; dropping
            // whole turns keeps the float small and precise.
            phase += freq / SynthMath.SampleRate;
            phase -= MathF.Floor(phase);
            float thump = SynthMath.SinTurns(phase) * SynthMath.Decay(t, red ? 0.12f : 0.2f);
            if ((i & 31) == 0) noiseFilter.Tune(noiseTo + (noiseFrom - noiseTo) * SynthMath.Decay(t, 0.08f), 0.15f);
            float noise = rng.Range(-1f, 1f);
            float blast = noiseFilter.Low(noise) * SynthMath.Decay(t, red ? 0.1f : 0.16f) * 1.3f;
            float tail = rumble.Low(noise) * SynthMath.Decay(t, 0.35f) * 2.5f;
            float crackle = 0f;
            // Random single-sample impulses, at most about 0.4% of frames, that thin out with
            // time. The band filter still runs on the zeros between them, so each one rings on.
            if (red && rng.Value() < 0.004f * SynthMath.Decay(t, 0.3f)) crackle = rng.Range(-1f, 1f) * 6f;
            crackle = crackleTone.Band(crackle) * 0.6f;
            mix.Samples[i] = SynthMath.SoftClip(((thump * 1.1f + blast + tail) * attack + crackle) * 1.6f);
        }
        return mix.Finish(red ? "Red bomb" : "Black bomb", 0.95f);
    }
}
