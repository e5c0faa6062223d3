namespace Zekt.Engine;

/// <summary>How one kind of immediate-mode element looks: text size, face and colour, backgrounds by state.</summary>
public sealed class GUIStyle
{
    /// <summary>Text size in screen pixels.</summary>
    public int fontSize = 16;
    public FontFace font = FontFace.Regular;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public bool wordWrap;
    public Color textColor = Color.white;
    /// <summary>Background when idle, under the pointer, and pressed; clear draws none.</summary>
    public Color normalBackground = Color.clear;
    public Color hoverBackground = Color.clear;
    public Color activeBackground = Color.clear;
    public Color outlineColor = Color.clear;
    public float outlineWidth;
    public float cornerRadius;
    /// <summary>Space between the edge and the text, in pixels.</summary>
    public float padding = 4;
}
