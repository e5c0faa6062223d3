/*
 * Draws the generated art and saves it as PNG files in one folder for viewing. ExportAll runs the
 * whole export: the level pictures, the sheets of characters, sprites, interface parts and titles,
 * the icon, and then ExportBackgrounds and ExportDwalm, which can also be called alone. Grids go
 * through Sheet and composed views through Scene, and both leave the drawing to ContactSheet. The
 * backgrounds need an engine context with set seeds, while the other art comes straight from the
 * art classes or from ZektArt's shared sprites.
 */
using System.IO;
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>Writes every generated image as PNG into a folder, so the content can be looked at.</summary>
public static class ArtExport
{
    /// <summary>
    /// Seeds 0 to 79, which fill eight rows of the ten-column sheet.
    /// </summary>
    public const int CharacterSheetCount = 80;
    public const int CropWidth = 1920, CropHeight = 1080;
    /// <summary>
    /// Fifteen picks in five columns give three rows, so the sheet is 1280 by 768 pixels.
    /// </summary>
    public const int BackgroundSheetCount = 15, BackgroundSheetColumns = 5, BackgroundSheetCell = 256;
    public const int TitleSheetCell = 512;

    /// <summary>Flat stand-ins for TRUVIK's computed pictures at their extremes: black, mid grey, white, saturated magenta.</summary>
    public static readonly Color32[] TruvikBackdrops = { new(0, 0, 0, 255), new(128, 128, 128, 255), new(255, 255, 255, 255), new(255, 0, 255, 255) };

    /// <summary>The board's tints of a white TRUVIK character: as it is, and the bluer one of the easiest difficulties.</summary>
    public static readonly Color[] TruvikTints = { new(1f, 1f, 1f), new(0.6f, 0.6f, 1f) };

    /// <summary>Figures of TRUVIK's set on the backdrop sheet: every fifth, a dozen.</summary>
    public static IEnumerable<int> TruvikBackdropSeeds => Enumerable.Range(0, 12).Select(i => i * 5);

