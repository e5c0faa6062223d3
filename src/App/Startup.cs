using System.IO;
using Zekt.Games.Scenes;

namespace Zekt.App;

/// <summary>Builds the engine context the command line asks for: data folder, log file, seed and the scenes.</summary>
public static class Startup
{
    public static EngineContext CreateContext(CommandLine options)
    {
        var context = new EngineContext { targetFrameRate = 60 };
        var registry = new SceneRegistry();
        SceneCatalog.Register(registry);
        context.scenes.registry = registry;
        if (!registry.Contains(options.scene))
            throw new CommandLineException($"Unknown scene \"{options.scene}\". Known scenes: {string.Join(", ", registry.names)}.");
        Check(options.dataDir ?? DataFolder.Default(), "the data folder", path =>
        {
            context.persistentDataPath = path;
            DataFolder.EnsureWritable(context.persistentDataPath);
        });
        if (options.logFile != null) Check(options.logFile, "the log file", context.log.OpenFile);
        // The pictures are written at the end of the run: find out now that they can be.
        if (options.screenshot != null) Check(options.screenshot, "the screenshot file", path => DataFolder.EnsureWritable(Path.GetDirectoryName(Path.GetFullPath(path))));
        if (options.smokeDir != null) Check(options.smokeDir, "the smoke folder", DataFolder.EnsureWritable);
        if (options.seed is int seed) context.random.InitState(seed);
        return context;
    }

    /// <summary>Runs the set-up of a folder or file; a failure becomes one line naming it.</summary>
    static void Check(string path, string what, Action<string> use)
    {
        try
        {
            use(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new CommandLineException($"Cannot use {what} \"{path}\": {e.Message}");
        }
    }
}
