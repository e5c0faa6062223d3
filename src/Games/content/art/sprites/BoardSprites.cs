using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>The board's small sprites: bombs, the find sparkle, the hint arrow and frame, the coin and a blinking light.</summary>
public static class BoardSprites
{
    public const float Ppu = PictureBuilder.PixelsPerUnit;

    /// <summary>A round bomb with a lit fuse, red or black; about 0.5 units across before the board's scaling.</summary>
    public static Texture2D Bomb(bool red) => SpriteCanvas.Draw(red ? "bombRed" : "bombBlack", 160, 160, Ppu, p =>
    {
        SKColor body = red ? Ink.Hex(0xd62839) : Ink.Hex(0x2b2d42);
        using (var halo = new SKPathBuilder()) { halo.AddCircle(0, 0.05f, 0.2f); using SKPath h = halo.Detach(); SpriteCanvas.Halo(p, h, 0.04f); }
        using (var fuse = new SKPathBuilder()) { fuse.MoveTo(0.08f, -0.17f); fuse.QuadTo(0.16f, -0.27f, 0.22f, -0.22f); p.Stroke(fuse, Ink.Hex(0x8d6e63), 0.025f); }
        p.RoundRect(0.03f, -0.2f, 0.1f, 0.07f, 0.015f, Ink.Hex(0x6c757d), 0.2f);
        p.Circle(0, 0.05f, 0.2f, body, 0.3f);
        p.Ellipse(-0.07f, -0.04f, 0.05f, 0.035f, Ink.Alpha(SKColors.White, 0.45f), 0, false);
        p.Circle(0.22f, -0.22f, 0.04f, Ink.Alpha(Ink.Hex(0xffd23f), 0.6f), 0, false);
        SecretFigureArt.Sparkle(p, 0.22f, -0.22f, 0.05f, Ink.Hex(0xfff3b0));
        if (!red) p.Circle(0, 0.05f, 0.07f, Ink.Hex(0x495057), 0, false);
        else { p.Line(-0.05f, 0.02f, 0.05f, 0.12f, SKColors.White, 0.025f); p.Line(0.05f, 0.02f, -0.05f, 0.12f, SKColors.White, 0.025f); }
    });

    /// <summary>A white four-pointed sparkle; the board tints each copy.</summary>
    public static Texture2D Sparkle() => SpriteCanvas.Draw("sparkle", 96, 96, Ppu, p =>
    {
        using (var glow = new SKPaint { IsAntialias = true, Color = Ink.Alpha(SKColors.White, 0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.03f) })
            p.canvas.DrawCircle(0, 0, 0.07f, glow);
        SecretFigureArt.Sparkle(p, 0, 0, 0.17f, SKColors.White);
        SecretFigureArt.Sparkle(p, 0.1f, -0.1f, 0.05f, SKColors.White);
        SecretFigureArt.Sparkle(p, -0.11f, 0.08f, 0.04f, SKColors.White);
    });

    /// <summary>An arrow pointing up (towards +y in the world), with a light rim.</summary>
    public static Texture2D Arrow() => SpriteCanvas.Draw("arrow", 96, 128, Ppu, p =>
    {
        using SKPath arrow = Painter.PolyPath(0, -0.22f, 0.15f, -0.04f, 0.055f, -0.04f, 0.055f, 0.22f, -0.055f, 0.22f, -0.055f, -0.04f, -0.15f, -0.04f);
        SpriteCanvas.Halo(p, arrow, 0.04f);
        p.Shape(arrow, Ink.Hex(0xffb703), 0.25f);
    });

    /// <summary>A golden ring that surrounds a hint copy.</summary>
    public static Texture2D HintFrame() => SpriteCanvas.Draw("hintFrame", 160, 160, Ppu, p =>
    {
        using var ring = new SKPathBuilder();
        ring.AddCircle(0, 0, 0.28f);
        ring.AddCircle(0, 0, 0.23f, SKPathDirection.CounterClockwise);
        using SKPath path = ring.Detach();
        SpriteCanvas.Halo(p, path, 0.03f);
        p.Shape(path, Ink.Hex(0xffd23f), 0.3f);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            p.Circle(MathF.Cos(a) * 0.255f, MathF.Sin(a) * 0.255f, 0.018f, Ink.Hex(0xfff3b0), 0, true);
        }
    });

    /// <summary>A gold coin with a star, seen face on.</summary>
    public static Texture2D Coin() => SpriteCanvas.Draw("coin", 96, 96, Ppu, p =>
    {
        p.Circle(0, 0, 0.16f, Ink.Hex(0xe09f3e), 0.25f);
        p.Circle(0, 0, 0.12f, Ink.Hex(0xffd23f), 0.25f);
        var pts = new float[20];
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5, rr = i % 2 == 0 ? 0.075f : 0.032f;
            pts[i * 2] = MathF.Cos(a) * rr;
            pts[i * 2 + 1] = MathF.Sin(a) * rr;
        }
        p.Poly(Ink.Hex(0xfff3b0), 0.1f, true, pts);
        p.Ellipse(-0.06f, -0.08f, 0.03f, 0.015f, Ink.Alpha(SKColors.White, 0.7f), 0, false);
    });

    /// <summary>A small decorative bulb, lit (with a glow) or dark.</summary>
    public static Texture2D Light(bool on) => SpriteCanvas.Draw(on ? "lightOn" : "lightOff", 64, 64, Ppu, p =>
    {
        if (on)
            using (var glow = new SKPaint { IsAntialias = true, Color = Ink.Alpha(Ink.Hex(0xffe066), 0.8f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.02f) })
                p.canvas.DrawCircle(0, 0.01f, 0.08f, glow);
        p.Rect(-0.025f, -0.09f, 0.05f, 0.04f, Ink.Hex(0x6c757d), 0.2f);
        p.Circle(0, 0.01f, 0.055f, on ? Ink.Hex(0xfff3b0) : Ink.Hex(0x7a6f5a), 0.2f);
        if (on) p.Circle(-0.015f, -0.005f, 0.015f, SKColors.White, 0, false);
    });
}
