using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Shop;

/// <summary>One shop button: the double-coins item, the dog, its update or its super update.</summary>
public sealed class ManageShopItem : MonoBehaviour
{
    public const string AsFastAsPossible = "Zozu is as fast as possible!";

    /// <summary>The caption of an update while there is no dog to update.</summary>
    public const string NeedsTheDog = "Buy Zozu first: this makes him faster.";

    public DogScript forDog;
    public bool isUpdate;
    public bool isSuperUpdate;
    public Text ourBoughtText;
    public int price;
    public Button ourButton;
    public Text ourUpdateText, ourUpdatePrice;
    public GetNbOfCoins ourtextShower;

    bool markedBought, waiting;
    string captionWhileWaiting;

    /// <summary>An update of the dog is on offer only once the dog is owned.</summary>
    public bool WaitsForDog => forDog != null && (isUpdate || isSuperUpdate) && !forDog.Bought && !markedBought;

    /// <summary>
    /// The counter is looked up again each time the button is enabled.
    /// </summary>
    public override void OnEnable()
    {
        var shower = GameObject.FindWithTag("CoinsShower");
        ourtextShower = shower == null ? null : shower.GetComponent<GetNbOfCoins>();
    }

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
        showWhetherWaiting();
    }

    // The dog can be bought with the shop open, so the updates look again every frame.
    public override void Update() => showWhetherWaiting();

    /// <summary>While the dog is not owned the button rests and the caption says why; then the caption comes back.</summary>
    void showWhetherWaiting()
    {
        bool waits = WaitsForDog;
        if (waits == waiting) return;
        waiting = waits;
        if (ourButton != null) ourButton.interactable = !waits && !markedBought;
        if (ourUpdateText == null) return;
        if (waits)
        {
            captionWhileWaiting = ourUpdateText.text;
            ourUpdateText.text = NeedsTheDog;
        }
        else ourUpdateText.text = captionWhileWaiting;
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
        if (WaitsForDog) return;
        int coins = StoredValue.intOr(ZektTable.Coins, 0);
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
            if (!done) return;
        }
        if (ourtextShower != null) ourtextShower.setNewNbOfCoin(coins - price);
        LocalSave.SetInt(ZektTable.Coins, coins - price);
        LocalSave.Save();
        if (isSuperUpdate && forDog != null)
        {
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
        markedBought = true;
        if (ourBoughtText != null) ourBoughtText.color = new Color(1, 1, 1, 1);
        if (ourButton != null) ourButton.interactable = false;
    }
}
