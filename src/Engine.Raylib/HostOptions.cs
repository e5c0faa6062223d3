using System.Threading.Tasks;

namespace Zekt.Engine.RaylibHost;

/// <summary>How the window host starts.</summary>
public sealed class HostOptions
{
    /// <summary>Window size asked on the command line; 0 means the remembered or default size.</summary>
    public int width, height;
    public bool fullscreen;
    public bool mute;
    public bool verbose;
    /// <summary>Folder of "window.json".</summary>
    public string dataFolder;
    /// <summary>The window's icon as a PNG file's bytes, drawn while the window opens; null for the system's own.</summary>
    public Task<byte[]> iconPng;
}
