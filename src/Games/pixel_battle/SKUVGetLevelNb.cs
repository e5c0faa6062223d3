namespace Zekt.Games.PixelBattle;

/// <summary>"Level N" of the arena, refreshed every 20 frames or at once through <see cref="manualUpdate"/>.</summary>
public sealed class SKUVGetLevelNb : MonoBehaviour
{
    public Text level;
    public ManagePLOQ mainScript;
    public int iTurn;

    public override void Start()
    {
        level ??= GetComponent<Text>();
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<ManagePLOQ>();
    }

    public override void Update()
    {
        if (iTurn++ % 20 == 0) manualUpdate();
    }

    public void manualUpdate()
    {
        if (level != null && mainScript != null) level.text = "Level " + mainScript.currentLevel;
    }
}
