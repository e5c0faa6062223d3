namespace Zekt.Engine;

/// <summary>
/// Text in the world. One line is <c>characterSize × fontSize / 10</c> world units tall before the
/// transform's scale (fontSize 0 means 13), anchored at the object's position.
/// </summary>
public sealed class TextMesh : Renderer
{
    public string text { get; set; } = "";
    public float characterSize { get; set; } = 1f;
    public int fontSize { get; set; }
    public TextAnchor anchor { get; set; } = TextAnchor.UpperLeft;
    public TextAlignment alignment { get; set; } = TextAlignment.Left;
    public float lineSpacing { get; set; } = 1f;
    public Color color { get; set; } = Color.white;
    public FontFace font { get; set; } = FontFace.Regular;

    /// <summary>Height of one line in local units.</summary>
    public float lineHeight => characterSize * (fontSize > 0 ? fontSize : 13) * 0.1f;

    public override Bounds bounds => new(transform.position, Vector3.zero);

    internal override void Emit(List<DrawItem> items)
    {
        if (string.IsNullOrEmpty(text)) return;
        items.Add(new DrawItem
        {
            kind = DrawKind.Text,
            color = color,
            sortingOrder = sortingOrder,
            world = transform.localToWorldMatrix,
            p0 = transform.position.ToNumerics(),
            text = text,
            textLineHeight = lineHeight,
            textLineSpacing = lineSpacing,
            textAnchor = anchor,
            textAlignment = alignment,
            font = font,
        });
    }
}
