/*
 * Keeps two separate positions: the tower last asked for, and how far the walking Vusks have
 * advanced. getTowerByNb picks a group by Vusk and a child by bell number, and what it stores is
 * what wasLastLevel judges afterwards, so the tower must be requested first. The walking Vusks
 * depend on iVusk alone and are not affected by tower requests.
 */
namespace Zekt.Games.BellGame;

/// <summary>
/// Hands out the tower templates (one group per Vusk, then the final tower) and the walking Vusks in
/// their order. The walking Vusks follow one another for the scene's lifetime.
/// </summary>
public sealed class ListOfBellsAndVusk : MonoBehaviour
{
    public GameObject towersForUnfitVusk, towersForFitVusk, towersForSuperVusk, towersForMegaVusk;
    public GameObject lastTower;
    public int iTowers;
    public int iInTowers;
    public GameObject currentTowers;
    public GameObject lastNonNullTower;
    public GameObject UnfitVusk, fitVusk, superVusk, megaVusk;
    public int iVusk;
    public bool isLast;

    public bool IsLast => isLast;

    /// <summary>
    /// Gives getTowerByNb something to fall back on before any tower was found; the first group
    /// needs at least one child for this.
    /// </summary>
    public override void Start() => lastNonNullTower = towersForUnfitVusk.transform.GetChild(0).gameObject;

    public GameObject getTowerByNb(int currentVusk, int currentBellNb)
    {
        // The final tower belongs to no group, so the group and bell number of the previous
        // request stay in place.
        if (currentVusk > 4)
        {
            isLast = true;
            return lastTower;
        }
        iInTowers = currentBellNb;
        isLast = false;
        currentTowers = currentVusk switch
        {
            1 => towersForUnfitVusk,
            2 => towersForFitVusk,
            3 => towersForSuperVusk,
            _ => towersForMegaVusk,
        };
        var group = currentTowers.transform;
        GameObject candidate = currentBellNb >= 0 && currentBellNb < group.childCount ? group.GetChild(currentBellNb).gameObject : null;
        if (candidate == null)
        {
            Debug.Log("No tower available there! " + currentVusk + " " + currentBellNb);
            // A bell number outside the group falls back to its first tower, and an empty group to
            // the last tower found.
            candidate = group.childCount > 0 ? group.GetChild(0).gameObject : null;
        }
        if (candidate != null)
        {
            lastNonNullTower = candidate;
            return candidate;
        }
        Debug.Log("No tower available there! " + currentVusk + " " + currentBellNb);
        return lastNonNullTower;
    }

    public bool wasLastLevel()
    {
        // Bell numbers count from 0: in a group of six towers, 5 is the last.
        if (currentTowers != null) return iInTowers >= currentTowers.transform.childCount - 1;
        Debug.Log("wasLastLevel: current level null, shouldn't happen!");
        return false;
    }

    public GameObject getNextWalkingVusk()
    {
        switch (iVusk)
        {
            case 0: iVusk = 1; return UnfitVusk;
            case 1: iVusk = 2; return fitVusk;
            case 2: iVusk = 3; return superVusk;
            default: return megaVusk;
        }
    }

    public GameObject getWalkingVuskByNb(int currentVusk)
    {
        Debug.Log("Vusk " + currentVusk + " requested");
        if (currentVusk <= 0) return null;
        GameObject walking = null;
        // Steps on from the current position: with iVusk at 0, asking for 3 passes two Vusks and
        // returns superVusk. Once at megaVusk it stays there.
        for (int i = 0; i < currentVusk; i++) walking = getNextWalkingVusk();
        return walking;
    }

    public GameObject getNonNullTower() => lastNonNullTower;
}
