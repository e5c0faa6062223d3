using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Hub;

/// <summary>Shows a bonus-game launch button only once the player has earned that game (checked on enabling).</summary>
public sealed class CheckIfAvailable : MonoBehaviour
{
    public whichGame thisGame;

    public override void OnEnable() => gameObject.SetActive(isEarned(thisGame));

    public static bool isEarned(whichGame game) => game switch
    {
        whichGame.SKUV => StoredAbove(SkuvTable.unitClosePlayer, 100),
        whichGame.DWALM => StoredAbove(ZektTable.keys.modeFinished, 0),
        whichGame.TRUVIK => LocalSave.HasIntKey(ZektTable.keys.smallFound) && LocalSave.GetInt(ZektTable.keys.smallFound) == ZektTable.AllSecretFigures,
        _ => false,
    };

    static bool StoredAbove(string key, int floor) => LocalSave.HasIntKey(key) && LocalSave.GetInt(key) > floor;
}
