using Zekt.Games.Hub;

namespace Zekt.Games.HiddenObject;

/// <summary>The mode panel made of interface buttons, for ZEKT or, with <see cref="isTRUVIK"/>, for TRUVIK.</summary>
public sealed class SelectModesUI : MonoBehaviour
{
    public const string rootNameOfLevel = LevelScenes.rootNameOfLevel;
    public const string rootNameOfLevelTRUVIK = "TRUVIK";

    public CreateBoard mainScript;
    public GameObject containerOfModes;
    public bool isTRUVIK;
    public ITruvikBoard mainScriptTRUVIK;
    public int currentLevel;

    public override void Start()
    {
        var cameraObject = GameObject.FindWithTag("MainCamera");
        int currentMode;
        if (isTRUVIK)
        {
            mainScriptTRUVIK = cameraObject?.GetComponent<ITruvikBoard>();
            if (mainScriptTRUVIK == null) return;
            currentLevel = mainScriptTRUVIK.CurrentLevel;
            currentMode = mainScriptTRUVIK.getCurrentModeNb();
        }
        else
        {
            mainScript = cameraObject?.GetComponent<CreateBoard>();
            if (mainScript == null) return;
            currentLevel = mainScript.currentLevel;
            currentMode = mainScript.currentGameMode;
        }
        var buttons = containerOfModes?.transform;
        ButtonPanel.MarkCurrent(buttons, currentMode);
        if (isTRUVIK || buttons == null) return;
        int reached = LevelScenes.ModeReached();
        for (int i = 0; i < buttons.childCount; i++)
            if (reached == 0 || i >= reached + 1) ButtonPanel.Lock(buttons, i);
    }

    public void selectAndRun(int mode)
    {
        if (isTRUVIK)
        {
            if (mode != -1) mainScriptTRUVIK?.setCurrentModeNb(mode);
            BonusLaunch.Load(rootNameOfLevelTRUVIK);
            return;
        }
        mainScript?.setCurrentModeNb(mode);
        SceneManager.LoadScene(LevelScenes.SceneOf(currentLevel));
    }
}
