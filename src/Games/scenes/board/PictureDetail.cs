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
    /// <summary>Tiles on the graphics card at the last collection (what came before went at the level's loading).</summary>
    int uploadedAtCollection;
    const int TilesPerCollection = 4;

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
        if (uploadedAtCollection == tiles.Count) return;
        int uploaded = tiles.Count(t => t.sprite?.texture is not { uploaded: false });
        if (uploaded - uploadedAtCollection >= TilesPerCollection || uploaded == tiles.Count) GiveMemoryBack(uploaded);
    }

    /// <summary>
    /// A tile's copy in memory is garbage once it is on the graphics card: giving it back every few
    /// tiles takes a few milliseconds each, where a whole picture's worth at once stops the game for
    /// some 30 ms.
    /// </summary>
    void GiveMemoryBack(int uploaded)
    {
        uploadedAtCollection = uploaded;
        FreedMemory.GiveBack();
    }
}
