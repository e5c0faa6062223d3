/*
 * At start the stored percents go to the sliders and the mixer, with the field values as
 * fallbacks. Later each setter turns a slider value from 0 to 1 into a percent, saves it and
 * updates the mixer. Both paths share the keys in SettingsTable.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Hub;

/// <summary>The music and sound sliders: they show the stored volumes and store each change at once.</summary>
public sealed class ChangeMusicSoundVolume : MonoBehaviour
{
    public AudioMixer masterMixer;
    public int musicVolume = 100;
    public int soundVolume = 100;
    public Slider musicSlider;
    public Slider soundSlider;

    public override void Start()
    {
        musicVolume = StoredValue.intOr(SettingsTable.musicVolume, musicVolume);
        Show(musicSlider, AudioMixer.MusicVolume, musicVolume);
        soundVolume = StoredValue.intOr(SettingsTable.soundVolume, soundVolume);
        Show(soundSlider, AudioMixer.SoundVolume, soundVolume);
    }

    void Show(Slider slider, string parameter, int percent)
    {
        float v = Volume.FromPercent(percent);
        if (slider != null)
        {
            // No change event is raised, so showing a stored volume does not save it again.
            slider.SetValueWithoutNotify(v);
            v = slider.value;
        }
        Volume.Apply(masterMixer, parameter, v);
    }

    public void setMusicVolume(float newVolume)
    {
        // The fraction is cut off: 0.426 is stored as 42, while the mixer still gets 0.426.
        musicVolume = Volume.ToPercent(newVolume);
        Store(SettingsTable.musicVolume, musicVolume);
        Volume.Apply(masterMixer, AudioMixer.MusicVolume, newVolume);
    }

    public void setSoundVolume(float newVolume)
    {
        soundVolume = Volume.ToPercent(newVolume);
        Store(SettingsTable.soundVolume, soundVolume);
        Volume.Apply(masterMixer, AudioMixer.SoundVolume, newVolume);
    }

    static void Store(string key, int percent)
    {
        LocalSave.SetInt(key, percent);
        LocalSave.Save();
    }
}
