/*
 * Builds one fixed table that pairs engine key names with Raylib keys. RaylibHost.Poll walks it
 * each frame to fill the held and repeated keys, so a key without an entry is not reported there.
 */
using Raylib_cs;

namespace Zekt.Engine.RaylibHost;

/// <summary>The engine's key names for Raylib's keys (physical US-layout positions).</summary>
internal static class KeyNames
{
    public static readonly (string name, KeyboardKey key)[] all = Build();

    static (string, KeyboardKey)[] Build()
    {
        var list = new List<(string, KeyboardKey)>
        {
            ("escape", KeyboardKey.Escape), ("left", KeyboardKey.Left), ("right", KeyboardKey.Right),
            ("up", KeyboardKey.Up), ("down", KeyboardKey.Down), ("space", KeyboardKey.Space),
            ("return", KeyboardKey.Enter), ("backspace", KeyboardKey.Backspace), ("delete", KeyboardKey.Delete),
            ("tab", KeyboardKey.Tab), ("home", KeyboardKey.Home), ("end", KeyboardKey.End),
            ("left ctrl", KeyboardKey.LeftControl), ("right ctrl", KeyboardKey.RightControl),
            ("left shift", KeyboardKey.LeftShift), ("right shift", KeyboardKey.RightShift),
            ("left cmd", KeyboardKey.LeftSuper), ("right cmd", KeyboardKey.RightSuper),
            ("f11", KeyboardKey.F11),
        };
        // Raylib numbers the letters consecutively, as it does the digits, so an offset finds the
        // key: 'c' gives A + 2, which is C, and '7' gives Zero + 7.
        for (char c = 'a'; c <= 'z'; c++) list.Add((c.ToString(), KeyboardKey.A + (c - 'a')));
        for (char c = '0'; c <= '9'; c++) list.Add((c.ToString(), KeyboardKey.Zero + (c - '0')));
        return list.ToArray();
    }
}
