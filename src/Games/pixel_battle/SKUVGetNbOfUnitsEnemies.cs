/*
 * Rebuilds the enemy label every frame from the arena of the ManagePLOQ found on the main camera;
 * without a label or that script it does nothing.
 */
namespace Zekt.Games.PixelBattle;

/// <summary>The enemy soldiers on the arena over the army the level generated.</summary>
public sealed class SKUVGetNbOfUnitsEnemies : MonoBehaviour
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
        if (level == null || mainScript == null) return;
        // Read anew each frame, so the label follows if the script switches to another arena.
        var a = mainScript.arena;
        level.text = "Enemies\n\nClose " + a.currentNbOfClosedEnemies + " / " + a.nbOfClosedEnemies
            + "\nRanged " + a.currentNbOfRangedEnemies + " / " + a.nbOfRangedEnemies
            + "\nTank " + a.currentNbOfMachinesEnemies + " / " + a.nbOfMachinesEnemies + "\n";
    }
}
