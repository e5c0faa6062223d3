/*
 * Turns a unit's side and kind into a colour in two stages: colourOf picks the method for the
 * side, and that method picks a field by kind. lookupTable runs the same path once for each pair
 * of side and kind and stores the results as bytes, so a reader can index an array instead of
 * going through the switches. The fields are public and read at call time, so a changed colour
 * shows in later colourOf calls but not in a table already built.
 */
namespace Zekt.Games.PixelBattle;

/// <summary>The colour of each unit's pixel, by side and kind. Empty cells and neutral units are black.</summary>
public sealed class ArenaColours
{
    public Color colorPlayerBase = new(0, 0, 1);
    public Color colorPlayerRanged = new(0.2f, 0.2f, 1);
    public Color colorPlayerMonk = new(0.4f, 0.2f, 1);
    public Color colorPlayerSpy = new(0, 0, 0.6f);
    public Color colorPlayerBomb = new(0.5f, 0.5f, 1);
    public Color colorPlayerMachine = new(0.2f, 0.2f, 0.8f);
    public Color colorPlayerWall = new(0.8f, 0.8f, 1);
    public Color colorHero1 = new(1, 0.8f, 0.6f);
    public Color colorHero2 = new(0.4f, 1, 0.8f);
    public Color colorHero3 = new(0.8f, 0.9f, 0.4f);
    public Color colorHero4 = new(0.4f, 0.8f, 0.6f);
    public Color colorHero5 = new(0.6f, 0.6f, 0.4f);
    public Color colorHero6 = new(0.8f, 0.6f, 0.6f);
    public Color colorAllyBase = new(0.4f, 0.4f, 1);
    public Color colorAllyRanged = new(0.3f, 0.3f, 1);
    public Color colorAllyMachine = new(0.4f, 0.4f, 0.8f);
    public Color colorAllyWall = new(0.6f, 0.6f, 1);
    public Color colorEnemyBase = new(1, 0, 0);
    public Color colorEnemyRanged = new(1, 0.2f, 0.2f);
    public Color colorEnemyMachine = new(0.8f, 0.2f, 0.2f);
    public Color colorEnemyWall = new(1, 0.8f, 0.8f);
    public Color colorEnemyAllyBase = new(1, 0.4f, 0.4f);
    public Color colorNatureBase = new(0, 1, 0);
    public Color colorNatureAnimal = new(0.3f, 1, 0.2f);
    public Color colorNatureAggrAnimal = new(0.1f, 1, 0.3f);
    public Color colorMonsterBase = new(0.6f, 0.6f, 0.4f);
    public Color colorMonsterRanged = new(0.8f, 0.6f, 0.4f);
    /// <summary>Kept with the others, though neutral units are drawn black.</summary>
    public Color colorNeutralBase = new(0.4f, 0.4f, 0.4f);

    /// <summary>
    /// Kinds without an arm of their own, not just hero6, end in colorHero6, so a new player kind
    /// needs an arm here to look different.
    /// </summary>
    public Color doColouringPlayer(in Unit unit) => unit.kind switch
    {
        typeOfUnit.close => colorPlayerBase,
        typeOfUnit.ranged => colorPlayerRanged,
        typeOfUnit.monk => colorPlayerMonk,
        typeOfUnit.spy => colorPlayerSpy,
        typeOfUnit.bomb => colorPlayerBomb,
        typeOfUnit.machine => colorPlayerMachine,
        typeOfUnit.wall => colorPlayerWall,
        typeOfUnit.hero1 => colorHero1,
        typeOfUnit.hero2 => colorHero2,
        typeOfUnit.hero3 => colorHero3,
        typeOfUnit.hero4 => colorHero4,
        typeOfUnit.hero5 => colorHero5,
        _ => colorHero6,
    };

    /// <summary>
    /// Kinds other than the first three get the wall colour; an ally monk, for example, would look
    /// like a wall.
    /// </summary>
    public Color doColouringAllies(in Unit unit) => unit.kind switch
    {
        typeOfUnit.close => colorAllyBase,
        typeOfUnit.ranged => colorAllyRanged,
        typeOfUnit.machine => colorAllyMachine,
        _ => colorAllyWall,
    };

    public Color doColouringEnemies(in Unit unit) => unit.kind switch
    {
        typeOfUnit.close => colorEnemyBase,
        typeOfUnit.ranged => colorEnemyRanged,
        typeOfUnit.machine => colorEnemyMachine,
        _ => colorEnemyWall,
    };

    /// <summary>
    /// The kind is ignored, as this side has a single colour.
    /// </summary>
    public Color doColouringEnemiesAllies(in Unit unit) => colorEnemyAllyBase;

    public Color doColouringNature(in Unit unit) => unit.kind switch
    {
        typeOfUnit.tree => colorNatureBase,
        typeOfUnit.animal => colorNatureAnimal,
        _ => colorNatureAggrAnimal,
    };

    public Color doColouringMonster(in Unit unit) => unit.kind == typeOfUnit.close ? colorMonsterBase : colorMonsterRanged;

    /// <summary>The colour of any unit; black for empty cells, markers and neutral units.</summary>
    public Color colourOf(in Unit unit) => unit.side switch
    {
        faction.player => doColouringPlayer(unit),
        faction.ally => doColouringAllies(unit),
        faction.enemy => doColouringEnemies(unit),
        faction.enemyAlly => doColouringEnemiesAllies(unit),
        faction.nature => doColouringNature(unit),
        faction.monster => doColouringMonster(unit),
        _ => Color.black,
    };

    /// <summary>
    /// These are the table's dimensions, and KindCount is also its stride. Kinds must stay below
    /// 18: kind 18 of side 0 would land on index 18, which belongs to side 1, kind 0.
    /// </summary>
    public const int FactionCount = 8, KindCount = 18;

    /// <summary>Every side and kind's colour as texture bytes, indexed side × <see cref="KindCount"/> + kind, fully opaque.</summary>
    public Color32[] lookupTable()
    {
        var table = new Color32[FactionCount * KindCount];
        for (int f = 0; f < FactionCount; f++)
            for (int k = 0; k < KindCount; k++)
            {
                // Side and kind are enough here, because the colour methods read nothing else.
                var unit = new Unit { faction = f, type = k };
                // Emptiness is tested first because colourOf itself does not check isEmpty.
                Color32 c = unit.isEmpty ? Color.black : colourOf(unit);
                // Set after the conversion, so a field with a lower alpha still gives an opaque
                // entry.
                c.a = 255;
                // Side 2, kind 3 goes to 2 × 18 + 3 = 39; the last entry is 7 × 18 + 17 = 143.
                table[f * KindCount + k] = c;
            }
        return table;
    }
}
