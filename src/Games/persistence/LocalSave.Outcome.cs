namespace Zekt.Games.Persistence;

/// <summary>
/// How the last writes went, for the notice that shows it, and the files that may go only once the
/// store is on disk. A failed write keeps everything in memory; the next save or flush writes it again.
/// </summary>
public static partial class LocalSave
{
    /// <summary>Why the progress cannot be written (the newest failure of a file still failing); null while saving works.</summary>
    public static string saveProblem => state.problems.Count == 0 ? null : state.problems.GetAt(state.problems.Count - 1).Value;

    /// <summary>Engine time at which saving worked again after a failure.</summary>
    public static float savedAgainAt => state.savedAgainAt;

    /// <summary>On the main thread, once a write is over: the data folder, the write's warnings, then the line that it saved or the problem.</summary>
    internal static void Report(string folder, string path, SafeWrite written, string savedLine)
    {
        Debug.Log(folder);
        foreach (string warning in written.warnings) Debug.LogWarning(warning);
        if (!written.worked)
        {
            Debug.Log("PROBLEM: Could not delete save file");
            SaveFailed(path, written.problem);
            return;
        }
        Debug.Log(savedLine);
        SaveWorked(path);
    }

    static void SaveFailed(string path, string problem)
    {
        Debug.LogWarning("Could not save " + path + " (" + problem + "); the progress stays in memory and the next save tries again");
        var problems = state.problems;
        // Moved to the end, so the newest reason is the one shown.
        problems.Remove(path);
        problems.Add(path, problem);
    }

    /// <summary>Each file's failure ends with its own save: a store that saves does not make a picture that cannot be saved look saved.</summary>
    static void SaveWorked(string path)
    {
        var s = state;
        if (!s.problems.Remove(path) || s.problems.Count > 0) return;
        s.savedAgainAt = Time.time;
        Debug.Log("Progress saved again");
    }

    /// <summary>
    /// Deletes the file with the first store write taken after this call that works, so the file never
    /// goes before the store that records the finish is on disk; till then <see cref="deletionWaits"/>
    /// tells readers to ignore it. A save of the file asked for before this call is dropped.
    /// </summary>
    public static void DeleteOnceSaved(string path)
    {
        var s = state;
        lock (s.finished) s.finished[path] = new LocalSaveState.Finish(++s.requests, false);
    }

    public static bool deletionWaits(string path)
    {
        var finished = state.finished;
        lock (finished) return finished.TryGetValue(path, out var finish) && !finish.deleted;
    }

    /// <summary>On the writer: the picture was finished after the save numbered <paramref name="taken"/> was asked for.</summary>
    internal static bool FinishedSince(LocalSaveState s, string path, long taken)
    {
        lock (s.finished) return s.finished.TryGetValue(path, out var finish) && finish.asked > taken;
    }

    /// <summary>On the writer: the file was written anew after its picture's finish, so it holds fresh progress and stays.</summary>
    internal static void KeepFile(LocalSaveState s, string path, long written)
    {
        lock (s.finished)
            if (s.finished.TryGetValue(path, out var finish) && finish.asked < written) s.finished.Remove(path);
    }

    /// <summary>On the writer, once the store save numbered <paramref name="taken"/> is on disk: deletes the files of the pictures it records as finished; returns those files.</summary>
    static List<string> DeleteFinishedFiles(LocalSaveState s, long taken)
    {
        var recorded = new List<string>();
        lock (s.finished)
            foreach (var (path, finish) in s.finished.ToList())
            {
                if (finish.deleted || finish.asked > taken) continue;
                recorded.Add(path);
                if (WholeFile.TryDelete(path)) s.finished[path] = finish with { deleted = true };
            }
        return recorded;
    }
}
