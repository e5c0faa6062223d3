namespace Zekt.Engine;

/// <summary>Keeps at most one of its toggles on: the toggles name the group in their <c>group</c> field.</summary>
public class ToggleGroup : MonoBehaviour
{
    /// <summary>Whether clicking the toggle that is on turns it off, leaving none on.</summary>
    public bool allowSwitchOff;

    public IEnumerable<Toggle> ActiveToggles() =>
        gameObject.world.ComponentsOf<Toggle>().Where(t => !t.destroyed && t.group == this && t.isOn).ToArray();

    public bool AnyTogglesOn() => ActiveToggles().Any();

    internal void NotifyOn(Toggle turnedOn, bool notify)
    {
        foreach (var t in ActiveToggles())
        {
            if (t == turnedOn) continue;
            if (notify) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }
}
