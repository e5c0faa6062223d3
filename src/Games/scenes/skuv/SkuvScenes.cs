using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Skuv;

/// <summary>The "PLOQ" scene: built at once when its content is ready, otherwise after a loader has made it.</summary>
public static class SkuvScenes
{
    internal static readonly KeptContent<SkuvContent> content = new();

    /// <summary>Registers the SKUV scene; <paramref name="make"/> makes its content (the generated art and sounds by default).</summary>
    public static void Register(SceneRegistry registry, Func<SkuvContent> make = null)
    {
        make ??= SkuvContentMaker.Make;
        registry.Register(SkuvTable.BoardScene, () => Build(make));
    }

    static void Build(Func<SkuvContent> make)
    {
        var made = content.Get(make);
        if (made != null)
        {
            SkuvSceneBuilder.Build(made);
            return;
        }
        SkuvSceneBuilder.Camera().AddComponent<SkuvLoader>().make = make;
    }
}
