namespace Zekt.Games.Kit;

/// <summary>Text elements of the board's interface at a fixed place and size.</summary>
static class UiText
{
    public static Text Create(string name, Transform parent, string content, Vector2 size, Vector2 position,
        int fontSize = 34, TextAnchor alignment = TextAnchor.MiddleCenter, FontFace font = FontFace.Regular)
    {
        var rt = DefaultControls.CreateElement(name, parent, size, position);
        var text = rt.gameObject.AddComponent<Text>();
        text.text = content;
        text.fontSize = fontSize;
        text.alignment = alignment;
        text.font = font;
        text.color = UiLook.standard.textColor;
        return text;
    }

    public static Text Title(string name, Transform parent, string content, float y, float width) =>
        Create(name, parent, content, new Vector2(width, 70), new Vector2(0, y), 50, TextAnchor.MiddleCenter, FontFace.Title);

    /// <summary>A button whose label uses a smaller font, for rows of many buttons.</summary>
    public static Button Small(Button button, int fontSize)
    {
        var label = button.GetComponentInChildren<Text>();
        if (label != null) label.fontSize = fontSize;
        return button;
    }
}
