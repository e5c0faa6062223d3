/*
 * Prepares the mode entries once at start and leaves input to SpritePanel, whose Update turns a
 * tap into a call to choose. The order of the children under containerOfModes is the mode
 * numbering, because the index of the tapped child is used as the mode.
 */
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>The title's mode panel made of sprites: the modes finished and the next one can be chosen.</summary>
public sealed class SelectModes : SpritePanel
{
    public GameObject containerOfModes;

    protected override Transform entries => containerOfModes?.transform;
    protected override int currentIndex => mainScript.currentGameMode;

    public override void Start()
    {
        base.Start();
        if (mainScript == null || containerOfModes == null) return;
        SetColor(mainScript.currentGameMode, PanelColors.current);
        int reached = StoredProgress.ModeReached();
        // With reached at 2, entries 0 to 2 stay and 3 onwards are hidden. With 0, entry 0 is
        // hidden too.
        for (int i = 0; i < entries.childCount; i++)
            if (reached == 0 || i >= reached + 1) entries.GetChild(i).gameObject.SetActive(false);
    }

    protected override void choose(int index)
    {
        mainScript.setCurrentModeNb(index);
        int level = mainScript.currentLevel;
        if (level == 1) Debug.Log("Loading first level with mode " + index);
        else Debug.Log("Loading level " + level + " with mode " + index);
        SceneManager.LoadScene(ZektTable.LevelScene(level));
    }
}
