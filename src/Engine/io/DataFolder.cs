using System.IO;

namespace Zekt.Engine;

/// <summary>Finds and creates the per-user data folder.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "ZEKT_DATA_DIR";

    /// <summary>ZEKT_DATA_DIR, else the platform's per-user data folder followed by "zekt".</summary>
    public static string Default() => Default(Environment.GetEnvironmentVariable);

    /// <summary>The same, with the environment variables read through the given lookup.</summary>
    public static string Default(Func<string, string?> variable)
    {
        string? env = variable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(env)) return Normalise(env);
        string root;
        if (OperatingSystem.IsWindows())
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        else
        {
            string? xdg = variable("XDG_DATA_HOME");
            root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.Create), ".local", "share");
        }
        return Normalise(Path.Combine(root, "zekt"));
    }

    /// <summary>The longest name of a file or folder that common file systems take, in bytes.</summary>
    public const int MaxNameBytes = 255;

    /// <summary>Refuses a path with a name too long for the file system, in words the player can act on.</summary>
    public static void EnsureNamesFit(string path)
    {
        foreach (string name in path.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar))
            if (System.Text.Encoding.UTF8.GetByteCount(name) > MaxNameBytes)
                throw new PathTooLongException($"A name in it is longer than the {MaxNameBytes} bytes a file system allows.");
    }

    /// <summary>Full path without a trailing separator.</summary>
    public static string Normalise(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

    public static void Ensure(string path)
    {
        if (!Directory.Exists(path)) Directory.CreateDirectory(path);
    }

    /// <summary>Creates the folder and proves it takes a file, so a folder that cannot keep the save is found before play.</summary>
    public static void EnsureWritable(string path)
    {
        Ensure(path);
        string probe = TempFiles.NameFor(Path.Combine(path, ".write-test"));
        File.WriteAllBytes(probe, Array.Empty<byte>());
        File.Delete(probe);
    }

    /// <summary>
    /// The per-user cache folder for generated art: XDG_CACHE_HOME/zekt, or the data folder's cache.
    /// Its writer creates it; a folder that cannot be made only costs the cache, never the art.
    /// </summary>
    public static string Cache(string dataPath)
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? Path.Combine(xdg, "zekt")
            : Path.Combine(dataPath, "cache");
    }
}
