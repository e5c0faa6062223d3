namespace Zekt.Engine;

public enum UiDrawKind { Rect, Image, Text, PushClip, PopClip }

public enum HorizontalAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>One interface element in screen pixels, origin top left, y down (the overlay's own convention).</summary>
public struct UiDrawItem
{
    public UiDrawKind kind;
    public Rect rect;
    public Color color;
    /// <summary>Rounded corners of rectangles and images, in pixels.</summary>
    public float cornerRadius;
    public Color outlineColor;
    public float outlineWidth;
    public Texture2D texture;
    /// <summary>Region of the texture, 0..1 with the origin bottom left.</summary>
    public Rect uv;
    public string text;
    public float fontSize;
    public FontFace font;
    public HorizontalAlign hAlign;
    public VerticalAlign vAlign;
}
