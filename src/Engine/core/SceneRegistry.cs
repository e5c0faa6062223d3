namespace Zekt.Engine;

/// <summary>Maps each scene name to the builder that creates its objects, as a scene file would.</summary>
public sealed class SceneRegistry
{
    readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    readonly List<string> order = new();
    readonly List<Action> everyScene = new();

    public IReadOnlyList<string> names => order;

    public void Register(string name, Action build)
    {
        if (!builders.ContainsKey(name)) order.Add(name);
        builders[name] = build;
    }

    public bool Contains(string name) => name != null && builders.ContainsKey(name);

    /// <summary>Adds a part that every scene builds after its own objects, such as a notice that must show everywhere.</summary>
    public void AddToEveryScene(Action build) => everyScene.Add(build);

    internal void Build(string name)
    {
        builders[name]();
        foreach (var build in everyScene) build();
    }
}