    /// <summary>
    /// An exception ends the export where it is, and the files saved before it stay in the folder.
    /// </summary>
    public static void ExportAll(string dir)
    {
        Directory.CreateDirectory(dir);
        for (int level = 1; level <= PictureThemes.LevelCount; level++)
        {
            // The overload without a cache folder draws the picture anew, so the export shows what
            // the present drawing code makes and not a stored file.
            LevelPicture picture = ZektArt.Picture(level);
            PngFile.Save(picture.preview, Path.Combine(dir, $"picture{level}-preview.png"));
            using SKBitmap crop = Crop(picture, (PictureBuilder.PixelWidth - CropWidth) / 2, (PictureBuilder.PixelHeight - CropHeight) / 2, CropWidth, CropHeight);
            PngFile.Save(crop, Path.Combine(dir, $"picture{level}-crop.png"));
        }
        Sheet(dir, "characters.png", Enumerable.Range(0, CharacterSheetCount).Select(CharacterArt.Texture).ToList(), 10, CharacterArt.ImageSize);
        Sheet(dir, "truvik-characters.png", Enumerable.Range(0, ZektArt.TruvikCharacterCount).Select(s => CharacterArt.Texture(s, CharacterSet.Truvik)).ToList(), 10, CharacterArt.ImageSize);
        // Four backdrops with two tints make eight rows, with the twelve figures as columns. The 2
        // halves the figures, averaging each 2 by 2 block.
        using (SKBitmap onBackdrops = ContactSheet.OnBackdrops(TruvikBackdropSeeds.Select(s => CharacterArt.Texture(s, CharacterSet.Truvik)).ToList(), TruvikBackdrops, TruvikTints, 2))
            PngFile.Save(onBackdrops, Path.Combine(dir, "truvik-characters-on-backgrounds.png"));
        // These seeds are level numbers, so they start at 1, unlike the character seeds, which
        // start at 0.
        Sheet(dir, "secret-figures.png", Enumerable.Range(1, PictureThemes.LevelCount).Select(SecretFigureArt.Texture).ToList(), 11, SecretFigureArt.ImageSize);
        // These eight fill the first row of the eight-column sheet, so the dog's frames start on
        // the second. Adding one here shifts the rest.
        var sprites = new List<Texture2D>
        {
            BoardSprites.Bomb(true), BoardSprites.Bomb(false), BoardSprites.Sparkle(), BoardSprites.Arrow(),
            BoardSprites.HintFrame(), BoardSprites.Coin(), BoardSprites.Light(true), BoardSprites.Light(false),
        };
        for (int f = 0; f < DogArt.FrameCount; f++) sprites.Add(DogArt.Frame(f, true));
        for (int f = 0; f < DogArt.FrameCount; f++) sprites.Add(DogArt.Frame(f, false));
        sprites.AddRange(Enum.GetValues<SkuvUnit>().Select(SkuvUnitArt.Texture));
        Sheet(dir, "sprites.png", sprites, 8, 192);
        var ui = new List<Texture2D>
        {
            InterfaceArt.Panel(), InterfaceArt.Button(), InterfaceArt.Button(true), InterfaceArt.Toggle(true), InterfaceArt.Toggle(false),
            InterfaceArt.SliderTrack(), InterfaceArt.SliderHandle(), InterfaceArt.InputField(),
        };
        ui.AddRange(Enum.GetValues<InterfaceIcon>().Select(InterfaceArt.Icon));
        Sheet(dir, "interface.png", ui, 6, 256);
        // The texture's own name becomes the file name, so names must differ across both lists:
        // two textures of one name would go to the same path.
        foreach (Texture2D t in sprites.Concat(ui)) PngFile.Save(t, Path.Combine(dir, t.name + ".png"));
        // ToList draws the titles once. Left as a lazy query, they would be drawn again for the
        // files, the sheet and the count.
        var titles = new[] { (TitleArt.Zekt, "title.png"), (TitleArt.Truvik, "truvik-title.png"), (TitleArt.Skuv, "skuv-title.png"), (TitleArt.Dwalm, "dwalm-title.png") }
            .Select(t => (texture: TitleArt.Texture(t.Item1), file: t.Item2)).ToList();
        foreach (var (texture, file) in titles) PngFile.Save(texture, Path.Combine(dir, file));
        // Side by side at about the size of a launch badge, to compare them.
        Sheet(dir, "titles.png", titles.Select(t => t.texture).ToList(), titles.Count, TitleSheetCell);
        using (SKBitmap icon = AppIcon.Bitmap(AppIcon.Size)) PngFile.Save(icon, Path.Combine(dir, AppIcon.FileName));
        ExportBackgrounds(dir);
        ExportDwalm(dir);
    }

    /// <summary>Where the scene pictures put the monastery's centre; the game chooses its own.</summary>
    const float DwalmMonasteryX = -4.6f;

