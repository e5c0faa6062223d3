using Zekt.Games.PixelBattle;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// The SKUV credits over the arena: every pair of lines comes with a fresh battle of random armies
/// that fights by itself, a turn every second frame, on the growing picture.
/// </summary>
public class ShowCreditsSKUV : GrowingPictureCredits
{
    /// <summary>Each army's level is drawn below this.</summary>
    public const int LevelRange = 500;

    public readonly AttractBattle battle = new(LevelRange);

    public ShowCreditsSKUV() : base(OutroLines.SkuvCredits) { }

    protected override void makePicture()
    {
        battle.InitSKUVEngine();
        ourSprite.GetComponent<MeshRenderer>().material.mainTexture = battle.arena.texture;
    }

    protected override void step()
    {
        battle.frame();
        base.step();
    }
}
