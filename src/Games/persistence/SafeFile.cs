using System.IO;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zekt.Games.Persistence;

/// <summary>
/// Whole-file writes that never leave the player without a file: the new content goes to a flushed
/// temporary file in the same folder, which then replaces the old file in one rename.
/// </summary>
internal static class SafeFile
{
    /// <summary>Backup n (1 is the newest) of a file written with backups.</summary>
    public static string BackupPath(string path, int n) => path + ".bak" + n;

    /// <summary>
    /// Writes the bytes; with backups &gt; 0 the replaced file becomes backup 1 and older backups
    /// move up, the oldest beyond the count being dropped. Returns false, with the old file and the
    /// backups untouched, when the file cannot be written or replaced; <paramref name="problem"/> then says why.
    /// A link or device file at the path is set aside first, never followed or copied.
    /// </summary>
    public static bool Write(string path, byte[] bytes, out string problem, int backups = 0)
    {
        problem = null;
        string copy = TempFiles.NameFor(path + ".bak");
        bool keep = false;
        try
        {
            WholeFile.Write(path, stream => stream.Write(bytes), () =>
            {
                FileKind kind = RegularFile.KindOf(path);
                // A link or a device is never written through; a folder stays and fails the rename.
                if (kind is FileKind.Link or FileKind.Other) SetAsideWithWarning("file", path, RegularFile.Describe(kind));
                // The old file is copied aside first, so the one rename is all that changes the file
                // itself: at every moment the path holds either the old or the new save.
                keep = backups > 0 && kind == FileKind.Regular;
                if (!keep) return;
                File.Copy(path, copy);
                // The rename is what keeps the save whole; a backup that cannot be flushed still helps.
                if (!RegularFile.Flush(copy)) Debug.LogWarning("The backup copy of " + path + " could not be flushed to disk");
            });
            if (keep) Rotate(path, copy, backups);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            problem = e.Message;
            return false;
        }
        finally
        {
            WholeFile.TryDelete(copy);
        }
    }

    // The copy of the file just replaced becomes backup 1 and the others shift by one.
    static void Rotate(string path, string copy, int backups)
    {
        for (int n = backups; n >= 1; n--)
        {
            string from = n == 1 ? copy : BackupPath(path, n - 1);
            if (!File.Exists(from)) continue;
            try { File.Move(from, BackupPath(path, n), overwrite: true); }
            catch (Exception e) when (IsFileError(e)) { Debug.LogWarning("Could not rotate backup " + from + ": " + e.Message); }
        }
        RegularFile.FlushFolder(Path.GetDirectoryName(path));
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

    /// <summary>Sets the file aside and logs a warning that names where it was kept; returns that name or null.</summary>
    public static string SetAsideWithWarning(string what, string path, string problem)
    {
        string aside = SetAside(path);
        Debug.LogWarning(aside != null
            ? "PROBLEM: the " + what + " " + path + " cannot be read (" + problem + "); it was kept as " + aside
            : "PROBLEM: the " + what + " " + path + " cannot be read (" + problem + ") and could not be moved aside");
        return aside;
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
