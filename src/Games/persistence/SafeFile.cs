using System.IO;

namespace Zekt.Games.Persistence;

/// <summary>
/// Whole-file writes that never leave the player without a file: the new content goes to a flushed
/// temporary file in the same folder, which then replaces the old file in one rename.
/// </summary>
internal static class SafeFile
{
    public static string TempPath(string path) => path + ".tmp";

    /// <summary>Backup n (1 is the newest) of a file written with backups.</summary>
    public static string BackupPath(string path, int n) => path + ".bak" + n;

    /// <summary>
    /// Writes the bytes; with backups &gt; 0 the replaced file becomes backup 1 and older backups
    /// move up, the oldest beyond the count being dropped. Returns false, with the old file and the
    /// backups untouched, when the file cannot be written or replaced; <paramref name="problem"/> then says why.
    /// </summary>
    public static bool Write(string path, byte[] bytes, out string problem, int backups = 0)
    {
        problem = null;
        string temp = TempPath(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes, 0, bytes.Length);
                stream.Flush(flushToDisk: true);
            }
            // The old file is copied aside first, so the one rename below is all that changes the
            // file itself: at every moment the path holds either the old or the new save.
            bool keep = backups > 0 && File.Exists(path);
            if (keep) File.Copy(path, BackupPath(path, 0), overwrite: true);
            File.Move(temp, path, overwrite: true);
            if (keep) Rotate(path, backups);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            TryDelete(temp);
            TryDelete(BackupPath(path, 0));
            problem = e.Message;
            return false;
        }
    }

    // Backup 0 is the file just replaced; it becomes backup 1 and the others shift by one.
    static void Rotate(string path, int backups)
    {
        for (int n = backups - 1; n >= 0; n--)
        {
            string from = BackupPath(path, n);
            if (!File.Exists(from)) continue;
            try { File.Move(from, BackupPath(path, n + 1), overwrite: true); }
            catch (Exception e) when (IsFileError(e)) { Debug.LogWarning("Could not rotate backup " + from + ": " + e.Message); }
        }
    }

    /// <summary>Moves a file that cannot be read to a new name next to it; returns that name, or null when it cannot be moved.</summary>
    public static string SetAside(string path)
    {
        for (int n = 1; ; n++)
        {
            string candidate = path + ".broken" + n;
            if (File.Exists(candidate)) continue;
            try
            {
                File.Move(path, candidate);
                return candidate;
            }
            catch (Exception e) when (IsFileError(e))
            {
                return null;
            }
        }
    }

    public static bool TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
            return !File.Exists(path);
        }
        catch (Exception e) when (IsFileError(e))
        {
            return false;
        }
    }

    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException;
}
