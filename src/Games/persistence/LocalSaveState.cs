namespace Zekt.Games.Persistence;

/// <summary>The store's process-wide state, kept per engine context so tests can run side by side.</summary>
public sealed class LocalSaveState
{
    public bool firstAccess = true;
    public SaveGeneric lastSave = new();

    /// <summary>The files whose last save failed, with why, in the order they failed; empty while saving works.</summary>
    public readonly OrderedDictionary<string, string> problems = new(StringComparer.Ordinal);

    /// <summary>Engine time of the save that worked again after a failure.</summary>
    public float savedAgainAt = float.NegativeInfinity;

    /// <summary>Level files of finished pictures, deleted once a store that records the finish is on disk.</summary>
    public readonly HashSet<string> deleteOnceSaved = new(StringComparer.Ordinal);
}
