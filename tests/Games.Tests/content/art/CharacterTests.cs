/*
 * Checks the small figures that are drawn in code: characters of both sets, secret figures,
 * titles, bombs and the dog. Most tests read a texture's pixelBuffer, which is stored row by row,
 * so pixel (x, y) is at y * width + x. Tests about pixels mostly ask the art classes for textures,
 * while those about identity go through ZektArt, which must hand out the same sprite each time.
 * Differences are judged against thresholds, so that faint shading alone neither passes nor fails
 * a test.
 */
using Zekt.Games.Content.Art;

namespace Zekt.Games.Tests.Content.Art;

public class CharacterTests
{
    /// <summary>
    /// Width and height in pixels of the smallest box round the pixels with alpha above 128, which
    /// leaves out faint edges and shadow. The limits start inverted so that the first hit sets them
    /// all. An image without such a pixel gives negative sizes, which would fail a range check but
    /// pass a "smaller than" one.
    /// </summary>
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
        // Both limits are inclusive, hence the + 1: columns 3 to 5 are 3 wide.
        return (maxX - minX + 1, maxY - minY + 1);
    }

    [Fact]
    public void A_character_has_the_same_bytes_on_every_run()
    {
        // xUnit compares arrays element by element, so two separate buffers with equal contents
        // pass.
        Assert.Equal(CharacterArt.Texture(17).pixelBuffer, CharacterArt.Texture(17).pixelBuffer);
        Assert.Equal(CharacterArt.Texture(17, CharacterSet.Truvik).pixelBuffer, CharacterArt.Texture(17, CharacterSet.Truvik).pixelBuffer);
        Assert.Equal(SecretFigureArt.Texture(3).pixelBuffer, SecretFigureArt.Texture(3).pixelBuffer);
    }

    static CharacterSet Set(bool truvik) => truvik ? CharacterSet.Truvik : CharacterSet.Zekt;

    [Theory]
    [InlineData(false, 80)]
    [InlineData(true, ZektArt.TruvikCharacterCount)]
    public void The_characters_of_a_set_all_differ_from_each_other(bool truvik, int count)
    {
        // Each image is drawn once up front, because the loops below compare every pair: 80
        // characters make 3160 pairs.
        Color32[][] images = Enumerable.Range(0, count).Select(s => CharacterArt.Texture(s, Set(truvik)).pixelBuffer).ToArray();
        int n = images[0].Length;
        for (int i = 0; i < images.Length; i++)
            for (int j = i + 1; j < images.Length; j++)
            {
                int differing = 0;
                for (int k = 0; k < n; k++)
                {
                    Color32 a = images[i][k], b = images[j][k];
                    // The differences of all four channels are added up. 20 in each of red, green
                    // and blue makes 60 and does not count; one step more does.
                    if (Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b) + Math.Abs(a.a - b.a) > 60) differing++;
                }
                // More than a fortieth of the whole image, clear background included, has to
                // differ.
                Assert.True(differing > n / 40, $"characters {i} and {j} differ in only {differing} pixels");
            }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 41)]
    [InlineData(false, 79)]
    [InlineData(true, 0)]
    [InlineData(true, 28)]
    [InlineData(true, ZektArt.TruvikCharacterCount - 1)]
    public void A_character_stands_about_a_third_of_a_unit_tall_on_a_clear_background(bool truvik, int seed)
    {
        Sprite sprite = truvik ? ZektArt.TruvikCharacter(seed) : ZektArt.Character(seed);
        // The image must be square, because the border check below walks rows and columns with one
        // index that runs up to the width.
        Texture2D t = sprite.texture;
        Assert.Equal(new Vector2(t.width / 2f, t.height / 2f), sprite.pivot);
        // Sharper than the picture, so it stays crisp where the outro flies it close to the camera.
        Assert.Equal(2 * PictureBuilder.PixelsPerUnit, sprite.pixelsPerUnit);
        // Nothing of the figure, its edge or its shadow is cut off by the image border.
        for (int i = 0; i < t.width; i++)
            Assert.All(new[] { t.GetPixel32(i, 0), t.GetPixel32(i, t.height - 1), t.GetPixel32(0, i), t.GetPixel32(t.width - 1, i) }, c => Assert.Equal(0, c.a));
        Assert.Equal(255, t.GetPixel32(t.width / 2, t.height / 2).a);
        // Dividing by the scale turns pixels into world units, so the range holds whatever the
        // resolution.
        float height = OpaqueBox(t).height / sprite.pixelsPerUnit;
        Assert.InRange(height, 0.28f, 0.42f);
    }

    /// <summary>
    /// Computed pictures may be black, grey, white or one strong colour, and the board may tint a figure bluer: wherever the
    /// figure's silhouette meets the picture, a pixel that clearly differs from it must lie within a few pixels inside.
    /// </summary>
    [Fact]
    public void Every_truvik_character_stands_out_all_round_on_any_flat_backdrop_under_either_tint()
    {
        // Radius in pixels of the disc searched round a rim pixel.
        const int reach = 6;
        // Distance in RGB space, where black to white is about 442. A difference of 70 in each
        // channel gives 121 and is enough; 69 gives 119.5 and is not.
        const double contrast = 120;
        var backdrops = ArtExport.TruvikBackdrops.Concat(new Color32[] { new(0, 0, 255, 255), new(255, 230, 0, 255), new(20, 30, 90, 255), new(0, 200, 120, 255) }).ToArray();
        for (int seed = 0; seed < ZektArt.TruvikCharacterCount; seed++)
        {
            Texture2D t = CharacterArt.Texture(seed, CharacterSet.Truvik);
            int w = t.width, h = t.height;
            // Points outside the image count as not part of the figure, so an opaque pixel on the
            // image border belongs to the rim.
            bool In(int x, int y) => x >= 0 && y >= 0 && x < w && y < h && t.pixelBuffer[y * w + x].a >= 128;
            // The silhouette's edge: opaque pixels with at least one of their four direct
            // neighbours not opaque. It depends on the figure alone, so it is found once and
            // reused for each backdrop and tint.
            var rim = new List<(int x, int y)>();
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                    if (In(x, y) && !(In(x - 1, y) && In(x + 1, y) && In(x, y - 1) && In(x, y + 1))) rim.Add((x, y));
            foreach (Color32 backdrop in backdrops)
                foreach (Color tint in ArtExport.TruvikTints)
                {
                    // Marks the opaque pixels that clearly differ from this backdrop once tinted
                    // and blended. Working it out beforehand keeps the search round each rim pixel
                    // to a lookup.
                    var stands = new bool[w * h];
                    for (int i = 0; i < stands.Length; i++)
                    {
                        Color32 c = ContactSheet.Composite(backdrop, t.pixelBuffer[i], tint);
                        int dr = c.r - backdrop.r, dg = c.g - backdrop.g, db = c.b - backdrop.b;
                        stands[i] = t.pixelBuffer[i].a >= 128 && Math.Sqrt(dr * dr + dg * dg + db * db) >= contrast;
                    }
                    // Counts the rim pixels with no marked pixel within reach; the first one found
                    // settles that a rim pixel is not lost.
                    int lost = rim.Count(p =>
                    {
                        // The square is trimmed to a disc: an offset of (4, 4) has 32 <= 36 and is
                        // searched, (5, 4) has 41 and is not. In is asked before the array is
                        // read, since the offset may leave the image.
                        for (int dy = -reach; dy <= reach; dy++)
                            for (int dx = -reach; dx <= reach; dx++)
                                if (dx * dx + dy * dy <= reach * reach && In(p.x + dx, p.y + dy) && stands[(p.y + dy) * w + p.x + dx]) return false;
                        return true;
                    });
                    Assert.True(lost == 0, $"figure {seed} on {backdrop} tinted ({tint.r}, {tint.g}, {tint.b}) blends in at {lost} of {rim.Count} rim pixels");
                }
        }
    }

    [Fact]
    public void Secret_figures_are_smaller_than_characters_and_differ_per_level()
    {
        // Each sprite is divided by its own scale, so sprites of different resolution can be
        // compared.
        float WorldHeight(Sprite s) => OpaqueBox(s.texture).height / s.pixelsPerUnit;
        float character = WorldHeight(CharacterArt.Sprite(5));
        for (int level = 1; level <= 11; level++)
            Assert.True(WorldHeight(SecretFigureArt.Sprite(level)) < character * 0.8f);
        Assert.NotEqual(SecretFigureArt.Texture(1).pixelBuffer, SecretFigureArt.Texture(2).pixelBuffer);
    }

    [Fact]
    public void Sprites_are_made_once_and_shared()
    {
        // Same asks for one and the same object, not just equal pixels. The two sets must also be
        // kept apart, although both are asked for number 3 here.
        Assert.Same(ZektArt.Character(3), ZektArt.Character(3));
        Assert.Same(ZektArt.TruvikCharacter(3), ZektArt.TruvikCharacter(3));
        Assert.NotSame(ZektArt.Character(3), ZektArt.TruvikCharacter(3));
        Assert.Same(ZektArt.TruvikTitle(), ZektArt.TruvikTitle());
        Assert.Same(ZektArt.SkuvTitle(), ZektArt.SkuvTitle());
        // The titles stand in for each other (a game's title, its badge on ZEKT's): one size, one scale, their own pixels.
        Sprite[] titles = { ZektArt.Title(), ZektArt.TruvikTitle(), ZektArt.SkuvTitle() };
        Assert.All(titles, t => Assert.Equal((ZektArt.Title().texture.width, ZektArt.Title().texture.height, ZektArt.Title().pixelsPerUnit), (t.texture.width, t.texture.height, t.pixelsPerUnit)));
        // The shared titles may have given their pixels to the graphics card already; fresh ones show the looks differ.
        var looks = new[] { TitleArt.Zekt, TitleArt.Truvik, TitleArt.Skuv }.Select(l => TitleArt.Texture(l).pixelBuffer).ToArray();
        for (int i = 0; i < looks.Length; i++)
            for (int j = i + 1; j < looks.Length; j++)
                Assert.NotEqual(looks[i], looks[j]);
        Assert.Same(ZektArt.Bomb(true), ZektArt.Bomb(true));
        Assert.NotSame(ZektArt.Bomb(true), ZektArt.Bomb(false));
        Assert.Equal(DogArt.FrameCount, ZektArt.DogWalk(true).Length);
    }

    [Fact]
    public void The_dog_facing_left_is_the_mirror_of_the_dog_facing_right()
    {
        Texture2D right = DogArt.Frame(2, true), left = DogArt.Frame(2, false);
        int w = right.width, mismatches = 0;
        // Column x is compared with column w - 1 - x of the other frame. Only alpha is compared,
        // with a tolerance of 8, and fewer than one pixel in 200 may miss, so small differences
        // along the edges do not fail the test.
        for (int y = 0; y < right.height; y++)
            for (int x = 0; x < w; x++)
                if (Math.Abs(right.pixelBuffer[y * w + x].a - left.pixelBuffer[y * w + (w - 1 - x)].a) > 8) mismatches++;
        Assert.True(mismatches < right.pixelBuffer.Length / 200, $"{mismatches} pixels do not mirror");
        // Guards against a walk whose frames are all the same picture.
        Assert.NotEqual(DogArt.Frame(0, true).pixelBuffer, DogArt.Frame(3, true).pixelBuffer);
    }
}
