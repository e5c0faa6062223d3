namespace Zekt.Engine;

/// <summary>Maps each scene name to the builder that creates its objects, as a scene file would.</summary>
public sealed class SceneRegistry
{
    readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    readonly List<string> order = new();

    public IReadOnlyList<string> names => order;

    public void Register(string name, Action build)
    {
        if (!builders.ContainsKey(name)) order.Add(name);
        builders[name] = build;
    }

    public bool Contains(string name) => name != null && builders.ContainsKey(name);

    internal void Build(string name) => builders[name]();
}
