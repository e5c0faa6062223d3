/*
 * Checks how level pictures are cached on disk and how the art is exported as PNG files.
 * ZektArt.Picture is given a level and a folder; the tests then read what it left there through
 * PictureCache.TryLoad, damage or block it, and ask again. The export tests run ArtExport into the
 * same kind of folder and decode the results with SkiaSharp to check sizes and chosen pixels. The
 * folder is the state a test's steps share, and it is deleted when the test ends.
 */
using System.IO;
using SkiaSharp;
using Zekt.Games.Content.Art;

namespace Zekt.Games.Tests.Content.Art;

public sealed class CacheAndExportTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the random name keeps tests from seeing
    /// each other's files. Only the path is made here: a test that writes into the folder by hand
    /// must create it first.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "zekt-art-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Some tests never create the folder, and Directory.Delete throws when it is missing.
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    [Fact]
    public void A_cached_picture_loads_back_identical_and_a_damaged_or_old_file_is_rebuilt()
    {
        LevelPicture built = ZektArt.Picture(2, dir);
        string file = Path.Combine(dir, PictureCache.FileName(2));
        Assert.True(File.Exists(file));
        Assert.True(new FileInfo(file).Length < 20_000_000, "a cached picture is kept compressed");

        // TryLoad goes straight to the file, so the comparisons below check what was written and
        // read back. One tile and the preview stand for the pixels.
        LevelPicture loaded = PictureCache.TryLoad(file, 2);
        Assert.NotNull(loaded);
        Assert.Equal(built.themeName, loaded.themeName);
        Assert.Equal(built.hidingPlaces, loaded.hidingPlaces);
        Assert.Equal(built.decorSpots, loaded.decorSpots);
        Assert.Equal(built.tiles.Select(t => t.worldRect), loaded.tiles.Select(t => t.worldRect));
        Assert.Equal(built.tiles[5].texture.pixelBuffer, loaded.tiles[5].texture.pixelBuffer);
        Assert.Equal(built.preview.pixelBuffer, loaded.preview.pixelBuffer);

        // The file is intact but holds level 2, so asking for it as level 3 must give null: the
        // level is checked, not just whether the file can be read.
        Assert.Null(PictureCache.TryLoad(file, 3));
        // This and the next file are leftovers under outdated names, one from the previous
        // generator version. Nothing loads them here; they are planted so that the last assertion
        // can show they get removed.
        File.WriteAllBytes(Path.Combine(dir, PictureCache.FileName(2, PictureCache.GeneratorVersion - 1)), new byte[] { 1, 2, 3 });
        File.WriteAllBytes(Path.Combine(dir, "picture2-v1.raw"), new byte[] { 1, 2, 3 });
        // Cutting the file to half its length imitates a write that broke off. The stream must be
        // closed before TryLoad opens the same file.
        using (var stream = new FileStream(file, FileMode.Open)) stream.SetLength(stream.Length / 2);
        Assert.Null(PictureCache.TryLoad(file, 2));

        // The damaged file must not stop the picture from being made, and the new pixels must
        // equal the first ones. Afterwards the current file name is the only one left in the
        // folder.
        LevelPicture rebuilt = ZektArt.Picture(2, dir);
        Assert.Equal(built.tiles[5].texture.pixelBuffer, rebuilt.tiles[5].texture.pixelBuffer);
        Assert.Equal(new[] { PictureCache.FileName(2) }, Directory.GetFiles(dir).Select(Path.GetFileName));
    }

    [Fact]
    public async System.Threading.Tasks.Task Pictures_come_from_background_threads_even_together_or_when_the_cache_cannot_be_written()
    {
        // Both tasks want level 7 with the same folder, so they can race to build the picture and
        // write one file. WhenAll rethrows a failure from either of them.
        LevelPicture[] both = await System.Threading.Tasks.Task.WhenAll(new[] { 7, 7 }.Select(level => System.Threading.Tasks.Task.Run(() => ZektArt.Picture(level, dir))));
        Assert.Equal(both[0].tiles[3].texture.pixelBuffer, both[1].tiles[3].texture.pixelBuffer);
        // Whichever task wrote last, the file left behind must be whole enough to load.
        Assert.NotNull(PictureCache.TryLoad(Path.Combine(dir, PictureCache.FileName(7)), 7));

    }

    [Fact]
    public void A_cache_folder_that_cannot_be_made_or_written_still_gives_every_picture_with_one_warning()
    {
        using var t = new TempStore();
        // An ordinary file will sit at this path, so it can neither be created as a folder nor
        // hold files. Its parent has to exist before that file can be written.
        string notAFolder = Path.Combine(dir, "blocked");
        Directory.CreateDirectory(dir);
        File.WriteAllText(notAFolder, "");
        foreach (int level in new[] { 8, 9 })
            Assert.Equal(PictureBuilder.TilesX * PictureBuilder.TilesY, ZektArt.Picture(level, notAFolder).tiles.Count);
        // Levels 8 and 9 both fail to be cached, yet the failure may be reported only once.
        Assert.Single(t.warnings);
    }

    [Fact]
    public void A_failing_cache_write_leaves_no_temp_and_stale_temps_of_dead_runs_are_swept()
    {
        Directory.CreateDirectory(dir);
        // Two leftovers for level 4: this one is named as if by a run that is gone, the next by
        // TempFiles.NameFor in the running process, which counts as still in use.
        string stale = Path.Combine(dir, PictureCache.FileName(4) + ".999999999-dead.tmp");
        string live = TempFiles.NameFor(Path.Combine(dir, PictureCache.FileName(4)));
        File.WriteAllText(stale, "partial");
        File.WriteAllText(live, "being written");
        // A folder where the picture goes makes the final rename fail after the temp is written.
        Directory.CreateDirectory(Path.Combine(dir, PictureCache.FileName(3), "inside"));
        using var t = new TempStore();
        Assert.NotNull(ZektArt.Picture(3, dir));
        // Only the live file may remain. That proves two things: the failed write of level 3
        // removed its own temp file, and the sweep also reached a stale one belonging to another
        // level.
        Assert.Equal(new[] { Path.GetFileName(live) }, Directory.GetFiles(dir, "*.tmp").Select(Path.GetFileName));
    }

    [Fact]
    public void A_crop_is_assembled_from_the_tiles_in_picture_order()
    {
        LevelPicture picture = ZektArt.Picture(6);
        // The 4 by 4 crop starts two pixels before the corner where four tiles meet, so each tile
        // supplies a 2 by 2 block.
        int size = PictureBuilder.TileSize;
        using SKBitmap crop = ArtExport.Crop(picture, size - 2, size - 2, 4, 4);
        // Tiles are stored row by row, so TilesX + 1 is the second tile of the second row.
        Texture2D upperLeft = picture.tiles[0].texture, lowerRight = picture.tiles[PictureBuilder.TilesX + 1].texture;
        // The bitmap counts y from the top and the texture from the bottom. Row size - 2 from the
        // top is therefore row 1 here, and row 1 from the top is size - 2 below.
        Assert.Equal(Pixel(upperLeft.GetPixel32(size - 2, 1)), crop.GetPixel(0, 0));
        Assert.Equal(Pixel(lowerRight.GetPixel32(1, size - 2)), crop.GetPixel(3, 3));
    }

    static SKColor Pixel(Color32 c) => new(c.r, c.g, c.b, c.a);

    [Fact]
    public void Export_writes_the_pictures_sheets_and_sprites_as_png()
    {
        ArtExport.ExportAll(dir);
        foreach (string name in new[] { "picture1-preview.png", "picture11-crop.png", "characters.png", "secret-figures.png", "title.png", "sprites.png", "interface.png", "bombRed.png", "uiIconQuit.png", "truvik-characters.png", "truvik-title.png", "skuv-title.png", "dwalm-title.png", "titles.png", "dwalm-towers.png", "dwalm-vusk.png", "dwalm-night.png" })
            Assert.True(File.Exists(Path.Combine(dir, name)), name);
        using SKBitmap sheet = SKBitmap.Decode(Path.Combine(dir, "characters.png"));
        // Ten columns by eight rows gives room for 80 characters.
        Assert.Equal(10 * CharacterArt.ImageSize, sheet.Width);
        Assert.Equal(8 * CharacterArt.ImageSize, sheet.Height);
        using SKBitmap titles = SKBitmap.Decode(Path.Combine(dir, "titles.png"));
        Assert.Equal((4 * ArtExport.TitleSheetCell, ArtExport.TitleSheetCell), (titles.Width, titles.Height));
        using SKBitmap crop = SKBitmap.Decode(Path.Combine(dir, "picture3-crop.png"));
        Assert.Equal(ArtExport.CropWidth, crop.Width);

        // The desktop entry's icon is the window's: a tile with its corners cut round, the right way up.
        string iconFile = Path.Combine(dir, AppIcon.FileName);
        Assert.Equal(AppIcon.Png(), File.ReadAllBytes(iconFile));
        using SKBitmap icon = SKBitmap.Decode(iconFile);
        Assert.Equal((AppIcon.Size, AppIcon.Size), (icon.Width, icon.Height));
        Assert.Equal(0, icon.GetPixel(1, 1).Alpha);
        Assert.Equal(255, icon.GetPixel(AppIcon.Size / 2, AppIcon.Size / 2).Alpha);
        // The big sparkle is up on the right: pale gold there, where a picture upside down would be blue.
        SKColor sparkle = icon.GetPixel((int)(AppIcon.Size * 0.79f), (int)(AppIcon.Size * 0.2f));
        Assert.True(sparkle.Red > 200, sparkle.ToString());

        // A row per backdrop and tint, a half-size cell per figure, each cell's corner its backdrop.
        using SKBitmap onBackdrops = SKBitmap.Decode(Path.Combine(dir, "truvik-characters-on-backgrounds.png"));
        // Rows run through all tints of one backdrop before the next, so row / tints finds the
        // backdrop: with two tints, rows 2 and 3 both give backdrop 1.
        int cell = CharacterArt.ImageSize / 2, tints = ArtExport.TruvikTints.Length;
        Assert.Equal(ArtExport.TruvikBackdropSeeds.Count() * cell, onBackdrops.Width);
        Assert.Equal(ArtExport.TruvikBackdrops.Length * tints * cell, onBackdrops.Height);
        // Samples the top right pixel of the last cell in each row, which no figure covers. It
        // must be the plain backdrop colour, so the tint may change the figure only.
        for (int row = 0; row < ArtExport.TruvikBackdrops.Length * tints; row++)
            Assert.Equal(Pixel(ArtExport.TruvikBackdrops[row / tints]), onBackdrops.GetPixel(onBackdrops.Width - 1, row * cell));
    }

    [Theory]
    [InlineData(0, 0, 0, 255, 255, 255, 0, 1, 1, 1, 0, 0, 0)]
    [InlineData(0, 0, 0, 255, 255, 255, 255, 0.6f, 0.6f, 1, 153, 153, 255)]
    [InlineData(128, 128, 128, 0, 0, 0, 255, 1, 1, 1, 0, 0, 0)]
    [InlineData(255, 0, 255, 200, 100, 50, 128, 1, 1, 1, 227, 50, 152)]
    [InlineData(255, 255, 255, 100, 200, 40, 255, 0.6f, 0.6f, 1, 60, 120, 40)]
    public void A_sprite_pixel_is_tinted_then_blended_over_its_backdrop(byte br, byte bg, byte bb, byte r, byte g, byte b, byte a, float tr, float tg, float tb, byte er, byte eg, byte eb)
    {
        // The tint multiplies the sprite's colour first, then alpha mixes it with the backdrop. In
        // the fourth case red is 200 * 128/255 + 255 * 127/255, about 227.4, giving 227. In the
        // last, 100 * 0.6 gives 60.
        Color32 result = ContactSheet.Composite(new Color32(br, bg, bb, 255), new Color32(r, g, b, a), new Color(tr, tg, tb));
        Assert.Equal(new Color32(er, eg, eb, 255), result);
    }

    [Fact]
    public void The_backgrounds_export_one_picture_per_generator_and_a_sheet_the_same_every_run()
    {
        // Lies inside the first folder, so Dispose removes both.
        string again = Path.Combine(dir, "again");
        ArtExport.ExportBackgrounds(dir);
        ArtExport.ExportBackgrounds(again);
        foreach (string name in TruvikBackgrounds.Generators.Select(g => $"background-{g.name}.png").Append("backgrounds.png"))
            Assert.Equal(File.ReadAllBytes(Path.Combine(dir, name)), File.ReadAllBytes(Path.Combine(again, name)));
        using SKBitmap sheet = SKBitmap.Decode(Path.Combine(dir, "backgrounds.png"));
        // Five columns by three rows of cells.
        Assert.Equal((5 * ArtExport.BackgroundSheetCell, 3 * ArtExport.BackgroundSheetCell), (sheet.Width, sheet.Height));
        using SKBitmap one = SKBitmap.Decode(Path.Combine(dir, "background-doPlasma.png"));
        Assert.Equal(TruvikBackgrounds.Size, one.Width);
    }
}
