/*
 * Paints the menu's controls and icons as separate textures, with shapes given in units around the
 * middle of the image and y running down. The public methods pass a name, a pixel size and a
 * drawing action to Draw, which sets the common line width before the action runs. Icon works in
 * two steps, first a coloured badge and then the symbol that Glyph puts on it. Colours shared
 * between the controls are kept in static fields, and nothing is changed from call to call.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The member's name becomes part of the texture's name, as in uiIconHelp, so renaming one renames
/// its texture. A new member gets a blue badge by default but stays without a symbol until Glyph
/// has a case for it.
/// </summary>
public enum InterfaceIcon { Help, Preferences, Modes, Levels, Shop, Credits, Quit, Music, Sound, Clock }

/// <summary>The interface skin: panels, buttons, toggles, slider parts, an input field and the menu icons, as textures.</summary>
public static class InterfaceArt
{
    /// <summary>
    /// Pixels per unit: a 256-pixel image is 2.56 units wide, so shapes 2.4 wide leave 8 pixels
    /// free on either side.
    /// </summary>
    const float Unit = 100f;
    static readonly SKColor Ink1 = Ink.Hex(0x231f2e);
    static readonly SKColor Cream = Ink.Hex(0xfff6e5);
    static readonly SKColor Accent = Ink.Hex(0xffb703);
    static readonly SKColor Blue = Ink.Hex(0x3a6ea5);

    /// <summary>A cream panel with a rounded dark border; its corners fit a 9-slice border of 32 pixels.</summary>
    public static Texture2D Panel() => Draw("uiPanel", 256, 256, p =>
    {
        p.RoundRect(-1.2f, -1.2f, 2.4f, 2.4f, 0.28f, Ink.Alpha(Cream, 0.96f), 0.06f);
        p.OutlineRect(-1.1f, -1.1f, 2.2f, 2.2f, 0.2f);
    });

    /// <summary>
    /// Pressed, the face sits 0.04 units, or 4 pixels, lower, is darker and loses its gloss. Its
    /// lower edge then lies at 0.42, still inside the image's 0.48.
    /// </summary>
    public static Texture2D Button(bool pressed = false) => Draw(pressed ? "uiButtonPressed" : "uiButton", 256, 96, p =>
    {
        p.RoundRect(-1.2f, -0.38f + (pressed ? 0.04f : 0), 2.4f, 0.76f, 0.34f, pressed ? Ink.Darker(Accent, 0.12f) : Accent, 0.2f);
        if (!pressed) p.RoundRect(-1.0f, -0.3f, 2.0f, 0.16f, 0.08f, Ink.Alpha(SKColors.White, 0.35f), 0, false);
    });

    /// <summary>
    /// The corner radius is half the height, so the ends are half circles. The knob sits at their
    /// centres, 0.28 from the middle, and its radius of 0.22 leaves an even 0.06 of track around
    /// it.
    /// </summary>
    public static Texture2D Toggle(bool on) => Draw(on ? "uiToggleOn" : "uiToggleOff", 128, 72, p =>
    {
        p.RoundRect(-0.56f, -0.28f, 1.12f, 0.56f, 0.28f, on ? Ink.Hex(0x52b788) : Ink.Hex(0xadb5bd), 0.2f);
        p.Circle(on ? 0.28f : -0.28f, 0, 0.22f, Cream, 0.15f);
    });

    public static Texture2D SliderTrack() => Draw("uiSliderTrack", 256, 32, p =>
        p.RoundRect(-1.2f, -0.08f, 2.4f, 0.16f, 0.08f, Ink.Hex(0xced4da), 0.2f));

    public static Texture2D SliderHandle() => Draw("uiSliderHandle", 64, 64, p =>
    {
        p.Circle(0, 0, 0.26f, Accent, 0.25f);
        p.Circle(0, 0, 0.09f, Cream, 0.1f, false);
    });

    public static Texture2D InputField() => Draw("uiInputField", 256, 64, p =>
    {
        p.RoundRect(-1.2f, -0.24f, 2.4f, 0.48f, 0.1f, SKColors.White, 0.04f);
        p.Rect(-1.1f, -0.16f, 2.2f, 0.03f, Ink.Alpha(Ink1, 0.1f), 0, false);
    });

    public static Texture2D Icon(InterfaceIcon icon) => Draw("uiIcon" + icon, 128, 128, p =>
    {
        SKColor badge = icon switch
        {
            InterfaceIcon.Quit => Ink.Hex(0xd62839),
            InterfaceIcon.Shop => Ink.Hex(0x52b788),
            InterfaceIcon.Credits => Ink.Hex(0x9b5de5),
            InterfaceIcon.Music or InterfaceIcon.Sound => Ink.Hex(0xf77f00),
            _ => Blue,
        };
        p.Circle(0, 0, 0.58f, badge, 0.25f);
        p.Ellipse(-0.12f, -0.36f, 0.28f, 0.1f, Ink.Alpha(SKColors.White, 0.25f), 0, false);
        Glyph(p, icon);
    });

    static void Glyph(Painter p, InterfaceIcon icon)
    {
        SKColor g = Cream;
        switch (icon)
        {
            case InterfaceIcon.Help:
                // Angles run clockwise from the right, since y points down. The arc goes from the
                // left over the top to the lower right, and the line brings it back to the middle
                // above the dot.
                using (var q = new SKPathBuilder()) { q.AddArc(new SKRect(-0.18f, -0.36f, 0.18f, 0.0f), 180, 225); q.LineTo(0, 0.12f); p.Stroke(q, g, 0.11f); }
                p.Circle(0, 0.3f, 0.07f, g, 0, false);
                break;
            case InterfaceIcon.Preferences:
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4;
                    // The teeth start at 0.2, inside the ring's outer radius of 0.24, so no gap
                    // shows between them.
                    p.Line(MathF.Cos(a) * 0.2f, MathF.Sin(a) * 0.2f, MathF.Cos(a) * 0.36f, MathF.Sin(a) * 0.36f, g, 0.12f);
                }
                // The inner circle runs the other way round, which leaves a hole under the winding
                // fill rule; in the same direction it would be filled in.
                using (var ring = new SKPathBuilder()) { ring.AddCircle(0, 0, 0.24f); ring.AddCircle(0, 0, 0.1f, SKPathDirection.CounterClockwise); p.Shape(ring, g, 0, false); }
                break;
            case InterfaceIcon.Modes:
                // The remainder picks the column and the quotient the row. Steps of 0.34 with
                // tiles of 0.26 leave gaps of 0.08, and the block spans -0.3 to 0.3 both ways.
                for (int i = 0; i < 4; i++) p.RoundRect(-0.3f + (i % 2) * 0.34f, -0.3f + (i / 2) * 0.34f, 0.26f, 0.26f, 0.06f, g, 0, false);
                break;
            case InterfaceIcon.Levels:
                // Each bar's top is worked out from its height, so all three stand on y 0.28; the
                // last is 0.54 high.
                for (int i = 0; i < 3; i++) p.Rect(-0.33f + i * 0.22f, 0.28f - (i + 1) * 0.18f, 0.2f, (i + 1) * 0.18f, g, 0, false);
                break;
            case InterfaceIcon.Shop:
                p.RoundRect(-0.3f, -0.12f, 0.6f, 0.44f, 0.06f, g, 0, false);
                using (var handle = new SKPathBuilder()) { handle.AddArc(new SKRect(-0.16f, -0.34f, 0.16f, 0.02f), 180, 180); p.Stroke(handle, g, 0.07f); }
                break;
            case InterfaceIcon.Credits:
                var pts = new float[20];
                // Ten corners 36 degrees apart alternate between the tips and the notches,
                // starting straight up. The shift of 0.02 helps centre the star, as its lower tips
                // reach only about 0.31 down against 0.38 at the top.
                for (int i = 0; i < 10; i++)
                {
                    float a = -MathF.PI / 2 + i * MathF.PI / 5, rr = i % 2 == 0 ? 0.38f : 0.16f;
                    pts[i * 2] = MathF.Cos(a) * rr;
                    pts[i * 2 + 1] = MathF.Sin(a) * rr + 0.02f;
                }
                p.Poly(g, 0, false, pts);
                break;
            case InterfaceIcon.Quit:
                // Sweeping 300 degrees from -60 leaves a gap of 60 degrees at the top, which the
                // upright bar passes through.
                using (var arc = new SKPathBuilder()) { arc.AddArc(new SKRect(-0.3f, -0.26f, 0.3f, 0.34f), -60, 300); p.Stroke(arc, g, 0.1f); }
                p.Line(0, -0.36f, 0, 0.02f, g, 0.1f);
                break;
            case InterfaceIcon.Music:
                p.Ellipse(-0.14f, 0.24f, 0.13f, 0.1f, g, 0, false);
                p.Ellipse(0.22f, 0.16f, 0.13f, 0.1f, g, 0, false);
                p.Line(-0.03f, 0.22f, -0.03f, -0.28f, g, 0.07f);
                p.Line(0.33f, 0.14f, 0.33f, -0.36f, g, 0.07f);
                // The beam's ends stand 0.035 beyond the stems' centres, half a stem's width, so
                // the outer edges line up.
                p.Poly(g, 0, false, -0.065f, -0.3f, 0.365f, -0.4f, 0.365f, -0.26f, -0.065f, -0.16f);
                break;
            case InterfaceIcon.Sound:
                p.Poly(g, 0, false, -0.34f, -0.1f, -0.18f, -0.1f, 0.02f, -0.3f, 0.02f, 0.3f, -0.18f, 0.1f, -0.34f, 0.1f);
                // Both waves are centred on the mouth of the horn at x 0.02, and the quarter arcs
                // open to the right.
                for (int i = 1; i <= 2; i++)
                    using (var wave = new SKPathBuilder()) { wave.AddArc(new SKRect(-0.1f - i * 0.12f, -i * 0.15f, 0.14f + i * 0.12f, i * 0.15f), -45, 90); p.Stroke(wave, g, 0.06f); }
                break;
            case InterfaceIcon.Clock:
                using (var face = new SKPathBuilder()) { face.AddCircle(0, 0, 0.34f); p.Stroke(face, g, 0.08f); }
                // Ten past ten, the hands every clock face shows; y runs down.
                p.Line(0, 0, 0.19f, -0.11f, g, 0.07f);
                // The hour hand, shorter and thicker than the minute hand: about 0.15 long against
                // 0.22.
                p.Line(0, 0, -0.13f, -0.075f, g, 0.09f);
                break;
        }
    }

    /// <summary>
    /// Sets the line width before the action, so that an action could still choose its own; 0.05
    /// units are 5 pixels here.
    /// </summary>
    static Texture2D Draw(string name, int width, int height, Action<Painter> draw) =>
        SpriteCanvas.Draw(name, width, height, Unit, p => { p.lineWidth = 0.05f; draw(p); });
}
