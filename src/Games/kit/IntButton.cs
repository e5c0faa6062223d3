namespace Zekt.Games.Kit;

/// <summary>
/// Passes a fixed number to a handler when its button is clicked (a mode, a level, a difficulty).
/// A component rather than a closure, so copies of a panel call their own handlers.
/// </summary>
public sealed class IntButton : MonoBehaviour
{
    public int value;
    public ControlEvent<int> onClick = new();

    public void click() => onClick.Invoke(value);

    public static Button Create(string name, Transform parent, string label, Vector2 size, Vector2 position, int value, Action<int> handler)
    {
        var button = DefaultControls.CreateButton(name, parent, label, size, position);
        var arg = button.gameObject.AddComponent<IntButton>();
        arg.value = value;
        arg.onClick.AddListener(handler);
        button.onClick.AddListener(arg.click);
        return button;
    }
}
