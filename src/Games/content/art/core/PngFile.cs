using System.IO;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Writes textures and bitmaps as PNG files so generated content can be looked at.</summary>
public static class PngFile
{
    public static void Save(SKBitmap bitmap, string path)
    {
        byte[] png = Encode(bitmap);
        WholeFile.Write(path, stream => stream.Write(png));
    }

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static void Save(Texture2D texture, string path)
    {
        using SKBitmap bitmap = ToBitmap(texture);
        Save(bitmap, path);
    }

    /// <summary>A Skia copy of a texture region (rows flipped back to top first).</summary>
    public static SKBitmap ToBitmap(Texture2D texture, int x = 0, int y = 0, int width = -1, int height = -1)
    {
        if (width < 0) width = texture.width;
        if (height < 0) height = texture.height;
        var bitmap = new SKBitmap(PixelCopy.Info(width, height, false));
        Span<Color32> target = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        Color32[] source = texture.pixelBuffer;
        for (int row = 0; row < height; row++)
            source.AsSpan((y + height - 1 - row) * texture.width + x, width).CopyTo(target.Slice(row * width, width));
        return bitmap;
    }
}
