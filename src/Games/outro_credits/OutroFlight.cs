using Zekt.Games.Hub;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// The fly-through both hidden-object outros share: the finished run's times settled once, a title
/// that fades in and out, then endless flights through a ball of characters towards a background, one
/// text line per flight. Each outro gives its keys, lines and summary, how its background changes, and
/// what else its frames do.
/// </summary>
public abstract partial class OutroFlight : MonoBehaviour, IPlaysMusic
{
    public static float globalZoom = -18f;
    public static float normalZoom = 4f;
    public static float ratio = globalZoom / normalZoom;

    public GameObject title;
    public GameObject characters;
    public TextMesh textOutro1;
    public TextMesh textOutro2;
    public int totalZoomingTime = 60;
    public int dimingTime = 100;

    protected float minImageX, maxImageX, minImageY, maxImageY;
    internal readonly List<string> allLinesOfText;
    int currentText;
    internal string gameModeUnlocked;
    internal float allTimeSpent, absAllTimeSpent;
    internal float bestTimeSpent = 1e11f;
    internal bool isBestTime;
    /// <summary>A best time is stored for the mode, or this run set one.</summary>
    internal bool hasBestTime;
    bool needToReplaceChar = true;
    protected float currentZoomForIntroBox;
    float stepBetweenZoom = 0.1f;
    internal bool startingGame = true;
    protected int zoomingTime, currentStep;

    protected OutroFlight(IEnumerable<string> lines) => allLinesOfText = new(lines);

    /// <summary>The save keys of the game whose run the outro closes.</summary>
    protected abstract BoardKeys Keys { get; }

    /// <summary>Settles the run's times and builds the computed lines.</summary>
    internal abstract void completeStrings();

    /// <summary>Shows the first background; its renderer's bounds size the ball.</summary>
    protected abstract Renderer showFirstBackground();

    /// <summary>The background of the next flight.</summary>
    protected abstract void changeBackground();

    /// <summary>Whether the title sequence runs again when the lines start over.</summary>
    protected virtual bool replaysTitle => true;

    /// <summary>A line as shown: a marker line becomes its computed text.</summary>
    protected virtual string shownLine(string line) => line == "GAMEMODEUNLOCKED" ? gameModeUnlocked : line;

    /// <summary>A frame after the title sequence.</summary>
    protected virtual void fly() => zoomBackgrounds();

    /// <summary>The mode whose run has just ended.</summary>
    protected int finishedMode => StoredValue.intOr(Keys.lastModeFinished, 0);

    public override void Start()
    {
        Application.targetFrameRate = 60;
        completeStrings();
        initIntroductionBox();
        var b = showFirstBackground().bounds;
        minImageX = b.min.x; maxImageX = b.max.x;
        minImageY = b.min.y; maxImageY = b.max.y;
        setupNextText();
        setupObjectsInSphere();
    }

    public override void Update()
    {
        if (startingGame) { showIntroductionBox(true); return; }
        fly();
    }

    /// <summary>Plays the outro's own music, if its object has a source.</summary>
    public void playMusic() => GetComponent<AudioSource>()?.Play();
}
