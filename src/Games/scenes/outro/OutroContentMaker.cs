using System.Threading.Tasks;
using Zekt.Games.Content.Art;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Scenes.Outro;

/// <summary>Makes the outro's content from the generated art and music; safe on a background thread.</summary>
public static class OutroContentMaker
{
    public const int Levels = 11;
    public const int CharacterCount = 80;

    public static OutroContent Make()
    {
        var content = new OutroContent();
        var pictures = new Sprite[Levels];
        Parallel.Invoke(
            () => Parallel.For(0, Levels, i => pictures[i] = Preview(i + 1)),
            () =>
            {
                content.intro = ZektAudio.Fanfare;
                content.music = ZektAudio.PlayerTracks[^1];
            },
            () =>
            {
                // Every level's characters take part, a few of each.
                for (int i = 0; i < CharacterCount; i++)
                    content.characters.Add(ZektArt.Character((i % Levels + 1) * 1000 + i / Levels));
                content.title = ZektArt.Title();
                content.sparkle = ZektArt.FindSparkle();
            });
        content.pictures.AddRange(pictures);
        return content;
    }

    /// <summary>Only the whole-picture preview is drawn: the flight never comes close enough to need the tiles.</summary>
    static Sprite Preview(int level)
    {
        using var recording = PictureBuilder.Record(level);
        var texture = PictureBuilder.RenderPreview(recording.picture, level);
        return Sprite.Create(texture, texture.width / PictureBuilder.WorldWidth);
    }
}
