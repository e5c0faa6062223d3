namespace Zekt.Games.Hub;

/// <summary>The mode-and-level panel's toggle: opening it closes only the preferences panel.</summary>
public sealed class SwitchLevelModeSelOnOff : PanelSwitch
{
    public const string Tag = "ModeSwitch";

    protected override void closeOthers() => preferences?.anotherWasCalled();
}
