/*
 * Checks the volume path from slider to stored percent to mixer decibels, and back again after a
 * restart. BuildSliders wires two sliders to the component as a scene would, and Db reads the
 * mixer's result. The remaining tests start scenes without sliders on stored values, which must be
 * in LocalSave before the scene starts.
 */
using Zekt.Games.Hub;
using Zekt.Games.Tests.OutroCredits;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.Hub;

public class VolumeTests
{
    [Theory]
    [InlineData(1f, 100, 0f)]
    [InlineData(0.5f, 50, -6.0206f)]
    [InlineData(0.25f, 25, -12.0412f)]
    [InlineData(0.1f, 10, -20f)]
    public void A_slider_value_gives_its_percent_and_decibels(float v, int percent, float db)
    {
        Assert.Equal(percent, Volume.ToPercent(v));
        // Decibels are 20 × log10(v), so 0.5 gives -6.02 and 0.1 gives -20. Zero is not among the
        // cases, as its logarithm is not finite.
        Assert.Equal(db, Volume.ToDecibels(v), 3);
        Assert.Equal(v, Volume.FromPercent(percent), 5);
    }

    static ChangeMusicSoundVolume BuildSliders()
    {
        var go = new GameObject("Volumes");
        var c = go.AddComponent<ChangeMusicSoundVolume>();
        // The sliders are assigned after AddComponent, so they are not there yet when the
        // component awakes. Building inside f.Boot has them in place before the first frame.
        c.musicSlider = new GameObject("Music").AddComponent<Slider>();
        c.soundSlider = new GameObject("Sound").AddComponent<Slider>();
        c.musicSlider.onValueChanged.AddListener(c.setMusicVolume);
        c.soundSlider.onValueChanged.AddListener(c.setSoundVolume);
        return c;
    }

    static float Db(string parameter)
    {
        AudioMixer.master.GetFloat(parameter, out float db);
        return db;
    }

    [Fact]
    public void Moving_the_sliders_stores_the_percent_and_sets_the_mixer_and_both_survive_a_restart()
    {
        string dir;
        using (var f = new GameFixture())
        {
            // The data folder outlives the first fixture and is handed to the second, which
            // imitates closing and reopening the game.
            dir = f.dataDir;
            ChangeMusicSoundVolume c = null;
            f.Boot(() => c = BuildSliders());
            f.Frames(1);
            c.musicSlider.value = 0.5f;
            c.soundSlider.value = 0f;
            Assert.Equal(50, LocalSave.GetInt("musicVolume"));
            Assert.Equal(0, LocalSave.GetInt("soundVolume"));
            Assert.Equal(-6.02f, Db(AudioMixer.MusicVolume), 2);
            // Silence is checked as a gain of 0, since it has no finite decibel value.
            Assert.Equal(0f, AudioMixer.master.GroupGain(AudioGroup.Sound));
        }
        using (var f = new GameFixture(dir))
        {
            ChangeMusicSoundVolume c = null;
            f.Boot(() => c = BuildSliders());
            f.Frames(1);
            // Nothing moves the sliders in this run, so 0.5 can come only from the stored 50.
            Assert.Equal(0.5f, c.musicSlider.value, 5);
            Assert.Equal(0f, c.soundSlider.value);
            Assert.Equal(50, c.musicVolume);
            Assert.Equal(-6.02f, Db(AudioMixer.MusicVolume), 2);
            Assert.Equal(0f, AudioMixer.master.GroupGain(AudioGroup.Sound));
        }
    }

    [Fact]
    public void The_outro_plays_at_the_stored_volumes()
    {
        using var f = new OutroFixture().WithKeys(("musicVolume", 0), ("soundVolume", 50));
        f.Start();
        Assert.Equal(0f, AudioMixer.master.GroupGain(AudioGroup.Music));
        Assert.Equal(-6.02f, Db(AudioMixer.SoundVolume), 2);
    }

    [Fact]
    public void Scenes_without_sliders_apply_the_stored_volumes_or_full_volume()
    {
        using var f = new GameFixture();
        LocalSave.SetInt("soundVolume", 25);
        f.Boot(() => new GameObject("Vol").AddComponent<LoadSoundsVol>());
        f.Frames(1);
        // No music volume was stored, so full volume, 0 dB, is expected; the stored 25 percent
        // gives 20 × log10(0.25) = -12.04.
        Assert.Equal(0f, Db(AudioMixer.MusicVolume), 3);
        Assert.Equal(-12.04f, Db(AudioMixer.SoundVolume), 2);
    }
}
