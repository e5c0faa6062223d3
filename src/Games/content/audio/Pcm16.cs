namespace Zekt.Games.Content.Audio;

/// <summary>
/// 16-bit samples, as the WAV export writes them and the track cache keeps them. A finished track is
/// rounded to these steps, so a track read back from the cache is the rendered one bit for bit.
/// </summary>
internal static class Pcm16
{
    const float Scale = 32767f;

    public static short Encode(float sample) => (short)Math.Round(Math.Clamp(sample, -1f, 1f) * Scale);

    public static float Decode(short sample) => sample / Scale;

    /// <summary>Rounds every sample in place to the nearest 16-bit step (far below hearing at music levels).</summary>
    public static void Round(float[] samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = Decode(Encode(samples[i]));
    }
}
