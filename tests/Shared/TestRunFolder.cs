using System.IO;
using System.Threading;

namespace Zekt.Tests;

/// <summary>
/// One temporary folder per test run that holds every data folder the tests make, removed when the run
/// ends: board tests write pictures to their data folders, which would otherwise pile up in the temp folder.
/// Runs that were killed before their clean-up are swept by the next run after an hour.
/// </summary>
static class TestRunFolder
{
    static readonly string runs = Path.Combine(Path.GetTempPath(), "zekt-tests");
    static readonly string root = Path.Combine(runs, Guid.NewGuid().ToString("N"));

    static TestRunFolder()
    {
        if (Directory.Exists(runs))
            foreach (string old in Directory.GetDirectories(runs))
                if (Directory.GetLastWriteTimeUtc(old) < DateTime.UtcNow.AddHours(-1)) TryDelete(old, attempts: 1);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => TryDelete(root, attempts: 5);
    }

    public static string NewDataFolder() => Path.Combine(root, Guid.NewGuid().ToString("N"));

    // A save still finishing on a worker thread can refill a folder while it is removed; try again briefly.
    static void TryDelete(string dir, int attempts)
    {
        for (int i = 0; i < attempts; i++)
        {
            try
            {
                if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
                return;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Thread.Sleep(50);
            }
        }
    }
}
