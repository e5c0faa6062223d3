using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Outro;

/// <summary>The outro scenes, "Outro" and "OutroTRUVIK": built at once when their content is ready, otherwise after a loader has made it.</summary>
public static class OutroScenes
{
    /// <summary>Each outro has a maker of its own, so one store keeps both.</summary>
    internal static readonly KeptContent<OutroContent> content = new();

    /// <summary>Registers the ZEKT outro; <paramref name="make"/> makes its content (the generated art and music by default).</summary>
    public static void Register(SceneRegistry registry, Func<OutroContent> make = null) =>
        Register(registry, ZektTable.OutroScene, make ?? OutroContentMaker.Make, c => OutroSceneBuilder.Build(c));

    /// <summary>Registers the TRUVIK outro; <paramref name="make"/> makes its content (the generated art and music by default).</summary>
    public static void RegisterTruvik(SceneRegistry registry, Func<OutroContent> make = null) =>
        Register(registry, TruvikTable.OutroScene, make ?? OutroContentMaker.MakeTruvik, c => OutroSceneBuilder.BuildTruvik(c));

    static void Register(SceneRegistry registry, string scene, Func<OutroContent> make, Action<OutroContent> build) =>
        registry.Register(scene, () => Build(scene, make, build));

    static void Build(string scene, Func<OutroContent> make, Action<OutroContent> build) =>
        content.BuildOrWait(make, build, () =>
        {
            var waiting = new GameObject("Main Camera") { tag = "MainCamera" };
            waiting.AddComponent<Camera>().backgroundColor = OutroSceneBuilder.Sky;
            var loader = waiting.AddComponent<OutroLoader>();
            loader.make = make;
            loader.scene = scene;
        });
}
