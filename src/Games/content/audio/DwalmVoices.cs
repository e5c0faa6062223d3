namespace Zekt.Games.Content.Audio;

/// <summary>Vusk's voice: the grunt of each pull on the rope, and his scream as the last tower throws him at the sun.</summary>
internal static class DwalmVoices
{
    /// <summary>The rope creaking on the beam under a short effort grunt, 0.4 s; it plays at every pull.</summary>
    public static AudioClip Pull()
    {
        var rng = new RandomSource(0x9011);
        var mix = new MonoMix(0.4f);
        mix.Add(Creak.Make(rng, 0.34f, share => 120f + 160f * share, 680f), 0f, 1.2f);
        const float grunt = 0.24f;
        mix.Add(FormantVoice.Speak(rng, grunt, t => 135f - 40f * t / grunt,
            t => Math.Min(1f, t / 0.02f) * SynthMath.Decay(t, 0.07f), FormantVoice.Uh, 0.35f, _ => 1f), 0.05f, 0.6f);
        return mix.Finish("DWALM pull", 0.7f);
    }

    /// <summary>
    /// A long cartoon "aaaaah", 3 s: it jumps up into a shriek, then falls away in pitch and loudness
    /// and grows dull with distance as Vusk flies off towards the sun.
    /// </summary>
    public static AudioClip Scream()
    {
        var rng = new RandomSource(0x5C3E);
        const float seconds = 3f, peakAt = 0.15f;
        var voice = FormantVoice.Speak(rng, seconds,
            t => t < peakAt ? 480f + 220f * t / peakAt : 700f * SynthMath.Exp2(-(t - peakAt) / 1.45f),
            t => Math.Min(1f, t / 0.04f) * (t < 0.6f ? 1f : SynthMath.Decay(t - 0.6f, 0.55f)),
            FormantVoice.Ah, 0.15f, t => 1f + 0.15f * SynthMath.Decay(t, 0.5f));
        // Air takes the highs of a voice going far away.
        var distance = new StateVariableFilter(9000f, 0f);
        for (int i = 0; i < voice.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            if ((i & 31) == 0) distance.Tune(1500f + 7500f * SynthMath.Decay(t, 0.8f), 0f);
            voice[i] = distance.Low(voice[i]);
        }
        var mix = new MonoMix(seconds);
        mix.Add(voice, 0f, 1f);
        return mix.Finish("DWALM scream", 0.7f);
    }
}
