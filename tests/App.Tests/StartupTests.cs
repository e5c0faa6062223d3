/*
 * Checks what happens between a parsed command line and a running game: the context that
 * Startup.CreateContext builds, the folders and files it refuses, and the helpers for the data
 * folder, window size, crash report and driver name. Tests that need a context get it from
 * Context, and most of them work in a fresh temporary folder. Only the sandbox test plays frames,
 * stepping an EngineLoop on a headless host by itself.
 */
using System.IO;
using Zekt.Engine.RaylibHost;

namespace Zekt.App.Tests;

public class StartupTests
{
    /// <summary>A context whose folder claim is let go at once: these tests use one run per folder.</summary>
    static EngineContext Context(params string[] args)
    {
        var context = Startup.CreateContext(CommandLine.Parse(args), out var claim);
        claim.Dispose();
        return context;
    }

    [Fact]
    public void DataDirSeedAndLogFileReachTheContext()
    {
        // The separator at the end must be gone from persistentDataPath, or paths compared as text
        // would differ for the same folder.
        string dir = TempDir.Make(), data = Path.Combine(dir, "data") + Path.DirectorySeparatorChar;
        var ctx = Context(new[] { "--data-dir", data, "--seed", "5", "--log", Path.Combine(dir, "logs", "run.log") });
        Assert.Equal(Path.Combine(dir, "data"), ctx.persistentDataPath);
        Assert.True(Directory.Exists(ctx.persistentDataPath));
        // A second source with the same seed must give the same first value, which shows that the
        // seed arrived. This works only while nothing has drawn from the context's source before.
        var again = new RandomSource(5);
        Assert.Equal(again.Value(), ctx.random.Value());
        ctx.log.Write(LogLevel.Info, "hello");
        // Closed before the file is read, so that no line is still waiting in a buffer.
        ctx.log.Close();
        Assert.Contains("hello", File.ReadAllText(Path.Combine(dir, "logs", "run.log")));
        Assert.Equal(60, ctx.targetFrameRate);
    }

    [Fact]
    public void AnUnknownSceneNamesTheKnownOnes()
    {
        var e = Assert.Throws<CommandLineException>(() => Context("--scene", "Nope"));
        Assert.StartsWith("Unknown scene \"Nope\". Known scenes: Sandbox, MainBoard, MainBoard2,", e.Message);
        Assert.Contains(", MainBoard11, Outro", e.Message);
    }

