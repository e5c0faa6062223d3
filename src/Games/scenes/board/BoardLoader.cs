using Zekt.Games.Content.Art;

namespace Zekt.Games.Scenes.Board;

/// <summary>Stands in for a level scene while its content is made, then loads the level again.</summary>
public sealed class BoardLoader : ContentLoader<BoardContent>
{
    public int level;
    public Func<int, BoardContent> make;
    /// <summary>The level's content made earlier without the mode-E set, or null to make it all.</summary>
    public BoardContent kept;
    /// <summary>Mode E plays, so the content needs its mode-E set.</summary>
    public bool withModeE;

    /// <summary>Says what the wait is for: drawing the picture the first time, reading it back later.</summary>
    protected override string busyText =>
        (PictureCache.Holds(level, DataFolder.Cache(Application.persistentDataPath)) ? "Loading level " : "Painting level ") + level + "…";
    protected override string failureText => "Level " + level + " could not be painted";
    protected override string failureLog => "The content of level " + level + " could not be made.";
    protected override string sceneToLoad => SceneManager.GetActiveScene().name;

    protected override Func<BoardContent> maker()
    {
        var makeContent = make;
        int forLevel = level;
        var earlier = kept;
        bool modeE = withModeE;
        return () =>
        {
            var content = earlier ?? makeContent(forLevel);
            if (modeE) BoardContentMaker.AddModeE(content);
            return content;
        };
    }

    protected override IEnumerable<Texture2D> keep(BoardContent content)
    {
        BoardContentCache.Put(make, content);
        return content.firstViewTextures;
    }
}
