namespace Zekt.Games.Persistence;

/// <summary>The store's process-wide state, kept per engine context so tests can run side by side.</summary>
public sealed class LocalSaveState
{
    public bool firstAccess = true;
    public SaveGeneric lastSave = new();

    /// <summary>Why the last save of the store or of a level file failed; null while saving works.</summary>
    public string saveProblem;

    /// <summary>The file whose save failed last.</summary>
    public string problemFile;

    /// <summary>Engine time of the save that worked again after a failure.</summary>
    public float savedAgainAt = float.NegativeInfinity;

    /// <summary>Level files of finished pictures, deleted once a store that records the finish is on disk.</summary>
    public readonly HashSet<string> deleteOnceSaved = new(StringComparer.Ordinal);
}
