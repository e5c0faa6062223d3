namespace Zekt.Games.Content.Audio;

/// <summary>
/// Synthesised percussion: pitched sine sweeps for kick and toms, filtered noise for the rest.
/// Each kit owns its noise source; a kit per hit makes hits independent of each other.
/// </summary>
internal sealed class DrumKit
{
    readonly RandomSource rng;
    readonly float tone;

    /// <param name="tone">Scales the drum pitches, 1 is neutral.</param>
    public DrumKit(int seed, float tone = 1f)
    {
        rng = new RandomSource(seed);
        this.tone = tone;
    }

    /// <summary>The hit's samples, written into the start of <paramref name="into"/>.</summary>
    public Span<float> Hit(NoteBuffer into, Drum drum, float velocity) => drum switch
    {
        Drum.Kick => Sweep(into, 0.6f, 150f * tone, 48f * tone, 0.035f, 0.12f, 0.08f, velocity),
        Drum.LowTom => Sweep(into, 0.65f, 160f * tone, 95f * tone, 0.08f, 0.14f, 0.02f, velocity),
        Drum.HighTom => Sweep(into, 0.55f, 240f * tone, 150f * tone, 0.08f, 0.11f, 0.02f, velocity),
        Drum.Snare => Snare(into, velocity),
        Drum.HiHat => Hiss(into, 0.15f, 0.018f, 7000f, velocity * 0.55f),
        Drum.OpenHat => Hiss(into, 1f, 0.11f, 6500f, velocity * 0.45f),
        Drum.Shaker => Shaker(into, velocity),
        Drum.Rim => Rim(into, velocity),
        Drum.Clap => Clap(into, velocity),
        _ => Tambourine(into, velocity),
    };

    /// <summary>A sine whose pitch falls from <paramref name="from"/> to <paramref name="to"/>, with a click of noise.</summary>
    Span<float> Sweep(NoteBuffer into, float length, float from, float to, float pitchHalfLife, float ampHalfLife, float click, float velocity)
    {
        var output = into.Take(SynthMath.Frames(length));
        float phase = 0f;
        var clickTone = new OnePole(3000f);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            float freq = to + (from - to) * SynthMath.Decay(t, pitchHalfLife);
            phase += freq / SynthMath.SampleRate;
            phase -= MathF.Floor(phase);
            float body = SynthMath.SinTurns(phase) * SynthMath.Decay(t, ampHalfLife);
            float noise = clickTone.Low(rng.Range(-1f, 1f)) * click * SynthMath.Decay(t, 0.004f);
            output[i] = (body + noise) * Fade(i, output.Length) * velocity;
        }
        return output;
    }

    Span<float> Snare(NoteBuffer into, float velocity)
    {
        var output = into.Take(SynthMath.Frames(0.3f));
        var band = new StateVariableFilter(3200f, 0.25f);
        float phase = 0f;
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            phase += (185f * tone + 40f * SynthMath.Decay(t, 0.01f)) / SynthMath.SampleRate;
            phase -= MathF.Floor(phase);
            float body = SynthMath.SinTurns(phase) * SynthMath.Decay(t, 0.035f) * 0.6f;
            float noise = band.Band(rng.Range(-1f, 1f)) * SynthMath.Decay(t, 0.045f) * 1.4f;
            output[i] = (body + noise) * Fade(i, output.Length) * velocity * 0.8f;
        }
        return output;
    }

    /// <summary>High-passed noise, the metal of the hi-hats.</summary>
    Span<float> Hiss(NoteBuffer into, float length, float halfLife, float cutoff, float velocity)
    {
        var output = into.Take(SynthMath.Frames(length));
        var filter = new StateVariableFilter(cutoff, 0.2f);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            output[i] = filter.High(rng.Range(-1f, 1f)) * SynthMath.Decay(t, halfLife) * Fade(i, output.Length) * velocity;
        }
        return output;
    }

    Span<float> Shaker(NoteBuffer into, float velocity)
    {
        var output = into.Take(SynthMath.Frames(0.12f));
        var filter = new StateVariableFilter(5500f, 0.3f);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            // A soft swell rather than a strike: beads settle after the shake.
            float env = Math.Min(1f, t / 0.02f) * SynthMath.Decay(t, 0.025f);
            output[i] = filter.Band(rng.Range(-1f, 1f)) * env * Fade(i, output.Length) * velocity * 0.6f;
        }
        return output;
    }

    Span<float> Rim(NoteBuffer into, float velocity)
    {
        var output = into.Take(SynthMath.Frames(0.08f));
        var filter = new StateVariableFilter(1800f, 0.7f);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            float x = SynthMath.SinTurns(t * 820f * tone) * 0.6f + rng.Range(-1f, 1f) * 0.4f;
            output[i] = filter.Band(x) * SynthMath.Decay(t, 0.009f) * Fade(i, output.Length) * velocity * 1.4f;
        }
        return output;
    }

    Span<float> Clap(NoteBuffer into, float velocity)
    {
        var output = into.Take(SynthMath.Frames(0.3f));
        var filter = new StateVariableFilter(1400f, 0.35f);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            // Three quick bursts and a tail, as several hands that do not meet at once.
            float burst = t < 0.03f ? SynthMath.Decay(t % 0.01f, 0.002f) : 0f;
            float env = burst + SynthMath.Decay(Math.Max(0f, t - 0.02f), 0.04f) * 0.7f;
            output[i] = filter.Band(rng.Range(-1f, 1f)) * env * Fade(i, output.Length) * velocity;
        }
        return output;
    }

    Span<float> Tambourine(NoteBuffer into, float velocity)
    {
        var output = into.Take(SynthMath.Frames(0.25f));
        var filter = new StateVariableFilter(7500f, 0.6f);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            float jingle = 0.6f + 0.4f * SynthMath.SinTurns(t * 38f);
            output[i] = filter.Band(rng.Range(-1f, 1f)) * jingle * SynthMath.Decay(t, 0.05f) * Fade(i, output.Length) * velocity * 0.7f;
        }
        return output;
    }

    /// <summary>A short ramp in and a long one out, so no hit starts with a jump or ends with a cut.</summary>
    static float Fade(int i, int length)
    {
        const int ramp = 32;
        if (i < ramp) return i / (float)ramp;
        int left = length - 1 - i, tail = length / 4;
        return left < tail ? left / (float)tail : 1f;
    }
}
