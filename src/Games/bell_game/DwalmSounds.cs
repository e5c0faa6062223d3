namespace Zekt.Games.BellGame;

/// <summary>The short sounds of DWALM's scene around the bell: steps, the lamp, the door, a level gained, a bell torn off.</summary>
public sealed class DwalmSounds : MonoBehaviour
{
    public AudioClip step, lightSwitch, doorOpen, doorClose, doorShatter, levelUp, bellBreak;

    /// <summary>Several sounds may overlap, so each plays on a voice of its own.</summary>
    readonly List<AudioSource> voices = new();

    public void play(AudioClip clip)
    {
        if (clip == null) return;
        var voice = voices.FirstOrDefault(v => !v.isPlaying);
        if (voice == null)
        {
            voice = gameObject.AddComponent<AudioSource>();
            voice.outputGroup = AudioGroup.Sound;
            voices.Add(voice);
        }
        voice.clip = clip;
        voice.Play();
    }
}
