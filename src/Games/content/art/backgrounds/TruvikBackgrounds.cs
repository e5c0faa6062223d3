namespace Zekt.Games.Content.Art;

/// <summary>Stand-in until the generators land.</summary>
public static class TruvikBackgrounds
{
    public const int Size = 1024;

    public static Texture2D NewTexture() => new(Size, Size) { filterMode = FilterMode.Trilinear };

    public static void createTexture(Texture2D texture) => Paint(texture);

    public static void createOutroTexture(Texture2D texture) => Paint(texture);

    static void Paint(Texture2D texture)
    {
        float a = Random.value;
        var px = texture.pixelBuffer;
        for (int i = 0; i < px.Length; i++) px[i] = new Color32((byte)(i % Size / 4), (byte)(a * 255), (byte)(i / Size / 4), 255);
        texture.Apply();
    }
}
