namespace Zekt.Games.Hub;

/// <summary>The help panel's toggle: opening it closes the preferences and the mode-and-level panels.</summary>
public sealed class SwitchHelpOnOff : PanelSwitch
{
    public const string Tag = "HelpSwitch";

    public SwitchLevelModeSelOnOff switchLevel;

    public override void Start()
    {
        base.Start();
        switchLevel = GameObject.FindWithTag(SwitchLevelModeSelOnOff.Tag)?.GetComponent<SwitchLevelModeSelOnOff>();
    }

    protected override void closeOthers()
    {
        preferences?.anotherWasCalled();
        switchLevel?.anotherWasCalled();
    }
}
