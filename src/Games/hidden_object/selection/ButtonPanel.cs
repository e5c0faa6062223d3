namespace Zekt.Games.HiddenObject;

/// <summary>Marks the buttons of the interface forms of the mode and level panels.</summary>
static class ButtonPanel
{
    public static void MarkCurrent(Transform container, int index)
    {
        var button = Entry(container, index, PanelColors.current);
        if (button != null) button.interactable = false;
    }

    /// <summary>
    /// Greys an entry out but leaves it pressable, so a press on it can say how it opens; the panel's
    /// handler refuses to load it.
    /// </summary>
    public static void Lock(Transform container, int index) => Entry(container, index, PanelColors.locked);

    static Button Entry(Transform container, int index, Color c)
    {
        if (container == null || index < 0 || index >= container.childCount) return null;
        var entry = container.GetChild(index);
        var image = entry.GetComponent<Image>();
        if (image != null) image.color = c;
        return entry.GetComponent<Button>();
    }
}
