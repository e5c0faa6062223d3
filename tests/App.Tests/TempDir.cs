using System.IO;

namespace Zekt.App.Tests;

internal static class TempDir
{
    public static string Make()
    {
        string dir = Path.Combine(Path.GetTempPath(), "zekt-app-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
