/*
 * Reads both stored percents once at start and passes them to the mixer, without writing anything
 * back.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Hub;

/// <summary>Applies the stored volumes in scenes that have no volume sliders.</summary>
public sealed class LoadSoundsVol : MonoBehaviour
{
    public AudioMixer masterMixer;
    public int musicVolume = 100;
    public int soundVolume = 100;

    public override void Start()
    {
        musicVolume = StoredValue.intOr(SettingsTable.musicVolume, musicVolume);
        // A stored 50 becomes 0.5, about -6 dB; with no masterMixer set, Volume.Apply uses
        // AudioMixer.master.
        Volume.Apply(masterMixer, AudioMixer.MusicVolume, Volume.FromPercent(musicVolume));
        soundVolume = StoredValue.intOr(SettingsTable.soundVolume, soundVolume);
        Volume.Apply(masterMixer, AudioMixer.SoundVolume, Volume.FromPercent(soundVolume));
    }
}
