namespace Zekt.Engine;

/// <summary>A resolved element: its screen rectangle (pixels, origin top left) and the pixels per canvas unit inside it.</summary>
internal readonly struct UiFrame(Rect rect, float scaleX, float scaleY)
{
    public readonly Rect rect = rect;
    public readonly float scaleX = scaleX, scaleY = scaleY;

    /// <summary>For sizes that cannot stretch (text, corners, lines): the smaller of the two scales.</summary>
    public float unitScale => MathF.Min(scaleX, scaleY);
}
