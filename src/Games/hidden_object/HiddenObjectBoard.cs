using Zekt.Games.Boards;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>
/// The hidden-object board that ZEKT and TRUVIK share: one visit of a board scene. It sits on the
/// camera tagged "MainCamera", so moving its object moves the view. What differs between the two
/// games (keys, the level flow, music, coins, the mode-B presets, the camera in modes C and D) is
/// left to the game's own controller; the rules are split by concern over the partial files.
/// </summary>
public abstract partial class HiddenObjectBoard : MainApp
{
    public const int absMaxMode = 5;
    /// <summary>The finds mode B asks for at the most: every difficulty from "Normal" on, and a picture loaded from its save at any.</summary>
    public const int modeBTotal = 1500;
    public const float timeBeforeReshuffle = 30f;

    public const int veryEasy = 0, easy = 1, normal = 2, hard = 3, veryHard = 4, insane = 5, purgatory = 6, hell = 7;

    // Set by the board scene.
    public int currentLevel = 1;
    public GameObject backgroundImage;
    public GameObject characters;
    public GameObject title;
    public GameObject hints;
    public GameObject arrows;
    public GameObject arrow;
    public GameObject redBomb;
    public GameObject blackBomb;
    public GameObject particleFoundChar;
    public GameObject particlesContainer;
    public Toggle pieceTransparencesToggle;
    public Toggle showHintsToggle;
    public Toggle showArrowsToggle;
    public int totalZoomingTime = 60;
    public int dimingTime = 2000;

    // Board state.
    public bool inGameOver;

    /// <summary>The save keys this board reads and writes.</summary>
    public abstract BoardKeys Keys { get; }

    /// <summary>What one find takes off the mode-D counter.</summary>
    protected abstract float pieceTime { get; }

    /// <summary>How far inside the picture's edges characters, bombs and traps are placed.</summary>
    protected abstract float placementMargin { get; }

    public int currentGameMode;
    public int currentDifficulty = normal;
    public bool pieceTransparences = true;
    public bool showHints = true;
    public bool showArrows = true;
    public int nbOfElements;
    public int scoreOfLevel;
    public int nbOfPiecesFound;
    public int nbOfPiecesToFind = modeBTotal;
    public float currentTimeAllocated = 20f;
    public float currentTimeBeforeReshuffle;
    public float currentTime, lastTime, initialTime;
    public float lastTimeSpent, lastTimeSpentLevel;
    public float savedTimeSpent, savedTimeSpentMode;
    public float minImageX, maxImageX, minImageY, maxImageY;
    public float extendX, extendY, halfX, halfY;
    public int shakeCamera = -1;
    public AudioSource bombSound;

    /// <summary>A resting finger is tested once per press, not once per frame.</summary>
    public bool touchAlreadyTested;

    /// <summary>The picture is complete and the results panel leads on: touches no longer count, so nothing is earned twice.</summary>
    public bool levelEnded;

    public bool InTitle => inTitle;

    /// <summary>The picture is being played: past its title, not paused, not closing, not complete.</summary>
    public bool InPlay => !startingGame && !inGameOver && !gameIsInPause && !levelEnded;
    public int ScoreOfLevel => scoreOfLevel;
    public int NbOfPiecesFound => nbOfPiecesFound;
    public int NbOfElements => nbOfElements;
    public float CurrentTimeAllocated => currentTimeAllocated;
    public int NbOfPiecesToFind => nbOfPiecesToFind;

    Camera ownCamera;

    private protected Camera cam => ownCamera ??= GetComponent<Camera>();

    private protected void ReadPictureBounds()
    {
        var b = backgroundImage.GetComponent<Renderer>().bounds;
        minImageX = b.min.x;
        maxImageX = b.max.x;
        minImageY = b.min.y;
        maxImageY = b.max.y;
        extendX = maxImageX - minImageX - placementMargin;
        extendY = maxImageY - minImageY - placementMargin;
        halfX = extendX * 0.5f;
        halfY = extendY * 0.5f;
    }

