namespace Zekt.Engine;

/// <summary>
/// Textures a scene is about to show, handed to the host a few at a time before their first frame, so
/// that uploading a large picture (and building its mipmaps) does not stall the frame that shows it.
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

    /// <summary>True once the host holds every requested texture in its current version.</summary>
    public bool done
    {
        get
        {
            pending.RemoveAll(t => t.uploadedVersion == t.version);
            return pending.Count == 0;
        }
    }

    internal void CopyPendingTo(List<Texture2D> list)
    {
        list.Clear();
        foreach (var t in pending)
            if (t.uploadedVersion != t.version) list.Add(t);
    }
}
