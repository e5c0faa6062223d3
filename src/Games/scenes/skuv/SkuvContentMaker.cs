using System.Threading.Tasks;
using Zekt.Games.Content.Art;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Scenes.Skuv;

/// <summary>Makes the SKUV scene's content; safe on a background thread. The music is made once the scene shows.</summary>
public static class SkuvContentMaker
{
    public static SkuvContent Make()
    {
        var content = new SkuvContent { tracks = ZektAudio.SkuvMusic };
        Parallel.Invoke(
            () => content.title = ZektArt.SkuvTitle(),
            () => content.paint = ZektAudio.SkuvPaint,
            () => content.erase = ZektAudio.SkuvErase,
            () => content.battleStart = ZektAudio.SkuvBattleStart,
            () => content.win = ZektAudio.SkuvWin,
            () => content.loss = ZektAudio.SkuvLoss,
            () => _ = (ZektAudio.Click, ZektAudio.Toggle));
        return content;
    }
}
