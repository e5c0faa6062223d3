namespace Zekt.Engine;

/// <summary>The active scene, by name.</summary>
public readonly struct Scene
{
    public Scene(string name) => this.name = name;
    public string name { get; }
}

/// <summary>Scene changes by name. The load happens at the end of the current frame.</summary>
public static class SceneManager
{
    public static void LoadScene(string name) => EngineContext.Current.scenes.RequestLoad(name);
    public static Scene GetActiveScene() => new(EngineContext.Current.scenes.activeSceneName);
    /// <summary>Whether a builder is registered for the name, so a load of it would succeed.</summary>
    public static bool Exists(string name) => EngineContext.Current.scenes.registry.Contains(name);
}
