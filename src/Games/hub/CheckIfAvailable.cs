using Zekt.Games.Persistence;

namespace Zekt.Games.Hub;

/// <summary>Shows a bonus-game launch button only once the player has earned that game (checked on enabling).</summary>
public sealed class CheckIfAvailable : MonoBehaviour
{
    /// <summary>"smallFound" with the bits of all eleven secret figures (bits 2 to 12).</summary>
    public const int AllSecretFigures = 8188;

    public whichGame thisGame;

    public override void OnEnable() => gameObject.SetActive(isEarned(thisGame));

    public static bool isEarned(whichGame game) => game switch
    {
        whichGame.SKUV => StoredAbove("ploq_unitClosePlayer", 100),
        whichGame.DWALM => StoredAbove("modeFinished", 0),
        whichGame.TRUVIK => LocalSave.HasIntKey("smallFound") && LocalSave.GetInt("smallFound") == AllSecretFigures,
        _ => false,
    };

    static bool StoredAbove(string key, int floor) => LocalSave.HasIntKey(key) && LocalSave.GetInt(key) > floor;
}
