using Zekt.Games.Content.Audio;

namespace Zekt.Games.Scenes.Skuv;

/// <summary>What the "PLOQ" scene shows and plays that is generated: its title, its music and its sounds.</summary>
public sealed class SkuvContent
{
    public Sprite title;
    public IReadOnlyList<MusicTrack> tracks = Array.Empty<MusicTrack>();
    public AudioClip paint, erase, battleStart, win, loss;

    public IEnumerable<Texture2D> textures => title != null ? new[] { title.texture } : Array.Empty<Texture2D>();
}
