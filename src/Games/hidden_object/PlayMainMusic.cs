using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;

namespace Zekt.Games.HiddenObject;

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
