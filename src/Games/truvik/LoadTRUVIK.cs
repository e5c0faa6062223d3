using Zekt.Games.Hub;
using Zekt.Games.Tables;

namespace Zekt.Games.Truvik;

/// <summary>A control that loads the TRUVIK board: a new background for the picture in progress.</summary>
public sealed class LoadTRUVIK : MonoBehaviour
{
    public void loadTRUVIK() => BonusLaunch.Load(TruvikTable.BoardScene, "TRUVIK");
}
