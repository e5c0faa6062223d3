/*
 * Checks how a command line becomes a CommandLine object and which ones are refused. Most tests
 * call CommandLine.Parse alone, which starts nothing: they read the defaults, the parsed values,
 * or the message of the CommandLineException. The last test goes through Program.Main inside the
 * test process and looks only at the exit code, 2 for a refusal and 0 for a run that went well.
 */
namespace Zekt.App.Tests;

public class CommandLineTests
{
    [Fact]
    public void NoArgumentsStartTheFirstBoardInAWindowUntilClosed()
    {
        var c = CommandLine.Parse(Array.Empty<string>());
        Assert.Equal("MainBoard", c.scene);
        Assert.Equal(0, c.frames);
        Assert.False(c.headless);
        Assert.Null(c.seed);
        Assert.Equal((0, 0), (c.width, c.height));
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // The seed shows that a value may start with a single dash, and the size that a capital X
        // separates as well as a small one. --headless is left out because --screenshot and
        // --smoke are refused beside it; it gets a line of its own below, with the --frames it
        // needs.
        var c = CommandLine.Parse(new[]
        {
            "--scene", "MainBoard3", "--data-dir", "d", "--seed", "-42", "--frames", "10", "--log", "l.txt",
            "--fullscreen", "--size", "1920X1080", "--mute", "--verbose", "--smoke", "s", "--smoke-seconds", "2.5",
            "--smoke-p99-ms", "33", "--smoke-max-ms", "50.5",
            "--screenshot", "p.png", "--version", "--help", "--export-art", "a", "--export-audio", "b",
        });
        Assert.Equal(("MainBoard3", "d", -42, 10, "l.txt", "p.png"), (c.scene, c.dataDir, c.seed.Value, c.frames, c.logFile, c.screenshot));
        Assert.Equal((1920, 1080, "s", 2.5f), (c.width, c.height, c.smokeDir, c.smokeSeconds));
        Assert.Equal((33f, 50.5f), (c.smokeP99Ms, c.smokeMaxMs));
        // Without the two options the limits stay null, which stands for no limit; a zero here
        // would be a limit that frames could break.
        var unlimited = CommandLine.Parse([]);
        Assert.True(unlimited.smokeP99Ms == null && unlimited.smokeMaxMs == null);
        Assert.True(c.fullscreen && c.mute && c.verbose && c.version && c.help);
        Assert.Equal(("a", "b"), (c.exportArtDir, c.exportAudioDir));
        Assert.True(CommandLine.Parse(new[] { "--headless", "--frames", "1" }).headless);
    }

    /// <summary>
    /// Each message is only the start of the expected text, so some cases leave out the tail.
    /// "--scene --mute" must not take the next option as a scene name, and 99999999999 is a whole
    /// number but does not fit an int, so it gets the same answer as "ten".
    /// </summary>
    [Theory]
    [InlineData("Unknown option \"--bogus\"", "--bogus")]
    [InlineData("Unknown option \"scene\"", "scene", "Sandbox")]
    [InlineData("Option --scene needs a value.", "--scene")]
    [InlineData("Option --scene needs a value.", "--scene", "--mute")]
    [InlineData("Option --frames needs a whole number from 1 to 2147483647, not \"0\".", "--frames", "0")]
    [InlineData("Option --frames needs a whole number from 1 to 2147483647, not \"ten\".", "--frames", "ten")]
    [InlineData("Option --frames needs a whole number from 1 to 2147483647, not \"99999999999\".", "--frames", "99999999999")]
    [InlineData("Option --seed needs a whole number, not \"1.5\".", "--seed", "1.5")]
    [InlineData("Option --size needs WIDTHxHEIGHT", "--size", "1280")]
    [InlineData("Option --size needs WIDTHxHEIGHT", "--size", "100x100")]
    [InlineData("Option --size needs WIDTHxHEIGHT", "--size", "-1280x720")]
    [InlineData("Option --size needs WIDTHxHEIGHT from 320x180 to 16384x16384, not \"40000x30000\".", "--size", "40000x30000")]
    [InlineData("Option --smoke-seconds needs a positive number", "--smoke-seconds", "0")]
    [InlineData("Option --smoke-p99-ms needs a positive number of milliseconds, at most 60000, not \"-5\".", "--smoke-p99-ms", "-5")]
    [InlineData("Option --smoke-max-ms needs a positive number of milliseconds, at most 60000, not \"fast\".", "--smoke-max-ms", "fast")]
    [InlineData("Option --smoke-max-ms needs a value.", "--smoke-max-ms")]
    [InlineData("--screenshot needs a window", "--headless", "--screenshot", "a.png")]
    [InlineData("Option --screenshot needs a file name ending in .png, not \"a.bmp\".", "--screenshot", "a.bmp")]
    [InlineData("--smoke needs a window", "--smoke", "dir", "--headless")]
    [InlineData("--headless needs --frames N to know when to stop.", "--headless")]
    public void BadCommandLinesAreRefusedWithOneClearLine(string message, params string[] args)
    {
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));
        Assert.StartsWith(message, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void TheProgramExitsWithCodeTwoOnABadLineOrAnUnknownScene()
    {
        Assert.Equal(2, Program.Main(new[] { "--frames", "x" }));
        // The data folder is a new one for each run here, so a claim held on another folder cannot
        // be what causes the exit code.
        Assert.Equal(2, Program.Main(new[] { "--headless", "--scene", "NoSuchScene", "--data-dir", TempDir.Make() }));
        Assert.Equal(0, Program.Main(new[] { "--version" }));
        Assert.Equal(0, Program.Main(new[] { "--headless", "--frames", "5", "--seed", "3", "--data-dir", TempDir.Make() }));
    }
}
