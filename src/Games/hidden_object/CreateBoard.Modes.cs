using Zekt.Games.PixelBattle;
using Zekt.Games.Hub;
using Zekt.Games.Persistence;

namespace Zekt.Games.HiddenObject;

/// <summary>Modes, difficulties, the level flow, time accounting, options and resets.</summary>
public sealed partial class CreateBoard
{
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

    public void updateModeVariables()
    {
        nbOfElements--;
        scoreOfLevel--;
        SaveTimeSpent();
        if (currentGameMode == 1)
        {
            nbOfPiecesFound++;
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
        long t = (long)savedTimeSpent, tm = (long)savedTimeSpentMode;
        string next;
        LocalSave.SetFloat("timeSpentLevel" + currentGameMode + "-" + currentLevel, 0);
        LocalSave.Save();
        if (currentLevel != 11 || currentGameMode == 1) next = rootNameOfLevel + (currentLevel + 1);
        else
        {
            setGameModeReached();
            next = OutroScene();
        }
        ourShowResult?.showResultText(t / 3600, t % 3600 / 60, t % 60, tm / 3600, tm % 3600 / 60, tm % 60, next);
    }

    public void setNextLevelReached()
    {
        string key = "levelReached" + getCurrentMode();
        int reached = StoredValue.intOr(key, 0);
        if (currentLevel >= reached)
        {
            LocalSave.SetInt(key, currentLevel + 1);
            LocalSave.Save();
        }
        SKUVAddNewPlayerUnits.zektLevelEnded(currentLevel, currentGameMode, ourShowResult);
    }

    public void setGameModeReached()
    {
        int reached = StoredValue.intOr("modeFinished", 0);
        LocalSave.SetInt("lastModeFinished", currentGameMode);
        SKUVAddNewPlayerUnits.zektModeFinished(ourShowResult, currentGameMode == 1);
        if (currentGameMode >= reached && currentGameMode <= 4)
        {
            LocalSave.SetInt("modeFinished", currentGameMode + 1);
            LocalSave.Save();
            // After the last mode every mode stays open and play goes on in mode A: there is no sixth mode.
            setCurrentModeNb(currentGameMode + 1 < absMaxMode ? currentGameMode + 1 : 0);
        }
    }

    public void gameWonMode1()
    {
        StopSharedMusic();
        setGameModeReached();
        LocalSave.SetInt("nbOfPiecesFound", 0);
        LocalSave.Save();
        SceneManager.LoadScene(OutroScene());
    }

    /// <summary>"Outro" when the game has that scene; otherwise the first level, so a finished mode never ends on a missing scene.</summary>
    string OutroScene() => SceneManager.Exists("Outro") ? "Outro" : rootNameOfLevel;

    string ModeTimeKey => "allTimeSpent" + currentGameMode;
    string LevelTimeKey => "timeSpentLevel" + currentGameMode + "-" + currentLevel;

    public void LoadTimeSpent()
    {
        if (LocalSave.HasFloatKey(ModeTimeKey)) lastTimeSpent = LocalSave.GetFloat(ModeTimeKey);
        if (LocalSave.HasFloatKey(LevelTimeKey)) lastTimeSpentLevel = LocalSave.GetFloat(LevelTimeKey);
    }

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
        if (LocalSave.HasFloatKey("currentTimeAllocated")) currentTimeAllocated = LocalSave.GetFloat("currentTimeAllocated");
    }

    public void SaveGlobalTime()
    {
        LocalSave.SetFloat("currentTimeAllocated", currentTimeAllocated);
        LocalSave.Save();
    }

    public void LoadNbOfPiecesLeft()
    {
        if (LocalSave.HasIntKey("nbOfPiecesFound")) nbOfPiecesFound = LocalSave.GetInt("nbOfPiecesFound");
    }

    public void SaveNbOfPiecesLeft()
    {
        LocalSave.SetInt("nbOfPiecesFound", nbOfPiecesFound);
        LocalSave.Save();
    }

    public string getCurrentMode() => currentGameMode <= 0 ? "" : currentGameMode.ToString();

    public string getCurrentModeFromSave()
    {
        if (!LocalSave.HasIntKey("currentMode")) return "";
        int mode = LocalSave.GetInt("currentMode");
        return mode <= 0 ? "" : mode.ToString();
    }

    public int getCurrentModeNb() => currentGameMode;

    public void setCurrentModeNb(int newMode)
    {
        currentGameMode = newMode;
        LocalSave.SetInt("currentMode", newMode);
        LocalSave.Save();
    }

    public void setUseTransparence(bool showTrans)
    {
        pieceTransparences = showTrans;
        LocalSave.SetInt("transparentChars", showTrans ? 1 : 0);
        LocalSave.Save();
    }

    public void setShowHints(bool newShowHints)
    {
        showHints = newShowHints;
        LocalSave.SetInt("showHints", newShowHints ? 1 : 0);
        LocalSave.Save();
    }

    public void setShowArrows(bool newShowArrows)
    {
        showArrows = newShowArrows;
        LocalSave.SetInt("showArrows", newShowArrows ? 1 : 0);
        LocalSave.Save();
    }

    public void setAllLevelReached()
    {
        LocalSave.SetInt("levelReached1", 11);
        LocalSave.Save();
    }

    public void resetLevelReached()
    {
        foreach (var key in new[] { "levelReached", "levelReached1", "levelReached2", "levelReached3" })
        {
            LocalSave.SetInt(key, 1);
            LocalSave.Save();
        }
    }

    public void resetSmallFound()
    {
        LocalSave.SetInt("smallFound", 0);
        LocalSave.Save();
    }

    public void resetModeReached()
    {
        LocalSave.SetInt("modeFinished", 0);
        LocalSave.Save();
        LocalSave.SetInt("currentMode", 0);
        LocalSave.Save();
    }

    public void resetTimeSpent()
    {
        for (int i = 0; i <= 3; i++)
        {
            LocalSave.DeleteKey("bestTimeSpent" + i);
            LocalSave.SetFloat("allTimeSpent" + i, 0);
            for (int j = 1; j <= 11; j++) LocalSave.SetFloat("timeSpentLevel" + i + "-" + j, 0);
        }
        LocalSave.DeleteKey("bestScoreMode3");
        LocalSave.Save();
    }

    public void resetSave()
    {
        resetLevelReached();
        resetSmallFound();
        resetModeReached();
        resetTimeSpent();
        deleteLevelSaves();
        SceneManager.LoadScene(rootNameOfLevel);
    }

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
