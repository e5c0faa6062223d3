using Zekt.Games.Kit;
using Zekt.Games.Persistence;

namespace Zekt.Games.OutroCredits;

public abstract partial class OutroFlight
{
    /// <summary>Closes the run of mode m and tells its time and the best time.</summary>
    protected string timeSummary(int m)
    {
        LoadTimeSpent(m);
        string best = isBestTime ? "\nNew best time!" : hasBestTime ? "\nBest time is " + DurationText.Of(bestTimeSpent) : "";
        return "You finished the mode in " + DurationText.Of(allTimeSpent) + best;
    }

    internal void LoadTimeSpent(int currentGameMode)
    {
        int m = currentGameMode;
        if (LocalSave.HasFloatKey(Keys.allTimeSpent(m))) allTimeSpent = LocalSave.GetFloat(Keys.allTimeSpent(m));
        hasBestTime = LocalSave.HasFloatKey(Keys.bestTimeSpent(m));
        if (hasBestTime) bestTimeSpent = LocalSave.GetFloat(Keys.bestTimeSpent(m));
        // No time at all is no run (the outro opened without a finished mode), so never a best time.
        if (allTimeSpent > 0 && allTimeSpent < bestTimeSpent)
        {
            isBestTime = hasBestTime = true;
            bestTimeSpent = allTimeSpent;
        }
        if (LocalSave.HasFloatKey(Keys.absAllTimeSpent(m))) absAllTimeSpent = LocalSave.GetFloat(Keys.absAllTimeSpent(m));
        if (hasBestTime) LocalSave.SetFloat(Keys.bestTimeSpent(m), bestTimeSpent);
        LocalSave.SetFloat(Keys.absAllTimeSpent(m), absAllTimeSpent + allTimeSpent);
        LocalSave.SetFloat(Keys.allTimeSpent(m), 0f);
        LocalSave.Save();
    }
}
