/*
 * Pins down row order and alpha in the copies between Skia bitmaps and textures, using a 2 by 2
 * image whose top row is half-transparent red.
 */
using SkiaSharp;
using Zekt.Games.Content.Art;

namespace Zekt.Games.Tests.Content.Art;

public class PixelCopyTests
{
    [Fact]
    public void Skia_top_row_becomes_the_texture_top_row_and_alpha_is_straight()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // The bitmap stores red multiplied by alpha, about 128, so the copy has to divide it
            // out again to return to nearly 255.
            using var paint = new SKPaint { Color = new SKColor(255, 0, 0, 128) };
            canvas.DrawRect(0, 0, 2, 1, paint);
        }
        Texture2D texture = PixelCopy.ToSpriteTexture(bitmap, "fixture");
        // Texture rows count upwards, which makes y = 1 the top row here.
        Color32 top = texture.GetPixel32(0, 1);
        Assert.Equal(128, top.a);
        Assert.InRange(top.r, 250, 255);
        Assert.Equal(0, texture.GetPixel32(0, 0).a);

        using SKBitmap back = PngFile.ToBitmap(texture);
        Assert.Equal(128, back.GetPixel(1, 0).Alpha);
        Assert.Equal(0, back.GetPixel(1, 1).Alpha);
    }
}
