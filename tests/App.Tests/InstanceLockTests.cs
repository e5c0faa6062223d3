/*
 * Checks that a data folder serves one run at a time. The first test takes and releases claims
 * through Startup.CreateContext within this process; the second does the same with real processes
 * and ends the first by killing it. Both expect the refusal in the exact words of Refusal.
 */
using System.IO;
using System.Threading;

namespace Zekt.App.Tests;

public class InstanceLockTests
{
    static string Refusal(string folder) => $"ZEKT is already running with the data folder \"{folder}\"; close it first or choose another --data-dir.";

    [Fact]
    public void ASecondRunOnTheSameFolderIsRefusedUntilTheFirstEnds()
    {
        string data = TempDir.Make();
        var options = CommandLine.Parse(new[] { "--data-dir", data });
        Startup.CreateContext(options, out var first);

        var e = Assert.Throws<CommandLineException>(() => Startup.CreateContext(options, out _));
        Assert.Equal(Refusal(data), e.Message);
        // Other folders are free meanwhile: the tests run many games in one process.
        Startup.CreateContext(CommandLine.Parse(new[] { "--data-dir", TempDir.Make() }), out var other);
        other.Dispose();

        first.Dispose();
        Startup.CreateContext(options, out var again);
        again.Dispose();
    }

    [Fact]
    public void ARealSecondProcessExitsWithCodeTwoAndAKilledFirstFreesTheFolder()
    {
        if (OperatingSystem.IsWindows()) return;
        string home = TempDir.Make(), data = Path.Combine(home, "data");
        // The frame count is the largest that --frames takes, so the run is still going when the
        // second one starts.
        using var first = AppProcess.Start(home, "--headless", "--frames", int.MaxValue.ToString(), "--data-dir", data);
        try
        {
            // Both streams are drained, because a full pipe would block the first run.
            _ = first.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            _ = first.StandardError.BaseStream.CopyToAsync(Stream.Null);
            // The lock file appears when the first run claims the folder.
            for (int i = 0; i < 600 && !File.Exists(Path.Combine(data, InstanceLock.FileName)); i++) Thread.Sleep(100);
            Assert.False(first.HasExited, "the first run ended early");

            var (code, errors) = AppProcess.Run(home, "--headless", "--frames", "5", "--data-dir", data);
            Assert.Equal((2, Refusal(data)), (code, errors.TrimEnd()));
        }
        finally
        {
            // In a finally block, so a failed assertion leaves no game running. Kill does not
            // wait, hence WaitForExit before the folder is claimed again.
            first.Kill();
            first.WaitForExit();
        }
        Assert.Equal(0, AppProcess.Run(home, "--headless", "--frames", "5", "--data-dir", data).code);
    }
}
