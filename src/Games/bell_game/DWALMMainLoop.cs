/*
 * Holds the state that the whole controller shares and runs it frame by frame. Start gathers the
 * scene objects, takes over saved progress and loads the level, in that order, because the saved
 * Vusk and bell choose the tower. Update then refreshes Vusk's position and sends the frame to a
 * transition, the outro or the main loop by currentPhase. The remaining methods keep the day,
 * level and time counters and write them to the save, move the ghosts and shift objects in depth.
 */
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.BellGame;

/// <summary>
/// The controller of DWALM, on the camera: a per-frame state machine driven by one input, the tap. Each
/// day Vusk lights his cell, opens the door, walks to the tower, pulls the rope until every window is
/// lit, walks home and sleeps; a bell torn off brings the next level, the last tower launches him.
/// </summary>
public sealed partial class DWALMMainLoop : MonoBehaviour
{
    public int currentLevel;
    public GameObject title;
    public VuskVariables currentVuskVariables;
    public GameObject vuskWalk;
    public GameObject vuskReturn;
    public GameObject currentWalkingVusk;
    public GameObject triumphantVusk;
    public GameObject towerAndVusk;
    public GameObject towerOnly;
    public GameObject vuskRing;
    public Rigidbody2D vuskRingRB;
    public GameObject currentBell;
    public Rigidbody2D currentBellRB;
    /// <summary>
    /// Sits on the walking Vusk, so it is replaced whenever he is.
    /// </summary>
    public AudioSource musicSource;
    public AudioSource lastVuskScream;
    public GameObject monasterLights;
    public GameObject cityLight;
    public GameObject vuskRoomLight;
    public GameObject monasterOpenDoor, monasterFrameDoor, monasterFullDoor;
    public DWALMShatter fullDoorShatter;
    public GameObject containerOfFragment;
    public GameObject fullMonaster;
    public GameObject megaVuskGhost;
    public GameObject sun, bigSun;
    public GameObject nbOfMonksEarned;
    public TextMesh nbOfMonksEarnedTM;
    public const float xSunInit = 10, ySunInit = 3;
    public float xSun = 10, ySun = 3;
    public GameObject[] megaVuskGhosts = new GameObject[5];
    /// <summary>
    /// Vusk's trail, ten entries to a ghost: five ghosts read entries 0, 10, 20, 30 and 40. More
    /// ghosts need longer arrays.
    /// </summary>
    public float[] xVuskOld = new float[50], yVuskOld = new float[50];
    public bool isGhost;
    /// <summary>
    /// Chooses what a frame does: -3 day-end transition, -2 curtain lifting, -1 morning in the
    /// cell, 0 walking, 1 jumping, 2 on the rope, 3 going home, 4 evening, 5 change of level, 6
    /// outro.
    /// </summary>
    public int currentPhase = -2;
    public bool startingGame, inGameOver;
    public bool gameIsInPause;
    public Animator walkAnimator, ringAnimator, returnAnimator;
    public HingeJoint2D hingeArm;
    public int currentVusk = 1;
    /// <summary>
    /// Counted from 0 within the current Vusk, while currentVusk counts from 1.
    /// </summary>
    public int currentBellRelative;
    public int levelVusk = 1;
    public int currentDay = 1;
    /// <summary>
    /// xpNeeded is a running total, as xpVusk is not reset at a new level. Reaching level 2 by
    /// ringing raises it from 400 by 1.1 times 400, to 840.
    /// </summary>
    public float xpVusk, xpNeeded = 400, xpToAdd = 400;
    public GameObject curtain;
    public SpriteRenderer curtainRenderer;
    public TextMesh transitionText;
    public GameObject landscape;
    public List<Renderer> backNightRenderers = new();
    public const float defaultStartJump = 0.99f;
    public float xSteps;
    public float xVuskMaxSpeed = 0.99f;
    public float xVuskStartJump = 0.99f;
    public float yVuskHeightJump = -3.93f;
    public float speedJumpY = 0.04f;
    public float vuskStrength = 400;
    public ListOfBellsAndVusk ourListOfLevels;
    public DWALMSave ourSaveFacility = new();
    public float currentTime, lastTime, initialTime;
    public string lastCurrentDay = "";
    public float allTimeSpent, lastTimeSpent;
    public const float normalZoom = 5, globalZoom = 15, stepBetweenZoom = 1f / 12;
    public const int maxPush = 10;
    /// <summary>How far the launched Vusk goes before the far flight's outro.</summary>
    public const float farAway = 120;
    public int push;
    public bool sunBroken;
    public const int timeBeforeOutro = 300;
    public int timeAfterSunBroke;
    public bool newBellLoaded;
    public bool inDestroyPhase = true;
    /// <summary>
    /// The step transitionStep is on: -1 sunrise, 0 night fading, 1 curtain. It must be back at -1
    /// before another transition starts.
    /// </summary>
    public int restartPhase = -1;
    public const int nbOfFadingSteps = 60;
    /// <summary>
    /// One over nbOfFadingSteps, so that a full fade runs exactly between clear and opaque; change
    /// the two together.
    /// </summary>
    public const float stepFading = 1f / 60;
    /// <summary>
    /// Shared by the curtain's lifting, the transitions and the outro's fade, so whatever starts
    /// one of them sets it to 0 first.
    /// </summary>
    public int iFadingSteps;
    public bool notInFirstDay;
    public float xVuskInitial = -2.76f;
    public const float defaultYFloor = -4.05f;
    public float yFloor = -4.05f;
    public float xVusk, yVusk = -4.05f;
    /// <summary>
    /// Distance per frame, not per second.
    /// </summary>
    public float xSpeed, ySpeed;
    public float xDampling = 0.01f;
    public float gravity = 0.01f;
    public const float nbOfVuskSteps = 60;
    public const float xRope = 1.25f;
    public int introPhase;
    /// <summary>
    /// 1 on the way to the tower, -1 on the way home; doMainLoop zeroes speed that runs against it.
    /// </summary>
    public int direction = 1;
    public AudioSource bellSound, vuskRingSound;
    /// <summary>
    /// 0 before the celebration, 1 to 30 while it runs, -1 on the walk home, and 0 again at the
    /// cell.
    /// </summary>
    public int shownTriumphant;
    public const int timeToShowTri = 30;
    /// <summary>
    /// 0 means there is no earlier swing to compare with, so no ring is heard on the first reading.
    /// </summary>
    public float lastBellSpeed;
    public int nbRing;
    public bool isClimbing, inPhaseOne = true, requestNewClimb;
    public int timeInClimbing;
    public const int maxTimeClimbing = 5;
    public string nameOfDWALMOutro = DwalmTable.OutroScene, nameOfDWALMOutroWSun = DwalmTable.OutroWithSunScene;
    public bool lastWasUp;
    /// <summary>
    /// Caps a ring's strength for windows and XP: at 10, one ring lights at most 4 windows.
    /// </summary>
    public float maxAmountBell = 10;
    public Vector2 horForce = new(20, 0);
    public Vector2 lastForce = new(4000, 8000);
    public int coolDown;
    public int bellWillBreakAt = 4;
    public bool isLastLevel;
    /// <summary>
    /// Counts the downward pulls made while a break is on offer. Every tenth, starting with the
    /// very first, is strong and ends the offer, so after one strong pull the next offer takes ten.
    /// </summary>
    public int iTurn;
    public bool shouldBreakNow;
    public bool firstBreak = true;

