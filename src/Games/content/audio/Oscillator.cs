namespace Zekt.Games.Content.Audio;

/// <summary>
/// A phase accumulator with band-limited saw and pulse shapes (polyBLEP), so high notes do not
/// fold back into harsh alias tones.
/// </summary>
internal struct Oscillator
{
    float phase, increment;

    public Oscillator(float frequency, float startPhase = 0f)
    {
        phase = startPhase - MathF.Floor(startPhase);
        increment = frequency / SynthMath.SampleRate;
    }

    public float Frequency
    {
        set => increment = value / SynthMath.SampleRate;
    }

    public float Sine()
    {
        float v = SynthMath.SinTurns(phase);
        Advance();
        return v;
    }

    public float Triangle()
    {
        float v = phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase;
        Advance();
        return v;
    }

    public float Saw()
    {
        float v = 2f * phase - 1f - Blep(phase);
        Advance();
        return v;
    }

    /// <param name="width">Share of the period spent high, 0.5 for a square. The output is centred on zero.</param>
    public float Pulse(float width)
    {
        float shifted = phase + 1f - width;
        shifted -= MathF.Floor(shifted);
        float v = (phase < width ? 1f : -1f) + Blep(phase) - Blep(shifted) + 1f - 2f * width;
        Advance();
        return v;
    }

    void Advance()
    {
        phase += increment;
        if (phase >= 1f) phase -= 1f;
    }

    float Blep(float t)
    {
        float dt = increment;
        if (t < dt) { t /= dt; return t + t - t * t - 1f; }
        if (t > 1f - dt) { t = (t - 1f) / dt; return t * t + t + t + 1f; }
        return 0f;
    }
}
