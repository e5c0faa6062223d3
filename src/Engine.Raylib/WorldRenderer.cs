using Raylib_cs;
using NMatrix = System.Numerics.Matrix4x4;
using NVector3 = System.Numerics.Vector3;
using NVector4 = System.Numerics.Vector4;

namespace Zekt.Engine.RaylibHost;

/// <summary>Draws one camera pass: clear inside its viewport, then quads, cubes and world text in list order.</summary>
internal sealed class WorldRenderer(GpuTextures textures, FontSet fonts)
{
    static readonly NVector3[] corners = BuildCorners();
    /// <summary>Faces of the unit cube as corner indices (counter-clockwise seen from outside) and their outward normals.</summary>
    static readonly (int a, int b, int c, int d, NVector3 normal)[] faces =
    {
        (0, 1, 3, 2, -NVector3.UnitZ), (5, 4, 6, 7, NVector3.UnitZ),
        (4, 0, 2, 6, -NVector3.UnitX), (1, 5, 7, 3, NVector3.UnitX),
        (2, 3, 7, 6, NVector3.UnitY), (4, 5, 1, 0, -NVector3.UnitY),
    };
    /// <summary>Towards the light: above, to the left and in front of a camera that looks along +z.</summary>
    static readonly NVector3 towardsLight = NVector3.Normalize(new NVector3(-0.45f, 0.6f, -0.65f));
    const float Ambient = 0.35f;
    readonly List<GlyphFont.Glyph> glyphs = new();
    CameraPass current;

    static NVector3[] BuildCorners()
    {
        var c = new NVector3[8];
        for (int i = 0; i < 8; i++) c[i] = new NVector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
        return c;
    }

