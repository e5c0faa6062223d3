using System.Runtime.InteropServices;

namespace Zekt.App;

/// <summary>
/// The Windows build opens no console window of its own beside the game; started from a terminal, it
/// writes its messages (help, version, a wrong option) into that terminal.
/// </summary>
static class WindowsConsole
{
    const int ParentProcess = -1;

    [DllImport("kernel32.dll")]
    static extern bool AttachConsole(int processId);

    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }
}
