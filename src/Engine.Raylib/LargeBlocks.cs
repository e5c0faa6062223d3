using System.Runtime.InteropServices;

namespace Zekt.Engine.RaylibHost;

/// <summary>
/// The software renderer keeps every texture in blocks of a few megabytes. By default glibc serves
/// such blocks from its heap after the first few are freed, and a freed one between two live ones is
/// never given back: level after level the process held hundreds of megabytes of holes. A fixed
/// threshold of one megabyte keeps every large block mapped on its own, returned as soon as it is freed.
/// </summary>
internal static class LargeBlocks
{
    const int MmapThreshold = -3;
    const int OneMegabyte = 1 << 20;

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    public static void ReturnWhenFreed()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Only glibc is built this way; another C library (musl) maps its large blocks on their own anyway.
        try { SetOption(MmapThreshold, OneMegabyte); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
