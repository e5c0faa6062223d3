namespace Zekt.Engine;

/// <summary>A rectangle filled with a colour or a picture, with optional rounded corners and outline.</summary>
public class Image : Graphic
{
    public Sprite? sprite;
    /// <summary>A whole texture to show when no sprite is set.</summary>
    public Texture2D? texture;
    /// <summary>Corner radius in canvas units.</summary>
    public float cornerRadius;
    public Color outlineColor = Color.clear;
    /// <summary>Outline width in canvas units; 0 draws none.</summary>
    public float outlineWidth;
    /// <summary>Keeps the picture's proportions, centred in the rectangle.</summary>
    public bool preserveAspect;

    internal override void Emit(UiPainter painter, UiFrame frame)
    {
        var c = drawColor;
        var outline = outlineColor * tint;
        outline.a *= shownAlpha;
        float radius = cornerRadius * frame.unitScale, line = outlineWidth * frame.unitScale;
        var tex = sprite != null ? sprite.texture : texture;
        if (tex == null)
        {
            painter.Fill(frame.rect, c, radius, outline, line);
            return;
        }
        if (c.a <= 0) return;
        Rect region = sprite != null ? sprite.rect : new Rect(0, 0, tex.width, tex.height);
        painter.items.Add(new UiDrawItem
        {
            kind = UiDrawKind.Image,
            rect = preserveAspect ? Fit(frame.rect, region.width, region.height) : frame.rect,
            color = c,
            cornerRadius = radius,
            outlineColor = outline,
            outlineWidth = line,
            texture = tex,
            uv = new Rect(region.x / tex.width, region.y / tex.height, region.width / tex.width, region.height / tex.height),
        });
    }

    static Rect Fit(Rect r, float w, float h)
    {
        if (w <= 0 || h <= 0) return r;
        float s = MathF.Min(r.width / w, r.height / h);
        return new Rect(r.x + (r.width - w * s) / 2, r.y + (r.height - h * s) / 2, w * s, h * s);
    }
}
