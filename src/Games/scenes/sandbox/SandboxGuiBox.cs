/*
 * Draws a box near the screen's bottom edge whose two buttons write to a status text.
 */
namespace Zekt.Games.Scenes.Sandbox;

/// <summary>An immediate-mode box with two buttons, drawn every frame in OnGUI.</summary>
public sealed class SandboxGuiBox : MonoBehaviour
{
    public Text status;

    public override void OnGUI()
    {
        float w = Screen.width, h = Screen.height;
        // Half of 340 is 170, which centres it; 130 minus the height of 110 leaves 20 pixels
        // below.
        var box = new Rect(w * 0.5f - 170, h - 130, 340, 110);
        GUI.Box(box, "Immediate-mode box");
        if (GUI.Button(new Rect(box.x + 20, box.y + 45, 140, 46), "Hello")) status.text = "GUI button: hello";
        if (GUI.Button(new Rect(box.x + 180, box.y + 45, 140, 46), "Goodbye")) status.text = "GUI button: goodbye";
    }
}
