using Zekt.Games.HiddenObject;

namespace Zekt.Games.Hub;

/// <summary>Starts the ZEKT board music after the title's intro sound.</summary>
public sealed class PlayMainMusic : SceneMusicStarter
{
    public CreateBoard mainScript;

    public override void Start()
    {
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<CreateBoard>();
    }

    protected override void playControllerMusic() => mainScript?.playMusic();
}
