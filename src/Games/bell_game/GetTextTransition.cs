namespace Zekt.Games.BellGame;

/// <summary>The day text on the curtain between days.</summary>
public sealed class GetTextTransition : MonoBehaviour
{
    public TextMesh level;
    public DWALMMainLoop mainScript;

    public override void Start()
    {
        level = GetComponent<TextMesh>();
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<DWALMMainLoop>();
    }

    public override void Update()
    {
        if (mainScript != null && level != null) level.text = "Day " + mainScript.getCurrentDay() + "\n5 am";
    }
}
