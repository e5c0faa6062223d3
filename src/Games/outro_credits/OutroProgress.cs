using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// The outro's page of levels and secret figures: tells what is open and found, and is told again
/// after each of its controls has changed the save.
/// </summary>
public sealed class OutroProgress : MonoBehaviour
{
    public OutroScript outro;
    public Text status;

    public override void OnEnable() => refresh();

    public void refresh()
    {
        if (outro == null || status == null) return;
        int reached = StoredValue.intOr(ZektTable.keys.levelReached(0), 0);
        int found = StoredValue.intOr(ZektTable.keys.smallFound, 0);
        string levels = reached > OutroScript.LastLevel ? "Every level of mode A is open"
            : reached > 1 ? "Mode A: levels 1 to " + reached + " are open"
            : "Mode A: level 1 is open";
        string last = outro.wasCurrentSmallFound()
            ? "The figure of the last picture is found"
            : "The figure of the last picture still hides";
        status.text = levels + "\nSecret figures found: " + OutroScript.countSecretFigures(found) + "/11\n" + last;
    }
}
