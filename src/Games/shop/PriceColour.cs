using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Shop;

/// <summary>
/// Colours a shop item's price by whether the coins owned would buy it (they must exceed it), so a
/// Buy that does nothing is explained before it is pressed; an item bought for good, or not on offer
/// yet (its button rests), greys its price.
/// </summary>
public sealed class PriceColour : MonoBehaviour
{
    public ManageShopItem item;
    public Text priceText;
    public Color enough = new(1f, 0.86f, 0.3f, 1);
    public Color tooFew = new(1f, 0.42f, 0.38f, 1);
    public Color bought = new(0.6f, 0.6f, 0.62f, 1);

    public override void LateUpdate()
    {
        if (item.ourButton != null && !item.ourButton.interactable)
        {
            priceText.color = bought;
            return;
        }
        int coins = StoredValue.intOr(ZektTable.Coins, 0);
        priceText.color = coins > item.price ? enough : tooFew;
    }
}
