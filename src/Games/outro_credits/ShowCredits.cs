using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// The ZEKT credits on the board: a title and a name line grow into view with a picture, a copy of one
/// of the prepared pictures in turn, pair after pair, until the player leaves.
/// </summary>
public class ShowCredits : CreditsScreen
{
    public GameObject modeLevelSelButton;
    public GameObject collectionOfSprites;
    public GameObject parentOfSprites;
    GameObject sprite;
    public const int nbOfFramesForText = 400, offsetForText = 100, offsetForSprite = 200, nbOfFramesForSprite = 200;
    internal readonly float stepZoomTitle = 0.00005f, stepZoomName = 0.02f / 350f, stepZoomSprite = 0.015f;

    public ShowCredits() : base(OutroLines.ZektCredits, 0f) { }

    public override void Start()
    {
        PlayAndKeepMusic.standAside();
    }

    protected override void findBoardControls() => modeLevelSelButton = GameObject.FindWithTag("ModeSwitch");

    protected override void showBoardControls(bool shown) => modeLevelSelButton?.SetActive(shown);

    protected override void setUpPicture()
    {
        if (currentSprite >= collectionOfSprites.transform.childCount) currentSprite = 0;
        sprite = Instantiate(collectionOfSprites.transform.GetChild(currentSprite++).gameObject, parentOfSprites.transform);
        sprite.SetActive(true);
        sprite.transform.localPosition = new Vector3(0, 0, -1);
        sprite.transform.localScale = Vector3.zero;
    }

    /// <summary>A pair lasts 400 frames: the title grows over all of them, the name from frame 102, the picture from frame 201.</summary>
    protected override void step()
    {
        int t = currentFrameForText;
        if (t < nbOfFramesForText)
        {
            currentZoomTitle += stepZoomTitle;
            ScaleFlat(titleLine, currentZoomTitle);
            if (t > offsetForText)
            {
                currentZoomName += stepZoomName;
                ScaleFlat(nameLine, currentZoomName);
            }
        }
        currentFrameForText = t + 1;
        if (t + 1 <= offsetForSprite) return;
        if (currentFrameForSprite < nbOfFramesForSprite)
        {
            currentZoomSprite += stepZoomSprite;
            ScaleFlat(sprite, currentZoomSprite);
            currentFrameForSprite++;
            if (currentFrameForSprite < nbOfFramesForSprite) return;
        }
        Destroy(sprite);
        setUpLinesAndSprite();
    }

    protected override void dropPicture()
    {
        if (sprite != null) Destroy(sprite);
    }

    protected override void restartBoardMusic() => mainCamera.GetComponent<CreateBoard>()?.playMusic();
}
