/*
 * Carries a picture from setup through each find to its finish, and keeps the store in step with
 * the fields. setupObjects resumes or deals the picture; updateModeVariables books one find, and
 * checkForGameOver reads the counters it changed, so the booking has to come first. Outside mode 1
 * an emptied picture goes to loadNext, which stores progress and opens the results. Store keys and
 * the level file's path are built from the current mode and level at each use, so changing the
 * mode redirects later reads and writes at once.
 */
using Zekt.Games.Hub;
using Zekt.Games.Persistence;

namespace Zekt.Games.HiddenObject;

/// <summary>Modes, difficulties, the level flow, time accounting, options and resets.</summary>
public abstract partial class HiddenObjectBoard
{
    /// <summary>
    /// Falls through to a fresh random layout both when there is no level file and when loadLevel
    /// returns false, which it does before changing anything.
    /// </summary>
    public void setupObjects()
    {
        int toFind = cappedByDifficulty(characters.transform.childCount);
        if (existSave() && loadLevel(toFind))
        {
            // The cap is applied again to the restored count, because the difficulty may differ
            // from the one the file was saved under: 55 left becomes 20 on veryEasy. The score
            // follows the capped count.
            nbOfElements = cappedByDifficulty(nbOfElements);
            scoreOfLevel = nbOfElements;
        }
        else
        {
            nbOfElements = toFind;
            // Other difficulties leave nbOfPiecesToFind as it is. Only the mode 1 branch of
            // checkForGameOver compares against it here.
            if (currentDifficulty == veryEasy) nbOfPiecesToFind = 300;
            else if (currentDifficulty == easy) nbOfPiecesToFind = 600;
            scoreOfLevel = nbOfElements;
            placeCharactersAtRandom();
        }
        // Bombs and traps are not in the level file, so they are placed anew in both cases. They
        // come last because they keep clear of the places in allPosTaken, which both branches
        // fill.
        placeBombsIfNeeded();
    }

    /// <summary>The easiest difficulties ask for at most 20 and 40 characters of a picture.</summary>
    int cappedByDifficulty(int count) =>
        currentDifficulty == veryEasy ? Math.Min(count, 20) : currentDifficulty == easy ? Math.Min(count, 40) : count;

    /// <summary>
    /// Books a single find. The counters drop before anything is stored, and the hook runs last, so
    /// afterFind sees the final numbers.
    /// </summary>
    public void updateModeVariables()
    {
        nbOfElements--;
        scoreOfLevel--;
        SaveTimeSpent();
        if (currentGameMode == 1)
        {
            nbOfPiecesFound = StoredValue.sum(nbOfPiecesFound, 1);
            SaveNbOfPiecesLeft();
        }
        if (currentGameMode == 3)
        {
            currentTimeAllocated -= pieceTime;
            SaveGlobalTime();
        }
        afterFind();
    }

    /// <summary>After a find's bookkeeping: what a game adds, such as a view change every 20th find of mode B.</summary>
    private protected virtual void afterFind() { }

    /// <summary>
    /// In mode 1 the goal is a running total across pictures, so an emptied picture is dealt again
    /// instead of leading to the next level. The total is tested first: a find that meets it and
    /// also empties the picture wins.
    /// </summary>
    public void checkForGameOver()
    {
        if (currentGameMode == 1)
        {
            if (nbOfPiecesFound >= nbOfPiecesToFind)
            {
                deleteSaveOnceStored();
                gameWonMode1();
            }
            else if (nbOfElements == 0)
            {
                deleteSaveOnceStored();
                setupObjects();
            }
            return;
        }
        // The file is rewritten while characters remain, so a run that stops midway resumes with
        // the latest places.
        if (nbOfElements != 0) saveLevel();
        else
        {
            // Requested before loadNext, whose store save records the finish and takes the file
            // with it.
            deleteSaveOnceStored();
            loadNext();
        }
    }

    /// <summary>
    /// Clearing the level's time touches only the store. The results panel reads savedTimeSpent,
    /// which still holds the time just played.
    /// </summary>
    public void loadNext()
    {
        levelEnded = true;
        setNextLevelReached();
        clearLevelTime();
        showResultsThen(nextScene());
    }

    /// <summary>Where the results panel leads after a finished picture.</summary>
    private protected abstract string nextScene();

    /// <summary>The finished picture's time starts again from zero on the next visit.</summary>
    private protected void clearLevelTime()
    {
        LocalSave.SetFloat(LevelTimeKey, 0);
        LocalSave.Save();
    }

    /// <summary>The results panel with the picture's and the mode's times, leading to <paramref name="next"/>.</summary>
    private protected void showResultsThen(string next)
    {
        // Fractions of a second are cut off, then the total is split: 3725 gives 1 hour, 2
        // minutes, 5 seconds. Without a panel nothing is shown and the next scene is not passed
        // on.
        long t = (long)savedTimeSpent, tm = (long)savedTimeSpentMode;
        ourShowResult?.showResultText(t / 3600, t % 3600 / 60, t % 60, tm / 3600, tm % 3600 / 60, tm % 60, next);
    }

    /// <summary>
    /// Progress only moves forward: with 5 stored, finishing level 3 writes nothing, while
    /// finishing level 5 stores 6. The reward hook runs either way.
    /// </summary>
    public void setNextLevelReached()
    {
        string key = Keys.levelReached(currentGameMode);
        int reached = StoredValue.intOr(key, 0);
        if (currentLevel >= reached)
        {
            LocalSave.SetInt(key, currentLevel + 1);
            LocalSave.Save();
        }
        onLevelReached();
    }

    /// <summary>After the level reached is stored: the game's reward hook.</summary>
    private protected abstract void onLevelReached();

