using System.IO;

namespace Zekt.Games.Tests;

/// <summary>
/// A data folder of its own and an engine context over it; <see cref="Restart"/> stands for a new
/// run of the program on the same folder. Log lines are captured.
/// </summary>
sealed class TempStore : IDisposable
{
    public readonly string dir;
    public readonly List<(LogLevel level, string line)> lines = new();
    public EngineContext context { get; private set; }
    IDisposable scope;

    public TempStore(string folder = null)
    {
        dir = folder ?? TestRunFolder.NewDataFolder();
        Directory.CreateDirectory(dir);
        Restart();
    }

    public string savePath => Path.Combine(dir, "prefsAndAll.save");

    public IEnumerable<string> infoLines => lines.Where(l => l.level == LogLevel.Info).Select(l => l.line);
    public IEnumerable<string> warnings => lines.Where(l => l.level == LogLevel.Warning).Select(l => l.line);

    /// <summary>The run so far ends, writing what it saved, as a program that quits does.</summary>
    public void Restart()
    {
        context?.writer.Flush();
        scope?.Dispose();
        context = new EngineContext { persistentDataPath = dir };
        context.log.toConsole = false;
        context.log.lineWritten += (level, line) => lines.Add((level, line));
        lines.Clear();
        scope = context.MakeCurrent();
    }

    public void Dispose()
    {
        context.writer.Flush();
        scope?.Dispose();
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }
}
