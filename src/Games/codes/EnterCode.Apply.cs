using Zekt.Games.Persistence;

namespace Zekt.Games.Codes;

public partial class EnterCode
{
    void apply(typeOfAction action)
    {
        switch (action)
        {
            case typeOfAction.ZEKT_Prefs: applyPrefs("", zektPrefs); break;
            case typeOfAction.ZEKT_Progs: applyProgression("", zektProgression); break;
            case typeOfAction.ZEKT_TimeScore:
                applyTimes("allTimeSpent", zektTimeScore);
                LocalSave.SetFloat("currentTimeAllocated", zektTimeScore.currentTimeAllocated);
                break;
            case typeOfAction.ZEKT_BestTimeScore:
                applyTimes("bestTimeSpent", bestZektTimeScore);
                LocalSave.SetFloat("bestScoreMode3", bestZektTimeScore.currentTimeAllocated);
                break;
            case typeOfAction.TRUVIK_Prefs: applyPrefs("truvik_", truvikPrefs); break;
            case typeOfAction.TRUVIK_Progs: applyProgression("truvik_", truvikProgression); break;
            case typeOfAction.TRUVIK_TimeScore:
                applyTimes("truvik_allTimeSpent", truvikTimeScore);
                LocalSave.SetFloat("truvik_currentTimeAllocated", truvikTimeScore.currentTimeAllocated);
                break;
            case typeOfAction.TRUVIK_BestTimeScore: applyTimes("truvik_bestTimeSpent", truvikBestTimeScore); break;
            case typeOfAction.SKUV_Prefs:
                LocalSave.SetInt("ploq_hasNature", skuvPrefs.hasNature);
                LocalSave.SetInt("ploq_hasMonster", skuvPrefs.hasMonster);
                LocalSave.SetInt("ploq_hasRestrict", skuvPrefs.isRestricted);
                break;
            case typeOfAction.SKUV_Progs: applySkuvProgression(); break;
            case typeOfAction.SKUV_TimeScore: LocalSave.SetFloat("ploq_allTimeSpent", skuvTime); break;
            case typeOfAction.SKUV_BestTime: LocalSave.SetFloat("ploq_bestTime", skuvBestTime); break;
            case typeOfAction.DWALM_Prefs:
                LocalSave.SetInt("DWALM_CurrentVusk", dWALMPrefs.CurrentVusk);
                LocalSave.SetInt("DWALM_CurrentBellForLevel", dWALMPrefs.CurrentBellForLevel);
                break;
            case typeOfAction.DWALM_Progs:
                LocalSave.SetInt("DWALM_VuskLevel", dWALMProg.LevelVusk);
                LocalSave.SetFloat("DWALM_XPVusk", dWALMProg.XpVusk);
                LocalSave.SetFloat("DWALM_XPNeeded", dWALMProg.XpNeeded);
                LocalSave.SetInt("DWALM_MaxVusk", dWALMProg.MaxVusk);
                LocalSave.SetInt("DWALM_CurrentDay", dWALMProg.CurrentDay);
                LocalSave.SetInt("DWALM_MaxBellForLevel", dWALMProg.MaxBellForLevel);
                break;
            case typeOfAction.DWALM_TimeScore:
                LocalSave.SetFloat("DWALM_allTimeSpent", dwalmTime.allTimeSpent);
                LocalSave.SetFloat("DWALM_currentTimeSpent", dwalmTime.lastTimeSpent);
                break;
            case typeOfAction.DWALM_BestTimeScore: LocalSave.SetFloat("DWALM_bestTimeSpent", dwalmBestTime); break;
        }
        LocalSave.Save();
    }

    static void applyPrefs(string prefix, ZektPrefs prefs)
    {
        LocalSave.SetInt(prefix + "transparentChars", prefs.pieceTransparences);
        LocalSave.SetInt(prefix + "showHints", prefs.showHints);
        LocalSave.SetInt(prefix + "showArrows", prefs.showArrows);
        LocalSave.SetInt(prefix + "difficulty", prefs.currentDifficulty);
    }

    static void applyProgression(string prefix, ZektProgression progression)
    {
        LocalSave.SetInt(prefix + "currentMode", progression.currentGameMode);
        LocalSave.SetInt(prefix + "modeFinished", progression.maxGameMode);
        LocalSave.SetInt(CodeKeys.levelReachedKey(prefix, progression.maxGameMode), progression.levelReachedInLastMode);
        LocalSave.SetInt(prefix + "smallFound", progression.smallFoundFlag);
        LocalSave.SetInt(prefix + "nbOfPiecesFound", progression.nbOfPiecesFound);
    }

    static void applyTimes(string stem, ZektTimeScore times)
    {
        for (int i = 0; i < 5; i++) LocalSave.SetFloat(stem + i, times.timeSpent[i]);
    }

    // Written against the stock keys directly: the same keys the SKUV stock record is read from.
    void applySkuvProgression()
    {
        var p = skuvProgression;
        LocalSave.SetInt("ploq_unitClosePlayer", p.nbOfClosed);
        LocalSave.SetInt("ploq_unitRangedPlayer", p.nbOfRanged);
        LocalSave.SetInt("ploq_unitTanksPlayer", p.nbOfMachines);
        LocalSave.SetInt("ploq_bombsPlayer", p.nbOfBombs);
        LocalSave.SetInt("ploq_unitMonkPlayer", p.nbOfMonks);
        LocalSave.SetInt("ploq_unitSpyPlayer", p.nbOfSpies);
        int[] heroes = { p.isHero1, p.isHero2, p.isHero3, p.isHero4, p.isHero5, p.isHero6 };
        for (int n = 1; n <= 6; n++) LocalSave.SetBool("ploq_unitHero" + n, heroes[n - 1] == 1);
        LocalSave.SetInt("ploq_levelReached", p.maxLevel);
    }
}
