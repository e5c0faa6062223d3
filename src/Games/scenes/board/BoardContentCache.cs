namespace Zekt.Games.Scenes.Board;

/// <summary>
/// The content of the most recently made levels, shared by every scene load of the process and
/// kept apart by the maker that made it.
/// </summary>
public static class BoardContentCache
{
    const int Kept = 2;
    static readonly object gate = new();
    static readonly List<(Func<int, BoardContent> maker, BoardContent content)> recent = new();

    public static bool TryGet(Func<int, BoardContent> maker, int level, out BoardContent content)
    {
        lock (gate)
        {
            content = recent.FirstOrDefault(e => e.maker.Equals(maker) && e.content.level == level).content;
            return content != null;
        }
    }

    public static void Put(Func<int, BoardContent> maker, BoardContent content)
    {
        lock (gate)
        {
            recent.RemoveAll(e => e.maker.Equals(maker) && e.content.level == content.level);
            recent.Insert(0, (maker, content));
            if (recent.Count > Kept) recent.RemoveRange(Kept, recent.Count - Kept);
        }
    }

    public static void Clear()
    {
        lock (gate) recent.Clear();
    }
}
