using System.IO;

namespace Zekt.Engine;

/// <summary>Writes a file whole or not at all: a write that fails (a full disk) removes what it left.</summary>
public static class OutputFile
{
    public static void Write(string path, Action<Stream> write)
    {
        var stream = File.Create(path);
        try
        {
            // Closing writes what is still buffered, so it can fail as well; it releases the file either way.
            using (stream) write(stream);
        }
        catch (Exception)
        {
            File.Delete(path);
            throw;
        }
    }
}
