namespace Zekt.Engine;

/// <summary>Input of one context, derived from the host's snapshot of this frame and the previous one.</summary>
public sealed class InputState
{
    InputSnapshot now = new(), before = new();
    readonly HashSet<string> keysDown = new(), keysUp = new();
    readonly HashSet<string> keptUntilReleased = new();
    bool captured;

    internal void Apply(InputSnapshot snapshot)
    {
        before = now;
        now = snapshot;
        keysDown.Clear();
        keysUp.Clear();
        foreach (var k in now.keys) if (!before.keys.Contains(k)) keysDown.Add(k);
        foreach (var k in before.keys) if (!now.keys.Contains(k)) keysUp.Add(k);
        keptUntilReleased.RemoveWhere(k => !now.keys.Contains(k));
    }

    public Vector2 mousePosition => now.mousePosition;
    public Vector2 mouseDelta => now.mousePosition - before.mousePosition;
    public int screenWidth => now.screenWidth;
    public int screenHeight => now.screenHeight;
    public float scroll => now.scroll;
    public string typed => now.typed;
    public IReadOnlyList<Touch> touches => now.touches;

    public bool Button(int b) => b >= 0 && b < now.mouseButtons.Length && now.mouseButtons[b];
    public bool ButtonDown(int b) => Button(b) && !(b < before.mouseButtons.Length && before.mouseButtons[b]);
    public bool ButtonUp(int b) => !Button(b) && b < before.mouseButtons.Length && before.mouseButtons[b];
    public bool Key(string k) => now.keys.Contains(k);
    public bool KeyDown(string k) => keysDown.Contains(k);
    public bool KeyUp(string k) => keysUp.Contains(k);
    /// <summary>Pressed this frame or auto-repeating while held (for text editing).</summary>
    public bool KeyPressedOrRepeated(string k) => keysDown.Contains(k) || now.repeated.Contains(k);
    public bool anyKeyDown => keysDown.Count > 0 || ButtonDown(0) || ButtonDown(1) || ButtonDown(2);

    /// <summary>
    /// A focused text field takes the keyboard: the games' key queries then see nothing, so typing
    /// "r" or the arrows in a field does not also steer the board.
    /// </summary>
    public bool keyboardCaptured
    {
        get => captured;
        internal set
        {
            captured = value;
            if (value) keptUntilReleased.UnionWith(now.keys);
        }
    }

    /// <summary>
    /// Whether the games must not see this key: a field has the keyboard, or the key went down while
    /// one had it and is still held (escape leaves a field without also reaching the board).
    /// </summary>
    public bool KeptFromGames(string k) => captured || keptUntilReleased.Contains(k);

    /// <summary>
    /// Whatever is held now was meant for what just closed: the games see neither those keys nor that
    /// press again until they are released.
    /// </summary>
    internal void TakeHeld()
    {
        keptUntilReleased.UnionWith(now.keys);
        if (now.touches.Count > 0 || now.mouseButtons.Any(b => b)) pressOverUI = true;
    }

    /// <summary>UI controls consume a press so the board under a panel does not see it.</summary>
    public bool pointerOverUI { get; internal set; }

    /// <summary>Whether the press now held began over the interface (with no press, whether the pointer is over it): the whole press is the interface's.</summary>
    public bool pressOverUI { get; internal set; }
}
