using System.Runtime.InteropServices;

namespace Zekt.Engine.RaylibHost;

/// <summary>The window cannot open: no display, or the X libraries are missing.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>
/// Raylib crashes inside InitWindow when GLFW finds no display, so on Linux the X display is tried
/// first and a missing one becomes a clear error.
/// </summary>
internal static class DisplayCheck
{
    [DllImport("libX11.so.6")]
    static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    static extern int XDefaultScreen(IntPtr display);

    [DllImport("libX11.so.6")]
    static extern int XDisplayWidth(IntPtr display, int screen);

    [DllImport("libX11.so.6")]
    static extern int XDisplayHeight(IntPtr display, int screen);

    /// <summary>Fails plainly without a display; returns its size in pixels, (0, 0) where it is not known.</summary>
    public static (int width, int height) Ensure()
    {
        if (!OperatingSystem.IsLinux()) return (0, 0);
        IntPtr display;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            throw new NoDisplayException("Cannot open the window: the X11 library (libX11.so.6) is missing. Install it, or use --headless.");
        }
        if (display == IntPtr.Zero)
            throw new NoDisplayException($"Cannot open the window: no display at \"{Environment.GetEnvironmentVariable("DISPLAY")}\". Run under a desktop or xvfb-run, or use --headless.");
        // The probe connection stays open for the run: closing it just before GLFW opens its own
        // made about one start in five crash inside InitWindow.
        int screen = XDefaultScreen(display);
        return (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
    }
}
