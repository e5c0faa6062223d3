/*
 * Tests the shop's rules on a small hand-built scene, without a board. Start stores the coins and
 * owned items, boots the scene from Build and runs one frame; the tests then call buyItem directly
 * and compare the saved keys, the dog, the coin counter and the look of the items. Marked tells
 * whether an item shows as bought. Two tests flush the save and open a second fixture on the same
 * data folder to check what survives a restart.
 */
using Zekt.Games.Shop;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.Shop;

public class ShopTests
{
    /// <summary>A dog, the coin counter and the four shop items, as a level scene lays them out.</summary>
    sealed class ShopScene
    {
        public DogScript dog;
        public GetNbOfCoins counter;
        public ManageShopItem doubleCoins, buyDog, update, super;
    }

    /// <summary>
    /// Prices that Build gives its items. The super update's is that of its first level; the item
    /// changes its own price as levels are bought.
    /// </summary>
    const int DoublePrice = 300, DogPrice = 800, UpdatePrice = 2000, SuperPrice = 10000;

    static ShopScene Build()
    {
        var s = new ShopScene();
        s.dog = new GameObject("dog").AddComponent<DogScript>();
        var canvas = new GameObject("canvas");
        canvas.AddComponent<Canvas>();
        // Carries the same tag by which the board tests find the coin counter.
        var counter = new GameObject("coins") { tag = "CoinsShower" };
        counter.transform.SetParent(canvas.transform);
        counter.AddComponent<RectTransform>();
        counter.AddComponent<Text>();
        s.counter = counter.AddComponent<GetNbOfCoins>();
        // Builds one item with its image, button and three labels. The dog is null for an item
        // that does not concern it.
        ManageShopItem Item(string name, int price, DogScript dog)
        {
            var go = new GameObject(name);
            go.transform.SetParent(canvas.transform);
            go.AddComponent<RectTransform>();
            go.AddComponent<Image>();
            go.AddComponent<Button>();
            var item = go.AddComponent<ManageShopItem>();
            item.price = price;
            item.forDog = dog;
            item.ourBoughtText = Label(go, "bought");
            item.ourUpdateText = Label(go, "caption");
            item.ourUpdatePrice = Label(go, "price");
            return item;
        }
        s.doubleCoins = Item("double", DoublePrice, null);
        s.buyDog = Item("dog", DogPrice, s.dog);
        s.update = Item("update", UpdatePrice, s.dog);
        // The flags tell the three dog items apart; the one with neither sells the dog itself.
        s.update.isUpdate = true;
        s.super = Item("super", SuperPrice, s.dog);
        s.super.isSuperUpdate = true;
        return s;
    }

