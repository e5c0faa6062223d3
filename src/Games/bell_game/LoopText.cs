namespace Zekt.Games.BellGame;

/// <summary>An interface text that shows a value of the running DWALM game every frame.</summary>
public abstract class LoopText : MonoBehaviour
{
    public Text level;
    public DWALMMainLoop mainScript;

    protected abstract string shown(DWALMMainLoop game);

    public override void Start()
    {
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<DWALMMainLoop>();
        level = GetComponent<Text>();
    }

    public override void Update()
    {
        if (mainScript != null && level != null) level.text = shown(mainScript);
    }
}
