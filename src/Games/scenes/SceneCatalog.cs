using Zekt.Games.Kit;
using Zekt.Games.Scenes.Board;
using Zekt.Games.Scenes.Dwalm;
using Zekt.Games.Scenes.Outro;
using Zekt.Games.Scenes.Skuv;
using Zekt.Games.Scenes.Truvik;

namespace Zekt.Games.Scenes;

/// <summary>Every named scene of the collection and the builder that creates it.</summary>
public static class SceneCatalog
{
    public const string Sandbox = "Sandbox";

    public static void Register(SceneRegistry r)
    {
        r.Register(Sandbox, SandboxScene.Build);
        BoardScenes.Register(r);
        OutroScenes.Register(r);
        TruvikScenes.Register(r);
        OutroScenes.RegisterTruvik(r);
        SkuvScenes.Register(r);
        DwalmScenes.Register(r);
        AddToEveryScene(r);
    }

    /// <summary>What every scene shows besides its own objects: the notice of a save that fails.</summary>
    public static void AddToEveryScene(SceneRegistry r) => r.AddToEveryScene(() => SaveNotice.Build());
}
