namespace Zekt.Games.Content.Art;

/// <summary>
/// One rule of the row automaton: the new state of a cell for each neighbour count 0..4. The automaton
/// works on cells that are 0 or 1, so every value must be 0 or 1.
/// </summary>
public readonly record struct Rules(int valueForZeroNeighbour, int valueForOneNeighbour, int valueForTwoNeighbour, int valueForThreeNeighbour, int valueForFourNeighbour)
{
    /// <summary>The new state for a neighbour count; 0 for a count outside 0..4.</summary>
    public int ValueFor(int count) => count switch
    {
        0 => valueForZeroNeighbour,
        1 => valueForOneNeighbour,
        2 => valueForTwoNeighbour,
        3 => valueForThreeNeighbour,
        4 => valueForFourNeighbour,
        _ => 0,
    };

    /// <summary>The five values joined by commas, as the log shows them ("1,0,1,0,1").</summary>
    public string Text => $"{valueForZeroNeighbour},{valueForOneNeighbour},{valueForTwoNeighbour},{valueForThreeNeighbour},{valueForFourNeighbour}";

    /// <summary>A rule from five draws of the shared source: 1 where the draw is above one half.</summary>
    public static Rules Drawn()
    {
        static int Next() => Random.value > 0.5f ? 1 : 0;
        return new Rules(Next(), Next(), Next(), Next(), Next());
    }

    internal bool IsBinary
    {
        get
        {
            for (int count = 0; count <= 4; count++)
                if ((uint)ValueFor(count) > 1) return false;
            return true;
        }
    }
}
