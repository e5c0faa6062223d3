namespace Zekt.Games.Scenes.Board;

/// <summary>Stands in for a level scene while its content is made, then loads the level again.</summary>
public sealed class BoardLoader : ContentLoader<BoardContent>
{
    public int level;
    public Func<int, BoardContent> make;

    protected override string busyText => "Painting level " + level + "…";
    protected override string failureText => "Level " + level + " could not be painted";
    protected override string failureLog => "The content of level " + level + " could not be made.";
    protected override string sceneToLoad => SceneManager.GetActiveScene().name;

    protected override Func<BoardContent> maker()
    {
        var makeContent = make;
        int forLevel = level;
        return () => makeContent(forLevel);
    }

    protected override IEnumerable<Texture2D> keep(BoardContent content)
    {
        BoardContentCache.Put(make, content);
        return content.firstViewTextures;
    }
}
