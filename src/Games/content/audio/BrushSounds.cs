namespace Zekt.Games.Content.Audio;

/// <summary>
/// SKUV's brush: a soft tick for a painted stroke and a short rising whoosh, the tick as if played
/// backwards, for an erased one. Both stay quiet and free of sharp edges, since they repeat every
/// few frames while the mouse moves.
/// </summary>
internal static class BrushSounds
{
    /// <summary>Well under the click's level: many of these a second must not tire the ear.</summary>
    public const float Peak = 0.4f;

    /// <summary>60 ms: bristles on paper around 2 kHz, a quick swell and a fall, over a faint low body.</summary>
    public static AudioClip Paint() => Stroke("SKUV paint", 0x5C0B, 0.06f, 0.25f,
        t => Math.Min(1f, t / 0.005f) * SynthMath.Decay(Math.Max(0f, t - 0.005f), 0.01f),
        share => 2600f - 900f * share);

    /// <summary>65 ms: a swell that rises while its tone brightens, then a quick fall.</summary>
    public static AudioClip Erase() => Stroke("SKUV erase", 0xE4A5, 0.065f, 0f, t =>
    {
        const float rise = 0.045f;
        return t < rise ? t * t / (rise * rise) : SynthMath.Decay(t - rise, 0.005f);
    }, share => 900f + 3200f * share);

    /// <summary>Band-passed noise under <paramref name="level"/>, its centre following <paramref name="centre"/> over the sound's share of time.</summary>
    static AudioClip Stroke(string name, int seed, float seconds, float body, Func<float, float> level, Func<float, float> centre)
    {
        var rng = new RandomSource(seed);
        var mix = new MonoMix(seconds);
        var band = new StateVariableFilter(centre(0f), 0.35f);
        // Takes the fizz off the top, so the noise sounds like a brush and not like static.
        var soften = new OnePole(6000f);
        for (int i = 0; i < mix.Samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            if ((i & 15) == 0) band.Tune(centre(t / seconds), 0.35f);
            float hiss = band.Band(soften.Low(rng.Range(-1f, 1f)));
            float thud = body * SynthMath.SinTurns(t * 380f);
            mix.Samples[i] = (hiss + thud) * level(t);
        }
        return mix.Finish(name, Peak);
    }
}
