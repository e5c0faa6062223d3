using Zekt.Games.Content.Art;

namespace Zekt.Games.Tests.Content.Art;

public class CharacterTests
{
    static (int width, int height) OpaqueBox(Texture2D t)
    {
        int minX = t.width, maxX = -1, minY = t.height, maxY = -1;
        for (int y = 0; y < t.height; y++)
            for (int x = 0; x < t.width; x++)
                if (t.pixelBuffer[y * t.width + x].a > 128)
                {
                    minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
                }
        return (maxX - minX + 1, maxY - minY + 1);
    }

    [Fact]
    public void A_character_has_the_same_bytes_on_every_run()
    {
        Assert.Equal(CharacterArt.Texture(17).pixelBuffer, CharacterArt.Texture(17).pixelBuffer);
        Assert.Equal(SecretFigureArt.Texture(3).pixelBuffer, SecretFigureArt.Texture(3).pixelBuffer);
    }

    [Fact]
    public void Eighty_characters_all_differ_from_each_other()
    {
        Color32[][] images = Enumerable.Range(0, 80).Select(s => CharacterArt.Texture(s).pixelBuffer).ToArray();
        int n = images[0].Length;
        for (int i = 0; i < images.Length; i++)
            for (int j = i + 1; j < images.Length; j++)
            {
                int differing = 0;
                for (int k = 0; k < n; k++)
                {
                    Color32 a = images[i][k], b = images[j][k];
                    if (Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b) + Math.Abs(a.a - b.a) > 60) differing++;
                }
                Assert.True(differing > n / 40, $"characters {i} and {j} differ in only {differing} pixels");
            }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(41)]
    [InlineData(79)]
    public void A_character_stands_about_a_third_of_a_unit_tall_on_a_clear_background(int seed)
    {
        Sprite sprite = ZektArt.Character(seed);
        Texture2D t = sprite.texture;
        Assert.Equal(new Vector2(t.width / 2f, t.height / 2f), sprite.pivot);
        // Sharper than the picture, so it stays crisp where the outro flies it close to the camera.
        Assert.Equal(2 * PictureBuilder.PixelsPerUnit, sprite.pixelsPerUnit);
        Assert.Equal(0, t.GetPixel32(0, 0).a);
        Assert.Equal(0, t.GetPixel32(t.width - 1, t.height - 1).a);
        Assert.Equal(255, t.GetPixel32(t.width / 2, t.height / 2).a);
        float height = OpaqueBox(t).height / sprite.pixelsPerUnit;
        Assert.InRange(height, 0.28f, 0.42f);
    }

    [Fact]
    public void Secret_figures_are_smaller_than_characters_and_differ_per_level()
    {
        float WorldHeight(Sprite s) => OpaqueBox(s.texture).height / s.pixelsPerUnit;
        float character = WorldHeight(CharacterArt.Sprite(5));
        for (int level = 1; level <= 11; level++)
            Assert.True(WorldHeight(SecretFigureArt.Sprite(level)) < character * 0.8f);
        Assert.NotEqual(SecretFigureArt.Texture(1).pixelBuffer, SecretFigureArt.Texture(2).pixelBuffer);
    }

    [Fact]
    public void Sprites_are_made_once_and_shared()
    {
        Assert.Same(ZektArt.Character(3), ZektArt.Character(3));
        Assert.Same(ZektArt.Bomb(true), ZektArt.Bomb(true));
        Assert.NotSame(ZektArt.Bomb(true), ZektArt.Bomb(false));
        Assert.Equal(DogArt.FrameCount, ZektArt.DogWalk(true).Length);
    }

    [Fact]
    public void The_dog_facing_left_is_the_mirror_of_the_dog_facing_right()
    {
        Texture2D right = DogArt.Frame(2, true), left = DogArt.Frame(2, false);
        int w = right.width, mismatches = 0;
        for (int y = 0; y < right.height; y++)
            for (int x = 0; x < w; x++)
                if (Math.Abs(right.pixelBuffer[y * w + x].a - left.pixelBuffer[y * w + (w - 1 - x)].a) > 8) mismatches++;
        Assert.True(mismatches < right.pixelBuffer.Length / 200, $"{mismatches} pixels do not mirror");
        Assert.NotEqual(DogArt.Frame(0, true).pixelBuffer, DogArt.Frame(3, true).pixelBuffer);
    }
}
