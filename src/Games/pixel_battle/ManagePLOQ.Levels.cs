using Zekt.Games.Hub;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.PixelBattle;

public sealed partial class ManagePLOQ
{
    public const int SliderDelay = 20;

    /// <summary>Rebuilds the level from scratch: the map, the whole stock laid out again, a new random walk.</summary>
    public void prepareNewLevel()
    {
        won = lost = false;
        arena.restock();
        readHeroes(SKUVAddNewPlayerUnits.getNbOfUnits());
        checkIfAvailable();
        Array.Clear(arena.heroActivated);
        arena.clearCounts();
        arena.currentIteration = 0;
        inFreeMode = false;
        arena.prepareMap(currentLevel);
        arena.prepareMapPlayer(currentLevel);
        createTexture();
        arena.createRandom();
        history.clear();
        undo.forget();
        levelChanged?.Invoke();
    }

    /// <summary>Called after every rebuild, for the interface's level displays.</summary>
    public Action levelChanged;

    void readHeroes(SKUVAddNewPlayerUnits.AllUnitsPlayer units)
    {
        var owned = units.ownedHeroes();
        owned.CopyTo(arena.isHero, 0);
        owned.CopyTo(ownedHeroes, 0);
    }

    /// <summary>Hero n (index n − 1) belongs to the player, on the arena or not.</summary>
    public readonly bool[] ownedHeroes = new bool[6];

    /// <summary>The next-level controls work only on beaten levels; the hero buttons show the heroes still placeable.</summary>
    public void checkIfAvailable()
    {
        bool beaten = currentLevel < maxLevel;
        if (ourToggle != null) ourToggle.interactable = beaten;
        if (ourLevelPlus != null) ourLevelPlus.interactable = beaten;
        var h = arena.isHero;
        ourHeroesSelector?.hideOrShowHeroes(h[0], h[1], h[2], h[3], h[4], h[5]);
    }

    public int getCurrentLevel() => currentLevel;

    public void increaseLevel()
    {
        if (!inEditMode) return;
        currentLevel++;
        prepareNewLevel();
    }

    public void decreaseLevel()
    {
        if (!inEditMode || currentLevel < 0) return;
        currentLevel--;
        prepareNewLevel();
    }

    public void restartLevel()
    {
        if (inEditMode) prepareNewLevel();
    }

    public void loadFirstLevel()
    {
        currentLevel = 1;
        prepareNewLevel();
    }

    /// <summary>The slider asks for a level; the map is rebuilt once it has rested for 20 frames.</summary>
    public void selectLevel(float nbOfLevelFloat)
    {
        if (!inEditMode) return;
        coolDownSlider = SliderDelay;
        levelRequested = (int)nbOfLevelFloat;
    }

    public void doSelectLevel()
    {
        if (coolDownSlider == 1)
        {
            currentLevel = levelRequested;
            prepareNewLevel();
            coolDownSlider = 0;
        }
        else if (coolDownSlider > 1) coolDownSlider--;
    }

    /// <summary>A beaten level may be replayed with an unlimited stock and no defeat.</summary>
    public void setInFreeMode()
    {
        if (currentLevel < maxLevel) inFreeMode = true;
    }

    /// <summary>A won level opens the next one; the last level leads to the outro.</summary>
    public void loadNext()
    {
        if (currentLevel < LastLevel) setNextLevelReached();
        else BonusLaunch.Load(SkuvTable.OutroScene, "The SKUV outro");
    }

    public void gameover() => loadNext();

    public void setNextLevelReached()
    {
        int reached = StoredValue.intOr(SkuvTable.levelReached, 0);
        if (currentLevel < reached) return;
        LocalSave.SetInt(SkuvTable.levelReached, currentLevel + 1);
        LocalSave.Save();
        maxLevel = currentLevel + 1;
    }

    public void resetLevelReached()
    {
        LocalSave.SetInt(SkuvTable.levelReached, 1);
        LocalSave.Save();
    }

    public void resetTimeSpent()
    {
        LocalSave.DeleteKey(SkuvTable.bestTime);
        LocalSave.Save();
    }

    public void resetSmallFound()
    {
        LocalSave.SetInt(SkuvTable.smallFound, 0);
        LocalSave.Save();
    }

    public void deleteLevelSaves()
    {
        LocalSave.SetInt(SkuvTable.levelReached, 1);
        maxLevel = 1;
        LocalSave.Save();
    }

    public void resetProgression()
    {
        resetLevelReached();
        resetSmallFound();
        resetTimeSpent();
        deleteLevelSaves();
        currentLevel = 1;
        prepareNewLevel();
    }

    /// <summary>Reads the owned stock again: the counts, the available counts and the hero flags.</summary>
    public void reloadUnits()
    {
        var units = SKUVAddNewPlayerUnits.getNbOfUnits();
        (arena.nbOfClosed, arena.nbOfRanged, arena.nbOfMachines) = (units.nbOfCloseUnit, units.nbOfRangedUnit, units.nbOfMachineUnit);
        (arena.nbOfMonks, arena.nbOfSpies, arena.nbOfBombs) = (units.nbOfMonkUnit, units.nbOfSpyUnit, units.nbOfBomb);
        arena.restock();
        readHeroes(units);
    }

    public void resetUnits()
    {
        SKUVAddNewPlayerUnits.resetAllUnits();
        reloadUnits();
        if (inEditMode) prepareNewLevel();
    }

    public void resetAll()
    {
        resetLevelReached();
        resetSmallFound();
        resetTimeSpent();
        deleteLevelSaves();
        SKUVAddNewPlayerUnits.resetAllUnits();
        reloadUnits();
        currentLevel = 1;
        prepareNewLevel();
    }

    int smallFoundMask => 2 << (currentLevel % 32);

    public void smallFound()
    {
        LocalSave.SetInt(SkuvTable.smallFound, StoredValue.intOr(SkuvTable.smallFound, 0) | smallFoundMask);
        LocalSave.Save();
        playerSmallFound = true;
    }

    public bool wasCurrentSmallFound()
    {
        if ((StoredValue.intOr(SkuvTable.smallFound, 0) & smallFoundMask) <= 0) return false;
        playerSmallFound = true;
        return true;
    }
}
