using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// Vusk's monastery, 7 × 5.6 units: stone walls, a tiled roof with dormers, a small turret, 24 dark windows,
/// the cut-away cell where he sleeps and the opening for his door. Drawn in units from its centre, y down.
/// </summary>
public static class DwalmMonasteryArt
{
    public const float Width = 7f, Height = 5.6f;
    const float Ground = Height / 2, Eaves = -0.6f, Ridge = -1.85f;
    /// <summary>Every window opening is this size, so one lit pane covers any of them.</summary>
    public const float WindowWidth = 0.34f, WindowHeight = 0.5f;
    public static readonly SKRect Cell = new(-3.18f, 1.58f, -1.88f, Ground);
    /// <summary>The door's opening, the size of the door sprites.</summary>
    public static readonly SKRect Door = new(2.15f, 1.6f, 3.05f, Ground);

    /// <summary>Window centres in drawing units (y down), row by row from the bottom.</summary>
    static readonly SKPoint[] windows = Rows().ToArray();

    static IEnumerable<SKPoint> Rows()
    {
        foreach (float x in new[] { -1.45f, -0.72f, 0f, 0.72f, 1.45f }) yield return new(x, 2.05f);
        for (int i = 0; i < 7; i++) yield return new(-2.7f + i * 0.9f, 0.95f);
        for (int i = 0; i < 7; i++) yield return new(-2.7f + i * 0.9f, -0.05f);
        foreach (float x in new[] { -2.3f, -1.15f, 1.15f, 2.3f }) yield return new(x, -1.18f);
        yield return new(0, -2.02f);
    }

    /// <summary>The window centres relative to the monastery's centre, in world units (y up).</summary>
    public static IReadOnlyList<Vector2> WindowSpots() => windows.Select(w => new Vector2(w.X, -w.Y)).ToArray();

    /// <summary>The door sprites' centre from the monastery's centre (y up): the middle of the opening.</summary>
    public static Vector2 DoorSpot => new(Door.MidX, -Door.MidY);

    /// <summary>The cell light's centre from the monastery's centre (y up): over the cell, its foot below the floor.</summary>
    public static Vector2 CellLightSpot => new(Cell.MidX, -(Ground - 0.5f));

    public static Texture2D Texture() => DwalmInk.Texture("dwalmMonastery", Width, Height, DwalmInk.Ppu, p =>
    {
        var r = new ArtRandom(7001);
        Turret(p, r);
        Roof(p, r);
        using (var wall = new SKPathBuilder())
        {
            wall.AddRect(new SKRect(-3.3f, Eaves, 3.3f, Ground));
            using SKPath body = wall.Detach();
            p.Shape(body, DwalmInk.Stone, 0.12f);
            p.canvas.Save();
            p.canvas.ClipPath(body, SKClipOperation.Intersect, true);
            DwalmInk.Masonry(p, r, -3.3f, 3.3f, Eaves, Ground, 0.26f, 0.5f);
            p.canvas.Restore();
            p.Outline(body);
        }
        p.Rect(-3.36f, Ground - 0.22f, 6.72f, 0.22f, DwalmInk.StoneDark, 0.15f);
        p.Rect(-3.36f, 1.42f, 6.72f, 0.08f, Ink.Lighter(DwalmInk.Stone, 0.1f), 0.1f);
        p.Rect(-3.36f, 0.42f, 6.72f, 0.08f, Ink.Lighter(DwalmInk.Stone, 0.1f), 0.1f);
        foreach (SKPoint w in windows.Take(19)) Window(p, w.X, w.Y);
        CellInside(p);
        using (SKPath doorway = DwalmDoors.Opening(Door.MidX, Door.MidY))
        {
            p.Shape(doorway, Ink.Hex(0x15121c), 0, true);
            p.Line(Door.Left + 0.04f, Ground - 0.02f, Door.Right - 0.04f, Ground - 0.02f, Ink.Hex(0x5b5046), 0.05f);
        }
    });

