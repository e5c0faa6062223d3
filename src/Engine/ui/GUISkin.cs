namespace Zekt.Engine;

/// <summary>The styles of the immediate-mode elements; change the fields to restyle every box, button and label.</summary>
public sealed class GUISkin
{
    public GUIStyle box = new()
    {
        alignment = TextAnchor.UpperCenter,
        textColor = new Color(0.95f, 0.95f, 0.97f, 1),
        normalBackground = new Color(0.12f, 0.13f, 0.17f, 0.9f),
        hoverBackground = new Color(0.12f, 0.13f, 0.17f, 0.9f),
        activeBackground = new Color(0.12f, 0.13f, 0.17f, 0.9f),
        outlineColor = new Color(1, 1, 1, 0.25f),
        outlineWidth = 1,
        cornerRadius = 6,
    };

    public GUIStyle button = new()
    {
        alignment = TextAnchor.MiddleCenter,
        textColor = new Color(0.97f, 0.97f, 1, 1),
        normalBackground = new Color(0.25f, 0.33f, 0.52f, 1),
        hoverBackground = new Color(0.32f, 0.42f, 0.64f, 1),
        activeBackground = new Color(0.19f, 0.25f, 0.4f, 1),
        cornerRadius = 5,
    };

    public GUIStyle label = new() { wordWrap = true, textColor = new Color(0.95f, 0.95f, 0.97f, 1) };

    /// <summary>Sets the text size of every style at once.</summary>
    public int fontSize
    {
        get => label.fontSize;
        set => box.fontSize = button.fontSize = label.fontSize = value;
    }
}
