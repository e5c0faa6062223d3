/*
 * Checks texture memory through its whole life: mip levels computed on the CPU, then upload, then
 * which copies are let go. The first test works on a texture alone, while the other two queue
 * textures with the warm-up of the current engine context and let a loop step, or a scene load,
 * act on the queue.
 */
namespace Zekt.Engine.Tests.Rendering;

/// <summary>Mip levels made on the CPU, and a picture that lives on the graphics card alone once it is there.</summary>
public class TextureMemoryTests
{
    [Fact]
    public void Mip_levels_average_each_two_by_two_block_down_to_one_pixel_of_an_odd_sized_texture()
    {
        var t = new Texture2D(5, 2);
        for (int x = 0; x < 5; x++)
            for (int y = 0; y < 2; y++)
                t.SetPixel32(x, y, new Color32((byte)(x * 40), (byte)(y * 100), 0, 255));
        t.PrepareMipmaps();

        // 5x2 halves to 2x1, then 1x1; the odd column is left out, as graphics cards do.
        Assert.Equal(3, t.mipLevels);
        // The chain holds the levels below the full-size one end to end: two pixels of the 2x1
        // level, then the single last pixel, so its length equals the level count here only by
        // chance.
        Assert.Equal(3, t.mipChain.Length);
        // Red averages columns 0 and 1, (0 + 40) / 2 = 20, and green averages the rows, (0 + 100)
        // / 2 = 50.
        Assert.Equal(new Color32(20, 50, 0, 255), t.mipChain[0]);
        Assert.Equal(new Color32(100, 50, 0, 255), t.mipChain[1]);
        Assert.Equal(new Color32(60, 50, 0, 255), t.mipChain[2]);

        t.Apply();
        Assert.Null(t.mipChain);
    }

    [Fact]
    public void Pixels_not_kept_go_once_the_host_holds_them_and_a_released_texture_is_never_warmed_again()
    {
        var ctx = new EngineContext();
        var host = new HeadlessHost();
        var loop = new EngineLoop(ctx, host);
        var picture = new Texture2D(4, 4) { keepPixels = false };
        var sprite = new Texture2D(4, 4);
        picture.PrepareMipmaps();
        ctx.scenes.registry.Register("A", () => TextureWarmup.current.Request([picture, sprite]));
        loop.Boot("A");
        loop.Step(1 / 60.0);

        Assert.True(picture.uploaded);
        Assert.False(picture.hasPixels);
        Assert.Null(picture.mipChain);
        Assert.Throws<InvalidOperationException>(() => picture.GetPixel32(0, 0));
        Assert.True(sprite.hasPixels);

        var again = new Texture2D(4, 4);
        again.Release();
        // The release comes before the request, so the next step must find nothing to warm up.
        using (ctx.MakeCurrent()) TextureWarmup.current.Request([again]);
        Assert.Empty(loop.Step(1 / 60.0).warmUp);
    }

    [Fact]
    public void A_scene_change_forgets_what_the_old_scene_asked_to_warm_up()
    {
        var ctx = new EngineContext();
        var loop = new EngineLoop(ctx, new HeadlessHost());
        var old = new Texture2D(2, 2);
        ctx.scenes.registry.Register("A", () => { });
        ctx.scenes.registry.Register("B", () => { });
        loop.Boot("A");
        using (ctx.MakeCurrent())
        {
            TextureWarmup.current.Request([old]);
            ctx.scenes.LoadNow("B");
            // No step runs between the request and this check, so the queue can only be empty
            // because the scene load dropped it.
            Assert.True(TextureWarmup.current.done);
        }
        Assert.False(old.uploaded);
    }
}
