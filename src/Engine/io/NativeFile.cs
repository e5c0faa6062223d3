/*
 * Binds lstat, fstat, open and fsync for UnixFileStatus, which probes LStat once and falls back to
 * managed calls if the library or entry point is missing.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zekt.Engine;

/// <summary>The few calls of the runtime's own native library that the file checks need.</summary>
static partial class NativeFile
{
    const string Library = "libSystem.Native";

    [LibraryImport(Library, EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LStat(string path, ref byte status);

    [LibraryImport(Library, EntryPoint = "SystemNative_FStat")]
    private static partial int FStat(SafeFileHandle handle, ref byte status);

    /// <summary>
    /// A failed open gives an invalid handle rather than an exception, so check IsInvalid before
    /// passing it to FSync.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SystemNative_Open", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial SafeFileHandle Open(string path, int flags, int mode);

    [LibraryImport(Library, EntryPoint = "SystemNative_FSync")]
    internal static partial int FSync(SafeFileHandle handle);

    /// <summary>
    /// The native side fills its record from element 0 and is told no length, so the array must
    /// hold the whole record; UnixFileStatus passes 256 bytes and reads the mode at offset 4. An
    /// empty array throws before the call.
    /// </summary>
    public static int LStat(string path, byte[] status) => LStat(path, ref status[0]);

    public static int FStat(SafeFileHandle handle, byte[] status) => FStat(handle, ref status[0]);
}
