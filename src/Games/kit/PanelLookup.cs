namespace Zekt.Games.Kit;

/// <summary>Finds the two panels under "PrefPanel", which may be inactive (a tag search only sees active objects).</summary>
public static class PanelLookup
{
    public const string PrefPanelTag = "PrefPanel", PanelPrefsName = "PanelPrefs", PanelCodesName = "PanelCodes";

    public static GameObject PanelPrefs() => Child(PanelPrefsName);

    public static GameObject PanelCodes() => Child(PanelCodesName);

    static GameObject Child(string name)
    {
        var container = GameObject.FindWithTag(PrefPanelTag);
        return container != null ? container.transform.Find(name)?.gameObject : null;
    }
}
