/*
 * Holds the dog's state, its saved purchases and the timing they give. Start builds the save keys
 * from nameDog and loads the purchases, so it has to run before buy, updateDog or superUpdate,
 * which write under those keys. These three change and save the dog but take no coins: they return
 * true when something was bought, and ManageShopItem then charges the price. Update, in the other
 * half of the class, reads the fields set here.
 */
using Zekt.Games.HiddenObject;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Shop;

/// <summary>
/// Zozu, the helper dog: wanders around the pointer, now and then runs to a character not found yet,
/// circles it and, when set to find, finds it through the board's own search. It moves in the
/// board's coordinates (its parent sits at the board's origin).
/// </summary>
public sealed partial class DogScript : MonoBehaviour
{
    public enum dogState { walkingAround = 0, searching = 1, found = 2, returning = 3, away = 4 }

    public const int maxLevelUpdate = 10;
    public const float giveUpSearchAfter = 30f, circleTime = 20f;

    public CreateBoard mainScript;
    public bool bought;
    public bool notModeE = true;
    public bool isUpdated;
    public bool superUpdated;
    public int levelUpdate;
    public bool doFind;
    public float timeBeforeNextSearch = 120f;
    public dogState currentState = dogState.returning;
    public string nameDog = "Bob";
    /// <summary>
    /// currentTime advances only in frames where Update gets past its checks, so a paused game does
    /// not bring the next search closer.
    /// </summary>
    public float currentTime, lastTime;
    public Vector3 lastPos;
    public Vector2 dogCurrPos;
    public Vector2 dogSpeed;
    public Vector2 targetPos;
    public Vector2 farAway = new(-100, 0);
    public float forTime;
    public Vector2 dogTmpSpeed, dogWantedSpeed;
    public float tmpSpeedN;
    public float currentSpeed;
    public float maxSpeed = 0.1f;
    public float standardSpeed = 0.05f;
    /// <summary>
    /// A squared distance, compared with distSq without taking a root; a radius of 3 would be
    /// written 9.
    /// </summary>
    public float stopTargetingRadiusSq = 1f;
    public float orientation;

    string boughtKey, updatedKey, superUpdatedKey, levelKey;

    public bool Bought => bought;
    public bool IsUpdated => isUpdated;
    public bool SuperUpdated => superUpdated;

    public override void Start()
    {
        boughtKey = ZektTable.dogBought(nameDog);
        updatedKey = ZektTable.dogUpdated(nameDog);
        superUpdatedKey = ZektTable.dogSuperUpdated(nameDog);
        levelKey = ZektTable.dogLevelUpdated(nameDog);
        var cameraObject = GameObject.FindWithTag("MainCamera");
        mainScript = cameraObject == null ? null : cameraObject.GetComponent<CreateBoard>();
        if (LocalSave.HasBoolKey(boughtKey)) bought = LocalSave.GetBool(boughtKey);
        if (bought) transform.localPosition = new Vector3(5, 0, 0);
        if (LocalSave.HasBoolKey(updatedKey)) isUpdated = LocalSave.GetBool(updatedKey);
        if (LocalSave.HasBoolKey(superUpdatedKey)) superUpdated = LocalSave.GetBool(superUpdatedKey);
        if (LocalSave.HasIntKey(levelKey)) levelUpdate = LocalSave.GetInt(levelKey);
        Debug.Log("Dog level is " + levelUpdate);
        // Gives 110 to 130 seconds from the default of 120; useAvailableUpdates below replaces it
        // when an update is owned, so it must come after this line and after the loads.
        timeBeforeNextSearch += 20f * Random.value - 10f;
        maxSpeed = 0.05f + 0.1f * Random.value;
        // Half of maxSpeed centres the random push in goAround on zero: with maxSpeed 0.1 each
        // axis gets -0.05 to 0.05.
        standardSpeed = maxSpeed * 0.5f;
        useAvailableUpdates();
        // Equal clocks make the dog wait one full pause before its first search.
        currentTime = lastTime = Time.time;
        if (LocalSave.HasIntKey(ZektTable.keys.currentMode) && LocalSave.GetInt(ZektTable.keys.currentMode) == 4) notModeE = false;
    }

    public bool buy()
    {
        if (bought) return false;
        bought = true;
        LocalSave.SetBool(boughtKey, true);
        LocalSave.Save();
        return true;
    }

    public bool updateDog()
    {
        if (isUpdated) return false;
        isUpdated = true;
        LocalSave.SetBool(updatedKey, true);
        LocalSave.Save();
        useAvailableUpdates();
        return true;
    }

    public bool superUpdate()
    {
        Debug.Log("Super update : " + superUpdated + " - " + levelUpdate + " < " + maxLevelUpdate);
        // Both conditions must hold to refuse: the first purchase sets the flag and level 1, the
        // tenth goes from 9 to 10, and the next is turned down.
        if (superUpdated && levelUpdate > 9) return false;
        superUpdated = true;
        LocalSave.SetBool(superUpdatedKey, true);
        levelUpdate++;
        LocalSave.SetInt(levelKey, levelUpdate);
        LocalSave.Save();
        useAvailableUpdates();
        return true;
    }

    /// <summary>
    /// Switching back on sets returning whatever the dog was doing, so a search under way is
    /// dropped.
    /// </summary>
    public void switchDogOff(bool isOff) => currentState = isOff ? dogState.away : dogState.returning;

    /// <summary>Shortens the pause between searches to what the bought updates give.</summary>
    public void useAvailableUpdates()
    {
        // The super update wins over the plain one. Level 1 gives 1 to 1.5 seconds and level 10
        // about 0.18 to 0.27, while the plain update gives 50 to 70.
        if (superUpdated) timeBeforeNextSearch = (Random.value + 2f) / (levelUpdate + 1);
        else if (isUpdated) timeBeforeNextSearch = 60f + 20f * Random.value - 10f;
    }

    public static float distSq(float x, float y, float x1, float y1) => (y - y1) * (y - y1) + (x - x1) * (x - x1);
}
