using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The program's icon: a magnifying glass over a golden Z on the ZEKT banner's blue, drawn anew at any size
/// (for the window, the desktop entry and the art export).
/// </summary>
public static class AppIcon
{
    public const int Size = 256;
    public const string FileName = "zekt-icon.png";

    static readonly SKColor Gold = Ink.Hex(0xffd23f), Dark = Ink.Hex(0x231f2e);

    /// <summary>The icon as PNG bytes, the form the window takes it in.</summary>
    public static byte[] Png()
    {
        using SKBitmap bitmap = Bitmap(Size);
        return PngFile.Encode(bitmap);
    }

    /// <summary>The icon with its rows top first; everything is drawn in units from −1 to 1 across.</summary>
    public static SKBitmap Bitmap(int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(size / 2f, size / 2f);
        canvas.Scale(size / 2f);
        var p = new Painter(canvas, Dark, SKColors.White) { lineWidth = 0.05f };
        Tile(canvas);
        Lens(p);
        SecretFigureArt.Sparkle(p, 0.58f, -0.6f, 0.15f, Ink.Hex(0xfff3b0));
        SecretFigureArt.Sparkle(p, 0.72f, -0.34f, 0.07f, Ink.Hex(0xfff3b0));
        return bitmap;
    }

    static void Tile(SKCanvas canvas)
    {
        var tile = new SKRect(-0.94f, -0.94f, 0.94f, 0.94f);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -0.94f), new SKPoint(0, 0.94f),
                new[] { Ink.Hex(0x3a6aa6), Ink.Hex(0x1d3557) }, SKShaderTileMode.Clamp);
            paint.Shader = shader;
            canvas.DrawRoundRect(tile, 0.34f, 0.34f, paint);
        }
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.05f, Color = Ink.Alpha(Gold, 0.9f) };
        canvas.DrawRoundRect(new SKRect(-0.84f, -0.84f, 0.84f, 0.84f), 0.26f, 0.26f, rim);
    }

    static void Lens(Painter p)
    {
        var centre = new SKPoint(-0.13f, -0.13f);
        const float radius = 0.5f;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

        // The handle first, so the ring covers its end.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.3f;
        paint.Color = Dark;
        p.canvas.DrawLine(0.25f, 0.25f, 0.66f, 0.66f, paint);
        paint.StrokeWidth = 0.19f;
        paint.Color = Ink.Hex(0xb5651d);
        p.canvas.DrawLine(0.25f, 0.25f, 0.66f, 0.66f, paint);

        paint.Style = SKPaintStyle.Fill;
        paint.Color = Ink.Alpha(Ink.Hex(0xcfe8ff), 0.28f);
        p.canvas.DrawCircle(centre, radius, paint);

        using SKPath z = Lettering.Strokes("Z", 0, out float width);
        const float letter = 0.52f;
        p.canvas.Save();
        p.canvas.Translate(centre.X - width * letter / 2, centre.Y - letter / 2);
        p.canvas.Scale(letter);
        Lettering.Draw(p, z, 0.3f, Gold, Dark, Ink.Alpha(Ink.Hex(0x0b132b), 0.55f));
        p.canvas.Restore();

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.2f;
        paint.Color = Dark;
        p.canvas.DrawCircle(centre, radius, paint);
        paint.StrokeWidth = 0.12f;
        paint.Color = Gold;
        p.canvas.DrawCircle(centre, radius, paint);
        // A glint on the glass, up and to the left.
        paint.StrokeWidth = 0.05f;
        paint.Color = Ink.Alpha(SKColors.White, 0.7f);
        float r = radius * 0.72f;
        p.canvas.DrawArc(new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r), 200, 55, false, paint);
    }
}
