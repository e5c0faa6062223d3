using System.Diagnostics;
using System.IO;

namespace Zekt.App.Tests;

/// <summary>The built game in a process of its own, as a player starts it.</summary>
internal static class AppProcess
{
    static readonly string program = Path.Combine(AppContext.BaseDirectory, "zekt.dll");

    /// <summary>Starts the game; the caches go to <paramref name="home"/> so no run touches the user's.</summary>
    public static Process Start(string home, params string[] args)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(program);
        foreach (string arg in args) info.ArgumentList.Add(arg);
        info.Environment["XDG_CACHE_HOME"] = home;
        info.Environment["ZEKT_DATA_DIR"] = Path.Combine(home, "data");
        return Process.Start(info);
    }

    /// <summary>Runs the game to its end: exit code and what it wrote to the error stream.</summary>
    public static (int code, string errors) Run(string home, params string[] args)
    {
        using var process = Start(home, args);
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        output.Wait();
        return (process.ExitCode, errors);
    }
}
