/*
 * Builds the object that handles coins: a GetAndAnimateCoin with one child audio source per sound,
 * and a separate coin sprite that it holds by reference.
 */
using Zekt.Games.Hub;
using Zekt.Games.Shop;
using Zekt.Games.Kit;

namespace Zekt.Games.Scenes.Board;

public static partial class BoardSceneBuilder
{
    static GetAndAnimateCoin BuildCoinManager(BoardContent content)
    {
        var managerObject = new GameObject("coinManager");
        var manager = managerObject.AddComponent<GetAndAnimateCoin>();
        manager.soundForCoin = SoundChild(managerObject, "soundForCoin", content.coinSound);
        manager.soundForCoins = SoundChild(managerObject, "soundForCoins", content.coinsSound);

        var coin = new GameObject("coin");
        // Parks the coin far outside the picture until it is moved. Its depth of 1.4 puts it in
        // front of the dog at 1.8.
        coin.transform.position = new Vector3(-500, 500, 1.4f);
        coin.AddComponent<SpriteRenderer>().sprite = content.coin;
        coin.AddComponent<MoveAndDisappear>();
        manager.coin = coin;
        return manager;
    }

    /// <summary>
    /// The source sits on its own child, so each sound keeps a separate clip.
    /// </summary>
    static AudioSource SoundChild(GameObject parent, string name, AudioClip clip)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var source = go.AddComponent<AudioSource>();
        source.clip = clip;
        return source;
    }
}
