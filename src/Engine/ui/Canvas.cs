namespace Zekt.Engine;

/// <summary>
/// A screen-space root of interface controls. Layout happens in reference units (1920 × 1080 by
/// default) scaled by min(width / 1920, height / 1080), so a layout made for the reference size is
/// wholly visible in any window; the canvas itself covers the whole window.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Canvases with a higher order are drawn later, on top, and are hit first.</summary>
    public int sortingOrder;
    public Vector2 referenceResolution = new(1920, 1080);

    /// <summary>Screen pixels per reference unit for the current window.</summary>
    public float scaleFactor => ScaleFor(Screen.width, Screen.height);

    public float ScaleFor(int screenWidth, int screenHeight)
    {
        if (referenceResolution.x <= 0 || referenceResolution.y <= 0) return 1;
        return MathF.Min(screenWidth / referenceResolution.x, screenHeight / referenceResolution.y);
    }

    /// <summary>A canvas under another canvas is part of that one's tree, not a root of its own.</summary>
    internal bool isRoot
    {
        get
        {
            for (var t = transform.parent; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }
}
