using System.Diagnostics;
using System.IO;

namespace Zekt.Tests;

/// <summary>
/// A folder on a disk that can be filled and freed: a small tmpfs of its own where the tests may mount
/// one (root on Linux), else the folder is made read-only, which fails writes the same way for anyone
/// but root. Root without the right to mount has neither: <see cref="canFill"/> is then false.
/// </summary>
sealed class SmallDisk : IDisposable
{
    public readonly string dir = TestRunFolder.NewDataFolder();
    /// <summary>A real disk that runs out of space, not a stand-in.</summary>
    public readonly bool mounted;
    string filler => Path.Combine(dir, "filler");

    public SmallDisk(int kilobytes = 256)
    {
        Directory.CreateDirectory(dir);
        mounted = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess
            && Run("mount", "-t", "tmpfs", "-o", "size=" + kilobytes + "k", "tmpfs", dir);
    }

    public bool canFill => mounted || (!OperatingSystem.IsWindows() && !Environment.IsPrivilegedProcess);

    /// <summary>Leaves no room for one more byte.</summary>
    public void Fill()
    {
        if (!mounted)
        {
            SetMode(UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return;
        }
        var block = new byte[4096];
        using var stream = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, 1);
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    public void Free()
    {
        if (mounted) File.Delete(filler);
        else SetMode(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    void SetMode(UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(dir, mode);
    }

    /// <summary>What a new run of the program on the folder reads, in an engine context of its own.</summary>
    public T InNewRun<T>(Func<T> read)
    {
        var context = new EngineContext { persistentDataPath = dir };
        context.log.toConsole = false;
        using var scope = context.MakeCurrent();
        return read();
    }

    public void Dispose()
    {
        if (mounted && !Run("umount", dir)) Run("umount", "-l", dir);
        if (!mounted) Free();
    }

    static bool Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(start);
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
