namespace Zekt.Engine;

/// <summary>The colours and sizes the default controls are made with; a skin replaces the fields.</summary>
public sealed class UiLook
{
    public Color panelColor = new(0.11f, 0.12f, 0.16f, 0.92f);
    public Color panelOutline = new(1, 1, 1, 0.18f);
    public Color buttonColor = new(0.27f, 0.4f, 0.66f, 1);
    public Color fieldColor = new(0.96f, 0.96f, 0.98f, 1);
    public Color fieldTextColor = new(0.1f, 0.1f, 0.14f, 1);
    public Color placeholderColor = new(0.45f, 0.45f, 0.5f, 1);
    public Color textColor = new(0.96f, 0.96f, 0.98f, 1);
    public Color trackColor = new(0.3f, 0.32f, 0.38f, 1);
    public Color accentColor = new(0.98f, 0.74f, 0.25f, 1);
    public Color knobColor = new(0.97f, 0.97f, 1, 1);
    public float cornerRadius = 14;
    public int fontSize = 36;
    /// <summary>Pictures to use instead of flat shapes when set (panel, button, check mark).</summary>
    public Sprite? panelSprite, buttonSprite, checkmarkSprite;

    /// <summary>The look new controls get.</summary>
    public static UiLook standard = new();
}
