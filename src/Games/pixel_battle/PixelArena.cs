namespace Zekt.Games.PixelBattle;

/// <summary>
/// The 256 × 256 battle arena: its cells, the armies' counts, the turn rules and the map maker, drawn
/// into one texture where pixel (x, y) is cell (x, y). Row 0 is the player's edge, row 255 the enemy's.
/// Cells are stored row after row in one flat array of values, so a turn walks memory in order and
/// allocates nothing.
/// </summary>
public sealed partial class PixelArena
{
    public const int sizeArena = 256, sizeArenaMinusOne = 255;
    public const int RandomWalkLength = 512;

    /// <summary>Cell (x, y) is at index <see cref="at"/>(x, y). Whoever writes here directly calls <see cref="reindex"/> after.</summary>
    public readonly Unit[] allUnits = new Unit[sizeArena * sizeArena];

    /// <summary>What every empty cell holds.</summary>
    public static readonly Unit oneEmptyZone = default;

    public readonly ArenaVariant variant;
    public readonly ArenaColours colours;
    public readonly Texture2D texture;
    readonly Color32[] pixels;
    readonly Color32[] palette;

    public int currentIteration;
    /// <summary>Advanced by whoever runs the turns; monks convert when it is a multiple of 30.</summary>
    public int iTurn;
    public readonly int[] someRandom = new int[RandomWalkLength];

    public bool hasNature = true, hasMonster = true;
    public int rangedComeAt = 10, machinesComeAt = 100, wallsComeEvery;
    /// <summary>The row below the enemy army.</summary>
    public int minimumYEnemies;

    public int nbOfClosedEnemies, nbOfRangedEnemies, nbOfMachinesEnemies;
    public int currentNbOfClosedEnemies, currentNbOfRangedEnemies, currentNbOfMachinesEnemies;

    /// <summary>The player's stock of each soldier kind.</summary>
    public int nbOfClosed, nbOfRanged, nbOfMachines, nbOfMonks, nbOfSpies, nbOfBombs;
    /// <summary>Player units of each kind on the arena, recounted every turn.</summary>
    public int currentNbOfClosed, currentNbOfRanged, currentNbOfMachines, currentNbOfMonks, currentNbOfSpies, currentNbOfBombs;
    /// <summary>The part of the stock not on the arena.</summary>
    public int availableNbOfClosed, availableNbOfRanged, availableNbOfMachines, availableNbOfMonks, availableNbOfSpies, availableNbOfBombs;

    /// <summary>Hero n (index n − 1) is owned and not on the arena.</summary>
    public readonly bool[] isHero = new bool[6];
    /// <summary>Hero n (index n − 1) uses its special attack.</summary>
    public readonly bool[] heroActivated = new bool[6];

    public PixelArena(ArenaVariant variant, ArenaColours colours = null)
    {
        this.variant = variant;
        this.colours = colours ?? new ArenaColours();
        wallsComeEvery = variant.wallsComeEvery;
        palette = this.colours.lookupTable();
        texture = new Texture2D(sizeArena, sizeArena) { filterMode = FilterMode.Point };
        pixels = texture.pixelBuffer;
        createTexture();
    }

    public static int at(int x, int y) => (y << 8) | x;

    /// <summary>The unit in a cell; cells are written through <see cref="place"/>.</summary>
    public ref readonly Unit cell(int x, int y) => ref allUnits[at(x, y)];

    public bool isEmptyAt(int x, int y) => allUnits[at(x, y)].type == (int)typeOfUnit.typeEmpty;

    /// <summary>Redraws one pixel from its cell; the texture is uploaded by <see cref="applyTexture"/>.</summary>
    public void updateTexture(int x, int y) => updatePixel(at(x, y));

    void updatePixel(int index)
    {
        ref Unit u = ref allUnits[index];
        pixels[index] = palette[u.faction * ArenaColours.KindCount + u.type];
    }

