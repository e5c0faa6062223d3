namespace Zekt.Games.PixelBattle;

/// <summary>
/// What differs between the battle the player fights and the battles that run by themselves behind
/// the credits and the outro; everything else about the arena is the same.
/// </summary>
public sealed class ArenaVariant
{
    /// <summary>Soldiers blocked more than 40 times may step away from their target to get round an obstacle.</summary>
    public bool soldiersGetUnstuck;
    /// <summary>Enemy close soldiers per level, and ranged soldiers and machines per level above their arrival.</summary>
    public int enemyClosePerLevel, enemyRangedPerLevel, enemyMachinesPerLevel;
    public int wallsComeEvery;
    /// <summary>Level 0, a multiple of every wall period, has its wall even with no army in front of it.</summary>
    public bool wallAtLevelZero;
    /// <summary>The row below the enemy army is kept as the line the brush may not cross.</summary>
    public bool keepsRestrictionLine;
    public Unit hero1Profile, hero2Profile;

    /// <summary>The player's battle.</summary>
    public static readonly ArenaVariant Board = new()
    {
        soldiersGetUnstuck = true,
        enemyClosePerLevel = 100, enemyRangedPerLevel = 50, enemyMachinesPerLevel = 50,
        wallsComeEvery = 10,
        wallAtLevelZero = true,
        keepsRestrictionLine = true,
        hero1Profile = UnitProfiles.player(typeOfUnit.hero1),
        hero2Profile = UnitProfiles.player(typeOfUnit.hero2),
    };

    /// <summary>
    /// The battles of the credits and the outro: half the enemy, rarer walls, heroes that hit less far;
    /// a battle of level 0 shows nature and monsters only.
    /// </summary>
    public static readonly ArenaVariant Attract = new()
    {
        soldiersGetUnstuck = false,
        enemyClosePerLevel = 50, enemyRangedPerLevel = 25, enemyMachinesPerLevel = 25,
        wallsComeEvery = 30,
        keepsRestrictionLine = false,
        hero1Profile = new(faction.player, typeOfUnit.hero1, 40, 100, 120, 6000, 1),
        hero2Profile = new(faction.player, typeOfUnit.hero2, 400, 1000, 120, 6000, 10),
    };

    /// <summary>The player profile of a kind, with this variant's heroes 1 and 2.</summary>
    public Unit playerUnit(typeOfUnit kind) => kind switch
    {
        typeOfUnit.hero1 => hero1Profile,
        typeOfUnit.hero2 => hero2Profile,
        _ => UnitProfiles.player(kind),
    };
}
