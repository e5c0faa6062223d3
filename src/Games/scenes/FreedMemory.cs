namespace Zekt.Games.Scenes;

/// <summary>
/// Gives freed memory back to the system: a compacting collection of everything, a few milliseconds
/// for a little garbage and up to some 30 ms for a whole level's. Without it the collector keeps the
/// space that one level's pictures freed for the next, and a long game holds ever more.
/// </summary>
public static class FreedMemory
{
    public static void GiveBack() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
