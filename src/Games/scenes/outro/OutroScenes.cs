using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Outro;

/// <summary>The outro scenes, "Outro" and "OutroTRUVIK": built at once when their content is ready, otherwise after a loader has made it.</summary>
public static class OutroScenes
{
    static readonly object gate = new();
    /// <summary>The content last made for each outro scene, with the maker that made it.</summary>
    static readonly Dictionary<string, (Func<OutroContent> maker, OutroContent content)> kept = new();

    /// <summary>Registers the ZEKT outro; <paramref name="make"/> makes its content (the generated art and music by default).</summary>
    public static void Register(SceneRegistry registry, Func<OutroContent> make = null) =>
        Register(registry, ZektTable.OutroScene, make ?? OutroContentMaker.Make, c => OutroSceneBuilder.Build(c));

    /// <summary>Registers the TRUVIK outro; <paramref name="make"/> makes its content (the generated art and music by default).</summary>
    public static void RegisterTruvik(SceneRegistry registry, Func<OutroContent> make = null) =>
        Register(registry, TruvikTable.OutroScene, make ?? OutroContentMaker.MakeTruvik, c => OutroSceneBuilder.BuildTruvik(c));

    static void Register(SceneRegistry registry, string scene, Func<OutroContent> make, Action<OutroContent> build) =>
        registry.Register(scene, () => Build(scene, make, build));

    /// <summary>The content stays for the process: a second visit starts at once.</summary>
    internal static void Keep(string scene, Func<OutroContent> maker, OutroContent content)
    {
        lock (gate) kept[scene] = (maker, content);
    }

    static void Build(string scene, Func<OutroContent> make, Action<OutroContent> build)
    {
        OutroContent content = null;
        lock (gate)
            if (kept.TryGetValue(scene, out var k) && k.maker.Equals(make)) content = k.content;
        if (content != null)
        {
            build(content);
            return;
        }
        var waiting = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = waiting.AddComponent<Camera>();
        cam.backgroundColor = OutroSceneBuilder.Sky;
        var loader = waiting.AddComponent<OutroLoader>();
        loader.make = make;
        loader.scene = scene;
    }
}
