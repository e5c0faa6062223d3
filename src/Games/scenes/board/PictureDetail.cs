namespace Zekt.Games.Scenes.Board;

/// <summary>
/// Draws only what the view needs of a level picture: the whole-picture preview when the view is so
/// wide that it is sharp enough, otherwise the full-resolution tiles that the view touches.
/// </summary>
public sealed class PictureDetail : MonoBehaviour
{
    public SpriteRenderer preview;
    public List<SpriteRenderer> tiles = new();
    /// <summary>Screen pixels per world unit up to which the preview still looks sharp.</summary>
    public float previewSharpUpTo = 80f;

    public override void LateUpdate()
    {
        var cam = Camera.main;
        if (cam == null || preview == null) return;
        float pixelsPerUnit = Screen.height / (2f * Math.Max(cam.orthographicSize, 0.01f));
        bool wide = pixelsPerUnit <= previewSharpUpTo;
        preview.enabled = wide;
        // A turned view covers at most the circle around its corners.
        float h = cam.orthographicSize, w = h * cam.aspect;
        float reach = MathF.Sqrt(w * w + h * h);
        var c = cam.transform.position;
        foreach (var tile in tiles)
        {
            if (wide) { tile.enabled = false; continue; }
            var b = tile.bounds;
            tile.enabled = b.max.x >= c.x - reach && b.min.x <= c.x + reach && b.max.y >= c.y - reach && b.min.y <= c.y + reach;
        }
    }
}