    /// <summary>The scene's own sounds that the rules leave to it: steps, the door, the lamp, a level gained.</summary>
    public DwalmSounds sounds;

    /// <summary>The scene's camera, on this object: the outro's flight zooms it out.</summary>
    Camera view;

    public override void Start()
    {
        // Movement, fades and waits are counted in frames, so the frame rate sets the pace of the
        // game.
        Application.targetFrameRate = 60;
        PlayAndKeepMusic.standAside();
        curtain.SetActive(true);
        curtainRenderer = curtain.GetComponent<SpriteRenderer>();
        nbOfMonksEarnedTM = nbOfMonksEarned.GetComponent<TextMesh>();
        // Needed before loading: from the fourth Vusk on, showing the whole door calls cleanUp on
        // it.
        fullDoorShatter = monasterFullDoor.GetComponent<DWALMShatter>();
        view = GetComponent<Camera>();
        fullDoorShatter.fragmentParent = containerOfFragment.transform;

        towerAndVusk = GameObject.FindWithTag("FullTower");
        var backNight = GameObject.FindWithTag("BackNight").transform;
        for (int i = 0; i < backNight.childCount; i++)
        {
            var r = backNight.GetChild(i).GetComponent<Renderer>();
            if (r != null) backNightRenderers.Add(r);
        }
        landscape = GameObject.FindWithTag("Landscape");

        updateXVusk();
        Debug.Log("xInitial: " + xVuskInitial);
        xVusk = xVuskInitial;
        LoadTimeSpent();
        // Without a save the field defaults stand: first Vusk, first bell, level 1, day 1.
        if (ourSaveFacility.isSave())
        {
            Debug.Log("Loading last values");
            ourSaveFacility.loadAllValues();
            currentVusk = ourSaveFacility.CurrentVusk;
            levelVusk = ourSaveFacility.LevelVusk;
            currentDay = ourSaveFacility.CurrentDay;
            currentBellRelative = ourSaveFacility.CurrentBellForLevel;
            xpVusk = ourSaveFacility.XpVusk;
            xpNeeded = ourSaveFacility.XpNeeded;
        }
        // These two keep this order, since the second searches by tag for what the first has
        // spawned.
        loadBellAndVusk();
        loadVuskBellsAndVariables();
        // The moment from which SaveTimeSpent measures this session.
        currentTime = lastTime = initialTime = Time.time;
    }

