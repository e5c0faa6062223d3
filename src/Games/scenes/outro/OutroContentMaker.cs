using System.Threading.Tasks;
using Zekt.Games.Content.Art;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Scenes.Outro;

/// <summary>Makes the outros' content from the generated art and sounds; safe on a background thread.</summary>
public static class OutroContentMaker
{
    public const int Levels = 11;
    public const int CharacterCount = 80;
    /// <summary>The TRUVIK ball is wider (its square background is taller than a level picture), so it takes more characters.</summary>
    public const int TruvikCharacterCount = 160;

    /// <summary>The ZEKT outro: every level's picture, and every level's characters, a few of each.</summary>
    public static OutroContent Make() => Make(
        content => content.pictures.AddRange(LevelPreviews()),
        CharacterCount, i => ZektArt.Character((i % Levels + 1) * 1000 + i / Levels),
        ZektAudio.PlayerMusic[^1],
        ZektArt.Title);

    /// <summary>
    /// The TRUVIK outro: its background is computed in the scene (the painters are prepared here, so the
    /// first pictures do not wait for their code); the ball holds its set, each figure more than once.
    /// </summary>
    public static OutroContent MakeTruvik() => Make(_ => TruvikBackgrounds.Prepare(), TruvikCharacterCount, i => ZektArt.TruvikCharacter(i % ZektArt.TruvikCharacterCount),
        ZektAudio.TruvikMusic[^1], ZektArt.TruvikTitle);

    static OutroContent Make(Action<OutroContent> pictures, int characters, Func<int, Sprite> character, MusicTrack music, Func<Sprite> title)
    {
        // The music is made once the outro shows, and only when it can be heard.
        var content = new OutroContent { music = music };
        Parallel.Invoke(
            () => pictures(content),
            () => content.intro = ZektAudio.Fanfare,
            () =>
            {
                for (int i = 0; i < characters; i++) content.characters.Add(character(i));
                content.title = title();
                content.sparkle = ZektArt.FindSparkle();
            });
        return content;
    }

    /// <summary>The level pictures in level order, drawn side by side.</summary>
    static Sprite[] LevelPreviews()
    {
        var pictures = new Sprite[Levels];
        Parallel.For(0, Levels, i => pictures[i] = Preview(i + 1));
        return pictures;
    }

    /// <summary>Only the whole-picture preview is drawn: the flight never comes close enough to need the tiles.</summary>
    static Sprite Preview(int level)
    {
        using var recording = PictureBuilder.Record(level);
        var texture = PictureBuilder.RenderPreview(recording.picture, level);
        return Sprite.Create(texture, texture.width / PictureBuilder.WorldWidth);
    }
}
