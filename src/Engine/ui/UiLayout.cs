namespace Zekt.Engine;

/// <summary>Resolves elements to screen rectangles through their parents up to the canvas.</summary>
internal static class UiLayout
{
    /// <summary>The root frame of a canvas: the whole screen, at the canvas's scale.</summary>
    public static UiFrame CanvasFrame(Canvas canvas, int screenWidth, int screenHeight)
    {
        float k = canvas.ScaleFor(screenWidth, screenHeight);
        return new UiFrame(new Rect(0, 0, screenWidth, screenHeight), k, k);
    }

    /// <summary>The frame of one element now; without a canvas above it, the screen at scale 1.</summary>
    public static UiFrame Resolve(Component c)
    {
        var input = EngineContext.Current.input;
        return Resolve(c.transform, input.screenWidth, input.screenHeight);
    }

    static UiFrame Resolve(Transform t, int w, int h)
    {
        var go = t.gameObject;
        var canvas = go.GetComponent<Canvas>();
        if (canvas != null && canvas.isRoot) return CanvasFrame(canvas, w, h);
        UiFrame parent = t.parent != null ? Resolve(t.parent, w, h) : new UiFrame(new Rect(0, 0, w, h), 1, 1);
        return Child(go, parent);
    }

    /// <summary>A child element's frame inside its parent's (a nested canvas or a plain object fills its parent).</summary>
    public static UiFrame Child(GameObject go, UiFrame parent)
    {
        var rt = go.GetComponent<RectTransform>();
        return rt == null || go.GetComponent<Canvas>() != null ? parent : rt.Place(parent);
    }
}
