using Zekt.Games.Boards;
using Zekt.Games.Hub;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.PixelBattle;

/// <summary>
/// The SKUV scene's controller, on the main camera: the arena of the current level, the player's stock,
/// the edit phase with its brush, the battle, the outcome and the level progress.
/// </summary>
public sealed partial class ManagePLOQ : MainApp
{
    public const int LastLevel = 280;

    public bool inGameOver;
    public GameObject lostMessage, wonMessage;
    public bool won, lost;
    public int currentLevel = 1;
    public GameObject title;
    public GameObject backgroundImage;
    public int shakeCamera;
    public bool inFreeMode;
    public float currentTime, initialTime, lastTimeSpent;
    public int maxLevel = 1;
    public bool isRestricted = true;
    public int sizeOfBrush = 8, areaBrush = 64;
    public typeOfUnit currentUnitType = typeOfUnit.close;
    public bool inEditMode = true;
    public bool playerSmallFound;
    public int coolDownSlider, levelRequested;
    public Toggle ourToggle;
    public Button ourLevelPlus;
    public SKUVHideHeroesIcons ourHeroesSelector;

    /// <summary>The cells, counts and rules of the battle.</summary>
    public readonly PixelArena arena = new(ArenaVariant.Board);

    /// <summary>Turns run on each turn frame of the battle: 1, 2, 4 or 8.</summary>
    public int turnsPerFrame = 1;
    /// <summary>The battle waits between single steps.</summary>
    public bool battleHeld;
    /// <summary>The four sides' counts after every turn of this battle.</summary>
    public readonly BattleHistory history = new();

    public AudioSource paintSound, eraseSound, battleSound, winSound, lossSound;

    public bool InTitle => inTitle;
    public int iTurn { get => arena.iTurn; set => arena.iTurn = value; }
    public bool HasNature { get => arena.hasNature; set => arena.hasNature = value; }
    public bool HasMonster { get => arena.hasMonster; set => arena.hasMonster = value; }
    public bool IsRestricted { get => isRestricted; set => isRestricted = value; }
    public int MaxLevel => maxLevel;
    public int NbOfClosedEnemies => arena.nbOfClosedEnemies;
    public int NbOfRangedEnemies => arena.nbOfRangedEnemies;
    public int NbOfMachinesEnemies => arena.nbOfMachinesEnemies;

    public override void Start()
    {
        Application.targetFrameRate = 60;
        PlayAndKeepMusic.standAside();
        maxLevel = StoredValue.intOr(SkuvTable.levelReached, 1);
        currentLevel = maxLevel;
        if (LocalSave.HasIntKey(SkuvTable.hasNature)) HasNature = LocalSave.GetInt(SkuvTable.hasNature) == 1;
        if (LocalSave.HasIntKey(SkuvTable.hasMonster)) HasMonster = LocalSave.GetInt(SkuvTable.hasMonster) == 1;
        if (LocalSave.HasIntKey(SkuvTable.hasRestrict)) isRestricted = LocalSave.GetInt(SkuvTable.hasRestrict) == 1;
        reloadUnits();
        checkIfAvailable();
        arena.prepareMap(currentLevel);
        arena.prepareMapPlayer(currentLevel);
        createTexture();
        arena.createRandom();
        initIntroductionBox();
        LoadTimeSpent();
        currentTime = initialTime = Time.time;
    }

    public override void Update()
    {
        if (startingGame)
        {
            showIntroductionBox(true);
            return;
        }
        if (inGameOver)
        {
            showIntroductionBox(false);
            return;
        }
        if (gameIsInPause) return;
        currentTime = Time.time;
        if (shakeCamera > 0)
        {
            shakeCamera--;
            transform.localPosition = new Vector3(Random.value * 0.2f - 0.1f, Random.value * 0.2f - 0.1f, CameraDepth);
        }
        else if (shakeCamera == 0)
        {
            transform.localPosition = new Vector3(0, 0, CameraDepth);
            shakeCamera = -1;
        }
        if (inEditMode)
        {
            doSelectLevel();
            paintWithPointer();
            return;
        }
        battleFrame();
    }

    public const float CameraDepth = -7;

    /// <summary>
    /// The turn counter advances every battle frame and the turns run on its even values, so a battle at
    /// normal speed plays 30 turns a second and monks convert on one turn in fifteen at every speed.
    /// </summary>
    void battleFrame()
    {
        if (battleHeld) return;
        if (iTurn % 2 == 0)
            for (int k = 0; k < turnsPerFrame && !inEditMode; k++) doATurn();
        iTurn++;
    }

    /// <summary>One turn of the battle, then the outcome test.</summary>
    public void doATurn()
    {
        arena.doATurn();
        history.record(arena);
        checkForGameOver();
    }

    /// <summary>One turn while the battle is held.</summary>
    public void stepOnce()
    {
        if (!inEditMode && battleHeld) doATurn();
    }

    public void setEditMode(bool newInEditMode)
    {
        if (inEditMode && !newInEditMode)
        {
            battleHeld = false;
            if (arena.currentIteration == 0) history.clear();
            battleSound?.Play();
        }
        inEditMode = newInEditMode;
    }

    public void holdBattle(bool held) => battleHeld = held;

    public void setTurnsPerFrame(int turns) => turnsPerFrame = Math.Clamp(turns, 1, 8);

    /// <summary>Makes the texture show the arena, and the background quad show the texture.</summary>
    public void createTexture()
    {
        arena.createTexture();
        var renderer = backgroundImage != null ? backgroundImage.GetComponent<MeshRenderer>() : null;
        if (renderer != null) renderer.material.mainTexture = arena.texture;
    }
}
