/*
 * Checks how PictureDetail chooses between the one preview picture and the sharper tiles. The
 * tests set previewSharpUpTo and the camera by hand, run a frame and read which renderers are
 * enabled. The second test also drives the texture upload queue, since a tile that is not uploaded
 * yet needs the preview behind it.
 */
using Zekt.Games.Scenes.Board;

namespace Zekt.Games.Tests.HiddenObject;

public class PictureDetailTests
{
    [Fact]
    public void A_wide_view_draws_the_preview_and_a_close_one_only_the_tiles_it_touches()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        var detail = f.board.backgroundImage.GetComponent<PictureDetail>();
        detail.previewSharpUpTo = 50;

        Camera.main.orthographicSize = 8;
        f.Frames(1);
        Assert.True(detail.preview.enabled);
        Assert.All(detail.tiles, t => Assert.False(t.enabled));

        f.board.currentZoomCamera = 1.6f;
        Camera.main.orthographicSize = 1.6f;
        // A half-height of 1.6 shows 3.2 units round (10, 5). With TinyContent's tiles that stays
        // inside the one from (0, 0) to (14, 8).
        Camera.main.transform.position = new Vector3(10, 5, -7);
        f.Frames(1);
        Assert.False(detail.preview.enabled);
        Assert.Single(detail.tiles, t => t.enabled);
        Assert.True(detail.tiles.Single(t => t.enabled).bounds.Contains(new Vector3(10, 5, 4.99f)));
    }

    [Fact]
    public void A_tile_in_view_that_is_not_on_the_graphics_card_yet_has_the_preview_behind_it_and_goes_up_first()
    {
        using var f = new BoardFixture().Start().SkipIntro();
        var detail = f.board.backgroundImage.GetComponent<PictureDetail>();
        detail.previewSharpUpTo = 50;
        Camera.main.orthographicSize = 1.6f;
        Camera.main.transform.position = new Vector3(10, 5, -7);
        f.Frames(1);
        var shown = detail.tiles.Single(t => t.enabled).sprite.texture;
        var hidden = detail.tiles.First(t => !t.enabled).sprite.texture;
        // Apply leaves both textures waiting for upload again. Only the hidden one is then
        // requested, so the visible one must overtake it to come first.
        hidden.Apply();
        shown.Apply();

        using (f.game.context.MakeCurrent()) TextureWarmup.current.Request([hidden]);
        f.Frames(1);
        Assert.Equal(shown, f.game.host.lastFrame.warmUp[0]);
        Assert.True(detail.preview.enabled);

        // The next frame finds the tile uploaded, so the preview is no longer needed behind it.
        f.Frames(1);
        Assert.False(detail.preview.enabled);
    }
}
