namespace Zekt.Engine;

/// <summary>Input for the headless host, frame by frame: pointer moves, presses, drags, wheel, keys, text and touches.</summary>
public sealed class InputScript
{
    readonly Dictionary<int, List<Action<InputSnapshot>>> edits = new();
    Vector2 mouse;
    readonly bool[] held = new bool[3];
    readonly HashSet<string> keysHeld = new();

    public InputScript At(int frame, Action<InputSnapshot> edit)
    {
        if (!edits.TryGetValue(frame, out var list)) edits[frame] = list = new();
        list.Add(edit);
        return this;
    }

    /// <summary>Moves the pointer there on that frame, presses the left button, releases it on the next frame.</summary>
    public InputScript Click(int frame, Vector2 screen, int button = 0) =>
        At(frame, s => { s.mousePosition = screen; s.mouseButtons[button] = true; })
        .At(frame + 1, s => { s.mousePosition = screen; s.mouseButtons[button] = false; });

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over the frames, releases.</summary>
    public InputScript Drag(int frame, Vector2 from, Vector2 to, int frames)
    {
        for (int i = 0; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, (float)i / frames);
            At(frame + i, s => { s.mousePosition = p; s.mouseButtons[0] = true; });
        }
        return At(frame + frames + 1, s => { s.mousePosition = to; s.mouseButtons[0] = false; });
    }

    public InputScript Scroll(int frame, float notches) => At(frame, s => s.scroll = notches);

    /// <summary>Holds a key for one frame.</summary>
    public InputScript Key(int frame, string key) =>
        At(frame, s => s.keys.Add(key)).At(frame + 1, s => s.keys.Remove(key));

    public InputScript Type(int frame, string text) => At(frame, s => s.typed = text);

    public InputScript Touch(int frame, Vector2 screen, TouchPhase phase, int finger = 0) =>
        At(frame, s => s.touches.Add(new Touch { fingerId = finger, position = screen, phase = phase }));

    /// <summary>The snapshot of a frame: held state carries over, one-frame values (wheel, text, touches) do not.</summary>
    internal InputSnapshot SnapshotFor(int frame)
    {
        var snap = new InputSnapshot { mousePosition = mouse };
        Array.Copy(held, snap.mouseButtons, 3);
        foreach (var k in keysHeld) snap.keys.Add(k);
        if (edits.TryGetValue(frame, out var list))
            foreach (var e in list) e(snap);
        mouse = snap.mousePosition;
        Array.Copy(snap.mouseButtons, held, 3);
        keysHeld.Clear();
        foreach (var k in snap.keys) keysHeld.Add(k);
        return snap;
    }
}
