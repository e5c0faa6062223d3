namespace Zekt.Games.Persistence;

/// <summary>The store's process-wide state, kept per engine context so tests can run side by side.</summary>
public sealed class LocalSaveState
{
    public bool firstAccess = true;
    public SaveGeneric lastSave = new();
}
