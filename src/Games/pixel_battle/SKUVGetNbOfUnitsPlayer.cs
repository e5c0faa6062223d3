/*
 * Rebuilds one label from the arena's counters in each Update, so it keeps no copy of the counts
 * and needs no notice when one changes.
 */
namespace Zekt.Games.PixelBattle;

/// <summary>The player's units on the arena over the owned stock, kind by kind.</summary>
public sealed class SKUVGetNbOfUnitsPlayer : MonoBehaviour
{
    public Text level;
    public ManagePLOQ mainScript;

    public override void Start()
    {
        level ??= GetComponent<Text>();
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<ManagePLOQ>();
    }

    public override void Update()
    {
        // Until both the label and the main script are found the frame is skipped, and the label
        // keeps whatever text it had.
        if (level == null || mainScript == null) return;
        var a = mainScript.arena;
        level.text = "Player\n\nClose " + a.currentNbOfClosed + " / " + a.nbOfClosed
            + "\nRanged " + a.currentNbOfRanged + " / " + a.nbOfRanged
            + "\nTank " + a.currentNbOfMachines + " / " + a.nbOfMachines
            + "\nMonk " + a.currentNbOfMonks + " / " + a.nbOfMonks
            + "\nSpy " + a.currentNbOfSpies + " / " + a.nbOfSpies
            + "\nBomb  " + a.currentNbOfBombs + " / " + a.nbOfBombs + "\n";
    }
}
