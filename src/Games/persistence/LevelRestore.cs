namespace Zekt.Games.Persistence;

/// <summary>
/// The result of reading a level save against the characters of a scene. Entry i of
/// <see cref="characters"/> belongs to child i; children beyond it keep the places the scene gave them
/// and are still to find.
/// </summary>
public sealed class LevelRestore
{
    public readonly List<CharacterRestore> characters = new();
    /// <summary>The saved places of the characters not yet found, in child order.</summary>
    public readonly List<Vector2> allPosTaken = new();
    public int nbOfElements;
    public int scoreOfLevel;
    /// <summary>False when the file did not fit the scene and only part of it was applied.</summary>
    public bool matched = true;
}
