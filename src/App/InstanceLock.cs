using System.IO;

namespace Zekt.App;

/// <summary>
/// Keeps one running game per data folder: a lock file in the folder stays open, unshared, for the
/// whole run. The system drops the lock with the process, so a game that was killed frees it too.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "zekt.lock";

    readonly FileStream file;

    InstanceLock(FileStream file) => this.file = file;

    /// <summary>Claims the folder (which must exist); another run that holds it is one line and exit 2.</summary>
    public static InstanceLock Take(string folder)
    {
        try
        {
            // The file is left in place at exit: removing it would let a third run lock a new file
            // while a second still holds the old one.
            return new InstanceLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (HeldByAnother(e))
        {
            throw new CommandLineException($"ZEKT is already running with the data folder \"{folder}\"; close it first or choose another --data-dir.");
        }
    }

    // Windows reports a sharing or lock violation; on Unix .NET's flock fails with EWOULDBLOCK, as the error number.
    static bool HeldByAnother(IOException e) => OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33
        : e.HResult == (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11);

    public void Dispose() => file.Dispose();
}