    /// <summary>
    /// ZEKT_DATA_DIR is used as given, less its last slash, while XDG_DATA_HOME gets "/zekt" added.
    /// A relative XDG_DATA_HOME counts as unset, so "relative/data" ends in the user's share
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("/games/mine/", null, "/games/mine")]
    [InlineData(null, "/xdg/data", "/xdg/data/zekt")]
    [InlineData(null, "relative/data", "~/.local/share/zekt")]
    [InlineData(null, null, "~/.local/share/zekt")]
    public void TheDataFolderFollowsTheVariablesThenTheUsersShareFolder(string zektDataDir, string xdgDataHome, string expected)
    {
        if (OperatingSystem.IsWindows()) return;
        // The variables come from this dictionary through a lookup function, so the real
        // environment neither affects the test nor is changed by it.
        var variables = new Dictionary<string, string> { ["ZEKT_DATA_DIR"] = zektDataDir, ["XDG_DATA_HOME"] = xdgDataHome };
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(expected.Replace("~", home), DataFolder.Default(name => variables.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData("the data folder", "--data-dir", "{0}")]
    [InlineData("the log file", "--data-dir", "{1}", "--log", "{0}")]
    [InlineData("the screenshot file", "--data-dir", "{1}", "--screenshot", "{0}")]
    [InlineData("the smoke folder", "--data-dir", "{1}", "--smoke", "{0}")]
    public void AFolderOrFileThatCannotBeUsedIsNamedInOneLine(string what, params string[] args)
    {
        string dir = TempDir.Make(), blocker = Path.Combine(dir, "a file");
        File.WriteAllText(blocker, "");
        // A path below a regular file cannot be created, whatever the user's rights. It ends in
        // .png so that --screenshot gets past the check of the ending and fails on the path
        // itself.
        string path = Path.Combine(blocker, "inside.png");
        var e = Assert.Throws<CommandLineException>(() => Context(args.Select(a => string.Format(a, path, dir)).ToArray()));
        Assert.StartsWith($"Cannot use {what} \"{path}\": ", e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void TheSandboxRunsHeadlessWithoutAnyComponentError()
    {
        var ctx = Context(new[] { "--headless", "--frames", "30", "--data-dir", TempDir.Make() });
        // Without this an exception in a component would not leave Step, and the test could pass
        // over it.
        ctx.world.rethrowComponentErrors = true;
        ctx.log.toConsole = false;
        var host = new HeadlessHost();
        // Clicks in the middle of a 1280x720 view, so that input handling is run as well as
        // drawing.
        host.input.Click(3, new Vector2(640, 360));
        var loop = new EngineLoop(ctx, host);
        loop.Boot("Sandbox");
        for (int i = 0; i < 30; i++) loop.Step(1 / 60.0);
        Assert.Equal(2, loop.lastFrame.passes.Count);
        Assert.All(loop.lastFrame.passes, p => Assert.NotEmpty(p.items));
        Assert.Contains(loop.lastFrame.passes[0].items, i => i.kind == DrawKind.Cube);
        Assert.Contains(loop.lastFrame.passes[0].items, i => i.kind == DrawKind.Text);
    }

    [Fact]
    public void ACrashLeavesAReportBesideTheLogAndAFailingExitCode()
    {
        string dir = TempDir.Make();
        var ctx = Context(new[] { "--data-dir", Path.Combine(dir, "data"), "--log", Path.Combine(dir, "run.log") });
        string told = null;
        int code = CrashReport.Write(ctx, new InvalidOperationException("boom"), message => told = message);
        Assert.NotEqual(0, code);
        // The search does not enter subfolders, so the report has to lie next to run.log and not
        // in the data folder.
        var report = Assert.Single(Directory.GetFiles(dir, "crash-*.txt"));
        Assert.Contains("boom", File.ReadAllText(report));
        Assert.StartsWith("ZEKT " + Application.version + " stopped", File.ReadAllText(report));
        // The window shows where the report is and that the save is safe.
        Assert.Contains(report, told);
        Assert.Contains("Your save file is safe.", told);

        // With no log file to lie beside, the report goes to the data folder.
        var noLog = Context(new[] { "--data-dir", Path.Combine(dir, "data2") });
        CrashReport.Write(noLog, new Exception("x"));
        Assert.Single(Directory.GetFiles(Path.Combine(dir, "data2"), "crash-*.txt"));
    }

    [Fact]
    public void TheVersionShownIsTheOneTheBuildSetsInOnePlace()
    {
        // Climbs from the test's output folder to the nearest folder with Directory.Build.props,
        // so the tests have to run from inside the source tree. Single then also fails if the file
        // sets the version twice.
        var props = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(props.FullName, "Directory.Build.props"))) props = props.Parent;
        string set = System.Xml.Linq.XDocument.Load(Path.Combine(props.FullName, "Directory.Build.props")).Descendants("Version").Single().Value;
        Assert.Equal(set, Application.version);
    }

    /// <summary>
    /// Null means that there is no file. A width of 10 discards the whole file: its height of 900
    /// is not kept, and both sides return to the default.
    /// </summary>
    [Theory]
    [InlineData(null, 1280, 720)]
    [InlineData("{\"width\":1600,\"height\":900}", 1600, 900)]
    [InlineData("{\"width\":10,\"height\":900}", 1280, 720)]
    [InlineData("not json", 1280, 720)]
    public void TheWindowSizeIsRememberedAndABadFileFallsBackToTheDefault(string content, int w, int h)
    {
        string dir = TempDir.Make();
        if (content != null) File.WriteAllText(Path.Combine(dir, "window.json"), content);
        var s = WindowSettings.Load(dir);
        Assert.Equal((w, h), (s.width, s.height));
        // Saved over whatever the case left there, so a bad file must not prevent the next save.
        new WindowSettings { width = 1000, height = 700 }.Save(dir);
        Assert.Equal((1000, 700), (WindowSettings.Load(dir).width, WindowSettings.Load(dir).height));
    }

    /// <summary>
    /// Each side is fitted by itself, without keeping the proportions: 1600x30000 on a 1920x1080
    /// display becomes 1600x1080. The lower bound is 320x180, and with a display of 0x0 only the
    /// upper bound of 16384 a side applies.
    /// </summary>
    [Theory]
    [InlineData(40000, 30000, 1920, 1080, 1920, 1080)]
    [InlineData(1600, 30000, 1920, 1080, 1600, 1080)]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(200, 150, 1920, 1080, 320, 180)]
    [InlineData(40000, 30000, 0, 0, 16384, 16384)]
    public void TheWindowOpensNoLargerThanTheDisplay(int w, int h, int displayW, int displayH, int expectedW, int expectedH)
    {
        Assert.Equal((expectedW, expectedH), WindowSize.Fit(w, h, displayW, displayH));
    }

    /// <summary>
    /// A null name, from a driver that reports none, counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData(null, false)]
    public void DriversThatDrawOnTheCpuAreKnownByName(string renderer, bool software)
    {
        Assert.Equal(software, SoftwareRenderer.Named(renderer));
    }
}
