/*
 * Rebuilds the menu from the saved progress each time it is shown, then turns the player's choice
 * into a new position in the save. Prepare reads the furthest point, shows the Vusks reached and
 * selects the first, which in turn shows his bells. Choosing a bell writes the selected Vusk and
 * that bell through DWALMSave and loads the game, so the Vusk has to be selected first.
 */
namespace Zekt.Games.BellGame;

/// <summary>
/// The level selection: any Vusk reached, and for him any bell reached, can be played again. Level, XP
/// and day stay as they are, so a bell already outgrown breaks at the first strong pull.
/// </summary>
public sealed class GUXSelectLevel : MonoBehaviour
{
    public GameObject unfitVusk, fitVusk, SVusk, MVusk;
    public GameObject unfitVuskArrow, fitVuskArrow, SVuskArrow, MVuskArrow;
    public GameObject level1, level2, level3, level4, level5, level6;
    public int maxVusk;
    public int maxBellForMaxVusk;
    public int selectedVusk = 1;
    public DWALMSave ourSaveFacility = new();
    public LoadDWALM ourLoader;

    bool started;

    public override void Start()
    {
        ourLoader = GetComponent<LoadDWALM>();
        Prepare();
        started = true;
    }

    public override void OnEnable()
    {
        // The first enabling comes before Start, which prepares the menu itself; later ones must
        // reread the save, as progress may have moved on.
        if (!started) return;
        Debug.Log("PrintOnEnable: script was enabled");
        Prepare();
    }

    void Prepare()
    {
        LoadMaxValues();
        prepareVusks();
        selectOneVusk(1);
    }

    public void LoadMaxValues()
    {
        ourSaveFacility.loadAllValues();
        maxVusk = ourSaveFacility.MaxVusk;
        // The furthest bell is stored as Vusk times 100 plus bell, as saveBellNb writes it: 304
        // gives Vusk 3 here and bell 4 below.
        int vuskOfMaxBell = ourSaveFacility.MaxBellForLevel / 100;
        if (maxVusk != vuskOfMaxBell)
            Debug.Log("ERROR: Max Vusk mismatch :" + maxVusk + " - From GUW: " + vuskOfMaxBell);
        maxBellForMaxVusk = ourSaveFacility.MaxBellForLevel % 100;
        Debug.Log("Max bell was " + maxBellForMaxVusk + " for Vusk #" + maxVusk);
    }

    public void prepareVusks()
    {
        Show(true, MVusk, SVusk, fitVusk);
        if (maxVusk <= 3) Show(false, MVusk);
        if (maxVusk <= 2) Show(false, SVusk);
        if (maxVusk <= 1) Show(false, fitVusk);
    }

    public void selectOneVusk(int whichOne)
    {
        selectedVusk = whichOne;
        prepareLvlForVusk(whichOne);
        Debug.Log("Selecting Vusk " + whichOne);
        var arrows = new[] { unfitVuskArrow, fitVuskArrow, SVuskArrow, MVuskArrow };
        if (whichOne < 1 || whichOne > arrows.Length) return;
        for (int i = 0; i < arrows.Length; i++) Show(i == whichOne - 1, arrows[i]);
    }

    public void prepareLvlForVusk(int levelVusk)
    {
        Show(true, level2, level3, level4, level5, level6);
        if (levelVusk > maxVusk) Debug.Log("ERROR: levelVusk selected more than maxVusk saved, shouldn't happen");
        // Only the furthest Vusk can have bells still unreached; an earlier one keeps all six
        // buttons.
        if (levelVusk != maxVusk || maxBellForMaxVusk > 4) return;
        var hidden = new[] { level6, level5, level4, level3, level2 };
        // Hides from the top down: a furthest bell of 2 hides level6, level5 and level4, then
        // stops at 2 <= 1, leaving three buttons.
        for (int i = 0; i < hidden.Length && maxBellForMaxVusk <= 4 - i; i++) Show(false, hidden[i]);
    }

    public void selectOneLevel(int whichOne)
    {
        Debug.Log("Selecting level " + whichOne);
        ourSaveFacility.CurrentVusk = selectedVusk;
        ourSaveFacility.CurrentBellForLevel = whichOne;
        // Both saves raise the stored maximum only when passed, so replaying an early bell keeps
        // the furthest point. saveBellNb also uses the Vusk number, so it is set beforehand.
        ourSaveFacility.saveCurrentVusk();
        ourSaveFacility.saveBellNb();
        ourSaveFacility.saveNoTitle();
        ourLoader.loadDWALMGame();
    }

    static void Show(bool shown, params GameObject[] objects)
    {
        foreach (var o in objects) o?.SetActive(shown);
    }
}
