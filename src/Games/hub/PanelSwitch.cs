using Zekt.Games.Boards;

namespace Zekt.Games.Hub;

/// <summary>
/// A toggle that shows an overlay panel made fresh from a template each time it opens and destroyed
/// when it closes. An open panel pauses the board; closing it resumes the board.
/// </summary>
public abstract class PanelSwitch : MonoBehaviour
{
    public GameObject modeLevelSelection;
    public GameObject instanceOfSelection;
    public GameObject modeSelIcon;
    public MainApp mainScript;
    public SwitchPrefsOnOff preferences;
    public bool isShown;
    public Toggle ourToggle;

    public override void Start()
    {
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<MainApp>();
        preferences = GameObject.FindWithTag(SwitchPrefsOnOff.Tag)?.GetComponent<SwitchPrefsOnOff>();
        ourToggle = GetComponent<Toggle>();
    }

    /// <summary>Closes the other panels this one excludes, before it opens.</summary>
    protected abstract void closeOthers();

    public void hideShowPrefs(bool isOn)
    {
        if (isOn)
        {
            closeOthers();
            instanceOfSelection = Instantiate(modeLevelSelection, modeLevelSelection.transform.parent);
            instanceOfSelection.SetActive(true);
            isShown = true;
        }
        else
        {
            Destroy(instanceOfSelection);
            isShown = false;
        }
        if (mainScript != null) mainScript.gameIsInPause = isOn;
    }

    public void anotherWasCalled()
    {
        if (!isShown) return;
        Destroy(instanceOfSelection);
        isShown = false;
        ourToggle?.SetIsOnWithoutNotify(false);
    }

    public void unpauseMainGame()
    {
        if (mainScript != null) mainScript.gameIsInPause = false;
    }

    public bool isOn() => isShown;

    public void hideMe() => modeSelIcon?.SetActive(false);

    public void showMe() => modeSelIcon?.SetActive(true);
}
