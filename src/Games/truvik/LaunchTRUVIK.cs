/*
 * Loads the TRUVIK board through BonusLaunch; the badge's launch and the instance method both go
 * through the static loadGame.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Tables;

namespace Zekt.Games.Truvik;

/// <summary>The TRUVIK badge on the ZEKT title.</summary>
public sealed class LaunchTRUVIK : TitleBadge
{
    protected override void launch() => loadGame();

    public static void loadGame() => BonusLaunch.Load(TruvikTable.BoardScene, "TRUVIK");

    public void loadGameNonStatic() => loadGame();
}
