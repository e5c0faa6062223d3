using Zekt.Games.Persistence;

namespace Zekt.Games.HiddenObject;

/// <summary>
/// The small clock under the score line in mode B, where no results panel ever shows the time: the
/// time played on this picture, as the board counts it for the level. The options can hide it.
/// </summary>
public sealed class PictureClock : MonoBehaviour
{
    public GameObject clock;
    public Text clockText;
    /// <summary>The options' toggle, set to the stored choice when the clock starts.</summary>
    public Toggle clockToggle;
    public HiddenObjectBoard mainScript;
    public bool showClock = true;
    long shownSecond = -1;

    string key => mainScript.Keys.showClock;

    public override void Start()
    {
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<HiddenObjectBoard>();
        if (mainScript == null) return;
        showClock = StoredValue.intOr(key, 1) == 1;
        clockToggle?.SetIsOnWithoutNotify(showClock);
    }

    public override void Update()
    {
        if (mainScript == null || clock == null) return;
        bool visible = showClock && mainScript.currentGameMode == 1 && !mainScript.inTitle;
        if (clock.activeSelf != visible) clock.SetActive(visible);
        if (!visible || clockText == null) return;
        // The text is written only when the shown second changes, not every frame.
        long second = (long)secondsOnPicture(mainScript);
        if (second == shownSecond) return;
        shownSecond = second;
        clockText.text = Format(second);
    }

    public void setShowClock(bool shown)
    {
        showClock = shown;
        if (mainScript == null) return;
        LocalSave.SetInt(key, shown ? 1 : 0);
        LocalSave.Save();
    }

    /// <summary>What the level's stored time will be at the next find: earlier visits plus this one.</summary>
    public static float secondsOnPicture(HiddenObjectBoard b) => b.lastTimeSpentLevel + b.currentTime - b.initialTime;

    /// <summary>Minutes and seconds ("7:05"), with hours in front past the hour ("1:02:09").</summary>
    public static string Format(float seconds)
    {
        long t = Math.Max(0, (long)seconds);
        long h = t / 3600, m = t % 3600 / 60, s = t % 60;
        return h > 0 ? h + ":" + m.ToString("00") + ":" + s.ToString("00") : m + ":" + s.ToString("00");
    }
}
