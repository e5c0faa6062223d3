using System.Text;

namespace Zekt.Games.PixelBattle;

public sealed partial class PixelArena
{
    // A map writes thousands of lines; they go to the log in one write.
    readonly StringBuilder mapLog = new();

    void log(string line) => mapLog.Append(line).Append('\n');

    void flushLog()
    {
        if (mapLog.Length == 0) return;
        mapLog.Length--;
        Debug.Log(mapLog.ToString());
        mapLog.Clear();
    }

    /// <summary>The random walk table: 512 values from −5 to 4 (5 only for a draw of exactly 1).</summary>
    public void createRandom()
    {
        for (int i = 0; i < someRandom.Length; i++) someRandom[i] = (int)(Random.value * 10) - 5;
    }

    /// <summary>A random cell coordinate; a draw of exactly 1 would fall outside the arena and takes the last cell.</summary>
    static int randomCell(float r) => Math.Min((int)(r * sizeArena), sizeArenaMinusOne);

    /// <summary>Nature, monsters with their exclusion zones, the enemy army of the level and its wall.</summary>
    public void prepareMap(int level)
    {
        log("Initialise with empty");
        Array.Clear(allUnits);

        log("Place nature");
        float r1 = Random.value, r2 = Random.value;
        int n = (int)(r1 * 1000);
        var marker = new Unit { type = (int)typeOfUnit.occupied };
        log("Will place " + n + " nature elements");
        for (int k = 0; k < n; k++)
        {
            if (hasMonster && Random.value > 0.5f + 0.5f * r2) placeMonster(marker);
            if (hasNature) placeNature();
        }

        log("Place Enemies for level " + level);
        int nC = level * variant.enemyClosePerLevel;
        int nR = (level - rangedComeAt) * variant.enemyRangedPerLevel;
        int nM = (level - machinesComeAt) * variant.enemyMachinesPerLevel;
        nbOfClosedEnemies = nC;
        nbOfRangedEnemies = nR;
        nbOfMachinesEnemies = nM;
        bool wallLevel = level % wallsComeEvery == 0 && (level > 0 || variant.wallAtLevelZero);
        int wallRow = fillEnemy(wallLevel, nC, nR, nM);
        log("Wall would be at " + wallRow);
        // An army that reached row 0 would put its wall below the arena: there is then no wall.
        if (wallLevel && wallRow >= 0)
            for (int x = 0; x < sizeArena; x++) allUnits[at(x, wallRow)] = UnitProfiles.enemy(typeOfUnit.wall);
        for (int i = 0; i < allUnits.Length; i++)
            if (allUnits[i].type == (int)typeOfUnit.occupied) allUnits[i] = oneEmptyZone;
        reindex();
        flushLog();
    }

    void placeMonster(in Unit marker)
    {
        log("Will place a monster");
        float a = Random.value, b = Random.value, c = Random.value;
        int mx = randomCell(a), my = randomCell(b);
        allUnits[at(mx, my)] = UnitProfiles.monster(c > 0.7f);
        int x0 = Math.Max(0, mx - 1), x1 = Math.Min(sizeArena, mx + 1);
        int y0 = Math.Max(0, my - 1), y1 = Math.Min(sizeArena, my + 1);
        for (int i = x0; i < x1; i++)
            for (int j = y0; j < y1; j++)
            {
                log("At " + i + ", " + j + " on " + x0 + ", " + x1 + " : " + y0 + ", " + y1);
                if (!isEmptyAt(i, j)) continue;
                allUnits[at(i, j)] = marker;
                log("Placing a monster exclusion zone at " + i + ", " + j);
            }
    }

    void placeNature()
    {
        float a = Random.value, b = Random.value, c = Random.value;
        var kind = c > 0.7f ? typeOfUnit.aggr_animal : c > 0.5f ? typeOfUnit.animal : typeOfUnit.tree;
        allUnits[at(randomCell(a), randomCell(b))] = UnitProfiles.nature(kind);
    }

