namespace Zekt.Games.Tables;

/// <summary>
/// The save keys and level-file stem of a hidden-object board. ZEKT writes them bare and TRUVIK
/// with its prefix, so the boards, outros, codes and resets of both games read one list.
/// </summary>
public sealed class BoardKeys
{
    public readonly string prefix;
    public readonly string currentMode, modeFinished, lastModeFinished, difficulty, transparentChars, showHints,
        showArrows, nbOfPiecesFound, currentTimeAllocated, smallFound;

    /// <summary>Whether the clock of mode B shows beside the score line (1 or 0; shown when absent).</summary>
    public readonly string showClock;

    /// <summary>The stem of the level save files: mode digits in front, then the stem, the level and ".save".</summary>
    public readonly string levelSaveStem;

    public BoardKeys(string prefix)
    {
        this.prefix = prefix;
        currentMode = prefix + "currentMode";
        modeFinished = prefix + "modeFinished";
        lastModeFinished = prefix + "lastModeFinished";
        difficulty = prefix + "difficulty";
        transparentChars = prefix + "transparentChars";
        showHints = prefix + "showHints";
        showArrows = prefix + "showArrows";
        showClock = prefix + "showClock";
        nbOfPiecesFound = prefix + "nbOfPiecesFound";
        currentTimeAllocated = prefix + "currentTimeAllocated";
        smallFound = prefix + "smallFound";
        levelSaveStem = prefix + "gamesave";
    }

    /// <summary>The highest level open in a mode: no suffix in mode A, else the mode index.</summary>
    public string levelReached(int mode) => prefix + "levelReached" + (mode <= 0 ? "" : mode.ToString());

    /// <summary>Seconds played in a mode's current run.</summary>
    public string allTimeSpent(int mode) => prefix + "allTimeSpent" + mode;

    /// <summary>Seconds played on one level of a mode since it was last completed.</summary>
    public string timeSpentLevel(int mode, int level) => prefix + "timeSpentLevel" + mode + "-" + level;

    public string bestTimeSpent(int mode) => prefix + "bestTimeSpent" + mode;

    /// <summary>Seconds played in a mode over all runs.</summary>
    public string absAllTimeSpent(int mode) => prefix + "absAllTimeSpent" + mode;
}
