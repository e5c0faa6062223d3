using Zekt.Games.HiddenObject;

namespace Zekt.Games.HiddenObject;

/// <summary>Shows an object only while the board shows its title, so it never covers the picture in play.</summary>
public sealed class TitleOnly : MonoBehaviour
{
    public GameObject target;
    public HiddenObjectBoard board;

    public override void Start() => board = GameObject.FindWithTag("MainCamera")?.GetComponent<HiddenObjectBoard>();

    public override void Update()
    {
        if (board == null || target == null) return;
        bool inTitle = board.InTitle;
        if (target.activeSelf != inTitle) target.SetActive(inTitle);
    }
}
