namespace Zekt.Games.Tables;

/// <summary>The save keys and scene names of SKUV, all prefixed "ploq_", the stock keys included.</summary>
public static class SkuvTable
{
    const string prefix = "ploq_";

    public const string levelReached = prefix + "levelReached";
    public const string hasNature = prefix + "hasNature", hasMonster = prefix + "hasMonster", hasRestrict = prefix + "hasRestrict";
    public const string allTimeSpent = prefix + "allTimeSpent", bestTime = prefix + "bestTime";
    public const string smallFound = prefix + "smallFound";

    public const string unitClosePlayer = prefix + "unitClosePlayer";
    public const string unitRangedPlayer = prefix + "unitRangedPlayer";
    public const string unitTanksPlayer = prefix + "unitTanksPlayer";
    public const string bombsPlayer = prefix + "bombsPlayer";
    public const string unitMonkPlayer = prefix + "unitMonkPlayer";
    public const string unitSpyPlayer = prefix + "unitSpyPlayer";

    /// <summary>
    /// The upper bound for unitHero, which does not check its argument; unitHero(3) gives
    /// "ploq_unitHero3".
    /// </summary>
    public const int HeroCount = 6;

    /// <summary>Hero n (1 to 6) is owned.</summary>
    public static string unitHero(int n) => prefix + "unitHero" + n;

    /// <summary>The spies given for entering the code of hero n (1 to 6) once it was owned: given once.</summary>
    public static string heroBonusPaid(int n) => prefix + "heroBonusPaid" + n;

    /// <summary>
    /// These names use PLOQ in capitals and are independent of the key prefix.
    /// </summary>
    public const string BoardScene = "PLOQ";
    public const string OutroScene = "OutroPLOQ";
}
