using Zekt.Games.Kit;
using Zekt.Games.Persistence;

namespace Zekt.Games.OutroCredits;

public abstract partial class OutroFlight
{
    /// <summary>Closes the run of mode m and tells its time and the best time.</summary>
    protected string timeSummary(int m)
    {
        LoadTimeSpent(m);
        return "You finished the mode in " + DurationText.Of(allTimeSpent)
               + (isBestTime ? "\nNew best time!" : "\nBest time is " + DurationText.Of(bestTimeSpent));
    }

    internal void LoadTimeSpent(int currentGameMode)
    {
        int m = currentGameMode;
        if (LocalSave.HasFloatKey(Keys.allTimeSpent(m))) allTimeSpent = LocalSave.GetFloat(Keys.allTimeSpent(m));
        if (LocalSave.HasFloatKey(Keys.bestTimeSpent(m))) bestTimeSpent = LocalSave.GetFloat(Keys.bestTimeSpent(m));
        if (allTimeSpent < bestTimeSpent)
        {
            isBestTime = true;
            bestTimeSpent = allTimeSpent;
        }
        if (LocalSave.HasFloatKey(Keys.absAllTimeSpent(m))) absAllTimeSpent = LocalSave.GetFloat(Keys.absAllTimeSpent(m));
        LocalSave.SetFloat(Keys.bestTimeSpent(m), bestTimeSpent);
        LocalSave.SetFloat(Keys.absAllTimeSpent(m), absAllTimeSpent + allTimeSpent);
        LocalSave.SetFloat(Keys.allTimeSpent(m), 0f);
        LocalSave.Save();
    }
}
