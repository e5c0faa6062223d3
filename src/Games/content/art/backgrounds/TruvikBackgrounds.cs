namespace Zekt.Games.Content.Art;

/// <summary>
/// Stand-in for the computed backgrounds of TRUVIK: a plain gradient from a few random numbers, so the
/// outro and credits can repaint their one texture until the real painter arrives.
/// </summary>
public static class TruvikBackgrounds
{
    public const int Size = 1024;

    public static Texture2D NewTexture() => new(Size, Size, false) { filterMode = FilterMode.Trilinear, name = "truvikBackground" };

    /// <summary>The board and credits selection.</summary>
    public static void createTexture(Texture2D texture) => Gradient(texture);

    /// <summary>The outro selection.</summary>
    public static void createOutroTexture(Texture2D texture) => Gradient(texture);

    static void Gradient(Texture2D texture)
    {
        Color a = new(Random.value, Random.value, Random.value, 1), b = new(Random.value, Random.value, Random.value, 1);
        var pixels = texture.pixelBuffer;
        int w = texture.width, h = texture.height;
        for (int y = 0; y < h; y++)
        {
            Color32 row = Color.Lerp(a, b, (float)y / Math.Max(1, h - 1));
            Array.Fill(pixels, row, y * w, w);
        }
        texture.Apply();
    }
}
