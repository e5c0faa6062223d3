/*
 * Carries a decoded code into LocalSave. An action selects one decoded record, which must already
 * be filled, and the keys it belongs to; the two boards share the same helpers and differ only in
 * the BoardKeys passed in. Values replace what is stored and are not added to it. Best times and
 * scores go through applyBest, which can delete a key instead of writing it.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Codes;

public partial class EnterCode
{
    /// <summary>Writes the values of an action into the store; the caller saves the file.</summary>
    void apply(typeOfAction action)
    {
        // The switch in changes describes these same actions to the player, so a value added or
        // altered here needs its row there too. An action without a case writes nothing.
        switch (action)
        {
            case typeOfAction.ZEKT_Prefs: applyPrefs(ZektTable.keys, zektPrefs); break;
            case typeOfAction.ZEKT_Progs: applyProgression(ZektTable.keys, zektProgression); break;
            case typeOfAction.ZEKT_TimeScore:
                applyTimes(ZektTable.keys.allTimeSpent, zektTimeScore);
                // The mode-D counter is a single value beside the five mode times, so applyTimes
                // does not cover it.
                LocalSave.SetFloat(ZektTable.keys.currentTimeAllocated, zektTimeScore.currentTimeAllocated);
                break;
            case typeOfAction.ZEKT_BestTimeScore:
                applyBestTimes(ZektTable.keys.bestTimeSpent, bestZektTimeScore);
                // The reserved score is compared with the counter offset taken off: 10,100,000 −
                // 10,000,000 = 100,000. A carried score of 100,000 therefore means no best and
                // removes the key.
                applyBest(ZektTable.bestScoreMode3, bestZektTimeScore.currentTimeAllocated, CodeValues.MissingBestScore - CodeValues.CounterOffset);
                break;
            case typeOfAction.TRUVIK_Prefs: applyPrefs(TruvikTable.keys, truvikPrefs); break;
            case typeOfAction.TRUVIK_Progs: applyProgression(TruvikTable.keys, truvikProgression); break;
            case typeOfAction.TRUVIK_TimeScore:
                applyTimes(TruvikTable.keys.allTimeSpent, truvikTimeScore);
                LocalSave.SetFloat(TruvikTable.keys.currentTimeAllocated, truvikTimeScore.currentTimeAllocated);
                break;
            case typeOfAction.TRUVIK_BestTimeScore: applyBestTimes(TruvikTable.keys.bestTimeSpent, truvikBestTimeScore); break;
            case typeOfAction.SKUV_Prefs:
                LocalSave.SetInt(SkuvTable.hasNature, skuvPrefs.hasNature);
                LocalSave.SetInt(SkuvTable.hasMonster, skuvPrefs.hasMonster);
                // The restriction is stored as it is; only the question shown to the player turns
                // it round into free painting.
                LocalSave.SetInt(SkuvTable.hasRestrict, skuvPrefs.isRestricted);
                break;
            case typeOfAction.SKUV_Progs: applySkuvProgression(); break;
            case typeOfAction.SKUV_TimeScore: LocalSave.SetFloat(SkuvTable.allTimeSpent, skuvTime); break;
            case typeOfAction.SKUV_BestTime: applyBest(SkuvTable.bestTime, skuvBestTime, CodeValues.MissingBestTime); break;
            case typeOfAction.DWALM_Prefs:
                LocalSave.SetInt(DwalmTable.CurrentVusk, dWALMPrefs.CurrentVusk);
                // The bell is stored counted from 0, while the player sees it counted from 1.
                LocalSave.SetInt(DwalmTable.CurrentBellForLevel, dWALMPrefs.CurrentBellForLevel);
                break;
            case typeOfAction.DWALM_Progs:
                LocalSave.SetInt(DwalmTable.VuskLevel, dWALMProg.LevelVusk);
                // Experience and its threshold are float keys and the rest here are ints. The rows
                // of dwalmProgressChanges read them back by the same types, so change both
                // together.
                LocalSave.SetFloat(DwalmTable.XPVusk, dWALMProg.XpVusk);
                LocalSave.SetFloat(DwalmTable.XPNeeded, dWALMProg.XpNeeded);
                LocalSave.SetInt(DwalmTable.MaxVusk, dWALMProg.MaxVusk);
                LocalSave.SetInt(DwalmTable.CurrentDay, dWALMProg.CurrentDay);
                LocalSave.SetInt(DwalmTable.MaxBellForLevel, dWALMProg.MaxBellForLevel);
                break;
            case typeOfAction.DWALM_TimeScore:
                LocalSave.SetFloat(DwalmTable.allTimeSpent, dwalmTime.allTimeSpent);
                LocalSave.SetFloat(DwalmTable.currentTimeSpent, dwalmTime.lastTimeSpent);
                break;
            case typeOfAction.DWALM_BestTimeScore: applyBest(DwalmTable.bestTimeSpent, dwalmBestTime, CodeValues.MissingBestTime); break;
        }
    }

    /// <summary>
    /// The caller's key set decides which board receives the four settings.
    /// </summary>
    static void applyPrefs(BoardKeys keys, ZektPrefs prefs)
    {
        LocalSave.SetInt(keys.transparentChars, prefs.pieceTransparences);
        LocalSave.SetInt(keys.showHints, prefs.showHints);
        LocalSave.SetInt(keys.showArrows, prefs.showArrows);
        LocalSave.SetInt(keys.difficulty, prefs.currentDifficulty);
    }

    /// <summary>
    /// The level goes to the key of the highest mode, not of the current one. With current mode 0,
    /// highest mode 2 and level 5, levelReached(2) becomes 5 and the level keys of the other modes
    /// keep their values.
    /// </summary>
    static void applyProgression(BoardKeys keys, ZektProgression progression)
    {
        LocalSave.SetInt(keys.currentMode, progression.currentGameMode);
        LocalSave.SetInt(keys.modeFinished, progression.maxGameMode);
        // A level of 0 is a mode where nothing was reached yet: its first level stays open, as after a reset.
        LocalSave.SetInt(keys.levelReached(progression.maxGameMode), Math.Max(progression.levelReachedInLastMode, 1));
        LocalSave.SetInt(keys.smallFound, progression.smallFoundFlag);
        LocalSave.SetInt(keys.nbOfPiecesFound, progression.nbOfPiecesFound);
    }

    /// <summary>
    /// Writes modes 0 to 4, so timeSpent needs at least five entries; modeKey turns a mode index
    /// into its key.
    /// </summary>
    static void applyTimes(Func<int, string> modeKey, ZektTimeScore times)
    {
        for (int i = 0; i < 5; i++) LocalSave.SetFloat(modeKey(i), times.timeSpent[i]);
    }

    /// <summary>
    /// Each mode is decided alone: times of 90 and 1,000,000,000 for modes 0 and 1 store the first
    /// and delete the second.
    /// </summary>
    static void applyBestTimes(Func<int, string> modeKey, ZektTimeScore times)
    {
        for (int i = 0; i < 5; i++) applyBest(modeKey(i), times.timeSpent[i], CodeValues.MissingBestTime);
    }

    /// <summary>
    /// The value a code writes for a best that was never set leaves no best at all: stored, it would
    /// read as a finish, and the first real finish would no longer count as the first.
    /// </summary>
    static void applyBest(string key, float value, long none)
    {
        // Comparing floats for equality works here because both reserved numbers, 1,000,000,000
        // and 100,000, are exact as floats. The cast drops any fraction first.
        if ((long)value == none) LocalSave.DeleteKey(key);
        else LocalSave.SetFloat(key, value);
    }

    // Written against the stock keys directly: the same keys the SKUV stock record is read from.
    void applySkuvProgression()
    {
        // The counts replace the stock the player has now. Each hero flag is written either way,
        // so a hero the code does not hold is taken away. The heroes array must have at least
        // HeroCount entries.
        var p = skuvProgression;
        LocalSave.SetInt(SkuvTable.unitClosePlayer, p.nbOfClosed);
        LocalSave.SetInt(SkuvTable.unitRangedPlayer, p.nbOfRanged);
        LocalSave.SetInt(SkuvTable.unitTanksPlayer, p.nbOfMachines);
        LocalSave.SetInt(SkuvTable.bombsPlayer, p.nbOfBombs);
        LocalSave.SetInt(SkuvTable.unitMonkPlayer, p.nbOfMonks);
        LocalSave.SetInt(SkuvTable.unitSpyPlayer, p.nbOfSpies);
        int[] heroes = { p.isHero1, p.isHero2, p.isHero3, p.isHero4, p.isHero5, p.isHero6 };
        for (int n = 1; n <= SkuvTable.HeroCount; n++) LocalSave.SetBool(SkuvTable.unitHero(n), heroes[n - 1] == 1);
        LocalSave.SetInt(SkuvTable.levelReached, p.maxLevel);
    }
}
