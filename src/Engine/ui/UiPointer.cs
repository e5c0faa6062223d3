namespace Zekt.Engine;

/// <summary>The pointer as the controls see it: screen pixels with the origin at the top left.</summary>
internal readonly struct UiPointer(Vector2 position, int clickCount, bool shift)
{
    public readonly Vector2 position = position;
    /// <summary>2 for the second press of a double click.</summary>
    public readonly int clickCount = clickCount;
    public readonly bool shift = shift;
}
