namespace Zekt.Games.Kit;

/// <summary>
/// A line of text on a bar at the bottom of the screen that stays readable in a small window: where the
/// canvas would shrink its text below <see cref="minPixels"/>, the bar grows about its bottom edge and
/// narrows, in canvas units, so that it still fits the window's width.
/// </summary>
public sealed class ReadableBar : MonoBehaviour
{
    public Text text;
    public float minPixels = 16;
    /// <summary>The bar's size on a large window, in canvas units.</summary>
    public Vector2 fullSize;
    /// <summary>Share of the window's width the bar may take.</summary>
    public float widthShare = 0.96f;

    /// <summary>Puts the bar at the bottom centre, <paramref name="bottom"/> canvas units above the edge, its text filling it.</summary>
    public static ReadableBar Place(RectTransform bar, Text text, float bottom, Vector2 inset)
    {
        bar.anchorMin = bar.anchorMax = bar.pivot = new Vector2(0.5f, 0);
        bar.anchoredPosition = new Vector2(0, bottom);
        var t = text.rectTransform;
        t.anchorMin = Vector2.zero;
        t.anchorMax = Vector2.one;
        t.anchoredPosition = Vector2.zero;
        t.sizeDelta = -inset;
        var readable = bar.gameObject.AddComponent<ReadableBar>();
        (readable.text, readable.fullSize) = (text, bar.sizeDelta);
        return readable;
    }

    public override void OnEnable() => Fit();

    public override void LateUpdate() => Fit();

    RectTransform bar;
    Canvas canvas;

    void Fit()
    {
        bar ??= GetComponent<RectTransform>();
        canvas ??= GetComponentInParent<Canvas>();
        if (bar == null || canvas == null || text == null) return;
        float k = canvas.scaleFactor;
        if (k <= 0) return;
        float grow = Math.Max(1f, minPixels / (text.fontSize * k));
        float width = Math.Min(fullSize.x, Screen.width * widthShare / (k * grow));
        bar.transform.localScale = new Vector3(grow, grow, 1);
        bar.sizeDelta = new Vector2(width, fullSize.y);
    }
}
