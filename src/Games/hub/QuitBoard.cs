using Zekt.Games.Boards;
using Zekt.Games.Kit;

namespace Zekt.Games.Hub;

/// <summary>
/// Escape on the ZEKT board: closes the preferences panel when it is open, otherwise opens or closes
/// the quit box. A cool-down keeps a held key from toggling every frame.
/// </summary>
public class QuitBoard : MonoBehaviour
{
    public const int maxCoolDown = 20;

    public MainApp mainGameScript;
    public GameObject preferences;
    public GameObject quitBox;
    public GameObject quitBoxInstance;
    public int coolDown;

    public override void Start()
    {
        mainGameScript = GameObject.FindWithTag("MainCamera")?.GetComponent<MainApp>();
        preferences = PanelLookup.PanelPrefs();
    }

    public override void Update()
    {
        if (coolDown == 0 && Pointer.back)
        {
            if (preferences != null && preferences.activeSelf)
            {
                preferences.SetActive(false);
                SetPause(false);
            }
            else if (quitBoxInstance == null)
            {
                SetPause(true);
                quitBoxInstance = Instantiate(quitBox, quitBox.transform.parent);
                quitBoxInstance.SetActive(true);
            }
            else
            {
                SetPause(false);
                Destroy(quitBoxInstance);
                quitBoxInstance = null;
            }
            coolDown = maxCoolDown;
            return;
        }
        coolDown = Math.Max(coolDown - 1, 0);
    }

    void SetPause(bool paused)
    {
        if (mainGameScript != null) mainGameScript.gameIsInPause = paused;
    }
}
