using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Draws one transparent sprite image with the picture painter, in units from the image centre (y down).</summary>
public static class SpriteCanvas
{
    public static readonly SKColor Outline = Ink.Hex(0x231f2e);

    public static Texture2D Draw(string name, int width, int height, float pixelsPerUnit, Action<Painter> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(pixelsPerUnit);
            // Outlines as thick as the pictures' own, whatever the sprite's resolution.
            draw(new Painter(canvas, Outline, SKColors.White) { lineWidth = 3f / PictureBuilder.PixelsPerUnit });
        }
        return PixelCopy.ToSpriteTexture(bitmap, name);
    }

    public static Sprite Sprite(Texture2D texture, float pixelsPerUnit) =>
        Zekt.Engine.Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>A soft light rim around a silhouette, so a figure reads on any background.</summary>
    public static void Halo(Painter p, SKPath silhouette, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round,
            Color = Ink.Alpha(SKColors.White, 0.75f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.35f),
        };
        p.canvas.DrawPath(silhouette, paint);
    }
}
