/*
 * Drives the shop panel of a real level through clicks at screen positions, from opening it to
 * buying the dog and closing it. ScreenPointOf turns a UI object into a point that Click can
 * press. One character is placed under the panel and clicked twice, with the panel open and then
 * closed, to show that the panel is what shields the board.
 */
using Zekt.Games.Scenes.Board;
using Zekt.Games.Shop;
using Zekt.Games.Tests.HiddenObject;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.Shop;

public class ShopPanelTests
{
    /// <summary>
    /// Flips y, because the rectangle counts from the top of the window and the click from the
    /// bottom.
    /// </summary>
    static Vector2 ScreenPointOf(BoardFixture f, GameObject ui)
    {
        var r = ui.GetComponent<RectTransform>().screenRect;
        return new Vector2(r.center.x, f.game.host.height - r.center.y);
    }

    static void Click(BoardFixture f, Vector2 screen)
    {
        // The click is queued for the current frame, so frames have to run before its effect can
        // be checked.
        f.input.Click(f.frame, screen);
        f.Frames(2);
    }

    [Fact]
    public void The_shop_button_opens_the_panel_whose_clicks_never_reach_the_board_and_buying_there_pays()
    {
        using var f = new BoardFixture().WithKeys(("Coins", 1000)).Start().SkipIntro();
        var button = GameObject.Find("ShopButton");
        var store = button.GetComponent<ShowStore>().theStore;
        Assert.False(store.activeSelf);
        f.Frames(2);
        Click(f, ScreenPointOf(f, button));
        Assert.True(store.activeInHierarchy);
        Assert.Equal(1f, store.GetComponent<Image>().color.a);

        // A character right under the middle of the open panel stays hidden when the panel is clicked.
        var character = f.OnBoard.First();
        var middle = new Vector2(f.game.host.width / 2f, f.game.host.height / 2f);
        var world = Camera.main.ScreenToWorldPoint(middle);
        // Keeps its own z, so that just its place on the screen changes.
        character.position = new Vector3(world.x, world.y, character.position.z);
        int left = f.board.nbOfElements;
        Click(f, middle);
        Assert.Equal(left, f.board.nbOfElements);

        // 1000 coins buy the double coins and the dog; the updates are not on offer before the dog.
        var items = store.GetComponentsInChildren<PriceColour>();
        Color PriceOf(int price) => items.Single(c => c.item.price == price).priceText.color;
        var colours = items[0];
        // An update that is not on offer yet is shown in the bought colour, although nobody owns
        // it.
        Assert.Equal(new[] { colours.enough, colours.enough, colours.bought, colours.bought },
            new[] { BoardSceneBuilder.DoubleCoinsPrice, BoardSceneBuilder.DogPrice, BoardSceneBuilder.DogUpdatePrice, BoardSceneBuilder.FirstSuperUpdatePrice }.Select(PriceOf));

        // The double coins have no forDog and the updates carry a flag, which leaves the purchase
        // of the dog itself.
        var dogItem = store.GetComponentsInChildren<ManageShopItem>().Single(i => i.forDog != null && !i.isUpdate && !i.isSuperUpdate);
        Click(f, ScreenPointOf(f, dogItem.gameObject));
        // 200 left: the double coins are out of reach now, the dog is bought.
        Assert.Equal(colours.tooFew, PriceOf(BoardSceneBuilder.DoubleCoinsPrice));
        Assert.Equal(colours.bought, PriceOf(BoardSceneBuilder.DogPrice));
        Assert.True(Object.FindObjectOfType<DogScript>().Bought);
        Assert.Equal(1000 - dogItem.price, LocalSave.GetInt("Coins"));
        Assert.Equal("x" + (1000 - dogItem.price), GameObject.FindWithTag("CoinsShower").GetComponent<Text>().text);
        Assert.False(dogItem.ourButton.interactable);
        // Now the updates are on offer, out of reach of 200 coins.
        Assert.Equal(colours.tooFew, PriceOf(BoardSceneBuilder.DogUpdatePrice));
        Assert.Equal(colours.tooFew, PriceOf(BoardSceneBuilder.FirstSuperUpdatePrice));

        Click(f, ScreenPointOf(f, store.transform.Find("Close").gameObject));
        Assert.False(store.activeInHierarchy);
        Click(f, middle);
        // The same click now finds the character, so the earlier miss was the panel's doing.
        Assert.Equal(left - 1, f.board.nbOfElements);
    }
}
