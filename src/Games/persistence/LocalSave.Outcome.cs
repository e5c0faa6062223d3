namespace Zekt.Games.Persistence;

/// <summary>
/// How the last save went, for the notice that shows it, and the files that may go only once the
/// store is on disk. A failed save keeps everything in memory; the next one writes it all again.
/// </summary>
public static partial class LocalSave
{
    /// <summary>Why the progress cannot be written; null while saving works.</summary>
    public static string saveProblem => state.saveProblem;

    /// <summary>Engine time at which saving worked again after a failure.</summary>
    public static float savedAgainAt => state.savedAgainAt;

    internal static void SaveFailed(string path, string problem)
    {
        Debug.LogWarning("Could not save " + path + " (" + problem + "); the progress stays in memory and the next save tries again");
        (state.saveProblem, state.problemFile) = (problem, path);
    }

    /// <summary>The store holds all progress but the pictures in play, so its save ends any failure; a level file only its own.</summary>
    internal static void SaveWorked(string path)
    {
        var s = state;
        if (s.saveProblem == null || (path != giveSavePath() && path != s.problemFile)) return;
        s.saveProblem = null;
        s.savedAgainAt = Time.time;
        Debug.Log("Progress saved again");
    }

    /// <summary>
    /// Deletes the file with the next store save that works, so the file never goes before the store
    /// that replaces it is on disk; till then <see cref="deletionWaits"/> tells readers to ignore it.
    /// </summary>
    public static void DeleteOnceSaved(string path) => state.deleteOnceSaved.Add(path);

    public static bool deletionWaits(string path) => state.deleteOnceSaved.Contains(path);

    /// <summary>The file was written anew: it holds fresh progress and stays.</summary>
    internal static void KeepFile(string path) => state.deleteOnceSaved.Remove(path);

    static void DeleteWaitingFiles() => state.deleteOnceSaved.RemoveWhere(SafeFile.TryDelete);
}
