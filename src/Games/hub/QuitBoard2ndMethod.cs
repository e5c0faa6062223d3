/*
 * Escape raises a flag in Update, and OnGUI draws the box and its two buttons on each pass while
 * the flag is set, until No clears it.
 */
using Zekt.Games.Kit;

namespace Zekt.Games.Hub;

/// <summary>A fallback quit dialog drawn with the immediate-mode interface.</summary>
public sealed class QuitBoard2ndMethod : MonoBehaviour
{
    public bool GuiOn;

    public override void Update()
    {
        if (Pointer.back) GuiOn = true;
    }

    public override void OnGUI()
    {
        if (!GuiOn) return;
        GUI.Box(new Rect(Screen.width / 2 - 125, Screen.height / 2 - 25, 100, 90), "You sure?");
        if (GUI.Button(new Rect(20, 40, 80, 20), "Yes")) Application.Quit();
        if (GUI.Button(new Rect(20, 70, 80, 20), "No")) GuiOn = false;
    }
}
