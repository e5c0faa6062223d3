using System.Globalization;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.OutroCredits;

public partial class OutroScript
{
    /// <summary>Builds the mode-unlocked and secret-figure lines and settles the run's times once.</summary>
    internal override void completeStrings()
    {
        int m = finishedMode;
        bool firstFinish = !LocalSave.HasFloatKey(Keys.bestTimeSpent(m));
        gameModeUnlocked = (modeJustUnlocked(m, firstFinish) ? "New mode unlocked\nChoose it in the Levels panel!\n" : "") + timeSummary(m);
        if (m == 3)
        {
            float s = StoredValue.floatOr(Keys.currentTimeAllocated, 0f);
            float best = StoredValue.floatOr(ZektTable.bestScoreMode3, 100000000f);
            gameModeUnlocked = "Your score is " + s.ToString(CultureInfo.InvariantCulture) + "\n" + gameModeUnlocked;
            if (s < best)
            {
                gameModeUnlocked += "\nNew best score";
                LocalSave.SetFloat(ZektTable.bestScoreMode3, s);
                LocalSave.Save();
            }
            else gameModeUnlocked += "\nBest score is " + (int)best;
        }
        int found = StoredValue.intOr(Keys.smallFound, 0);
        int k = countSecretFigures(found);
        secretFigureFound = k != 11
            ? "You found " + k + "/11 secret figures"
            : "Well Done!\nYou found all the\nsecret figures\nA bonus game waits for you\nin the Levels panel.";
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
    bool modeJustUnlocked(int m, bool firstFinish)
    {
        int reached = StoredValue.intOr(Keys.modeFinished, 0);
        return firstFinish && reached == m + 1 && m <= 3;
    }
}
