using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Zekt.Engine.RaylibHost;
using Zekt.Games.Content.Art;
using Zekt.Games.Scenes;

namespace Zekt.App;

/// <summary>Runs the frames in the window or headless, until the window closes, the game quits or the frame count is reached.</summary>
public static class Runner
{
    public static int Run(CommandLine options, EngineContext context)
    {
        // The host logs too (no sound device, window size not kept): those lines belong to this run's log.
        using var current = context.MakeCurrent();
        // A run that the system ends (a shutdown, a log-out, Ctrl+C) still writes what waits before it goes.
        var endSignals = new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, _ => context.writer.WriteAll())).ToList();
        try
        {
            return RunFrames(options, context);
        }
        finally
        {
            // The end of every run, a crash too: what the games saved is on disk before the process ends.
            context.writer.Flush();
            foreach (var registration in endSignals) registration.Dispose();
        }
    }

    static int RunFrames(CommandLine options, EngineContext context)
    {
        if (options.headless)
        {
            var headless = new HeadlessHost(options.width > 0 ? options.width : 1280, options.height > 0 ? options.height : 720);
            new EngineLoop(context, headless).Run(options.scene, options.frames);
            return 0;
        }
        // Compiled on a worker meanwhile, the code of a game's first frames does not hold them up.
        GameWarmup.Start(context.log, typeof(RaylibHost).Assembly);
        using var host = OpenWindow(options, context);
        var loop = new EngineLoop(context, host);
        if (options.smokeDir != null) return new SmokeRun(options, context, host, loop).Run();

        try
        {
            loop.Run(options.scene, options.frames);
            if (options.screenshot != null) SaveLastFrame(host, loop, options.screenshot);
            return 0;
        }
        catch (Exception e) when (options.frames == 0)
        {
            // A player at the window would not see the console: the window itself says what happened.
            return CrashReport.Write(context, e, message => ShowInWindow(host, message));
        }
    }

    /// <summary>Opens the game's window as the command line asks (benches open it the same way).</summary>
    public static RaylibHost OpenWindow(CommandLine options, EngineContext context) => new(new HostOptions
    {
        width = options.width,
        height = options.height,
        fullscreen = options.fullscreen,
        mute = options.mute,
        verbose = options.verbose,
        dataFolder = context.persistentDataPath,
        iconPng = Task.Run(AppIcon.Png),
    }, context.log);

    static void ShowInWindow(RaylibHost host, string message)
    {
        try
        {
            host.ShowUntilDismissed(message);
        }
        catch (Exception)
        {
            // The window may be what failed; the report is written and the console has the message.
        }
    }

    /// <summary>Draws the last frame once more into the screenshot file.</summary>
    static void SaveLastFrame(RaylibHost host, EngineLoop loop, string path)
    {
        if (loop.lastFrame == null) return;
        host.RequestScreenshot(path);
        loop.Present(loop.lastFrame);
        Debug.Log("Screenshot saved to " + path);
    }
}
