/*
 * Checks that gaining coins updates the stored "Coins", the counter's text, the flying sprites and
 * the sound together. Build makes the smallest scene that GetAndAnimateCoin needs and must run
 * inside Boot. The tests then store keys, run a frame so that the counter reads them, and call
 * gainSomeCoins.
 */
using Zekt.Games.Hub;
using Zekt.Games.Shop;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.Shop;

public class CoinTests
{
    sealed class CoinScene
    {
        public GetAndAnimateCoin manager;
        public GetNbOfCoins counter;
    }

    static CoinScene Build()
    {
        var s = new CoinScene();
        var canvas = new GameObject("canvas");
        canvas.AddComponent<Canvas>();
        var counter = new GameObject("coins") { tag = "CoinsShower" };
        counter.transform.SetParent(canvas.transform);
        counter.AddComponent<RectTransform>();
        counter.AddComponent<Text>();
        s.counter = counter.AddComponent<GetNbOfCoins>();
        var m = new GameObject("coinManager");
        s.manager = m.AddComponent<GetAndAnimateCoin>();
        s.manager.ourtextShower = s.counter;
        s.manager.soundForCoin = new GameObject("one").AddComponent<AudioSource>();
        // 800 samples at 8000 a second make a clip of 0.1 seconds, enough for isPlaying to be read
        // right after the call.
        s.manager.soundForCoin.clip = new AudioClip("one", new float[800], 1, 8000);
        s.manager.soundForCoins = new GameObject("many").AddComponent<AudioSource>();
        s.manager.soundForCoins.clip = new AudioClip("many", new float[800], 1, 8000);
        var coin = new GameObject("coin");
        coin.AddComponent<SpriteRenderer>();
        coin.AddComponent<MoveAndDisappear>();
        s.manager.coin = coin;
        return s;
    }

    /// <summary>
    /// The template coin carries MoveAndDisappear too, so only the clones are counted, by name.
    /// </summary>
    static int FlyingCoins() => Object.FindObjectsOfType<MoveAndDisappear>().Count(c => c.name == "coin(Clone)");

    /// <summary>
    /// With doubling, 5 coins won add 10 but still fly 5 sprites: the sprites follow the coins won,
    /// not the coins added.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 5, 5)]
    [InlineData(true, 5, 10, 5)]
    [InlineData(false, 1, 1, 1)]
    [InlineData(true, 1, 2, 1)]
    [InlineData(false, 0, 0, 0)]
    public void A_find_adds_its_coins_doubled_when_bought_and_flies_one_sprite_per_coin(bool doubled, int won, int added, int sprites)
    {
        using var f = new GameFixture();
        CoinScene s = null;
        f.Boot(() => s = Build());
        LocalSave.SetInt("Coins", 40);
        if (doubled) LocalSave.SetBool("x2Coins", true);
        f.Frames(1);
        Assert.Equal("x40", s.counter.outText.text);
        s.manager.gainSomeCoins(won, 1, 2);
        Assert.Equal(40 + added, LocalSave.GetInt("Coins"));
        Assert.Equal("x" + (40 + added), s.counter.outText.text);
        Assert.Equal(sprites, FlyingCoins());
        Assert.Equal(won == 1, s.manager.soundForCoin.isPlaying);
        // Any number but one uses the plural sound, including zero.
        Assert.Equal(won != 1, s.manager.soundForCoins.isPlaying);
    }

    [Fact]
    public void The_counter_shows_nothing_owned_as_x0()
    {
        using var f = new GameFixture();
        CoinScene s = null;
        f.Boot(() => s = Build());
        f.Frames(1);
        Assert.Equal("x0", s.counter.outText.text);
    }
}
