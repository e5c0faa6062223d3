using System.IO;

namespace Zekt.Games.Persistence;

public static partial class LocalSave
{
    internal static string giveSavePath() => Application.persistentDataPath + FileName;

    internal static bool existSave() => File.Exists(giveSavePath());

    /// <summary>Deletes the file; the maps in memory stay as they are.</summary>
    internal static void deleteSave() => WholeFile.TryDelete(giveSavePath());

    /// <summary>Writes the whole store through a flushed temporary file; the replaced file becomes the newest backup.</summary>
    public static void Save()
    {
        var saved = store;
        Debug.Log(Application.persistentDataPath);
        byte[] bytes = JsonRecord.ToFileBytes(saved.toSaveInList(), PersistenceJson.Default.SaveGenericList);
        if (!SafeFile.Write(giveSavePath(), bytes, out string problem, BackupCount))
        {
            Debug.Log("PROBLEM: Could not delete save file");
            SaveFailed(giveSavePath(), problem);
            return;
        }
        Debug.Log("All data saved");
        SaveWorked(giveSavePath());
        DeleteWaitingFiles();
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
