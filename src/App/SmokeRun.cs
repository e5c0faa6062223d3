using System.IO;
using Zekt.Engine.RaylibHost;

namespace Zekt.App;

/// <summary>
/// Opens every registered scene in the real window for a few seconds, clicks into it and saves a
/// screenshot of each. Fails on any exception, a failing component, or a frame of one colour.
/// </summary>
public sealed class SmokeRun(CommandLine options, EngineContext context, RaylibHost host, EngineLoop loop)
{
    /// <summary>Where the clicks land, as fractions of the screen (origin bottom left).</summary>
    static readonly (float x, float y)[] clickPoints = { (0.5f, 0.5f), (0.3f, 0.35f), (0.7f, 0.65f) };
    const int ClickFrames = 3;
    /// <summary>Longest wait for a scene's background work before it counts as hung.</summary>
    const int MaxBusySeconds = 120;

    public int Run()
    {
        Directory.CreateDirectory(options.smokeDir);
        int componentFailures = 0;
        context.world.ComponentFailed += _ => componentFailures++;
        var failed = new List<string>();
        int frames = Math.Max(30, (int)(options.smokeSeconds * 60));
        foreach (string scene in context.scenes.registry.names.ToList())
        {
            if (host.closeRequested) { failed.Add(scene + " (window closed)"); break; }
            int before = componentFailures;
            string problem = RunScene(scene, frames);
            if (problem == null && componentFailures > before) problem = $"{componentFailures - before} component error(s)";
            Console.WriteLine(problem == null ? $"smoke {scene}: ok, {lastAverageMs:0.0} ms a frame, slowest {lastSlowestMs:0.0} ms" : $"smoke {scene}: FAILED, {problem}");
            if (problem != null) failed.Add(scene);
        }
        host.inputOverride = null;
        Console.WriteLine(failed.Count == 0 ? "smoke: all scenes ok" : "smoke: failed scenes: " + string.Join(", ", failed));
        return failed.Count == 0 ? 0 : 1;
    }

    double lastAverageMs, lastSlowestMs;

    string RunScene(string scene, int frames)
    {
        int frame = 0;
        double seconds = 0;

        host.inputOverride = snap => Click(snap, frame, frames);
        try
        {
            if (context.scenes.loadCount == 0) loop.Boot(scene);
            else using (context.MakeCurrent()) context.scenes.LoadNow(scene);
            string stillBusy = WaitWhileBusy();
            if (stillBusy != null) return stillBusy;
            // The frame that built the scene and first drew it counts too.
            lastSlowestMs = host.frameSeconds * 1000;
            for (frame = 0; frame < frames; frame++)
            {
                if (frame == frames - 1) host.RequestScreenshot(Path.Combine(options.smokeDir, scene + ".png"));
                loop.Step(frame == 0 ? EngineLoop.StartFrameSeconds : host.frameSeconds);
                if (frame > 0) seconds += host.frameSeconds;
                // The last frame also reads the screen back for the screenshot, which a player never waits for.
                if (frame < frames - 1) lastSlowestMs = Math.Max(lastSlowestMs, host.frameSeconds * 1000);
                if (host.closeRequested) return "the window closed";
            }
            lastAverageMs = seconds * 1000 / Math.Max(1, frames - 1);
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
    /// with the clicks starts once the content is there, so it tests the scene and not the message.
    /// </summary>
    string WaitWhileBusy()
    {
        var busy = context.State<BusyIndicator>();
        // The scene's components start, and show their message, in its first frame.
        double waited = 0;
        do
        {
            if (waited > MaxBusySeconds) return $"still showing \"{busy.message}\" after {MaxBusySeconds} s";
            loop.Step(waited == 0 ? EngineLoop.StartFrameSeconds : host.frameSeconds);
            waited += host.frameSeconds;
            if (host.closeRequested) return "the window closed";
        }
        while (busy.message != null);
        return null;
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
