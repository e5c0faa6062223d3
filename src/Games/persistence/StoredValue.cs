namespace Zekt.Games.Persistence;

/// <summary>Store reads that fall back to a default when the key is absent, as every caller does, and counts that cannot wrap.</summary>
internal static class StoredValue
{
    public static int intOr(string key, int fallback) => LocalSave.HasIntKey(key) ? LocalSave.GetInt(key) : fallback;
    public static float floatOr(string key, float fallback) => LocalSave.HasFloatKey(key) ? LocalSave.GetFloat(key) : fallback;

    /// <summary>
    /// A count after an addition: held at the largest int instead of wrapping round to a negative
    /// value, and never below its floor (a stock, a coin purse or a day cannot go under it). A count
    /// already under its floor, as an older save can hold, counts as the floor.
    /// </summary>
    public static int sum(int count, long amount, int floor = 0) => (int)Math.Clamp(Math.Max(count, floor) + amount, floor, int.MaxValue);

    /// <summary>Adds to a stored count (0 when absent) with <see cref="sum"/>; the caller saves. Returns the new count.</summary>
    public static int addInt(string key, long amount)
    {
        int count = sum(intOr(key, 0), amount);
        LocalSave.SetInt(key, count);
        return count;
    }

    /// <summary>The largest float a code can carry as a whole number: experience that grows is held there.</summary>
    public const float largestWholeFloat = 2147483520f;

    /// <summary>A float total after an addition, held at <see cref="largestWholeFloat"/> and never below zero.</summary>
    public static float sum(float total, float amount) => Math.Clamp(total + amount, 0f, largestWholeFloat);
}
