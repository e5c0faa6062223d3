/*
 * Runs the ZEKT board on top of the shared HiddenObjectBoard, filling in its hooks for music,
 * taps, finds and scene changes. Start prepares settings, progress and characters; after that a
 * tap goes through checkTap to the shared hit test, and finds may grant coins or, in mode B, move
 * the view. Finishing the last level or mode B's hunt goes through setGameModeReached, which
 * stores progress and selects the next mode before the outro loads. Progress lives in LocalSave
 * under the keys of ZektTable.
 */
using Zekt.Games.Hub;
using Zekt.Games.Persistence;
using Zekt.Games.PixelBattle;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>
/// The ZEKT board controller: the shared board with eleven painted levels, coins, the mode-E set,
/// the mode-B views and shared music, the mode C wobble and mode D tilt, and the mode ends.
/// </summary>
public sealed partial class CreateBoard : HiddenObjectBoard
{
    public const float timeForAPiece = 2f;

    public GameObject charactersModeE;
    public ICoinManager ourCoinManager;

    public float cameraRotateAcc, cameraRotateSpeed, damping;

    public override BoardKeys Keys => ZektTable.keys;
    protected override float pieceTime => timeForAPiece;
    protected override float placementMargin => 0.2f;
    private protected override string firstScene => ZektTable.LevelScene(1);

    AudioSource ownMusic;

    /// <summary>
    /// Keep the mode checks after ReadSettings. The shared music player steps aside in every mode
    /// but B, and mode E takes its ready-made set instead of setupObjects.
    /// </summary>
    public override void Start()
    {
        Application.targetFrameRate = 60;
        setAllLevelReached();
        initIntroductionBox();
        ReadPictureBounds();
        ReadSettings();
        if (currentGameMode != 1) PlayAndKeepMusic.standAside();
        LoadModeProgress();
        if (currentGameMode == StoredProgress.ModeE) prepareObjectsModeE();
        else setupObjects();
        PrepareBombSoundAndClock();
    }

    /// <summary>
    /// Waits until both the title's sound and the board's own music are silent, then hides the
    /// title and starts the music. The hidden title makes later calls return at once.
    /// </summary>
    private protected override void updateMusic()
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

    public override void playMusic()
    {
        // Mode B returns here even without a player, so the board's own source stays unused;
        // Activated also tells skippedTitle to skip the title in later scenes.
        if (currentGameMode == 1)
        {
            var player = PlayAndKeepMusic.Instance;
            if (player != null) player.Activated = true;
            return;
        }
        ownMusic ??= GetComponent<AudioSource>();
        if (ownMusic != null && !ownMusic.isPlaying) ownMusic.Play();
    }

    private protected override void checkTap(Vector2 screen) => checkBoard(screen, Vector2.zero, true);

    /// <summary>
    /// For a touch, touchPos is a screen point converted through the main camera and absPos is
    /// ignored; otherwise absPos is already a world position.
    /// </summary>
    public void checkBoard(Vector3 touchPos, Vector2 absPos, bool isTouch) =>
        checkBoardAt(isTouch ? (Vector2)Camera.main.ScreenToWorldPoint(touchPos) : absPos);

    private protected override void onCharacterFound(Transform c)
    {
        // An even draw from 0 to 1 gives 100 coins in 1% of finds, 50 in 2%, 10 in 7%, 5 in 10%
        // and 1 in 25%, about 3.45 on average.
        int coins = CoinsForDraw(Uniform());
        if (coins > 0 && ourCoinManager != null) ourCoinManager.gainSomeCoins(coins, c.position.x, c.position.y);
    }

    /// <summary>Coins a find grants for a uniform draw u: most finds give nothing, one in a hundred a hundred.</summary>
    internal static int CoinsForDraw(float u) => u > 0.99f ? 100 : u > 0.97f ? 50 : u > 0.9f ? 10 : u > 0.8f ? 5 : u > 0.55f ? 1 : 0;

    private protected override void afterFind()
    {
        // With 100 to find, the view changes after 20, 40, 60 and 80 finds, but not at 100, where
        // the hunt is over.
        if (currentGameMode == 1 && nbOfPiecesFound < nbOfPiecesToFind && nbOfPiecesFound % 20 == 0)
        {
            Debug.Log("Getting next zoomed level");
            GetRandomPresetForModeB(true);
        }
    }

    private protected override void onLevelReached() =>
        SKUVAddNewPlayerUnits.zektLevelEnded(currentLevel, currentGameMode, ourShowResult);

    /// <summary>
    /// Does more than name a scene: on the last level outside mode B it also records the mode as
    /// finished, so call it only when really moving on.
    /// </summary>
    private protected override string nextScene()
    {
        if (currentLevel != ZektTable.LevelCount || currentGameMode == 1) return ZektTable.LevelScene(currentLevel + 1);
        setGameModeReached();
        return OutroScene();
    }

    public void setGameModeReached()
    {
        int reached = StoredValue.intOr(Keys.modeFinished, 0);
        LocalSave.SetInt(Keys.lastModeFinished, currentGameMode);
        SKUVAddNewPlayerUnits.zektModeFinished(ourShowResult, currentGameMode == 1);
        // Replaying an earlier mode leaves progress alone: with 3 stored, finishing mode 1 changes
        // nothing here, while finishing mode 3 stores 4 and moves on.
        if (currentGameMode >= reached && currentGameMode <= 4)
        {
            LocalSave.SetInt(Keys.modeFinished, currentGameMode + 1);
            LocalSave.Save();
            // After the last mode every mode stays open and play goes on in mode A: there is no sixth mode.
            setCurrentModeNb(currentGameMode + 1 < absMaxMode ? currentGameMode + 1 : 0);
        }
    }

    public override void gameWonMode1()
    {
        PlayAndKeepMusic.standAside();
        setGameModeReached();
        // Clears the stored count so that the finished hunt is not resumed.
        LocalSave.SetInt(Keys.nbOfPiecesFound, 0);
        LocalSave.Save();
        SceneManager.LoadScene(OutroScene());
    }

    /// <summary>"Outro" when the game has that scene; otherwise the first level, so a finished mode never ends on a missing scene.</summary>
    static string OutroScene() => SceneManager.Exists(ZektTable.OutroScene) ? ZektTable.OutroScene : ZektTable.LevelScene(1);

    /// <summary>
    /// Runs at each Start and overwrites the stored value with the last level's number.
    /// </summary>
    public void setAllLevelReached()
    {
        LocalSave.SetInt(Keys.levelReached(1), ZektTable.LevelCount);
        LocalSave.Save();
    }

    public override void resetModeReached()
    {
        LocalSave.SetInt(Keys.modeFinished, 0);
        LocalSave.Save();
        base.resetModeReached();
    }

    private protected override void resetMoreTimes()
    {
        // Modes count from 0 but levels from 1, so the inner loop includes LevelCount.
        for (int i = 0; i <= 3; i++)
            for (int j = 1; j <= ZektTable.LevelCount; j++) LocalSave.SetFloat(Keys.timeSpentLevel(i, j), 0);
        LocalSave.DeleteKey(ZektTable.bestScoreMode3);
    }

    public static void deleteLevelSaves() => BoardLevelSave.deleteLevelSaves(ZektTable.keys.levelSaveStem);
}
