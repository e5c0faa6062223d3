using System.Diagnostics;
using System.IO;
using Zekt.Engine.RaylibHost;

namespace Zekt.App;

/// <summary>
/// Opens every registered scene in the real window for a few seconds, clicks into it and saves a
/// screenshot of each. Fails on any exception, a failing component, a frame of one colour, or frames
/// after the first playable one that are slower than the limits given.
/// </summary>
/// <remarks>
/// Frame times are the frames' own work: the window does not hold scene frames back to 60 a second
/// here (Raylib's frame time would include that wait), while the game clock still moves by a 60th of
/// a second a frame, so each frame does what a player's frame does.
/// </remarks>
public sealed class SmokeRun(CommandLine options, EngineContext context, RaylibHost host, EngineLoop loop)
{
    /// <summary>Where the clicks land, as fractions of the screen (origin bottom left).</summary>
    static readonly (float x, float y)[] clickPoints = { (0.5f, 0.5f), (0.3f, 0.35f), (0.7f, 0.65f) };
    const int ClickFrames = 3;
    /// <summary>Longest wait for a scene's background work before it counts as hung.</summary>
    const int MaxBusySeconds = 120;
    /// <summary>Game time of every smoke frame, however quickly the frames run.</summary>
    const double FrameSeconds = 1.0 / 60;

    readonly Process process = Process.GetCurrentProcess();

    public int Run()
    {
        Directory.CreateDirectory(options.smokeDir);
        int componentFailures = 0;
        context.world.ComponentFailed += _ => componentFailures++;
        host.unlimitedFrameRate = true;
        var failed = new List<string>();
        int frames = Math.Max(30, (int)(options.smokeSeconds * 60));
        foreach (string scene in context.scenes.registry.names.ToList())
        {
            if (host.closeRequested) { failed.Add(scene + " (window closed)"); break; }
            int before = componentFailures;
            var figures = new SmokeFigures();
            string problem = RunScene(scene, frames, figures);
            if (problem == null && componentFailures > before) problem = $"{componentFailures - before} component error(s)";
            problem ??= figures.Exceeded(options.smokeP99Ms, options.smokeMaxMs);
            // A scene that failed before its timed frames has no figures worth showing.
            string measured = figures.frameMs.Count > 0 ? "; " + figures : "";
            Console.WriteLine(problem == null ? $"smoke {scene}: ok, {figures}" : $"smoke {scene}: FAILED, {problem}{measured}");
            if (problem != null) failed.Add(scene);
        }
        host.inputOverride = null;
        host.unlimitedFrameRate = false;
        Console.WriteLine(failed.Count == 0 ? "smoke: all scenes ok" : "smoke: failed scenes: " + string.Join(", ", failed));
        return failed.Count == 0 ? 0 : 1;
    }

    string RunScene(string scene, int frames, SmokeFigures figures)
    {
        int frame = 0;
        host.inputOverride = snap => Click(snap, frame, frames);
        try
        {
            var ready = Stopwatch.StartNew();
            if (context.scenes.loadCount == 0) loop.Boot(scene);
            else using (context.MakeCurrent()) context.scenes.LoadNow(scene);
            string stillBusy = RunToFirstPlayableFrame(figures);
            figures.readySeconds = ready.Elapsed.TotalSeconds;
            if (stillBusy != null) return stillBusy;

            var clock = new Stopwatch();
            var cpuBefore = CpuTime();
            for (frame = 0; frame < frames; frame++)
            {
                bool last = frame == frames - 1;
                // The last frame also reads the screen back for the screenshot, which a player never waits for.
                if (last)
                {
                    figures.cpuMs = (CpuTime() - cpuBefore).TotalMilliseconds;
                    figures.residentBytes = Process.GetCurrentProcess().WorkingSet64;
                    host.RequestScreenshot(Path.Combine(options.smokeDir, scene + ".png"));
                }
                clock.Restart();
                loop.Step(FrameSeconds);
                if (!last) figures.frameMs.Add(clock.Elapsed.TotalMilliseconds);
                if (host.closeRequested) return "the window closed";
            }
        }
        catch (Exception e)
        {
            using (context.MakeCurrent()) Debug.LogException(e);
            return $"{e.GetType().Name}: {e.Message}";
        }
        return host.lastScreenshotUniform ? "the last frame is a single colour" : null;
    }

    /// <summary>
    /// A scene that makes its content in the background shows a message meanwhile; the timed part
    /// with the clicks starts after the first frame without it, which builds the scene (a scene
    /// without a message was built by its load, which counts into that frame).
    /// </summary>
    string RunToFirstPlayableFrame(SmokeFigures figures)
    {
        var busy = context.State<BusyIndicator>();
        var waited = Stopwatch.StartNew();
        var clock = Stopwatch.StartNew();
        for (bool first = true; ; first = false)
        {
            if (waited.Elapsed.TotalSeconds > MaxBusySeconds) return $"still showing \"{busy.message}\" after {MaxBusySeconds} s";
            if (!first) clock.Restart();
            loop.Step(FrameSeconds);
            if (host.closeRequested) return "the window closed";
            if (busy.failure != null) return busy.failure.Replace('\n', ' ');
            if (busy.message == null) break;
        }
        figures.firstMs = clock.Elapsed.TotalMilliseconds;
        return null;
    }

    TimeSpan CpuTime()
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    /// <summary>Holds the left button for a few frames at each click point, spread over the scene's time.</summary>
    static void Click(InputSnapshot snap, int frame, int frames)
    {
        for (int i = 0; i < clickPoints.Length; i++)
        {
            int at = frames * (i + 1) / (clickPoints.Length + 1);
            if (frame < at || frame >= at + ClickFrames) continue;
            snap.mousePosition = new Vector2(clickPoints[i].x * snap.screenWidth, clickPoints[i].y * snap.screenHeight);
            snap.mouseButtons[0] = true;
        }
    }
}
