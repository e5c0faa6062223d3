using System.Diagnostics;
using System.IO;
using System.Threading;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests;

/// <summary>
/// A child process saves the store and a level file in a loop, flushing now and then, and is killed at
/// random moments: every kill must leave files that load whole and hold at least what the last flush wrote.
/// </summary>
public class CrashConsistencyTests
{
    const int Kills = 30;
    static readonly string[] FixedInts = { "fixedA", "fixedB", "fixedC" };

    // The child is built beside this project with the same configuration and framework.
    static string ChildPath()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = here.Name, configuration = here.Parent.Name;
        string tests = here.Parent.Parent.Parent.Parent.FullName;
        return Path.Combine(tests, "SaveCrashChild", "bin", configuration, framework, "Zekt.SaveCrashChild.dll");
    }

    [Fact]
    public void AKillLeavesWhatTheLastFlushWroteAndNoKeyLost()
    {
        string child = ChildPath();
        Assert.True(File.Exists(child), "the crash child is built with the tests: " + child);
        using var t = new TempStore();
        string level = Path.Combine(t.dir, "gamesave1.save");
        var random = new System.Random(7);
        int flushed = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            // Most kills come once the run has flushed; every third at any moment of the run, its start and first write too.
            bool anyMoment = kill % 3 == 2;
            int lastPrinted = RunAndKill(child, t.dir, anyMoment, random.Next(0, anyMoment ? 300 : 40));
            Assert.True(anyMoment || lastPrinted > flushed, "the child flushed at least once before the kill");
            flushed = Math.Max(flushed, lastPrinted);

            t.Restart();
            int counter = LocalSave.GetInt("counter");
            Assert.True(counter >= flushed, counter + " holds what the flush of " + flushed + " wrote");
            Assert.True(JsonRecord.FromFileBytes<Save>(File.ReadAllBytes(level)).nbLeft >= flushed);
            for (int i = 0; i < FixedInts.Length; i++) Assert.Equal(i + 1, LocalSave.GetInt(FixedInts[i]));
            Assert.Equal(0.5f, LocalSave.GetFloat("fixedFloat"));
            Assert.True(LocalSave.GetBool("fixedBool"));
            // The one moment without the file is between the first write's two renames: its newest backup loads then.
            Assert.All(t.warnings, w => Assert.StartsWith("Loaded the backup " + SafeFile.BackupPath(t.savePath, 1), w));
        }
    }

    /// <summary>
    /// Runs the child and kills it <paramref name="moreMilliseconds"/> after its start, or after its first
    /// flush unless <paramref name="anyMoment"/>; returns the last value it printed, 0 for none.
    /// </summary>
    static int RunAndKill(string child, string dir, bool anyMoment, int moreMilliseconds)
    {
        // The host that runs the tests, else the one on the path.
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var start = new ProcessStartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(child);
        start.ArgumentList.Add(dir);
        int last = 0;
        using var first = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (!int.TryParse(e.Data, out int value)) return;
            Volatile.Write(ref last, value);
            first.Set();
        };
        process.Start();
        process.BeginOutputReadLine();
        // Only a guard against a child that never flushes; it measures nothing.
        bool flushed = anyMoment || first.Wait(TimeSpan.FromSeconds(30));
        Thread.Sleep(moreMilliseconds);
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        Assert.True(flushed, "the child flushed within the guard time");
        return Volatile.Read(ref last);
    }
}
