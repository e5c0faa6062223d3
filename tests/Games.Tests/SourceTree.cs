using System.IO;

namespace Zekt.Games.Tests;

/// <summary>The games' source files, for the tests that read the code itself.</summary>
static class SourceTree
{
    public static readonly string gamesRoot = FindGamesRoot();

    /// <summary>Every .cs file under src/Games with its path below that folder split into parts; build output left out.</summary>
    public static IEnumerable<(string path, string[] parts)> GameFiles() =>
        Directory.EnumerateFiles(gamesRoot, "*.cs", SearchOption.AllDirectories)
            .Select(p => (path: p, parts: Path.GetRelativePath(gamesRoot, p).Split(Path.DirectorySeparatorChar)))
            .Where(f => !f.parts.Contains("obj") && !f.parts.Contains("bin"));

    static string FindGamesRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string games = Path.Combine(dir.FullName, "src", "Games");
            if (File.Exists(Path.Combine(games, "Games.csproj"))) return games;
        }
        throw new DirectoryNotFoundException("the source folder src/Games was not found above " + AppContext.BaseDirectory);
    }
}