    /// <summary>
    /// Fills the empty cells from row 255 down, each row from column 0, and returns the row below the
    /// army (0 when it filled every row).
    /// </summary>
    int fillEnemy(bool wallLevel, int nC, int nR, int nM)
    {
        for (int y = sizeArenaMinusOne; y >= 0; y--)
            for (int x = 0; x < sizeArena; x++)
            {
                int index = at(x, y);
                if (allUnits[index].type != (int)typeOfUnit.typeEmpty) continue;
                typeOfUnit kind;
                if (wallLevel) kind = nC > 0 ? typeOfUnit.close : nM > 0 ? typeOfUnit.machine : nR > 0 ? typeOfUnit.ranged : typeOfUnit.typeEmpty;
                else kind = nM > 0 ? typeOfUnit.machine : nR > 0 ? typeOfUnit.ranged : nC > 0 ? typeOfUnit.close : typeOfUnit.typeEmpty;
                if (kind == typeOfUnit.typeEmpty)
                {
                    if (variant.keepsRestrictionLine) minimumYEnemies = y - 1;
                    return y - 1;
                }
                if (kind == typeOfUnit.close) nC--;
                else if (kind == typeOfUnit.ranged) nR--;
                else nM--;
                allUnits[index] = UnitProfiles.enemy(kind);
                countUnit(kind, false);
            }
        return 0;
    }

    /// <summary>
    /// Lays out the player's whole stock: soldiers and heroes fill the empty cells from row 0 up, bombs
    /// and spies land at random in the upper half. The available counts take what is placed.
    /// </summary>
    public void prepareMapPlayer(int level)
    {
        log("Place player units for level " + level);
        availableNbOfClosed = nbOfClosed;
        availableNbOfRanged = nbOfRanged;
        availableNbOfMachines = nbOfMachines;
        availableNbOfMonks = nbOfMonks;
        availableNbOfSpies = nbOfSpies;
        fillPlayer();
        for (int k = 0; k < nbOfBombs; k++)
        {
            float r1 = Random.value, r2 = Random.value;
            allUnits[at((int)(15 + r1 * 226), (int)(128 + r2 * 100))] = UnitProfiles.player(typeOfUnit.bomb);
            availableNbOfBombs--;
        }
        for (int k = 0; k < nbOfSpies; k++)
        {
            float r1 = Random.value, r2 = Random.value;
            // A draw of exactly 0 would put the spy on row 256: it takes the top row instead.
            allUnits[at((int)(15 + r1 * 226), Math.Min((int)(256 - r2 * 100), sizeArenaMinusOne))] = UnitProfiles.player(typeOfUnit.spy);
            availableNbOfSpies--;
        }
        reindex();
        flushLog();
    }

    static readonly typeOfUnit[] layoutOrder = { typeOfUnit.machine, typeOfUnit.ranged, typeOfUnit.close, typeOfUnit.monk };

    void fillPlayer()
    {
        for (int y = 0; y < sizeArena; y++)
            for (int x = 0; x < sizeArena; x++)
            {
                int index = at(x, y);
                if (allUnits[index].type != (int)typeOfUnit.typeEmpty) continue;
                var kind = nextToLayOut();
                if (kind == typeOfUnit.typeEmpty) return;
                if (UnitProfiles.isHero(kind)) isHero[UnitProfiles.heroNumber(kind) - 1] = false;
                else availableOf(kind)--;
                allUnits[index] = variant.playerUnit(kind);
                countUnit(kind, true);
            }
    }

    typeOfUnit nextToLayOut()
    {
        foreach (var kind in layoutOrder)
            if (availableOf(kind) > 0) return kind;
        for (int n = 1; n <= 6; n++)
            if (isHero[n - 1]) return UnitProfiles.hero(n);
        return typeOfUnit.typeEmpty;
    }
}
