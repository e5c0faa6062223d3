namespace Zekt.Games.Hub;

/// <summary>Starts the outro's music after its intro sound; the outro controller is set by the scene.</summary>
public sealed class PlayMainMusicOutro : SceneMusicStarter
{
    public IPlaysMusic mainScript;

    protected override void playControllerMusic() => mainScript?.playMusic();
}
