namespace Zekt.Games.Kit;

/// <summary>Keeps a backing plate as wide as the text on it, plus a margin, so a short line gets a short plate.</summary>
public sealed class FitToText : MonoBehaviour
{
    public Text text;
    public RectTransform plate;
    public float margin = 24;

    public override void LateUpdate()
    {
        if (text == null || plate == null) return;
        float width = string.IsNullOrEmpty(text.text) ? 0 : TextMeasure.Size(text.text, text.fontSize, text.font).x + 2 * margin;
        plate.sizeDelta = new Vector2(width, plate.sizeDelta.y);
    }
}
