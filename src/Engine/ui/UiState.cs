namespace Zekt.Engine;

/// <summary>Pointer and focus state of the interface in one context.</summary>
internal sealed class UiState
{
    public const float DoubleClickSeconds = 0.4f;
    public const float DoubleClickPixels = 6;

    public Selectable? hovered, pressed, selected;
    public Vector2 pointer;
    public bool pointerHeld, pointerDown, pointerUp;
    public Vector2 pressStart;
    public double lastPressTime = double.NegativeInfinity;
    public Vector2 lastPressPosition;
    public int clickCount;

    /// <summary>Rectangles of the immediate-mode boxes and buttons of the last frame, which block the pointer.</summary>
    public List<Rect> guiRects = new(), guiRectsBuilding = new();
    /// <summary>Where immediate-mode calls draw; set only while OnGUI runs.</summary>
    public UiPainter? guiPainter;
}
