/*
 * Turns results reported by other games into units in a persistent stock, and reads that stock
 * back as one object. Each reward method computes its amounts from a level, difficulty or penalty,
 * passes them to Add, saves, and only then shows them, so a null display or label skips the
 * message but not the reward. The stored counts are the only state shared between calls.
 * getNbOfUnits takes a snapshot of counts and hero flags, and resetAllUnits deletes the keys
 * behind both.
 */
using Zekt.Games.Boards;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.PixelBattle;

/// <summary>Where the other games add to the SKUV stock. Each reward adds to the stored count, held at the largest int, and saves once.</summary>
public static class SKUVAddNewPlayerUnits
{
    /// <summary>The owned SKUV stock.</summary>
    [Serializable]
    public sealed class AllUnitsPlayer
    {
        /// <summary>
        /// These fields are filled from the store by getNbOfUnits; changing them afterwards writes
        /// nothing back.
        /// </summary>
        public int nbOfCloseUnit;
        public int nbOfRangedUnit;
        public int nbOfMachineUnit;
        public int nbOfMonkUnit;
        public int nbOfSpyUnit;
        public int nbOfBomb;
        public bool isHero1;
        public bool isHero2;
        public bool isHero3;
        public bool isHero4;
        public bool isHero5;
        public bool isHero6;

        /// <summary>Hero n owned at index n − 1.</summary>
        public bool[] ownedHeroes() => new[] { isHero1, isHero2, isHero3, isHero4, isHero5, isHero6 };
    }

    const string CloseKey = SkuvTable.unitClosePlayer;
    const string RangedKey = SkuvTable.unitRangedPlayer;
    const string TanksKey = SkuvTable.unitTanksPlayer;
    const string BombsKey = SkuvTable.bombsPlayer;
    const string MonkKey = SkuvTable.unitMonkPlayer;
    const string SpyKey = SkuvTable.unitSpyPlayer;

    /// <summary>
    /// resetAllUnits walks this list, so a count key missing here would survive a reset.
    /// </summary>
    static readonly string[] countKeys = { CloseKey, RangedKey, TanksKey, BombsKey, MonkKey, SpyKey };

    /// <summary>
    /// A count that was never stored reads as 0, which is also how a deleted one reads after a
    /// reset.
    /// </summary>
    static int Stored(string key) => StoredValue.intOr(key, 0);

    static void Add(string key, int amount) => StoredValue.addInt(key, amount);

    public static void zektLevelEnded(int level, int mode, ShowResults theCurrentShowResults)
    {
        // Level 3 gives 30 close and 8 ranged in mode 2, otherwise 15 and 4. Level 1 gives no
        // ranged, and the clamp keeps level 0 from taking ranged units away.
        int close = Math.Max(0, mode == 2 ? level * 10 : level * 5);
        int ranged = Math.Max(0, mode == 2 ? (level - 1) * 4 : (level - 1) * 2);
        Add(CloseKey, close);
        Add(RangedKey, ranged);
        LocalSave.Save();
        theCurrentShowResults?.setNbOfEndLevelUnits(close, ranged, 0, 0, 0);
    }

    public static void zektModeFinished(ShowResults theCurrentShowResults, bool inMode1)
    {
        // Mode 1 pays four times the other amounts for all three kinds.
        int close = inMode1 ? 800 : 200, ranged = inMode1 ? 400 : 100, machines = inMode1 ? 80 : 20;
        Add(CloseKey, close);
        Add(RangedKey, ranged);
        Add(TanksKey, machines);
        LocalSave.Save();
        theCurrentShowResults?.setNbOfEndLevelUnits(close, ranged, machines, 0, 0);
    }

    /// <summary>A bomb's penalty earns SKUV bombs; <paramref name="penalty"/> is what the notice says the bomb cost.</summary>
    public static void zektBombExploded(int nbOfStepsBack, ShowResults theCurrentShowResults, string penalty = "Bomb!")
    {
        // Integer division gives one bomb per full ten steps, with a minimum of one: 4 and 19 both
        // give 1, 25 gives 2.
        int bombs = nbOfStepsBack < 10 ? 1 : nbOfStepsBack / 10;
        Add(BombsKey, bombs);
        LocalSave.Save();
        theCurrentShowResults?.addBombs(bombs, penalty);
    }

    public static void dwalmLevelEnded(int levelVusk, int levelBell, TextMesh nbOfMonksEarnedTM)
    {
        // One levelVusk is worth six levelBell: levelVusk 2 with levelBell 3 gives 3 + 12 + 1 = 16
        // monks.
        int monks = Math.Max(0, levelBell + 6 * levelVusk + 1);
        Add(MonkKey, monks);
        LocalSave.Save();
        if (nbOfMonksEarnedTM != null) nbOfMonksEarnedTM.text = "+" + monks + " Monks!";
    }

    public static void dwalmGameEnded(TextMesh nbOfMonksEarnedTM)
    {
        Add(MonkKey, 50);
        LocalSave.Save();
        if (nbOfMonksEarnedTM != null) nbOfMonksEarnedTM.text = "+" + 50 + " Monks!";
    }

    public static void truvikLevelEnded(int forDifficulty, ShowResults theCurrentShowResults)
    {
        // Difficulty 0 gives 4 spies and −2 gives none; anything lower is clamped to 0.
        int spies = Math.Max(0, 2 * forDifficulty + 4);
        Add(SpyKey, spies);
        LocalSave.Save();
        theCurrentShowResults?.setNbOfEndLevelUnits(0, 0, 0, 0, spies);
    }

    public static void truvikMode1Ended(int forDifficulty, ShowResults theCurrentShowResults)
    {
        // The shift by 2 makes difficulty −2 worth nothing, while difficulty 1 gives 600 spies and
        // 900 machines.
        int d = forDifficulty + 2;
        int spies = Math.Max(0, 200 * d), machines = 300 * d;
        Add(SpyKey, spies);
        Add(TanksKey, machines);
        LocalSave.Save();
        theCurrentShowResults?.setNbOfEndLevelUnits(0, 0, machines, 0, spies);
    }

    public static AllUnitsPlayer getNbOfUnits() => new()
    {
        nbOfCloseUnit = Stored(CloseKey),
        nbOfRangedUnit = Stored(RangedKey),
        nbOfMachineUnit = Stored(TanksKey),
        nbOfMonkUnit = Stored(MonkKey),
        nbOfSpyUnit = Stored(SpyKey),
        nbOfBomb = Stored(BombsKey),
        isHero1 = Hero(1),
        isHero2 = Hero(2),
        isHero3 = Hero(3),
        isHero4 = Hero(4),
        isHero5 = Hero(5),
        isHero6 = Hero(6),
    };

    /// <summary>
    /// A hero whose key is absent counts as not owned, so deleting the key is enough to take the
    /// hero away.
    /// </summary>
    static bool Hero(int k) => LocalSave.HasBoolKey(SkuvTable.unitHero(k)) && LocalSave.GetBool(SkuvTable.unitHero(k));

    public static void resetAllUnits()
    {
        foreach (var key in countKeys) LocalSave.DeleteKey(key);
        for (int k = 1; k <= SkuvTable.HeroCount; k++) LocalSave.DeleteKey(SkuvTable.unitHero(k));
    }
}