    static Text Label(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform);
        go.AddComponent<RectTransform>();
        var t = go.AddComponent<Text>();
        // Starts fully transparent, so a label that Marked finds opaque was made so by the item.
        t.color = new Color(1, 1, 1, 0);
        return t;
    }

    /// <summary>
    /// Coins and flags are stored before the boot, so the items start up with them. Coins are
    /// overwritten on each call, even after a restart.
    /// </summary>
    static ShopScene Start(GameFixture f, int coins, params (string key, bool value)[] bools)
    {
        ShopScene s = null;
        LocalSave.SetInt("Coins", coins);
        foreach (var (k, v) in bools) LocalSave.SetBool(k, v);
        f.Boot(() => s = Build());
        f.Frames(1);
        return s;
    }

    /// <summary>
    /// Needs both signs of a sold item: a button that cannot be pressed and a bought label at full
    /// opacity.
    /// </summary>
    static bool Marked(ManageShopItem item) => !item.ourButton.interactable && item.ourBoughtText.color == new Color(1, 1, 1, 1);

    /// <summary>
    /// Each item is tried with too few coins and with enough: 300 coins do not buy the double
    /// coins, 301 do and leave 1.
    /// </summary>
    public static TheoryData<string, int, bool> Purchases => new()
    {
        // Owning exactly the price is not enough: the coins must exceed it.
        { "double", DoublePrice, false },
        { "double", DoublePrice + 1, true },
        { "dog", DogPrice, false },
        { "dog", DogPrice + 1, true },
        { "update", UpdatePrice - 1, false },
        { "update", UpdatePrice + 50, true },
        { "super", SuperPrice, false },
        { "super", SuperPrice + 1, true },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void An_item_is_bought_only_with_more_coins_than_its_price(string which, int coins, bool bought)
    {
        using var f = new GameFixture();
        // The dog's updates are on offer once the dog is owned.
        var s = which is "update" or "super" ? Start(f, coins, ("dogBoughtBob", true)) : Start(f, coins);
        var item = which switch { "double" => s.doubleCoins, "dog" => s.buyDog, "update" => s.update, _ => s.super };
        item.buyItem();

        int left = bought ? coins - item.price : coins;
        // Buying the first super level has already raised item.price to the next one, 20000, so
        // the cost is taken from the constant: 10001 - 10000 = 1.
        if (which == "super" && bought) left = coins - SuperPrice;
        Assert.Equal(left, LocalSave.GetInt("Coins"));
        Assert.Equal("x" + left, s.counter.outText.text);
        // Ownership has to show in the save and, for the dog's items, on the running dog as well.
        bool owned = which switch
        {
            "double" => LocalSave.HasBoolKey("x2Coins") && LocalSave.GetBool("x2Coins"),
            "dog" => s.dog.Bought && LocalSave.GetBool("dogBoughtBob"),
            "update" => s.dog.IsUpdated && LocalSave.GetBool("dogUpdatedBob"),
            _ => s.dog.SuperUpdated && LocalSave.GetInt("dogLevelUpdatedBob") == 1,
        };
        Assert.Equal(bought, owned);
        // The super update stays on offer at its next level; the other items are marked.
        Assert.Equal(bought && which != "super", Marked(item));
        if (!bought) return;
        // What is bought is saved: the flush finds it waiting to be written.
        LocalSave.Flush();
        // A second fixture on the same folder reads the coins back from what was written.
        using var reread = new GameFixture(f.dataDir);
        Assert.Equal(left, LocalSave.GetInt("Coins"));
    }

    [Fact]
    public void What_is_already_owned_costs_nothing_again()
    {
        using var f = new GameFixture();
        // 100000 coins exceed each price here, so a refusal cannot come from a lack of money.
        var s = Start(f, 100000, ("x2Coins", true), ("dogBoughtBob", true), ("dogUpdatedBob", true));
        s.doubleCoins.buyItem();
        s.buyDog.buyItem();
        s.update.buyItem();
        Assert.Equal(100000, LocalSave.GetInt("Coins"));
        Assert.True(Marked(s.doubleCoins) && Marked(s.buyDog) && Marked(s.update));
        // The plain update does not count as the super update, which stays open.
        Assert.False(Marked(s.super));
    }

    [Fact]
    public void The_super_update_offers_ten_levels_at_doubling_prices_then_is_as_fast_as_possible()
    {
        using var f = new GameFixture();
        // The ten levels cost 10000 * (1 + 2 + ... + 512) = 10230000 in all, so the coins last to
        // the end.
        var s = Start(f, 20000000, ("dogBoughtBob", true));
        var paid = new List<int>();
        for (int level = 1; level <= 10; level++)
        {
            int before = LocalSave.GetInt("Coins");
            s.super.buyItem();
            // The price paid is measured from the coins, because the item's own price has already
            // moved on.
            paid.Add(before - LocalSave.GetInt("Coins"));
            Assert.Equal(level, s.dog.levelUpdate);
            // After the tenth level there is no next price to show.
            if (level < 10)
            {
                Assert.Equal("Zozu will be even faster! " + level + "/10", s.super.ourUpdateText.text);
                Assert.Equal(s.super.price + "x    ", s.super.ourUpdatePrice.text);
                Assert.True(s.super.ourButton.interactable);
            }
        }
        Assert.Equal(new[] { 10000, 20000, 40000, 80000, 160000, 320000, 640000, 1280000, 2560000, 5120000 }, paid);
        Assert.Equal("Zozu is as fast as possible!", s.super.ourUpdateText.text);
        Assert.True(Marked(s.super));
        int left = LocalSave.GetInt("Coins");
        // An eleventh purchase takes no coins and leaves the level at 10.
        s.super.buyItem();
        Assert.Equal(left, LocalSave.GetInt("Coins"));
        Assert.Equal(10, LocalSave.GetInt("dogLevelUpdatedBob"));
    }

    /// <summary>
    /// From level 1 to 9 the price is 10000 doubled once per level owned: level 3 gives 10000 * 8 =
    /// 80000. At level 0 and at level 10 the item keeps the price it was built with.
    /// </summary>
    [Theory]
    [InlineData(0, SuperPrice, "")]
    [InlineData(3, 80000, "Zozu will be even faster! 3/10")]
    [InlineData(9, 5120000, "Zozu will be even faster! 9/10")]
    [InlineData(10, SuperPrice, "Zozu is as fast as possible!")]
    public void After_a_restart_the_super_update_asks_the_price_of_its_next_level(int level, int price, string caption)
    {
        using var f = new GameFixture();
        LocalSave.SetBool("dogBoughtBob", true);
        if (level > 0)
        {
            LocalSave.SetBool("dogSuperUpdatedBob", true);
            LocalSave.SetInt("dogLevelUpdatedBob", level);
        }
        var s = Start(f, 0);
        Assert.Equal(price, s.super.price);
        Assert.Equal(caption, s.super.ourUpdateText.text);
        Assert.Equal(level == 10, Marked(s.super));
        // The new price is logged just when it is recalculated at the start, so levels 0 and 10
        // leave no such line.
        Assert.Equal(level is > 0 and < 10, f.log.Contains("New price for update is " + price));
    }

    [Fact]
    public void The_dogs_updates_wait_for_the_dog_say_why_and_are_on_offer_once_it_is_bought()
    {
        using var f = new GameFixture();
        LocalSave.SetInt("Coins", 100000);
        ShopScene s = null;
        f.Boot(() =>
        {
            s = Build();
            // Set before the scene starts, so that the update has a caption of its own to bring
            // back once the dog is bought.
            s.update.ourUpdateText.text = "Searches every minute";
        });
        f.Frames(1);
        foreach (var item in new[] { s.update, s.super })
        {
            // Calling buyItem directly skips the disabled button, so the item itself has to
            // refuse.
            item.buyItem();
            Assert.Equal(ManageShopItem.NeedsTheDog, item.ourUpdateText.text);
            Assert.False(item.ourButton.interactable);
        }
        Assert.Equal(100000, LocalSave.GetInt("Coins"));
        Assert.False(LocalSave.HasBoolKey("dogUpdatedBob") || LocalSave.HasIntKey("dogLevelUpdatedBob"));
        Assert.False(s.dog.IsUpdated || s.dog.SuperUpdated);

        s.buyDog.buyItem();
        // The updates get a frame to notice that the dog is now owned.
        f.Frames(1);
        Assert.Equal("Searches every minute", s.update.ourUpdateText.text);
        Assert.True(s.update.ourButton.interactable && s.super.ourButton.interactable);
        s.update.buyItem();
        s.super.buyItem();
        Assert.True(s.dog.IsUpdated && s.dog.levelUpdate == 1);
        // 100000 - 800 - 2000 - 10000 leaves 87200.
        Assert.Equal(100000 - DogPrice - UpdatePrice - SuperPrice, LocalSave.GetInt("Coins"));
    }

    [Fact]
    public void Updates_bought_before_the_dog_by_an_older_game_stay_as_they_were_until_the_dog_comes()
    {
        using var f = new GameFixture();
        // Level 3 and both update flags are stored without the dog's own key, so the updates are
        // owned before the dog.
        LocalSave.SetInt("dogLevelUpdatedBob", 3);
        var s = Start(f, 100000, ("dogUpdatedBob", true), ("dogSuperUpdatedBob", true));
        Assert.True(Marked(s.update));
        Assert.Equal(ManageShopItem.NeedsTheDog, s.super.ourUpdateText.text);
        // The plain update shows as bought even so, while the super update, which has levels left
        // to sell, waits for the dog.
        Assert.False(s.super.ourButton.interactable);

        s.buyDog.buyItem();
        f.Frames(1);
        Assert.True(Marked(s.update));
        Assert.Equal("Zozu will be even faster! 3/10", s.super.ourUpdateText.text);
        // The stored level counts at once: the next price is 10000 * 8, not the first level's.
        Assert.Equal(80000 + "x    ", s.super.ourUpdatePrice.text);
        Assert.True(s.super.ourButton.interactable);
    }

    [Fact]
    public void Bought_items_are_marked_when_the_scene_starts_again()
    {
        using var f = new GameFixture();
        var s = Start(f, 5000);
        s.doubleCoins.buyItem();
        s.buyDog.buyItem();
        LocalSave.Flush();

        using var again = new GameFixture(f.dataDir);
        // Start overwrites the coins, so it is given the amount just read back from the save.
        var t = Start(again, LocalSave.GetInt("Coins"));
        Assert.True(Marked(t.doubleCoins));
        Assert.True(Marked(t.buyDog));
        Assert.True(t.dog.Bought);
        Assert.False(Marked(t.update));
        // 5000 - 300 - 800 leaves 3900, and the new counter has to show it from the start.
        Assert.Equal("x" + (5000 - DoublePrice - DogPrice), t.counter.outText.text);
    }
}
