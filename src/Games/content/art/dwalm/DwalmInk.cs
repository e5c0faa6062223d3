using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>DWALM's shared colours and the soft lights its night scenes are made of.</summary>
public static class DwalmInk
{
    /// <summary>Crisp on a 1080p screen, where a unit is 108 pixels.</summary>
    public const float Ppu = 120f;
    /// <summary>Wide scenery seen behind everything else.</summary>
    public const float ScenePpu = 64f;

    public static readonly SKColor Lamp = Ink.Hex(0xffc65a), LampCore = Ink.Hex(0xfff0b8), Ember = Ink.Hex(0xff9a3c);
    public static readonly SKColor Stone = Ink.Hex(0xb9ab95), StoneDark = Ink.Hex(0x8a7c68);
    public static readonly SKColor Unlit = Ink.Hex(0x1d2340), Habit = Ink.Hex(0x7b4b2a), Skin = Ink.Hex(0xf3c9a0);

    /// <summary>An ellipse of light fading from its centre to nothing at its rim.</summary>
    public static void Glow(Painter p, float cx, float cy, float rx, float ry, SKColor color, float alpha)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1,
            new[] { Ink.Alpha(color, alpha), Ink.Alpha(color, alpha * 0.45f), Ink.Alpha(color, 0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        p.canvas.Save();
        p.canvas.Translate(cx, cy);
        p.canvas.Scale(rx, ry);
        p.canvas.DrawCircle(0, 0, 1, paint);
        p.canvas.Restore();
    }

    /// <summary>A blurred copy of a shape, for panes and auras that shine past their edge.</summary>
    public static void Bloom(Painter p, SKPath shape, SKColor color, float blur)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };
        p.canvas.DrawPath(shape, paint);
    }

    /// <summary>A vertical gradient over a rectangle, for skies and panes.</summary>
    public static void Gradient(Painter p, SKRect area, SKColor[] colors, float[]? stops = null)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), colors, stops, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        p.canvas.DrawRect(area, paint);
    }

    /// <summary>A round-topped opening: straight sides, a half circle (or a pointed arch) on top.</summary>
    public static SKPath Arch(float left, float right, float bottom, float springY, bool pointed = false)
    {
        float r = (right - left) / 2, cx = left + r;
        using var b = new SKPathBuilder();
        b.MoveTo(left, bottom);
        b.LineTo(left, springY);
        if (pointed)
        {
            b.QuadTo(left, springY - r * 1.1f, cx, springY - r * 1.45f);
            b.QuadTo(right, springY - r * 1.1f, right, springY);
        }
        else b.ArcTo(new SKRect(left, springY - r, right, springY + r), 180, 180, false);
        b.LineTo(right, bottom);
        b.Close();
        return b.Detach();
    }

    /// <summary>Courses of stones, each a little lighter or darker than the wall.</summary>
    public static void Masonry(Painter p, ArtRandom r, float left, float right, float top, float bottom, float course, float block)
    {
        SKColor mortar = Ink.Alpha(Ink.Darker(DwalmInk.Stone, 0.35f), 0.7f);
        int row = 0;
        for (float y = top; y < bottom; y += course, row++)
        {
            p.Line(left, y, right, y, mortar, 0.012f);
            for (float x = left - (row % 2) * block / 2; x < right; x += block * r.Range(0.8f, 1.2f))
            {
                if (r.Chance(0.35f)) p.Rect(x + 0.01f, y + 0.01f, block * 0.8f, course - 0.02f, Ink.Alpha(r.Chance(0.5f) ? SKColors.White : SKColors.Black, r.Range(0.04f, 0.09f)), 0, false);
                p.Line(x, y, x, y + course, mortar, 0.012f);
            }
        }
    }

    /// <summary>A sprite image of the given world size at the given resolution.</summary>
    public static Texture2D Texture(string name, float width, float height, float ppu, Action<Painter> draw) =>
        SpriteCanvas.Draw(name, (int)MathF.Round(width * ppu), (int)MathF.Round(height * ppu), ppu, draw);
}
