using System.IO;

namespace Zekt.Games.Persistence;

public static partial class LocalSave
{
    /// <summary>
    /// The file name constant starts with its own slash, so plain concatenation gives a valid path.
    /// </summary>
    internal static string giveSavePath() => Application.persistentDataPath + FileName;

    internal static bool existSave() => File.Exists(giveSavePath());

    /// <summary>Deletes the file, and a write of it that waits; the maps in memory stay as they are.</summary>
    internal static void deleteSave()
    {
        writer.Cancel(giveSavePath());
        WholeFile.TryDelete(giveSavePath());
    }

    /// <summary>
    /// Takes the whole store as the file's bytes and hands them to the engine's background writer,
    /// which writes the newest at most once a second through a flushed temporary file; the first write
    /// of a run makes the replaced file the newest backup. <see cref="Flush"/> waits for it.
    /// </summary>
    public static void Save()
    {
        var s = state;
        byte[] bytes = JsonRecord.ToFileBytes(store.toSaveInList(), PersistenceJson.Default.SaveGenericList);
        string folder = Application.persistentDataPath, path = folder + FileName;
        long taken = ++s.requests;
        writer.Queue(path, () => WriteStore(s, folder, path, bytes, taken));
    }

    /// <summary>Writes now what the store and the level files wait to write, and waits for it.</summary>
    public static void Flush() => writer.Flush();

    // On the writer. The files of finished pictures go only once the store that records them is on disk.
    static WriteOutcome WriteStore(LocalSaveState s, string folder, string path, byte[] bytes, long taken)
    {
        var written = SafeFile.Write(path, bytes, s.backupsRotated ? 0 : BackupCount);
        s.backupsRotated |= written.pastBackups;
        List<string> recorded = written.worked ? DeleteFinishedFiles(s, taken) : new List<string>();
        return new WriteOutcome(written.worked, () =>
        {
            // A finished picture is the store's to record; its own file no longer needs writing.
            foreach (string finished in recorded) s.problems.Remove(finished);
            Report(folder, path, written, "All data saved");
        });
    }

    /// <summary>The store's file is a few kilobytes; anything beyond this is not one of ours.</summary>
    internal const long SizeLimit = 4 << 20;

    // The saves and backups, the camera and window files, and the start's write probe.
    static readonly string[] tempsOfTheDataFolder = { "*.save*", "*.json*", ".write-test*" };

    static void loadAll(LocalSaveState s)
    {
        s.firstAccess = false;
        string path = giveSavePath();
        Debug.Log("Trying to load level " + path);
        TempFiles.Sweep(Application.persistentDataPath, tempsOfTheDataFolder);
        if (TryRead(path, out var loaded, out string problem))
        {
            s.lastSave = loaded;
            Debug.Log("All data Loaded");
            return;
        }
        bool missing = problem == null;
        if (!missing) SafeFile.SetAsideWithWarning("save file", path, problem);
        for (int n = 1; n <= BackupCount; n++)
        {
            string backup = SafeFile.BackupPath(path, n);
            // A missing save with its backups there is a lost file, not a first run.
            if (RegularFile.KindOf(backup) == FileKind.Missing) continue;
            missing = false;
            if (!TryRead(backup, out loaded, out _)) continue;
            s.lastSave = loaded;
            Debug.LogWarning("Loaded the backup " + backup + " instead");
            Debug.Log("All data Loaded");
            return;
        }
        if (!missing) Debug.LogWarning("No backup could be read; the store starts empty");
    }

    /// <summary>False with a null problem when there is no file; false with the reason when it cannot be read.</summary>
    static bool TryRead(string path, out SaveGeneric loaded, out string problem)
    {
        loaded = null;
        if (!SafeFile.TryRead(path, SizeLimit, PersistenceJson.Default.SaveGenericList, out var list, out problem)) return false;
        try
        {
            var maps = new SaveGeneric();
            maps.fromSaveInList(list);
            loaded = maps;
            return true;
        }
        catch (InvalidDataException e)
        {
            problem = e.Message;
            return false;
        }
    }
}
