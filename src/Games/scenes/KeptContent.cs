namespace Zekt.Games.Scenes;

/// <summary>
/// The content of a scene that is made once and kept for the process, so a second visit starts at
/// once; kept apart by the maker that made it (tests register makers of their own).
/// </summary>
public sealed class KeptContent<T> where T : class
{
    readonly object gate = new();
    Func<T> keptMaker;
    T kept;

    public void Keep(Func<T> maker, T content)
    {
        lock (gate) (keptMaker, kept) = (maker, content);
    }

    /// <summary>The content made by <paramref name="maker"/>, or null when it is still to be made.</summary>
    public T Get(Func<T> maker)
    {
        lock (gate) return keptMaker != null && keptMaker.Equals(maker) ? kept : null;
    }
}
