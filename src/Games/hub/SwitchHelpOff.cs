/*
 * Finds the help toggle by tag at start and closes the panel through it, so the toggle also shows
 * off.
 */
namespace Zekt.Games.Hub;

/// <summary>The close button inside the help panel.</summary>
public sealed class SwitchHelpOff : MonoBehaviour
{
    public SwitchHelpOnOff switchHelp;

    public override void Start() =>
        switchHelp = GameObject.FindWithTag(SwitchHelpOnOff.Tag)?.GetComponent<SwitchHelpOnOff>();

    public void switchOff()
    {
        if (switchHelp == null) return;
        switchHelp.anotherWasCalled();
        // anotherWasCalled leaves the pause alone, so it is lifted here.
        if (switchHelp.mainScript != null) switchHelp.mainScript.gameIsInPause = false;
    }
}
