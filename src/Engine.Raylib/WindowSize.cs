namespace Zekt.Engine.RaylibHost;

/// <summary>The size the window opens at: what was asked or remembered, made to fit the display.</summary>
public static class WindowSize
{
    public const int MinWidth = 320, MinHeight = 180;

    /// <summary>
    /// At most the display (a window larger than the X screen fails to open with a raw X error) and at
    /// least the smallest window; a display of size 0 is unknown and bounds nothing.
    /// </summary>
    public static (int width, int height) Fit(int width, int height, int displayWidth, int displayHeight)
    {
        if (displayWidth > 0) width = Math.Min(width, displayWidth);
        if (displayHeight > 0) height = Math.Min(height, displayHeight);
        return (Math.Max(width, MinWidth), Math.Max(height, MinHeight));
    }
}
