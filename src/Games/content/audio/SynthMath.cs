namespace Zekt.Games.Content.Audio;

/// <summary>
/// The few transcendental functions the synthesis needs, built from additions and multiplications
/// only, so that every machine renders the same samples bit for bit.
/// </summary>
internal static class SynthMath
{
    public const int SampleRate = 44100;
    public const float TwoPi = 6.28318530717958647692f;

    /// <summary>Sine of a phase given in turns (1 = a full period).</summary>
    public static float SinTurns(float turns)
    {
        float t = turns - MathF.Floor(turns + 0.5f);
        if (t > 0.25f) t = 0.5f - t;
        else if (t < -0.25f) t = -0.5f - t;
        float z = t * TwoPi;
        float z2 = z * z;
        return z * (1f + z2 * (-1f / 6f + z2 * (1f / 120f + z2 * (-1f / 5040f + z2 * (1f / 362880f + z2 * (-1f / 39916800f))))));
    }

    /// <summary>2 raised to x, accurate to about 1e-7 relative.</summary>
    public static float Exp2(float x)
    {
        if (x < -126f) return 0f;
        if (x > 127f) x = 127f;
        float k = MathF.Floor(x);
        float f = x - k;
        const float ln2 = 0.693147180559945f;
        float y = f * ln2;
        float p = 1f + y * (1f + y * (0.5f + y * (1f / 6f + y * (1f / 24f + y * (1f / 120f + y * (1f / 720f + y * (1f / 5040f)))))));
        return p * BitConverter.Int32BitsToSingle(((int)k + 127) << 23);
    }

    /// <summary>Frequency in hertz of a MIDI note number (69 = A 440), fractional notes allowed.</summary>
    public static float NoteFrequency(float midi) => 440f * Exp2((midi - 69f) / 12f);

    /// <summary>Gain that halves every <paramref name="halfLife"/> seconds.</summary>
    public static float Decay(float seconds, float halfLife) => Exp2(-seconds / halfLife);

    /// <summary>Smooth saturation, odd and monotonic, close to tanh for |x| below 3.</summary>
    public static float SoftClip(float x)
    {
        if (x > 3f) return 1f;
        if (x < -3f) return -1f;
        float x2 = x * x;
        return x * (27f + x2) / (27f + 9f * x2);
    }

    public static int Frames(float seconds) => (int)(seconds * SampleRate + 0.5f);
}