    /// <summary>
    /// DWALM's art: sheets of the towers, the bells, Vusk's frames and the other pieces, and a night and a morning
    /// put together at world positions as the camera shows them ("dwalm-night.png", "dwalm-morning.png").
    /// </summary>
    public static void ExportDwalm(string dir)
    {
        // Repeated here because this method can be called without ExportAll; a folder that already
        // exists is no error.
        Directory.CreateDirectory(dir);
        var towers = new List<Sprite>();
        var bells = new List<Sprite>();
        for (int g = 0; g < DwalmTowerLook.Groups; g++)
            for (int i = 0; i < DwalmTowerLook.PerGroup; i++)
            {
                towers.Add(ZektArt.DwalmTower(g, i));
                bells.Add(ZektArt.DwalmBell(g, i));
            }
        towers.Add(ZektArt.DwalmFinalTower());
        bells.AddRange(new[] { ZektArt.DwalmFinalBell(), ZektArt.DwalmWheel(), ZektArt.DwalmRope() });
        Sheet(dir, "dwalm-towers.png", towers.Select(s => s.texture).ToList(), 13, 360);
        Sheet(dir, "dwalm-bells.png", bells.Select(s => s.texture).ToList(), 7, 180);
        // Looks count from 1. Each look's walk, return, triumph and rope frames follow one
        // another, and the ghost comes last.
        var vusks = Enumerable.Range(1, DwalmVusk.Looks).SelectMany(v => ZektArt.DwalmVuskWalk(v).Concat(ZektArt.DwalmVuskReturn(v))
            .Concat(ZektArt.DwalmVuskTriumph(v)).Concat(ZektArt.DwalmVuskRope(v))).Append(ZektArt.DwalmGhost());
        Sheet(dir, "dwalm-vusk.png", vusks.Select(s => s.texture).ToList(), 12, 144);
        var pieces = new List<Sprite>
        {
            ZektArt.DwalmMonastery(), ZektArt.DwalmWindowLight(), ZektArt.DwalmCellLight(), ZektArt.DwalmDoorClosed(),
            ZektArt.DwalmDoorOpen(), ZektArt.DwalmDoorFrame(), ZektArt.DwalmSun(), ZektArt.DwalmTownLights(), ZektArt.DwalmTitle(),
        };
        for (int line = 0; line < DwalmTitleLines.Lines.Length; line++)
            pieces.AddRange(new[] { ZektArt.DwalmTitleLine(line, false), ZektArt.DwalmTitleLine(line, true) });
        Sheet(dir, "dwalm-pieces.png", pieces.Select(s => s.texture).ToList(), 6, 480);
        Scene(dir, "dwalm-night.png", DwalmNight());
        Scene(dir, "dwalm-morning.png", DwalmMorning());
    }

    /// <summary>
    /// Static fields are set in the order written, so DwalmPivot must stay after DwalmTowerAt, from
    /// which it is computed. Bell, wheel and rope hang from this pivot, so moving the tower moves
    /// them too.
    /// </summary>
    static readonly Vector2 DwalmLandscapeAt = new(1.19f + 4.8f, 0), DwalmTowerAt = new(2.3f, -0.05f), DwalmPivot = DwalmTowerAt + ZektArt.DwalmTowerPivot();

    /// <summary>
    /// Sprites are listed back to front, as Scene paints each over those before it. Positions are
    /// in world units, y up, from the middle of the view: at 108 pixels a unit, the monastery at
    /// (-4.6, -1.75) is centred on pixel (463.2, 729).
    /// </summary>
    static IEnumerable<(Sprite, Vector2, float)> DwalmNight()
    {
        var monastery = new Vector2(DwalmMonasteryX, -1.75f);
        yield return (ZektArt.DwalmNightSky(), Vector2.zero, 1);
        yield return (ZektArt.DwalmLandscape(), DwalmLandscapeAt, 1);
        // The shade darkens the sky and land already drawn; the town lights, monastery and tower
        // come after it and keep their full colours.
        yield return (ZektArt.DwalmNightShade(), Vector2.zero, 1);
        yield return (ZektArt.DwalmTownLights(), DwalmLandscapeAt + ZektArt.DwalmTownSpot(), 1);
        yield return (ZektArt.DwalmMonastery(), monastery, 1);
        // Leaves out windows 1, 4, 7 and so on to 22, so 16 of the 24 are lit.
        foreach (Vector2 spot in ZektArt.DwalmWindowSpots().Where((_, i) => i % 3 != 1)) yield return (ZektArt.DwalmWindowLight(), monastery + spot, 1);
        yield return (ZektArt.DwalmCellLight(), monastery + ZektArt.DwalmCellSpot(), 1);
        yield return (ZektArt.DwalmDoorOpen(), monastery + ZektArt.DwalmDoorSpot(), 1);
        yield return (ZektArt.DwalmDoorFrame(), monastery + ZektArt.DwalmDoorSpot(), 1);
        yield return (ZektArt.DwalmTower(2, 0), DwalmTowerAt, 1);
        // The centre is half a rope length plus 0.3 below the pivot, which puts the rope's top end
        // 0.3 under it.
        yield return (ZektArt.DwalmRope(), new Vector2(1.6f, DwalmPivot.y - DwalmRigging.RopeLength / 2 - 0.3f), 1);
        yield return (ZektArt.DwalmBell(2, 0), DwalmPivot - new Vector2(0, 0.5f), 1);
        yield return (ZektArt.DwalmWheel(), DwalmPivot, 1);
        // Taking away the hand offset puts the hands, not the sprite's centre, at (1.6, -3.2), on
        // the rope's x. The frame and the RopeHands entry must have the same index.
        yield return (ZektArt.DwalmVuskRope(3)[0], new Vector2(1.6f, -3.2f) - DwalmVusk.RopeHands[0], 1);
        // The feet are 0.5 below the centre, so they stand at -4.55, level with the monastery's
        // base (-1.75 less half of 5.6).
        yield return (ZektArt.DwalmVuskWalk(1)[1], new Vector2(-0.6f, -4.05f), 1);
        yield return (ZektArt.DwalmTitleLine(2, false), new Vector2(-3.5f, 3.6f), 0.5f);
    }

