using Zekt.Games.Kit;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>The level panel made of interface buttons: levels above the one reached are locked.</summary>
public sealed class SelectLevelsUI : MonoBehaviour
{
    public CreateBoard mainScript;
    public GameObject containerOfLevels;
    /// <summary>The highest level open in the stored mode when the panel opened.</summary>
    public int levelReached = ZektTable.LevelCount;

    public override void Start()
    {
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<CreateBoard>();
        if (mainScript == null) return;
        Debug.Log("We are at level " + mainScript.currentLevel);
        var buttons = containerOfLevels?.transform;
        if (buttons == null) return;
        ButtonPanel.MarkCurrent(buttons, mainScript.currentLevel - 1);
        levelReached = StoredProgress.LevelReached(mainScript);
        // The level being played stays marked as current even when the stored progress is behind it.
        for (int i = Math.Max(levelReached, 0); i < buttons.childCount; i++)
            if (i != mainScript.currentLevel - 1) ButtonPanel.Lock(buttons, i);
    }

    public void selectAndRun(int level)
    {
        if (level > levelReached)
        {
            ScreenMessage.Show(StoredProgress.LockedLevelNotice(level));
            return;
        }
        SceneManager.LoadScene(ZektTable.LevelScene(level));
    }
}
