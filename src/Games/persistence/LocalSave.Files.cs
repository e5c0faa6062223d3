using System.IO;
using System.Text;
using System.Text.Json;

namespace Zekt.Games.Persistence;

public static partial class LocalSave
{
    internal static string giveSavePath() => Application.persistentDataPath + FileName;

    internal static bool existSave() => File.Exists(giveSavePath());

    /// <summary>Deletes the file; the maps in memory stay as they are.</summary>
    internal static void deleteSave() => SafeFile.TryDelete(giveSavePath());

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

    static void loadAll(LocalSaveState s)
    {
        s.firstAccess = false;
        string path = giveSavePath();
        Debug.Log("Trying to load level " + path);
        if (!File.Exists(path)) return;
        if (TryRead(path, out var loaded, out string problem))
        {
            s.lastSave = loaded;
            Debug.Log("All data Loaded");
            return;
        }
        string aside = SafeFile.SetAside(path);
        Debug.LogWarning(aside != null
            ? "The save file could not be read (" + problem + "); it was kept as " + aside
            : "The save file could not be read (" + problem + ") and could not be moved aside");
        for (int n = 1; n <= BackupCount; n++)
        {
            string backup = SafeFile.BackupPath(path, n);
            if (!File.Exists(backup) || !TryRead(backup, out loaded, out _)) continue;
            s.lastSave = loaded;
            Debug.LogWarning("Loaded the backup " + backup + " instead");
            Debug.Log("All data Loaded");
            return;
        }
        Debug.LogWarning("No backup could be read; the store starts empty");
    }

    static bool TryRead(string path, out SaveGeneric loaded, out string problem)
    {
        loaded = null;
        try
        {
            var list = JsonRecord.FromFileBytes(File.ReadAllBytes(path), PersistenceJson.Default.SaveGenericList)
                ?? throw new InvalidDataException("the file holds null");
            loaded = new SaveGeneric();
            loaded.fromSaveInList(list);
            problem = null;
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or DecoderFallbackException || SafeFile.IsFileError(e))
        {
            problem = e.Message;
            return false;
        }
    }
}
