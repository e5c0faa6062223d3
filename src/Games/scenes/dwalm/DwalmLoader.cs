using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Dwalm;

/// <summary>Stands in for a DWALM scene while the game's pictures and sounds are made, then loads that scene again.</summary>
public sealed class DwalmLoader : ContentLoader<DwalmContent>
{
    public Func<DwalmContent> make;
    public string scene = DwalmTable.GameScene;

    protected override string busyText => "Preparing DWALM…";
    protected override string failureText => "DWALM could not be prepared";
    protected override string failureLog => "The content of the DWALM scene could not be made.";
    protected override string sceneToLoad => scene;

    protected override Func<DwalmContent> maker() => make;

    protected override IEnumerable<Texture2D> keep(DwalmContent made)
    {
        DwalmScenes.content.Keep(make, made);
        return made.textures;
    }
}
