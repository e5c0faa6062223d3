using System.Threading.Tasks;
using Zekt.Games.Content.Art;
using Zekt.Games.Content.Audio;
using Zekt.Games.Scenes.Board;

namespace Zekt.Games.Scenes.Truvik;

/// <summary>Makes the TRUVIK board's content (everything but the background, which the board computes); safe on a background thread.</summary>
public static class TruvikContentMaker
{
    /// <summary>The one level number of the TRUVIK board: it names the level save file and the level time key.</summary>
    public const int Level = 1;

    /// <summary>The computed picture is square, this many world units a side.</summary>
    public const float PictureSide = 20f;

    public static BoardContent Make()
    {
        var content = new BoardContent { level = Level, pictureSize = new Vector2(PictureSide, PictureSide) };
        Parallel.Invoke(() => AddSprites(content), () => AddSounds(content), TruvikBackgrounds.Prepare);
        content.playerTracks = ZektAudio.TruvikMusic.ToList();
        return content;
    }

    static void AddSprites(BoardContent content)
    {
        for (int i = 0; i < CharacterCount; i++) content.characters.Add(ZektArt.TruvikCharacter(i));
        content.redBomb = ZektArt.Bomb(true);
        content.blackBomb = ZektArt.Bomb(false);
        content.arrow = ZektArt.Arrow();
        content.hintFrame = ZektArt.HintFrame();
        content.effect = ZektArt.FindSparkle();
        content.title = ZektArt.TruvikTitle();
        foreach (var icon in Interface.BoardInterface.SwitchIcons) _ = ZektArt.Icon(icon);
    }

    static void AddSounds(BoardContent content)
    {
        for (int i = 0; i < CharacterCount; i++) content.findSounds.Add(ZektAudio.FindSound(SoundSeed(i)));
        content.redBombSound = ZektAudio.Bomb(true);
        content.blackBombSound = ZektAudio.Bomb(false);
        content.titleJingle = ZektAudio.TruvikTitleJingle;
        _ = (ZektAudio.Click, ZektAudio.Toggle);
    }

    /// <summary>The find sounds of the TRUVIK set, apart from those of the ZEKT levels.</summary>
    static int SoundSeed(int i) => 7000 + i;

    const int CharacterCount = ZektArt.TruvikCharacterCount;
}
