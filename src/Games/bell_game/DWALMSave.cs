using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.BellGame;

/// <summary>
/// DWALM's progress as the game holds it, over the "DWALM_" keys. Each instance is a plain copy: loading
/// replaces only the fields whose key exists, and every save goes straight to the store and the file.
/// </summary>
public sealed class DWALMSave
{
    int currentVusk = 1;
    int levelVusk = 1;
    int currentDay = 1;
    float xpVusk;
    float xpNeeded = 400;
    int currentBellForLevel;
    int maxBellForLevel;
    int maxVusk = 1;

    public int CurrentVusk { get => currentVusk; set => currentVusk = value; }
    public int LevelVusk { get => levelVusk; set => levelVusk = value; }
    public int CurrentDay { get => currentDay; set => currentDay = value; }
    public float XpVusk { get => xpVusk; set => xpVusk = value; }
    public float XpNeeded { get => xpNeeded; set => xpNeeded = value; }
    public int CurrentBellForLevel { get => currentBellForLevel; set => currentBellForLevel = value; }
    public int MaxBellForLevel { get => maxBellForLevel; set => maxBellForLevel = value; }
    public int MaxVusk { get => maxVusk; set => maxVusk = value; }

    static readonly string[] progressionKeys =
    {
        DwalmTable.CurrentVusk, DwalmTable.VuskLevel, DwalmTable.CurrentDay,
        DwalmTable.XPVusk, DwalmTable.XPNeeded, DwalmTable.CurrentBellForLevel,
    };

    /// <summary>A game is saved once its XP is.</summary>
    public bool isSave() => LocalSave.HasFloatKey(DwalmTable.XPVusk);

    public void loadAllValues()
    {
        currentVusk = StoredValue.intOr(DwalmTable.CurrentVusk, currentVusk);
        levelVusk = StoredValue.intOr(DwalmTable.VuskLevel, levelVusk);
        currentDay = StoredValue.intOr(DwalmTable.CurrentDay, currentDay);
        xpVusk = StoredValue.floatOr(DwalmTable.XPVusk, xpVusk);
        xpNeeded = StoredValue.floatOr(DwalmTable.XPNeeded, xpNeeded);
        currentBellForLevel = StoredValue.intOr(DwalmTable.CurrentBellForLevel, currentBellForLevel);
        maxBellForLevel = StoredValue.intOr(DwalmTable.MaxBellForLevel, maxBellForLevel);
        maxVusk = StoredValue.intOr(DwalmTable.MaxVusk, maxVusk);
    }

    public void saveAllValues()
    {
        LocalSave.SetInt(DwalmTable.CurrentVusk, currentVusk);
        LocalSave.SetInt(DwalmTable.VuskLevel, levelVusk);
        LocalSave.SetInt(DwalmTable.CurrentDay, currentDay);
        LocalSave.SetFloat(DwalmTable.XPVusk, xpVusk);
        LocalSave.SetFloat(DwalmTable.XPNeeded, xpNeeded);
        LocalSave.SetInt(DwalmTable.CurrentBellForLevel, currentBellForLevel);
        LocalSave.Save();
    }

    public void saveCurrentVusk()
    {
        LocalSave.SetInt(DwalmTable.CurrentVusk, currentVusk);
        if (StoredValue.intOr(DwalmTable.MaxVusk, 0) < currentVusk) LocalSave.SetInt(DwalmTable.MaxVusk, currentVusk);
        LocalSave.Save();
    }

    public void saveVuskLevel()
    {
        LocalSave.SetInt(DwalmTable.VuskLevel, levelVusk);
        LocalSave.Save();
    }

    public void saveCurrentDay()
    {
        LocalSave.SetInt(DwalmTable.CurrentDay, currentDay);
        LocalSave.Save();
    }

    public void saveXpsAndLevel()
    {
        LocalSave.SetInt(DwalmTable.VuskLevel, levelVusk);
        LocalSave.SetFloat(DwalmTable.XPVusk, xpVusk);
        LocalSave.SetFloat(DwalmTable.XPNeeded, xpNeeded);
        LocalSave.Save();
    }

    public void saveXps()
    {
        LocalSave.SetFloat(DwalmTable.XPVusk, xpVusk);
        LocalSave.Save();
    }

    public void saveBellNb()
    {
        LocalSave.SetInt(DwalmTable.CurrentBellForLevel, currentBellForLevel);
        int reached = currentBellForLevel + currentVusk * 100;
        if (StoredValue.intOr(DwalmTable.MaxBellForLevel, 0) < reached) LocalSave.SetInt(DwalmTable.MaxBellForLevel, reached);
        LocalSave.Save();
    }

    /// <summary>Forgets the run and the furthest point reached; the all-time total and the title switch stay.</summary>
    public void deleteAllSaves()
    {
        foreach (string key in progressionKeys) LocalSave.DeleteKey(key);
        LocalSave.DeleteKey(DwalmTable.MaxVusk);
        LocalSave.DeleteKey(DwalmTable.MaxBellForLevel);
        LocalSave.DeleteKey(DwalmTable.currentTimeSpent);
        LocalSave.DeleteKey(DwalmTable.bestTimeSpent);
        LocalSave.DeleteKey(DwalmTable.gameEndRewarded);
        LocalSave.Save();
    }

    /// <summary>Forgets where the game stands; being a new game, its end pays again.</summary>
    public void deleteProgressionSaves()
    {
        foreach (string key in progressionKeys) LocalSave.DeleteKey(key);
        LocalSave.DeleteKey(DwalmTable.gameEndRewarded);
        LocalSave.Save();
    }

    /// <summary>
    /// True, and remembered, the first time a game reaches its end: the final tower can be rung again
    /// after the outro, and its launch must not pay a second time.
    /// </summary>
    public bool rewardGameEndOnce()
    {
        if (StoredValue.intOr(DwalmTable.gameEndRewarded, 0) == 1) return false;
        LocalSave.SetInt(DwalmTable.gameEndRewarded, 1);
        LocalSave.Save();
        return true;
    }

    public void deleteMaxSaves()
    {
        LocalSave.DeleteKey(DwalmTable.MaxVusk);
        LocalSave.DeleteKey(DwalmTable.MaxBellForLevel);
        LocalSave.Save();
    }

    /// <summary>Skips the title once; the next save writes it.</summary>
    public void saveNoTitle() => LocalSave.SetInt(DwalmTable.NoTitle, 1);

    public bool isTitle()
    {
        if (!LocalSave.HasIntKey(DwalmTable.NoTitle)) return true;
        int value = LocalSave.GetInt(DwalmTable.NoTitle);
        LocalSave.SetInt(DwalmTable.NoTitle, 0);
        return value == 0;
    }
}
