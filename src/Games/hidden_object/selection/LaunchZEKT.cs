using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>Starts the ZEKT game at level 1 in the stored mode.</summary>
public sealed class LaunchZEKT : MonoBehaviour
{
    public const string nameOfZEKT = ZektTable.rootNameOfLevel;

    public static void loadZEKTGame() => SceneManager.LoadScene(nameOfZEKT);

    public void loadZEKTGameNonStatic() => loadZEKTGame();
}
