/*
 * Draws the monk's sprites from vector shapes, as arrays of frames for his movements and as one
 * see-through copy. A look number becomes a Build, which holds the body's measurements, and a
 * frame number becomes a Pose; Figure paints the two together. The parts are laid from back to
 * front, so the order of the calls decides what covers what. Drawing coordinates run y down from
 * the square's centre, while RopeHands is given y up, and Grip converts between them. The class
 * itself keeps no state from one call to the next.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// Vusk the monk, facing right in a 1.2-unit square with his feet 0.5 below its centre: about 1 unit tall and
/// 0.7 wide, in a brown habit with a tonsure. Four builds, from the chubby beginner to the glowing giant.
/// </summary>
public static class DwalmVusk
{
    public const float Size = 1.2f;
    /// <summary>
    /// Looks has to match the numbers Of accepts. Four walk frames at a quarter turn each make one
    /// full cycle, so another count needs another phase step in Walk and Return, or the loop will
    /// jump.
    /// </summary>
    public const int WalkFrames = 4, Looks = 4;
    /// <summary>
    /// RopeBody is how far Figure moves the body left on the rope; Grip adds it back so the hands
    /// stay on the rope.
    /// </summary>
    const float Feet = 0.5f, ShoulderY = -0.04f, RopeBody = 0.14f;
    /// <summary>Where both hands grip the rope in the two rope frames, in world units from the sprite's centre (y up).</summary>
    public static readonly Vector2[] RopeHands = { new(0.04f, 0.53f), new(0.04f, 0.4f) };

    /// <summary>
    /// Swing also stands for walking as such: the waddle, the drooping head and the low cape all
    /// depend on it.
    /// </summary>
    enum Arms { Swing, Cheer, Hang, Pull }

    /// <summary>
    /// Hem and Shoulder are half-widths from the centre line, so a Hem of 0.3 gives a robe 0.6 wide
    /// at the bottom. Belly is added on the front side only, and Slump carries the head forward and
    /// down.
    /// </summary>
    readonly record struct Build(float Hem, float Belly, float Shoulder, float Slump, bool Cape, bool Mighty, bool Sweaty);

    /// <summary>
    /// Phase is the stride in radians. Lift is in units and raises the figure, because Figure
    /// subtracts it from y. Happy closes the eyes and Open opens the mouth.
    /// </summary>
    readonly record struct Pose(float Phase, float Lift, Arms Arms, bool Happy, bool Open);

    /// <summary>
    /// Looks count from 1, so 0 throws like any other unknown number. Frames asks for the build
    /// before it draws, so a bad number fails before any texture is started.
    /// </summary>
    static Build Of(int v) => v switch
    {
        1 => new Build(0.3f, 0.12f, 0.17f, 0.05f, false, false, true),
        2 => new Build(0.26f, 0, 0.14f, 0, false, false, false),
        3 => new Build(0.27f, 0, 0.15f, 0, true, false, false),
        4 => new Build(0.27f, 0, 0.25f, 0, false, true, false),
        _ => throw new ArgumentOutOfRangeException(nameof(v), $"no Vusk {v}"),
    };

    static readonly SKColor Cord = Ink.Hex(0xe8d8a8), Hair = Ink.Hex(0x6a4428), Sandal = Ink.Hex(0x5a3a22), Cape = Ink.Hex(0xd62839);

    /// <summary>
    /// Gives 0.05 on frames 0 and 2 and practically 0 on 1 and 3. The body is thus highest as the
    /// legs pass each other and lowest at full stride, where the sine of the phase is 1 or -1.
    /// </summary>
    static float Hop(int frame) => MathF.Abs(MathF.Cos(frame * MathF.PI / 2)) * 0.05f;

    public static Texture2D[] Walk(int v) => Frames(v, "Walk", WalkFrames, true, f => new Pose(f * MathF.PI / 2, Hop(f), Arms.Swing, false, false));

    /// <summary>Facing left on the way home: tired, eyes closed in a contented smile.</summary>
    public static Texture2D[] Return(int v) => Frames(v, "Return", WalkFrames, false, f => new Pose(f * MathF.PI / 2, Hop(f) * 0.6f, Arms.Swing, true, false));

    /// <summary>
    /// Frame 0 stands on the ground; frame 1 is 0.09 up, and that lift above zero is also what
    /// makes FeetOf spread the legs.
    /// </summary>
    public static Texture2D[] Triumph(int v) => Frames(v, "Triumph", 2, true, f => new Pose(f * MathF.PI / 2, f * 0.09f, Arms.Cheer, true, true));

    /// <summary>Hanging from the rope, arms up, then pulled down with the bell's swing.</summary>
    public static Texture2D[] Rope(int v) => Frames(v, "Rope", 2, true, f => new Pose(0, f == 0 ? 0.15f : 0.04f, f == 0 ? Arms.Hang : Arms.Pull, false, f == 1));

    /// <summary>
    /// Makes the frames of one movement, named by look, movement and frame, such as
    /// dwalmVusk1Walk0. ToArray runs the lazy query once, so callers get finished entries and do
    /// not draw again on each enumeration.
    /// </summary>
    static Texture2D[] Frames(int v, string what, int count, bool right, Func<int, Pose> pose)
    {
        Build b = Of(v);
        return Enumerable.Range(0, count).Select(f => DwalmInk.Texture($"dwalmVusk{v}{what}{f}", Size, Size, DwalmInk.Ppu, p =>
        {
            // The figure is only ever drawn facing right; flipping x about the centre turns it
            // left, and must come before Figure to take effect.
            if (!right) p.canvas.Scale(-1, 1);
            Figure(p, b, pose(f));
        })).ToArray();
    }

    /// <summary>The mega Vusk as a pale, glowing, see-through copy, for the trail behind him.</summary>
    public static Texture2D Ghost() => DwalmInk.Texture("dwalmGhost", Size, Size, DwalmInk.Ppu, p =>
    {
        // Painted before the layer opens, so the colour filter leaves this glow alone. The golden
        // glow inside Figure lies within the layer and turns pale with the rest.
        DwalmInk.Glow(p, 0, 0, 0.5f, 0.58f, Ink.Hex(0xbfe8ff), 0.45f);
        // Rows give red, green, blue and alpha. Each colour is a fifth of the sum of all three
        // plus an offset, so black becomes 0.5, 0.6, 0.7, a pale blue, and white is clipped at
        // full. Alpha is only multiplied, by 0.55, so empty pixels stay empty.
        float[] pale =
        {
            0.2f, 0.2f, 0.2f, 0, 0.5f,
            0.2f, 0.2f, 0.2f, 0, 0.6f,
            0.2f, 0.2f, 0.2f, 0, 0.7f,
            0, 0, 0, 0.55f, 0,
        };
        using var filter = SKColorFilter.CreateColorMatrix(pale);
        using var layer = new SKPaint { ColorFilter = filter };
        // The whole figure is drawn opaque into the layer and faded once on Restore. Fading each
        // part by itself would let the back arm and feet show through the robe.
        p.canvas.SaveLayer(layer);
        Figure(p, Of(4), new Pose(MathF.PI / 2, 0, Arms.Swing, true, false));
        p.canvas.Restore();
    });

    /// <summary>
    /// Save and Restore enclose all the moves made here, so the canvas comes back as it was. Order
    /// matters among them: the lift comes first, then the waddle or the scaling, both about the
    /// point on the ground.
    /// </summary>
    static void Figure(Painter p, Build b, Pose pose)
    {
        p.canvas.Save();
        bool onRope = pose.Arms is Arms.Hang or Arms.Pull;
        // On the rope the body hangs just behind the hands, so the face stays clear of the arms.
        p.canvas.Translate(onRope ? -RopeBody : 0, -pose.Lift);
        // Rocks the heavy build 5 degrees either way at full stride, turning about the ground
        // point so that he does not slide.
        if (b.Sweaty && pose.Arms == Arms.Swing) p.canvas.RotateDegrees(MathF.Sin(pose.Phase) * 5f, 0, Feet);
        if (b.Mighty)
        {
            DwalmInk.Glow(p, 0, -0.02f, 0.52f, 0.58f, Ink.Hex(0xffd24a), 0.6f);
            // Bigger than the others, except on the rope, where every Vusk's hands grip at the same spot.
            if (!onRope) p.canvas.Scale(1.08f, 1.08f, 0, Feet);
        }
        SKColor habit = b.Mighty ? Ink.Hex(0x8a5230) : DwalmInk.Habit;
        // Shared by the robe's hem, its folds and the loose cord end, so they swing together.
        float sway = MathF.Sin(pose.Phase) * 0.015f;
        if (b.Cape) CapeBehind(p, pose);
        var (back, front) = Hands(b, pose);
        // The same 0.45 of the shoulder width that Hands uses, so a swinging arm at rest hangs
        // straight below its shoulder. For look 2 that is 0.063; at full stride the hands reach
        // 0.163 to either side, and half a cycle later they cross to 0.037 past the centre.
        float reach = b.Shoulder * 0.45f;
        Arm(p, b, new SKPoint(-reach, ShoulderY), back, pose, Ink.Darker(habit, 0.2f));
        // Feet go before the robe, whose hem at 0.43 and lower hides the tops of the legs at 0.4.
        FeetOf(p, pose);
        using SKPath robe = Robe(b, sway);
        p.Shape(robe, habit, 0.2f);
        p.canvas.Save();
        // Folds and belt are drawn too wide or loosely placed and trimmed here to the robe. The
        // outline follows after the clip is lifted, so nothing paints over it.
        p.canvas.ClipPath(robe, SKClipOperation.Intersect, true);
        p.Line(-0.1f, 0.22f, -0.14f + sway, 0.44f, Ink.Alpha(Ink.Darker(habit, 0.35f), 0.7f), 0.014f);
        p.Line(0.06f, 0.24f, 0.08f + sway, 0.44f, Ink.Alpha(Ink.Darker(habit, 0.35f), 0.7f), 0.014f);
        if (b.Mighty)
        {
            // A chest like a barrel under the habit.
            p.Ellipse(0.06f, 0.0f, 0.16f, 0.1f, Ink.Alpha(Ink.Lighter(habit, 0.2f), 0.6f), 0, false);
            p.Line(0.06f, -0.06f, 0.06f, 0.06f, Ink.Alpha(Ink.Darker(habit, 0.3f), 0.7f), 0.012f);
        }
        p.Rect(-0.5f, 0.1f, 1f, 0.035f, b.Mighty ? Ink.Hex(0xf2c440) : Cord, 0.1f, true);
        p.canvas.Restore();
        p.Outline(robe);
        p.Line(0.12f + b.Belly, 0.13f, 0.14f + b.Belly + sway, 0.27f, b.Mighty ? Ink.Hex(0xf2c440) : Cord, 0.02f);
        p.Ellipse(-0.07f, -0.07f, 0.12f, 0.065f, Ink.Darker(habit, 0.15f), 0.15f);
        Head(p, b, pose);
        // Last of the limbs, so that this arm passes in front of robe and head.
        Arm(p, b, new SKPoint(reach, ShoulderY), front, pose, habit);
        if (b.Cape) p.Ellipse(0.08f, -0.08f, 0.05f, 0.035f, Ink.Hex(0xffd23f), 0.1f);
        p.canvas.Restore();
    }

    /// <summary>Both hands, in the figure's own units (before the lift): behind the body first.</summary>
    static (SKPoint back, SKPoint front) Hands(Build b, Pose pose) => pose.Arms switch
    {
        Arms.Cheer => (new SKPoint(-0.2f, -0.46f), new SKPoint(0.24f, -0.46f)),
        Arms.Hang or Arms.Pull => Grip(pose.Arms == Arms.Hang ? RopeHands[0] : RopeHands[1], pose.Lift),
        _ => (new SKPoint(-b.Shoulder * 0.45f - MathF.Sin(pose.Phase) * 0.1f, ShoulderY + 0.27f),
              new SKPoint(b.Shoulder * 0.45f + b.Belly + MathF.Sin(pose.Phase) * 0.1f, ShoulderY + 0.26f - b.Belly * 0.4f)),
    };

    /// <summary>Both hands on the rope, one just above the other's side, in the figure's shifted and lifted units.</summary>
    static (SKPoint, SKPoint) Grip(Vector2 hands, float lift) =>
        (new SKPoint(hands.x + RopeBody - 0.03f, -hands.y + lift), new SKPoint(hands.x + RopeBody + 0.03f, -hands.y + lift));

    /// <summary>
    /// Builds the arm as a centre line, widens it to an area and paints it as a single shape, with
    /// the hand on top to cover the sleeve's end.
    /// </summary>
    static void Arm(Painter p, Build b, SKPoint shoulder, SKPoint hand, Pose pose, SKColor sleeve)
    {
        // Pulling, the elbows bend out in front; otherwise the arm hangs in a soft curve.
        bool bent = pose.Arms == Arms.Pull;
        // Only the bent arm passes through this point. In the other case it is the control point
        // of a curve, which bends towards it without touching it.
        SKPoint elbow = bent
            ? new SKPoint(hand.X + 0.13f, (shoulder.Y + hand.Y) / 2 + 0.04f)
            : new SKPoint((shoulder.X + hand.X) / 2 - 0.015f, (shoulder.Y + hand.Y) / 2);
        using var arm = new SKPathBuilder();
        arm.MoveTo(shoulder);
        if (bent) { arm.LineTo(elbow); arm.LineTo(hand); }
        else arm.QuadTo(elbow, hand);
        using SKPath centre = arm.Detach();
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = b.Mighty ? 0.1f : 0.085f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var outline = new SKPathBuilder();
        // Turns the stroke into an outline that can be filled and edged like any other shape, and
        // to which the muscles can be added before merging.
        pen.GetFillPath(centre, outline);
        if (b.Mighty)
        {
            // A bulging upper arm and a round shoulder: the bare arms of the strongest ringer.
            SKPoint upper = new(shoulder.X + (elbow.X - shoulder.X) * 0.6f, shoulder.Y + (elbow.Y - shoulder.Y) * 0.6f);
            outline.AddCircle(upper.X, upper.Y, 0.072f);
            outline.AddCircle(shoulder.X, shoulder.Y + 0.01f, 0.075f);
        }
        using SKPath shape = Painter.Merge(outline);
        p.Shape(shape, b.Mighty ? DwalmInk.Skin : sleeve, 0.15f);
        p.Circle(hand.X, hand.Y, b.Mighty ? 0.05f : 0.042f, DwalmInk.Skin, 0.1f);
    }

    /// <summary>
    /// Runs from the back shoulder down to the hem, up the front and along the neckline. Sway
    /// shifts the hem alone, so the shoulders stay put. The caller owns the path and must dispose
    /// of it.
    /// </summary>
    static SKPath Robe(Build b, float sway)
    {
        float s = b.Shoulder, h = b.Hem;
        using var path = new SKPathBuilder();
        path.MoveTo(-s, -0.08f);
        path.CubicTo(-s - 0.04f, 0.1f, -h + sway, 0.3f, -h + sway, 0.43f);
        path.QuadTo(sway, 0.47f, h + sway, 0.43f);
        // Belly moves only the two control points, so hem and shoulder keep their places while the
        // front bulges. With 0.12 the edge lies about 0.077 further out halfway up.
        path.CubicTo(h + b.Belly * 0.7f + sway, 0.3f, s + b.Belly + 0.05f, 0.12f, s, -0.08f);
        path.QuadTo(0, -0.16f, -s, -0.08f);
        path.Close();
        return path.Detach();
    }

    static void FeetOf(Painter p, Pose pose)
    {
        // On the rope this is 1, which cancels stride and step and tips the sandals 50 degrees,
        // toes down. Without it phase 0 would raise one foot.
        float dangle = pose.Arms is Arms.Hang or Arms.Pull ? 1 : 0;
        float swing = pose.Arms == Arms.Cheer ? 0.08f * (pose.Lift > 0 ? 1 : 0) : MathF.Sin(pose.Phase) * 0.1f * (1 - dangle);
        void Foot(float x, float lift)
        {
            p.Line(x - 0.01f, Feet - 0.1f, x, Feet - 0.03f - lift, DwalmInk.Skin, 0.045f);
            p.canvas.Save();
            p.canvas.RotateDegrees(dangle * 50f, x, Feet - 0.025f - lift);
            p.Ellipse(x + 0.035f, Feet - 0.025f - lift, 0.065f, 0.027f, Sandal, 0.15f);
            p.canvas.Restore();
        }
        // The feet take turns: this one is up 0.05 on walk frame 0, the other on frame 2, and both
        // are down at full stride.
        Foot(-0.07f - swing, MathF.Max(0, MathF.Cos(pose.Phase)) * 0.05f * (1 - dangle));
        Foot(0.07f + swing, MathF.Max(0, -MathF.Cos(pose.Phase)) * 0.05f * (1 - dangle));
    }

    static void Head(Painter p, Build b, Pose pose)
    {
        // Everything on the head is placed from hx and hy, so moving these carries the whole face
        // along. Look 1 slumps from 0.03, -0.25 to 0.08, -0.22.
        float hx = 0.03f + b.Slump, hy = (b.Mighty ? -0.27f : -0.25f) + b.Slump * 0.6f + (pose.Happy && pose.Arms == Arms.Swing ? 0.015f : 0), r = 0.15f;
        using var headShape = new SKPathBuilder();
        headShape.AddCircle(hx, hy, r);
        using SKPath head = headShape.Detach();
        p.Circle(hx - 0.1f, hy + 0.02f, 0.035f, DwalmInk.Skin, 0.1f);
        p.Shape(head, DwalmInk.Skin, 0.12f, false);
        p.canvas.Save();
        p.canvas.ClipPath(head, SKClipOperation.Intersect, true);
        // The tonsure: a ring of hair round a bald crown, fuller at the back of the head.
        p.Poly(Hair, 0.1f, false, hx + r, hy - 0.085f, hx + r, hy - 0.035f, hx - r, hy + 0.03f, hx - r, hy - 0.04f);
        p.Rect(hx - r, hy - 0.03f, 0.1f, 0.2f, Hair, 0.1f, false);
        p.Ellipse(hx - 0.03f, hy - 0.1f, 0.05f, 0.025f, Ink.Alpha(SKColors.White, 0.5f), 0, false);
        p.canvas.Restore();
        // Drawn after the hair, which would otherwise cover the inner half of the line.
        p.Outline(head);
        p.Circle(hx - 0.045f, hy + 0.03f, 0.032f, DwalmInk.Skin, 0.1f);
        float ex = hx + 0.085f, ey = hy + 0.01f;
        if (pose.Happy)
        {
            using var eye = new SKPathBuilder();
            eye.MoveTo(ex - 0.025f, ey + 0.008f);
            eye.QuadTo(ex, ey - 0.025f, ex + 0.025f, ey + 0.008f);
            p.Stroke(eye, p.outline, 0.014f);
        }
        else
        {
            p.Ellipse(ex, ey, 0.018f, 0.026f, p.outline, 0, false);
            p.Circle(ex + 0.006f, ey - 0.01f, 0.006f, SKColors.White, 0, false);
        }
        p.Line(ex - 0.03f, ey - 0.05f - (pose.Open ? 0.01f : 0), ex + 0.025f, ey - 0.055f, Hair, 0.014f);
        p.Ellipse(hx + 0.15f, hy + 0.045f, 0.042f, 0.035f, DwalmInk.Skin, 0.1f);
        p.Circle(hx + 0.06f, hy + 0.075f, 0.028f, Ink.Alpha(Ink.Hex(0xff6b8a), b.Sweaty ? 0.7f : 0.45f), 0, false);
        using var mouth = new SKPathBuilder();
        if (pose.Open)
        {
            mouth.MoveTo(hx + 0.06f, hy + 0.085f);
            mouth.QuadTo(hx + 0.11f, hy + 0.15f, hx + 0.14f, hy + 0.085f);
            mouth.Close();
            p.Shape(mouth, Ink.Hex(0x8a2f3a), 0, true);
        }
        else
        {
            mouth.MoveTo(hx + 0.06f, hy + 0.09f);
            mouth.QuadTo(hx + 0.1f, hy + 0.12f, hx + 0.135f, hy + 0.085f);
            p.Stroke(mouth, p.outline, 0.014f);
        }
        if (b.Sweaty)
        {
            // A drop of sweat flying off the back of his head.
            using var drop = new SKPathBuilder();
            drop.MoveTo(hx - 0.17f, hy - 0.14f);
            drop.QuadTo(hx - 0.13f, hy - 0.07f, hx - 0.17f, hy - 0.05f);
            drop.QuadTo(hx - 0.21f, hy - 0.07f, hx - 0.17f, hy - 0.14f);
            drop.Close();
            p.Shape(drop, Ink.Hex(0x9ad8ff), 0, true);
        }
    }

    static void CapeBehind(Painter p, Pose pose)
    {
        // Negative is up: off the ground or cheering, the tail's tip rises from 0.26 to 0.18,
        // while the collar points stay fixed.
        float wave = MathF.Sin(pose.Phase * 2) * 0.03f, fly = pose.Arms == Arms.Swing ? 0 : -0.08f;
        using var cape = new SKPathBuilder();
        cape.MoveTo(0.1f, -0.1f);
        cape.CubicTo(-0.1f, -0.08f, -0.3f, 0.02f + wave + fly, -0.44f, 0.26f + fly);
        cape.QuadTo(-0.36f, 0.3f + wave, -0.3f, 0.4f + fly * 0.5f);
        cape.QuadTo(-0.2f, 0.36f - wave, -0.1f, 0.4f);
        cape.CubicTo(-0.18f, 0.2f, -0.16f, 0.0f, -0.1f, -0.1f);
        cape.Close();
        p.Shape(cape, Cape, 0.22f);
    }
}
