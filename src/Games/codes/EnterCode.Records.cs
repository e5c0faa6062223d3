/*
 * Holds the kinds of restore and the records that carry decoded values from a decoder to apply.
 * Decoders fill them with numbers already unpacked, and apply reads them once the player agrees.
 * ZEKT and TRUVIK use the same record classes through separate fields.
 */
namespace Zekt.Games.Codes;

public partial class EnterCode
{
    /// <summary>
    /// A new value also needs a case in apply and an entry in the questions table.
    /// </summary>
    public enum typeOfAction
    {
        ZEKT_Prefs = 0,
        ZEKT_Progs = 1,
        ZEKT_TimeScore = 2,
        TRUVIK_Prefs = 3,
        TRUVIK_Progs = 4,
        TRUVIK_TimeScore = 5,
        SKUV_Prefs = 6,
        SKUV_Progs = 7,
        SKUV_TimeScore = 8,
        DWALM_Prefs = 9,
        DWALM_Progs = 10,
        DWALM_TimeScore = 11,
        ZEKT_BestTimeScore = 12,
        TRUVIK_BestTimeScore = 13,
        DWALM_BestTimeScore = 14,
        SKUV_BestTime = 15,
    }

    public class ZektPrefs
    {
        public int currentDifficulty;
        public int pieceTransparences = 1;
        public int showHints = 1;
        public int showArrows = 1;
    }

    public class ZektProgression
    {
        public int smallFoundFlag;
        public int levelReachedInLastMode;
        public int maxGameMode;
        public int currentGameMode;
        public int nbOfPiecesFound;
    }

    public class ZektTimeScore
    {
        /// <summary>
        /// The length must stay in step with the loops to 5 in decodeTimes and applyTimes.
        /// </summary>
        public float[] timeSpent = new float[5];
        public float currentTimeAllocated;
    }

    public class SkuvPrefs
    {
        public int hasNature = 1;
        public int hasMonster = 1;
        public int isRestricted = 1;
    }

    public class SkuvProgression
    {
        public int nbOfClosed, nbOfRanged, nbOfMachines, nbOfMonks, nbOfSpies, nbOfBombs;
        /// <summary>
        /// Each is 0 or 1, taken from one bit; applySkuvProgression stores true only for exactly 1.
        /// </summary>
        public int isHero1, isHero2, isHero3, isHero4, isHero5, isHero6;
        public int maxLevel = 1;
    }

    public class DWALMPrefs
    {
        public int CurrentVusk;
        public int CurrentBellForLevel;
    }

    public class DWALMProgression
    {
        public int MaxVusk, CurrentDay, XpVusk, LevelVusk, XpNeeded, MaxBellForLevel;
    }

    public class DWALMTime
    {
        public float allTimeSpent;
        public float lastTimeSpent;
    }
}
