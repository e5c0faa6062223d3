/*
 * Checks that a look drawn at badge width keeps the title's size in units and shows almost the
 * picture that halving the title gives. Texture sizes and sprite bounds are compared first, then
 * the badge's pixels against the title's half-size mip level.
 */
using Zekt.Games.Content.Art;

namespace Zekt.Games.Tests.Content.Art;

public class TitleBadgeTests
{
    public static TheoryData<string> Looks => new() { TitleArt.Truvik.Name, TitleArt.Skuv.Name, TitleArt.Dwalm.Name };

    /// <summary>The badge is the game's title at half its pixels: as large in units, and the same picture as the title shrunk once.</summary>
    [Theory]
    [MemberData(nameof(Looks))]
    public void A_badge_is_its_title_drawn_with_fewer_pixels(string name)
    {
        var look = new[] { TitleArt.Truvik, TitleArt.Skuv, TitleArt.Dwalm }.Single(l => l.Name == name);
        var title = SpriteCanvas.Sprite(TitleArt.Texture(look), TitleArt.Ppu);
        var badge = SpriteCanvas.Sprite(TitleArt.Texture(look, TitleArt.BadgePixelWidth), TitleArt.BadgePpu);
        Assert.Equal((title.texture.width / 2, title.texture.height / 2), (badge.texture.width, badge.texture.height));
        Assert.Equal(title.bounds.size.x, badge.bounds.size.x, 3);
        Assert.Equal(title.bounds.size.y, badge.bounds.size.y, 3);

        title.texture.PrepareMipmaps();
        // The chain is read from index 0 as the half-size level, so the full-size pixels are not
        // part of it.
        var halved = title.texture.mipChain.AsSpan(0, badge.texture.width * badge.texture.height);
        var drawn = badge.texture.pixelBuffer;
        double difference = 0;
        for (int i = 0; i < drawn.Length; i++)
            difference += Math.Abs(drawn[i].r - halved[i].r) + Math.Abs(drawn[i].g - halved[i].g) + Math.Abs(drawn[i].b - halved[i].b) + Math.Abs(drawn[i].a - halved[i].a);
        // Dividing by four channels per pixel makes this a mean of at most 4 steps of 255; a
        // single pixel may differ by more.
        Assert.InRange(difference / (drawn.Length * 4), 0, 4);
    }
}
