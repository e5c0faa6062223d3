/*
 * Edits the saved level and secret-figure progress and can rewind the title sequence. Each change
 * is saved at once, but the status page reads the same keys only in OutroProgress.refresh, so call
 * that afterwards.
 */
using Zekt.Games.Persistence;

namespace Zekt.Games.OutroCredits;

/// <summary>Operations the outro's controls are bound to.</summary>
public partial class OutroScript
{
    public void setNextLevelReached()
    {
        int reached = StoredValue.intOr(Keys.levelReached(0), 0);
        // Progress only rises: with 5 stored, level 4 changes nothing and level 5 stores 6.
        if (currentLevel < reached) return;
        LocalSave.SetInt(Keys.levelReached(0), currentLevel + 1);
        LocalSave.Save();
    }

    public void resetLevelReached()
    {
        LocalSave.SetInt(Keys.levelReached(0), 1);
        LocalSave.Save();
    }

    public void smallFound()
    {
        int found = StoredValue.intOr(Keys.smallFound, 0);
        // Level 0 sets bit 1, the lowest bit countSecretFigures counts; OR keeps the figures
        // already found.
        LocalSave.SetInt(Keys.smallFound, found | (1 << (currentLevel + 1)));
        LocalSave.Save();
    }

    public bool wasCurrentSmallFound()
    {
        int found = StoredValue.intOr(Keys.smallFound, 0);
        bool isSet = (found & (1 << (currentLevel + 1))) != 0;
        // Only ever raises the flag; an unset bit leaves ourSmallFound as it was.
        if (isSet) ourSmallFound = true;
        return isSet;
    }

    public void resetSmallFound()
    {
        LocalSave.SetInt(Keys.smallFound, 0);
        LocalSave.Save();
    }

    public void resetSave()
    {
        resetLevelReached();
        resetSmallFound();
    }

    public void initIOutroBox()
    {
        zoomingTime = 0;
        currentStep = 0;
        startingGame = true;
        currentZoomForIntroBox = 0;
        var p = introductionBox.transform.localPosition;
        introductionBox.transform.localPosition = new Vector3(p.x, p.y, 9f);
    }
}
