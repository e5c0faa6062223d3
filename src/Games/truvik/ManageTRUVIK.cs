using System.Threading.Tasks;
using Zekt.Games.Hub;
using Zekt.Games.Content.Art;
using Zekt.Games.HiddenObject;
using Zekt.Games.Persistence;
using Zekt.Games.PixelBattle;
using Zekt.Games.Tables;

namespace Zekt.Games.Truvik;

/// <summary>
/// The TRUVIK board controller: the shared hidden-object board on a background computed at every
/// visit, with its own keys and tracks, no coins, no dog and no separate mode-E set. A finished
/// picture leads back to this scene and so to a new background; only mode B ends, in its outro.
/// </summary>
public sealed partial class ManageTRUVIK : HiddenObjectBoard
{
    public const float timeForAPiece = 20f;

    // Set by the scene.
    public GameObject calculatingBox;
    public GameObject allMusics;
    public GameObject triggerForCode;

    public bool preStarted = true;
    public bool notStarted;
    public int iFrameCalculating;
    public GameObject currentMusic;
    public int iMusic;

    /// <summary>The texture of the picture's sprite: set by the scene, replaced by the one painted at every visit.</summary>
    public Texture2D backgroundTexture;

    /// <summary>The background being painted on a worker while the waiting message shows.</summary>
    Task<PaintedBackground> painting;

    public override BoardKeys Keys => TruvikTable.keys;
    protected override float pieceTime => timeForAPiece;
    protected override float placementMargin => 0.3f;
    private protected override string firstScene => TruvikTable.BoardScene;

    /// <summary>The scene to reload after a picture.</summary>
    public string rootNameOfLevel => TruvikTable.BoardScene;

    public ManageTRUVIK()
    {
        // The first played frame puts the camera straight.
        shakeCamera = 0;
    }

    public override void Start()
    {
        Application.targetFrameRate = 60;
        PlayAndKeepMusic.standAside();
        initIntroductionBox();
        ReadPictureBounds();
        ReadSettings();
        LoadModeProgress();
    }

    public override void Update()
    {
        if (preStarted)
        {
            Debug.Log("Showing calculating message");
            showWaitingBox(true);
            painting = TruvikBackgrounds.PaintInBackground(TruvikBackgrounds.createTexture);
            preStarted = false;
            notStarted = true;
            return;
        }
        if (notStarted && iFrameCalculating <= 9)
        {
            iFrameCalculating++;
            // Up on the graphics card ahead, within a frame's upload budget, so the frame that shows it does not wait.
            if (painting is { IsCompletedSuccessfully: true }) TextureWarmup.current.Request([painting.Result.texture]);
            return;
        }
        if (notStarted)
        {
            Debug.Log("Starting calculating");
            prepareTextureAndStart();
            Debug.Log("Hiding calculating message");
            showWaitingBox(false);
            notStarted = false;
        }
        base.Update();
    }

    public void showWaitingBox(bool isVisible) => calculatingBox?.SetActive(isVisible);

    public void prepareTextureAndStart()
    {
        createTexture();
        setupObjects();
        PrepareBombSoundAndClock();
    }

    /// <summary>
    /// Puts a new background on the picture the board plays on: the one painted while the message showed (waiting for
    /// it only if the ten frames were not enough), with the lines its painting logged.
    /// </summary>
    public void createTexture()
    {
        var painted = (painting ?? TruvikBackgrounds.PaintInBackground(TruvikBackgrounds.createTexture)).GetAwaiter().GetResult();
        painting = null;
        painted.PassOnLog();
        var shown = backgroundImage.GetComponent<SpriteRenderer>();
        shown.sprite = Sprite.Create(painted.texture, shown.sprite.pixelsPerUnit);
        backgroundTexture.Release();
        backgroundTexture = painted.texture;
    }

    private protected override void checkTap(Vector2 screen) => checkBoard(screen);

    public void checkBoard(Vector3 touchPos) => checkBoardAt(Camera.main.ScreenToWorldPoint(touchPos));

    private protected override void onPlacedAtRandom(Transform character)
    {
        if (currentDifficulty == veryEasy) character.localScale = new Vector3(4, 4, 0);
        else if (currentDifficulty == easy) character.localScale = new Vector3(2, 2, 0);
        var r = character.GetComponent<SpriteRenderer>();
        if (r == null) return;
        var c = r.material.color;
        r.material.color = currentDifficulty <= easy ? new Color(0.6f, 0.6f, c.b, c.a) : new Color(c.r, c.b, c.b, c.a);
    }

    private protected override void afterFind() =>
        triggerForCode?.SetActive(nbOfPiecesFound != 0 && nbOfPiecesFound % 20 == 0);

    private protected override void onLevelReached() =>
        SKUVAddNewPlayerUnits.truvikLevelEnded(currentDifficulty, ourShowResult);

    private protected override string nextScene() => rootNameOfLevel;

    public override void gameWonMode1()
    {
        levelEnded = true;
        LocalSave.SetInt(Keys.nbOfPiecesFound, 0);
        LocalSave.SetInt(Keys.lastModeFinished, currentGameMode);
        clearLevelTime();
        SKUVAddNewPlayerUnits.truvikLevelEnded(currentDifficulty, ourShowResult);
        showResultsThen(TruvikTable.OutroScene);
    }

    public static void deleteLevelSaves() => BoardLevelSave.deleteLevelSaves(TruvikTable.keys.levelSaveStem);
}