    static IEnumerable<(Sprite, Vector2, float)> DwalmMorning()
    {
        var monastery = new Vector2(DwalmMonasteryX, -1.75f);
        yield return (ZektArt.DwalmDaySky(), Vector2.zero, 1);
        // The view reaches about 8.89 units to each side, so the sun's centre lies beyond the
        // right edge. The landscape is painted over it.
        yield return (ZektArt.DwalmSun(), new Vector2(9.6f, 3.9f), 1);
        yield return (ZektArt.DwalmLandscape(), DwalmLandscapeAt, 1);
        yield return (ZektArt.DwalmMonastery(), monastery, 1);
        yield return (ZektArt.DwalmDoorClosed(), monastery + ZektArt.DwalmDoorSpot(), 1);
        yield return (ZektArt.DwalmDoorFrame(), monastery + ZektArt.DwalmDoorSpot(), 1);
        yield return (ZektArt.DwalmFinalTower(), DwalmTowerAt, 1);
        yield return (ZektArt.DwalmRope(), new Vector2(1.6f, DwalmPivot.y - DwalmRigging.RopeLength / 2 - 0.3f), 1);
        yield return (ZektArt.DwalmFinalBell(), DwalmPivot - new Vector2(0, 0.5f), 1);
        yield return (ZektArt.DwalmWheel(), DwalmPivot, 1);
        yield return (ZektArt.DwalmVuskTriumph(4)[1], new Vector2(-0.4f, -4.05f), 1);
        yield return (ZektArt.DwalmVuskReturn(2)[0], new Vector2(-1.6f, -4.05f), 1);
        yield return (ZektArt.DwalmGhost(), new Vector2(5f, 1f), 1);
        yield return (ZektArt.DwalmGhost(), new Vector2(5.6f, 1.4f), 0.9f);
    }

    /// <summary>
    /// The view is 10 units high and, at 1920 by 1080, about 17.8 wide. The sprite sequences are
    /// lazy, so their art is fetched while the scene is being drawn.
    /// </summary>
    static void Scene(string dir, string file, IEnumerable<(Sprite, Vector2, float)> sprites)
    {
        using SKBitmap scene = ContactSheet.Scene(CropWidth, CropHeight, 10f, sprites);
        PngFile.Save(scene, Path.Combine(dir, file));
    }

