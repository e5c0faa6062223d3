using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Lays sprite images out in a grid on a two-tone background, so transparent edges and outlines show,
/// or over chosen flat backdrops to see how they read there.</summary>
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

    /// <summary>
    /// Each of the square images, all of one size, over each backdrop with each tint (multiplied into its colour, as the board tints a sprite), a row per
    /// backdrop and tint. Cells are <paramref name="shrink"/> times smaller than the images, averaged, as a picture shows them.
    /// </summary>
    public static SKBitmap OnBackdrops(IReadOnlyList<Texture2D> images, IReadOnlyList<Color32> backdrops, IReadOnlyList<Color> tints, int shrink)
    {
        int size = images[0].width / shrink, columns = images.Count, rows = backdrops.Count * tints.Count;
        var sheet = new SKBitmap(PixelCopy.Info(columns * size, rows * size, true));
        Span<Color32> target = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(sheet.GetPixelSpan());
        for (int row = 0; row < rows; row++)
        {
            Color32 backdrop = backdrops[row / tints.Count];
            Color tint = tints[row % tints.Count];
            for (int column = 0; column < columns; column++)
            {
                Texture2D image = images[column];
                for (int y = 0; y < size; y++)
                    for (int x = 0; x < size; x++)
                    {
                        int r = 0, g = 0, b = 0;
                        for (int sy = 0; sy < shrink; sy++)
                            for (int sx = 0; sx < shrink; sx++)
                            {
                                // Texture rows run bottom first, the sheet's top first.
                                Color32 c = Composite(backdrop, image.GetPixel32(x * shrink + sx, image.height - 1 - (y * shrink + sy)), tint);
                                r += c.r; g += c.g; b += c.b;
                            }
                        int n = shrink * shrink;
                        target[(row * size + y) * columns * size + column * size + x] = new Color32((byte)((r + n / 2) / n), (byte)((g + n / 2) / n), (byte)((b + n / 2) / n), 255);
                    }
            }
        }
        return sheet;
    }

    /// <summary>Sprites laid at world positions (centre, scale) into a view of the given world size centred on the origin, as a camera shows them.</summary>
    public static SKBitmap Scene(int width, int height, float viewHeight, IEnumerable<(Sprite sprite, Vector2 at, float scale)> sprites)
    {
        var scene = new SKBitmap(PixelCopy.Info(width, height, true));
        using var canvas = new SKCanvas(scene);
        canvas.Clear(SKColors.Black);
        float ppu = height / viewHeight;
        using var paint = new SKPaint();
        foreach ((Sprite sprite, Vector2 at, float scale) in sprites)
        {
            using SKBitmap bitmap = PngFile.ToBitmap(sprite.texture);
            using SKImage image = SKImage.FromBitmap(bitmap);
            float w = sprite.rect.width / sprite.pixelsPerUnit * scale * ppu, h = sprite.rect.height / sprite.pixelsPerUnit * scale * ppu;
            float cx = width / 2f + at.x * ppu, cy = height / 2f - at.y * ppu;
            canvas.DrawImage(image, new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        return scene;
    }

    /// <summary>A straight-alpha sprite pixel, its colour multiplied by the tint, blended over an opaque backdrop.</summary>
    public static Color32 Composite(Color32 backdrop, Color32 sprite, Color tint)
    {
        float a = sprite.a / 255f * tint.a;
        byte Blend(byte under, byte over, float t) => (byte)Math.Clamp(MathF.Round(under * (1f - a) + over * Math.Clamp(t, 0f, 1f) * a), 0f, 255f);
        return new Color32(Blend(backdrop.r, sprite.r, tint.r), Blend(backdrop.g, sprite.g, tint.g), Blend(backdrop.b, sprite.b, tint.b), 255);
    }
}
