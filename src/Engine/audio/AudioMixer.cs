namespace Zekt.Engine;

/// <summary>The master mixer with the exposed parameters "MusicVolume" and "SoundVolume", in decibels.</summary>
public sealed class AudioMixer
{
    public const string MusicVolume = "MusicVolume", SoundVolume = "SoundVolume";

    readonly Dictionary<string, float> values = new() { [MusicVolume] = 0f, [SoundVolume] = 0f };

    /// <summary>The mixer of the current context.</summary>
    public static AudioMixer master => EngineContext.Current.State<AudioMixer>();

    public bool SetFloat(string name, float decibels)
    {
        if (!values.ContainsKey(name)) return false;
        if (float.IsNaN(decibels)) decibels = -80f;
        values[name] = Math.Clamp(decibels, -80f, 20f);
        EngineContext.Current.host?.audio?.SetGroupGain(name == MusicVolume ? AudioGroup.Music : AudioGroup.Sound, Gain(values[name]));
        return true;
    }

    public bool GetFloat(string name, out float decibels) => values.TryGetValue(name, out decibels);

    /// <summary>Linear gain of a group; -80 dB and below is silence.</summary>
    public float GroupGain(AudioGroup g) => Gain(values[g == AudioGroup.Music ? MusicVolume : SoundVolume]);

    /// <summary>
    /// Whether what plays in the group can be heard now: the host has a sound device that is not muted
    /// and the group's volume is above silence. Work made only to be heard can wait until it is.
    /// </summary>
    public bool IsHeard(AudioGroup g) => EngineContext.Current.host?.audio is { audible: true } && GroupGain(g) > 0f;

    public static float Gain(float decibels) => decibels <= -80f ? 0f : MathF.Pow(10f, decibels / 20f);
}
