namespace Zekt.Games.Content.Art;

/// <summary>One square piece of a level picture and the world rectangle it covers.</summary>
public sealed class PictureTile
{
    public required Texture2D texture;
    public Rect worldRect;
}
