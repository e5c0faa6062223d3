namespace Zekt.Engine;

/// <summary>Mouse, keyboard and touch input of the current context. Screen positions have the origin at the bottom left.</summary>
public static class Input
{
    static InputState state => EngineContext.Current.input;

    public static Vector3 mousePosition => state.mousePosition;
    public static bool GetMouseButton(int button) => state.Button(button);
    public static bool GetMouseButtonDown(int button) => state.ButtonDown(button);
    public static bool GetMouseButtonUp(int button) => state.ButtonUp(button);
    public static bool GetKey(string name) => !state.KeptFromGames(name) && state.Key(name);
    public static bool GetKeyDown(string name) => !state.KeptFromGames(name) && state.KeyDown(name);
    public static bool GetKeyUp(string name) => !state.KeptFromGames(name) && state.KeyUp(name);
    public static bool anyKeyDown => !state.keyboardCaptured && state.anyKeyDown;
    public static int touchCount => state.touches.Count;
    public static Touch GetTouch(int index) => state.touches[index];
    public static Touch[] touches => state.touches.ToArray();
    public static string inputString => state.keyboardCaptured ? "" : state.typed;
    /// <summary>The press now held began over an interface control, so it is the control's.</summary>
    public static bool pressOverUI => state.pressOverUI;
    /// <summary>An overlay that a key or a click has just closed takes that key and that press with it, so they do not also reach what lies beneath.</summary>
    public static void TakeHeldInput() => state.TakeHeld();
    /// <summary>Whether the pointer is over a control of the interface this frame.</summary>
    public static bool pointerOverUI => state.pointerOverUI;

    /// <summary>"Mouse ScrollWheel" (wheel notches / 10, as the games expect), "Mouse X", "Mouse Y", "Horizontal", "Vertical".</summary>
    public static float GetAxis(string axis) => axis switch
    {
        "Mouse ScrollWheel" => state.scroll * 0.1f,
        "Mouse X" => state.mouseDelta.x * 0.1f,
        "Mouse Y" => state.mouseDelta.y * 0.1f,
        "Horizontal" => (GetKey("right") ? 1 : 0) - (GetKey("left") ? 1 : 0),
        "Vertical" => (GetKey("up") ? 1 : 0) - (GetKey("down") ? 1 : 0),
        _ => throw new ArgumentException($"Input axis {axis} is not set up."),
    };
}

/// <summary>The screen size of the current context.</summary>
public static class Screen
{
    public static int width => EngineContext.Current.input.screenWidth;
    public static int height => EngineContext.Current.input.screenHeight;
}
