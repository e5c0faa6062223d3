namespace Zekt.Games.PixelBattle;

/// <summary>Keeps the game's interface out of the way while the title shows.</summary>
public sealed class HideDuringTitle : MonoBehaviour
{
    public ManagePLOQ mainScript;
    public GameObject target;

    public override void Start() => mainScript ??= GameObject.FindWithTag("MainCamera")?.GetComponent<ManagePLOQ>();

    public override void LateUpdate()
    {
        if (mainScript == null || target == null) return;
        bool shown = !mainScript.startingGame || mainScript.currentStep >= 2;
        if (target.activeSelf != shown) target.SetActive(shown);
    }
}