    static void Roof(Painter p, ArtRandom r)
    {
        using SKPath roof = Painter.PolyPath(-3.55f, Eaves + 0.05f, -2.75f, Ridge, 2.75f, Ridge, 3.55f, Eaves + 0.05f);
        SKColor tile = Ink.Hex(0x9c4a34);
        p.Shape(roof, tile, 0.15f);
        p.canvas.Save();
        p.canvas.ClipPath(roof, SKClipOperation.Intersect, true);
        for (float y = Ridge + 0.14f; y < Eaves + 0.05f; y += 0.16f)
        {
            p.Line(-3.6f, y, 3.6f, y, Ink.Darker(tile, 0.28f), 0.014f);
            float shift = (int)(y * 6.25f) % 2 * 0.09f;
            for (float x = -3.6f + shift; x < 3.6f; x += 0.18f)
                p.Line(x, y, x, y - 0.07f, Ink.Alpha(Ink.Darker(tile, 0.3f), 0.6f), 0.01f);
        }
        for (int i = 0; i < 24; i++) p.Circle(r.Range(-3f, 3f), r.Range(Ridge + 0.1f, Eaves), 0.05f, Ink.Alpha(Ink.Hex(0x6f8f4a), 0.35f), 0, false);
        p.canvas.Restore();
        p.Outline(roof);
        p.Rect(-2.85f, Ridge - 0.06f, 5.7f, 0.1f, Ink.Darker(tile, 0.25f), 0.1f);
        foreach (SKPoint w in windows.Skip(19).Take(4)) Dormer(p, w.X, w.Y, tile);
        // A chimney, for a lived-in house.
        p.Rect(-2.05f, Ridge - 0.45f, 0.28f, 0.5f, DwalmInk.StoneDark, 0.15f);
        p.Rect(-2.1f, Ridge - 0.5f, 0.38f, 0.08f, Ink.Darker(DwalmInk.StoneDark, 0.15f), 0.1f);
    }

    static void Dormer(Painter p, float x, float y, SKColor tile)
    {
        p.Rect(x - 0.3f, y - 0.3f, 0.6f, 0.62f, DwalmInk.Stone, 0.12f);
        p.Poly(tile, 0.15f, true, x - 0.4f, y - 0.26f, x, y - 0.62f, x + 0.4f, y - 0.26f);
        Window(p, x, y);
    }

    static void Turret(Painter p, ArtRandom r)
    {
        float top = -2.45f;
        p.Rect(-0.36f, top, 0.72f, Ridge - top + 0.1f, DwalmInk.Stone, 0.14f);
        p.canvas.Save();
        p.canvas.ClipRect(new SKRect(-0.36f, top, 0.36f, Ridge));
        DwalmInk.Masonry(p, r, -0.36f, 0.36f, top, Ridge, 0.2f, 0.36f);
        p.canvas.Restore();
        p.OutlineRect(-0.36f, top, 0.72f, Ridge - top + 0.1f);
        p.Rect(-0.44f, top - 0.08f, 0.88f, 0.1f, Ink.Lighter(DwalmInk.Stone, 0.1f), 0.1f);
        p.Poly(Ink.Hex(0x4f6d8f), 0.2f, true, -0.46f, top - 0.07f, 0, Height / -2 + 0.1f, 0.46f, top - 0.07f);
        p.Line(0, Height / -2 + 0.12f, 0, Height / -2 + 0.01f, Ink.Hex(0xc9a23a), 0.025f);
        Window(p, windows[^1].X, windows[^1].Y);
    }

    /// <summary>A dark window opening, its stone sill and lintel, its leading.</summary>
    static void Window(Painter p, float x, float y)
    {
        float hw = WindowWidth / 2, hh = WindowHeight / 2;
        using SKPath surround = DwalmInk.Arch(x - hw - 0.06f, x + hw + 0.06f, y + hh + 0.05f, y - hh + hw + 0.02f);
        p.Shape(surround, Ink.Lighter(DwalmInk.Stone, 0.12f), 0.1f);
        using SKPath opening = WindowShape(x, y);
        p.Shape(opening, DwalmInk.Unlit, 0.2f);
        Leading(p, x, y, Ink.Alpha(Ink.Hex(0x3a3f5c), 0.9f));
        p.Rect(x - hw - 0.08f, y + hh, WindowWidth + 0.16f, 0.06f, Ink.Lighter(DwalmInk.Stone, 0.05f), 0.1f);
    }

    public static SKPath WindowShape(float x, float y) =>
        DwalmInk.Arch(x - WindowWidth / 2, x + WindowWidth / 2, y + WindowHeight / 2, y - WindowHeight / 2 + WindowWidth / 2);

    /// <summary>The cross bars of a window, shared by the dark and the lit pane so lighting one changes only its colour.</summary>
    public static void Leading(Painter p, float x, float y, SKColor color)
    {
        p.Line(x, y - WindowHeight / 2 + 0.02f, x, y + WindowHeight / 2, color, 0.02f);
        p.Line(x - WindowWidth / 2, y + 0.02f, x + WindowWidth / 2, y + 0.02f, color, 0.02f);
    }

