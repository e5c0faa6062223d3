namespace Zekt.Games.Scenes.Board;

/// <summary>
/// Draws only what the view needs of a level picture: the whole-picture preview when the view is so
/// wide that it is sharp enough, otherwise the full-resolution tiles that the view touches. Tiles go up
/// to the graphics card while the level plays, those in view first; until all of those are there, the
/// preview shows behind them.
/// </summary>
public sealed class PictureDetail : MonoBehaviour
{
    public SpriteRenderer preview;
    public List<SpriteRenderer> tiles = new();
    /// <summary>Screen pixels per world unit up to which the preview still looks sharp.</summary>
    public float previewSharpUpTo = 80f;
    readonly List<Texture2D> inView = new();
    bool allOnCard;

    public override void Start() => TextureWarmup.current.Request(tiles.Select(t => t.sprite?.texture));

    public override void LateUpdate()
    {
        var cam = Camera.main;
        if (cam == null || preview == null) return;
        float pixelsPerUnit = Screen.height / (2f * Math.Max(cam.orthographicSize, 0.01f));
        bool wide = pixelsPerUnit <= previewSharpUpTo;
        // A turned view covers at most the circle around its corners.
        float h = cam.orthographicSize, w = h * cam.aspect;
        float reach = MathF.Sqrt(w * w + h * h);
        var c = cam.transform.position;
        inView.Clear();
        foreach (var tile in tiles)
        {
            if (wide) { tile.enabled = false; continue; }
            var b = tile.bounds;
            tile.enabled = b.max.x >= c.x - reach && b.min.x <= c.x + reach && b.max.y >= c.y - reach && b.min.y <= c.y + reach;
            if (tile.enabled && tile.sprite?.texture is { uploaded: false } texture) inView.Add(texture);
        }
        TextureWarmup.current.RequestFirst(inView);
        preview.enabled = wide || inView.Count > 0;
        if (!allOnCard && tiles.All(t => t.sprite?.texture is not { uploaded: false })) GiveMemoryBack();
    }

    /// <summary>
    /// Once the whole picture is on the graphics card, its copy in memory is garbage, and so is what
    /// making the level and the level before it left: one collection that compacts and gives the space
    /// back to the system keeps a long game from holding ever more memory. It takes a few tens of
    /// milliseconds, once a level, while the title shows.
    /// </summary>
    void GiveMemoryBack()
    {
        allOnCard = true;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
