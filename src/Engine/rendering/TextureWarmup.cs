namespace Zekt.Engine;

/// <summary>
/// Textures a scene is about to show, handed to the host a few at a time before their first frame, so
/// that uploading a large picture does not stall the frame that shows it. A scene change forgets the
/// old scene's requests.
/// </summary>
public sealed class TextureWarmup
{
    readonly List<Texture2D> pending = new();

    public static TextureWarmup current => EngineContext.Current.State<TextureWarmup>();

    public void Request(IEnumerable<Texture2D> textures)
    {
        foreach (var t in textures)
            if (t != null && !pending.Contains(t)) pending.Add(t);
    }

    /// <summary>Moves these ahead of every other request (what the camera sees now), in their order.</summary>
    public void RequestFirst(IEnumerable<Texture2D> textures)
    {
        int at = 0;
        foreach (var t in textures)
        {
            if (t == null || t.uploaded) continue;
            pending.Remove(t);
            pending.Insert(at++, t);
        }
    }

    /// <summary>True once the host holds every requested texture in its current version.</summary>
    public bool done
    {
        get
        {
            pending.RemoveAll(t => t.uploaded || t.released);
            return pending.Count == 0;
        }
    }

    internal void Clear() => pending.Clear();

    internal void CopyPendingTo(List<Texture2D> list)
    {
        list.Clear();
        foreach (var t in pending)
            if (!t.uploaded && !t.released) list.Add(t);
    }
}
