/*
 * Builds and tears down levels: the tower with its bell and rope, the walking Vusk and, for the
 * fourth one, his ghosts. Start runs loadBellAndVusk and then loadVuskBellsAndVariables, which
 * finds the fresh copies by tag, so spawning has to come first. Later levels come through
 * loadNextBellAndOrVusk, which alternates between DestroyLevel and LoadLevel on inDestroyPhase.
 * LoadLevel repeats the whole search for a new Vusk and searches for the bell parts alone when he
 * stays the same.
 */
using Zekt.Games.PixelBattle;

namespace Zekt.Games.BellGame;

public sealed partial class DWALMMainLoop
{
    /// <summary>The breaking level of a bell: four levels a bell, twenty-four a Vusk, over the whole game.</summary>
    public static int breakingLevel(int vusk, int bell) => vusk * 24 + bell * 4 - 20;

    /// <summary>How much harder Vusk pulls at a level than at the first: the bells' holds are measured in it.</summary>
    public static float strengthFactor(int level) => 1 + (level - 1) * 0.5f;

    void loadBellAndVusk()
    {
        // IsLast is read straight after this call, here and in LoadLevel, so that it speaks of the
        // tower just fetched.
        var template = ourListOfLevels.getTowerByNb(currentVusk, currentBellRelative);
        isLastLevel = ourListOfLevels.IsLast;
        Debug.Log("Check if last level " + (isLastLevel ? "True" : "False"));
        towerAndVusk = Spawn(template);
        Spawn(ourListOfLevels.getWalkingVuskByNb(currentVusk));
        isGhost = false;
        if (currentVusk == 4 && !isLastLevel) CreateGhosts();
        bellWillBreakAt = breakingLevel(currentVusk, currentBellRelative);
        Debug.Log("Staring: Bell will break at level " + bellWillBreakAt);
    }

    /// <summary>The scene keeps its templates inactive, out of the tag searches; a copy of one takes part.</summary>
    static GameObject Spawn(GameObject template)
    {
        var copy = Instantiate(template);
        copy.SetActive(true);
        return copy;
    }

    void CreateGhosts()
    {
        isGhost = true;
        for (int i = 0; i < megaVuskGhosts.Length; i++)
        {
            megaVuskGhosts[i] = Spawn(megaVuskGhost);
            // The ghosts start on Vusk at their template's depth; moveGhosts puts them at depth 0
            // from its first frame on.
            megaVuskGhosts[i].transform.position = new Vector3(xVusk, yVusk, megaVuskGhost.transform.position.z);
            xVuskOld[i] = xVusk;
            yVuskOld[i] = yVusk;
        }
    }

    void loadVuskBellsAndVariables()
    {
        // The tagged objects are looked up while still active; the return and triumphant figures
        // are switched off further down, once their references are held.
        vuskWalk = GameObject.FindWithTag("VuskWalk");
        vuskReturn = GameObject.FindWithTag("VuskReturn");
        triumphantVusk = GameObject.FindWithTag("VuskTriumphant");
        loadBells();
        currentWalkingVusk = GameObject.FindWithTag("VuskWalking");
        musicSource = currentWalkingVusk.GetComponent<AudioSource>();
        currentVuskVariables = currentWalkingVusk.GetComponent<VuskVariables>();
        xVuskMaxSpeed = currentVuskVariables.speedMaxX;
        xVuskStartJump = currentVuskVariables.xVuskStartJump;
        yVuskHeightJump = currentVuskVariables.yVuskHeightJump;
        speedJumpY = currentVuskVariables.speedMaxY;
        vuskStrength = currentVuskVariables.strength;
        // One assignment sets both: the floor differs from Vusk to Vusk, and he starts standing on
        // it.
        yVusk = yFloor = currentVuskVariables.yFloor;
        // The sideways push grows with strength: 400 gives 20, the same as the field's default.
        horForce = new Vector2(currentVuskVariables.strength / 20, 0);
        MoveTo(vuskWalk, xVusk, yVusk, -1);
        vuskReturn.SetActive(false);
        triumphantVusk.SetActive(false);
        walkAnimator = vuskWalk.GetComponent<Animator>();
        returnAnimator = vuskReturn.GetComponent<Animator>();
    }

