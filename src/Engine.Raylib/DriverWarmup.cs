using System.Diagnostics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Zekt.Engine.RaylibHost;

/// <summary>
/// Readies the software renderer's drawing code for every filter, with and without mip levels, in each state a
/// picture is drawn in (<see cref="GpuTextures.WarmDrawingStates"/>) and depth-tested, a few a frame while a
/// loading message shows. It builds that code the first time a state is drawn, tens of milliseconds each without
/// its disk cache: built here, no frame of a scene waits for it.
/// </summary>
internal sealed class DriverWarmup
{
    readonly record struct State(bool mipmapped, FilterMode filter, bool depth);

    /// <summary>The common states first: pictures with mip levels, then depth-tested ones, then the rest.</summary>
    static readonly State[] states =
    (
        from mipmapped in new[] { true, false }
        from depth in new[] { false, true }
        from filter in new[] { FilterMode.Trilinear, FilterMode.Bilinear, FilterMode.Point }
        select new State(mipmapped, filter, depth)
    ).ToArray();

    int next;
    Raylib_cs.Texture2D plain, mipmapped;

    public bool done => next == states.Length;

    /// <summary>Readies the next states until the budget is spent (at least one).</summary>
    public void Step(double budgetMilliseconds)
    {
        if (done) return;
        if (next == 0) LoadTextures();
        long start = Stopwatch.GetTimestamp();
        do Draw(states[next++]);
        while (!done && Stopwatch.GetElapsedTime(start).TotalMilliseconds < budgetMilliseconds);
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
        if (!state.depth)
        {
            GpuTextures.WarmDrawingStates(texture.Id, opaque: true);
            return;
        }
        // Cubes: blended and depth-tested.
        Rlgl.EnableDepthTest();
        Quads.DrawEmpty(texture.Id);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
    }
}
