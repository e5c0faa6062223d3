/*
 * Paints each step of the dog's walk from a single phase angle, from which the body's bob, legs,
 * tail and ear are all derived, so they stay in time and the cycle loops without a jump. Frame
 * draws one picture from the far side to the near side, and Walk wraps the frames as sprites in
 * playing order.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Zozu the helper dog: a walk cycle of a few frames, facing left or right.</summary>
public static class DogArt
{
    public const int FrameCount = 6;
    const float Ppu = PictureBuilder.PixelsPerUnit;
    static readonly SKColor Fur = Ink.Hex(0xd98e4a), FurDark = Ink.Hex(0xa8652e), Cream = Ink.Hex(0xf6e3c6);

    public static Texture2D Frame(int frame, bool facingRight) => SpriteCanvas.Draw($"zozu{(facingRight ? "R" : "L")}{frame}", 192, 160, Ppu, p =>
    {
        // Everything below is drawn facing right; mirroring about x = 0 gives the other direction.
        if (!facingRight) p.canvas.Scale(-1, 1);
        float phase = frame / (float)FrameCount * MathF.PI * 2;
        // The absolute value gives two rises per cycle: frames 0 and 3 sit at 0, the others about
        // 0.01 higher.
        float bob = MathF.Abs(MathF.Sin(phase)) * -0.012f;
        using (var shape = new SKPathBuilder())
        {
            shape.AddRoundRect(new SKRect(-0.2f, -0.08f + bob, 0.16f, 0.08f + bob), 0.08f, 0.08f);
            shape.AddCircle(0.18f, -0.1f + bob, 0.09f);
            shape.AddRoundRect(new SKRect(-0.19f, -0.02f + bob, 0.17f, 0.19f), 0.05f, 0.05f);
            using SKPath all = Painter.Merge(shape);
            SpriteCanvas.Halo(p, all, 0.03f);
        }
        void Leg(float x, float swing, SKColor c)
        {
            // The foot lifts only while the cosine is positive, which is when the sine carries it
            // forward; on the way back it stays on the ground.
            float fx = x + MathF.Sin(swing) * 0.05f, lift = MathF.Max(0, MathF.Cos(swing)) * -0.02f;
            p.Line(x, 0.03f + bob, fx, 0.16f + lift, c, 0.045f);
            p.Ellipse(fx + 0.01f, 0.17f + lift, 0.03f, 0.018f, Cream, 0.1f);
        }
        // The far legs come first so the body covers them. Diagonal pairs share a phase, half a
        // cycle from the other pair.
        Leg(-0.14f, phase + MathF.PI, FurDark);
        Leg(0.1f, phase, FurDark);
        using (var tail = new SKPathBuilder())
        {
            float wag = MathF.Sin(phase * 2) * 0.04f;
            tail.MoveTo(-0.19f, -0.03f + bob);
            tail.QuadTo(-0.3f, -0.08f + bob, -0.28f + wag, -0.17f + bob);
            // A wider stroke underneath leaves a rim of 0.009 on each side of the fur.
            p.Stroke(tail, p.outline, 0.05f);
            p.Stroke(tail, Fur, 0.032f);
        }
        p.RoundRect(-0.21f, -0.08f + bob, 0.38f, 0.16f, 0.08f, Fur, 0.2f);
        p.Ellipse(-0.02f, 0.04f + bob, 0.12f, 0.035f, Cream, 0.05f, false);
        Leg(-0.1f, phase, Fur);
        Leg(0.14f, phase + MathF.PI, Fur);
        p.RoundRect(0.09f, -0.09f + bob, 0.12f, 0.03f, 0.015f, Ink.Hex(0x3a86ff), 0.1f);
        p.Circle(0.15f, -0.05f + bob, 0.018f, Ink.Hex(0xffd23f), 0.1f);
        p.Circle(0.18f, -0.15f + bob, 0.085f, Fur, 0.2f);
        p.Ellipse(0.25f, -0.12f + bob, 0.055f, 0.04f, Cream, 0.1f);
        p.Circle(0.295f, -0.135f + bob, 0.018f, p.outline, 0, false);
        p.Circle(0.2f, -0.175f + bob, 0.014f, p.outline, 0, false);
        p.Circle(0.204f, -0.18f + bob, 0.005f, SKColors.White, 0, false);
        using (var ear = new SKPathBuilder())
        {
            float flap = MathF.Sin(phase) * 0.015f;
            ear.MoveTo(0.12f, -0.21f + bob);
            ear.QuadTo(0.05f, -0.2f + bob, 0.07f + flap, -0.09f + bob);
            ear.QuadTo(0.12f, -0.1f + bob, 0.16f, -0.2f + bob);
            ear.Close();
            p.Shape(ear, FurDark, 0.15f);
        }
        using (var tongue = new SKPathBuilder()) { tongue.AddOval(new SKRect(0.245f, -0.1f + bob, 0.275f, -0.06f + bob)); p.Shape(tongue, Ink.Hex(0xff8fab), 0, true); }
    });

    public static Sprite[] Walk(bool facingRight) =>
        Enumerable.Range(0, FrameCount).Select(i => SpriteCanvas.Sprite(Frame(i, facingRight), Ppu)).ToArray();
}
