namespace Zekt.Games.Hub;

/// <summary>
/// On the settings panel: however it closes (its switch, escape, another panel), the code panel over
/// it closes too and its switch shows it closed.
/// </summary>
public sealed class ClosesWithPanel : MonoBehaviour
{
    public GameObject companion;
    public Toggle toggle;

    public override void OnDisable()
    {
        if (companion) companion.SetActive(false);
        if (toggle) toggle.SetIsOnWithoutNotify(false);
    }
}
