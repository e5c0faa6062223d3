using Zekt.Games.Hub;

namespace Zekt.Games.Scenes.Board;

public static partial class BoardSceneBuilder
{
    /// <summary>Depth of the touchable decor: behind the characters, so a character on a bell is still found.</summary>
    const float DecorZ = 3f;

    /// <summary>Objects of the picture (bells, ducks…) that answer a touch with their sound.</summary>
    static void BuildDecor(BoardContent content)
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
        }
        BuildBeacon(content);
    }

    /// <summary>The lighthouse lamp, where a picture has one, blinks a hero code in Morse for the attentive player.</summary>
    static void BuildBeacon(BoardContent content)
    {
        var lamp = content.decorSpots.FirstOrDefault(s => s.kind == "horn");
        if (lamp.kind == null) return;
        var beacon = new GameObject("beacon");
        beacon.transform.position = new Vector3(lamp.position.x, lamp.position.y, DecorZ - 0.1f);
        beacon.transform.localScale = new Vector3(2f, 2f, 1);
        beacon.AddComponent<SpriteRenderer>().sprite = Content.Art.ZektArt.Light(true);
        beacon.AddComponent<BlinkFromString>();
    }
}