    void loadBells()
    {
        Debug.Log("Loading new bells and Ringing Vusk");
        var towers = GameObject.FindGameObjectsWithTag("Clocher");
        if (towers.Length > 1) Debug.Log("ERROR - GOT " + towers.Length + " towers");
        // A second tower is logged and loading goes on with whichever one the search returns. The
        // tower, rope and bell must all exist, as the lines after the log use them without a null
        // check.
        towerOnly = GameObject.FindWithTag("Clocher");
        vuskRing = GameObject.FindWithTag("VuskRope");
        currentBell = GameObject.FindWithTag("Bell");
        Debug.Log("Loaded" + towerOnly?.name + " - " + vuskRing?.name + " - " + currentBell?.name);
        towerOnly.GetComponent<BellDetached>().theMainScript = this;
        // Depth 20 hides the Vusk on the rope until jumping brings him forward to -1.
        SetDepth(vuskRing, 20);
        currentBellRB = currentBell.GetComponent<Rigidbody2D>();
        vuskRingRB = vuskRing.GetComponent<Rigidbody2D>();
        ringAnimator = vuskRing.GetComponent<Animator>();
        hingeArm = vuskRing.GetComponent<HingeJoint2D>();
        bellSound = currentBell.GetComponent<AudioSource>();
        vuskRingSound = vuskRing.GetComponent<AudioSource>();
        ShowWholeDoor();
    }

    /// <summary>The mega Vusk smashes a whole door every morning, frame and all; the others open and close it.</summary>
    void ShowWholeDoor()
    {
        // The last towers' doors are smashed, so the fragments of the previous morning are cleared
        // before the door is shown whole.
        if (currentVusk > 3)
        {
            monasterOpenDoor.SetActive(false);
            monasterFrameDoor.SetActive(false);
            monasterFullDoor.SetActive(true);
            fullDoorShatter.cleanUp();
            return;
        }
        monasterFullDoor.SetActive(true);
        monasterOpenDoor.SetActive(false);
    }

    /// <summary>Called on two frames in a row: the first destroys the old level, the second loads the new one.</summary>
    void loadNextBellAndOrVusk()
    {
        // Lets bellBroke count again, for the bell about to come.
        firstBreak = true;
        newBellLoaded = true;
        if (inDestroyPhase) DestroyLevel();
        else LoadLevel();
    }

    void DestroyLevel()
    {
        SaveTimeSpent();
        Debug.Log("Loading next bell/Vusk. First phase: destroying bell and vusk ring");
        // Unity removes a destroyed object at the end of the frame. Loading in the same frame
        // would let the tag searches find the old tower beside the new one.
        Destroy(towerAndVusk);
        nbOfMonksEarned.SetActive(true);
        // The reward is reckoned from the level just finished, so it comes before the numbers move
        // on.
        SKUVAddNewPlayerUnits.dwalmLevelEnded(currentVusk, currentBellRelative, nbOfMonksEarnedTM);
        Debug.Log("Earned for SKUV: " + nbOfMonksEarnedTM.text);
        if (ourListOfLevels.wasLastLevel())
        {
            Debug.Log("Destroying vusk walking");
            Destroy(currentWalkingVusk);
            isGhost = false;
            foreach (var ghost in megaVuskGhosts)
                if (ghost != null) Destroy(ghost);
            musicSource?.Stop();
            currentVusk += 1;
            currentBellRelative = 0;
        }
        else currentBellRelative += 1;
        // Phase 5 and the finished transition stay as they are, so manageNextLevel returns on the
        // next frame and this flag sends it to LoadLevel.
        inDestroyPhase = false;
    }

    void LoadLevel()
    {
        bellWillBreakAt = breakingLevel(currentVusk, currentBellRelative);
        Debug.Log("Bell will break at level " + bellWillBreakAt);
        // Asked before the next tower is fetched, as DestroyLevel asked it a frame earlier, so
        // both halves agree on whether Vusk changes.
        bool newVusk = ourListOfLevels.wasLastLevel();
        var template = ourListOfLevels.getTowerByNb(currentVusk, currentBellRelative);
        isLastLevel = ourListOfLevels.IsLast;
        towerAndVusk = Spawn(template);
        if (newVusk)
        {
            var walking = ourListOfLevels.getNextWalkingVusk();
            ourSaveFacility.CurrentVusk = currentVusk;
            ourSaveFacility.saveCurrentVusk();
            Spawn(walking);
            if (currentVusk == 4 && !isLastLevel) CreateGhosts();
            loadVuskBellsAndVariables();
            musicSource?.Play();
        }
        else loadBells();
        ourSaveFacility.CurrentBellForLevel = currentBellRelative;
        ourSaveFacility.saveBellNb();
        // loadBells has already put the rope out of sight and the door in place.
        switchLightsOff();
        vuskReturn.SetActive(false);
        SetLocalDepth(vuskRoomLight, 4);
        // During phase 5 Update kept copying the rope's position into these, so they are put back
        // to the cell.
        xVusk = xVuskInitial;
        yVusk = yFloor;
        vuskWalk.transform.localPosition = new Vector3(xVusk, yVusk, -1);
        vuskWalk.SetActive(true);
        currentPhase = -2;
        iFadingSteps = 0;
        introPhase = 0;
        // Arms the first half again for the next broken bell.
        inDestroyPhase = true;
        restartPhase = -1;
    }
}
