/*
 * Draws a level's theme once into an SKPicture and replays that recording into full-resolution
 * tiles and a preview. Build calls Record, renders tiles and preview in parallel, and gathers them
 * with the noted places into a LevelPicture. Drawing uses picture units with the origin at the top
 * left and y downwards, whereas tile rectangles and places leave in world units centred on the
 * origin with y upwards. The recording must stay undisposed until the last render has finished.
 */
using System.Threading.Tasks;
using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// Turns a theme into a level picture: the scene is recorded once as vector commands, then played back
/// into every tile in parallel, each tile translated into the picture's space so the pieces join seamlessly.
/// </summary>
public static class PictureBuilder
{
    public const float WorldWidth = 28f;
    public const float WorldHeight = 16f;
    public const float PixelsPerUnit = 256f;
    public const int TileSize = 1024;
    public const int PreviewWidth = 2048;
    public const int MaxHidingPlaces = 90;
    public const int MaxDecorSpots = 16;

    /// <summary>
    /// 28 × 256 = 7168 pixels wide, and 16 × 256 = 4096 high.
    /// </summary>
    public static int PixelWidth => (int)(WorldWidth * PixelsPerUnit);
    public static int PixelHeight => (int)(WorldHeight * PixelsPerUnit);
    /// <summary>
    /// Rounds up so that a partial tile still counts: (7168 + 1023) / 1024 = 7 columns, and
    /// likewise 4 rows.
    /// </summary>
    public static int TilesX => (PixelWidth + TileSize - 1) / TileSize;
    public static int TilesY => (PixelHeight + TileSize - 1) / TileSize;
    /// <summary>
    /// 2048 × 16 / 28 = 1170.3, rounded to 1170.
    /// </summary>
    public static int PreviewHeight => (int)MathF.Round(PreviewWidth * WorldHeight / WorldWidth);

    /// <summary>The scene of a level as recorded drawing commands, with the places its painter noted.</summary>
    public sealed class Recording : IDisposable
    {
        public required SKPicture picture;
        public required PictureTheme theme;
        public required List<Vector2> hidingPlaces;
        public required List<DecorSpot> decorSpots;
        public void Dispose() => picture.Dispose();
    }

    /// <summary>
    /// The caller disposes the returned Recording.
    /// </summary>
    public static Recording Record(int level)
    {
        PictureTheme theme = PictureThemes.ForLevel(level);
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(new SKRect(0, 0, WorldWidth, WorldHeight));
        var painter = new Painter(canvas, theme.outline, theme.haze);
        var random = new ArtRandom(PictureThemes.Seed(level));
        // The theme and the two Spread calls each get a fork, taken in this order. A theme that
        // draws more numbers therefore doesn't shift the streams of the selections, but an added
        // or moved fork does.
        theme.Draw(painter, random.Fork());
        return new Recording
        {
            picture = recorder.EndRecording(),
            theme = theme,
            hidingPlaces = Spread(painter.hidingPlaces, h => h, MaxHidingPlaces, 0.9f, random.Fork()).Select(ToWorld).ToList(),
            decorSpots = Spread(painter.decorSpots, d => d.position, MaxDecorSpots, 1.5f, random.Fork()).Select(d => d with { position = ToWorld(d.position) }).ToList(),
        };
    }

    public static LevelPicture Build(int level)
    {
        using Recording rec = Record(level);
        // Each iteration writes only its own slot, so no lock is needed. Slots run row by row:
        // with 7 columns, i = 9 is tile (2, 1).
        var tiles = new PictureTile[TilesX * TilesY];
        Task<Texture2D> preview = Task.Run(() => RenderPreview(rec.picture, level));
        Task allTiles = Task.Run(() => Parallel.For(0, tiles.Length, i => tiles[i] = RenderTile(rec.picture, level, i % TilesX, i / TilesX)));
        // Both finish before the recording they read is disposed, even when one fails.
        Task.WaitAll(preview, allTiles);
        return new LevelPicture
        {
            level = level,
            themeName = rec.theme.name,
            worldSize = new Vector2(WorldWidth, WorldHeight),
            pixelsPerUnit = PixelsPerUnit,
            tiles = tiles.ToList(),
            preview = preview.Result,
            hidingPlaces = rec.hidingPlaces,
            decorSpots = rec.decorSpots,
        };
    }

