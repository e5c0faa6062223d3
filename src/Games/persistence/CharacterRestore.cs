namespace Zekt.Games.Persistence;

/// <summary>What a level save says about one character: where it goes and its alpha.</summary>
public readonly struct CharacterRestore
{
    public CharacterRestore(bool found, Vector3 position, float alpha)
    {
        this.found = found;
        this.position = position;
        this.alpha = alpha;
    }

    public bool found { get; }
    /// <summary>(100, 0, 2) for a found character, parked outside the picture; else its saved place at depth 2.</summary>
    public Vector3 position { get; }
    public float alpha { get; }
}
