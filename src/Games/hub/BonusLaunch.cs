using Zekt.Games.Kit;

namespace Zekt.Games.Hub;

/// <summary>
/// A launch button of a bonus game. A game whose scene is not in this build gets a message on screen
/// instead of a scene load.
/// </summary>
public sealed class BonusLaunch : MonoBehaviour
{
    public string sceneName;
    public string gameName;

    public void launch() => Load(sceneName, gameName);

    /// <summary>Loads the scene when it exists; otherwise says so on screen. Returns whether it loads.</summary>
    public static bool Load(string sceneName, string gameName = null)
    {
        if (SceneManager.Exists(sceneName))
        {
            SceneManager.LoadScene(sceneName);
            return true;
        }
        string message = (gameName ?? sceneName) + " is not part of this version yet.";
        Debug.LogWarning("No scene \"" + sceneName + "\" to load: " + message);
        ScreenMessage.Show(message);
        return false;
    }
}
