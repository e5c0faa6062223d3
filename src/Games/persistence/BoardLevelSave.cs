
namespace Zekt.Games.Persistence;

/// <summary>
/// The level save files of the hidden-object boards, one per mode and level. The boards pass in
/// their characters' values and apply the records they get back; nothing here touches the scene.
/// </summary>
public static class BoardLevelSave
{
    /// <summary>Data folder, "/", the mode part ("" for mode A, else the mode digits), the stem, the level, ".save".</summary>
    public static string giveSavePath(string modePart, string stem, int level) =>
        Application.persistentDataPath + "/" + modePart + stem + level + ".save";

    /// <summary>
    /// A finished picture's file that waits for the store to be saved counts as gone. Anything else at
    /// the path counts, a folder or a link too, so that the load sets it aside and the level can be saved.
    /// </summary>
    public static bool existSave(string path) => RegularFile.KindOf(path) != FileKind.Missing && !LocalSave.deletionWaits(path);

    /// <summary>The record of the characters in child order; one with an x beyond 90 counts as found.</summary>
    public static Save buildSave(IReadOnlyList<Vector3> positions, IReadOnlyList<float> alphas, int nbOfElements)
    {
        if (positions.Count != alphas.Count) throw new ArgumentException("one alpha per character is needed", nameof(alphas));
        var record = new Save { nbLeft = nbOfElements };
        for (int i = 0; i < positions.Count; i++)
        {
            record.charX.Add(positions[i].x);
            record.charY.Add(positions[i].y);
            record.alpha.Add(alphas[i]);
            record.charFound.Add(positions[i].x > 90);
        }
        return record;
    }

    /// <summary>
    /// Hands the record to the engine's background writer, which writes the newest of each file at most
    /// once a second; a file that cannot be replaced is kept and the problem logged and shown.
    /// </summary>
    public static void saveLevel(string path, Save record)
    {
        byte[] bytes = JsonRecord.ToFileBytes(record, PersistenceJson.Default.Save);
        var s = LocalSave.state;
        string folder = Application.persistentDataPath;
        long taken = ++s.requests;
        LocalSave.writer.Queue(path, () => Write(s, folder, path, bytes, taken));
    }

    // On the writer.
    static WriteOutcome Write(LocalSaveState s, string folder, string path, byte[] bytes, long taken)
    {
        // A picture finished since needs no file: its deletion waits for the store.
        if (LocalSave.FinishedSince(s, path, taken)) return new WriteOutcome(true);
        var written = SafeFile.Write(path, bytes);
        if (written.worked) LocalSave.KeepFile(s, path, taken);
        return new WriteOutcome(written.worked, () => LocalSave.Report(folder, path, written, "Game saved"));
    }

    /// <summary>A picture whose every character is to be found.</summary>
    public static LevelRestore loadLevel(string path, int childCount, bool pieceTransparences) =>
        loadLevel(path, childCount, childCount, pieceTransparences);

    /// <summary>
    /// Reads the file against a container of <paramref name="childCount"/> characters of which the
    /// picture asks for <paramref name="toFind"/> (fewer on the easiest difficulties). Null when
    /// there is no file or it cannot be read (the board then starts a fresh picture). A file that
    /// does not fit is applied as far as it fits and the mismatch logged; this never throws.
    /// </summary>
    public static LevelRestore loadLevel(string path, int childCount, int toFind, bool pieceTransparences)
    {
        Debug.Log("Trying to load level " + path);
        Save record = TryRead(path);
        if (record == null) return null;

        var result = new LevelRestore();
        int usable = FittingEntries(record, childCount, result);
        int nbFound = 0;
        for (int i = 0; i < usable; i++)
        {
            bool found = record.charFound[i];
            Vector3 position;
            if (found)
            {
                nbFound++;
                position = new Vector3(100, 0, 2);
            }
            else
            {
                result.allPosTaken.Add(new Vector2(record.charX[i], record.charY[i]));
                position = new Vector3(record.charX[i], record.charY[i], 2);
            }
            result.characters.Add(new CharacterRestore(found, position, pieceTransparences ? record.alpha[i] : 1f));
        }
        int fromFinds = Math.Max(Math.Min(toFind, childCount) - nbFound, 0);
        if (record.nbLeft != fromFinds)
            Debug.Log("PROBLEM!!!! Nb of elements left (" + fromFinds + ")not matching with Save (" + record.nbLeft + ") and result from save");
        // When only part of the characters is to be found, the finds alone do not tell how many are
        // left, so the saved count is kept; the finds decide when the file was written for another
        // scene or its count could not be right.
        bool savedCountFits = result.matched && record.nbLeft >= 1 && record.nbLeft <= childCount - nbFound;
        result.nbOfElements = result.scoreOfLevel = savedCountFits ? record.nbLeft : fromFinds;
        Debug.Log("Game Loaded");
        return result;
    }

    static int FittingEntries(Save record, int childCount, LevelRestore result)
    {
        int x = record.charX?.Count ?? 0, y = record.charY?.Count ?? 0;
        int found = record.charFound?.Count ?? 0, alpha = record.alpha?.Count ?? 0;
        int usable = Math.Min(Math.Min(x, y), Math.Min(found, alpha));
        if (usable != Math.Max(Math.Max(x, y), Math.Max(found, alpha)))
        {
            Debug.LogWarning("PROBLEM: level save lists of different lengths (" + x + ", " + y + ", " + found + ", " + alpha + "); only the first " + usable + " entries are used");
            result.matched = false;
        }
        if (usable > childCount)
        {
            Debug.LogWarning("PROBLEM: level save holds " + usable + " characters but the scene has " + childCount + "; the extra entries are ignored");
            usable = childCount;
            result.matched = false;
        }
        return usable;
    }

    /// <summary>A level file holds a few kilobytes; anything beyond this is not one of ours.</summary>
    internal const long SizeLimit = 1 << 20;

    // A file that cannot be read is set aside, so the fresh picture's first save does not overwrite it.
    static Save TryRead(string path)
    {
        if (SafeFile.TryRead(path, SizeLimit, PersistenceJson.Default.Save, out Save record, out string problem)) return record;
        if (problem != null) SafeFile.SetAsideWithWarning("level save", path, problem);
        return null;
    }

    /// <summary>Deletes the file, and a write of it that waits.</summary>
    public static void deleteSave(string path)
    {
        LocalSave.writer.Cancel(path);
        WholeFile.TryDelete(path);
    }

    /// <summary>Deletes the files of mode digits 0 to 9 (0 written without its digit) and levels 0 to 29.</summary>
    public static void deleteLevelSaves(string stem)
    {
        for (int i = 0; i < 10; i++)
            for (int j = 0; j < 30; j++)
                deleteSave(giveSavePath(i == 0 ? "" : i.ToString(), stem, j));
    }
}
