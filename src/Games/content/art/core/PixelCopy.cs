using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Moves Skia pixels (top row first) into engine textures (bottom row first).</summary>
public static class PixelCopy
{
    public static SKImageInfo Info(int width, int height, bool opaque) =>
        new(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul);

    /// <summary>Art is seen from far away (the full view) as well as close up, so it is mipmapped and filtered smoothly.</summary>
    public static Texture2D NewTexture(int width, int height, string name) =>
        new(width, height, true) { name = name, filterMode = FilterMode.Trilinear };

    public static Texture2D ToTexture(SKBitmap bitmap, string name)
    {
        Texture2D texture = NewTexture(bitmap.Width, bitmap.Height, name);
        texture.opaque = bitmap.AlphaType == SKAlphaType.Opaque;
        CopyInto(bitmap, texture.pixelBuffer);
        texture.Apply();
        return texture;
    }

    /// <summary>A transparent sprite: drawn premultiplied (as Skia rasterises) and stored with straight alpha.</summary>
    public static Texture2D ToSpriteTexture(SKBitmap premultiplied, string name)
    {
        Texture2D texture = ToTexture(premultiplied, name);
        Color32[] px = texture.pixelBuffer;
        for (int i = 0; i < px.Length; i++)
        {
            Color32 c = px[i];
            if (c.a == 0) px[i] = default;
            else if (c.a < 255)
                px[i] = new Color32((byte)Math.Min(255, c.r * 255 / c.a), (byte)Math.Min(255, c.g * 255 / c.a), (byte)Math.Min(255, c.b * 255 / c.a), c.a);
        }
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