    /// <summary>Tile (tx, ty) counts from the picture's top-left corner.</summary>
    public static PictureTile RenderTile(SKPicture picture, int level, int tx, int ty)
    {
        int x0 = tx * TileSize, y0 = ty * TileSize;
        // The last column and row shrink to what is left of the picture if its size is not a
        // multiple of TileSize.
        int w = Math.Min(TileSize, PixelWidth - x0), h = Math.Min(TileSize, PixelHeight - y0);
        using var bitmap = new SKBitmap(PixelCopy.Info(w, h, true));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            // Translate comes before Scale so that the offset counts in pixels: in tile (1, 0),
            // picture x = 4 lands at 4 × 256 - 1024 = 0. The other order would multiply the offset
            // by 256.
            canvas.Translate(-x0, -y0);
            canvas.Scale(PixelsPerUnit);
            canvas.DrawPicture(picture);
        }
        // Converts pixels to world units and flips y, the rectangle starting at its lower edge:
        // tile (0, 0) gets x = -14, y = 8 - 4 = 4 and a size of 4 by 4.
        float u = 1f / PixelsPerUnit;
        return new PictureTile
        {
            texture = PixelCopy.ToTexture(bitmap, $"picture{level}-tile{tx}-{ty}"),
            worldRect = new Rect(x0 * u - WorldWidth / 2, WorldHeight / 2 - (y0 + h) * u, w * u, h * u),
        };
    }

    public static Texture2D RenderPreview(SKPicture picture, int level)
    {
        using var bitmap = RenderWhole(picture, PreviewWidth, PreviewHeight);
        return PixelCopy.ToTexture(bitmap, $"picture{level}-preview");
    }

    /// <summary>
    /// The caller disposes the bitmap. Width and height scale separately, so a rounded height still
    /// shows the whole picture, very slightly stretched.
    /// </summary>
    public static SKBitmap RenderWhole(SKPicture picture, int width, int height)
    {
        var bitmap = new SKBitmap(PixelCopy.Info(width, height, true));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Scale(width / WorldWidth, height / WorldHeight);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// The top-left corner (0, 0) becomes (-14, 8), and (28, 16) becomes (14, -8).
    /// </summary>
    public static Vector2 ToWorld(Vector2 picturePoint) => new(picturePoint.x - WorldWidth / 2, WorldHeight / 2 - picturePoint.y);

    /// <summary>Keeps, in random order, candidates that lie well inside the picture and at least minDistance apart.</summary>
    static List<T> Spread<T>(List<T> candidates, Func<T, Vector2> at, int max, float minDistance, ArtRandom r)
    {
        var pool = candidates.Where(c => at(c).x > 0.6f && at(c).x < WorldWidth - 0.6f && at(c).y > 0.6f && at(c).y < WorldHeight - 0.6f).ToList();
        // A Fisher-Yates shuffle; Int excludes its upper bound, so i + 1 lets an item stay where
        // it is.
        for (int i = pool.Count - 1; i > 0; i--)
        {
            int j = r.Int(0, i + 1);
            (pool[i], pool[j]) = (pool[j], pool[i]);
        }
        var chosen = new List<T>();
        foreach (T c in pool)
        {
            if (chosen.Count >= max) break;
            // Greedy: a candidate is kept if it is far enough from those already chosen, and the
            // first always passes. Crowded or few candidates can give fewer than max.
            if (chosen.All(o => (at(o) - at(c)).magnitude >= minDistance)) chosen.Add(c);
        }
        return chosen;
    }
}
