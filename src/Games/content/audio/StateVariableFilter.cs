namespace Zekt.Games.Content.Audio;

/// <summary>
/// Trapezoidal state-variable filter (low, band and high outputs from one update). Unlike the
/// classic digital form it stays stable at any cutoff below half the sample rate and under sweeps.
/// </summary>
internal struct StateVariableFilter
{
    float ic1, ic2;
    float a1, a2, a3, k;

    /// <param name="resonance">0 is gentle, towards 1 rings.</param>
    public StateVariableFilter(float cutoff, float resonance)
    {
        ic1 = ic2 = 0f;
        a1 = a2 = a3 = k = 0f;
        Tune(cutoff, resonance);
    }

    /// <summary>Retunes without clearing the state, for sweeps.</summary>
    public void Tune(float cutoff, float resonance)
    {
        float half = Math.Clamp(cutoff, 10f, SynthMath.SampleRate * 0.45f) / SynthMath.SampleRate * 0.5f;
        // tan(pi * cutoff / rate), from the deterministic sine.
        float g = SynthMath.SinTurns(half) / SynthMath.SinTurns(half + 0.25f);
        k = 2f - 1.9f * Math.Clamp(resonance, 0f, 1f);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Low(float x) { Step(x, out float low, out _); return low; }
    public float Band(float x) { Step(x, out _, out float band); return band; }
    public float High(float x) { Step(x, out float low, out float band); return x - k * band - low; }

    void Step(float x, out float low, out float band)
    {
        float v3 = x - ic2;
        band = a1 * ic1 + a2 * v3;
        low = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * band - ic1;
        ic2 = 2f * low - ic2;
    }
}
