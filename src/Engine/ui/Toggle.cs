namespace Zekt.Engine;

/// <summary>An on/off control: a click flips it, <see cref="graphic"/> shows while it is on, a group keeps one on.</summary>
public class Toggle : Selectable
{
    /// <summary>The mark shown while the toggle is on.</summary>
    public Graphic? graphic;
    public ToggleGroup? group;
    public ControlEvent<bool> onValueChanged = new();
    bool on = true;

    public bool isOn
    {
        get => on;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    void Set(bool value, bool notify)
    {
        if (on == value) return;
        on = value;
        if (on && group != null) group.NotifyOn(this, notify);
        if (notify) onValueChanged.Invoke(on);
    }

    internal override void OnPointerClick(UiPointer p)
    {
        if (!interactable) return;
        if (on && group != null && !group.allowSwitchOff) return;
        isOn = !on;
    }

    internal override void Refresh(float deltaTime)
    {
        base.Refresh(deltaTime);
        if (graphic != null) graphic.shownAlpha = on ? 1 : 0;
    }
}
