namespace Zekt.Games.Persistence;

/// <summary>
/// How the last save went, for the notice that shows it, and the files that may go only once the
/// store is on disk. A failed save keeps everything in memory; the next one writes it all again.
/// </summary>
public static partial class LocalSave
{
    /// <summary>Why the progress cannot be written (the newest failure of a file still failing); null while saving works.</summary>
    public static string saveProblem => state.problems.Count == 0 ? null : state.problems.GetAt(state.problems.Count - 1).Value;

    /// <summary>Engine time at which saving worked again after a failure.</summary>
    public static float savedAgainAt => state.savedAgainAt;

    internal static void SaveFailed(string path, string problem)
    {
        Debug.LogWarning("Could not save " + path + " (" + problem + "); the progress stays in memory and the next save tries again");
        var problems = state.problems;
        // Moved to the end, so the newest reason is the one shown.
        problems.Remove(path);
        problems.Add(path, problem);
    }

    /// <summary>Each file's failure ends with its own save: a store that saves does not make a picture that cannot be saved look saved.</summary>
    internal static void SaveWorked(string path)
    {
        var s = state;
        if (!s.problems.Remove(path) || s.problems.Count > 0) return;
        s.savedAgainAt = Time.time;
        Debug.Log("Progress saved again");
    }

    /// <summary>
    /// Deletes the file with the next store save that works, so the file never goes before the store
    /// that replaces it is on disk; till then <see cref="deletionWaits"/> tells readers to ignore it.
    /// </summary>
    public static void DeleteOnceSaved(string path)
    {
        state.deleteOnceSaved.Add(path);
        // A finished picture is the store's to record; its own file no longer needs writing.
        state.problems.Remove(path);
    }

    public static bool deletionWaits(string path) => state.deleteOnceSaved.Contains(path);

    /// <summary>The file was written anew: it holds fresh progress and stays.</summary>
    internal static void KeepFile(string path) => state.deleteOnceSaved.Remove(path);

    static void DeleteWaitingFiles() => state.deleteOnceSaved.RemoveWhere(WholeFile.TryDelete);
}
