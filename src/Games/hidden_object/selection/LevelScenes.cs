using Zekt.Games.Persistence;

namespace Zekt.Games.HiddenObject;

/// <summary>Scene names of the ZEKT levels and the stored progress the level panels read.</summary>
public static class LevelScenes
{
    public const string rootNameOfLevel = "MainBoard";

    /// <summary>"MainBoard" for level 1, "MainBoard" followed by the number for the others.</summary>
    public static string SceneOf(int level) => level == 1 ? rootNameOfLevel : rootNameOfLevel + level;

    /// <summary>The highest level open in the stored mode, or the given level when nothing is stored.</summary>
    public static int LevelReached(CreateBoard board)
    {
        string key = "levelReached" + board.getCurrentModeFromSave();
        return StoredValue.intOr(key, board.currentLevel);
    }

    /// <summary>The number of modes finished, 0 when absent.</summary>
    public static int ModeReached()
    {
        int reached = StoredValue.intOr("modeFinished", 0);
        Debug.Log("Mode reached:" + reached);
        return reached;
    }
}