    /// <summary>
    /// TRUVIK's backgrounds: one picture per generator ("background-doPlasma.png", …) and a sheet of fifteen
    /// board picks. They draw from the shared random source, so a context of their own with fixed seeds makes
    /// every export the same.
    /// </summary>
    public static void ExportBackgrounds(string dir)
    {
        Directory.CreateDirectory(dir);
        // Must be current before a generator runs, since InitState below seeds this context's
        // random source. It stays current until the method returns.
        var context = new EngineContext();
        context.log.toConsole = false;
        using IDisposable current = context.MakeCurrent();
        foreach ((string name, Action<Texture2D> paint) in TruvikBackgrounds.Generators)
        {
            Texture2D texture = TruvikBackgrounds.NewTexture();
            // Some draws let the tone step turn a plasma all black, which shows nothing of the generator: take
            // the first seed whose picture shows something.
            int seed = 1;
            // Tries seeds 1 to 20 on the same texture. If all of them give one colour, the picture
            // of seed 20 is saved.
            do
            {
                context.random.InitState(seed++);
                paint(texture);
            }
            while (OneColour(texture) && seed <= 20);
            PngFile.Save(texture, Path.Combine(dir, $"background-{name}.png"));
        }
        var picks = new List<Texture2D>();
        for (int i = 0; i < BackgroundSheetCount; i++)
        {
            // Seeds 1000 to 1014, set anew for each pick, so a pick's random numbers don't depend
            // on how many were drawn before it.
            context.random.InitState(1000 + i);
            Texture2D texture = TruvikBackgrounds.NewTexture();
            TruvikBackgrounds.createTexture(texture);
            picks.Add(texture);
        }
        Sheet(dir, "backgrounds.png", picks, BackgroundSheetColumns, BackgroundSheetCell);
    }

    /// <summary>Whether nine pixels in ten (of a sample) are one colour.</summary>
    static bool OneColour(Texture2D texture)
    {
        // A step of 101 pixels lands on shifting columns from row to row, unless the width is a
        // multiple of 101. Pixel 0 is always taken, so the sample is empty, and Max throws, only
        // for a texture without pixels.
        var sample = texture.pixelBuffer.Where((_, i) => i % 101 == 0).ToList();
        // Whole-number form of nine tenths: of 100 sampled pixels, 90 alike pass (900 >= 900) and
        // 89 do not.
        return sample.GroupBy(c => c).Max(g => g.Count()) * 10 >= sample.Count * 9;
    }

    /// <summary>
    /// Images fill the cells row by row in list order. Those larger than a cell are shrunk to fit;
    /// smaller ones keep their size.
    /// </summary>
    static void Sheet(string dir, string file, IReadOnlyList<Texture2D> images, int columns, int cell)
    {
        using SKBitmap sheet = ContactSheet.Make(images, columns, cell);
        PngFile.Save(sheet, Path.Combine(dir, file));
    }

    /// <summary>A region of the full-resolution picture (pixels from its top-left corner), assembled from the tiles.</summary>
    public static SKBitmap Crop(LevelPicture picture, int x0, int y0, int width, int height)
    {
        // The caller owns the bitmap and must dispose it. The region has to lie inside the
        // picture, as nothing here clips it.
        var crop = new SKBitmap(PixelCopy.Info(width, height, true));
        // Writing through this view needs four-byte pixels in Color32's channel order and rows
        // without padding, because a target row starts at row * width.
        Span<Color32> target = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(crop.GetPixelSpan());
        int size = PictureBuilder.TileSize;
        for (int row = 0; row < height; row++)
        {
            int py = y0 + row, ty = py / size;
            for (int x = x0; x < x0 + width;)
            {
                int tx = x / size;
                // Tiles are stored row by row from the top, TilesX to a row.
                Texture2D tile = picture.tiles[ty * PictureBuilder.TilesX + tx].texture;
                // Copies up to the tile's edge or the region's, whichever is nearer. With tiles
                // 256 wide, x0 = 200 and width = 100, the runs are 56 pixels from the first tile
                // and 44 from the next.
                int lx = x - tx * size, ly = py - ty * size, run = Math.Min(tile.width - lx, x0 + width - x);
                // Tile rows are stored bottom first and the crop's top first, so ly = 0 reads the
                // tile's last row.
                tile.pixelBuffer.AsSpan((tile.height - 1 - ly) * tile.width + lx, run).CopyTo(target.Slice(row * width + x - x0, run));
                x += run;
            }
        }
        return crop;
    }
}
