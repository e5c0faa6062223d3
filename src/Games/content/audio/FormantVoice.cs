namespace Zekt.Games.Content.Audio;

/// <summary>
/// A synthetic voice: a buzzing glottis with a little breath, shaped by three vocal-tract resonances
/// (the formants that make a vowel), pitch and loudness following curves of their own.
/// </summary>
internal static class FormantVoice
{
    /// <summary>A vowel by its three formants, in hertz.</summary>
    public readonly record struct Vowel(float First, float Second, float Third);

    /// <summary>The open "a" of a shout.</summary>
    public static readonly Vowel Ah = new(800f, 1250f, 2700f);
    /// <summary>The closed neutral vowel of an effort, mouth barely open.</summary>
    public static readonly Vowel Uh = new(480f, 1300f, 2400f);

    /// <param name="pitch">Glottis frequency in hertz at time t.</param>
    /// <param name="loudness">Level at time t, 0 to 1.</param>
    /// <param name="breath">Share of noise in the source, more for a strained voice.</param>
    /// <param name="shift">Factor on the formants at time t (a stretched mouth raises them).</param>
    public static float[] Speak(RandomSource rng, float seconds, Func<float, float> pitch, Func<float, float> loudness, Vowel vowel, float breath, Func<float, float> shift)
    {
        var samples = new float[SynthMath.Frames(seconds)];
        var glottis = new Oscillator(pitch(0f));
        var first = new StateVariableFilter(vowel.First, 0.85f);
        var second = new StateVariableFilter(vowel.Second, 0.88f);
        var third = new StateVariableFilter(vowel.Third, 0.9f);
        float wobble = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            // Slow random drift of the pitch: no throat holds a note as a machine does.
            wobble += (rng.Range(-1f, 1f) - wobble) * 0.002f;
            glottis.Frequency = pitch(t) * (1f + 0.02f * wobble + 0.012f * SynthMath.SinTurns(t * 5.5f));
            float source = glottis.Saw() + rng.Range(-1f, 1f) * breath;
            if ((i & 31) == 0)
            {
                float k = shift(t);
                first.Tune(vowel.First * k, 0.85f);
                second.Tune(vowel.Second * k, 0.88f);
                third.Tune(vowel.Third * k, 0.9f);
            }
            float voiced = first.Band(source) + second.Band(source) * 0.6f + third.Band(source) * 0.35f;
            samples[i] = SynthMath.SoftClip(voiced * 0.8f) * loudness(t);
        }
        return samples;
    }
}
