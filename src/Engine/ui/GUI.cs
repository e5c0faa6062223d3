namespace Zekt.Engine;

/// <summary>
/// Immediate-mode boxes, buttons and labels, callable only from OnGUI. Rectangles are in screen
/// pixels with the origin at the top left; boxes and buttons block the pointer from the next frame on.
/// </summary>
public static class GUI
{
    sealed class Skins
    {
        public GUISkin skin = new();
        public Color color = Color.white;
    }

    static Skins skins => EngineContext.Current.State<Skins>();

    public static GUISkin skin
    {
        get => skins.skin;
        set => skins.skin = value ?? new GUISkin();
    }

    /// <summary>Tint of everything drawn after it is set, until OnGUI calls end.</summary>
    public static Color color
    {
        get => skins.color;
        set => skins.color = value;
    }

    public static void Box(Rect position, string text) => Box(position, text, skin.box);

    public static void Box(Rect position, string text, GUIStyle style)
    {
        var ui = Begin(position, true);
        Draw(ui.guiPainter!, position, text, style, style.normalBackground);
    }

    public static void Label(Rect position, string text) => Label(position, text, skin.label);

    public static void Label(Rect position, string text, GUIStyle style)
    {
        var ui = Begin(position, false);
        Draw(ui.guiPainter!, position, text, style, style.normalBackground);
    }

    public static bool Button(Rect position, string text) => Button(position, text, skin.button);

    /// <summary>Draws a button; true on the frame the left button is released over it after being pressed over it.</summary>
    public static bool Button(Rect position, string text, GUIStyle style)
    {
        var ui = Begin(position, true);
        bool over = position.Contains(ui.pointer);
        bool pressedHere = position.Contains(ui.pressStart);
        var background = over && ui.pointerHeld && pressedHere ? style.activeBackground
            : over ? style.hoverBackground
            : style.normalBackground;
        Draw(ui.guiPainter!, position, text, style, background);
        return ui.pointerUp && over && pressedHere;
    }

    static UiState Begin(Rect position, bool blocks)
    {
        var ui = EngineContext.Current.State<UiState>();
        if (ui.guiPainter == null) throw new InvalidOperationException("GUI functions can only be called from OnGUI.");
        if (blocks) ui.guiRectsBuilding.Add(position);
        return ui;
    }

    static void Draw(UiPainter painter, Rect r, string text, GUIStyle style, Color background)
    {
        var tint = color;
        painter.Fill(r, background * tint, style.cornerRadius, style.outlineColor * tint, style.outlineWidth);
        if (string.IsNullOrEmpty(text)) return;
        var inner = new Rect(r.x + style.padding, r.y + style.padding, MathF.Max(0, r.width - 2 * style.padding), MathF.Max(0, r.height - 2 * style.padding));
        var lines = TextLayout.Lines(text, painter.measurer, style.fontSize, style.font, style.wordWrap ? inner.width : float.PositiveInfinity);
        painter.Block(inner, text, lines, style.fontSize, style.font, style.textColor * tint, style.alignment);
    }
}
