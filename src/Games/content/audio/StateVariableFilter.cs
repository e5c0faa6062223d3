namespace Zekt.Games.Content.Audio;

/// <summary>Chamberlin state-variable filter: low, band and high outputs from one update.</summary>
internal struct StateVariableFilter
{
    float low, band;
    float f, q;

    /// <param name="resonance">0 is gentle, towards 1 rings.</param>
    public StateVariableFilter(float cutoff, float resonance)
    {
        low = band = 0f;
        f = q = 0f;
        Tune(cutoff, resonance);
    }

    /// <summary>Retunes without clearing the state, for sweeps.</summary>
    public void Tune(float cutoff, float resonance)
    {
        // The structure is stable only well below a sixth of the sample rate.
        float c = Math.Clamp(cutoff, 10f, SynthMath.SampleRate / 6.5f);
        f = 2f * SynthMath.SinTurns(c / (2f * SynthMath.SampleRate));
        q = 2f - 1.9f * Math.Clamp(resonance, 0f, 1f);
    }

    public float Low(float x) { Step(x); return low; }
    public float Band(float x) { Step(x); return band; }
    public float High(float x) => Step(x);

    float Step(float x)
    {
        low += f * band;
        float high = x - low - q * band;
        band += f * high;
        return high;
    }
}
