/*
 * Checks that level pictures are complete, repeatable and cut into tiles correctly.
 * PictureBuilder.Record yields a vector recording that can be replayed at any scale, and
 * RenderTile turns one part of it into a texture; ZektArt.Picture delivers the finished set of
 * tiles with hiding places and decor spots. Several tests replay the recording directly on a
 * canvas or render a tile from it, which gives an independent reference for the tiles. World
 * coordinates are centred with y up, whereas Skia's rows run down.
 */
using SkiaSharp;
using Zekt.Games.Content.Art;

namespace Zekt.Games.Tests.Content.Art;

public class PictureTests
{
    /// <summary>
    /// One theory case per level, counted from 1, so a level added to LevelCount is tested as well.
    /// </summary>
    public static IEnumerable<object[]> Levels => Enumerable.Range(1, PictureThemes.LevelCount).Select(l => new object[] { l });

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_picture_paints_its_whole_canvas(int level)
    {
        using PictureBuilder.Recording rec = PictureBuilder.Record(level);
        using var bitmap = new SKBitmap(new SKImageInfo(1400, 800, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            // Starting from transparent leaves a trace wherever the picture paints nothing.
            canvas.Clear(SKColors.Transparent);
            // Fits the whole 28 by 16 world into the bitmap at 50 pixels per unit.
            canvas.Scale(1400 / PictureBuilder.WorldWidth, 800 / PictureBuilder.WorldHeight);
            canvas.DrawPicture(rec.picture);
        }
        ReadOnlySpan<byte> px = bitmap.GetPixelSpan();
        int holes = 0;
        // The fourth byte of each pixel is alpha. Any value below 255 counts, so a half-covered
        // seam between two shapes is a hole too.
        for (int i = 3; i < px.Length; i += 4) if (px[i] != 255) holes++;
        Assert.Equal(0, holes);
    }

    [Fact]
    public void A_tile_has_the_same_bytes_on_every_run()
    {
        // Each run makes its own recording, so both the drawing commands and their rendering have
        // to repeat.
        byte[] Run()
        {
            using PictureBuilder.Recording rec = PictureBuilder.Record(4);
            PictureTile tile = PictureBuilder.RenderTile(rec.picture, 4, 3, 2);
            return System.Runtime.InteropServices.MemoryMarshal.AsBytes(tile.texture.pixelBuffer.AsSpan()).ToArray();
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void Tiles_cover_the_picture_exactly_and_places_lie_inside_it()
    {
        LevelPicture picture = ZektArt.Picture(1);
        Assert.Equal(PictureBuilder.TilesX * PictureBuilder.TilesY, picture.tiles.Count);
        float area = picture.tiles.Sum(t => t.worldRect.width * t.worldRect.height);
        // The area must be 28 * 16 = 448. Together with the outer edges below, this exposes a gap
        // or an overlap that changes the total.
        Assert.Equal(28f * 16f, area, 3);
        Assert.Equal(-14f, picture.tiles.Min(t => t.worldRect.xMin), 4);
        Assert.Equal(14f, picture.tiles.Max(t => t.worldRect.xMax), 4);
        Assert.Equal(-8f, picture.tiles.Min(t => t.worldRect.yMin), 4);
        Assert.Equal(8f, picture.tiles.Max(t => t.worldRect.yMax), 4);
        Assert.All(picture.tiles, t => Assert.Equal(t.texture.width / PictureBuilder.PixelsPerUnit, t.worldRect.width, 4));
        Assert.Equal(PictureBuilder.PreviewWidth, picture.preview.width);

        Assert.True(picture.hidingPlaces.Count >= 40, $"only {picture.hidingPlaces.Count} hiding places");
        // Hiding places keep half a unit away from the picture's edges at 14 and 8, whereas decor
        // may reach the edge.
        Assert.All(picture.hidingPlaces, h => Assert.True(MathF.Abs(h.x) < 13.5f && MathF.Abs(h.y) < 7.5f, h.ToString()));
        // Each pair is checked once, since distance is the same both ways.
        for (int i = 0; i < picture.hidingPlaces.Count; i++)
            for (int j = i + 1; j < picture.hidingPlaces.Count; j++)
                Assert.True(Vector2.Distance(picture.hidingPlaces[i], picture.hidingPlaces[j]) >= 0.9f);
        Assert.NotEmpty(picture.decorSpots);
        Assert.All(picture.decorSpots, d => Assert.True(MathF.Abs(d.position.x) <= 14f && MathF.Abs(d.position.y) <= 8f, d.ToString()));
    }

    [Fact]
    public void Tiles_join_without_seams()
    {
        LevelPicture picture = ZektArt.Picture(3);
        using PictureBuilder.Recording rec = PictureBuilder.Record(3);
        // The 64 pixel square is centred on the first inner tile corner, so it takes 32 pixels
        // from each side of both seams.
        int size = PictureBuilder.TileSize, x0 = size - 32, y0 = size - 32;
        using SKBitmap fromTiles = ArtExport.Crop(picture, x0, y0, 64, 64);
        using var direct = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using (var canvas = new SKCanvas(direct))
        {
            // Skia applies the later scale to the points first, so this shift is in picture pixels
            // and lines up with the crop's origin.
            canvas.Translate(-x0, -y0);
            canvas.Scale(PictureBuilder.PixelsPerUnit);
            canvas.DrawPicture(rec.picture);
        }
        int worst = 0;
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
            {
                SKColor a = fromTiles.GetPixel(x, y), b = direct.GetPixel(x, y);
                // Keeps the largest difference in any one channel. Two steps are tolerated for
                // rounding, which a visible seam would exceed.
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        Assert.True(worst <= 2, $"pixels differ by up to {worst} across the tile corner");
    }

    [Fact]
    public void The_tile_at_the_top_left_holds_the_top_left_of_the_picture()
    {
        using PictureBuilder.Recording rec = PictureBuilder.Record(11);
        PictureTile tile = PictureBuilder.RenderTile(rec.picture, 11, 0, 0);
        // A Rect starts at its lower edge: the picture's top is y = 8 and the tile is 4 units
        // high, so yMin is 4.
        Assert.Equal(new Rect(-14f, 8f - 4f, 4f, 4f), tile.worldRect);
        // The texture's last row is the picture's top edge: the dark night sky.
        Color top = tile.texture.GetPixel(10, tile.texture.height - 1);
        Assert.True(top.r + top.g + top.b < 0.5f && top.b > top.r, $"top {top}");
    }

    [Fact]
    public void An_unknown_level_is_refused_with_its_number()
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => PictureThemes.ForLevel(12));
        Assert.Contains("12", e.Message);
    }
}
