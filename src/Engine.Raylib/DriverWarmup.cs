using System.Diagnostics;
using Raylib_cs;
using NVector3 = System.Numerics.Vector3;
using RColor = Raylib_cs.Color;

namespace Zekt.Engine.RaylibHost;

/// <summary>
/// Draws a small quad in each state the scenes draw in (every filter, with and without mip levels, opaque, blended
/// and depth-tested, and opaque with the picture shader), a few a frame while a loading message shows, before the
/// frame's clear wipes them. A software renderer builds its drawing code for a state the first time the state is
/// drawn, tens of milliseconds each without its disk cache: built here, no frame of a scene waits for it.
/// </summary>
internal sealed class DriverWarmup
{
    readonly record struct State(bool mipmapped, FilterMode filter, bool blend, bool depth);

    /// <summary>The common states first: blended pictures with mip levels, then opaque ones, then the rest.</summary>
    static readonly State[] states =
    (
        from mipmapped in new[] { true, false }
        from look in new[] { (blend: true, depth: false), (blend: false, depth: false), (blend: true, depth: true) }
        from filter in new[] { FilterMode.Trilinear, FilterMode.Bilinear, FilterMode.Point }
        select new State(mipmapped, filter, look.blend, look.depth)
    ).ToArray();

    int next;
    Raylib_cs.Texture2D plain, mipmapped;

    public bool done => next == states.Length;

    /// <summary>Draws the next states until the budget is spent (at least one); call between BeginDrawing and the frame's clear.</summary>
    public void Step(double budgetMilliseconds)
    {
        if (done) return;
        if (next == 0) LoadTextures();
        long start = Stopwatch.GetTimestamp();
        do Draw(states[next++]);
        while (!done && Stopwatch.GetElapsedTime(start).TotalMilliseconds < budgetMilliseconds);
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        if (!done) return;
        Raylib.UnloadTexture(plain);
        Raylib.UnloadTexture(mipmapped);
    }

    void LoadTextures()
    {
        var image = Raylib.GenImageColor(16, 16, RColor.White);
        plain = Raylib.LoadTextureFromImage(image);
        Raylib.ImageMipmaps(ref image);
        mipmapped = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // As the scenes' textures are set (a new one repeats).
        Raylib.SetTextureWrap(plain, TextureWrap.Clamp);
        Raylib.SetTextureWrap(mipmapped, TextureWrap.Clamp);
    }

    void Draw(State state)
    {
        var texture = state.mipmapped ? mipmapped : plain;
        GpuTextures.ApplyFilter(texture, state.filter);
        if (state.blend) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        if (state.depth) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
        DrawQuad(texture);
        // Unblended pictures are drawn tinted or, untinted, with the plain picture shader.
        if (state.blend || state.depth) return;
        Raylib.BeginShaderMode(Shaders.picture);
        DrawQuad(texture);
        Raylib.EndShaderMode();
    }

    static void DrawQuad(Raylib_cs.Texture2D texture)
    {
        Quads.Draw(texture.Id, new RColor(255, 255, 255, 128),
            new NVector3(0, 0, 0), 0, 0, new NVector3(16, 0, 0), 1, 0, new NVector3(16, 16, 0), 1, 1, new NVector3(0, 16, 0), 0, 1);
        Rlgl.DrawRenderBatchActive();
    }
}
