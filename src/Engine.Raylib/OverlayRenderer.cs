/*
 * Turns a frame's overlay items into raylib and rlgl draw calls, in list order, so a later item
 * covers an earlier one. Draw must run first in each frame: it sets the viewport, the projection,
 * the screen height and an empty clip stack, on which the other methods rely. Rectangles, images
 * and text only queue geometry in rlgl's batch, so each change of clip or projection flushes that
 * batch beforehand. The busy panel comes last, outside any clip, through the same rectangle and
 * text methods.
 */
using Raylib_cs;
using NMatrix = System.Numerics.Matrix4x4;
using NVector3 = System.Numerics.Vector3;

namespace Zekt.Engine.RaylibHost;

/// <summary>Draws the interface overlay in screen pixels (origin top left) and the busy panel.</summary>
internal sealed class OverlayRenderer(GpuTextures textures, FontSet fonts)
{
    /// <summary>
    /// Each entry is already cut to the ones below it, so the top alone is the clip in force.
    /// </summary>
    readonly Stack<(int x, int y, int w, int h)> clips = new();
    /// <summary>
    /// Scratch list reused by each DrawText call to spare an allocation; its content means nothing
    /// between calls.
    /// </summary>
    readonly List<GlyphFont.Glyph> glyphs = new();
    int screenHeight;

    public void Draw(RenderFrame frame)
    {
        int w = frame.screenWidth, h = frame.screenHeight;
        screenHeight = h;
        // Quads still queued belong to the previous viewport and must be drawn before it changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, w, h);
        // Bottom is h and top is 0, which makes y grow downwards as in the overlay's rectangles.
        Quads.SetProjection(NMatrix.CreateOrthographicOffCenter(0, w, h, 0, -1, 1));
        // A push left without its pop in the last frame would otherwise narrow this one.
        clips.Clear();
        foreach (var item in frame.overlay)
        {
            switch (item.kind)
            {
                case UiDrawKind.Rect: DrawRect(item.rect, item.color, item.cornerRadius, item.outlineColor, item.outlineWidth); break;
                case UiDrawKind.Image: DrawImage(item); break;
                case UiDrawKind.Text: DrawText(item.text, item.rect, item.fontSize, item.font, item.color, item.hAlign, item.vAlign); break;
                case UiDrawKind.PushClip: PushClip(item.rect); break;
                case UiDrawKind.PopClip: PopClip(); break;
            }
        }
        // The last quads must be drawn while their scissor box still holds; after that the busy
        // panel is free of it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        if (frame.busyMessage != null) DrawBusy(frame.busyMessage, w, h);
    }

    static void DrawRect(Rect r, Color fill, float radius, Color outline, float outlineWidth)
    {
        var rec = new Rectangle(r.x, r.y, r.width, r.height);
        // Raylib wants the radius as a share of half the shorter side: radius 6 on a 40x24 box
        // gives 12 / 24 = 0.5. The inner maximum keeps a box of no size from dividing by zero.
        float roundness = radius > 0 ? Math.Min(1f, 2 * radius / Math.Max(1f, Math.Min(r.width, r.height))) : 0;
        if (fill.a > 0)
        {
            if (roundness > 0) Raylib.DrawRectangleRounded(rec, roundness, 8, Quads.ToRaylib(fill));
            else Raylib.DrawRectangleRec(rec, Quads.ToRaylib(fill));
        }
        if (outlineWidth > 0 && outline.a > 0)
        {
            if (roundness > 0) Raylib.DrawRectangleRoundedLinesEx(rec, roundness, 8, outlineWidth, Quads.ToRaylib(outline));
            else Raylib.DrawRectangleLinesEx(rec, outlineWidth, Quads.ToRaylib(outline));
        }
    }

    void DrawImage(in UiDrawItem item)
    {
        var r = item.rect;
        // A uv rectangle of no size stands for the whole texture.
        var uv = item.uv.width == 0 && item.uv.height == 0 ? new Rect(0, 0, 1, 1) : item.uv;
        uint texture = textures.Get(item.texture);
        if (texture == 0) return;
        var tint = Quads.ToRaylib(item.color);
        float radius = Math.Min(item.cornerRadius, Math.Min(r.width, r.height) / 2);
        if (radius <= 0)
        {
            // v grows upwards while y grows downwards, so the lower edge takes uv.y.
            float u0 = uv.x, u1 = uv.x + uv.width, vBottom = uv.y, vTop = uv.y + uv.height;
            Quads.Draw(texture, tint,
                new NVector3(r.x, r.y + r.height, 0), u0, vBottom, new NVector3(r.x + r.width, r.y + r.height, 0), u1, vBottom,
                new NVector3(r.x + r.width, r.y, 0), u1, vTop, new NVector3(r.x, r.y, 0), u0, vTop);
            return;
        }
        // A fan of thin quads from the centre to the rounded outline; texture coordinates follow the position.
        var outline = RoundedOutline(r, radius);
        // Width and height are above zero here, since the capped radius is, so Uv can divide by
        // them.
        var centre = new NVector3(r.x + r.width / 2, r.y + r.height / 2, 0);
        (float u, float v) Uv(NVector3 p) => (uv.x + (p.X - r.x) / r.width * uv.width, uv.y + (r.y + r.height - p.Y) / r.height * uv.height);
        var (cu, cv) = Uv(centre);
        for (int i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            // The modulo joins the last point to the first and closes the outline.
            var b = outline[(i + 1) % outline.Count];
            var (au, av) = Uv(a);
            var (bu, bv) = Uv(b);
            // Repeating b folds the quad into a triangle. The fan winds opposite to the plain quad
            // above, so both show only with backface culling off, as RaylibHost.Present leaves it.
            Quads.Draw(texture, tint, centre, cu, cv, a, au, av, b, bu, bv, b, bu, bv);
        }
    }

