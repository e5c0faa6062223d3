namespace Zekt.Engine;

/// <summary>A region of a texture drawn as a quad: size in world units is the region in pixels divided by pixels per unit.</summary>
public sealed class Sprite : Asset
{
    /// <summary>Set by Create, the only way to make a sprite.</summary>
    public Texture2D texture { get; private set; } = null!;
    /// <summary>Region of the texture in pixels, origin bottom left.</summary>
    public Rect rect { get; private set; }
    /// <summary>Pivot in pixels from the region's bottom left.</summary>
    public Vector2 pivot { get; private set; }
    public float pixelsPerUnit { get; private set; }

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 normalizedPivot, float pixelsPerUnit = 100f) => new()
    {
        texture = texture,
        rect = rect,
        pivot = new Vector2(normalizedPivot.x * rect.width, normalizedPivot.y * rect.height),
        pixelsPerUnit = pixelsPerUnit,
        name = texture.name,
    };

    /// <summary>The whole texture, pivot in the centre.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = 100f) =>
        Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>Local bounds in world units around the pivot.</summary>
    public Bounds bounds
    {
        get
        {
            var size = new Vector3(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit, 0);
            var centre = new Vector3((rect.width / 2 - pivot.x) / pixelsPerUnit, (rect.height / 2 - pivot.y) / pixelsPerUnit, 0);
            return new Bounds(centre, size);
        }
    }
}
