using Zekt.Games.Content.Art;

namespace Zekt.Games.OutroCredits;

/// <summary>The TRUVIK credits on the board, over a background computed anew for every pair of lines.</summary>
public class ShowCreditsTRUVIK : GrowingPictureCredits
{
    public ShowCreditsTRUVIK() : base(OutroLines.TruvikCredits) { }

    BackgroundSwap swap;

    /// <summary>
    /// Painted on a worker: the picture shows once it is on the graphics card, long before it starts
    /// to grow at the pair's frame 101.
    /// </summary>
    protected override void makePicture()
    {
        if (swap == null)
        {
            // Black until the first picture is painted.
            _ = ComputedPicture.On(ourSprite);
            swap = new BackgroundSwap(ourSprite);
        }
        swap.Paint(TruvikBackgrounds.createTexture);
    }

    protected override void step()
    {
        swap.ShowWhenReady();
        base.step();
    }
}