    /// <summary>Mode B reached its total.</summary>
    public abstract void gameWonMode1();

    string ModeTimeKey => Keys.allTimeSpent(currentGameMode);
    string LevelTimeKey => Keys.timeSpentLevel(currentGameMode, currentLevel);

    /// <summary>
    /// Reads the bases that SaveTimeSpent adds to, so it belongs before the first save; otherwise
    /// the stored totals are overwritten without them. A missing key leaves its field unchanged.
    /// </summary>
    public void LoadTimeSpent()
    {
        if (LocalSave.HasFloatKey(ModeTimeKey)) lastTimeSpent = LocalSave.GetFloat(ModeTimeKey);
        if (LocalSave.HasFloatKey(LevelTimeKey)) lastTimeSpentLevel = LocalSave.GetFloat(LevelTimeKey);
    }

    /// <summary>
    /// Each total is recomputed as base plus time since initialTime, so repeated saves do not count
    /// time twice. With a base of 100 and a start at 10, saving at 25 stores 115 and saving at 30
    /// stores 120.
    /// </summary>
    public void SaveTimeSpent()
    {
        float d = currentTime - initialTime;
        savedTimeSpent = d + lastTimeSpentLevel;
        savedTimeSpentMode = d + lastTimeSpent;
        LocalSave.SetFloat(ModeTimeKey, savedTimeSpentMode);
        LocalSave.SetFloat(LevelTimeKey, savedTimeSpent);
        LocalSave.Save();
    }

    public void LoadGlobalTime()
    {
        if (LocalSave.HasFloatKey(Keys.currentTimeAllocated)) currentTimeAllocated = LocalSave.GetFloat(Keys.currentTimeAllocated);
    }

    public void SaveGlobalTime()
    {
        LocalSave.SetFloat(Keys.currentTimeAllocated, currentTimeAllocated);
        LocalSave.Save();
    }

    public void LoadNbOfPiecesLeft()
    {
        if (LocalSave.HasIntKey(Keys.nbOfPiecesFound)) nbOfPiecesFound = LocalSave.GetInt(Keys.nbOfPiecesFound);
    }

    public void SaveNbOfPiecesLeft()
    {
        LocalSave.SetInt(Keys.nbOfPiecesFound, nbOfPiecesFound);
        LocalSave.Save();
    }

    /// <summary>
    /// Mode 0 and below give an empty string, so the level file's path gets no mode number for
    /// them.
    /// </summary>
    public string getCurrentMode() => currentGameMode <= 0 ? "" : currentGameMode.ToString();

    public string getCurrentModeFromSave()
    {
        if (!LocalSave.HasIntKey(Keys.currentMode)) return "";
        int mode = LocalSave.GetInt(Keys.currentMode);
        return mode <= 0 ? "" : mode.ToString();
    }

    public int getCurrentModeNb() => currentGameMode;

    /// <summary>
    /// Field and store change together, so getCurrentModeFromSave agrees with the running mode
    /// afterwards.
    /// </summary>
    public void setCurrentModeNb(int newMode)
    {
        currentGameMode = newMode;
        LocalSave.SetInt(Keys.currentMode, newMode);
        LocalSave.Save();
    }

    /// <summary>
    /// Characters already on the picture keep their alpha; the flag is read when they are next
    /// placed or restored.
    /// </summary>
    public void setUseTransparence(bool showTrans)
    {
        pieceTransparences = showTrans;
        LocalSave.SetInt(Keys.transparentChars, showTrans ? 1 : 0);
        LocalSave.Save();
    }

    public void setShowHints(bool newShowHints)
    {
        showHints = newShowHints;
        LocalSave.SetInt(Keys.showHints, newShowHints ? 1 : 0);
        LocalSave.Save();
    }

    public void setShowArrows(bool newShowArrows)
    {
        showArrows = newShowArrows;
        LocalSave.SetInt(Keys.showArrows, newShowArrows ? 1 : 0);
        LocalSave.Save();
    }

    public void resetLevelReached()
    {
        for (int mode = 0; mode <= 3; mode++)
        {
            LocalSave.SetInt(Keys.levelReached(mode), 1);
            LocalSave.Save();
        }
    }

    public void resetSmallFound()
    {
        LocalSave.SetInt(Keys.smallFound, 0);
        LocalSave.Save();
    }

    /// <summary>
    /// Only the stored mode is reset; currentGameMode keeps its value.
    /// </summary>
    public virtual void resetModeReached()
    {
        LocalSave.SetInt(Keys.currentMode, 0);
        LocalSave.Save();
    }

    public void resetTimeSpent()
    {
        for (int i = 0; i <= 3; i++)
        {
            // Best times are removed while totals become zero, so an unset best time is an absent
            // key, not a time of 0.
            LocalSave.DeleteKey(Keys.bestTimeSpent(i));
            LocalSave.SetFloat(Keys.allTimeSpent(i), 0);
        }
        // Called before the save so that the game's own changes are written with these.
        resetMoreTimes();
        LocalSave.Save();
    }

    /// <summary>What else a game's time reset clears, saved with the rest.</summary>
    private protected virtual void resetMoreTimes() { }

    /// <summary>
    /// The scene is loaded last, after the store and the level files have been cleared, so that it
    /// starts from the reset values.
    /// </summary>
    public void resetSave()
    {
        resetLevelReached();
        resetSmallFound();
        resetModeReached();
        resetTimeSpent();
        BoardLevelSave.deleteLevelSaves(Keys.levelSaveStem);
        SceneManager.LoadScene(firstScene);
    }

    /// <summary>The scene a reset starts again from.</summary>
    private protected abstract string firstScene { get; }
}
