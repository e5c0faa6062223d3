/*
 * Builds units from fixed numbers, with one method per side, and converts between hero kinds and
 * hero numbers. The five numbers after the kind are strength, stamina, defense, health and fight
 * range; the Unit constructor also copies stamina into staminaMax. A kind without a profile gives
 * a close soldier for the player, but throws for the enemy and for nature.
 */
namespace Zekt.Games.PixelBattle;

/// <summary>The fixed statistics every unit is created with.</summary>
public static class UnitProfiles
{
    /// <summary>A player unit of one of the six soldier kinds or a hero; any other kind gives a close soldier.</summary>
    public static Unit player(typeOfUnit kind) => kind switch
    {
        typeOfUnit.close => new(faction.player, kind, 10, 10, 4, 600, 1),
        typeOfUnit.ranged => new(faction.player, kind, 10, 20, 2, 40, 3),
        typeOfUnit.monk => new(faction.player, kind, 0, 1000, 4, 600, 3),
        typeOfUnit.spy => new(faction.player, kind, 40, 800, 6, 500, 1),
        typeOfUnit.bomb => new(faction.player, kind, 4, 8, 100, 50, 1),
        typeOfUnit.machine => new(faction.player, kind, 50, 8, 3, 50, 5),
        typeOfUnit.hero1 => new(faction.player, kind, 400, 1000, 120, 6000, 10),
        typeOfUnit.hero2 => new(faction.player, kind, 400, 1000, 100, 6000, 20),
        typeOfUnit.hero3 => new(faction.player, kind, 200, 10000, 100, 6000, 8),
        typeOfUnit.hero4 => new(faction.player, kind, 20, 1000, 500, 6000, 8),
        typeOfUnit.hero5 => new(faction.player, kind, 80, 1000, 100, 4000, 20),
        typeOfUnit.hero6 => new(faction.player, kind, 400, 1000, 100, 600, 20),
        _ => new(faction.player, typeOfUnit.close, 10, 10, 4, 600, 1),
    };

    /// <summary>An enemy close or ranged soldier, machine or wall.</summary>
    public static Unit enemy(typeOfUnit kind) => kind switch
    {
        typeOfUnit.close => new(faction.enemy, kind, 10, 10, 4, 60, 1),
        typeOfUnit.ranged => new(faction.enemy, kind, 10, 20, 2, 40, 3),
        typeOfUnit.machine => new(faction.enemy, kind, 50, 8, 3, 50, 5),
        typeOfUnit.wall => new(faction.enemy, kind, 0, 0, 0, 6000, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "The enemy has close and ranged soldiers, machines and walls."),
    };

    /// <summary>
    /// Both variants share their strength, stamina, defense and health; the range is 5 for ranged
    /// and 2 for close.
    /// </summary>
    public static Unit monster(bool ranged) => ranged
        ? new(faction.monster, typeOfUnit.ranged, 90, 300, 6, 1000, 5)
        : new(faction.monster, typeOfUnit.close, 90, 300, 6, 1000, 2);

    /// <summary>A tree, an animal or an aggressive animal.</summary>
    public static Unit nature(typeOfUnit kind) => kind switch
    {
        typeOfUnit.tree => new(faction.nature, kind, 0, 20, 6, 200, 0),
        typeOfUnit.animal => new(faction.nature, kind, 4, 8, 2, 60, 1),
        typeOfUnit.aggr_animal => new(faction.nature, kind, 5, 10, 2, 100, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Nature has trees, animals and aggressive animals."),
    };

    /// <summary>
    /// Relies on hero1 to hero6 being consecutive in typeOfUnit, 12 to 17; a kind inserted among
    /// them would count as a hero and shift the hero numbers.
    /// </summary>
    public static bool isHero(typeOfUnit kind) => kind >= typeOfUnit.hero1 && kind <= typeOfUnit.hero6;

    /// <summary>Hero number 1 to 6 of a hero kind.</summary>
    public static int heroNumber(typeOfUnit kind) => kind - typeOfUnit.hero1 + 1;

    /// <summary>
    /// Inverse of heroNumber: 3 gives 12 + 2 = 14, which is hero3. The number is not checked, so
    /// callers must keep to 1 to 6; 0 would give 11, the kind occupied.
    /// </summary>
    public static typeOfUnit hero(int number) => typeOfUnit.hero1 + (number - 1);
}
