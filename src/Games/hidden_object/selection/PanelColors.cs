/*
 * Supplies the shared tints: SelectLevels and SelectModes paint current at start, while
 * SpritePanel swaps hovered and plain on hover.
 */
namespace Zekt.Games.HiddenObject;

/// <summary>Colours of the mode and level panels.</summary>
public static class PanelColors
{
    public static readonly Color current = new(0.5f, 1f, 0.58f, 1f);
    public static readonly Color hovered = new(0.5f, 0.5f, 1f, 1f);
    public static readonly Color plain = new(1f, 1f, 1f, 1f);
    public static readonly Color locked = new(0.2f, 0.2f, 0.2f, 0.2f);
}
