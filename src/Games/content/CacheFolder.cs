using System.Collections.Concurrent;
using System.IO;

namespace Zekt.Games.Content;

/// <summary>
/// Made content kept in the per-user cache folder: read back when a file of the current version is
/// there, else made and written there. A folder that cannot be written only costs a new making.
/// </summary>
public static class CacheFolder
{
    // Folders (with the kind of file) already swept of stale temps, and those whose failure was already told, once a run each.
    static readonly ConcurrentDictionary<string, bool> swept = new(), warned = new();

    /// <param name="kind">The start of the kind's file names, such as "picture".</param>
    /// <param name="tryLoad">Reads a file of the path, or gives null when it is missing, damaged or of another version.</param>
    /// <param name="cannotKeep">The warning's words after the folder and the reason, such as "they are drawn again each time".</param>
    public static T LoadOrMake<T>(string folder, string kind, string fileName, Func<string, T?> tryLoad, Func<T> make, Action<T> keep, string what, string cannotKeep)
        where T : class
    {
        string key = kind + "|" + folder;
        if (swept.TryAdd(key, true)) TempFiles.Sweep(folder, kind + "*");
        T? cached = tryLoad(Path.Combine(folder, fileName));
        if (cached != null) return cached;
        T made = make();
        try
        {
            keep(made);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (warned.TryAdd(key, true)) Debug.LogWarning(what + " cannot be kept in " + folder + " (" + e.Message + "); " + cannotKeep);
        }
        return made;
    }

    /// <summary>Writes the file whole, after deleting the other versions of it (another run's temp is its own to finish or remove).</summary>
    public static void Replace(string folder, string otherVersions, string fileName, Action<Stream> write)
    {
        Directory.CreateDirectory(folder);
        foreach (string old in Directory.GetFiles(folder, otherVersions))
            if (!old.EndsWith(".tmp", StringComparison.Ordinal)) File.Delete(old);
        WholeFile.Write(Path.Combine(folder, fileName), write);
    }
}
