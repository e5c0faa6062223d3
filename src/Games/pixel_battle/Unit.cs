namespace Zekt.Games.PixelBattle;

// The game's rules name the side and the kind of a unit in lower case.
#pragma warning disable CS8981

/// <summary>Side of a unit on the arena.</summary>
public enum faction
{
    none = 0,
    player = 1,
    ally = 2,
    enemy = 3,
    enemyAlly = 4,
    neutral = 5,
    nature = 6,
    monster = 7,
}

/// <summary>Kind of a unit; <see cref="occupied"/> only marks cells while a map is made.</summary>
public enum typeOfUnit
{
    typeEmpty = 0,
    close = 1,
    ranged = 2,
    monk = 3,
    spy = 4,
    bomb = 5,
    machine = 6,
    wall = 7,
    tree = 8,
    animal = 9,
    aggr_animal = 10,
    occupied = 11,
    hero1 = 12,
    hero2 = 13,
    hero3 = 14,
    hero4 = 15,
    hero5 = 16,
    hero6 = 17,
}
#pragma warning restore CS8981

/// <summary>
/// One unit of the arena, stored by value in its cell. A move copies it to the new cell and empties the
/// old one, so a unit is in exactly one place; an empty cell holds the default value (type empty).
/// </summary>
public struct Unit
{
    public int faction;
    public int strength;
    public int stamina;
    public int defense;
    public int health;
    public int type;
    public int fightRange;
    public int staminaMax;
    public int iteration;
    public int wasBlocked;

    public readonly faction side => (faction)faction;
    public readonly typeOfUnit kind => (typeOfUnit)type;
    public readonly bool isEmpty => type == (int)typeOfUnit.typeEmpty;

    public Unit(faction side, typeOfUnit kind, int strength, int stamina, int defense, int health, int fightRange)
    {
        faction = (int)side;
        type = (int)kind;
        this.strength = strength;
        this.stamina = stamina;
        staminaMax = stamina;
        this.defense = defense;
        this.health = health;
        this.fightRange = fightRange;
        iteration = 0;
        wasBlocked = 0;
    }
}

/// <summary>A cell of the arena, used for the target samples.</summary>
public struct coordInt
{
    public int x;
    public int y;

    public coordInt(int x, int y)
    {
        this.x = x;
        this.y = y;
    }
}
