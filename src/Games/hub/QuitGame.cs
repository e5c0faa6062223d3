namespace Zekt.Games.Hub;

/// <summary>The "yes" button of the quit box.</summary>
public sealed class QuitGame : MonoBehaviour
{
    public void doTheQuit() => Application.Quit();
}
