namespace Zekt.Games.Scenes;

/// <summary>
/// The content of a scene that is made once and kept for the process, so a second visit starts at
/// once; kept apart by the maker that made it (tests register makers of their own, side by side).
/// </summary>
public sealed class KeptContent<T> where T : class
{
    const int Kept = 8;
    readonly object gate = new();
    readonly List<(Func<T> maker, T content)> recent = new();

    public void Keep(Func<T> maker, T content)
    {
        lock (gate)
        {
            recent.RemoveAll(e => e.maker.Equals(maker));
            recent.Insert(0, (maker, content));
            if (recent.Count > Kept) recent.RemoveRange(Kept, recent.Count - Kept);
        }
    }

    /// <summary>
    /// Builds a scene with the content <paramref name="maker"/> made, when it is kept; otherwise calls
    /// <paramref name="wait"/>, which puts up what waits for the content to be made.
    /// </summary>
    public void BuildOrWait(Func<T> maker, Action<T> build, Action wait)
    {
        var made = Get(maker);
        if (made != null) build(made);
        else wait();
    }

    /// <summary>The content made by <paramref name="maker"/>, or null when it is still to be made.</summary>
    public T Get(Func<T> maker)
    {
        lock (gate) return recent.FirstOrDefault(e => e.maker.Equals(maker)).content;
    }
}
