namespace Zekt.Games.Content.Audio;

/// <summary>
/// Attack, decay, sustain, release. Attack is linear and never shorter than a millisecond, so no
/// note starts with a jump; decay and release fall exponentially.
/// </summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    const float MinAttack = 0.001f;

    /// <summary>Level at time t of a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t >= held) return HeldLevel(held) * SynthMath.Decay(t - held, Math.Max(Release, 1e-4f) * 0.25f);
        return HeldLevel(t);
    }

    float HeldLevel(float t)
    {
        float attack = Math.Max(Attack, MinAttack);
        if (t < attack) return t / attack;
        float d = t - attack;
        return Sustain + (1f - Sustain) * SynthMath.Decay(d, Math.Max(Decay, 1e-4f) * 0.25f);
    }

    /// <summary>Length after which the note is inaudible (below about -60 dB).</summary>
    public float Tail(float held) => held + Math.Max(Release, 1e-4f) * 2.5f;

    /// <summary>A one-shot: attack then free decay, as a struck or plucked sound.</summary>
    public static Envelope Percussive(float attack, float decay) => new(attack, decay, 0f, decay);
}
