/*
 * Carries a level from its set-up to its result and keeps progress, times and options in
 * LocalSave. setupObjects restores or lays out a board, updateModeVariables books each found
 * piece, and checkForGameOver reads those counters to save, refill or finish. Mode 1 counts pieces
 * across refilled boards and ends in gameWonMode1; the other modes end a level when its board is
 * empty and go through loadNext. Many keys are built from currentGameMode, so values of a finished
 * mode must be written before that field changes.
 */
using Zekt.Games.PixelBattle;
using Zekt.Games.Hub;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>Modes, difficulties, the level flow, time accounting, options and resets.</summary>
public sealed partial class CreateBoard
{
    /// <summary>
    /// A saved board is used only if it exists and loads; otherwise a new one is laid out. Either
    /// way scoreOfLevel starts equal to nbOfElements, after the cap of 20 or 40 for the two easier
    /// settings, and bombs come last.
    /// </summary>
    public void setupObjects()
    {
        if (existSave() && loadLevel())
        {
            if (currentDifficulty == veryEasy) nbOfElements = Math.Min(nbOfElements, 20);
            else if (currentDifficulty == easy) nbOfElements = Math.Min(nbOfElements, 40);
            scoreOfLevel = nbOfElements;
        }
        else
        {
            nbOfElements = characters.transform.childCount;
            if (currentDifficulty == veryEasy)
            {
                if (nbOfElements >= 21) nbOfElements = 20;
                nbOfPiecesToFind = 300;
            }
            else if (currentDifficulty == easy)
            {
                if (nbOfElements >= 41) nbOfElements = 40;
                nbOfPiecesToFind = 600;
            }
            scoreOfLevel = nbOfElements;
            placeCharactersAtRandom();
        }
        placeBombsIfNeeded();
    }

    /// <summary>
    /// Must run before checkForGameOver, which decides from the counters changed here.
    /// </summary>
    public void updateModeVariables()
    {
        nbOfElements--;
        scoreOfLevel--;
        SaveTimeSpent();
        if (currentGameMode == 1)
        {
            nbOfPiecesFound++;
            // Every 20th piece brings a new view, except the one that reaches the target: with 300
            // to find, pieces 20 to 280 do so, and 300 ends the mode.
            if (nbOfPiecesFound < nbOfPiecesToFind && nbOfPiecesFound % 20 == 0)
            {
                Debug.Log("Getting next zoomed level");
                GetRandomPresetForModeB(true);
            }
            SaveNbOfPiecesLeft();
        }
        if (currentGameMode == 3)
        {
            currentTimeAllocated -= timeForAPiece;
            SaveGlobalTime();
        }
    }

    /// <summary>
    /// In mode 1 an empty board is not the end: its save is deleted and setupObjects fills it again
    /// until enough pieces are found. The other modes save after each check until nothing is left.
    /// </summary>
    public void checkForGameOver()
    {
        if (currentGameMode == 1)
        {
            if (nbOfPiecesFound >= nbOfPiecesToFind)
            {
                deleteSave();
                gameWonMode1();
            }
            else if (nbOfElements == 0)
            {
                deleteSave();
                setupObjects();
            }
            return;
        }
        if (nbOfElements != 0) saveLevel();
        else
        {
            deleteSave();
            loadNext();
        }
    }

    public void loadNext()
    {
        levelEnded = true;
        setNextLevelReached();
        // Reads the totals left by the last SaveTimeSpent and drops the fractions of a second.
        long t = (long)savedTimeSpent, tm = (long)savedTimeSpentMode;
        string next;
        // Clears the level's time so a replay starts from zero, while the mode's total stays. This
        // has to precede setGameModeReached, which can change currentGameMode and with it the key.
        LocalSave.SetFloat(LevelTimeKey, 0);
        LocalSave.Save();
        if (currentLevel != ZektTable.LevelCount || currentGameMode == 1) next = ZektTable.LevelScene(currentLevel + 1);
        else
        {
            setGameModeReached();
            next = OutroScene();
        }
        // Splits seconds into hours, minutes and seconds: 3725 becomes 1, 2 and 5.
        ourShowResult?.showResultText(t / 3600, t % 3600 / 60, t % 60, tm / 3600, tm % 3600 / 60, tm % 60, next);
    }

    public void setNextLevelReached()
    {
        string key = Keys.levelReached(currentGameMode);
        int reached = StoredValue.intOr(key, 0);
        // Progress only goes up: finishing level 3 with 5 reached leaves 5, and finishing level 5
        // stores 6.
        if (currentLevel >= reached)
        {
            LocalSave.SetInt(key, currentLevel + 1);
            LocalSave.Save();
        }
        SKUVAddNewPlayerUnits.zektLevelEnded(currentLevel, currentGameMode, ourShowResult);
    }

    public void setGameModeReached()
    {
        int reached = StoredValue.intOr(Keys.modeFinished, 0);
        LocalSave.SetInt(Keys.lastModeFinished, currentGameMode);
        // Comes before the switch below, while currentGameMode is still the finished mode.
        SKUVAddNewPlayerUnits.zektModeFinished(ourShowResult, currentGameMode == 1);
        // Stores one more than the finished mode. Finishing mode 1 with 1 stored writes 2 and
        // moves on to mode 2; with 3 stored, both the record and the current mode stay as they
        // are.
        if (currentGameMode >= reached && currentGameMode <= 4)
        {
            LocalSave.SetInt(Keys.modeFinished, currentGameMode + 1);
            LocalSave.Save();
            // After the last mode every mode stays open and play goes on in mode A: there is no sixth mode.
            setCurrentModeNb(currentGameMode + 1 < absMaxMode ? currentGameMode + 1 : 0);
        }
    }

