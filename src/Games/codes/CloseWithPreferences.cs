using Zekt.Games.Hub;
using Zekt.Games.Kit;

namespace Zekt.Games.Codes;

/// <summary>
/// The code panel opens over the options panel "PanelPrefs"; when that one is closed (its toggle
/// off), the code panel closes with it, so no panel stays open over a running board.
/// </summary>
public sealed class CloseWithPreferences : MonoBehaviour
{
    public override void Update()
    {
        var preferences = transform.parent != null ? transform.parent.Find(PanelLookup.PanelPrefsName) : null;
        if (preferences != null && !preferences.gameObject.activeSelf) gameObject.SetActive(false);
    }
}
