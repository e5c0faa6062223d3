using System.IO;

namespace Zekt.App;

/// <summary>Writes what went wrong next to the log (or in the data folder) and tells the player where it is.</summary>
public static class CrashReport
{
    public const int ExitCode = 70;

    /// <summary>Writes the report and tells the player on the console, and through <paramref name="tellPlayer"/> when given (the window).</summary>
    public static int Write(EngineContext context, Exception error, Action<string> tellPlayer = null)
    {
        string text = $"ZEKT {Application.version} stopped on an unexpected error at {DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} UTC\n"
            + $"Scene: {context.scenes.activeSceneName}\nFrame: {context.clock.frameCount}\nSystem: {Environment.OSVersion}, .NET {Environment.Version}\n\n{error}\n";
        try
        {
            string folder = context.log.filePath != null ? Path.GetDirectoryName(context.log.filePath) : context.persistentDataPath;
            string path = Path.Combine(folder, $"crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}.txt");
            File.WriteAllText(path, text);
            Tell(tellPlayer, "ZEKT stopped on an unexpected error.", "A crash report was written to", path + ".", "Your save file is safe.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.Write(text);
            Tell(tellPlayer, "ZEKT stopped on an unexpected error", $"(the crash report could not be written: {e.Message}).", "Your save file is safe.");
        }
        return ExitCode;
    }

    /// <summary>One line on the console; the window shows the parts as lines, with how to close it.</summary>
    static void Tell(Action<string> tellPlayer, params string[] parts)
    {
        Console.Error.WriteLine(string.Join(" ", parts));
        tellPlayer?.Invoke(string.Join("\n", parts) + "\n\nPress any key to close.");
    }
}
