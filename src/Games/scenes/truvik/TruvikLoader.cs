using Zekt.Games.Scenes.Board;
using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Truvik;

/// <summary>Stands in for the TRUVIK board while its characters and sounds are made, then loads it again.</summary>
public sealed class TruvikLoader : ContentLoader<BoardContent>
{
    public Func<BoardContent> make;

    protected override string busyText => "Preparing TRUVIK…";
    protected override string failureText => "TRUVIK could not be prepared";
    protected override string failureLog => "The content of the TRUVIK board could not be made.";
    protected override string sceneToLoad => TruvikTable.BoardScene;

    protected override Func<BoardContent> maker() => make;

    protected override IEnumerable<Texture2D> keep(BoardContent content)
    {
        TruvikScenes.content.Keep(make, content);
        return content.textures;
    }
}
