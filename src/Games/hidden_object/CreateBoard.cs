using Zekt.Games.Hub;
using Zekt.Games.Boards;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>
/// The ZEKT board controller: one visit of a level scene. It sits on the camera tagged "MainCamera",
/// so moving its object moves the view. Its rules are split by concern over the partial files.
/// </summary>
public sealed partial class CreateBoard : MainApp
{
    public const int absMaxMode = 5;
    public const float timeBeforeReshuffle = 30f;
    public const float timeForAPiece = 2f;

    public const int veryEasy = 0, easy = 1, normal = 2, hard = 3, veryHard = 4, insane = 5, purgatory = 6, hell = 7;

    // Set by the level scene.
    public int currentLevel = 1;
    public GameObject backgroundImage;
    public GameObject characters;
    public GameObject charactersModeE;
    public GameObject title;
    public GameObject hints;
    public GameObject arrows;
    public GameObject arrow;
    public GameObject redBomb;
    public GameObject blackBomb;
    public GameObject particleFoundChar;
    public GameObject particlesContainer;
    public ICoinManager ourCoinManager;
    public Toggle pieceTransparencesToggle;
    public Toggle showHintsToggle;
    public Toggle showArrowsToggle;
    public int totalZoomingTime = 60;
    public int dimingTime = 2000;

    // Board state.
    public bool inGameOver;

    /// <summary>The save keys this board reads and writes.</summary>
    public BoardKeys Keys => ZektTable.keys;

    public int currentGameMode;
    public int currentDifficulty = normal;
    public bool pieceTransparences = true;
    public bool showHints = true;
    public bool showArrows = true;
    public int nbOfElements;
    public int scoreOfLevel;
    public int nbOfPiecesFound;
    public int nbOfPiecesToFind = 1500;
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
    public int ScoreOfLevel => scoreOfLevel;
    public int NbOfPiecesFound => nbOfPiecesFound;
    public int NbOfElements => nbOfElements;
    public float CurrentTimeAllocated => currentTimeAllocated;
    public int NbOfPiecesToFind => nbOfPiecesToFind;

    Camera ownCamera;
    AudioSource ownMusic;

    Camera cam => ownCamera ??= GetComponent<Camera>();

    public override void Start()
    {
        Application.targetFrameRate = 60;
        setAllLevelReached();
        initIntroductionBox();
        ReadPictureBounds();
        ReadSettings();
        if (currentGameMode == 1) LoadNbOfPiecesLeft();
        else StopSharedMusic();
        if (currentGameMode == 3) LoadGlobalTime();
        LoadTimeSpent();
        if (currentGameMode == 4) prepareObjectsModeE();
        else setupObjects();
        if (blackBomb != null)
        {
            var far = Instantiate(blackBomb, new Vector3(1000, 1000, 0), Quaternion.identity);
            bombSound = far.GetComponent<AudioSource>();
        }
        currentTime = lastTime = initialTime = Time.time;
    }

    void ReadPictureBounds()
    {
        var b = backgroundImage.GetComponent<SpriteRenderer>().bounds;
        minImageX = b.min.x;
        maxImageX = b.max.x;
        minImageY = b.min.y;
        maxImageY = b.max.y;
        extendX = maxImageX - minImageX - 0.2f;
        extendY = maxImageY - minImageY - 0.2f;
        halfX = extendX * 0.5f;
        halfY = extendY * 0.5f;
    }

    void ReadSettings()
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

    static void StopSharedMusic()
    {
        var player = PlayAndKeepMusic.Instance;
        if (player == null) return;
        player.Activated = false;
        player.stopMusic();
    }

    public override void Update()
    {
        if (startingGame) { showIntroductionBox(true); return; }
        if (inGameOver) { showIntroductionBox(false); return; }
        if (gameIsInPause) return;

        EndTitleWhenItsSoundEnded();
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

    void EndTitleWhenItsSoundEnded()
    {
        if (title == null || !title.activeSelf) return;
        var titleSound = title.GetComponent<AudioSource>();
        if (titleSound == null) return;
        ownMusic ??= GetComponent<AudioSource>();
        bool musicPlaying = ownMusic != null && ownMusic.isPlaying;
        if (musicPlaying || titleSound.isPlaying) return;
        Debug.Log("Removing title and starting music");
        title.SetActive(false);
        playMusic();
    }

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
            if (!touchAlreadyTested) checkBoard(tap, Vector2.zero, true);
            touchAlreadyTested = true;
        }
        if (Pointer.Pinch(out var pinch) && pinch.moving) zoomCamera(pinch.a, pinch.b);
        else zoomMode = false;
        float wheel = Pointer.wheel;
        if (wheel != 0) zoomWheel(wheel > 0);
    }
}
