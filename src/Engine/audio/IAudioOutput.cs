namespace Zekt.Engine;

/// <summary>The host's sound device. Voices are numbered by the engine.</summary>
public interface IAudioOutput
{
    /// <summary>False when there is no device: everything still works, silently.</summary>
    bool available { get; }
    /// <summary>False when nothing it plays can be heard: no device, or the output is muted.</summary>
    bool audible { get; }
    void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, AudioGroup group);
    void Stop(int voice);
    void SetVoiceVolume(int voice, float volume);
    /// <summary>Linear gain of a group (1 = 0 dB).</summary>
    void SetGroupGain(AudioGroup group, float gain);
}
