using Zekt.Games.Scenes.Board;
using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Truvik;

/// <summary>The "TRUVIK" scene: built at once when its content is ready, otherwise after a loader has made it.</summary>
public static class TruvikScenes
{
    internal static readonly KeptContent<BoardContent> content = new();

    /// <summary>Registers the TRUVIK board; <paramref name="make"/> makes its content (the generated art and sounds by default).</summary>
    public static void Register(SceneRegistry registry, Func<BoardContent> make = null)
    {
        make ??= TruvikContentMaker.Make;
        registry.Register(TruvikTable.BoardScene, () => Build(make));
    }

    static void Build(Func<BoardContent> make) =>
        content.BuildOrWait(make, c => TruvikSceneBuilder.Build(c), () => BoardSceneBuilder.BoardCamera().AddComponent<TruvikLoader>().make = make);
}
