/*
 * Paints the tower sprites on a canvas centred on (0, 0), reaching 1.4 units to either side and
 * 4.5 up and down. Texture looks up a DwalmTowerLook and hands it to Draw, which works from back
 * to front: body, clipped surface, bands, belfry, archway, ornament, roof, plinth, then the
 * archway again. Final uses many of the same helpers but paints its own ornament and roof. The
 * look's group selects the style inside the helpers. One ArtRandom serves a whole sprite, so extra
 * draws in an early step shift the scatter of later ones.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The bell towers, 2.8 × 9 units, all of one shape so the ringing works the same in each: an open belfry round the
/// bell's pivot and an archway on the left of the ground floor where the rope comes down. Units from the centre, y down.
/// </summary>
public static class DwalmTowers
{
    public const float Width = 2.8f, Height = 9f;
    /// <summary>
    /// Half is the body's half-width and leaves 0.2 a side for plinth, bands and buttresses.
    /// Cornice is the body's top edge and leaves 0.8 above it for the roof. The sprite's edge cuts
    /// off what goes further.
    /// </summary>
    const float Ground = Height / 2, Top = -Height / 2, Half = 1.2f, Cornice = -3.7f;
    /// <summary>The bell's pivot; the wheel's left rim, where the rope hangs, is 0.75 to its left.</summary>
    public static readonly SKPoint Pivot = new(0, -2.65f);
    /// <summary>
    /// The rope's x, -0.75, has to lie between ArchLeft and ArchRight, since it drops from the
    /// belfry into the ground-floor arch. Sill is the belfry's floor, 1.35 below the pivot.
    /// </summary>
    const float BelfryHalf = 0.85f, Sill = -1.3f, ArchLeft = -1.15f, ArchRight = -0.25f, ArchSpring = 3.25f;

    static readonly SKColor Gold = Ink.Hex(0xe8b84a), Dark = Ink.Hex(0x1a1626);

    /// <summary>
    /// A pair outside the tables makes Of throw before anything is drawn.
    /// </summary>
    public static Texture2D Texture(int group, int index) => Draw(DwalmTowerLook.Of(group, index), $"dwalmTower{group}_{index}");

    static Texture2D Draw(DwalmTowerLook look, string name) => DwalmInk.Texture(name, Width, Height, DwalmInk.Ppu, p =>
    {
        var r = new ArtRandom(look.Seed + 9000);
        bool pointed = look.Group == 2;
        // Goes before the body, which then covers the feet of the pinnacles where they reach 0.05
        // below the cornice line.
        if (look.Group == 2) Buttresses(p, look);
        using SKPath body = BodyPath();
        p.Shape(body, look.Wall, 0.14f);
        p.canvas.Save();
        // Stones, bricks and veins may run over the body's edge, and this clip trims them. Restore
        // has to come before the parts that overhang the walls, such as bands, roof and plinth.
        p.canvas.ClipPath(body, SKClipOperation.Intersect, true);
        Surface(p, r, look);
        p.canvas.Restore();
        // Comes after Surface, which would otherwise paint over the part of the line that lies
        // inside the body.
        p.Outline(body);
        if (look.Group == 3) Pilasters(p, look);
        Bands(p, look);
        Belfry(p, look, pointed);
        Archway(p, look, pointed);
        Ornament(p, r, look);
        Roof(p, look);
        // The plinth covers the lowest 0.5 of the walls, with the foot of the archway and of any
        // ivy. The strip after it is 1.4 to either side, the full width of the sprite.
        p.Rect(-Half - 0.15f, Ground - 0.5f, (Half + 0.15f) * 2, 0.5f, Ink.Darker(look.Wall, 0.18f), 0.12f);
        p.Rect(-Half - 0.2f, Ground - 0.16f, (Half + 0.2f) * 2, 0.16f, look.Group == 3 ? Gold : Ink.Darker(look.Wall, 0.28f), 0.1f);
        // A fresh coat for the ground floor's arch, over the plinth it cuts through.
        Archway(p, look, pointed);
    });

    /// <summary>
    /// Detach hands the finished path over, so it outlives the builder; the caller owns it and
    /// disposes of it.
    /// </summary>
    static SKPath BodyPath()
    {
        using var b = new SKPathBuilder();
        b.AddRect(new SKRect(-Half, Cornice, Half, Ground));
        return b.Detach();
    }

    /// <summary>Village stone and a timbered belfry, brick courses, gothic ashlar or smooth marble, by group.</summary>
    static void Surface(Painter p, ArtRandom r, DwalmTowerLook look)
    {
        switch (look.Group)
        {
            case 0:
                // Later stones overlap earlier ones. Those centred near y = -1.1 can stick up by
                // 0.1, and the boarding painted next covers them, so the order matters.
                for (int i = 0; i < 90; i++)
                {
                    float x = r.Range(-Half, Half), y = r.Range(-1.1f, Ground), w = r.Range(0.18f, 0.34f), h = r.Range(0.12f, 0.2f);
                    p.RoundRect(x - w / 2, y - h / 2, w, h, 0.05f, Ink.Vary(r, look.Wall, 0.05f), 0.15f, false);
                    p.OutlineRect(x - w / 2, y - h / 2, w, h, 0.05f);
                }
                // The boards reach from the cornice down to y = -1.1, a height of -1.1 + 3.7 =
                // 2.6. The beam drawn after them hides the seam between wood and stone.
                p.Rect(-Half, Cornice, Half * 2, -1.1f - Cornice, Ink.Hex(0x9a6a40), 0.1f, false);
                for (float x = -Half; x < Half; x += 0.2f) p.Line(x, Cornice, x, -1.1f, Ink.Darker(Ink.Hex(0x9a6a40), 0.35f), 0.015f);
                p.Rect(-Half, -1.18f, Half * 2, 0.1f, Ink.Hex(0x6a4428), 0.1f);
                break;
            case 1:
                // Each y is worked out from the row number, so rounding does not add up over the
                // 75 rows. The last, row 74, starts at 4.44 and the clip cuts off its lower part.
                for (int row = 0; Cornice + row * 0.11f < Ground; row++)
                {
                    float y = Cornice + row * 0.11f;
                    p.Line(-Half, y, Half, y, Ink.Alpha(Ink.Hex(0xe8d8c0), 0.55f), 0.012f);
                    // Odd rows start half a brick, 0.12, further right, so the upright joints do
                    // not line up from one row to the next.
                    for (float x = -Half + (row % 2) * 0.12f; x < Half; x += 0.24f)
                    {
                        if (r.Chance(0.3f)) p.Rect(x, y, 0.24f, 0.11f, Ink.Alpha(Ink.Darker(look.Wall, 0.2f), 0.4f), 0, false);
                        p.Line(x, y, x, y + 0.11f, Ink.Alpha(Ink.Hex(0xe8d8c0), 0.45f), 0.01f);
                    }
                }
                // Stone quoins at the corners, long and short in turn.
                for (int k = 0; Cornice + k * 0.22f < Ground; k++)
                {
                    // A quoin is two brick courses high. The right one is placed from Half - w,
                    // which keeps its outer edge on the corner whether it is long or short.
                    float y = Cornice + k * 0.22f, w = k % 2 == 0 ? 0.28f : 0.18f;
                    p.Rect(-Half, y, w, 0.22f, look.Trim, 0.1f);
                    p.Rect(Half - w, y, w, 0.22f, look.Trim, 0.1f);
                }
                break;
            case 2:
                DwalmInk.Masonry(p, r, -Half, Half, Cornice, Ground, 0.3f, 0.6f);
                break;
            // Group 3 lands here, and so does the tower from Final, whose look is built with group
            // 3.
            default:
                for (float y = Cornice; y < Ground; y += 0.6f) p.Line(-Half, y, Half, y, Ink.Alpha(Ink.Darker(look.Wall, 0.15f), 0.6f), 0.012f);
                for (int i = 0; i < 14; i++)
                {
                    using var vein = new SKPathBuilder();
                    float x = r.Range(-Half, Half), y = r.Range(Cornice, Ground);
                    vein.MoveTo(x, y);
                    // A vein falls 0.6 from its start while wandering sideways; one that starts
                    // near the ground runs out of the body and is clipped.
                    vein.CubicTo(x + r.Range(-0.3f, 0.3f), y + 0.2f, x + r.Range(-0.3f, 0.3f), y + 0.4f, x + r.Range(-0.4f, 0.4f), y + 0.6f);
                    p.Stroke(vein, Ink.Alpha(Ink.Hex(0xb8aab8), 0.5f), 0.01f);
                }
                break;
        }
    }

    static void Buttresses(Painter p, DwalmTowerLook look)
    {
        foreach (float s in new[] { -1f, 1f })
        {
            // The sign mirrors the shape: for 1 the wall edge is at 1.2 and the outer edge at
            // 1.38, for -1 both are negated. A thicker lower stage is then laid over this one from
            // y = 1.2 down.
            float inner = s * Half, outer = s * (Half + 0.18f);
            p.Poly(Ink.Darker(look.Wall, 0.1f), 0.12f, true, inner, -1.0f, outer, -0.6f, outer, Ground, inner, Ground);
            p.Poly(Ink.Darker(look.Wall, 0.1f), 0.12f, true, inner, 1.2f, s * (Half + 0.22f), 1.5f, s * (Half + 0.22f), Ground, inner, Ground);
            float px = s * (Half - 0.05f);
            p.Rect(px - 0.07f, Cornice - 0.4f, 0.14f, 0.45f, look.Wall, 0.12f);
            p.Poly(look.Roof, 0.15f, true, px - 0.09f, Cornice - 0.38f, px, Top + 0.05f, px + 0.09f, Cornice - 0.38f);
        }
    }

    static void Pilasters(Painter p, DwalmTowerLook look)
    {
        // These are left edges, which is why the two offsets differ: the strips cover -1.05 to
        // -0.9 and 0.9 to 1.05, equally far from the middle.
        foreach (float x in new[] { -BelfryHalf - 0.2f, BelfryHalf + 0.05f })
        {
            p.Rect(x, -3.4f, 0.15f, 2.1f, Ink.Lighter(look.Wall, 0.3f), 0.2f);
            for (int f = 1; f < 3; f++) p.Line(x + f * 0.05f, -3.3f, x + f * 0.05f, -1.4f, Ink.Alpha(Ink.Darker(look.Wall, 0.2f), 0.7f), 0.01f);
            p.Rect(x - 0.03f, -3.48f, 0.21f, 0.08f, look.Trim, 0.2f);
            p.Rect(x - 0.03f, -1.38f, 0.21f, 0.08f, look.Trim, 0.2f);
        }
    }

    /// <summary>String courses between the storeys and the cornice under the roof.</summary>
    static void Bands(Painter p, DwalmTowerLook look)
    {
        SKColor band = look.Group switch { 1 => look.Trim, 3 => Gold, _ => Ink.Lighter(look.Wall, 0.12f) };
        foreach (float y in new[] { 0.7f, 2.55f }) p.Rect(-Half - 0.05f, y, (Half + 0.05f) * 2, 0.09f, band, 0.12f);
        // The overhang grows with height: 0.05 for the two lower courses, 0.1 here, 0.14 for the
        // cornice. The widest reaches 1.34, still inside the sprite's 1.4.
        p.Rect(-Half - 0.1f, Sill, (Half + 0.1f) * 2, 0.14f, band, 0.12f);
        p.Rect(-Half - 0.14f, Cornice - 0.02f, (Half + 0.14f) * 2, 0.18f, look.Group == 3 ? Gold : band, 0.15f);
        // Small blocks hang from the cornice's lower edge, Cornice + 0.16, with gaps as wide as
        // the blocks, 0.08.
        if (look.Group == 3)
            for (float x = -Half; x < Half; x += 0.16f) p.Rect(x + 0.03f, Cornice + 0.16f, 0.08f, 0.06f, Gold, 0.1f);
    }

    static void Belfry(Painter p, DwalmTowerLook look, bool pointed)
    {
        // A round arch starts to curve at the pivot's height, a pointed one 0.3 lower. Surround
        // and opening share this line, so the frame between them follows the same form.
        float spring = pointed ? -2.35f : Pivot.Y;
        using SKPath surround = DwalmInk.Arch(-BelfryHalf - 0.1f, BelfryHalf + 0.1f, Sill, spring, pointed);
        // Filled whole; the opening painted over it leaves a frame 0.1 wide at the sides.
        p.Shape(surround, look.Group == 0 ? Ink.Hex(0x6a4428) : look.Group == 3 ? Gold : Ink.Lighter(look.Wall, 0.15f), 0.12f);
        using SKPath opening = DwalmInk.Arch(-BelfryHalf, BelfryHalf, Sill, spring, pointed);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -3.5f), new SKPoint(0, Sill),
                new[] { Ink.Hex(0x0e0c18), Ink.Hex(0x2a2438) }, SKShaderTileMode.Clamp);
            paint.Shader = shader;
            p.canvas.DrawPath(opening, paint);
        }
        p.Outline(opening);
        // The beam the bell hangs from, and the rope's hole in the floor.
        p.Rect(-BelfryHalf, Pivot.Y - 0.06f, BelfryHalf * 2, 0.12f, Ink.Hex(0x4a3220), 0.15f);
        // Lies at x = -0.75, under the wheel's left rim, and on top of the sill band, so Bands has
        // to run before Belfry.
        p.Ellipse(-0.75f, Sill + 0.03f, 0.08f, 0.03f, Dark, 0, false);
    }

    /// <summary>
    /// Takes no random numbers, so the second call for a tower repeats the first in the same place
    /// and leaves the scatter of later details alone.
    /// </summary>
    static void Archway(Painter p, DwalmTowerLook look, bool pointed)
    {
        float spring = pointed ? ArchSpring + 0.1f : ArchSpring;
        using SKPath surround = DwalmInk.Arch(ArchLeft - 0.08f, ArchRight + 0.08f, Ground, spring, pointed);
        p.Shape(surround, look.Group == 3 ? Gold : Ink.Lighter(look.Wall, 0.15f), 0.12f);
        using SKPath opening = DwalmInk.Arch(ArchLeft, ArchRight, Ground, spring, pointed);
        p.Shape(opening, Ink.Hex(0x231c2c), 0.15f);
        p.canvas.Save();
        // Holds the floor strip and the dark block within the opening; the outline follows after
        // Restore so that it lies over their edges.
        p.canvas.ClipPath(opening, SKClipOperation.Intersect, true);
        p.Rect(ArchLeft, Ground - 0.2f, ArchRight - ArchLeft, 0.2f, Ink.Hex(0x3a3040), 0, false);
        p.Rect(ArchLeft + 0.12f, 3.4f, 0.2f, 0.5f, Ink.Hex(0x2e2638), 0, false);
        p.canvas.Restore();
        p.Outline(opening);
    }

    static void Ornament(Painter p, ArtRandom r, DwalmTowerLook look)
    {
        // Ornaments are built round this height, in the storey between the sill band, which ends
        // at -1.16, and the course at 0.7. The clock, for one, spans -0.85 to 0.15.
        float cy = -0.35f;
        switch (look.Ornament)
        {
            case DwalmOrnament.Clock:
                p.Circle(0, cy, 0.5f, look.Group == 3 ? Gold : look.Trim, 0.15f);
                p.Circle(0, cy, 0.42f, Ink.Hex(0xf6efdc), 0.08f);
                for (int i = 0; i < 12; i++)
                {
                    float a = i * MathF.PI / 6;
                    // Sine for x and minus cosine for y put mark 0 at twelve o'clock and run
                    // clockwise, as y points down. The quarter marks are thicker.
                    p.Line(MathF.Sin(a) * 0.33f, cy - MathF.Cos(a) * 0.33f, MathF.Sin(a) * 0.38f, cy - MathF.Cos(a) * 0.38f, Dark, i % 3 == 0 ? 0.04f : 0.02f);
                }
                // Every clock shows its own time.
                float hour = (look.Seed * 5 % 12) * MathF.PI / 6 + 0.3f, minute = look.Seed * 1.3f;
                // Tower 1/4 has seed 104: 520 % 12 = 4, so the hour hand stands 0.3 radians past
                // the four. Its minute angle, 135.2 radians, is 21 full turns and about 186
                // degrees, near the 31-minute mark. Sine and cosine repeat, so the full turns need
                // no removing.
                p.Line(0, cy, MathF.Sin(hour) * 0.2f, cy - MathF.Cos(hour) * 0.2f, Dark, 0.045f);
                p.Line(0, cy, MathF.Sin(minute) * 0.32f, cy - MathF.Cos(minute) * 0.32f, Dark, 0.03f);
                p.Circle(0, cy, 0.04f, Gold, 0, true);
                break;
            case DwalmOrnament.Rose:
                p.Circle(0, cy, 0.48f, Ink.Lighter(look.Wall, 0.15f), 0.12f);
                SKColor[] glass = { Ink.Hex(0x3a6ad0), Ink.Hex(0xd04a5a), Ink.Hex(0xf0c040), Ink.Hex(0x4aa070) };
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4;
                    // Panes i and i + 4 share a colour, so opposite panes match. The seed picks
                    // the first: 203 % 4 = 3 puts green on the right, and the centre then takes
                    // 205 % 4 = 1, the red.
                    p.Circle(MathF.Cos(a) * 0.26f, cy + MathF.Sin(a) * 0.26f, 0.12f, glass[(i + look.Seed) % 4], 0.2f);
                }
                p.Circle(0, cy, 0.13f, glass[(look.Seed + 2) % 4], 0.2f);
                break;
            case DwalmOrnament.Niche:
                using (SKPath niche = DwalmInk.Arch(-0.3f, 0.3f, cy + 0.5f, cy - 0.2f, look.Group == 2))
                    p.Shape(niche, Ink.Darker(look.Wall, 0.45f), 0.2f);
                // A saint with a halo, hands folded.
                using (var halo = new SKPathBuilder()) { halo.AddCircle(0, cy - 0.2f, 0.13f); p.Stroke(halo, Gold, 0.03f); }
                p.Poly(Ink.Lighter(look.Wall, 0.3f), 0.15f, true, -0.13f, cy - 0.06f, 0.13f, cy - 0.06f, 0.18f, cy + 0.48f, -0.18f, cy + 0.48f);
                // The head has a radius of 0.085 against the halo's 0.13 and stays inside it, so
                // the gold ring remains visible.
                p.Circle(0, cy - 0.19f, 0.085f, Ink.Lighter(look.Wall, 0.35f), 0.15f);
                p.Circle(0, cy + 0.08f, 0.04f, Ink.Lighter(look.Wall, 0.4f), 0.1f);
                p.Rect(-0.36f, cy + 0.5f, 0.72f, 0.08f, look.Trim, 0.1f);
                break;
            case DwalmOrnament.Shield:
                using (SKPath shield = Painter.PolyPath(-0.36f, cy - 0.4f, 0.36f, cy - 0.4f, 0.36f, cy, 0, cy + 0.45f, -0.36f, cy))
                {
                    p.Shape(shield, look.Flag, 0.15f);
                    p.Line(0, cy - 0.4f, 0, cy + 0.42f, Ink.Lighter(look.Flag, 0.6f), 0.06f);
                    p.Line(-0.36f, cy - 0.12f, 0.36f, cy - 0.12f, Ink.Lighter(look.Flag, 0.6f), 0.06f);
                    // Comes last because the arms of the cross run out to the shield's edges.
                    p.Outline(shield);
                }
                break;
            case DwalmOrnament.Lancets:
                // Pointed in each group, whereas the niche above and the slit below are pointed in
                // group 2 alone.
                foreach (float x in new[] { -0.3f, 0.3f })
                    using (SKPath lancet = DwalmInk.Arch(x - 0.13f, x + 0.13f, cy + 0.45f, cy - 0.2f, true))
                        p.Shape(lancet, Ink.Hex(0x2a3458), 0.2f);
                p.Circle(0, cy - 0.42f, 0.09f, Ink.Hex(0x2a3458), 0.2f);
                break;
            default:
                // Ivy climbing up the tower's right side.
                for (int i = 0; i < 70; i++)
                {
                    // The ivy narrows as it climbs: at t = 0 the leaves sit at y = 4.1 and spread
                    // 0.5 inwards from x = 1.1, at t = 1 they sit at y = -0.1 and spread 0.2.
                    float t = r.Value(), x = Half - 0.1f - r.Range(0, 0.5f) * (1 - t * 0.6f), y = Ground - 0.4f - t * 4.2f;
                    p.Ellipse(x, y, 0.07f, 0.05f, Ink.Vary(r, Ink.Hex(0x3f8a3a), 0.06f), 0.15f, true);
                }
                p.Circle(0, cy, 0.2f, Ink.Hex(0x2a3458), 0.2f);
                break;
        }
        // A small window between the ornament and the archway.
        using SKPath slit = DwalmInk.Arch(0.25f, 0.45f, 2.1f, 1.45f, look.Group == 2);
        p.Shape(slit, Ink.Hex(0x2a3458), 0.2f);
    }

    static void Roof(Painter p, DwalmTowerLook look)
    {
        // A roof has the 0.78 between baseY, -3.72, and the sprite's top, -4.5. Feet are measured
        // from baseY and tips from Top, so both hold if Cornice moves. The eaves, at 1.32,
        // overhang the wall by 0.12.
        float baseY = Cornice - 0.02f, w = Half + 0.12f;
        SKColor c = look.Roof;
        switch (look.RoofShape)
        {
            case DwalmRoof.Pyramid:
                p.Poly(c, 0.2f, true, -w, baseY, 0, Top + 0.02f, w, baseY);
                // A see-through darker triangle over the right part puts that side in shade and
                // lets the roof colour through.
                p.Poly(Ink.Alpha(Ink.Darker(c, 0.3f), 0.5f), 0, false, 0, Top + 0.02f, w, baseY, 0.3f, baseY);
                Flag(p, look, 0.02f, Top + 0.05f, true);
                break;
            case DwalmRoof.Spire:
                p.Rect(-0.6f, baseY - 0.22f, 1.2f, 0.22f, look.Wall, 0.12f);
                p.Poly(c, 0.2f, true, -0.55f, baseY - 0.2f, 0, Top + 0.01f, 0.55f, baseY - 0.2f);
                foreach (float s in new[] { -1f, 1f }) p.Poly(c, 0.2f, true, s * w, baseY, s * (w - 0.12f), baseY - 0.5f, s * (w - 0.24f), baseY);
                p.Circle(0, Top + 0.16f, 0.05f, Gold, 0.1f);
                break;
            case DwalmRoof.Dome:
                p.Rect(-0.85f, baseY - 0.12f, 1.7f, 0.14f, look.Trim, 0.12f);
                using (var dome = new SKPathBuilder())
                {
                    dome.MoveTo(-0.8f, baseY - 0.1f);
                    // The control points lie above the sprite, at -4.56, but the curve does not
                    // reach them: its peak is a quarter of -3.82 plus three quarters of -4.56,
                    // about -4.375. The gold ball at -4.42 sits on that peak.
                    dome.CubicTo(-0.8f, Top - 0.06f, 0.8f, Top - 0.06f, 0.8f, baseY - 0.1f);
                    dome.Close();
                    p.Shape(dome, c, 0.25f);
                }
                for (int i = -2; i <= 2; i++) p.Line(i * 0.3f, baseY - 0.14f, i * 0.08f, Top + 0.2f, Ink.Alpha(Ink.Darker(c, 0.3f), 0.6f), 0.02f);
                p.Ellipse(-0.3f, baseY - 0.38f, 0.12f, 0.14f, Ink.Alpha(SKColors.White, 0.25f), 0, false);
                p.Circle(0, Top + 0.08f, 0.07f, Gold, 0.1f);
                break;
            case DwalmRoof.Onion:
                using (var onion = new SKPathBuilder())
                {
                    onion.MoveTo(-0.35f, baseY);
                    // The outline starts 0.35 from the middle, swells to about 0.6 and draws in to
                    // the tip. The next curve mirrors it, so change both together.
                    onion.CubicTo(-0.95f, baseY - 0.3f, -0.3f, Top + 0.3f, 0, Top + 0.02f);
                    onion.CubicTo(0.3f, Top + 0.3f, 0.95f, baseY - 0.3f, 0.35f, baseY);
                    onion.Close();
                    p.Shape(onion, c, 0.25f);
                }
                p.Ellipse(-0.22f, baseY - 0.38f, 0.1f, 0.16f, Ink.Alpha(SKColors.White, 0.25f), 0, false);
                p.Rect(-0.5f, baseY - 0.06f, 1.0f, 0.08f, look.Trim, 0.1f);
                break;
            case DwalmRoof.Battlements:
                // Five merlons and four gaps share the width as nine equal parts. With w = 1.32 a
                // merlon is 0.293 wide and the step 0.587, so the last one ends exactly at the
                // right edge.
                for (int i = 0; i < 5; i++) p.Rect(-w + i * w * 2 / 4.5f, baseY - 0.3f, w * 2 / 9f, 0.32f, look.Wall, 0.12f);
                p.Rect(-w, baseY - 0.08f, w * 2, 0.1f, Ink.Darker(look.Wall, 0.15f), 0.1f);
                // At x = 0.6 the pole stands on the fourth merlon, which spans about 0.44 to 0.73.
                Flag(p, look, 0.6f, Top + 0.05f, false);
                break;
            default:
                p.Poly(c, 0.2f, true, -w, baseY, -0.2f, Top + 0.05f, 0.2f, Top + 0.05f, w, baseY);
                for (float y = Top + 0.2f; y < baseY; y += 0.14f)
                {
                    // Here t is 0 at the ridge and 1 at the eaves, so each tile line ends on the
                    // slope. At y = -4.3, t is 0.15 / 0.73 = 0.21 and the half-width about 0.43.
                    float t = (y - Top - 0.05f) / (baseY - Top - 0.05f), hw = 0.2f + (w - 0.2f) * t;
                    p.Line(-hw, y, hw, y, Ink.Alpha(Ink.Darker(c, 0.3f), 0.7f), 0.014f);
                }
                Flag(p, look, -0.6f, Top + 0.25f, true);
                break;
        }
    }

    /// <summary>A pennant on a short pole, kept inside the sprite.</summary>
    static void Flag(Painter p, DwalmTowerLook look, float x, float top, bool weathervane)
    {
        // The weathervane is a fixed gold arrow on a pole 0.3 long. The look's flag colour shows
        // on the pennant below, whose pole ends at Cornice - 0.3, the height of the battlements.
        if (weathervane)
        {
            p.Line(x, top, x, top + 0.3f, Dark, 0.025f);
            p.Poly(Gold, 0.1f, true, x, top + 0.04f, x + 0.26f, top + 0.09f, x, top + 0.14f);
            return;
        }
        p.Line(x, top, x, Cornice - 0.3f, Dark, 0.03f);
        using var pennant = new SKPathBuilder();
        pennant.MoveTo(x, top + 0.02f);
        pennant.CubicTo(x + 0.2f, top - 0.02f, x + 0.3f, top + 0.12f, x + 0.55f, top + 0.12f);
        pennant.CubicTo(x + 0.3f, top + 0.2f, x + 0.2f, top + 0.3f, x, top + 0.26f);
        pennant.Close();
        p.Shape(pennant, look.Flag, 0.15f);
    }

    /// <summary>
    /// The last tower: marble wrapped in gold, a launch cradle sweeping up to the right on top and
    /// chevrons pointing at the sky. Same shape as the others.
    /// </summary>
    public static Texture2D Final() => DwalmInk.Texture("dwalmFinalTower", Width, Height, DwalmInk.Ppu, p =>
    {
        // Group 3 gives this tower the marble surface and gold frames of the shared helpers. Its
        // ornament and roof are painted by hand below, in place of calls to Ornament and Roof.
        var look = new DwalmTowerLook(3, Ink.Hex(0xf6f0e4), Gold, Gold, DwalmRoof.Spire, DwalmOrnament.Clock, Ink.Hex(0xff7b3a), 4000);
        var r = new ArtRandom(4000);
        using SKPath body = BodyPath();
        p.Shape(body, look.Wall, 0.14f);
        p.canvas.Save();
        p.canvas.ClipPath(body, SKClipOperation.Intersect, true);
        Surface(p, r, look);
        // Gold chevrons stacked up the middle, all pointing at the sky.
        for (float y = 0.1f; y < 2.4f; y += 0.36f)
            p.Poly(Ink.Alpha(Gold, 0.85f), 0.15f, true, -0.5f, y + 0.25f, 0, y, 0.5f, y + 0.25f, 0.5f, y + 0.4f, 0, y + 0.15f, -0.5f, y + 0.4f);
        p.canvas.Restore();
        p.Outline(body);
        Pilasters(p, look);
        // Runs after the chevrons, so the course at y = 0.7 crosses over them.
        Bands(p, look);
        Belfry(p, look, false);
        Archway(p, look, false);
        // A sun for a clock: where Vusk is going.
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            p.Poly(Gold, 0.1f, true, MathF.Cos(a - 0.12f) * 0.3f, -0.55f + MathF.Sin(a - 0.12f) * 0.3f, MathF.Cos(a) * 0.55f, -0.55f + MathF.Sin(a) * 0.55f, MathF.Cos(a + 0.12f) * 0.3f, -0.55f + MathF.Sin(a + 0.12f) * 0.3f);
        }
        // The rays start 0.3 from the centre and this disc has a radius of 0.32, so painting it
        // after them hides their inner ends.
        p.Circle(0, -0.55f, 0.32f, Ink.Hex(0xffc83a), 0.2f);
        p.Circle(-0.08f, -0.63f, 0.08f, Ink.Alpha(SKColors.White, 0.5f), 0, false);
        p.Rect(-Half - 0.15f, Ground - 0.5f, (Half + 0.15f) * 2, 0.5f, Ink.Darker(look.Wall, 0.1f), 0.12f);
        p.Rect(-Half - 0.2f, Ground - 0.16f, (Half + 0.2f) * 2, 0.16f, Gold, 0.15f);
        Archway(p, look, false);
        // The launch cradle: a golden ramp curling up to the right over the roof, with a spire to its left.
        p.Poly(Gold, 0.25f, true, -0.9f, Cornice, -0.65f, Top + 0.02f, -0.4f, Cornice);
        p.Circle(-0.65f, Cornice - 0.32f, 0.06f, Ink.Hex(0xe63946), 0.1f);
        using (var ramp = new SKPathBuilder())
        {
            ramp.MoveTo(-0.35f, Cornice);
            // The upper edge climbs from the cornice to 0.05 below the sprite's top and stops at x
            // = 1.35, just inside the 1.4 limit. The second curve brings the lower edge back to
            // the left.
            ramp.CubicTo(0.5f, Cornice, 1.0f, Cornice - 0.2f, 1.35f, Top + 0.05f);
            ramp.LineTo(1.35f, Top + 0.28f);
            ramp.CubicTo(1.0f, Cornice + 0.05f, 0.6f, Cornice + 0.18f, -0.35f, Cornice + 0.18f);
            ramp.Close();
            p.Shape(ramp, Gold, 0.25f);
        }
        using (var rail = new SKPathBuilder())
        {
            rail.MoveTo(-0.3f, Cornice + 0.06f);
            rail.CubicTo(0.55f, Cornice + 0.06f, 1.0f, Cornice - 0.12f, 1.32f, Top + 0.16f);
            p.Stroke(rail, Ink.Hex(0xfff0b0), 0.025f);
        }
        // The struts grow with the slope: the first rises 0.025 above the cornice line, the last,
        // at x = 1.05, 0.475.
        foreach (float x in new[] { 0.15f, 0.65f, 1.05f })
            p.Line(x, Cornice + 0.1f, x, Cornice - (x - 0.1f) * 0.5f, Ink.Darker(Gold, 0.3f), 0.04f);
        // The sparkles go on last, over the finished roof, and continue the random sequence that
        // Surface began, so a change to the veins moves them.
        for (int i = 0; i < 6; i++) SecretFigureArt.Sparkle(p, r.Range(-1.2f, 1.3f), r.Range(Top + 0.1f, Cornice - 0.1f), r.Range(0.04f, 0.08f), Ink.Hex(0xfff3b0));
    });
}
