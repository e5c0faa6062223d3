/*
 * Finds the running game through the camera's tag, then rewrites the curtain's text only when the
 * day differs from the one last shown.
 */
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

    /// <summary>
    /// Starts at -1 so that day 1 counts as a change and gets written.
    /// </summary>
    int shownDay = -1;

    public override void Update()
    {
        if (mainScript == null || level == null) return;
        int day = mainScript.getCurrentDay();
        if (day == shownDay) return;
        shownDay = day;
        level.text = DWALMMainLoop.dayText(day);
    }
}
