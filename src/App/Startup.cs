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
        try
        {
            if (options.dataDir != null) context.persistentDataPath = options.dataDir;
            _ = context.persistentDataPath;
            if (options.logFile != null) context.log.OpenFile(options.logFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new CommandLineException($"Cannot use that folder or file: {e.Message}");
        }
        if (options.seed is int seed) context.random.InitState(seed);
        return context;
    }
}
