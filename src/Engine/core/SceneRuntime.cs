namespace Zekt.Engine;

/// <summary>Scene loading of one context: the registry of builders and the load requested this frame.</summary>
public sealed class SceneRuntime
{
    readonly EngineContext context;
    string? pendingLoad;

    internal SceneRuntime(EngineContext context) => this.context = context;

    public SceneRegistry registry { get; set; } = new();
    public string activeSceneName { get; private set; } = "";
    public int loadCount { get; private set; }

    /// <summary>Raised after a scene was built and its awake calls ran.</summary>
    public event Action<string>? sceneLoaded;

    /// <summary>Asks for a scene change at the end of the frame; an unknown name is an error at once.</summary>
    public void RequestLoad(string name)
    {
        if (!registry.Contains(name))
            throw new UnknownSceneException(name, registry.names);
        pendingLoad = name;
    }

    internal bool hasPendingLoad => pendingLoad != null;

    /// <summary>Destroys the old scene (but what survives), writes what waits to be written, and builds the new one now.</summary>
    public void LoadNow(string name)
    {
        if (!registry.Contains(name))
            throw new UnknownSceneException(name, registry.names);
        pendingLoad = null;
        var world = context.world;
        world.DestroyForSceneChange();
        context.State<TextureWarmup>().Clear();
        // What the old scene saved is on disk before the new one reads its files.
        context.writer.Flush();
        SceneLoading?.Invoke(name);
        activeSceneName = name;
        loadCount++;
        world.building = true;
        try
        {
            registry.Build(name);
        }
        finally
        {
            world.FinishBuild();
        }
        sceneLoaded?.Invoke(name);
    }

    /// <summary>Raised before a new scene is built (physics and audio reset their per-scene state).</summary>
    internal event Action<string>? SceneLoading;

    internal void ApplyPendingLoad()
    {
        if (pendingLoad != null) LoadNow(pendingLoad);
    }
}

public sealed class UnknownSceneException(string name, IEnumerable<string> known)
    : Exception($"Unknown scene \"{name}\". Known scenes: {string.Join(", ", known)}.")
{
    public string sceneName { get; } = name;
}
