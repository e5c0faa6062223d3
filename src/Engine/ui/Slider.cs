namespace Zekt.Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, set by dragging the handle or
/// pressing on the track. The fill and the handle are placed by their anchors along the track.
/// </summary>
public class Slider : Selectable
{
    /// <summary>Stretched from the start of its parent to the value.</summary>
    public RectTransform? fillRect;
    /// <summary>Centred on the value along its parent, the track used for pointer positions.</summary>
    public RectTransform? handleRect;
    public SliderDirection direction = SliderDirection.LeftToRight;
    public ControlEvent<float> onValueChanged = new();
    float min, max = 1, current;
    bool whole;
    /// <summary>How far from the handle's centre the drag took it, so grabbing the handle does not jump.</summary>
    [NonCopied] Vector2 grabOffset;

    public float minValue { get => min; set { min = value; Set(current, true); } }
    public float maxValue { get => max; set { max = value; Set(current, true); } }
    public bool wholeNumbers { get => whole; set { whole = value; Set(current, true); } }

    public float value
    {
        get => current;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        get => Mathf.Approximately(min, max) ? 0 : Mathf.InverseLerp(min, max, current);
        set => this.value = Mathf.Lerp(min, max, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool notify)
    {
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        v = Math.Clamp(v, lo, hi);
        if (whole) v = MathF.Round(v);
        if (current == v) return;
        current = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(current);
    }

    bool vertical => direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    bool reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    void UpdateVisuals()
    {
        int axis = vertical ? 1 : 0;
        float n = normalizedValue;
        if (fillRect != null)
        {
            Vector2 lo = fillRect.anchorMin, hi = fillRect.anchorMax;
            lo[axis] = reversed ? 1 - n : 0;
            hi[axis] = reversed ? 1 : n;
            fillRect.anchorMin = lo;
            fillRect.anchorMax = hi;
        }
        if (handleRect != null)
        {
            Vector2 lo = handleRect.anchorMin, hi = handleRect.anchorMax;
            lo[axis] = hi[axis] = reversed ? 1 - n : n;
            handleRect.anchorMin = lo;
            handleRect.anchorMax = hi;
        }
    }

    internal override void Refresh(float deltaTime)
    {
        base.Refresh(deltaTime);
        UpdateVisuals();
    }

    /// <summary>The rectangle pointer positions map onto: the handle's parent, else the fill's, else the slider's own.</summary>
    Rect Track()
    {
        Transform? area = handleRect != null ? handleRect.transform.parent : fillRect != null ? fillRect.transform.parent : transform;
        return UiLayout.Resolve(area ?? transform).rect;
    }

    internal override void OnPointerDown(UiPointer p)
    {
        if (!interactable) return;
        grabOffset = Vector2.zero;
        if (handleRect != null)
        {
            var h = handleRect.screenRect;
            if (h.Contains(p.position))
            {
                grabOffset = p.position - h.center;
                return;
            }
        }
        SetFromPointer(p.position);
    }

    internal override void OnDrag(UiPointer p)
    {
        if (interactable) SetFromPointer(p.position);
    }

    void SetFromPointer(Vector2 screen)
    {
        var track = Track();
        var pos = screen - grabOffset;
        // Screen y grows downwards, so "bottom to top" runs against it.
        float n = vertical
            ? (track.height <= 0 ? 0 : 1 - (pos.y - track.y) / track.height)
            : (track.width <= 0 ? 0 : (pos.x - track.x) / track.width);
        n = Mathf.Clamp01(n);
        normalizedValue = reversed ? 1 - n : n;
    }
}
