using System.IO;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zekt.Games.Persistence;

/// <summary>
/// Whole-file writes that never leave the player without a file: the new content goes to a flushed
/// temporary file in the same folder, which then replaces the old file in one rename (with backups
/// rotated, between two renames only the newest backup holds it).
/// </summary>
internal static class SafeFile
{
    /// <summary>Backup n (1 is the newest) of a file written with backups.</summary>
    public static string BackupPath(string path, int n) => path + ".bak" + n;

    /// <summary>
    /// Writes the bytes through a flushed temporary file renamed over the old one. With
    /// <paramref name="rotateBackups"/> &gt; 0 the old backups first move up by one (the oldest beyond
    /// the count is dropped) and the replaced file becomes backup 1, by renames, once the new content is
    /// safely on disk. A link or device file at the path is set aside first, never followed or copied.
    /// Touches no engine state, so it may run on any thread: what it has to say is in the result.
    /// </summary>
    public static SafeWrite Write(string path, byte[] bytes, int rotateBackups = 0)
    {
        var result = new SafeWrite();
        try
        {
            WholeFile.Write(path, stream => stream.Write(bytes), () =>
            {
                FileKind kind = RegularFile.KindOf(path);
                // A link or a device is never written through; a folder stays and fails the rename.
                if (kind is FileKind.Link or FileKind.Other) result.warnings.Add(SetAsideWarning("file", path, RegularFile.Describe(kind)));
                result.pastBackups = true;
                if (rotateBackups > 0 && kind == FileKind.Regular) Rotate(path, rotateBackups, result.warnings);
            });
        }
        catch (Exception e) when (IsFileError(e))
        {
            result.problem = e.Message;
        }
        return result;
    }

    // Between the last rename here and the one of the new file, only the backups hold the save;
    // the load reads them when the file is missing.
    static void Rotate(string path, int backups, List<string> warnings)
    {
        for (int n = backups; n >= 1; n--)
        {
            string from = n == 1 ? path : BackupPath(path, n - 1);
            if (!File.Exists(from)) continue;
            try { File.Move(from, BackupPath(path, n), overwrite: true); }
            catch (Exception e) when (IsFileError(e)) { warnings.Add("Could not rotate backup " + from + ": " + e.Message); }
        }
    }

    /// <summary>
    /// Reads a record from a plain file of at most <paramref name="limit"/> bytes. False with a null
    /// problem when there is no file; false with the reason when it is not a plain file, too large,
    /// not UTF-8 or not JSON of the record.
    /// </summary>
    public static bool TryRead<T>(string path, long limit, JsonTypeInfo<T> info, out T record, out string problem) where T : class
    {
        record = null;
        byte[] bytes = RegularFile.ReadAll(path, limit, out problem);
        if (bytes == null) return false;
        try
        {
            record = JsonRecord.FromFileBytes(bytes, info) ?? throw new InvalidDataException("the file holds null");
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or DecoderFallbackException)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>Sets the file aside and logs a warning that names where it was kept.</summary>
    public static void SetAsideWithWarning(string what, string path, string problem) => Debug.LogWarning(SetAsideWarning(what, path, problem));

    /// <summary>Sets the file aside; returns the warning that says so, naming where it was kept.</summary>
    static string SetAsideWarning(string what, string path, string problem)
    {
        string aside = SetAside(path);
        return aside != null
            ? "PROBLEM: the " + what + " " + path + " cannot be read (" + problem + "); it was kept as " + aside
            : "PROBLEM: the " + what + " " + path + " cannot be read (" + problem + ") and could not be moved aside";
    }

    /// <summary>Moves a file that cannot be read to a new name next to it (a link itself, not its target); returns that name, or null when it cannot be moved.</summary>
    public static string SetAside(string path)
    {
        for (int n = 1; ; n++)
        {
            string candidate = path + ".broken" + n;
            if (RegularFile.KindOf(candidate) != FileKind.Missing) continue;
            try
            {
                if (RegularFile.KindOf(path) == FileKind.Folder) Directory.Move(path, candidate);
                else File.Move(path, candidate);
                return candidate;
            }
            catch (Exception e) when (IsFileError(e))
            {
                return null;
            }
        }
    }

    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException;
}
