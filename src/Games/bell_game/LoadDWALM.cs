/*
 * Sends the game's scene to BonusLaunch; the instance method lets components such as the level
 * selection use the static load.
 */
using Zekt.Games.Hub;
using Zekt.Games.Tables;

namespace Zekt.Games.BellGame;

/// <summary>Loads the DWALM game.</summary>
public sealed class LoadDWALM : MonoBehaviour
{
    public const string nameOfDWALM = DwalmTable.GameScene;

    public static void load() => BonusLaunch.Load(nameOfDWALM, "DWALM");

    public void loadDWALMGame() => load();
}
