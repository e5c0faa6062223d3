namespace Zekt.Games.Tables;

/// <summary>The save keys and scene names of TRUVIK: the board's keys with the prefix "truvik_".</summary>
public static class TruvikTable
{
    public static readonly BoardKeys keys = new("truvik_");

    public const string BoardScene = "TRUVIK";
    public const string OutroScene = "OutroTRUVIK";
}
