using System.Diagnostics;
using System.IO;
using System.Threading;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests;

/// <summary>A child process saves the store in a loop and is killed at random moments; every kill must leave a store that loads whole.</summary>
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
    public void AKilledSaveLeavesTheLastOrThePreviousValueAndNoKeyLost()
    {
        string child = ChildPath();
        Assert.True(File.Exists(child), "the crash child is built with the tests: " + child);
        using var t = new TempStore();
        var random = new System.Random(7);
        int reached = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            int lastPrinted = RunAndKill(child, t.dir, random.Next(0, 40));
            Assert.True(lastPrinted > reached, "the child saved at least once before the kill");

            t.Restart();
            int counter = LocalSave.GetInt("counter");
            // A save that returned is on disk; the one under way when killed may or may not be.
            Assert.InRange(counter, lastPrinted, lastPrinted + 1);
            for (int i = 0; i < FixedInts.Length; i++) Assert.Equal(i + 1, LocalSave.GetInt(FixedInts[i]));
            Assert.Equal(0.5f, LocalSave.GetFloat("fixedFloat"));
            Assert.True(LocalSave.GetBool("fixedBool"));
            Assert.Empty(t.warnings);
            reached = counter;
        }
    }

    /// <summary>Runs the child until it has printed its first saved value, lets it go on for a while, kills it and returns the last value it printed.</summary>
    static int RunAndKill(string child, string dir, int moreMilliseconds)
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
        // Only a guard against a child that never saves; it measures nothing.
        bool saved = first.Wait(TimeSpan.FromSeconds(30));
        Thread.Sleep(moreMilliseconds);
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        Assert.True(saved, "the child saved within the guard time");
        return Volatile.Read(ref last);
    }
}
