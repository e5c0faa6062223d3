using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Lays sprite images out in a grid on a two-tone background, so transparent edges and outlines show.</summary>
public static class ContactSheet
{
    public static SKBitmap Make(IReadOnlyList<Texture2D> images, int columns, int cell)
    {
        int rows = (images.Count + columns - 1) / columns;
        var sheet = new SKBitmap(PixelCopy.Info(columns * cell, rows * cell, true));
        using var canvas = new SKCanvas(sheet);
        using var paint = new SKPaint();
        for (int i = 0; i < columns * rows; i++)
        {
            int cx = i % columns * cell, cy = i / columns * cell;
            paint.Color = ((i % columns) + (i / columns)) % 2 == 0 ? Ink.Hex(0x9fb8a0) : Ink.Hex(0xc9b89a);
            canvas.DrawRect(cx, cy, cell, cell, paint);
            if (i >= images.Count) continue;
            using SKBitmap bitmap = PngFile.ToBitmap(images[i]);
            using SKImage image = SKImage.FromBitmap(bitmap);
            float scale = Math.Min(1f, cell / (float)Math.Max(image.Width, image.Height));
            float w = image.Width * scale, h = image.Height * scale;
            canvas.DrawImage(image, new SKRect(cx + (cell - w) / 2, cy + (cell - h) / 2, cx + (cell + w) / 2, cy + (cell + h) / 2), new SKSamplingOptions(SKFilterMode.Linear));
        }
        return sheet;
    }
}
