using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Outro;

/// <summary>The "Outro" scene: built at once when its content is ready, otherwise after a loader has made it.</summary>
public static class OutroScenes
{

    static readonly object gate = new();
    static Func<OutroContent> keptMaker;
    static OutroContent kept;

    /// <summary>Registers the outro; <paramref name="make"/> makes its content (the generated art and music by default).</summary>
    public static void Register(SceneRegistry registry, Func<OutroContent> make = null)
    {
        make ??= OutroContentMaker.Make;
        registry.Register(ZektTable.OutroScene, () => Build(make));
    }

    /// <summary>The content stays for the process: a second visit starts at once.</summary>
    internal static void Keep(Func<OutroContent> maker, OutroContent content)
    {
        lock (gate) (keptMaker, kept) = (maker, content);
    }

    static void Build(Func<OutroContent> make)
    {
        OutroContent content;
        lock (gate) content = keptMaker != null && keptMaker.Equals(make) ? kept : null;
        if (content != null)
        {
            OutroSceneBuilder.Build(content);
            return;
        }
        var waiting = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = waiting.AddComponent<Camera>();
        cam.backgroundColor = OutroSceneBuilder.Sky;
        waiting.AddComponent<OutroLoader>().make = make;
    }
}
