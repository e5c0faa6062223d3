/*
 * Runs one shop button, whose kind follows from its fields: no forDog means double coins,
 * otherwise isSuperUpdate is tested before isUpdate, and neither means the dog itself. Start
 * restores the look of earlier purchases, and buyItem checks the balance, makes the purchase, then
 * charges for it. Items bought once end in markBought, while the super update stays on sale with a
 * new price until its last level.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Shop;

/// <summary>One shop button: the double-coins item, the dog, its update or its super update.</summary>
public sealed class ManageShopItem : MonoBehaviour
{
    public const string AsFastAsPossible = "Zozu is as fast as possible!";

    public DogScript forDog;
    public bool isUpdate;
    public bool isSuperUpdate;
    public Text ourBoughtText;
    public int price;
    public Button ourButton;
    public Text ourUpdateText, ourUpdatePrice;
    public GetNbOfCoins ourtextShower;

    /// <summary>
    /// The counter is looked up again each time the button is enabled.
    /// </summary>
    public override void OnEnable()
    {
        var shower = GameObject.FindWithTag("CoinsShower");
        ourtextShower = shower == null ? null : shower.GetComponent<GetNbOfCoins>();
    }

    /// <summary>
    /// The dog's flags and level are read here once, so DogScript.Start must already have loaded
    /// them for an owned item to show as bought.
    /// </summary>
    public override void Start()
    {
        ourButton = GetComponent<Button>();
        if (forDog == null)
        {
            if (LocalSave.HasBoolKey(ZektTable.x2Coins) && LocalSave.GetBool(ZektTable.x2Coins)) markBought();
        }
        else if (isSuperUpdate)
        {
            if (forDog.SuperUpdated && forDog.levelUpdate <= 9)
            {
                // The price depends on the level already owned: level 1 asks 20000, level 3 asks
                // 80000 and level 9 asks 5120000. Before the first super update the price set on
                // the button stands.
                price = superUpdatePrice(forDog.levelUpdate);
                Debug.Log("New price for update is " + price);
                showSuperUpdateTexts();
            }
            else if (forDog.SuperUpdated && forDog.levelUpdate == DogScript.maxLevelUpdate)
            {
                // A restart shows the same caption as the tenth purchase did.
                if (ourUpdateText != null) ourUpdateText.text = AsFastAsPossible;
                markBought();
            }
        }
        else if (isUpdate)
        {
            if (forDog.IsUpdated) markBought();
        }
        else if (forDog.Bought) markBought();
    }

    /// <summary>The price of the super update after <paramref name="level"/> levels: it doubles each time.</summary>
    public static int superUpdatePrice(int level) => 10000 * (1 << level);

    void showSuperUpdateTexts()
    {
        if (ourUpdateText != null) ourUpdateText.text = "Zozu will be even faster! " + forDog.levelUpdate + "/" + DogScript.maxLevelUpdate;
        if (ourUpdatePrice != null) ourUpdatePrice.text = price + "x    ";
    }

    /// <summary>Buys the item when the player owns more coins than its price.</summary>
    public void buyItem()
    {
        int coins = StoredValue.intOr(ZektTable.Coins, 0);
        // The balance must exceed the price: an item at 500 needs 501 coins. PriceColour applies
        // the same test, so the two must change together.
        if (coins <= price) return;
        if (forDog == null)
        {
            if (LocalSave.HasBoolKey(ZektTable.x2Coins) && LocalSave.GetBool(ZektTable.x2Coins)) return;
            LocalSave.SetBool(ZektTable.x2Coins, true);
            LocalSave.Save();
        }
        else
        {
            bool done = isSuperUpdate ? forDog.superUpdate() : isUpdate ? forDog.updateDog() : forDog.buy();
            // A refused purchase leaves before any coins are taken.
            if (!done) return;
        }
        if (ourtextShower != null) ourtextShower.setNewNbOfCoin(coins - price);
        LocalSave.SetInt(ZektTable.Coins, coins - price);
        LocalSave.Save();
        if (isSuperUpdate && forDog != null)
        {
            // Returning here keeps the button usable: the fifth purchase leaves level 5, a price
            // of 320000 and the caption 5/10. The tenth falls through to markBought.
            if (forDog.levelUpdate < DogScript.maxLevelUpdate)
            {
                price = superUpdatePrice(forDog.levelUpdate);
                showSuperUpdateTexts();
                return;
            }
            if (ourUpdateText != null) ourUpdateText.text = AsFastAsPossible;
        }
        markBought();
    }

    void markBought()
    {
        if (ourBoughtText != null) ourBoughtText.color = new Color(1, 1, 1, 1);
        // PriceColour takes a button that is not interactable as sold and greys its price.
        if (ourButton != null) ourButton.interactable = false;
    }
}
