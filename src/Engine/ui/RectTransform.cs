namespace Zekt.Engine;

/// <summary>
/// The rectangle of an interface element, placed in its parent's rectangle as in a scene editor:
/// anchors are fractions of the parent (0, 0 bottom left), <see cref="anchoredPosition"/> moves the
/// pivot from the anchors' reference point and <see cref="sizeDelta"/> is the size beyond the anchors'
/// span, both in canvas units with y up. An object without one fills its parent's rectangle.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>Where the element is on the screen now, in pixels with the origin at the top left.</summary>
    public Rect screenRect => UiLayout.Resolve(this).rect;

    /// <summary>The element's rectangle in its own canvas units, around its pivot (y up).</summary>
    public Rect rect
    {
        get
        {
            var f = UiLayout.Resolve(this);
            float w = f.rect.width / Div(f.scaleX), h = f.rect.height / Div(f.scaleY);
            return new Rect(-pivot.x * w, -pivot.y * h, w, h);
        }
    }

    static float Div(float v) => v == 0 ? 1 : v;

    /// <summary>Anchors at one point with the given size and position, the usual fixed-size element.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        anchorMin = anchorMax = anchor;
        anchoredPosition = position;
        sizeDelta = size;
    }

    /// <summary>Fills the parent, inset by <paramref name="margin"/> canvas units on every side.</summary>
    public void Stretch(float margin = 0)
    {
        anchorMin = Vector2.zero;
        anchorMax = Vector2.one;
        anchoredPosition = Vector2.zero;
        sizeDelta = new Vector2(-2 * margin, -2 * margin);
    }

    /// <summary>
    /// This element's screen rectangle inside a parent's (pixels, origin top left) at the parent's
    /// pixels per unit; the local scale grows the rectangle about the pivot and scales the children.
    /// </summary>
    internal UiFrame Place(UiFrame parent)
    {
        Rect p = parent.rect;
        float kx = parent.scaleX, ky = parent.scaleY;
        float bottom = p.y + p.height;
        float ax0 = p.x + anchorMin.x * p.width, ax1 = p.x + anchorMax.x * p.width;
        float ay0 = bottom - anchorMin.y * p.height, ay1 = bottom - anchorMax.y * p.height;
        var s = transform.localScale;
        float w = (ax1 - ax0 + sizeDelta.x * kx) * s.x;
        float h = (ay0 - ay1 + sizeDelta.y * ky) * s.y;
        float px = ax0 + (ax1 - ax0) * pivot.x + anchoredPosition.x * kx;
        float py = ay0 - (ay0 - ay1) * pivot.y - anchoredPosition.y * ky;
        return new UiFrame(new Rect(px - w * pivot.x, py - h * (1 - pivot.y), w, h), kx * s.x, ky * s.y);
    }
}
