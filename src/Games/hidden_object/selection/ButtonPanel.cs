/*
 * Colours a panel entry and disables its button, so that the current or a locked choice cannot be
 * pressed.
 */
namespace Zekt.Games.HiddenObject;

/// <summary>Marks the buttons of the interface forms of the mode and level panels.</summary>
static class ButtonPanel
{
    public static void MarkCurrent(Transform container, int index) => Mark(container, index, PanelColors.current);

    public static void Lock(Transform container, int index) => Mark(container, index, PanelColors.locked);

    static void Mark(Transform container, int index, Color c)
    {
        // The index is the entry's child position, from 0. One outside the container is ignored,
        // so callers may pass a level that has no button.
        if (container == null || index < 0 || index >= container.childCount) return;
        var entry = container.GetChild(index);
        var button = entry.GetComponent<Button>();
        if (button != null) button.interactable = false;
        var image = entry.GetComponent<Image>();
        if (image != null) image.color = c;
    }
}