    public void Draw(CameraPass pass)
    {
        var r = pass.pixelRect;
        int x = (int)MathF.Round(r.x), y = (int)MathF.Round(r.y), w = (int)MathF.Round(r.width), h = (int)MathF.Round(r.height);
        if (w <= 0 || h <= 0) return;
        current = pass;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Clear(pass);
        Quads.SetProjection(pass.viewProjection);
        bool depthTest = false, blending = true, plainPicture = false;
        foreach (var item in pass.items)
        {
            // Opaque pictures skip blending, the larger part of a software renderer's cost for them,
            // and untinted ones the tint too.
            bool blend = !(item.kind == DrawKind.Quad && item.texture is { opaque: true } && item.color.a >= 1f);
            bool plain = !blend && item.color.r >= 1f && item.color.g >= 1f && item.color.b >= 1f;
            if (blend != blending)
            {
                Rlgl.DrawRenderBatchActive();
                blending = blend;
                if (blending) Rlgl.EnableColorBlend();
                else Rlgl.DisableColorBlend();
            }
            if (plain != plainPicture)
            {
                plainPicture = plain;
                if (plainPicture) Raylib.BeginShaderMode(Shaders.picture);
                else Raylib.EndShaderMode();
            }
            // Consecutive cubes share one depth-tested stretch of the batch.
            if ((item.kind == DrawKind.Cube) != depthTest)
            {
                Rlgl.DrawRenderBatchActive();
                depthTest = !depthTest;
                if (depthTest) Rlgl.EnableDepthTest();
                else Rlgl.DisableDepthTest();
            }
            switch (item.kind)
            {
                case DrawKind.Quad: DrawQuad(item); break;
                case DrawKind.Cube: DrawCube(item); break;
                case DrawKind.Text: DrawText(item); break;
            }
        }
        Rlgl.DrawRenderBatchActive();
        if (plainPicture) Raylib.EndShaderMode();
        if (depthTest) Rlgl.DisableDepthTest();
        if (!blending) Rlgl.EnableColorBlend();
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// The depth buffer is cleared only for a pass that draws cubes: on a software renderer clearing
    /// depth alone, keeping the stencil beside it, is a slow masked fill of the whole buffer.
    /// </summary>
    static void Clear(CameraPass pass)
    {
        bool depth = pass.items.Exists(i => i.kind == DrawKind.Cube);
        switch (pass.clearFlags)
        {
            case CameraClearFlags.SolidColor:
                var c = Quads.ToRaylib(pass.backgroundColor);
                Rlgl.ClearColor(c.R, c.G, c.B, 255);
                ClearBuffers(colour: true, depth);
                break;
            case CameraClearFlags.Depth when depth:
                ClearBuffers(colour: false, depth: true);
                break;
        }
    }

    internal static void ClearBuffers(bool colour, bool depth)
    {
        if (!colour) Rlgl.ColorMask(false, false, false, false);
        if (!depth) Rlgl.DisableDepthMask();
        Rlgl.ClearScreenBuffers();
        if (!depth) Rlgl.EnableDepthMask();
        if (!colour) Rlgl.ColorMask(true, true, true, true);
    }

    void DrawQuad(in DrawItem item)
    {
        uint tex = textures.Get(item.texture, FirstLevelSuffices(item));
        if (tex == 0) return;
        var uv = item.uv;
        float u0 = uv.x, v0 = uv.y, u1 = uv.x + uv.width, v1 = uv.y + uv.height;
        Quads.Draw(tex, Quads.ToRaylib(item.color), item.p0, u0, v0, item.p1, u1, v0, item.p2, u1, v1, item.p3, u0, v1);
    }

    /// <summary>
    /// The faces that turn towards the camera, each lit by how much it faces the light, so a turning
    /// cube reads as solid; a translucent cube thus never shows its far side through its near one.
    /// </summary>
    void DrawCube(in DrawItem item)
    {
        uint tex = textures.Get(item.texture);
        if (tex == 0) return;
        Span<NVector3> p = stackalloc NVector3[8];
        Span<NVector4> clip = stackalloc NVector4[8];
        var viewProjection = current.viewProjection;
        for (int i = 0; i < 8; i++)
        {
            p[i] = NVector3.Transform(corners[i], item.world);
            clip[i] = NVector4.Transform(new NVector4(p[i], 1), viewProjection);
        }
        foreach (var f in faces)
        {
            if (!FacesCamera(clip[f.a], clip[f.b], clip[f.c])) continue;
            var normal = NVector3.Normalize(NVector3.TransformNormal(f.normal, item.world));
            float light = Ambient + (1 - Ambient) * MathF.Max(0, NVector3.Dot(normal, towardsLight));
            var tint = Quads.ToRaylib(new Color(item.color.r * light, item.color.g * light, item.color.b * light, item.color.a));
            Quads.Draw(tex, tint, p[f.a], 0, 0, p[f.b], 1, 0, p[f.c], 1, 1, p[f.d], 0, 1);
        }
    }

    /// <summary>Whether three corners of a face, counter-clockwise from outside, wind that way on the screen too.</summary>
    static bool FacesCamera(NVector4 a, NVector4 b, NVector4 c)
    {
        if (a.W <= 0 || b.W <= 0 || c.W <= 0) return true;
        float ax = a.X / a.W, ay = a.Y / a.W, bx = b.X / b.W, by = b.Y / b.W, cx = c.X / c.W, cy = c.Y / c.W;
        return (bx - ax) * (cy - ay) - (by - ay) * (cx - ax) > 0;
    }

    void DrawText(in DrawItem item)
    {
        var font = fonts[item.font];
        float unit = item.textLineHeight / font.baseSize;
        float advance = font.baseSize * (item.textLineSpacing > 0 ? item.textLineSpacing : 1f);
        var lines = GlyphFont.Lines(item.text);
        float blockW = lines.Max(font.LineWidth);
        float blockH = font.baseSize + (lines.Length - 1) * advance;
        int col = (int)item.textAnchor % 3, row = (int)item.textAnchor / 3;
        float left = -blockW * col / 2f, top = -blockH * row / 2f;
        NMatrix m = NMatrix.CreateScale(unit, -unit, unit) * item.world;
        bool useField = font.UseField(PixelsPerUnit(m, font.baseSize));
        glyphs.Clear();
        for (int i = 0; i < lines.Length; i++)
        {
            float w = font.LineWidth(lines[i]);
            float x = left + item.textAlignment switch { TextAlignment.Center => (blockW - w) / 2, TextAlignment.Right => blockW - w, _ => 0 };
            font.LayoutLine(lines[i], x, top + i * advance, useField, glyphs);
        }
        var tint = Quads.ToRaylib(item.color);
        uint texture = font.TextureId(useField);
        if (useField) Raylib.BeginShaderMode(fonts.sdfShader);
        foreach (var g in glyphs)
        {
            var a = NVector3.Transform(new NVector3(g.x, g.y + g.h, 0), m);
            var b = NVector3.Transform(new NVector3(g.x + g.w, g.y + g.h, 0), m);
            var c = NVector3.Transform(new NVector3(g.x + g.w, g.y, 0), m);
            var d = NVector3.Transform(new NVector3(g.x, g.y, 0), m);
            Quads.Draw(texture, tint, a, g.u0, g.v1, b, g.u1, g.v1, c, g.u1, g.v0, d, g.u0, g.v0);
        }
        if (useField) Raylib.EndShaderMode();
    }

    /// <summary>Screen pixels per font unit at the text's origin: one line's height projected by the current camera.</summary>
    float PixelsPerUnit(NMatrix textToWorld, float lineUnits) =>
        (ScreenPixels(NVector3.Transform(NVector3.Zero, textToWorld), NVector3.Transform(new NVector3(0, lineUnits, 0), textToWorld)) ?? lineUnits) / lineUnits;

    /// <summary>
    /// A software renderer reads a texture's mip levels one at a time, the first where the picture shows at
    /// least at about its own size (under 1.41 texels a pixel along both edges); there sampling that level
    /// without the others draws the same pixels for less. Only opaque pictures, each drawn once a frame: the
    /// filter is the texture's own and would change under other quads of it in the same batch.
    /// </summary>
    bool FirstLevelSuffices(in DrawItem item)
    {
        if (!GpuTextures.nearestMipLevel || item.texture is not { opaque: true, filterMode: FilterMode.Trilinear } t) return false;
        const float MaxTexelsPerPixel = 1.41f;
        float? across = ScreenPixels(item.p0, item.p1), down = ScreenPixels(item.p0, item.p3);
        return across * MaxTexelsPerPixel >= MathF.Abs(item.uv.width) * t.width
            && down * MaxTexelsPerPixel >= MathF.Abs(item.uv.height) * t.height;
    }

    /// <summary>The length on screen, in pixels, of the segment between two world points; null when either is behind the camera.</summary>
    float? ScreenPixels(NVector3 from, NVector3 to)
    {
        var vp = current.viewProjection;
        var a = NVector4.Transform(from, vp);
        var b = NVector4.Transform(to, vp);
        if (a.W <= 1e-6f || b.W <= 1e-6f) return null;
        float dx = (b.X / b.W - a.X / a.W) * current.pixelRect.width / 2, dy = (b.Y / b.W - a.Y / a.W) * current.pixelRect.height / 2;
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
