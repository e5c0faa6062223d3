namespace Zekt.Games.Content.Art;

/// <summary>A generated level picture: full-resolution tiles, a small preview of the whole, and the places of interest in world units.</summary>
public sealed class LevelPicture
{
    public int level;
    public required string themeName;
    /// <summary>Width and height in world units; the picture is centred on the world origin.</summary>
    public Vector2 worldSize;
    public float pixelsPerUnit;
    public List<PictureTile> tiles = new();
    public required Texture2D preview;
    /// <summary>Busy places where a character is hard but fair to find.</summary>
    public List<Vector2> hidingPlaces = new();
    public List<DecorSpot> decorSpots = new();
}
