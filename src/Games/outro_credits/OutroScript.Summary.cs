using System.Globalization;
using Zekt.Games.Persistence;

namespace Zekt.Games.OutroCredits;

public partial class OutroScript
{
    /// <summary>Builds the mode-unlocked and secret-figure lines and settles the run's times once.</summary>
    internal void completeStrings()
    {
        int m = StoredValue.intOr("lastModeFinished", 0);
        bool firstFinish = !LocalSave.HasFloatKey("bestTimeSpent" + m);
        LoadTimeSpent(m);
        gameModeUnlocked = (modeJustUnlocked(m, firstFinish) ? "New mode unlocked\nCheck the start page!\n" : "")
                           + "You finished the mode in " + DurationText.Of(allTimeSpent);
        gameModeUnlocked += isBestTime ? "\nNew best time!" : "\nBest time is " + DurationText.Of(bestTimeSpent);
        if (m == 3)
        {
            float s = StoredValue.floatOr("currentTimeAllocated", 0f);
            float best = StoredValue.floatOr("bestScoreMode3", 100000000f);
            gameModeUnlocked = "Your score is " + s.ToString(CultureInfo.InvariantCulture) + "\n" + gameModeUnlocked;
            if (s < best)
            {
                gameModeUnlocked += "\nNew best score";
                LocalSave.SetFloat("bestScoreMode3", s);
                LocalSave.Save();
            }
            else gameModeUnlocked += "\nBest score is " + (int)best;
        }
        int found = StoredValue.intOr("smallFound", 0);
        int k = countSecretFigures(found);
        secretFigureFound = k != 11
            ? "You found " + k + "/11 secret figures"
            : "Well Done!\nYou found all the\nsecret figures\nYou can find a bonus game\nIn the mode selection page.";
    }

    /// <summary>The set bits among bits 1 to 12 of a "smallFound" value.</summary>
    internal static int countSecretFigures(int found)
    {
        int k = 0;
        for (int shift = 0; shift < 12; shift++)
            if ((found & (2 << shift)) != 0) k++;
        return k;
    }

    /// <summary>
    /// A finish unlocked a mode when it is the mode's first finish (no best time stored yet) and the
    /// board has just raised "modeFinished" to the next mode, which exists (modes A to E).
    /// </summary>
    static bool modeJustUnlocked(int m, bool firstFinish)
    {
        int reached = StoredValue.intOr("modeFinished", 0);
        return firstFinish && reached == m + 1 && m <= 3;
    }

    internal void LoadTimeSpent(int currentGameMode)
    {
        string m = currentGameMode.ToString();
        if (LocalSave.HasFloatKey("allTimeSpent" + m)) allTimeSpent = LocalSave.GetFloat("allTimeSpent" + m);
        if (LocalSave.HasFloatKey("bestTimeSpent" + m)) bestTimeSpent = LocalSave.GetFloat("bestTimeSpent" + m);
        if (allTimeSpent < bestTimeSpent)
        {
            isBestTime = true;
            bestTimeSpent = allTimeSpent;
        }
        if (LocalSave.HasFloatKey("absAllTimeSpent" + m)) absAllTimeSpent = LocalSave.GetFloat("absAllTimeSpent" + m);
        LocalSave.SetFloat("bestTimeSpent" + m, bestTimeSpent);
        LocalSave.SetFloat("absAllTimeSpent" + m, absAllTimeSpent + allTimeSpent);
        LocalSave.SetFloat("allTimeSpent" + m, 0f);
        LocalSave.Save();
    }
}
