namespace Zekt.Engine.RaylibHost;

/// <summary>The size the window opens at: what was asked or remembered, made to fit the display.</summary>
public static class WindowSize
{
    public const int MinWidth = 320, MinHeight = 180;
    /// <summary>The largest side asked for or remembered, before the display is known.</summary>
    public const int MaxSide = 16384;

    /// <summary>
    /// At most the display (a window larger than the X screen fails to open with a raw X error) and at
    /// least the smallest window; a display of size 0 is unknown and bounds it to the largest side only.
    /// </summary>
    public static (int width, int height) Fit(int width, int height, int displayWidth, int displayHeight)
    {
        width = Math.Min(width, displayWidth > 0 ? displayWidth : MaxSide);
        height = Math.Min(height, displayHeight > 0 ? displayHeight : MaxSide);
        return (Math.Max(width, MinWidth), Math.Max(height, MinHeight));
    }
}
