/*
 * Mounts a tmpfs on a new temporary folder by running the system's mount program, and unmounts it
 * on Dispose; an object exists only if mount ended with exit code 0.
 */
using System.Diagnostics;
using System.IO;

namespace Zekt.App.Tests;

/// <summary>A tmpfs of 64 KB, where the machine lets the tests mount one (root on Linux); null elsewhere.</summary>
internal sealed class SmallDisk : IDisposable
{
    public readonly string path;

    SmallDisk(string path) => this.path = path;

    public static SmallDisk TryMount()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root") return null;
        string dir = TempDir.Make();
        return Run("mount", new[] { "-t", "tmpfs", "-o", "size=64k", "tmpfs", dir }) ? new SmallDisk(dir) : null;
    }

    static bool Run(string program, string[] args)
    {
        try
        {
            var info = new ProcessStartInfo(program) { RedirectStandardError = true, UseShellExecute = false };
            foreach (string arg in args) info.ArgumentList.Add(arg);
            using var process = Process.Start(info);
            // Read to its end before the wait, since a full error pipe would keep the program from
            // exiting.
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // The program could not be started at all, which counts as a failed mount.
            return false;
        }
    }

    public void Dispose() => Run("umount", new[] { path });
}