    public void gameWonMode1()
    {
        StopSharedMusic();
        setGameModeReached();
        // The stored count outlives the scene, so without this the next run of mode 1 would load a
        // target already met.
        LocalSave.SetInt(Keys.nbOfPiecesFound, 0);
        LocalSave.Save();
        SceneManager.LoadScene(OutroScene());
    }

    /// <summary>"Outro" when the game has that scene; otherwise the first level, so a finished mode never ends on a missing scene.</summary>
    string OutroScene() => SceneManager.Exists(ZektTable.OutroScene) ? ZektTable.OutroScene : ZektTable.LevelScene(1);

    /// <summary>
    /// Both keys are rebuilt on each use, so they follow the current mode and level.
    /// </summary>
    string ModeTimeKey => Keys.allTimeSpent(currentGameMode);
    string LevelTimeKey => Keys.timeSpentLevel(currentGameMode, currentLevel);

    /// <summary>
    /// Loads the totals that SaveTimeSpent adds to; a missing key leaves its field unchanged.
    /// </summary>
    public void LoadTimeSpent()
    {
        if (LocalSave.HasFloatKey(ModeTimeKey)) lastTimeSpent = LocalSave.GetFloat(ModeTimeKey);
        if (LocalSave.HasFloatKey(LevelTimeKey)) lastTimeSpentLevel = LocalSave.GetFloat(LevelTimeKey);
    }

    public void SaveTimeSpent()
    {
        // Counts from initialTime, not from the last save, so repeated calls do not add time
        // twice. With 100 s loaded for the level, saving after 30 s stores 130 and after 40 s
        // stores 140.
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

    /// <summary>
    /// Stores the number found, not the number left.
    /// </summary>
    public void SaveNbOfPiecesLeft()
    {
        LocalSave.SetInt(Keys.nbOfPiecesFound, nbOfPiecesFound);
        LocalSave.Save();
    }

    /// <summary>
    /// Mode 0 gives an empty string, mode 2 gives "2".
    /// </summary>
    public string getCurrentMode() => currentGameMode <= 0 ? "" : currentGameMode.ToString();

    /// <summary>
    /// Reads the stored mode, which resetModeReached can change without touching currentGameMode.
    /// </summary>
    public string getCurrentModeFromSave()
    {
        if (!LocalSave.HasIntKey(Keys.currentMode)) return "";
        int mode = LocalSave.GetInt(Keys.currentMode);
        return mode <= 0 ? "" : mode.ToString();
    }

    public int getCurrentModeNb() => currentGameMode;

    /// <summary>
    /// Sets field and store together, so the two agree.
    /// </summary>
    public void setCurrentModeNb(int newMode)
    {
        currentGameMode = newMode;
        LocalSave.SetInt(Keys.currentMode, newMode);
        LocalSave.Save();
    }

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

    /// <summary>
    /// Writes the key of mode 1 only; the other modes keep their progress.
    /// </summary>
    public void setAllLevelReached()
    {
        LocalSave.SetInt(Keys.levelReached(1), ZektTable.LevelCount);
        LocalSave.Save();
    }

    public void resetLevelReached()
    {
        for (int mode = 0; mode <= 3; mode++)
        {
            // Levels count from 1, so 1 leaves just the first one open.
            LocalSave.SetInt(Keys.levelReached(mode), 1);
            LocalSave.Save();
        }
    }

    public void resetSmallFound()
    {
        LocalSave.SetInt(Keys.smallFound, 0);
        LocalSave.Save();
    }

    public void resetModeReached()
    {
        LocalSave.SetInt(Keys.modeFinished, 0);
        LocalSave.Save();
        LocalSave.SetInt(Keys.currentMode, 0);
        LocalSave.Save();
    }

    public void resetTimeSpent()
    {
        for (int i = 0; i <= 3; i++)
        {
            // The best time is deleted rather than zeroed, so no 0 remains that could pass for a
            // record.
            LocalSave.DeleteKey(Keys.bestTimeSpent(i));
            LocalSave.SetFloat(Keys.allTimeSpent(i), 0);
            for (int j = 1; j <= ZektTable.LevelCount; j++) LocalSave.SetFloat(Keys.timeSpentLevel(i, j), 0);
        }
        LocalSave.DeleteKey(ZektTable.bestScoreMode3);
        LocalSave.Save();
    }

    /// <summary>
    /// The resets defined here change stored values, not the fields of this board, so the first
    /// level is loaded only after all of them.
    /// </summary>
    public void resetSave()
    {
        resetLevelReached();
        resetSmallFound();
        resetModeReached();
        resetTimeSpent();
        deleteLevelSaves();
        SceneManager.LoadScene(ZektTable.LevelScene(1));
    }

    /// <summary>
    /// Mode 1 returns even without a shared player, so the board's own music is never started here
    /// in that mode. In the others the source is looked up once, and one already playing is not
    /// restarted.
    /// </summary>
    public void playMusic()
    {
        if (currentGameMode == 1)
        {
            var player = PlayAndKeepMusic.Instance;
            if (player != null) player.Activated = true;
            return;
        }
        ownMusic ??= GetComponent<AudioSource>();
        if (ownMusic != null && !ownMusic.isPlaying) ownMusic.Play();
    }
}
