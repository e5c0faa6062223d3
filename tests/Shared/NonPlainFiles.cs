using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;

namespace Zekt.Tests;

/// <summary>Puts something other than a plain file at a path, as a damaged or hostile data folder would hold.</summary>
static class NonPlainFiles
{
    public const string LinkToZero = "link to /dev/zero", Fifo = "fifo", Folder = "folder", Oversized = "oversized";

    public static readonly TheoryData<string> Kinds = new() { LinkToZero, Fifo, Folder, Oversized };

    /// <summary>False when this machine cannot make the kind (no devices or fifos on Windows).</summary>
    public static bool Make(string kind, string path, long oversizedBytes)
    {
        switch (kind)
        {
            case LinkToZero:
                if (!File.Exists("/dev/zero")) return false;
                File.CreateSymbolicLink(path, "/dev/zero");
                return true;
            case Fifo:
                if (OperatingSystem.IsWindows()) return false;
                try
                {
                    using var mk = Process.Start(new ProcessStartInfo("mkfifo", path) { UseShellExecute = false });
                    mk.WaitForExit();
                }
                catch (System.ComponentModel.Win32Exception)
                {
                    return false;
                }
                return File.Exists(path);
            case Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return true;
            default:
                using (var stream = new FileStream(path, FileMode.Create)) stream.SetLength(oversizedBytes);
                return true;
        }
    }

    /// <summary>Runs the work and fails, instead of hanging the run, when it blocks; the wait measures nothing.</summary>
    public static async Task<T> Unblocked<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Assert.Same(task, await Task.WhenAny(task, Task.Delay(TimeSpan.FromSeconds(20))));
        return await task;
    }
}
