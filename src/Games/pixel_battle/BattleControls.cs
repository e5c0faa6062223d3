namespace Zekt.Games.PixelBattle;

/// <summary>
/// The battle's controls: one button starts the battle or goes back to painting, the hold and step
/// buttons work only during a battle, the chosen speed is ringed, and the phase line says what is going on.
/// </summary>
public sealed class BattleControls : MonoBehaviour
{
    public ManagePLOQ mainScript;
    public Text startLabel, holdLabel, phaseLine;
    public Button holdButton, stepButton, undoButton;
    public Toggle freeModeToggle;
    public readonly List<(int turns, Image ring)> speeds = new();

    public override void Start() => mainScript ??= GameObject.FindWithTag("MainCamera")?.GetComponent<ManagePLOQ>();

    /// <summary>The main button: into the battle from the edit phase, back to painting from the battle.</summary>
    public void startOrEdit()
    {
        if (mainScript != null) mainScript.setEditMode(!mainScript.inEditMode);
    }

    public void holdOrGo()
    {
        if (mainScript != null && !mainScript.inEditMode) mainScript.holdBattle(!mainScript.battleHeld);
    }

    public override void Update()
    {
        if (mainScript == null) return;
        bool battle = !mainScript.inEditMode;
        startLabel.text = battle ? "Back to painting" : "Start battle";
        holdLabel.text = mainScript.battleHeld ? "Go on" : "Hold";
        holdButton.interactable = battle;
        stepButton.interactable = battle && mainScript.battleHeld;
        undoButton.interactable = !battle && mainScript.undo.canUndo;
        foreach (var (turns, ring) in speeds) ring.enabled = mainScript.turnsPerFrame == turns;
        freeModeToggle?.SetIsOnWithoutNotify(mainScript.inFreeMode);
        if (phaseLine != null) phaseLine.text = phase();
    }

    string phase()
    {
        if (mainScript.won) return "Won! " + nextStep();
        if (mainScript.lost) return "Lost: no soldier left. Repaint or restart the level.";
        if (!mainScript.inEditMode)
            return (mainScript.battleHeld ? "Battle held at turn " : "Battle: turn ") + mainScript.arena.currentIteration;
        if (mainScript.inFreeMode) return "Free mode: the stock is unlimited. Paint your army, then start the battle.";
        var a = mainScript.arena;
        if (a.nbOfClosed + a.nbOfRanged + a.nbOfMachines + a.nbOfMonks + a.nbOfSpies == 0)
            return "No army yet: ZEKT, TRUVIK and DWALM earn you soldiers.";
        return "Paint your army, then start the battle.";
    }

    string nextStep() => mainScript.currentLevel < mainScript.MaxLevel ? "The next level is open." : "";
}
