using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>The stored progress the level and mode panels read, and what they say about an entry not open yet.</summary>
public static class StoredProgress
{
    /// <summary>The modes as the player reads them, by mode index.</summary>
    public static readonly string[] modeLetters = { "A", "B", "C", "D", "E" };

    /// <summary>The highest level open in the stored mode, or the given level when nothing is stored.</summary>
    public static int LevelReached(CreateBoard board)
    {
        string key = board.Keys.levelReached(StoredValue.intOr(board.Keys.currentMode, 0));
        return StoredValue.intOr(key, board.currentLevel);
    }

    /// <summary>Index of mode E, the mode that hides a set of its own in the picture's hiding places.</summary>
    public const int ModeE = 4;

    /// <summary>Whether the stored mode, the one the next level plays, is mode E.</summary>
    public static bool ModeEStored() => StoredValue.intOr(ZektTable.keys.currentMode, 0) == ModeE;

    /// <summary>The number of modes finished, 0 when absent.</summary>
    public static int ModeReached()
    {
        int reached = StoredValue.intOr(ZektTable.keys.modeFinished, 0);
        Debug.Log("Mode reached:" + reached);
        return reached;
    }

    /// <summary>
    /// The modes finished and the next one are open; the mode being played is open too, even before
    /// any mode is finished.
    /// </summary>
    public static bool ModeOpen(int mode, int currentMode, int modeReached) =>
        mode == currentMode || (modeReached > 0 && mode <= modeReached);

    /// <summary>What a press on a mode not open yet says: finishing the mode before it opens it.</summary>
    public static string LockedModeNotice(int mode) => mode <= 0 || mode >= modeLetters.Length
        ? "Mode A opens once you finish the mode you are playing."
        : "Mode " + modeLetters[mode] + " opens once you finish mode " + modeLetters[mode - 1] + ".";

    /// <summary>What a press on a level not open yet says: finishing the level before it, in this mode, opens it.</summary>
    public static string LockedLevelNotice(int level) =>
        "Level " + level + " opens once you finish level " + (level - 1) + " in this mode.";
}
