using System.Diagnostics;
using System.IO;
using System.IO.Enumeration;

namespace Zekt.Engine;

/// <summary>
/// Names of temporary files that carry their writer's process number, so two runs never write or
/// delete each other's, and the sweep of those that runs which stopped mid-write left behind.
/// </summary>
public static class TempFiles
{
    const string End = ".tmp";

    /// <summary>A temporary name next to the file, of this process alone.</summary>
    public static string NameFor(string path) =>
        path + "." + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N")[..8] + End;

    /// <summary>
    /// Removes the folder's temporary files whose names match one of the patterns (before ".tmp"). A
    /// temp of a live process is kept, unless it is over an hour old, when its number was reused by
    /// another program. The folder is listed once.
    /// </summary>
    public static void Sweep(string folder, params string[] namePatterns)
    {
        string[] temps;
        try { temps = Directory.GetFiles(folder, "*" + End); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (string temp in temps)
        {
            string name = Path.GetFileName(temp);
            if (namePatterns.Any(p => FileSystemName.MatchesSimpleExpression(p + End, name)) && !BeingWritten(temp)) WholeFile.TryDelete(temp);
        }
    }

    static bool BeingWritten(string temp)
    {
        string owner = Path.GetExtension(Path.GetFileNameWithoutExtension(temp)).TrimStart('.').Split('-')[0];
        if (!int.TryParse(owner, out int pid) || !Alive(pid)) return false;
        try { return File.GetLastWriteTimeUtc(temp) > DateTime.UtcNow.AddHours(-1); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    static bool Alive(int pid)
    {
        if (pid == Environment.ProcessId) return true;
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Another user's process cannot be asked; the temp's age decides.
            return true;
        }
    }
}
