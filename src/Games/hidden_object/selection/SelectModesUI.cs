/*
 * Marks the current mode at start and restarts the game in the mode whose button is pressed. Start
 * puts the board it finds into one of two fields according to isTRUVIK, and selectAndRun uses the
 * same flag to pick the field and the loader, so the flag must be set before Start and left alone.
 */
using Zekt.Games.Hub;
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

    public override void Start()
    {
        var board = GameObject.FindWithTag("MainCamera")?.GetComponent<HiddenObjectBoard>();
        if (board == null) return;
        if (isTRUVIK) mainScriptTRUVIK = board;
        else mainScript = board;
        currentLevel = board.currentLevel;
        var buttons = containerOfModes?.transform;
        ButtonPanel.MarkCurrent(buttons, board.getCurrentModeNb());
        // Locking by progress applies to ZEKT alone, since ModeReached reads ZEKT's key.
        if (isTRUVIK || buttons == null) return;
        int reached = StoredProgress.ModeReached();
        for (int i = 0; i < buttons.childCount; i++)
            if (reached == 0 || i >= reached + 1) ButtonPanel.Lock(buttons, i);
    }

    public void selectAndRun(int mode)
    {
        if (isTRUVIK)
        {
            // A mode of -1 keeps the current mode and only loads the scene.
            if (mode != -1) mainScriptTRUVIK?.setCurrentModeNb(mode);
            BonusLaunch.Load(TruvikTable.BoardScene);
            return;
        }
        mainScript?.setCurrentModeNb(mode);
        SceneManager.LoadScene(ZektTable.LevelScene(currentLevel));
    }
}
