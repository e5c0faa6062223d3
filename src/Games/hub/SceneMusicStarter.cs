namespace Zekt.Games.Hub;

/// <summary>Starts the controller's music once, as soon as this object's intro sound is not playing.</summary>
public abstract class SceneMusicStarter : MonoBehaviour
{
    public bool mainMusicNotStarted = true;

    protected abstract void playControllerMusic();

    public override void Update()
    {
        if (!mainMusicNotStarted) return;
        var intro = GetComponent<AudioSource>();
        if (intro == null || intro.isPlaying) return;
        playControllerMusic();
        mainMusicNotStarted = false;
    }
}
