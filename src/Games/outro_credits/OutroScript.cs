using Zekt.Games.Hub;
using Zekt.Games.Tables;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// The ZEKT outro: settles the finished mode's times, builds the summary, then flies the camera
/// through a ball of characters towards one background after another, one text line per flight.
/// </summary>
public partial class OutroScript : MonoBehaviour, IPlaysMusic
{
    public static float globalZoom = -18f;
    public static float normalZoom = 4f;
    public static float ratio = globalZoom / normalZoom;
    /// <summary>The level whose finish leads to the outro; the scene sets it as <see cref="currentLevel"/>.</summary>
    public const int LastLevel = ZektTable.LevelCount;

    public int currentLevel;
    public GameObject backgroundImages;
    public GameObject title;
    public GameObject characters;
    public TextMesh textOutro1;
    public TextMesh textOutro2;
    public GameObject introductionBox;
    public bool gameIsInPause;
    public int totalZoomingTime = 60;
    public int dimingTime = 100;

    /// <summary>The save keys of the game whose run the outro closes.</summary>
    BoardKeys Keys => ZektTable.keys;

    GameObject backgroundImage;
    int iCurrentObject;
    float minImageX, maxImageX, minImageY, maxImageY;
    internal readonly List<string> allLinesOfText = new(OutroLines.Zekt);
    int currentText;
    internal string gameModeUnlocked, secretFigureFound;
    internal float allTimeSpent, absAllTimeSpent;
    internal float bestTimeSpent = 1e11f;
    internal bool isBestTime;
    bool needToReplaceChar = true;
    float currentZoomForIntroBox;
    float stepBetweenZoom = 0.1f;
    internal bool startingGame = true;
    int zoomingTime, currentStep;
    internal bool ourSmallFound;

    Camera cam;

    public override void Start()
    {
        cam = GetComponent<Camera>();
        var player = PlayAndKeepMusic.Instance;
        if (player != null)
        {
            player.Activated = false;
            player.stopMusic();
        }
        Application.targetFrameRate = 60;
        completeStrings();
        initIntroductionBox();
        backgroundImage = Instantiate(backgroundImages.transform.GetChild(0).gameObject);
        backgroundImage.SetActive(true);
        var b = backgroundImage.GetComponent<SpriteRenderer>().bounds;
        minImageX = b.min.x; maxImageX = b.max.x;
        minImageY = b.min.y; maxImageY = b.max.y;
        setupNextText();
        setupObjectsInSphere();
    }

    /// <summary>Plays the outro's own music, if its object has a source.</summary>
    public void playMusic() => GetComponent<AudioSource>()?.Play();

    public override void Update()
    {
        if (startingGame) { showIntroductionBox(true); return; }
        if (gameIsInPause) return;
        zoomBackgrounds();
        handleInput();
        updateCameraPos();
    }

    public void loadFirstLevel() => SceneManager.LoadScene(ZektTable.LevelScene(1));
    public void gameover() => SceneManager.LoadScene(ZektTable.LevelScene(1));
    public void setInpause(bool inPause) => gameIsInPause = inPause;
}
