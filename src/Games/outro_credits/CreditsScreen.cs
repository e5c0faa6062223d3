using Zekt.Games.Hub;
using Zekt.Games.Kit;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// What both boards' credits share: a second camera looks at a set where a title line and a name line
/// change size pair after pair, with a picture, until the player leaves. Each game gives its lines,
/// its picture, its timings and what of the board it hides and brings back.
/// </summary>
public abstract class CreditsScreen : MonoBehaviour
{
    public GameObject thisCamera;
    public GameObject mainCamera;
    public SwitchPrefsOnOff prefGui;
    public GameObject titleLine, nameLine;
    public GameObject closeCreditObject;
    internal readonly List<string> allTitlesAndNames;
    /// <summary>The scale of both lines when a pair is set up.</summary>
    readonly float lineScaleAtStart;
    internal int currentFrameForText, currentFrameForSprite;
    internal float currentZoomTitle, currentZoomName, currentZoomSprite;
    internal int currentLine, currentSprite;

    protected CreditsScreen(IEnumerable<string> titlesAndNames, float lineScaleAtStart)
    {
        allTitlesAndNames = new(titlesAndNames);
        this.lineScaleAtStart = lineScaleAtStart;
    }

    /// <summary>Whether the close control shows on every platform, or only where one touch cannot leave.</summary>
    protected virtual bool closeOnEveryPlatform => false;

    /// <summary>Finds the board's controls that the credits hide, beyond the camera and the preferences.</summary>
    protected virtual void findBoardControls() { }

    protected abstract void showBoardControls(bool shown);

    /// <summary>The picture of the pair just set up, at scale 0.</summary>
    protected abstract void setUpPicture();

    /// <summary>One frame of the current pair.</summary>
    protected abstract void step();

    /// <summary>Done once the first pair is set up.</summary>
    protected virtual void opened() { }

    /// <summary>Removes what the credits made for the current pair when they close.</summary>
    protected virtual void dropPicture() { }

    protected abstract void restartBoardMusic();

    public void showCredits()
    {
        setAllElements();
        mainCamera.SetActive(false);
        thisCamera.SetActive(true);
        prefGui?.hideMe();
        showBoardControls(false);
        currentFrameForText = currentFrameForSprite = 0;
        currentZoomTitle = currentZoomName = currentZoomSprite = 0;
        currentLine = currentSprite = 0;
        if (closeShown) closeCreditObject?.SetActive(true);
        setUpLinesAndSprite();
        opened();
    }

    bool closeShown => closeOnEveryPlatform || Pointer.touchScreen;

    internal void setAllElements()
    {
        Debug.Log("Setting up elements");
        mainCamera = GameObject.FindWithTag("MainCamera") ?? mainCamera;
        prefGui = GameObject.FindWithTag(SwitchPrefsOnOff.Tag)?.GetComponent<SwitchPrefsOnOff>();
        findBoardControls();
    }

    internal void setUpLinesAndSprite()
    {
        currentFrameForText = currentFrameForSprite = 0;
        currentZoomTitle = currentZoomName = lineScaleAtStart;
        currentZoomSprite = 0;
        if (currentLine >= allTitlesAndNames.Count) currentLine = 0;
        titleLine.GetComponent<TextMesh>().text = allTitlesAndNames[currentLine];
        nameLine.GetComponent<TextMesh>().text = allTitlesAndNames[currentLine + 1];
        currentLine += 2;
        titleLine.transform.localScale = Vector3.zero;
        nameLine.transform.localScale = Vector3.zero;
        setUpPicture();
    }

    public override void Update()
    {
        if (checkForExit()) return;
        step();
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
        // The key or click that closed the credits is theirs: it must not also reach the board.
        Input.TakeHeldInput();
        dropPicture();
        if (closeShown) closeCreditObject?.SetActive(false);
        mainCamera.SetActive(true);
        thisCamera.SetActive(false);
        restartBoardMusic();
        prefGui?.showMe();
        showBoardControls(true);
    }

    /// <summary>Scale s in x and y and none in depth, as the lines and the ZEKT pictures take it.</summary>
    protected static void ScaleFlat(GameObject line, float s) => line.transform.localScale = new Vector3(s, s, 0);
}
