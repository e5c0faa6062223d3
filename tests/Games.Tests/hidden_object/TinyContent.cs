/*
 * Makes a whole BoardContent from flat colours and silent clips, so that board tests need not wait
 * for generated art. Make fills in the single pictures and sounds first, then the lists of decor,
 * tiles, characters and hiding places. Plain and Beep supply the sprites and clips. Tests rely on
 * some of its positions, such as the bell at (5, 5).
 */
using Zekt.Games.Content.Audio;
using Zekt.Games.Scenes.Board;

namespace Zekt.Games.Tests.HiddenObject;

/// <summary>A small stand-in for the generated art: plain textures of the real sizes, made in a blink.</summary>
static class TinyContent
{
    /// <summary>
    /// A sprite's size in units is its pixels divided by ppu: 16 pixels at 40 give 0.4 units, and
    /// 28 at 1 give 28.
    /// </summary>
    static Sprite Plain(int w, int h, float ppu, Color32 colour)
    {
        var t = new Texture2D(w, h);
        Array.Fill(t.pixelBuffer, colour);
        // Apply comes after the fill, so that the colours written to the buffer are the ones taken
        // up.
        t.Apply();
        return Sprite.Create(t, ppu);
    }

    /// <summary>
    /// One channel at 8000 samples a second: half a second makes 4000 samples, left at zero.
    /// </summary>
    static AudioClip Beep(string name, float seconds) => new(name, new float[(int)(seconds * 8000)], 1, 8000);

    /// <summary>A 28 × 16 picture with <paramref name="characters"/> figures of 0.4 units and <paramref name="modeE"/> mode-E figures on a grid of hiding places.</summary>
    public static BoardContent Make(int level, int characters = 40, int modeE = 12)
    {
        var c = new BoardContent
        {
            level = level,
            pictureSize = new Vector2(28, 16),
            preview = Plain(28, 16, 1, new Color32(90, 120, 80, 255)),
            secretFigure = Plain(8, 8, 40, new Color32(250, 250, 0, 255)),
            secretSound = Beep("figure", 0.2f),
            redBomb = Plain(16, 16, 16, new Color32(220, 20, 20, 255)),
            blackBomb = Plain(16, 16, 16, new Color32(20, 20, 20, 255)),
            redBombSound = Beep("red", 0.5f),
            blackBombSound = Beep("black", 0.5f),
            arrow = Plain(4, 16, 40, new Color32(255, 255, 255, 255)),
            hintFrame = Plain(20, 20, 40, new Color32(255, 210, 60, 255)),
            effect = Plain(8, 8, 40, new Color32(255, 255, 200, 255)),
            coin = Plain(8, 8, 40, new Color32(255, 210, 0, 255)),
            title = Plain(74, 42, 10, new Color32(255, 255, 255, 128)),
            truvikBadge = Plain(26, 8, 10, new Color32(120, 200, 255, 255)),
            skuvBadge = Plain(26, 8, 10, new Color32(255, 140, 60, 255)),
            dwalmBadge = Plain(26, 8, 10, new Color32(230, 180, 90, 255)),
            titleJingle = Beep("jingle", 0.5f),
            music = MusicTrack.Ready(Beep("music", 3f)),
            coinSound = Beep("coin", 0.1f),
            coinsSound = Beep("coins", 0.2f),
            modeEMade = true,
        };
        // The spot and the sound below are added as a pair, so their lists stay in step.
        c.decorSpots.Add(new Zekt.Games.Content.Art.DecorSpot(new Vector2(5, 5), "bell"));
        c.decorSounds.Add(Beep("bell", 0.4f));
        // Four tiles of 14 by 8 cover the picture, with lower-left corners at (-14, -8), (0, -8),
        // (-14, 0) and (0, 0).
        for (int i = 0; i < 4; i++)
            c.tiles.Add(new BoardTile(Plain(14, 8, 1, new Color32(100, 130, 90, 255)), new Rect(-14 + 14 * (i % 2), -8 + 8 * (i / 2), 14, 8)));
        // A sprite and its find sound share an index. The colour's byte wraps from the 53rd figure
        // on: 52 * 5 = 260 becomes 4.
        for (int i = 0; i < characters; i++)
        {
            c.characters.Add(Plain(16, 16, 40, new Color32((byte)(i * 5), 80, 200, 255)));
            c.findSounds.Add(Beep("find" + i, 0.3f));
        }
        // The loop includes modeE itself, so there is one more place than mode-E figures. Rows
        // hold twelve: place 11 is (10, -6) and place 12 starts the next at (-12, -3).
        for (int i = 0; i <= modeE; i++)
            c.hidingPlaces.Add(new Vector2(-12 + 2f * (i % 12), -6 + 3f * (i / 12)));
        for (int i = 0; i < modeE; i++)
        {
            c.charactersModeE.Add(Plain(16, 16, 40, new Color32(200, 80, (byte)(i * 5), 255)));
            c.findSoundsModeE.Add(Beep("findE" + i, 0.3f));
        }
        return c;
    }
}
