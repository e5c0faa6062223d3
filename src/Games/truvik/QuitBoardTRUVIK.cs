using Zekt.Games.Hub;

namespace Zekt.Games.Truvik;

/// <summary>Escape on the TRUVIK board: the same handling as on ZEKT's, pausing the TRUVIK board found on the camera.</summary>
public sealed class QuitBoardTRUVIK : QuitBoard
{
}
