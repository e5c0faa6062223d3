using Zekt.Games.Hub;
using Zekt.Games.Tables;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// The ZEKT outro: settles the finished mode's times, builds the summary, then flies the camera
/// through a ball of characters towards one level picture after another, one text line per flight;
/// the player may drag and zoom the view and pause the flight.
/// </summary>
public partial class OutroScript : OutroFlight
{
    /// <summary>The level whose finish leads to the outro; the scene sets it as <see cref="currentLevel"/>.</summary>
    public const int LastLevel = ZektTable.LevelCount;

    public int currentLevel;
    public GameObject backgroundImages;
    public GameObject introductionBox;
    public bool gameIsInPause;

    GameObject backgroundImage;
    int iCurrentObject;
    internal string secretFigureFound;
    internal bool ourSmallFound;

    Camera cam;

    public OutroScript() : base(OutroLines.Zekt) { }

    protected override BoardKeys Keys => ZektTable.keys;

    public override void Start()
    {
        cam = GetComponent<Camera>();
        PlayAndKeepMusic.standAside();
        base.Start();
    }

    protected override string shownLine(string line) => line == "SECRETFIGURE" ? secretFigureFound : base.shownLine(line);

    protected override Renderer showFirstBackground()
    {
        backgroundImage = ShowCopy(0);
        return backgroundImage.GetComponent<SpriteRenderer>();
    }

    /// <summary>The pictures after the first cycle through children 1 to the last.</summary>
    protected override void changeBackground()
    {
        if (iCurrentObject >= backgroundImages.transform.childCount - 1) iCurrentObject = 0;
        Destroy(backgroundImage);
        iCurrentObject++;
        backgroundImage = ShowCopy(iCurrentObject);
    }

    GameObject ShowCopy(int child)
    {
        var copy = Instantiate(backgroundImages.transform.GetChild(child).gameObject);
        copy.SetActive(true);
        return copy;
    }

    protected override void fly()
    {
        if (gameIsInPause) return;
        zoomBackgrounds();
        handleInput();
        updateCameraPos();
    }

    public void loadFirstLevel() => SceneManager.LoadScene(ZektTable.LevelScene(1));
    public void gameover() => SceneManager.LoadScene(ZektTable.LevelScene(1));
    public void setInpause(bool inPause) => gameIsInPause = inPause;
}
