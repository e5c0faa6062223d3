namespace Zekt.Games.PixelBattle;

/// <summary>The enemy soldiers on the arena over the army the level generated; a kind that has not arrived yet shows 0, not a debt.</summary>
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
        var a = mainScript.arena;
        level.text = "Enemies\n\nClose " + a.currentNbOfClosedEnemies + " / " + a.nbOfClosedEnemies
            + "\nRanged " + a.currentNbOfRangedEnemies + " / " + Math.Max(0, a.nbOfRangedEnemies)
            + "\nTank " + a.currentNbOfMachinesEnemies + " / " + Math.Max(0, a.nbOfMachinesEnemies) + "\n";
    }
}
