namespace Zekt.Games.OutroCredits;

/// <summary>
/// Credits over one picture that is made anew for every pair of lines: a title and a name line shrink
/// while the picture grows behind them, pair after pair, until the player leaves. TRUVIK computes a
/// background for its picture, SKUV starts a battle on it.
/// </summary>
public abstract class GrowingPictureCredits : CreditsScreen
{
    /// <summary>The board's interface, hidden while the credits show; the scene sets it.</summary>
    public GameObject fullGUI;
    /// <summary>The quad whose texture shows the picture of the current pair.</summary>
    public GameObject ourSprite;
    public const int nbOfFramesForTitle = 250, nbOfFramesForText = 350, offsetForText = 100, offsetForSprite = 100, nbOfFramesForSprite = 400;
    internal readonly float stepZoomTitle = 0.015f / 350f, stepZoomName = 0.015f / 350f, stepZoomSprite = 0.0025f;

    protected GrowingPictureCredits(IEnumerable<string> titlesAndNames) : base(titlesAndNames, 0.015f) { }

    protected override bool closeOnEveryPlatform => true;

    protected override void showBoardControls(bool shown) => fullGUI?.SetActive(shown);

    /// <summary>Makes the picture of a new pair on <see cref="ourSprite"/>.</summary>
    protected abstract void makePicture();

    protected override void setUpPicture()
    {
        makePicture();
        ourSprite.transform.localPosition = new Vector3(0, 0, 4);
        ourSprite.transform.localScale = Vector3.zero;
    }

    /// <summary>The opening makes the first pair's picture a second time.</summary>
    protected override void opened() => makePicture();

    /// <summary>
    /// A pair lasts 500 frames: the title shrinks over frames 1 to 250, the name over frames 102 to 350,
    /// and the picture grows over frames 101 to 500; frame 500 sets up the next pair.
    /// </summary>
    protected override void step()
    {
        int t = currentFrameForText;
        if (t < nbOfFramesForTitle)
        {
            currentZoomTitle -= stepZoomTitle;
            ScaleFlat(titleLine, currentZoomTitle);
        }
        if (t > offsetForText && t < nbOfFramesForText)
        {
            currentZoomName -= stepZoomName;
            ScaleFlat(nameLine, currentZoomName);
        }
        currentFrameForText = t + 1;
        if (t + 1 > offsetForSprite)
        {
            if (currentFrameForSprite >= nbOfFramesForSprite)
            {
                setUpLinesAndSprite();
                return;
            }
            currentZoomSprite += stepZoomSprite;
            ourSprite.transform.localScale = new Vector3(currentZoomSprite, currentZoomSprite, currentZoomSprite);
            currentFrameForSprite++;
        }
        if (currentFrameForSprite >= nbOfFramesForSprite) setUpLinesAndSprite();
    }

    protected override void restartBoardMusic() => mainCamera.GetComponent<AudioSource>()?.Play();
}
