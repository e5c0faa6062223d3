using System.Diagnostics;
using System.IO;

namespace Zekt.Games.Tests;

/// <summary>
/// A data folder on a disk that can be filled and freed: a small tmpfs of its own when the tests run as
/// root and may mount one, else a folder made read-only (root would ignore that, so only then).
/// </summary>
sealed class FullDisk : IDisposable
{
    public readonly string dir = TestRunFolder.NewDataFolder();
    public readonly bool mounted;
    string filler => Path.Combine(dir, "filler");

    public FullDisk()
    {
        Directory.CreateDirectory(dir);
        mounted = Environment.IsPrivilegedProcess && Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", dir);
    }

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
