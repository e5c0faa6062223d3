using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Skuv;

/// <summary>Stands in for the SKUV scene while its title and sounds are made, then loads it again.</summary>
public sealed class SkuvLoader : ContentLoader<SkuvContent>
{
    public Func<SkuvContent> make;

    protected override string busyText => "Preparing SKUV…";
    protected override string failureText => "SKUV could not be prepared";
    protected override string failureLog => "The content of the SKUV scene could not be made.";
    protected override string sceneToLoad => SkuvTable.BoardScene;

    protected override Func<SkuvContent> maker() => make;

    protected override IEnumerable<Texture2D> keep(SkuvContent content)
    {
        SkuvScenes.content.Keep(make, content);
        return content.textures;
    }
}
