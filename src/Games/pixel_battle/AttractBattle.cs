namespace Zekt.Games.PixelBattle;

/// <summary>
/// A battle that fights by itself behind the SKUV credits and outro: the arena's own rules in their
/// attract variant, between two armies of levels drawn at random, a turn every second frame and no end.
/// </summary>
public sealed class AttractBattle
{
    public readonly PixelArena arena = new(ArenaVariant.Attract);
    /// <summary>Each army's level is drawn from 0 to this, exclusive.</summary>
    readonly int levelRange;

    public AttractBattle(int levelRange) => this.levelRange = levelRange;

    /// <summary>A new battle: the owned heroes, a map for a random enemy level, an army for a random player level.</summary>
    public void InitSKUVEngine() => prepare(randomLevel(), randomLevel());

    /// <summary>A new battle between an enemy of level <paramref name="enemy"/> and a player's army of level <paramref name="player"/>.</summary>
    internal void prepare(int enemy, int player)
    {
        arena.currentIteration = 0;
        SKUVAddNewPlayerUnits.getNbOfUnits().ownedHeroes().CopyTo(arena.isHero, 0);
        arena.prepareMap(enemy);
        armyOfLevel(player);
        arena.prepareMapPlayer(player);
        arena.createTexture();
        arena.createRandom();
    }

    int randomLevel() => (int)(Random.value * levelRange);

    /// <summary>The player's army of level p; a kind that arrives above p has none, and monks and spies come with the machines.</summary>
    void armyOfLevel(int p)
    {
        arena.nbOfClosed = p * 50;
        arena.nbOfRanged = Math.Max(0, (p - arena.rangedComeAt) * 25);
        arena.nbOfMachines = Math.Max(0, (p - arena.machinesComeAt) * 25);
        arena.nbOfMonks = Math.Max(0, (p - arena.machinesComeAt) * 10);
        arena.nbOfSpies = Math.Max(0, (p - arena.machinesComeAt) * 2);
        arena.nbOfBombs = p;
        arena.restock();
    }

    /// <summary>One frame: the counter advances and a turn runs when it was odd.</summary>
    public void frame()
    {
        if (arena.iTurn++ % 2 == 1) arena.doATurn();
    }
}
