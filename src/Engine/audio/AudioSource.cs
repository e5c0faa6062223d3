namespace Zekt.Engine;

/// <summary>
/// Plays a clip. Without a sound device the source still reports <see cref="isPlaying"/> for the
/// clip's length, so logic that waits for a sound behaves the same everywhere.
/// </summary>
public sealed class AudioSource : Behaviour
{
    static int nextVoice;

    public AudioClip? clip { get; set; }
    public bool loop { get; set; }
    public bool playOnAwake { get; set; }
    public AudioGroup outputGroup { get; set; } = AudioGroup.Sound;
    public float pitch { get; set; } = 1f;

    float vol = 1f;
    public float volume
    {
        get => vol;
        set
        {
            vol = Math.Clamp(value, 0f, 1f);
            if (voice != 0) EngineContext.Current.host?.audio?.SetVoiceVolume(voice, vol);
        }
    }

    [NonCopied] int voice;
    [NonCopied] double startedAt = double.NaN;
    [NonCopied] AudioClip? playingClip;
    [NonCopied] bool playingLoop;
    [NonCopied] bool started;

    public bool isPlaying
    {
        get
        {
            if (double.IsNaN(startedAt) || playingClip == null || destroyed) return false;
            if (playingLoop) return true;
            return Now() - startedAt < playingClip.length / Math.Max(pitch, 0.01f);
        }
    }

    /// <summary>Playback position in seconds.</summary>
    public float time => double.IsNaN(startedAt) || playingClip == null ? 0f
        : (float)((Now() - startedAt) * pitch % Math.Max(playingClip.length, 1e-6));

    static double Now() => EngineContext.Current.clock.realtimeSinceStartup;

    /// <summary>Plays the clip from its start, stopping what this source played before.</summary>
    public void Play()
    {
        Stop();
        if (clip == null) return;
        voice = System.Threading.Interlocked.Increment(ref nextVoice);
        startedAt = Now();
        playingClip = clip;
        playingLoop = loop;
        EngineContext.Current.host?.audio?.Play(voice, clip, vol, pitch, loop, outputGroup);
    }

    /// <summary>Plays a clip once on top of whatever plays.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        if (oneShot == null) return;
        int v = System.Threading.Interlocked.Increment(ref nextVoice);
        EngineContext.Current.host?.audio?.Play(v, oneShot, vol * volumeScale, pitch, false, outputGroup);
    }

    public void Stop()
    {
        if (voice != 0) EngineContext.Current.host?.audio?.Stop(voice);
        voice = 0;
        startedAt = double.NaN;
        playingClip = null;
    }

    public override string ToString() => $"AudioSource({clip?.name})";

    internal void HandleEnable()
    {
        if (playOnAwake && !started && clip != null) { started = true; Play(); }
    }

    internal void HandleDestroy() => Stop();
}
