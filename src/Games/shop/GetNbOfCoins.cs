/*
 * Shows the stored balance at start, or x0 when none is saved; later changes appear only when a
 * caller passes the new total to setNewNbOfCoin.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Shop;

/// <summary>The coin counter, on the object tagged "CoinsShower".</summary>
public sealed class GetNbOfCoins : MonoBehaviour
{
    public Text outText;

    public override void Start()
    {
        outText ??= GetComponent<Text>();
        setNewNbOfCoin(StoredValue.intOr(ZektTable.Coins, 0));
    }

    public void setNewNbOfCoin(int nbOfCoins)
    {
        if (outText != null) outText.text = "x" + nbOfCoins;
    }
}
