using Zekt.Games.PixelBattle;

namespace Zekt.Games.HiddenObject;

/// <summary>The SKUV badge on the ZEKT title.</summary>
public sealed class SkuvTitleBadge : TitleBadge
{
    protected override void launch() => LaunchSKUV.loadSKUV();
}
