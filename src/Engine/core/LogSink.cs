using System.IO;

namespace Zekt.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where the log of one context goes: the console, an optional file, and listeners (tests capture lines here).</summary>
public sealed class LogSink
{
    readonly object gate = new();
    TextWriter? file;

    public bool toConsole { get; set; } = true;
    public string? filePath { get; private set; }
    public event Action<LogLevel, string>? lineWritten;

    public void OpenFile(string path)
    {
        lock (gate)
        {
            CloseFile();
            string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var opened = new StreamWriter(path, append: false) { AutoFlush = true };
            try
            {
                // Some files open but take nothing (a full disk, /dev/full): the first line finds out now.
                opened.WriteLine($"Log opened at {DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} UTC");
            }
            catch (IOException)
            {
                DisposeQuietly(opened);
                throw;
            }
            file = opened;
            filePath = Path.GetFullPath(path);
        }
    }

    public void Write(LogLevel level, string line)
    {
        string prefixed = level switch { LogLevel.Warning => "Warning: " + line, LogLevel.Error => "Error: " + line, _ => line };
        lock (gate)
        {
            if (toConsole)
            {
                if (level == LogLevel.Info) Console.Out.WriteLine(prefixed);
                else Console.Error.WriteLine(prefixed);
            }
            WriteToFile(prefixed);
        }
        lineWritten?.Invoke(level, line);
    }

    // A log file that stops taking lines must not stop the game: the console keeps the log.
    void WriteToFile(string line)
    {
        if (file == null) return;
        try
        {
            file.WriteLine(line);
        }
        catch (IOException e)
        {
            string? path = filePath;
            CloseFile();
            Console.Error.WriteLine($"Warning: the log file \"{path}\" cannot be written any more ({e.Message}); the game goes on without it.");
        }
    }

    static void DisposeQuietly(TextWriter writer)
    {
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
            // The lines still buffered cannot be written either.
        }
    }

    public void Close()
    {
        lock (gate) CloseFile();
    }

    void CloseFile()
    {
        if (file != null) DisposeQuietly(file);
        file = null;
        filePath = null;
    }
}
