namespace Zekt.Engine;

/// <summary>A control that fires <see cref="onClick"/> when pressed and released over it.</summary>
public class Button : Selectable
{
    public ControlEvent onClick = new();

    internal override void OnPointerClick(UiPointer p)
    {
        if (interactable) onClick.Invoke();
    }
}
