using System.IO;
using Microsoft.Win32.SafeHandles;

namespace Zekt.Engine;

/// <summary>What a look at a path found.</summary>
public enum FileKind { Missing, Regular, Folder, Link, Other }

/// <summary>
/// Opens and reads only plain files, up to a size limit: a link is never followed and a FIFO,
/// device or socket is never opened, so a planted /dev/zero or pipe cannot fill the disk or hang a start.
/// </summary>
public static class RegularFile
{
    /// <summary>The kind of the path itself (a link is a link, not what it points at).</summary>
    public static FileKind KindOf(string path) =>
        UnixFileStatus.available ? UnixFileStatus.KindOf(path) : ManagedKind(path);

    /// <summary>
    /// A read stream over the file, or null: missing (problem null) or refused (problem says why)
    /// because it is not a plain file or holds more than <paramref name="limit"/> bytes.
    /// </summary>
    public static FileStream? OpenRead(string path, long limit, out string? problem)
    {
        problem = null;
        FileKind kind = KindOf(path);
        if (kind == FileKind.Missing) return null;
        if (kind != FileKind.Regular)
        {
            problem = Describe(kind);
            return null;
        }
        FileStream? stream = null;
        try
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            // Checked again on the open handle, in case the path was swapped after the first look.
            if (UnixFileStatus.available && UnixFileStatus.KindOf(stream.SafeFileHandle) != FileKind.Regular)
                problem = Describe(FileKind.Other);
            else if (stream.Length > limit)
                problem = "it holds " + stream.Length + " bytes, more than the " + limit + " it may";
            if (problem == null) return stream;
        }
        catch (FileNotFoundException) { }
        catch (DirectoryNotFoundException) { }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        stream?.Dispose();
        return null;
    }

    /// <summary>All bytes of the file, under the same rules as <see cref="OpenRead"/>.</summary>
    public static byte[]? ReadAll(string path, long limit, out string? problem)
    {
        using FileStream? stream = OpenRead(path, limit, out problem);
        if (stream == null) return null;
        try
        {
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>
    /// Writes the folder's entries to disk, so a rename in it survives a power loss; nothing is needed
    /// on Windows. False where the file system cannot: the rename stands all the same.
    /// </summary>
    public static bool FlushFolder(string folder) => !UnixFileStatus.available || UnixFileStatus.Sync(folder);

    /// <summary>Writes a file already closed to disk, even a read-only one; false when that fails.</summary>
    public static bool Flush(string path)
    {
        if (UnixFileStatus.available) return UnixFileStatus.Sync(path);
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.Read);
            stream.Flush(flushToDisk: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Why a path of this kind is not read, in words for the log.</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Folder => "it is a folder",
        FileKind.Link => "it is a link",
        _ => "it is not a plain file",
    };

    // Windows, or a runtime without its native file calls: what the managed calls can tell.
    static FileKind ManagedKind(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget != null) return FileKind.Link;
            if (Directory.Exists(path)) return FileKind.Folder;
            if (!info.Exists) return FileKind.Missing;
            return (info.Attributes & FileAttributes.Device) != 0 ? FileKind.Other : FileKind.Regular;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Opening it tells the reason better than a guess.
            return FileKind.Regular;
        }
    }
}

/// <summary>The runtime's own stat and fsync, since .NET has no public call for a file's type.</summary>
static class UnixFileStatus
{
    /// <summary>The runtime's native file calls answer here (not on Windows, nor on a runtime that lacks them).</summary>
    public static readonly bool available = !OperatingSystem.IsWindows() && Answers();

    const int TypeMask = 0xF000, Plain = 0x8000, Directory = 0x4000, SymbolicLink = 0xA000;
    const int ModeOffset = 4;
    // Larger than the runtime's status record on every platform, so its layout can grow.
    const int StatusSize = 256;

    public static FileKind KindOf(string path)
    {
        var status = new byte[StatusSize];
        if (NativeFile.LStat(path, status) != 0) return File.Exists(path) || System.IO.Directory.Exists(path) ? FileKind.Other : FileKind.Missing;
        return FromMode(BitConverter.ToInt32(status, ModeOffset));
    }

    public static FileKind KindOf(SafeFileHandle handle)
    {
        var status = new byte[StatusSize];
        return NativeFile.FStat(handle, status) != 0 ? FileKind.Other : FromMode(BitConverter.ToInt32(status, ModeOffset));
    }

    static bool Answers()
    {
        try
        {
            return NativeFile.LStat("/", new byte[StatusSize]) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    static FileKind FromMode(int mode) => (mode & TypeMask) switch
    {
        Plain => FileKind.Regular,
        Directory => FileKind.Folder,
        SymbolicLink => FileKind.Link,
        _ => FileKind.Other,
    };

    /// <summary>An fsync through a read-only descriptor, which works for folders and read-only files alike.</summary>
    public static bool Sync(string path)
    {
        const int ReadOnlyCloseOnExec = 0x0010;
        using var handle = NativeFile.Open(path, ReadOnlyCloseOnExec, 0);
        return !handle.IsInvalid && NativeFile.FSync(handle) == 0;
    }
}
