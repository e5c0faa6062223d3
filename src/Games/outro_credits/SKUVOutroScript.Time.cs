using Zekt.Games.Kit;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.OutroCredits;

public sealed partial class SKUVOutroScript
{
    /// <summary>
    /// The time page: the whole SKUV play time, and either a new best time, stored at once, or the best
    /// time stored before. A play time of 0 (the outro opened without playing) is no run: it never becomes the best.
    /// </summary>
    internal void completeStrings()
    {
        float t = StoredValue.floatOr(SkuvTable.allTimeSpent, 0);
        float b = StoredValue.floatOr(SkuvTable.bestTime, DurationText.NoBestTime);
        timeSpentTxt = "You finished the mode in\n" + DurationText.Lines(t);
        if (t > 0 && t < b)
        {
            timeSpentTxt += "\nNew best time!";
            LocalSave.SetFloat(SkuvTable.bestTime, t);
            LocalSave.Save();
        }
        else if (b < DurationText.NoBestTime) timeSpentTxt += "\nBest time is " + DurationText.Of(b);
    }
}