    /// <summary>Vusk's cell, seen through a cut in the wall: bed, shelf, a cross, all in the dim of the night.</summary>
    static void CellInside(Painter p)
    {
        SKRect c = Cell;
        p.Rect(c.Left - 0.06f, c.Top - 0.06f, c.Width + 0.12f, c.Height + 0.06f, DwalmInk.StoneDark, 0.1f);
        p.Rect(c.Left, c.Top, c.Width, c.Height, Ink.Hex(0x3a3550), 0.1f, false);
        p.Rect(c.Left, c.Bottom - 0.14f, c.Width, 0.14f, Ink.Hex(0x4a3a36), 0.1f, false);
        SKColor dim = Ink.Hex(0x5e4a44);
        // The shelf with a book, a jug and a candle.
        p.Rect(c.Left + 0.62f, c.Top + 0.36f, 0.58f, 0.05f, dim, 0.1f);
        p.Rect(c.Left + 0.68f, c.Top + 0.18f, 0.08f, 0.18f, Ink.Hex(0x5a3a5e), 0.1f);
        p.Rect(c.Left + 0.77f, c.Top + 0.21f, 0.07f, 0.15f, Ink.Hex(0x3e5a4e), 0.1f);
        p.Ellipse(c.Left + 0.98f, c.Top + 0.29f, 0.07f, 0.07f, Ink.Hex(0x6e5a48), 0.15f);
        p.Rect(c.Left + 1.1f, c.Top + 0.24f, 0.04f, 0.12f, Ink.Hex(0xcfc2a0), 0.05f);
        // A little wooden cross above the bed.
        p.Line(c.Left + 0.28f, c.Top + 0.14f, c.Left + 0.28f, c.Top + 0.42f, dim, 0.035f);
        p.Line(c.Left + 0.18f, c.Top + 0.22f, c.Left + 0.38f, c.Top + 0.22f, dim, 0.035f);
        // The bed: a frame, a straw mattress, a blanket and a pillow.
        float bedTop = c.Bottom - 0.42f;
        p.Rect(c.Left + 0.05f, bedTop + 0.16f, 1.0f, 0.14f, Ink.Hex(0x5a4030), 0.15f);
        p.Rect(c.Left + 0.06f, c.Bottom - 0.14f, 0.06f, 0.14f, Ink.Hex(0x4a3226), 0.1f);
        p.Rect(c.Left + 0.98f, c.Bottom - 0.14f, 0.06f, 0.14f, Ink.Hex(0x4a3226), 0.1f);
        p.RoundRect(c.Left + 0.06f, bedTop + 0.04f, 0.98f, 0.14f, 0.05f, Ink.Hex(0x6a6058), 0.1f);
        p.RoundRect(c.Left + 0.08f, bedTop - 0.01f, 0.24f, 0.1f, 0.05f, Ink.Hex(0x8c8478), 0.1f);
        p.RoundRect(c.Left + 0.34f, bedTop + 0.02f, 0.7f, 0.14f, 0.04f, Ink.Hex(0x4c5a80), 0.1f);
        p.OutlineRect(c.Left, c.Top, c.Width, c.Height);
    }

    /// <summary>One lit pane over a window opening, with a soft glow spilling round it; 0.6 × 0.76 units.</summary>
    public static Texture2D WindowLight() => DwalmInk.Texture("dwalmWindowLight", 0.6f, 0.76f, DwalmInk.Ppu, p =>
    {
        using SKPath pane = WindowShape(0, 0);
        DwalmInk.Glow(p, 0, 0, 0.3f, 0.38f, DwalmInk.Lamp, 0.55f);
        DwalmInk.Bloom(p, pane, Ink.Alpha(DwalmInk.Lamp, 0.8f), 0.03f);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -WindowHeight / 2), new SKPoint(0, WindowHeight / 2),
                new[] { DwalmInk.LampCore, DwalmInk.Lamp, DwalmInk.Ember }, SKShaderTileMode.Clamp);
            paint.Shader = shader;
            p.canvas.DrawPath(pane, paint);
        }
        Leading(p, 0, 0, Ink.Alpha(Ink.Hex(0x8a4a1c), 0.85f));
        p.Outline(pane);
    });

    /// <summary>Lamp light filling the cell, brightest at the candle, as large as the cell's opening and centred on it.</summary>
    public static Texture2D CellLight() => DwalmInk.Texture("dwalmCellLight", 1.3f, 1.4f, DwalmInk.Ppu, p =>
    {
        // The cell's own rectangle in this sprite: its floor sits 0.5 units below the centre.
        p.canvas.ClipRect(new SKRect(-0.65f, -0.72f, 0.65f, 0.5f));
        p.canvas.DrawColor(Ink.Alpha(DwalmInk.Lamp, 0.28f));
        DwalmInk.Glow(p, 0.47f, -0.44f, 0.9f, 0.85f, DwalmInk.Lamp, 0.55f);
        DwalmInk.Glow(p, 0.47f, -0.47f, 0.1f, 0.12f, DwalmInk.LampCore, 0.95f);
    });
}
