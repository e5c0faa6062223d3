using System.IO;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Zekt.Games.Content.Art;

/// <summary>
/// Keeps generated level pictures in the cache folder, keyed by level and generator version, so a later visit
/// loads the pixels instead of drawing them again. The pixels are deflated: a picture's 117 MB of flat
/// illustrated colour keep in about 5 MB and inflate faster than they draw.
/// </summary>
public static class PictureCache
{
    /// <summary>Raise whenever any picture's drawing changes, so old cached pictures are rebuilt.</summary>
    public const int GeneratorVersion = 3;
    /// <summary>
    /// The first four bytes of a file; TryLoad rejects a file that starts otherwise.
    /// </summary>
    const int Magic = 0x5A544B5A;

    /// <summary>A cached picture is about 5 MB; one that would not even compress stays below this.</summary>
    public const long SizeLimit = 160L << 20;

    /// <summary>
    /// The version is part of the name, so raising it makes LoadOrBuild look for a file that does
    /// not exist yet.
    /// </summary>
    public static string FileName(int level, int version = GeneratorVersion) => $"picture{level}-v{version}.pic";

    /// <summary>Whether a later <see cref="LoadOrBuild"/> is likely to read the picture rather than draw it.</summary>
    public static bool Holds(int level, string cacheFolder) => File.Exists(Path.Combine(cacheFolder, FileName(level)));

    public static LevelPicture LoadOrBuild(int level, string cacheFolder) =>
        CacheFolder.LoadOrMake(cacheFolder, "picture", FileName(level), path => TryLoad(path, level), () => PictureBuilder.Build(level),
            picture => Save(picture, cacheFolder), "Pictures", "they are drawn again each time");

    public static void Save(LevelPicture picture, string cacheFolder) =>
        CacheFolder.Replace(cacheFolder, $"picture{picture.level}-v*.*", FileName(picture.level), stream => Write(picture, stream));

    static void Write(LevelPicture picture, Stream stream)
    {
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(GeneratorVersion);
            writer.Write(picture.level);
            writer.Write(picture.themeName);
            writer.Write(picture.tiles.Count);
            writer.Write(picture.preview.width);
            writer.Write(picture.preview.height);
            writer.Write(picture.hidingPlaces.Count);
            foreach (Vector2 h in picture.hidingPlaces) { writer.Write(h.x); writer.Write(h.y); }
            writer.Write(picture.decorSpots.Count);
            foreach (DecorSpot d in picture.decorSpots) { writer.Write(d.position.x); writer.Write(d.position.y); writer.Write(d.kind); }
            foreach (PictureTile tile in picture.tiles)
            {
                writer.Write(tile.texture.width);
                writer.Write(tile.texture.height);
                writer.Write(tile.worldRect.x); writer.Write(tile.worldRect.y); writer.Write(tile.worldRect.width); writer.Write(tile.worldRect.height);
            }
            writer.Flush();
            using var pixels = new ZLibStream(stream, CompressionLevel.Fastest, leaveOpen: true);
            foreach (PictureTile tile in picture.tiles) pixels.Write(MemoryMarshal.AsBytes(tile.texture.pixelBuffer.AsSpan()));
            pixels.Write(MemoryMarshal.AsBytes(picture.preview.pixelBuffer.AsSpan()));
        }
    }

    /// <summary>The cached picture, or null when the file is missing, of another version or damaged.</summary>
    public static LevelPicture? TryLoad(string path, int level)
    {
        using FileStream? stream = RegularFile.OpenRead(path, SizeLimit, out _);
        if (stream == null) return null;
        try
        {
            using var reader = new BinaryReader(stream);
            if (reader.ReadInt32() != Magic || reader.ReadInt32() != GeneratorVersion || reader.ReadInt32() != level) return null;
            string themeName = reader.ReadString();
            int tileCount = reader.ReadInt32();
            int previewWidth = reader.ReadInt32(), previewHeight = reader.ReadInt32();
            var picture = new LevelPicture
            {
                level = level,
                themeName = themeName,
                worldSize = new Vector2(PictureBuilder.WorldWidth, PictureBuilder.WorldHeight),
                pixelsPerUnit = PictureBuilder.PixelsPerUnit,
                preview = PixelCopy.NewTexture(previewWidth, previewHeight, $"picture{level}-preview"),
            };
            int hiding = reader.ReadInt32();
            for (int i = 0; i < hiding; i++) picture.hidingPlaces.Add(new Vector2(reader.ReadSingle(), reader.ReadSingle()));
            int decor = reader.ReadInt32();
            for (int i = 0; i < decor; i++) picture.decorSpots.Add(new DecorSpot(new Vector2(reader.ReadSingle(), reader.ReadSingle()), reader.ReadString()));
            for (int i = 0; i < tileCount; i++)
            {
                int w = reader.ReadInt32(), h = reader.ReadInt32();
                var rect = new Rect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
                picture.tiles.Add(new PictureTile { texture = PixelCopy.NewTexture(w, h, $"picture{level}-tile{i % PictureBuilder.TilesX}-{i / PictureBuilder.TilesX}"), worldRect = rect });
            }
            using var pixels = new ZLibStream(stream, CompressionMode.Decompress);
            foreach (PictureTile tile in picture.tiles) ReadPixels(pixels, tile.texture);
            ReadPixels(pixels, picture.preview);
            // Only whole pictures, drawn on black, are kept here.
            foreach (PictureTile tile in picture.tiles) tile.texture.opaque = true;
            picture.preview.opaque = true;
            return picture;
        }
        catch (Exception e) when (e is IOException or EndOfStreamException or ArgumentException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// The texture must already have its final size, since its buffer decides how many bytes are
    /// taken. ReadExactly fills it or throws, whereas a plain Read on an inflating stream may
    /// return fewer bytes.
    /// </summary>
    static void ReadPixels(Stream stream, Texture2D texture)
    {
        stream.ReadExactly(MemoryMarshal.AsBytes(texture.pixelBuffer.AsSpan()));
        texture.Apply();
    }
}
