using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>The stored progress the level and mode panels read.</summary>
public static class StoredProgress
{
    /// <summary>The highest level open in the stored mode, or the given level when nothing is stored.</summary>
    public static int LevelReached(CreateBoard board)
    {
        string key = board.Keys.levelReached(StoredValue.intOr(board.Keys.currentMode, 0));
        return StoredValue.intOr(key, board.currentLevel);
    }

    /// <summary>The number of modes finished, 0 when absent.</summary>
    public static int ModeReached()
    {
        int reached = StoredValue.intOr(ZektTable.keys.modeFinished, 0);
        Debug.Log("Mode reached:" + reached);
        return reached;
    }
}
