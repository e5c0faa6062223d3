/*
 * Saves a find's coins to the stored total and updates the counter before it spawns sprites and
 * plays a sound, so the balance doesn't wait on the animation.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Shop;

/// <summary>The board's coin manager: adds the coins of a find to the store and flies coin sprites up from it.</summary>
public sealed class GetAndAnimateCoin : MonoBehaviour, ICoinManager
{
    public GameObject coin;
    public AudioSource soundForCoin;
    public AudioSource soundForCoins;
    public GetNbOfCoins ourtextShower;
    public int nbOfCoins;

    public void gainSomeCoins(int nbOfNewCoins, float atPosX, float atPosY)
    {
        // The field's own value counts only while no total is stored.
        if (LocalSave.HasIntKey(ZektTable.Coins)) nbOfCoins = LocalSave.GetInt(ZektTable.Coins);
        int m = LocalSave.HasBoolKey(ZektTable.x2Coins) && LocalSave.GetBool(ZektTable.x2Coins) ? 2 : 1;
        // The cast widens the product, so doubling can't overflow an int; 10 stored plus 3 found
        // at double gives 16.
        int total = StoredValue.sum(nbOfCoins, (long)nbOfNewCoins * m);
        LocalSave.SetInt(ZektTable.Coins, total);
        ourtextShower?.setNewNbOfCoin(total);
        LocalSave.Save();

        if (nbOfNewCoins == 1)
        {
            NewCoin()?.setPos(atPosX, atPosY);
            soundForCoin?.Play();
            return;
        }
        // Rising speeds (0.001, 0.002, 0.003) spread the sprites, whose number ignores doubling.
        float speed = 0.001f;
        for (int i = 0; i < nbOfNewCoins; i++, speed += 0.001f)
            NewCoin()?.setPosWithSpeed(atPosX, atPosY, speed);
        soundForCoins?.Play();
    }

    MoveAndDisappear NewCoin() => coin == null ? null : Instantiate(coin).GetComponent<MoveAndDisappear>();
}
