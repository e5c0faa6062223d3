using Zekt.Games.Hub;

namespace Zekt.Games.PixelBattle;

/// <summary>Escape in SKUV: the same handling as on the boards, pausing the arena found on the camera.</summary>
public sealed class QuitBoardSKUV : QuitBoard
{
}
