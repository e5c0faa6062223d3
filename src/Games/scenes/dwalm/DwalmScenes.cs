using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Dwalm;

/// <summary>
/// The DWALM scenes (the game, its credits and its two outros), built at once when their shared content
/// is ready, otherwise after a loader has made it.
/// </summary>
public static class DwalmScenes
{
    internal static readonly KeptContent<DwalmContent> content = new();

    /// <summary>Registers the DWALM scenes; <paramref name="make"/> makes the games' content (the generated art and sounds by default).</summary>
    public static void Register(SceneRegistry registry, Func<DwalmContent> make = null)
    {
        make ??= DwalmContentMaker.Make;
        var scenes = new (string name, Action<DwalmContent> build)[]
        {
            (DwalmTable.GameScene, c => DwalmSceneBuilder.Build(c)),
            (DwalmTable.CreditsScene, c => DwalmEndScenes.BuildCredits(c)),
            (DwalmTable.OutroScene, c => DwalmEndScenes.BuildOutro(c, sunShines: false)),
            (DwalmTable.OutroWithSunScene, c => DwalmEndScenes.BuildOutro(c, sunShines: true)),
        };
        foreach (var (name, build) in scenes) registry.Register(name, () => Build(name, build, make));
    }

    static void Build(string scene, Action<DwalmContent> build, Func<DwalmContent> make) =>
        content.BuildOrWait(make, build, () =>
        {
            var loader = DwalmSceneBuilder.Camera().AddComponent<DwalmLoader>();
            loader.make = make;
            loader.scene = scene;
        });
}
