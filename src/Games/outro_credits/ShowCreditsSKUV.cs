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

    /// <summary>Made with the first picture: a board's credits may never be opened, and the arena is large.</summary>
    public AttractBattle battle { get; private set; }

    public ShowCreditsSKUV() : base(OutroLines.SkuvCredits) { }

    protected override void makePicture()
    {
        bool first = battle == null;
        battle ??= new AttractBattle(LevelRange);
        battle.InitSKUVEngine();
        // Every battle draws into the same arena texture: the picture takes it once.
        if (first) ourSprite.GetComponent<MeshRenderer>().material.mainTexture = battle.arena.texture;
    }

    protected override void step()
    {
        battle.frame();
        base.step();
    }
}
