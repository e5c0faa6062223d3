namespace Zekt.Games.Content.Audio;

/// <summary>Peak measurement and normalisation of finished samples.</summary>
internal static class Levels
{
    /// <summary>-1 dBFS: full scale with a little room for the player's own mixing.</summary>
    public const float TrackPeak = 0.891f;

    public static float Peak(float[] samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>
    /// Brings a mix to a steady loudness: the level is raised towards <paramref name="targetRms"/>
    /// and the few peaks that would then pass full scale are rounded off by a soft saturation, then
    /// the whole is normalised to <see cref="TrackPeak"/>. Sample by sample, so loops stay seamless.
    /// </summary>
    public static void Master(float[] samples, float targetRms)
    {
        double sum = 0;
        foreach (float s in samples) sum += s * s;
        float rms = (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
        float peak = Peak(samples);
        if (rms <= 0f) return;
        float gain = Math.Min(targetRms / rms, MaxDrive / peak);
        for (int i = 0; i < samples.Length; i++) samples[i] = SynthMath.SoftClip(samples[i] * gain);
        Normalize(samples, TrackPeak);
    }

    /// <summary>How far past full scale the loudest peak may be pushed into the saturation.</summary>
    const float MaxDrive = 2f;

    /// <summary>Scales the samples in place so the loudest one reaches <paramref name="target"/>.</summary>
    public static float[] Normalize(float[] samples, float target)
    {
        float peak = Peak(samples);
        if (peak <= 0f) return samples;
        float gain = target / peak;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>Ramps the last <paramref name="frames"/> frames down to silence.</summary>
    public static void FadeOut(float[] samples, int channels, int frames)
    {
        int total = samples.Length / channels;
        frames = Math.Min(frames, total);
        for (int f = 0; f < frames; f++)
        {
            float gain = f / (float)frames;
            int frame = total - 1 - f;
            for (int c = 0; c < channels; c++) samples[frame * channels + c] *= gain;
        }
    }
}
