/*
 * Starts the built game as a separate process with a command line it cannot carry out, and checks
 * for exit code 2 and a single line on the error stream. The first test covers faults that can be
 * found before the run, the second an export that fails while it writes. Both go through
 * AppProcess.Run, which waits for the process to end. The last test starts no process: it drives a
 * LogSink directly, with its file on the small disk.
 */
using System.IO;
using Zekt.Tests;

namespace Zekt.App.Tests;

/// <summary>Command lines that would fail only at the end of a run, or crash it, are refused before it starts.</summary>
public class CommandLineFaultTests
{
    /// <summary>
    /// At 300 one-byte characters this is over the 255 bytes that the expected messages give as the
    /// limit for one name.
    /// </summary>
    static readonly string longName = new('a', 300);

    [Theory]
    [InlineData("Option --screenshot needs a name before \".png\", not \".png\".", "--screenshot", ".png")]
    [InlineData("Option --screenshot needs a name before \".png\"", "--screenshot", "{dir}/shots/.png")]
    [InlineData("Cannot use the screenshot file \"{dir}/x.png\": It is a folder.", "--screenshot", "{dir}/x.png")]
    [InlineData("Cannot use the screenshot file \"{dir}/{long}.png\": A name in it is longer than the 255 bytes", "--screenshot", "{dir}/{long}.png")]
    [InlineData("Cannot use the log file \"{dir}/{long}/run.log\": A name in it is longer", "--headless", "--log", "{dir}/{long}/run.log")]
    [InlineData("Cannot use the data folder \"{dir}/{long}\": A name in it is longer", "--headless", "--data-dir", "{dir}/{long}")]
    [InlineData("Cannot use the log file \"/dev/full\": ", "--headless", "--log", "/dev/full")]
    [InlineData("Option --smoke-seconds needs a positive number of seconds, at most 600, not \"1e30\".", "--smoke", "{dir}/smoke", "--smoke-seconds", "1e30")]
    [InlineData("Cannot write to \"{file}/art\": ", "--export-art", "{file}/art")]
    [InlineData("Cannot write to \"{dir}/{long}\": A name in it is longer", "--export-audio", "{dir}/{long}")]
    public void IsRefusedBeforeTheRunWithOneLineAndExitCodeTwo(string message, params string[] args)
    {
        if (OperatingSystem.IsWindows()) return;
        string dir = TempDir.Make(), file = Path.Combine(dir, "a file");
        // A folder that already bears the screenshot's name makes the "It is a folder" case.
        Directory.CreateDirectory(Path.Combine(dir, "x.png"));
        File.WriteAllText(file, "");
        // Fills the message and the arguments alike, so the path expected in the error is the very
        // one passed in.
        string Fill(string text) => text.Replace("{dir}", dir).Replace("{long}", longName).Replace("{file}", file);
        // The case's own arguments come last, so a --data-dir among them has to win over the
        // usable one given here. The single frame gives --headless the limit it demands.
        var line = new[] { "--frames", "1", "--data-dir", Path.Combine(dir, "data") }.Concat(args.Select(Fill)).ToArray();

        var (code, errors) = AppProcess.Run(dir, line);

        Assert.Equal(2, code);
        Assert.StartsWith(Fill(message), errors);
        Assert.Single(errors.TrimEnd().Split('\n'));
    }

    [Theory]
    [InlineData("--export-audio")]
    [InlineData("--export-art")]
    public void AnExportThatRunsOutOfSpaceSaysSoAndLeavesNoHalfFile(string option)
    {
        if (OperatingSystem.IsWindows()) return;
        string home = TempDir.Make();
        using var disk = new SmallDisk(64);
        string target = disk.dir;
        // The small disk fills up on the way; without one, a folder that takes no files fails the same
        // way, and for root that may not mount, a file in place of the folder.
        if (!disk.mounted && disk.canFill) disk.Fill();
        else if (!disk.mounted)
        {
            target = Path.Combine(home, "a file");
            File.WriteAllText(target, "");
        }
        string export = Path.Combine(target, "export");

        var (code, errors) = AppProcess.Run(home, option, export);

        Assert.Equal(2, code);
        Assert.StartsWith($"Cannot write to \"{export}\": ", errors);
        Assert.Single(errors.TrimEnd().Split('\n'));
        if (disk.mounted) Assert.Contains("No space left on device", errors);
        // The export folder may never have been made, and then there is nothing to check. A file
        // that is there must be whole: a WAV of 1044 bytes, for example, has to hold 1036 at
        // offset 4.
        foreach (string file in Directory.Exists(export) ? Directory.GetFiles(export) : Array.Empty<string>())
            Assert.True(Whole(File.ReadAllBytes(file)), file + " is cut short");
    }

    static readonly byte[] pngEnd = { 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82 };

    // A WAV's RIFF header counts all its bytes; a PNG ends with its IEND chunk.
    static bool Whole(byte[] bytes) => bytes.Length >= 12
        && (BitConverter.ToInt32(bytes, 4) + 8 == bytes.Length || bytes.AsSpan(bytes.Length - 8).SequenceEqual(pngEnd));

    [Fact]
    public void ALogFileThatFillsUpLaterIsDroppedAndTheLogGoesOn()
    {
        using var disk = new SmallDisk(64);
        if (!disk.mounted) return;
        var log = new LogSink { toConsole = false };
        string path = Path.Combine(disk.dir, "run.log");
        log.OpenFile(path);
        disk.Fill();
        var lines = new List<string>();
        log.lineWritten += (_, line) => lines.Add(line);

        // Enough lines to overflow any buffer.
        for (int i = 0; i < 2000; i++) log.Write(LogLevel.Info, "line " + i);
        log.Close();

        Assert.Null(log.filePath);
        // The handler was added after OpenFile, so the opening line is not counted: 2000 means
        // that the lines still reached it once the file was dropped.
        Assert.Equal(2000, lines.Count);
        Assert.StartsWith("Log opened at ", File.ReadAllText(path));
    }
}
