using Zekt.Games.Content.Audio;

namespace Zekt.Games.Scenes.Outro;

/// <summary>
/// What an outro scene shows: the level pictures, the characters of the ball, the title and the music.
/// The TRUVIK outro has no pictures and no title art: it computes its background and writes its title.
/// </summary>
public sealed class OutroContent
{
    /// <summary>The level pictures in level order; the ZEKT fly-through cycles through them.</summary>
    public List<Sprite> pictures = new();
    public List<Sprite> characters = new();
    public Sprite title;
    public Sprite sparkle;
    /// <summary>Played once when the scene opens; the outro's music follows it.</summary>
    public AudioClip intro;
    /// <summary>The outro's music; the scene does not wait for it.</summary>
    public MusicTrack music;

    /// <summary>Every texture the outro shows, for the graphics card to take before the first frame.</summary>
    public IEnumerable<Texture2D> textures =>
        pictures.Concat(characters).Append(title).Where(s => s?.texture != null).Select(s => s.texture).Distinct();
}
