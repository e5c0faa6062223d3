namespace Zekt.Engine;

/// <summary>A resolved element: its screen rectangle (pixels, origin top left) and the pixels per canvas unit inside it.</summary>
internal readonly struct UiFrame(Rect rect, float unitScale)
{
    public readonly Rect rect = rect;
    public readonly float unitScale = unitScale;
}