    private protected void ReadSettings()
    {
        if (LocalSave.HasIntKey(Keys.difficulty)) currentDifficulty = LocalSave.GetInt(Keys.difficulty);
        if (LocalSave.HasIntKey(Keys.transparentChars))
        {
            pieceTransparences = LocalSave.GetInt(Keys.transparentChars) == 1;
            pieceTransparencesToggle?.SetIsOnWithoutNotify(pieceTransparences);
        }
        if (LocalSave.HasIntKey(Keys.showHints)) showHints = LocalSave.GetInt(Keys.showHints) == 1;
        showHintsToggle?.SetIsOnWithoutNotify(showHints);
        if (LocalSave.HasIntKey(Keys.showArrows)) showArrows = LocalSave.GetInt(Keys.showArrows) == 1;
        showArrowsToggle?.SetIsOnWithoutNotify(showArrows);
        if (LocalSave.HasIntKey(Keys.currentMode)) currentGameMode = LocalSave.GetInt(Keys.currentMode);
        Debug.Log("#### Current Mode is " + currentGameMode);
    }

    /// <summary>The mode's saved progress: mode B's finds, mode D's counter, and the times played so far.</summary>
    private protected void LoadModeProgress()
    {
        if (currentGameMode == 1) LoadNbOfPiecesLeft();
        if (currentGameMode == 3) LoadGlobalTime();
        LoadTimeSpent();
    }

    /// <summary>The far-away copy of the black bomb whose sound every penalty plays; then the board clock starts.</summary>
    private protected void PrepareBombSoundAndClock()
    {
        if (blackBomb != null)
        {
            var far = Instantiate(blackBomb, new Vector3(1000, 1000, 0), Quaternion.identity);
            bombSound = far.GetComponent<AudioSource>();
        }
        currentTime = lastTime = initialTime = Time.time;
    }

    /// <summary>The frame of play after the title: timers, the pointer, the camera and the hints.</summary>
    public override void Update()
    {
        if (startingGame) { showIntroductionBox(true); return; }
        if (inGameOver) { showIntroductionBox(false); return; }
        if (gameIsInPause) return;

        updateMusic();
        currentTime = Time.time;
        UpdateShake();

        if (currentGameMode == 2)
        {
            if (currentTimeBeforeReshuffle > timeBeforeReshuffle)
            {
                currentTimeBeforeReshuffle = 0;
                replaceActiveCharactersAtRandom();
            }
            currentTimeBeforeReshuffle += Time.deltaTime;
        }
        if (currentGameMode == 3) currentTimeAllocated += Time.deltaTime;

        ReadPointer();

        updateCameraPos();
        updateHints();
        lastTime = currentTime;
    }

    /// <summary>Once a frame of play: the game's own music follows the title.</summary>
    private protected abstract void updateMusic();

    public abstract void playMusic();

    void UpdateShake()
    {
        if (shakeCamera > 0)
        {
            shakeCamera--;
            float u = Random.value, v = Random.value;
            transform.position = new Vector3(u * 0.2f - 0.1f, v * 0.2f - 0.1f, -7);
        }
        else if (shakeCamera == 0)
        {
            transform.position = new Vector3(0, 0, -7);
            shakeCamera = -1;
        }
    }

    /// <summary>A drag moves the camera, a pinch or the wheel zooms, and a press tests the board once.</summary>
    void ReadPointer()
    {
        if (Pointer.Drag(out var at)) moveCamera(at);
        else dragMode = false;
        if (!Pointer.held) touchAlreadyTested = false;
        else if (Pointer.SingleTap(out var tap))
        {
            if (!touchAlreadyTested) checkTap(tap);
            touchAlreadyTested = true;
        }
        if (Pointer.Pinch(out var pinch) && pinch.moving) zoomCamera(pinch.a, pinch.b);
        else zoomMode = false;
        float wheel = Pointer.wheel;
        if (wheel != 0) ZoomWheelBy(wheel * 10);
    }

    /// <summary>A tap at a screen position, handed to the game's own checkBoard.</summary>
    private protected abstract void checkTap(Vector2 screen);
}