    public override void Update()
    {
        if (gameIsInPause) return;
        currentTime = Time.time;
        if (newBellLoaded && towerOnly == null) Debug.Log("Update - Tower null!!!");
        if (startingGame || inGameOver || gameIsInPause) return;
        // The music waits for the title to go, and starts over whenever it has run out.
        if (musicSource != null && title == null && !musicSource.isPlaying) musicSource.Play();
        updateXVusk();
        // In phases 2, 5 and 6 the rope's body leads and Vusk's coordinates follow. The null check
        // covers the frame between destroying the old level and loading the new one.
        if (vuskRing != null && (currentPhase == 2 || currentPhase > 4))
        {
            var p = vuskRing.transform.position;
            xVusk = p.x;
            yVusk = p.y;
        }
        if (isGhost) moveGhosts();
        switch (currentPhase)
        {
            case 5: manageNextLevel(); break;
            case 6: manageOutro(); break;
            case -3: manageRestart(); break;
            case -2: manageStart(); break;
            default: doMainLoop(); break;
        }
    }

    /// <summary>The walk starts in the cell, which moves with the monastery; a step covers a sixtieth of the way to the jump.</summary>
    void updateXVusk()
    {
        xVuskInitial = fullMonaster.transform.position.x - 2.53f;
        // With the cell at -2.76 this is 3.75 / 60, or 0.0625. It is measured to the default jump
        // point, so a Vusk with his own xVuskStartJump keeps the same step.
        xSteps = (defaultStartJump - xVuskInitial) / nbOfVuskSteps;
    }

    public void pauseGame() => gameIsInPause = true;
    public void unPauseGame() => gameIsInPause = false;
    public void sunIsBroken() => sunBroken = true;
    public int getCurrentDay() => currentDay;
    public float getNeededXP() => xpNeeded;
    public float getCurrentXP() => xpVusk;
    public int getCurrentLevel() => levelVusk;
    public string getLastCurrentDay() => lastCurrentDay;

    /// <summary>The day counter goes on from morning to morning; held at the largest day rather than wrapping.</summary>
    void passADay()
    {
        currentDay = StoredValue.sum(currentDay, 1, 1);
        ourSaveFacility.CurrentDay = currentDay;
        ourSaveFacility.saveCurrentDay();
    }

