using Zekt.Games.Boards;
using Zekt.Games.Kit;

namespace Zekt.Games.Hub;

/// <summary>
/// The preferences toggle: shows the settings panel "PanelPrefs" (a scene object, only activated and
/// deactivated) and pauses the board while it is open.
/// </summary>
public sealed class SwitchPrefsOnOff : MonoBehaviour
{
    public const string Tag = "PrefsSwitch";

    public GameObject preferences;
    public GameObject paperSave;
    public GameObject preferencesIcon;
    public MainApp mainScript;
    public SwitchLevelModeSelOnOff switchLevel;
    public SwitchHelpOnOff switchHelp;
    public GameObject helpIcon;
    public Toggle ourToggle;

    public override void Start()
    {
        preferences = PanelLookup.PanelPrefs();
        paperSave = PanelLookup.PanelCodes();
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<MainApp>();
        switchLevel = GameObject.FindWithTag(SwitchLevelModeSelOnOff.Tag)?.GetComponent<SwitchLevelModeSelOnOff>();
        helpIcon = GameObject.FindWithTag(SwitchHelpOnOff.Tag);
        switchHelp = helpIcon?.GetComponent<SwitchHelpOnOff>();
        ourToggle = GetComponent<Toggle>();
    }

    public void hideShowPrefs(bool isOn)
    {
        if (isOn)
        {
            switchLevel?.anotherWasCalled();
            switchHelp?.anotherWasCalled();
        }
        preferences?.SetActive(isOn);
        if (mainScript != null) mainScript.gameIsInPause = isOn;
    }

    /// <summary>
    /// For a control whose on state means closed: true hides the panel and resumes the board.
    /// </summary>
    public void hideShowPrefsFromOthers(bool isOn) => hideShowPrefs(!isOn);

    /// <summary>
    /// Leaves the pause flag alone, because the panel that is opening sets it right after.
    /// </summary>
    public void anotherWasCalled()
    {
        // The panel itself is asked instead of a flag, since QuitBoard can deactivate it directly.
        if (preferences == null || !preferences.activeInHierarchy) return;
        preferences.SetActive(false);
        paperSave?.SetActive(false);
        ourToggle?.SetIsOnWithoutNotify(false);
    }

    /// <summary>Whether the panel was open when something over the whole screen hid it.</summary>
    bool panelWasOpen;

    public void hideMe()
    {
        panelWasOpen = preferences != null && preferences.activeSelf;
        SetShown(false, false);
    }

    /// <summary>The icons come back, and the panel if it was open, with its toggle on again so its own Close still works.</summary>
    public void showMe()
    {
        SetShown(true, panelWasOpen);
        if (panelWasOpen) ourToggle?.SetIsOnWithoutNotify(true);
    }

    void SetShown(bool icons, bool panel)
    {
        preferences?.SetActive(panel);
        preferencesIcon?.SetActive(icons);
        helpIcon?.SetActive(icons);
    }
}
