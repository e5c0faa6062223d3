using Zekt.Games.Content.Audio;

namespace Zekt.Games.Scenes.Board;

/// <summary>A tile of a level picture and the world rectangle it covers.</summary>
public readonly record struct BoardTile(Sprite sprite, Rect world);

/// <summary>Everything a level scene shows and plays, made before the scene is built.</summary>
public sealed class BoardContent
{
    public int level;
    /// <summary>Width and height of the picture in world units; the picture is centred on the origin.</summary>
    public Vector2 pictureSize;
    /// <summary>The whole picture at low resolution: it defines the board's bounds and shows behind the tiles.</summary>
    public Sprite preview;
    public List<BoardTile> tiles = new();
    public List<Vector2> hidingPlaces = new();
    /// <summary>Objects of the picture that answer a touch with a sound ("bell", "duck"…).</summary>
    public List<Zekt.Games.Content.Art.DecorSpot> decorSpots = new();
    /// <summary>The sound of each decor spot, in the same order.</summary>
    public List<AudioClip> decorSounds = new();
    public List<Sprite> characters = new();
    public List<AudioClip> findSounds = new();
    public List<Sprite> charactersModeE = new();
    public List<AudioClip> findSoundsModeE = new();
    /// <summary>Whether the mode-E set is made: a generated level makes it only once mode E plays, as no other mode shows it.</summary>
    public bool modeEMade;
    public Sprite secretFigure;
    public AudioClip secretSound;
    public Sprite redBomb, blackBomb;
    public AudioClip redBombSound, blackBombSound;
    public Sprite arrow, hintFrame, effect, coin, title;
    /// <summary>The TRUVIK button on the title; none on the TRUVIK board itself.</summary>
    public Sprite truvikBadge, skuvBadge, dwalmBadge;
    public AudioClip titleJingle, coinSound, coinsSound;
    /// <summary>The board's own music; the board does not wait for it, so it may still be made after the board starts.</summary>
    public MusicTrack music;
    /// <summary>The tracks of the shared music player that mode B keeps playing across pictures, made the same way.</summary>
    public List<MusicTrack> playerTracks = new();

    /// <summary>Every texture the level shows.</summary>
    public IEnumerable<Texture2D> textures => tileTextures.Concat(firstViewTextures).Distinct();

    public IEnumerable<Texture2D> tileTextures => tiles.Select(t => t.sprite?.texture).Where(t => t != null);

    /// <summary>
    /// What the level's first view shows, for the graphics card to take before the first frame: all but
    /// the full-size tiles, which go up while the level plays.
    /// </summary>
    public IEnumerable<Texture2D> firstViewTextures =>
        characters.Concat(charactersModeE)
            .Concat(new[] { preview, title, truvikBadge, skuvBadge, dwalmBadge, secretFigure, redBomb, blackBomb, arrow, hintFrame, effect, coin })
            .Where(s => s?.texture != null).Select(s => s.texture).Distinct();
}
