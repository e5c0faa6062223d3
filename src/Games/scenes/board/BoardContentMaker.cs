namespace Zekt.Games.Scenes.Board;

/// <summary>Makes a level's content from the game's generated art and sounds.</summary>
public static class BoardContentMaker
{
    public static BoardContent Make(int level) => throw new NotImplementedException();
}
