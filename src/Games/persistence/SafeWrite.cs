namespace Zekt.Games.Persistence;

/// <summary>What a write of <see cref="SafeFile"/> did, for the main thread to log and show.</summary>
internal sealed class SafeWrite
{
    /// <summary>Why the file could not be written; null when it was.</summary>
    public string problem;

    /// <summary>The new content was on disk and the backups were dealt with, whether or not the rename then worked.</summary>
    public bool pastBackups;

    /// <summary>What went wrong without stopping the write, in words for the log.</summary>
    public readonly List<string> warnings = new();

    public bool worked => problem == null;
}
