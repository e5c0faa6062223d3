using System.IO;
using Zekt.Games.Tests;

namespace Zekt.App.Tests;

internal static class TempDir
{
    public static string Make()
    {
        string dir = TestRunFolder.NewDataFolder();
        Directory.CreateDirectory(dir);
        return dir;
    }
}
