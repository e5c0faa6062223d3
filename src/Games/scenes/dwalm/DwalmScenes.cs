using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Dwalm;

/// <summary>The "DWALM" scene, built at once when its content is ready, otherwise after a loader has made it.</summary>
public static class DwalmScenes
{
    internal static readonly KeptContent<DwalmContent> content = new();

    /// <summary>Registers the DWALM scenes; <paramref name="make"/> makes the game's content (the generated art and sounds by default).</summary>
    public static void Register(SceneRegistry registry, Func<DwalmContent> make = null)
    {
        make ??= DwalmContentMaker.Make;
        registry.Register(DwalmTable.GameScene, () => Build(make));
    }

    static void Build(Func<DwalmContent> make)
    {
        var made = content.Get(make);
        if (made != null)
        {
            DwalmSceneBuilder.Build(made);
            return;
        }
        DwalmSceneBuilder.Camera().AddComponent<DwalmLoader>().make = make;
    }
}
