/*
 * Loads the board scene named by SkuvTable through BonusLaunch, labelled "SKUV".
 */
using Zekt.Games.Hub;
using Zekt.Games.Tables;

namespace Zekt.Games.PixelBattle;

/// <summary>The hub's SKUV button.</summary>
public sealed class LaunchSKUV : MonoBehaviour
{
    public static void loadSKUV() => BonusLaunch.Load(SkuvTable.BoardScene, "SKUV");
}
