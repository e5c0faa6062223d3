using System.IO;
using Zekt.Games.Scenes;

namespace Zekt.App;

/// <summary>Builds the engine context the command line asks for: data folder, log file, seed and the scenes.</summary>
public static class Startup
{
    /// <summary>The context, and the claim on its data folder that the run holds until it ends.</summary>
    public static EngineContext CreateContext(CommandLine options, out InstanceLock instance)
    {
        var context = new EngineContext { targetFrameRate = 60 };
        var registry = new SceneRegistry();
        SceneCatalog.Register(registry);
        context.scenes.registry = registry;
        if (!registry.Contains(options.scene))
            throw new CommandLineException($"Unknown scene \"{options.scene}\". Known scenes: {string.Join(", ", registry.names)}.");
        string folder = options.dataDir ?? DataFolder.Default();
        InstanceLock claim = null;
        // Claimed before anything is written there, so a second run changes nothing.
        Check(folder, "the data folder", path =>
        {
            context.persistentDataPath = path;
            claim = InstanceLock.Take(context.persistentDataPath);
        });
        try
        {
            Check(folder, "the data folder", _ => DataFolder.EnsureWritable(context.persistentDataPath));
            if (options.logFile != null) Check(options.logFile, "the log file", context.log.OpenFile);
            // The pictures are written at the end of the run: find out now that they can be.
            if (options.screenshot != null) Check(options.screenshot, "the screenshot file", ProbeFile);
            if (options.smokeDir != null) Check(options.smokeDir, "the smoke folder", DataFolder.EnsureWritable);
        }
        catch (Exception)
        {
            claim.Dispose();
            context.log.Close();
            throw;
        }
        if (options.seed is int seed) context.random.InitState(seed);
        instance = claim;
        return context;
    }

    /// <summary>Opens the file for writing without changing it, and removes it again when it was not there.</summary>
    static void ProbeFile(string path)
    {
        if (Directory.Exists(path)) throw new IOException("It is a folder.");
        string dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) DataFolder.Ensure(dir);
        bool existed = File.Exists(path);
        new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write).Dispose();
        if (!existed) File.Delete(path);
    }

    /// <summary>Runs the set-up of a folder or file; a failure becomes one line naming it.</summary>
    static void Check(string path, string what, Action<string> use)
    {
        try
        {
            DataFolder.EnsureNamesFit(path);
            use(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new CommandLineException($"Cannot use {what} \"{path}\": {e.Message}");
        }
    }
}
