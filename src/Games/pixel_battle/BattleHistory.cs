namespace Zekt.Games.PixelBattle;

/// <summary>
/// The four sides' counts after each turn of a battle, for the live chart: the player's soldiers, the
/// enemy's, nature and monsters. Old turns are merged two by two once the record is full, so a long
/// battle keeps its whole shape in a fixed space.
/// </summary>
public sealed class BattleHistory
{
    public const int Capacity = 512, Sides = 4;

    readonly int[,] counts = new int[Capacity, Sides];
    int turnsPerEntry = 1, turnsInLast;

    public int length { get; private set; }
    public int turns { get; private set; }
    public int largest { get; private set; }

    public int count(int entry, int side) => counts[entry, side];

    public void clear()
    {
        length = turns = largest = turnsInLast = 0;
        turnsPerEntry = 1;
    }

    public void record(PixelArena arena)
    {
        int player = arena.currentNbOfClosed + arena.currentNbOfRanged + arena.currentNbOfMachines
            + arena.currentNbOfMonks + arena.currentNbOfSpies + arena.currentNbOfBombs;
        record(player, arena.enemySoldiersCounted, arena.currentNbOfNature, arena.currentNbOfMonsters);
    }

    public void record(int player, int enemy, int nature, int monsters)
    {
        turns++;
        if (length > 0 && turnsInLast < turnsPerEntry)
        {
            set(length - 1, player, enemy, nature, monsters);
            turnsInLast++;
            return;
        }
        if (length == Capacity) halve();
        set(length++, player, enemy, nature, monsters);
        turnsInLast = 1;
    }

    void set(int entry, int player, int enemy, int nature, int monsters)
    {
        counts[entry, 0] = player;
        counts[entry, 1] = enemy;
        counts[entry, 2] = nature;
        counts[entry, 3] = monsters;
        largest = Math.Max(largest, Math.Max(Math.Max(player, enemy), Math.Max(nature, monsters)));
    }

    /// <summary>Keeps every second entry (the later of each pair), so each entry stands for twice the turns.</summary>
    void halve()
    {
        for (int i = 0; i < Capacity / 2; i++)
            for (int s = 0; s < Sides; s++) counts[i, s] = counts[2 * i + 1, s];
        length = Capacity / 2;
        turnsPerEntry *= 2;
    }
}
