namespace Zekt.Games.BellGame;

/// <summary>The XP bar: it grows from its pivot towards the next level.</summary>
public sealed class SetXPLevel : MonoBehaviour
{
    public Image xpLevelImage;
    public DWALMMainLoop mainScript;

    public override void Start()
    {
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<DWALMMainLoop>();
        xpLevelImage = GetComponent<Image>();
    }

    public override void Update()
    {
        if (mainScript == null || xpLevelImage == null) return;
        xpLevelImage.transform.localScale = new Vector3(mainScript.getCurrentXP() / mainScript.getNeededXP(), 1, 0);
    }
}
