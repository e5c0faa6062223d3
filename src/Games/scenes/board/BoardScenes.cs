using Zekt.Games.HiddenObject;
using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Board;

/// <summary>The eleven ZEKT level scenes: "MainBoard" for level 1, "MainBoard" followed by the number for the others.</summary>
public static class BoardScenes
{
    /// <summary>Registers the level scenes; <paramref name="make"/> makes a level's content (the generated art by default).</summary>
    public static void Register(SceneRegistry registry, Func<int, BoardContent> make = null)
    {
        make ??= BoardContentMaker.Make;
        for (int level = 1; level <= ZektTable.LevelCount; level++)
        {
            int l = level;
            registry.Register(ZektTable.LevelScene(l), () => Build(l, make));
        }
    }

    static void Build(int level, Func<int, BoardContent> make)
    {
        bool modeE = StoredProgress.ModeEStored();
        bool kept = BoardContentCache.TryGet(make, level, out var content);
        if (kept && (content.modeEMade || !modeE))
        {
            BoardSceneBuilder.Build(content);
            return;
        }
        var loader = BoardSceneBuilder.BoardCamera().AddComponent<BoardLoader>();
        loader.level = level;
        loader.make = make;
        loader.kept = content;
        loader.withModeE = modeE;
    }
}
