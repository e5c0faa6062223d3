namespace Zekt.Games.Scenes.Outro;

/// <summary>Stands in for an outro while its content is made, then loads that outro again.</summary>
public sealed class OutroLoader : ContentLoader<OutroContent>
{
    public Func<OutroContent> make;
    /// <summary>The outro scene waiting for the content.</summary>
    public string scene;

    protected override string busyText => "Preparing the finale…";
    protected override string failureText => "The finale could not be prepared";
    protected override string failureLog => "The content of the outro could not be made.";
    protected override string sceneToLoad => scene;

    protected override Func<OutroContent> maker() => make;

    protected override IEnumerable<Texture2D> keep(OutroContent content)
    {
        OutroScenes.content.Keep(make, content);
        return content.textures;
    }
}
