using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Moves Skia pixels (top row first) into engine textures (bottom row first).</summary>
public static class PixelCopy
{
    public static SKImageInfo Info(int width, int height, bool opaque) =>
        new(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul);

    public static Texture2D ToTexture(SKBitmap bitmap, string name)
    {
        var texture = new Texture2D(bitmap.Width, bitmap.Height) { name = name };
        CopyInto(bitmap, texture.pixelBuffer);
        texture.Apply();
        return texture;
    }

    public static void CopyInto(SKBitmap bitmap, Color32[] target)
    {
        int w = bitmap.Width, h = bitmap.Height;
        ReadOnlySpan<Color32> source = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (int row = 0; row < h; row++)
            source.Slice(row * w, w).CopyTo(target.AsSpan((h - 1 - row) * w, w));
    }
}
