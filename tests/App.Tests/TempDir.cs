/*
 * Creates the folder that TestRunFolder names, so tests can write at once.
 */
using System.IO;
using Zekt.Tests;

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
