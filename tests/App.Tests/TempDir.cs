using System.IO;

namespace Zekt.App.Tests;

/// <summary>Temporary folders under one folder per test run, removed when the run ends (a board start writes its pictures there).</summary>
internal static class TempDir
{
    static readonly string root = Path.Combine(Path.GetTempPath(), "zekt-app-tests", Guid.NewGuid().ToString("N"));

    static TempDir()
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        };
    }

    public static string Make()
    {
        string dir = Path.Combine(root, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
