namespace Zekt.Games.Tables;

/// <summary>The save keys and scene names of ZEKT, its shop and its dog. ZEKT's keys have no prefix.</summary>
public static class ZektTable
{
    public static readonly BoardKeys keys = new("");

    /// <summary>The lowest mode-D counter at the end of a finished mode D.</summary>
    public const string bestScoreMode3 = "bestScoreMode3";

    public const string Coins = "Coins", x2Coins = "x2Coins";

    public static string dogBought(string dog) => "dogBought" + dog;
    public static string dogUpdated(string dog) => "dogUpdated" + dog;
    public static string dogSuperUpdated(string dog) => "dogSuperUpdated" + dog;
    public static string dogLevelUpdated(string dog) => "dogLevelUpdated" + dog;

    public const int LevelCount = 11;

    /// <summary>"smallFound" with the bits of all eleven secret figures (bits 2 to 12).</summary>
    public const int AllSecretFigures = 8188;

    public const string rootNameOfLevel = "MainBoard";
    public const string OutroScene = "Outro";

    /// <summary>"MainBoard" for level 1, "MainBoard" followed by the number for the others.</summary>
    public static string LevelScene(int level) => level == 1 ? rootNameOfLevel : rootNameOfLevel + level;
}
