using Zekt.Games.Boards;
using Zekt.Games.Kit;

namespace Zekt.Games.Hub;

/// <summary>Shows <see cref="child"/> when this object is tapped while the board plays.</summary>
public sealed class ActivateUsAndChild : MonoBehaviour
{
    public MainApp mainScript;
    public GameObject child;

    public override void Update()
    {
        if (mainScript != null && mainScript.gameIsInPause) return;
        var hit = Pointer.TappedCollider();
        if (hit != null && hit.gameObject == gameObject && child != null) child.SetActive(true);
    }
}
