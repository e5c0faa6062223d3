using System.Collections.Concurrent;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The one entry point to the generated art of ZEKT. Everything here is deterministic and may be called from a
/// background thread: it makes textures and sprites only and touches no scene object. Sprites are made once and shared.
/// </summary>
public static partial class ZektArt
{
    static readonly ConcurrentDictionary<string, Lazy<object>> made = new();

    static T Once<T>(string key, Func<T> make) where T : class =>
        (T)made.GetOrAdd(key, _ => new Lazy<object>(() => make())).Value;

    /// <summary>Draws the level picture (1 to 11) without any cache.</summary>
    public static LevelPicture Picture(int level) => PictureBuilder.Build(level);

    /// <summary>The level picture from the cache folder, drawn and stored there when missing or out of date.</summary>
    public static LevelPicture Picture(int level, string cacheFolder) => PictureCache.LoadOrBuild(level, cacheFolder);

    public static Sprite Character(int seed) => Once($"character{seed}", () => CharacterArt.Sprite(seed));

    /// <summary>The same figure as <see cref="Character"/>, drawn afresh and kept by nothing: a level's own characters go with its content.</summary>
    public static Sprite LevelCharacter(int seed) => CharacterArt.Sprite(seed);
    /// <summary>Number of TRUVIK's characters; seeds 0 to this count minus one are its set.</summary>
    public const int TruvikCharacterCount = 60;

    /// <summary>A character of TRUVIK's own set, as large as <see cref="Character"/>, edged to be findable on any computed picture.</summary>
    public static Sprite TruvikCharacter(int seed) => Once($"truvikCharacter{seed}", () => CharacterArt.Sprite(seed, CharacterSet.Truvik));
    public static Sprite SecretFigure(int seed) => Once($"secret{seed}", () => SecretFigureArt.Sprite(seed));
    public static Sprite Bomb(bool red) => Once($"bomb{red}", () => SpriteCanvas.Sprite(BoardSprites.Bomb(red), BoardSprites.Ppu));
    public static Sprite FindSparkle() => Once("sparkle", () => SpriteCanvas.Sprite(BoardSprites.Sparkle(), BoardSprites.Ppu));
    /// <summary>Points up; the board rotates it towards its target.</summary>
    public static Sprite Arrow() => Once("arrow", () => SpriteCanvas.Sprite(BoardSprites.Arrow(), BoardSprites.Ppu));
    public static Sprite HintFrame() => Once("hintFrame", () => SpriteCanvas.Sprite(BoardSprites.HintFrame(), BoardSprites.Ppu));
    /// <summary>A SKUV unit's badge, about 0.9 units across, for the panels that hand out SKUV's units.</summary>
    public static Sprite SkuvUnitIcon(SkuvUnit unit) => Once($"skuv{unit}", () => SpriteCanvas.Sprite(SkuvUnitArt.Texture(unit), SkuvUnitArt.Ppu));
    public static Sprite Coin() => Once("coin", () => SpriteCanvas.Sprite(BoardSprites.Coin(), BoardSprites.Ppu));
    public static Sprite Light(bool on) => Once($"light{on}", () => SpriteCanvas.Sprite(BoardSprites.Light(on), BoardSprites.Ppu));
    /// <summary><see cref="TitleArt.WorldWidth"/> units wide at scale 1.</summary>
    public static Sprite Title() => TitleOf(TitleArt.Zekt);
    /// <summary>TRUVIK's title box, the same size as <see cref="Title"/>.</summary>
    public static Sprite TruvikTitle() => TitleOf(TitleArt.Truvik);
    /// <summary>SKUV's title box, the same size as <see cref="Title"/>: the SKUV scene's title.</summary>
    public static Sprite SkuvTitle() => TitleOf(TitleArt.Skuv);

    static Sprite TitleOf(TitleArt.Look look) => Once(look.Name, () => SpriteCanvas.Sprite(TitleArt.Texture(look), TitleArt.Ppu));

    /// <summary>TRUVIK's title box as its badge on ZEKT's title: the same size in units, fewer pixels.</summary>
    public static Sprite TruvikBadge() => BadgeOf(TitleArt.Truvik);
    public static Sprite SkuvBadge() => BadgeOf(TitleArt.Skuv);
    public static Sprite DwalmBadge() => BadgeOf(TitleArt.Dwalm);

    static Sprite BadgeOf(TitleArt.Look look) =>
        Once(look.Name + "Badge", () => SpriteCanvas.Sprite(TitleArt.Texture(look, TitleArt.BadgePixelWidth), TitleArt.BadgePpu));
    /// <summary>The walk cycle of Zozu, <see cref="DogArt.FrameCount"/> frames.</summary>
    public static Sprite[] DogWalk(bool facingRight) => Once($"dog{facingRight}", () => DogArt.Walk(facingRight));

    public static Texture2D Panel() => Once("uiPanel", InterfaceArt.Panel);
    public static Texture2D Button(bool pressed = false) => Once($"uiButton{pressed}", () => InterfaceArt.Button(pressed));
    public static Texture2D Toggle(bool on) => Once($"uiToggle{on}", () => InterfaceArt.Toggle(on));
    public static Texture2D SliderTrack() => Once("uiSliderTrack", InterfaceArt.SliderTrack);
    public static Texture2D SliderHandle() => Once("uiSliderHandle", InterfaceArt.SliderHandle);
    public static Texture2D InputField() => Once("uiInputField", InterfaceArt.InputField);
    public static Texture2D Icon(InterfaceIcon icon) => Once($"uiIcon{icon}", () => InterfaceArt.Icon(icon));
}
