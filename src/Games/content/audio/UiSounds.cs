/*
 * Synthesises two short interface clips sample by sample into a mono mix, each call building its
 * own and finishing it at the same level argument, 0.6.
 */
namespace Zekt.Games.Content.Audio;

/// <summary>Interface feedback: a dry click for buttons and a rising two-tone blip for switches.</summary>
internal static class UiSounds
{
    public static AudioClip Click()
    {
        var rng = new RandomSource(0xC11C);
        var mix = new MonoMix(0.04f);
        var band = new StateVariableFilter(3200f, 0.5f);
        for (int i = 0; i < mix.Samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            // Ramps from 0 to 1 over the first 12 samples, so the click does not open with a hard
            // step.
            float attack = Math.Min(1f, i / 12f);
            float tick = band.Band(rng.Range(-1f, 1f)) * SynthMath.Decay(t, 0.0025f);
            float tone = SynthMath.SinTurns(t * 1900f) * SynthMath.Decay(t, 0.004f) * 0.5f;
            mix.Samples[i] = (tick + tone) * attack;
        }
        return mix.Finish("Click", 0.6f);
    }

    public static AudioClip Toggle()
    {
        var blip = new FmInstrument(1f, 0.6f, 0.03f, Envelope.Percussive(0.002f, 0.08f));
        var mix = new MonoMix(0.18f);
        mix.Add(blip.Play(mix.notes, 81, 0.04f, 0.8f), 0f, 1f);
        // Both notes render into mix.notes, so add each before playing the next; 88 is seven
        // semitones above 81, a fifth.
        mix.Add(blip.Play(mix.notes, 88, 0.06f, 1f), 0.055f, 1f);
        return mix.Finish("Toggle", 0.6f);
    }
}
