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

    /// <summary>Numbers the store saves, level file saves and finished pictures in the order the main thread asked for them.</summary>
    public long requests;

    /// <summary>Set by the first store write of the run that got past the backups: the later ones only replace the file. The writer's alone.</summary>
    public bool backupsRotated;

    /// <summary>
    /// Level files of finished pictures, deleted by the first store write taken after the finish; an
    /// entry goes when a newer save of the file works. Shared with the writer: lock it.
    /// </summary>
    public readonly Dictionary<string, Finish> finished = new(StringComparer.Ordinal);

    /// <param name="asked">The number of the finish among the requests.</param>
    /// <param name="deleted">The store that records it is on disk and the file is gone.</param>
    public readonly record struct Finish(long asked, bool deleted);
}
