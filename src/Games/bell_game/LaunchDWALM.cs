using Zekt.Games.HiddenObject;

namespace Zekt.Games.BellGame;

/// <summary>The DWALM badge on the ZEKT title.</summary>
public sealed class LaunchDWALM : TitleBadge
{
    public const string nameOfDWALM = LoadDWALM.nameOfDWALM;

    protected override void launch() => LoadDWALM.load();
}
