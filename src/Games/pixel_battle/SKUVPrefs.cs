/*
 * Fills the three toggles from the main script in Start and carries later changes the other way:
 * each setter stores the value, saves, then updates the main script's property if there is one.
 * The restriction is inverted on both paths, so the two negations must change together.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.PixelBattle;

/// <summary>The three map settings; a change takes effect at the next map.</summary>
public sealed class SKUVPrefs : MonoBehaviour
{
    public ManagePLOQ theMainScript;
    public Toggle isRestricted, hasNature, hasMonster;

    public override void Start()
    {
        theMainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<ManagePLOQ>();
        if (theMainScript == null) return;
        // Set without notifying, so filling in the toggles does not run their change listeners.
        hasMonster?.SetIsOnWithoutNotify(theMainScript.HasMonster);
        hasNature?.SetIsOnWithoutNotify(theMainScript.HasNature);
        // The control reads "free painting": on when the restriction is off.
        isRestricted?.SetIsOnWithoutNotify(!theMainScript.IsRestricted);
    }

    public void setNature(bool isNature)
    {
        LocalSave.SetInt(SkuvTable.hasNature, isNature ? 1 : 0);
        LocalSave.Save();
        if (theMainScript != null) theMainScript.HasNature = isNature;
    }

    public void setMonster(bool isMonster)
    {
        LocalSave.SetInt(SkuvTable.hasMonster, isMonster ? 1 : 0);
        LocalSave.Save();
        if (theMainScript != null) theMainScript.HasMonster = isMonster;
    }

    public void setRestrict(bool isRestrict)
    {
        // The argument is the toggle's state: true, free painting, stores 0 and sets IsRestricted
        // to false.
        LocalSave.SetInt(SkuvTable.hasRestrict, isRestrict ? 0 : 1);
        LocalSave.Save();
        if (theMainScript != null) theMainScript.IsRestricted = !isRestrict;
    }
}
