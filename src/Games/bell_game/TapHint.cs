namespace Zekt.Games.BellGame;

/// <summary>
/// Says what the next tap does: through the whole first day, and on the first morning of every visit
/// until Vusk's lamp is lit. Hidden otherwise, so the night stays clear.
/// </summary>
public sealed class TapHint : MonoBehaviour
{
    public const string controls = " (click, touch or press space)";

    public Text label;
    public DWALMMainLoop mainScript;

    Image box;

    public override void Start()
    {
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<DWALMMainLoop>();
        box = GetComponent<Image>();
    }

    /// <summary>Once the lamp is lit in this visit, later days need no hint.</summary>
    bool lampLit;

    public override void Update()
    {
        if (mainScript == null) return;
        if (mainScript.introPhase > 0 || mainScript.currentPhase >= 0) lampLit = true;
        string hint = mainScript.currentDay == 1 || !lampLit ? hintFor(mainScript) : null;
        if (box != null) box.enabled = hint != null;
        label.text = hint ?? "";
    }

    public static string hintFor(DWALMMainLoop game) => game.currentPhase switch
    {
        -2 or -1 when game.introPhase == 0 => "Tap to light Vusk's lamp" + controls,
        -1 => "Tap to open the door",
        0 => "Tap to walk to the bell tower, a step a tap",
        2 => "Tap to pull the rope: every swing of the bell lights windows",
        3 => "Every window is lit: tap to walk home",
        4 when game.introPhase == 0 => "Tap to close the door",
        4 => "Tap to put out the lamp and sleep",
        _ => null,
    };
}
