using System.Diagnostics;
using System.IO;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Zekt.Bench;

/// <summary>
/// What a player waits for at the start: from the command to the end of the first playable frame of
/// level 1, in a real window, through the real loading path (a run of one frame counts no frame of the
/// loading message, so the game closes right after the board's first frame; the closing is counted
/// too). Needs a display (xvfb-run) and, for the single file, "build/publish.sh linux-x64" first; the
/// other two use the Release build. A later start finds the picture in the cache (and the single
/// file's libraries unpacked); a first start finds no cache at all.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 8)]
[MedianColumn, MinColumn, MaxColumn]
public class LaunchBench
{
    public enum Start { SingleFile, DotnetDll, DotnetRun }

    [Params(Start.SingleFile, Start.DotnetDll, Start.DotnetRun)]
    public Start start;

    static readonly string root = FindRoot();
    string scratch;

    [GlobalSetup]
    public void Setup()
    {
        DisplayRequired.Ensure(nameof(LaunchBench));
        scratch = Path.Combine(Path.GetTempPath(), "zekt-launch-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(scratch);
        string single = SingleFile();
        if (start == Start.SingleFile && !File.Exists(single))
            throw new FileNotFoundException($"No single file at {single}: run build/publish.sh linux-x64 first.");
    }

    [IterationSetup(Target = nameof(FirstStart))]
    public void Forget()
    {
        foreach (string dir in Directory.GetDirectories(scratch)) Directory.Delete(dir, recursive: true);
    }

    [Benchmark]
    public void LaterStart() => Launch();

    [Benchmark]
    public void FirstStart() => Launch();

    void Launch()
    {
        var info = start switch
        {
            Start.SingleFile => new ProcessStartInfo(SingleFile()),
            Start.DotnetDll => new ProcessStartInfo("dotnet") { ArgumentList = { Path.Combine(root, "src", "App", "bin", "Release", "net10.0", "zekt.dll") } },
            _ => new ProcessStartInfo("dotnet") { ArgumentList = { "run", "--project", Path.Combine(root, "src", "App"), "-c", "Release", "--" } },
        };
        foreach (string arg in new[] { "--frames", "1", "--mute", "--size", "1280x720", "--data-dir", Path.Combine(scratch, "data") })
            info.ArgumentList.Add(arg);
        info.Environment["XDG_CACHE_HOME"] = Path.Combine(scratch, "cache");
        info.Environment["DOTNET_BUNDLE_EXTRACT_BASE_DIR"] = Path.Combine(scratch, "unpacked");
        info.RedirectStandardOutput = info.RedirectStandardError = true;
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"The game ended with {process.ExitCode}: {errors}{output.Result}");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(scratch, recursive: true);

    static string SingleFile() => Path.Combine(root, "artifacts", "publish", "linux-x64", "zekt");

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zekt.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("Zekt.sln was not found above " + AppContext.BaseDirectory);
    }
}
