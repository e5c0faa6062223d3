/*
 * Writes each log line to the console, an optional file and subscribers. One lock covers writing,
 * opening and closing, so a thread cannot write to a file that another is replacing. Listeners are
 * called after the lock is released and get the line without its level prefix.
 */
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
            file?.Dispose();
            string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // An existing file is emptied. AutoFlush pushes out each line as it is written, so
            // none waits in the writer's buffer.
            file = new StreamWriter(path, append: false) { AutoFlush = true };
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
            file?.WriteLine(prefixed);
        }
        lineWritten?.Invoke(level, line);
    }

    public void Close()
    {
        // Later writes skip the file because it is null; filePath keeps its last value.
        lock (gate) { file?.Dispose(); file = null; }
    }
}
