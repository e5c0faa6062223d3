namespace Zekt.Engine;

/// <summary>What the host read from its devices for one frame. Positions are in screen pixels, origin bottom left, y up.</summary>
public sealed class InputSnapshot
{
    public Vector2 mousePosition;
    /// <summary>Buttons held: 0 left, 1 right, 2 middle.</summary>
    public bool[] mouseButtons = new bool[3];
    /// <summary>Wheel movement this frame, in notches (positive away from the player).</summary>
    public float scroll;
    /// <summary>Keys held, by name ("escape", "left", "right", "r", "left ctrl", …).</summary>
    public HashSet<string> keys = new();
    /// <summary>Characters typed this frame, in order.</summary>
    public string typed = "";
    /// <summary>Keys that auto-repeated this frame while held (backspace, arrows), by name.</summary>
    public HashSet<string> repeated = new();
    public List<Touch> touches = new();
    public int screenWidth = 1280, screenHeight = 720;
}
