using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;
using Zekt.Games.Kit;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// The ZEKT credits on the board: a second camera looks at a set where a title and a name line grow
/// into view with a picture, pair after pair, until the player leaves.
/// </summary>
public class ShowCredits : MonoBehaviour
{
    public GameObject thisCamera;
    public GameObject mainCamera;
    public SwitchPrefsOnOff prefGui;
    public GameObject modeLevelSelButton;
    public GameObject titleLine, nameLine;
    public GameObject collectionOfSprites;
    public GameObject parentOfSprites;
    public GameObject closeCreditObject;
    GameObject sprite;
    internal readonly List<string> allTitlesAndNames = new(OutroLines.ZektCredits);
    public const int nbOfFramesForText = 400, offsetForText = 100, offsetForSprite = 200, nbOfFramesForSprite = 200;
    internal readonly float stepZoomTitle = 0.00005f, stepZoomName = 0.02f / 350f, stepZoomSprite = 0.015f;
    internal int currentFrameForText, currentFrameForSprite;
    internal float currentZoomTitle, currentZoomName, currentZoomSprite;
    internal int currentLine, currentSprite;

    public override void Start()
    {
        var player = PlayAndKeepMusic.Instance;
        if (player != null)
        {
            player.Activated = false;
            player.stopMusic();
        }
    }

    public void showCredits()
    {
        setAllElements();
        mainCamera.SetActive(false);
        thisCamera.SetActive(true);
        prefGui?.hideMe();
        modeLevelSelButton?.SetActive(false);
        currentFrameForText = currentFrameForSprite = 0;
        currentZoomTitle = currentZoomName = currentZoomSprite = 0;
        currentLine = currentSprite = 0;
        if (Pointer.touchScreen) closeCreditObject?.SetActive(true);
        setUpLinesAndSprite();
    }

    internal void setAllElements()
    {
        Debug.Log("Setting up elements");
        mainCamera = GameObject.FindWithTag("MainCamera") ?? mainCamera;
        prefGui = GameObject.FindWithTag("PrefsSwitch")?.GetComponent<SwitchPrefsOnOff>();
        modeLevelSelButton = GameObject.FindWithTag("ModeSwitch");
    }

    internal void setUpLinesAndSprite()
    {
        currentFrameForText = currentFrameForSprite = 0;
        currentZoomTitle = currentZoomName = currentZoomSprite = 0;
        if (currentLine >= allTitlesAndNames.Count) currentLine = 0;
        titleLine.GetComponent<TextMesh>().text = allTitlesAndNames[currentLine];
        nameLine.GetComponent<TextMesh>().text = allTitlesAndNames[currentLine + 1];
        currentLine += 2;
        titleLine.transform.localScale = Vector3.zero;
        nameLine.transform.localScale = Vector3.zero;
        if (currentSprite >= collectionOfSprites.transform.childCount) currentSprite = 0;
        sprite = Instantiate(collectionOfSprites.transform.GetChild(currentSprite++).gameObject, parentOfSprites.transform);
        sprite.SetActive(true);
        sprite.transform.localPosition = new Vector3(0, 0, -1);
        sprite.transform.localScale = Vector3.zero;
    }

    public override void Update()
    {
        if (checkForExit()) return;
        int t = currentFrameForText;
        if (t < nbOfFramesForText)
        {
            currentZoomTitle += stepZoomTitle;
            titleLine.transform.localScale = new Vector3(currentZoomTitle, currentZoomTitle, 0);
            if (t > offsetForText)
            {
                currentZoomName += stepZoomName;
                nameLine.transform.localScale = new Vector3(currentZoomName, currentZoomName, 0);
            }
        }
        currentFrameForText = t + 1;
        if (t + 1 <= offsetForSprite) return;
        if (currentFrameForSprite < nbOfFramesForSprite)
        {
            currentZoomSprite += stepZoomSprite;
            sprite.transform.localScale = new Vector3(currentZoomSprite, currentZoomSprite, 0);
            currentFrameForSprite++;
            if (currentFrameForSprite < nbOfFramesForSprite) return;
        }
        Destroy(sprite);
        setUpLinesAndSprite();
    }

    /// <summary>Escape, a click, or two fingers leave the credits.</summary>
    internal bool checkForExit()
    {
        if (!thisCamera.activeInHierarchy) return false;
        bool leave = Pointer.back || (Pointer.touchScreen ? Pointer.Pinch(out _) : Pointer.held);
        if (leave) hideCredits();
        return leave;
    }

    public void hideCredits()
    {
        if (sprite != null) Destroy(sprite);
        if (Pointer.touchScreen) closeCreditObject?.SetActive(false);
        mainCamera.SetActive(true);
        thisCamera.SetActive(false);
        mainCamera.GetComponent<CreateBoard>()?.playMusic();
        prefGui?.showMe();
        modeLevelSelButton?.SetActive(true);
    }
}
