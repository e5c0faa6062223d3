using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Boards;

namespace Zekt.Games.Scenes.Board;

public static partial class BoardSceneBuilder
{
    /// <summary>Depth of the touchable decor: behind the characters, so a character on a bell is still found.</summary>
    const float DecorZ = 3f;

    /// <summary>Objects of the picture (bells, ducks…) that answer a touch with their sound.</summary>
    static void BuildDecor(BoardContent content, MainApp board)
    {
        var container = new GameObject("decor");
        int count = Math.Min(content.decorSpots.Count, content.decorSounds.Count);
        for (int i = 0; i < count; i++)
        {
            var spot = content.decorSpots[i];
            var go = new GameObject("decor " + spot.kind);
            go.transform.SetParent(container.transform, false);
            go.transform.position = new Vector3(spot.position.x, spot.position.y, DecorZ);
            go.AddComponent<CircleCollider2D>().radius = 0.3f;
            go.AddComponent<AudioSource>().clip = content.decorSounds[i];
            go.AddComponent<PlaySound>();
            if (spot.kind == LighthouseLamp) BuildBeacon(go, board);
        }
    }

    /// <summary>The decor kind that sits on a lighthouse's lamp.</summary>
    const string LighthouseLamp = "horn";

    /// <summary>
    /// The lamp blinks a hero code in Morse once the picture opens, and again each time the player
    /// touches it after the code has ended.
    /// </summary>
    static void BuildBeacon(GameObject lamp, MainApp board)
    {
        var beacon = new GameObject("beacon");
        var p = lamp.transform.position;
        beacon.transform.position = new Vector3(p.x, p.y, DecorZ - 0.1f);
        beacon.transform.localScale = new Vector3(2f, 2f, 1);
        beacon.AddComponent<SpriteRenderer>().sprite = Content.Art.ZektArt.Light(true);
        beacon.AddComponent<BlinkFromString>();
        var replay = lamp.AddComponent<ActivateUsAndChild>();
        (replay.mainScript, replay.child) = (board, beacon);
    }
}
