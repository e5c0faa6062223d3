using System.IO;

namespace Zekt.Engine;

/// <summary>
/// Writes a whole file beside the old one and renames it over it, so the path holds either the old
/// or the new file, never a part, and a write that fails (a full disk) leaves nothing behind.
/// </summary>
public static class WholeFile
{
    /// <summary>
    /// Writes through <paramref name="write"/> into a temporary file of this process, flushes it to
    /// disk, runs <paramref name="beforeReplace"/> (for a backup of the old file), renames it into
    /// place and flushes the folder. Throws what the writing throws; the temporary file is gone either way.
    /// </summary>
    public static void Write(string path, Action<Stream> write, Action? beforeReplace = null)
    {
        string temp = TempFiles.NameFor(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke();
            File.Move(temp, path, overwrite: true);
            // The rename stands even where the folder cannot be flushed.
            RegularFile.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        finally
        {
            TryDelete(temp);
        }
    }

    /// <summary>Deletes the file if it is there; false when a file is still there after.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // What stays is told by the check below.
        }
        return !File.Exists(path);
    }
}
