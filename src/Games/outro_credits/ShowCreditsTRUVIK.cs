using Zekt.Games.Content.Art;

namespace Zekt.Games.OutroCredits;

/// <summary>The TRUVIK credits on the board, over a background computed anew for every pair of lines.</summary>
public class ShowCreditsTRUVIK : GrowingPictureCredits
{
    public ShowCreditsTRUVIK() : base(OutroLines.TruvikCredits) { }

    protected override void makePicture() => TruvikBackgrounds.createTexture(ComputedPicture.On(ourSprite));
}
