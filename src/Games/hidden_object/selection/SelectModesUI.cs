/*
 * Marks the mode in play on a row of buttons and starts the mode the player presses. Start finds
 * the board on the main camera and keeps it in one of two fields, chosen by the TRUVIK flag. A
 * press then stores the mode on that board before loading a scene. Only ZEKT locks modes by stored
 * progress.
 */
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>The mode panel made of interface buttons, for ZEKT or, with <see cref="isTRUVIK"/>, for TRUVIK.</summary>
public sealed class SelectModesUI : MonoBehaviour
{

    public HiddenObjectBoard mainScript;
    public GameObject containerOfModes;
    public bool isTRUVIK;
    public HiddenObjectBoard mainScriptTRUVIK;
    public int currentLevel;
    /// <summary>The number of modes finished when the panel opened (ZEKT only).</summary>
    public int modeReached;

    public override void Start()
    {
        var board = GameObject.FindWithTag("MainCamera")?.GetComponent<HiddenObjectBoard>();
        if (board == null) return;
        if (isTRUVIK) mainScriptTRUVIK = board;
        else mainScript = board;
        currentLevel = board.currentLevel;
        var buttons = containerOfModes?.transform;
        ButtonPanel.MarkCurrent(buttons, board.getCurrentModeNb());
        if (isTRUVIK || buttons == null) return;
        modeReached = StoredProgress.ModeReached();
        // With two modes finished and mode 0 in play, indexes 0 to 2 stay open and the rest lock;
        // with none finished, only the mode in play stays open.
        for (int i = 0; i < buttons.childCount; i++)
            if (!StoredProgress.ModeOpen(i, board.getCurrentModeNb(), modeReached)) ButtonPanel.Lock(buttons, i);
    }

    public void selectAndRun(int mode)
    {
        if (isTRUVIK)
        {
            // A mode of -1 loads the scene and leaves the current mode as it is.
            if (mode != -1) mainScriptTRUVIK?.setCurrentModeNb(mode);
            BonusLaunch.Load(TruvikTable.BoardScene);
            return;
        }
        if (mainScript == null) return;
        if (!StoredProgress.ModeOpen(mode, mainScript.getCurrentModeNb(), modeReached))
        {
            ScreenMessage.Show(StoredProgress.LockedModeNotice(mode));
            return;
        }
        mainScript.setCurrentModeNb(mode);
        SceneManager.LoadScene(ZektTable.LevelScene(currentLevel));
    }
}
