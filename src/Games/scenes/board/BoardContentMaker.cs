using System.Threading.Tasks;
using Zekt.Games.Content.Art;
using Zekt.Games.Content.Audio;
using Zekt.Games.Scenes.Interface;

namespace Zekt.Games.Scenes.Board;

/// <summary>Makes a level's content from the game's generated art and sounds; safe on a background thread.</summary>
public static class BoardContentMaker
{
    /// <summary>Level 1 holds 40 characters, each later level four more, level 11 80.</summary>
    public static int CharacterCount(int level) => 40 + (Math.Clamp(level, 1, 11) - 1) * 4;

    /// <summary>Mode E uses the picture's hiding places, all but the last, which keeps the secret figure.</summary>
    public const int MaxModeE = 40;

    /// <summary>A level's content without the mode-E set, which <see cref="AddModeE"/> makes when mode E plays.</summary>
    public static BoardContent Make(int level)
    {
        var content = new BoardContent { level = level };
        // Pictures are kept in the per-user cache after the first time, so later loads are quick.
        string cache = DataFolder.Cache(Application.persistentDataPath);
        Parallel.Invoke(
            () => AddPicture(content, ZektArt.Picture(level, cache)),
            () => AddSounds(content, level),
            () => AddSprites(content, level));
        PrepareMipmaps(content.textures);
        // The music is made once the board shows, and only when it can be heard.
        content.music = ZektAudio.BoardMusic;
        content.playerTracks = ZektAudio.PlayerMusic.ToList();
        return content;
    }

    /// <summary>Makes the level's mode-E set, unless it is made already; safe on a background thread.</summary>
    public static void AddModeE(BoardContent content)
    {
        if (content.modeEMade) return;
        var sprites = new Sprite[MaxModeE];
        var sounds = new AudioClip[MaxModeE];
        Parallel.For(0, MaxModeE, i =>
        {
            sprites[i] = OwnCharacter(ModeESeed(content.level, i));
            sounds[i] = ZektAudio.LevelFindSound(ModeESeed(content.level, i));
        });
        PrepareMipmaps(sprites.Select(s => s.texture));
        content.charactersModeE.AddRange(sprites);
        content.findSoundsModeE.AddRange(sounds);
        content.modeEMade = true;
    }

    static void AddPicture(BoardContent content, LevelPicture picture)
    {
        PrepareForScreen(picture);
        content.pictureSize = picture.worldSize;
        content.preview = Sprite.Create(picture.preview, picture.preview.width / picture.worldSize.x);
        foreach (var tile in picture.tiles)
            content.tiles.Add(new BoardTile(Sprite.Create(tile.texture, picture.pixelsPerUnit), tile.worldRect));
        content.hidingPlaces = picture.hidingPlaces;
        content.decorSpots = picture.decorSpots;
        content.decorSounds = picture.decorSpots.Select(d => DecorSound(d.kind)).ToList();
    }

    /// <summary>
    /// The picture lives on the graphics card alone once uploaded; the tiles go up while the level
    /// plays, the preview standing in for any not there yet.
    /// </summary>
    static void PrepareForScreen(LevelPicture picture)
    {
        picture.preview.keepPixels = false;
        foreach (var tile in picture.tiles)
        {
            tile.texture.keepPixels = false;
            tile.texture.streamed = true;
        }
    }

    static void AddSounds(BoardContent content, int level)
    {
        int n = CharacterCount(level);
        for (int i = 0; i < n; i++) content.findSounds.Add(ZektAudio.LevelFindSound(CharacterSeed(level, i)));
        content.secretSound = ZektAudio.Decor(DecorKind.Chime);
        content.redBombSound = ZektAudio.Bomb(true);
        content.blackBombSound = ZektAudio.Bomb(false);
        content.titleJingle = ZektAudio.TitleJingle;
        content.coinSound = ZektAudio.Coin(false);
        content.coinsSound = ZektAudio.Coin(true);
        // The scene build takes these from the shared caches on the main thread; making them here keeps that frame free of synthesis.
        _ = (ZektAudio.Bark, ZektAudio.Click, ZektAudio.Toggle);
    }

    /// <summary>The sound of a decor spot by its kind's name; an unknown kind rings a bell.</summary>
    static AudioClip DecorSound(string kind) =>
        ZektAudio.Decor(Enum.TryParse(kind, ignoreCase: true, out DecorKind k) ? k : DecorKind.Bell);

    /// <summary>Mip levels are made here, on the workers, rather than on the graphics side; sprites shared between levels get theirs once.</summary>
    static void PrepareMipmaps(IEnumerable<Texture2D> textures) =>
        Parallel.ForEach(textures.Where(t => t.mipmaps && t.mipChain == null && t.hasPixels), t => t.PrepareMipmaps());

    /// <summary>A character of the level's own (of its mode-E set too): it lives on the graphics card alone once uploaded, like the picture.</summary>
    static Sprite OwnCharacter(int seed)
    {
        var sprite = ZektArt.LevelCharacter(seed);
        sprite.texture.keepPixels = false;
        return sprite;
    }

    static int CharacterSeed(int level, int i) => level * 1000 + i;
    static int ModeESeed(int level, int i) => level * 1000 + 500 + i;

    static void AddSprites(BoardContent content, int level)
    {
        int n = CharacterCount(level);
        for (int i = 0; i < n; i++) content.characters.Add(OwnCharacter(CharacterSeed(level, i)));
        content.secretFigure = ZektArt.SecretFigure(level);
        content.redBomb = ZektArt.Bomb(true);
        content.blackBomb = ZektArt.Bomb(false);
        content.arrow = ZektArt.Arrow();
        content.hintFrame = ZektArt.HintFrame();
        content.effect = ZektArt.FindSparkle();
        content.coin = ZektArt.Coin();
        content.title = ZektArt.Title();
        content.truvikBadge = ZektArt.TruvikBadge();
        content.skuvBadge = ZektArt.SkuvBadge();
        content.dwalmBadge = ZektArt.DwalmBadge();
        // Every level shows them, so once uploaded they stay on the graphics card and need no copy in memory.
        foreach (var s in new[] { content.title, content.truvikBadge, content.skuvBadge, content.dwalmBadge }) s.texture.keepPixels = false;
        // Likewise the shop's dog and icon, drawn once and shared.
        _ = (ZektArt.DogWalk(true), ZektArt.DogWalk(false), ZektArt.Icon(InterfaceIcon.Shop));
        foreach (var icon in BoardInterface.SwitchIcons) _ = ZektArt.Icon(icon);
    }
}