    public void increaseLevel()
    {
        levelVusk = StoredValue.sum(levelVusk, 1, 1);
        // Uses the threshold before it is raised: from 0 XP of 400, Vusk goes to 450 of 480.
        xpVusk = StoredValue.sum(xpVusk, xpNeeded + 50);
        Debug.Log("Vusk is now level " + levelVusk);
        xpNeeded = StoredValue.sum(xpNeeded, xpNeeded * 0.2f);
        Debug.Log("Next level at " + xpNeeded);
        SaveLevelAndXps();
    }

    public void decreaseLevel()
    {
        levelVusk -= 1;
        // Takes off the old threshold first, then lowers it by a fifth, as from 480 to 384.
        xpVusk -= xpNeeded;
        Debug.Log("Vusk is now level " + levelVusk);
        xpNeeded += xpNeeded * -0.2f;
        Debug.Log("Next level at " + xpNeeded);
        SaveLevelAndXps();
    }

    /// <summary>
    /// Hands over all three values before the one save call, so that level and XP are stored
    /// together.
    /// </summary>
    void SaveLevelAndXps()
    {
        ourSaveFacility.LevelVusk = levelVusk;
        ourSaveFacility.XpVusk = xpVusk;
        ourSaveFacility.XpNeeded = xpNeeded;
        ourSaveFacility.saveXpsAndLevel();
    }

    void LoadTimeSpent()
    {
        allTimeSpent = StoredValue.floatOr(DwalmTable.allTimeSpent, allTimeSpent);
        lastTimeSpent = StoredValue.floatOr(DwalmTable.currentTimeSpent, lastTimeSpent);
    }

    /// <summary>The loaded totals and the start time never change in the scene, so saving again counts nothing twice.</summary>
    public void SaveTimeSpent()
    {
        // currentTime stands still while Update returns early for a pause, so a save made then
        // counts up to the pause.
        float elapsed = currentTime - initialTime;
        LocalSave.SetFloat(DwalmTable.allTimeSpent, allTimeSpent + elapsed);
        LocalSave.SetFloat(DwalmTable.currentTimeSpent, lastTimeSpent + elapsed);
        LocalSave.Save();
    }

    /// <summary>Each ghost floats where Vusk was, a little higher and later the further down the trail.</summary>
    void moveGhosts()
    {
        for (int i = 0; i < megaVuskGhosts.Length; i++)
            if (megaVuskGhosts[i] != null) megaVuskGhosts[i].transform.position = new Vector3(xVuskOld[10 * i], yVuskOld[10 * i], 0);
        // Going upwards, each entry builds on the one just written, so the whole trail is laid
        // anew every frame from entry 0. The rise of 0.005 an entry adds up to about 0.2 at the
        // fifth ghost, and the random sway adds up with it.
        for (int k = 1; k < xVuskOld.Length; k++)
        {
            xVuskOld[k] = xVuskOld[k - 1] + (Random.value - 0.5f) * 0.02f;
            yVuskOld[k] = yVuskOld[k - 1] + 0.005f + (Random.value - 0.5f) * 0.01f;
        }
        // Stored last, so the trail above was laid from the position of the frame before.
        xVuskOld[0] = xVusk;
        yVuskOld[0] = yVusk;
    }

    static void MoveTo(GameObject go, float x, float y, float z) => go.transform.position = new Vector3(x, y, z);

    static void SetDepth(GameObject go, float z)
    {
        var p = go.transform.position;
        go.transform.position = new Vector3(p.x, p.y, z);
    }

    /// <summary>
    /// Lamps and windows are switched by local depth. A dark window is recognised by a depth of
    /// exactly 3, so nothing else may leave one near that value.
    /// </summary>
    static void SetLocalDepth(GameObject go, float z)
    {
        var p = go.transform.localPosition;
        go.transform.localPosition = new Vector3(p.x, p.y, z);
    }
}
