namespace Zekt.Engine;

/// <summary>
/// Base of the controls that take the pointer: the topmost raycast target under the pointer passes
/// its presses to the nearest control on its object or above it. The state colour (normal,
/// highlighted, pressed, selected, disabled) tints <see cref="targetGraphic"/>.
/// </summary>
public abstract class Selectable : MonoBehaviour
{
    public bool interactable = true;
    /// <summary>The graphic tinted by state; the graphic on the same object when left unset.</summary>
    public Graphic? targetGraphic;
    ColorBlock colorBlock = ColorBlock.defaultColorBlock;

    public ColorBlock colors { get => colorBlock; set => colorBlock = value; }

    /// <summary>The context the control was made in, so its state reads right from outside a frame too.</summary>
    [NonCopied] internal readonly EngineContext context = EngineContext.Current;

    internal UiState ui => context.State<UiState>();

    public bool isPointerInside => ui.hovered == this;
    public bool isPointerDown => ui.pressed == this;
    public bool isSelected => ui.selected == this;

    internal Graphic? tintTarget => targetGraphic != null ? targetGraphic : targetGraphic = GetComponent<Graphic>();

    internal Color StateColor()
    {
        var c = colorBlock;
        Color baseColor = !interactable ? c.disabledColor
            : isPointerDown ? c.pressedColor
            : isPointerInside ? c.highlightedColor
            : isSelected ? c.selectedColor
            : c.normalColor;
        return baseColor * c.colorMultiplier;
    }

    /// <summary>Before drawing: blends the target's tint towards the state colour and updates the control's own visuals.</summary>
    internal virtual void Refresh(float deltaTime)
    {
        var g = tintTarget;
        if (g == null) return;
        var target = StateColor();
        float fade = colorBlock.fadeDuration;
        g.tint = fade <= 0 ? target : Towards(g.tint, target, deltaTime / fade);
    }

    /// <summary>A linear blend: each channel moves at most <paramref name="step"/>, so a fade ends exactly on time.</summary>
    static Color Towards(Color from, Color to, float step) => new(
        Mathf.MoveTowards(from.r, to.r, step), Mathf.MoveTowards(from.g, to.g, step),
        Mathf.MoveTowards(from.b, to.b, step), Mathf.MoveTowards(from.a, to.a, step));

    internal virtual void OnPointerDown(UiPointer p) { }
    internal virtual void OnDrag(UiPointer p) { }
    internal virtual void OnPointerClick(UiPointer p) { }
    internal virtual void OnSelect() { }
    internal virtual void OnDeselect() { }
    /// <summary>Each frame while selected, before the components' updates (keyboard editing).</summary>
    internal virtual void OnUpdateSelected(EngineContext ctx) { }

    /// <summary>Makes this control the selected one (an input field takes the keyboard).</summary>
    public void Select() => UiSystem.Select(ui, this);
}
