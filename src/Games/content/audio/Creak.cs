namespace Zekt.Games.Content.Audio;

/// <summary>
/// Wood rubbing on wood or rope on a beam: a stick-slip train of tiny snaps, at a rate that wanders
/// as the force changes, each snap ringing two resonances of the wooden body. Slow snaps croak, fast
/// ones squeal.
/// </summary>
internal static class Creak
{
    /// <param name="rate">Snaps per second over the share of the sound already played, 0 to 1.</param>
    /// <param name="body">The lower of the two body resonances, in hertz; the other sits 2.3 times above.</param>
    public static float[] Make(RandomSource rng, float seconds, Func<float, float> rate, float body)
    {
        var samples = new float[SynthMath.Frames(seconds)];
        var low = new StateVariableFilter(body, 0.88f);
        var high = new StateVariableFilter(body * 2.3f, 0.85f);
        float phase = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float share = i / (float)samples.Length;
            phase += rate(share) * (1f + 0.15f * rng.Range(-1f, 1f)) / SynthMath.SampleRate;
            float snap = 0f;
            if (phase >= 1f)
            {
                phase -= MathF.Floor(phase);
                snap = rng.Range(0.6f, 1f);
            }
            float grit = rng.Range(-1f, 1f) * 0.02f;
            // A swell in and out, so the creak starts and stops as the wood takes and lets go.
            float swell = SynthMath.SinTurns(share * 0.5f);
            samples[i] = (low.Band(snap + grit) + high.Band(snap + grit) * 0.6f) * MathF.Sqrt(swell);
        }
        // Full scale, whatever the body: the resonances pass only a little of each snap.
        return Levels.Normalize(samples, 1f);
    }
}