    const int CornerSegments = 8;

    /// <summary>
    /// Goes clockwise on screen from the top right corner. Each corner adds both ends of its arc, 9
    /// points, and the straight sides arise from joining one arc's end to the next one's start.
    /// </summary>
    static List<NVector3> RoundedOutline(Rect r, float radius)
    {
        var points = new List<NVector3>(4 * (CornerSegments + 1));
        (float cx, float cy, float start)[] corners =
        {
            (r.x + r.width - radius, r.y + radius, -90f), (r.x + r.width - radius, r.y + r.height - radius, 0f),
            (r.x + radius, r.y + r.height - radius, 90f), (r.x + radius, r.y + radius, 180f),
        };
        foreach (var (cx, cy, start) in corners)
            for (int s = 0; s <= CornerSegments; s++)
            {
                float a = (start + 90f * s / CornerSegments) * MathF.PI / 180f;
                points.Add(new NVector3(cx + MathF.Cos(a) * radius, cy + MathF.Sin(a) * radius, 0));
            }
        return points;
    }

    void DrawText(string text, Rect r, float fontSize, FontFace face, Color color, HorizontalAlign hAlign, VerticalAlign vAlign)
    {
        // A size of zero would also make the scale zero, by which positions are divided below.
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return;
        var font = fonts[face];
        float scale = fontSize / font.baseSize;
        var lines = GlyphFont.Lines(text);
        // Lines are exactly fontSize apart: two lines at 20 in a box 100 high, set to the middle,
        // start 30 below its top.
        float blockH = lines.Length * fontSize;
        float top = vAlign switch { VerticalAlign.Middle => r.y + (r.height - blockH) / 2, VerticalAlign.Bottom => r.y + r.height - blockH, _ => r.y };
        bool useField = font.UseField(scale);
        glyphs.Clear();
        for (int i = 0; i < lines.Length; i++)
        {
            float lw = font.LineWidth(lines[i]) * scale;
            float x = hAlign switch { HorizontalAlign.Center => r.x + (r.width - lw) / 2, HorizontalAlign.Right => r.x + r.width - lw, _ => r.x };
            // Layout works in font units, hence the division by scale; the loop over the glyphs
            // multiplies it back.
            font.LayoutLine(lines[i], x / scale, (top + i * fontSize) / scale, useField, glyphs);
        }
        var tint = Quads.ToRaylib(color);
        uint texture = font.TextureId(useField);
        if (useField) Raylib.BeginShaderMode(fonts.sdfShader);
        foreach (var g in glyphs)
        {
            float x0 = g.x * scale, y0 = g.y * scale, x1 = (g.x + g.w) * scale, y1 = (g.y + g.h) * scale;
            Quads.Draw(texture, tint,
                new NVector3(x0, y1, 0), g.u0, g.v1, new NVector3(x1, y1, 0), g.u1, g.v1,
                new NVector3(x1, y0, 0), g.u1, g.v0, new NVector3(x0, y0, 0), g.u0, g.v0);
        }
        if (useField) Raylib.EndShaderMode();
    }

    void PushClip(Rect r)
    {
        // Rounds outwards so partly covered pixels stay visible: 10.4 to 20.2 becomes 10 to 21.
        int x = (int)MathF.Floor(r.x), y = (int)MathF.Floor(r.y), x2 = (int)MathF.Ceiling(r.x + r.width), y2 = (int)MathF.Ceiling(r.y + r.height);
        if (clips.Count > 0)
        {
            var p = clips.Peek();
            x = Math.Max(x, p.x); y = Math.Max(y, p.y);
            x2 = Math.Min(x2, p.x + p.w); y2 = Math.Min(y2, p.y + p.h);
        }
        // Boxes that don't overlap give a size of zero, which hides everything, instead of a
        // negative one.
        var clip = (x, y, Math.Max(0, x2 - x), Math.Max(0, y2 - y));
        clips.Push(clip);
        ApplyClip(clip);
    }

    void PopClip()
    {
        // A pop without a push is ignored and ends with clipping off.
        if (clips.Count > 0) clips.Pop();
        if (clips.Count > 0) ApplyClip(clips.Peek());
        else
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
        }
    }

    /// <summary>Scissor boxes count from the bottom of the screen.</summary>
    void ApplyClip((int x, int y, int w, int h) c)
    {
        // The scissor acts when the batch is drawn, not when quads are queued, so earlier quads
        // must go out under the old box.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // On a screen 720 high, a box at y 100 with height 50 starts 570 from the bottom.
        Rlgl.Scissor(c.x, screenHeight - c.y - c.h, c.w, c.h);
    }

    void DrawBusy(string message, int w, int h)
    {
        // At height 720 the text is 30 high, with a margin of 30 at each side and 21 above and
        // below.
        float fontSize = Math.Max(18f, h / 24f);
        var size = fonts.Measure(message, fontSize, FontFace.Bold);
        float pw = size.x + fontSize * 2, ph = size.y + fontSize * 1.4f;
        var panel = new Rect((w - pw) / 2, (h - ph) / 2, pw, ph);
        DrawRect(panel, new Color(0.08f, 0.08f, 0.12f, 0.85f), fontSize * 0.6f, new Color(1, 1, 1, 0.6f), 2);
        DrawText(message, panel, fontSize, FontFace.Bold, Color.white, HorizontalAlign.Center, VerticalAlign.Middle);
        Rlgl.DrawRenderBatchActive();
    }
}
