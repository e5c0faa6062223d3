/*
 * Checks that PictureDetail swaps one preview sprite for sharp tiles as the camera closes in. The
 * same board is viewed twice, first whole and then near its upper right, with one frame run after
 * each camera change so that the swap can happen.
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

        // Board zoom and camera size are set alike so that they agree. The view is then 3.2 units
        // high, from y 3.4 to 6.6 around (10, 5), which stays inside the one upper-right tile.
        f.board.currentZoomCamera = 1.6f;
        Camera.main.orthographicSize = 1.6f;
        Camera.main.transform.position = new Vector3(10, 5, -7);
        f.Frames(1);
        Assert.False(detail.preview.enabled);
        Assert.Single(detail.tiles, t => t.enabled);
        Assert.True(detail.tiles.Single(t => t.enabled).bounds.Contains(new Vector3(10, 5, 4.99f)));
    }
}
