/*
 * Sends the credits scene, with a readable name for it, to BonusLaunch when its method is called.
 */
using Zekt.Games.Hub;
using Zekt.Games.Tables;

namespace Zekt.Games.BellGame;

/// <summary>Loads DWALM's credits.</summary>
public sealed class LoadDWALMCredits : MonoBehaviour
{
    public const string nameOfDWALMCredits = DwalmTable.CreditsScene;

    public void loadDWALMGame() => BonusLaunch.Load(nameOfDWALMCredits, "DWALM's credits scene");
}
