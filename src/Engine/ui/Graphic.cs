namespace Zekt.Engine;

/// <summary>Something an interface element draws: a coloured shape, a picture or text. Raycast targets receive the pointer.</summary>
public abstract class Graphic : MonoBehaviour
{
    public Color color = Color.white;
    /// <summary>Whether the pointer hits this graphic; a hit blocks what lies below, even without a control.</summary>
    public bool raycastTarget = true;

    /// <summary>The state colour a control puts on its target graphic.</summary>
    internal Color tint = Color.white;
    /// <summary>Opacity a control gives a graphic it shows or hides (a toggle's mark, a field's placeholder).</summary>
    internal float shownAlpha = 1;

    public RectTransform? rectTransform => GetComponent<RectTransform>();

    internal Color drawColor
    {
        get
        {
            var c = color * tint;
            c.a *= shownAlpha;
            return c;
        }
    }

    internal abstract void Emit(UiPainter painter, UiFrame frame);
}
