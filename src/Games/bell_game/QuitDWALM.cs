using Zekt.Games.HiddenObject;
using Zekt.Games.Kit;

namespace Zekt.Games.BellGame;

/// <summary>
/// Escape in DWALM: closes the options when they are open, otherwise opens or closes the quit box,
/// which hangs in front of the camera. A cool-down keeps a held key from toggling every frame.
/// </summary>
public sealed class QuitDWALM : MonoBehaviour
{
    public const int maxCoolDown = 20;
    /// <summary>Where the box stands in front of the camera when shown, and far aside when hidden.</summary>
    public const float shownX = 0, shownZ = 4, hiddenX = 100, hiddenZ = 100;

    public DWALMMainLoop mainGameScript;
    public GameObject preferences;
    public GameObject background;
    public GameObject quitButton, cancelButton;
    /// <summary>Leads back to ZEKT rather than out of the collection.</summary>
    public GameObject zektButton;
    public bool activated;
    public int coolDown;

    public override void Start() => mainGameScript = GameObject.FindWithTag("MainCamera")?.GetComponent<DWALMMainLoop>();

    public override void Update()
    {
        if (coolDown > 0) coolDown--;
        else if (Pointer.back)
        {
            if (preferences != null && preferences.activeSelf)
            {
                preferences.SetActive(false);
                mainGameScript?.unPauseGame();
            }
            else if (activated) hideMe();
            else show();
            coolDown = maxCoolDown;
        }
        if (!activated) return;
        var hit = Pointer.TappedCollider();
        if (hit == null) return;
        if (hit.gameObject == quitButton) Application.Quit();
        else if (hit.gameObject == cancelButton) hideMe();
        else if (zektButton != null && hit.gameObject == zektButton) LaunchZEKT.loadZEKTGame();
    }

    void show()
    {
        MoveBackground(shownX, shownZ);
        mainGameScript?.pauseGame();
        activated = true;
    }

    public void hideMe()
    {
        mainGameScript?.unPauseGame();
        activated = false;
        MoveBackground(hiddenX, hiddenZ);
    }

    void MoveBackground(float x, float z)
    {
        var p = background.transform.localPosition;
        background.transform.localPosition = new Vector3(x, p.y, z);
    }
}
