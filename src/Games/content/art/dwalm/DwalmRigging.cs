using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>What turns the bell: the wheel about its pivot, and the rope with its woollen grip.</summary>
public static class DwalmRigging
{
    public const float WheelSize = 1.5f, RopeWidth = 0.09f, RopeLength = 5.6f;
    /// <summary>Fine enough for the rope's thin twist.</summary>
    public const float RopePpu = 200f;
    static readonly SKColor Timber = Ink.Hex(0x9a6a3a);

    public static Texture2D Wheel() => DwalmInk.Texture("dwalmWheel", WheelSize, WheelSize, DwalmInk.Ppu, p =>
    {
        using var rim = new SKPathBuilder();
        rim.AddCircle(0, 0, 0.72f);
        rim.AddCircle(0, 0, 0.6f);
        rim.FillType = SKPathFillType.EvenOdd;
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3 + 0.2f;
            p.Line(MathF.Cos(a) * 0.1f, MathF.Sin(a) * 0.1f, MathF.Cos(a) * 0.62f, MathF.Sin(a) * 0.62f, p.outline, 0.085f);
            p.Line(MathF.Cos(a) * 0.1f, MathF.Sin(a) * 0.1f, MathF.Cos(a) * 0.62f, MathF.Sin(a) * 0.62f, Timber, 0.06f);
        }
        p.Shape(rim, Timber, 0.2f);
        // The groove the rope runs in, and the pegs that hold the rim together.
        using (var groove = new SKPathBuilder()) { groove.AddCircle(0, 0, 0.66f); p.Stroke(groove, Ink.Darker(Timber, 0.4f), 0.02f); }
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            p.Circle(MathF.Cos(a) * 0.66f, MathF.Sin(a) * 0.66f, 0.018f, Ink.Hex(0x3c3a44), 0, false);
        }
        p.Circle(0, 0, 0.14f, Ink.Darker(Timber, 0.15f), 0.2f);
        p.Circle(0, 0, 0.06f, Ink.Hex(0x3c3a44), 0.1f);
    });

    public static Texture2D Rope() => DwalmInk.Texture("dwalmRope", RopeWidth, RopeLength, RopePpu, p =>
    {
        float top = -RopeLength / 2, bottom = RopeLength / 2, r = 0.026f, sallyTop = 1.9f, sallyBottom = 2.62f;
        SKColor hemp = Ink.Hex(0xd8b878);
        p.Rect(-r, top, r * 2, bottom - top - 0.12f, hemp, 0, false);
        p.canvas.Save();
        p.canvas.ClipRect(new SKRect(-r, top, r, bottom));
        for (float y = top; y < bottom; y += 0.05f) p.Line(-r, y, r, y + 0.04f, Ink.Darker(hemp, 0.3f), 0.012f);
        p.canvas.Restore();
        p.OutlineRect(-r, top, r * 2, bottom - top - 0.12f);
        // The sally: red, white and blue wool, fat enough to grab.
        SKColor[] wool = { Ink.Hex(0xd8323c), Ink.Hex(0xf4efe6), Ink.Hex(0x2c4ea0) };
        float hw = RopeWidth / 2 - 0.006f;
        p.RoundRect(-hw, sallyTop, hw * 2, sallyBottom - sallyTop, hw, wool[0], 0.15f);
        for (int i = 0; sallyTop + 0.05f + i * 0.06f < sallyBottom - 0.05f; i++)
            p.Rect(-hw, sallyTop + 0.05f + i * 0.06f, hw * 2, 0.03f, wool[1 + i % 2], 0, false);
        p.OutlineRect(-hw, sallyTop, hw * 2, sallyBottom - sallyTop, hw);
        // The tail end, doubled back and tied.
        p.Rect(-0.02f, bottom - 0.14f, 0.04f, 0.12f, Ink.Darker(hemp, 0.1f), 0.1f);
    });
}
