namespace Zekt.Games.HiddenObject;

/// <summary>Three flags a tile of a board can carry; the board itself never reads them.</summary>
public sealed class TileStatus : MonoBehaviour
{
    public bool isSelected;
    public bool isOk;
    public bool isVisited;

    public bool IsSelected { get => isSelected; set => isSelected = value; }
    public bool IsOk { get => isOk; set => isOk = value; }
    public bool IsVisited { get => isVisited; set => isVisited = value; }

    public override void Start()
    {
        isSelected = false;
        isOk = false;
        isVisited = false;
    }
}
