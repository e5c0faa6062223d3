namespace Zekt.Games.Scenes.Board;

/// <summary>
/// The content of the most recent level of each maker, shared by every scene load of the process. A
/// level's picture lives on the graphics card only, and its characters are its own, so the next level
/// of the same maker lets them go.
/// </summary>
public static class BoardContentCache
{
    /// <summary>Makers kept at once (the game has one; tests bring their own).</summary>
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
        var gone = new List<BoardContent>();
        lock (gate)
        {
            foreach (var e in recent)
                if (e.maker.Equals(maker) && e.content != content) gone.Add(e.content);
            recent.RemoveAll(e => e.maker.Equals(maker));
            recent.Insert(0, (maker, content));
            // Another maker's level may still be on screen (tests run side by side), so it is only forgotten.
            if (recent.Count > Kept) recent.RemoveRange(Kept, recent.Count - Kept);
        }
        foreach (var old in gone) ReleaseOwnTextures(old);
    }

    public static void Clear()
    {
        lock (gate) recent.Clear();
    }

    /// <summary>The picture and the characters are the level's own; the other sprites are shared with other levels.</summary>
    static void ReleaseOwnTextures(BoardContent content)
    {
        foreach (var t in content.tileTextures) t.Release();
        content.preview?.texture?.Release();
        foreach (var s in content.characters.Concat(content.charactersModeE)) s?.texture?.Release();
    }
}
