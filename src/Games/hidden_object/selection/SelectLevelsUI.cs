/*
 * Marks the current level and locks the unreached ones once at start, after which the level
 * buttons call selectAndRun with their own number.
 */
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>The level panel made of interface buttons: levels above the one reached are locked.</summary>
public sealed class SelectLevelsUI : MonoBehaviour
{
    public CreateBoard mainScript;
    public GameObject containerOfLevels;

    public override void Start()
    {
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<CreateBoard>();
        if (mainScript == null) return;
        Debug.Log("We are at level " + mainScript.currentLevel);
        var buttons = containerOfLevels?.transform;
        if (buttons == null) return;
        ButtonPanel.MarkCurrent(buttons, mainScript.currentLevel - 1);
        int reached = StoredProgress.LevelReached(mainScript);
        // Child i stands for level i + 1: with level 4 reached, locking starts at child 4, which
        // is level 5.
        for (int i = Math.Max(reached, 0); i < buttons.childCount; i++) ButtonPanel.Lock(buttons, i);
    }

    public void selectAndRun(int level) => SceneManager.LoadScene(ZektTable.LevelScene(level));
}
