using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Outro;

/// <summary>Stands in for the outro while its content is made, then loads the outro again.</summary>
public sealed class OutroLoader : ContentLoader<OutroContent>
{
    public Func<OutroContent> make;

    protected override string busyText => "Preparing the finale…";
    protected override string failureText => "The finale could not be prepared";
    protected override string failureLog => "The content of the outro could not be made.";
    protected override string sceneToLoad => ZektTable.OutroScene;

    protected override Func<OutroContent> maker() => make;

    protected override IEnumerable<Texture2D> keep(OutroContent content)
    {
        OutroScenes.Keep(make, content);
        return content.textures;
    }
}
