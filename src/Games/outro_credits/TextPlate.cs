namespace Zekt.Games.OutroCredits;

/// <summary>A dark plate behind a world text, sized to its lines, so the text reads over any picture.</summary>
public sealed class TextPlate : MonoBehaviour
{
    public TextMesh text;
    /// <summary>Width of an average character as a share of the line height.</summary>
    public float characterWidth = 0.52f;
    public float margin = 0.12f;

    public override void LateUpdate()
    {
        if (text == null) return;
        string[] lines = (text.text ?? "").Split('\n');
        float height = text.lineHeight * text.lineSpacing;
        float width = lines.Max(l => l.Length) * height * characterWidth;
        transform.localScale = new Vector3(width + 2 * margin, lines.Length * height + margin, 1);
    }
}