    /// <summary>Redraws every pixel from the arena.</summary>
    public void createTexture()
    {
        for (int i = 0; i < allUnits.Length; i++) updatePixel(i);
        applyTexture();
    }

    /// <summary>One upload of every pixel changed since the last one.</summary>
    public void applyTexture() => texture.Apply();

    /// <summary>The square root rounded to the nearest integer.</summary>
    public static int IntSqrt(int value) => (int)Math.Round(Math.Sqrt(value), MidpointRounding.AwayFromZero);

    /// <summary>Counts a unit that has acted, by the kind it now is; heroes and walls are not counted.</summary>
    public void countUnit(typeOfUnit kind, bool isPlayer)
    {
        if (isPlayer)
        {
            switch (kind)
            {
                case typeOfUnit.close: currentNbOfClosed++; break;
                case typeOfUnit.ranged: currentNbOfRanged++; break;
                case typeOfUnit.monk: currentNbOfMonks++; break;
                case typeOfUnit.spy: currentNbOfSpies++; break;
                case typeOfUnit.bomb: currentNbOfBombs++; break;
                case typeOfUnit.machine: currentNbOfMachines++; break;
            }
            return;
        }
        switch (kind)
        {
            case typeOfUnit.close: currentNbOfClosedEnemies++; break;
            case typeOfUnit.ranged: currentNbOfRangedEnemies++; break;
            case typeOfUnit.machine: currentNbOfMachinesEnemies++; break;
        }
    }

    /// <summary>Forgets every count of the last turn, before a new turn or a new map.</summary>
    public void clearCounts()
    {
        currentNbOfClosedEnemies = currentNbOfRangedEnemies = currentNbOfMachinesEnemies = 0;
        currentNbOfClosed = currentNbOfRanged = currentNbOfMachines = currentNbOfMonks = currentNbOfSpies = currentNbOfBombs = 0;
        currentNbOfNature = currentNbOfMonsters = 0;
    }

    /// <summary>The whole stock is available again, none of it on the arena.</summary>
    public void restock()
    {
        availableNbOfClosed = nbOfClosed;
        availableNbOfRanged = nbOfRanged;
        availableNbOfMachines = nbOfMachines;
        availableNbOfMonks = nbOfMonks;
        availableNbOfSpies = nbOfSpies;
        availableNbOfBombs = nbOfBombs;
    }

    public int enemySoldiersCounted => currentNbOfClosedEnemies + currentNbOfRangedEnemies + currentNbOfMachinesEnemies;

    /// <summary>The stock count of a soldier kind, or a dummy for any other kind.</summary>
    public ref int availableOf(typeOfUnit kind)
    {
        switch (kind)
        {
            case typeOfUnit.close: return ref availableNbOfClosed;
            case typeOfUnit.ranged: return ref availableNbOfRanged;
            case typeOfUnit.monk: return ref availableNbOfMonks;
            case typeOfUnit.spy: return ref availableNbOfSpies;
            case typeOfUnit.bomb: return ref availableNbOfBombs;
            case typeOfUnit.machine: return ref availableNbOfMachines;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "Only the six soldier kinds have a stock.");
        }
    }

    /// <summary>The on-arena count of a soldier kind.</summary>
    public ref int currentOf(typeOfUnit kind)
    {
        switch (kind)
        {
            case typeOfUnit.close: return ref currentNbOfClosed;
            case typeOfUnit.ranged: return ref currentNbOfRanged;
            case typeOfUnit.monk: return ref currentNbOfMonks;
            case typeOfUnit.spy: return ref currentNbOfSpies;
            case typeOfUnit.bomb: return ref currentNbOfBombs;
            case typeOfUnit.machine: return ref currentNbOfMachines;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "Only the six soldier kinds are counted.");
        }
    }

    public static bool isSoldierKind(typeOfUnit kind) => kind >= typeOfUnit.close && kind <= typeOfUnit.machine;
}
