/*
 * Reads the saved day once in Start and passes it through launchDay, then Update writes it on the
 * first frame and again only if currentDay changes.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.BellGame;

/// <summary>The outro's day text, rounded up the way the launch rounds it.</summary>
public sealed class SetOutroDayText : MonoBehaviour
{
    public TextMesh level;
    public int currentDay;

    public override void Start()
    {
        level = GetComponent<TextMesh>();
        currentDay = DWALMMainLoop.launchDay(StoredValue.intOr(DwalmTable.CurrentDay, currentDay));
    }

    /// <summary>
    /// No day shown yet, so the first Update writes the text.
    /// </summary>
    int shownDay = -1;

    public override void Update()
    {
        if (level == null || shownDay == currentDay) return;
        shownDay = currentDay;
        level.text = DWALMMainLoop.dayText(currentDay);
    }
}
