using System.IO;

namespace Zekt.Games.Tests;

/// <summary>
/// One temporary folder per test run that holds every data folder the tests make, removed when the run
/// ends: board tests write pictures to their data folders, which would otherwise pile up in the temp folder.
/// </summary>
static class TestRunFolder
{
    static readonly string root = Path.Combine(Path.GetTempPath(), "zekt-tests", Guid.NewGuid().ToString("N"));

    static TestRunFolder()
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        };
    }

    public static string NewDataFolder() => Path.Combine(root, Guid.NewGuid().ToString("N"));
}
