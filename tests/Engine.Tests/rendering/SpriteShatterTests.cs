/*
 * Tests cutting a sprite into fragment objects that together look like the sprite in place.
 * Picture makes a sprite whose pixels can be told apart, and Source puts it on a turned and
 * stretched object under a turned and scaled parent, so mistakes in the transforms show up.
 * Shatter then returns inactive pieces that share one atlas texture, and the tests read their
 * pixels, outlines, physics and positions. Objects are made inside the boot callback, and Shatter
 * is called once that has returned.
 */
namespace Zekt.Engine.Tests.rendering;

public class SpriteShatterTests
{
    /// <summary>
    /// Pixels per world unit: the 40 by 30 picture is 4 by 3 units before scaling.
    /// </summary>
    const float Ppu = 10;

    /// <summary>
    /// A 40 × 30 sprite cut from the middle of a larger texture, every pixel a colour of its own, with
    /// alpha that varies and a transparent band; its pivot is off centre.
    /// </summary>
    static Sprite Picture(Func<int, int, byte> alpha = null)
    {
        // Columns 12 to 15 are transparent. Elsewhere alpha runs from 55 to at most 254, so
        // outside the band it is never 0, and an alpha of 0 in a piece cannot come from a visible
        // source pixel.
        alpha ??= (x, y) => x is >= 12 and < 16 ? (byte)0 : (byte)(55 + (x * 7 + y * 3) % 200);
        var tex = new Texture2D(64, 48);
        // Red reaches 39 * 6 = 234 and green 29 * 8 = 232, so neither wraps in a byte and the pair
        // identifies the pixel. The offset of 5 and 9 matches the sprite's rect below.
        for (int y = 0; y < 30; y++)
            for (int x = 0; x < 40; x++)
                tex.SetPixel32(x + 5, y + 9, new Color32((byte)(x * 6), (byte)(y * 8), (byte)(x + y), alpha(x, y)));
        tex.Apply();
        // The pivot is a fraction of the rect: 0.2 of 40 and 0.7 of 30 put it at pixel 8, 21.
        return Sprite.Create(tex, new Rect(5, 9, 40, 30), new Vector2(0.2f, 0.7f), Ppu);
    }

    /// <summary>
    /// The source pixel seen at x, y of the drawn sprite. Flipped, it is mirrored on both axes, so
    /// x = 0 reads column 39 and y = 0 reads row 29.
    /// </summary>
    static Color32 Drawn(Sprite s, int x, int y, bool flip) =>
        s.texture.GetPixel32((int)s.rect.x + (flip ? (int)s.rect.width - 1 - x : x), (int)s.rect.y + (flip ? (int)s.rect.height - 1 - y : y));

    /// <summary>A shattering object under a turned, scaled parent, itself turned and stretched.</summary>
    static SpriteShatter Source(Sprite sprite, Vector3 at, bool flip = false)
    {
        var holder = new GameObject("holder");
        holder.transform.position = new Vector3(1, 2, 0);
        holder.transform.rotation = Quaternion.Euler(0, 0, 20);
        holder.transform.localScale = new Vector3(2, 2, 1);
        var go = new GameObject("bell");
        // With false the local values are kept as they are, so the object takes on the holder's
        // turn and scale in world space.
        go.transform.SetParent(holder.transform, false);
        go.transform.localPosition = at;
        go.transform.localRotation = Quaternion.Euler(0, 0, 30);
        go.transform.localScale = new Vector3(1.5f, 0.75f, 1);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.flipX = r.flipY = flip;
        r.color = new Color(1, 0.5f, 0.25f, 0.8f);
        r.sortingOrder = 3;
        return go.AddComponent<SpriteShatter>();
    }

    /// <summary>
    /// Maps the centre of every visible fragment pixel back into the source sprite, compares its
    /// colour with what was drawn there and counts the hit.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePiecesTileTheSpriteWhereItWasDrawn(bool flip)
    {
        using var f = new GameFixture();
        var sprite = Picture();
        SpriteShatter shatter = null;
        f.Boot(() => shatter = Source(sprite, new Vector3(0.5f, -1, 2.5f), flip));
        var pieces = shatter.Shatter();
        var source = shatter.transform;
        var hits = new int[40, 30];
        foreach (var piece in pieces)
        {
            Assert.False(piece.activeSelf);
            Assert.Same(source.parent, piece.transform.parent);
            Assert.Equal(source.position.z, piece.transform.position.z, 4);
            var r = piece.GetComponent<SpriteRenderer>();
            Assert.Equal((r.color, r.sortingOrder), (new Color(1, 0.5f, 0.25f, 0.8f), 3));
            var s = r.sprite;
            for (int ay = (int)s.rect.y; ay < s.rect.yMax; ay++)
                for (int ax = (int)s.rect.x; ax < s.rect.xMax; ax++)
                {
                    var c = s.texture.GetPixel32(ax, ay);
                    // A piece's rect is a box, so it can hold pixels that are not part of the
                    // piece; those are transparent and are skipped.
                    if (c.a == 0) continue;
                    // Half a pixel is added to aim at the pixel's centre, and the pivot is taken
                    // off because a sprite is placed by it.
                    var local = new Vector3((ax - s.rect.x + 0.5f - s.pivot.x) / Ppu, (ay - s.rect.y + 0.5f - s.pivot.y) / Ppu, 0);
                    // Goes from the piece to the world and back into the source's own space, which
                    // holds if the piece took over position, turn and scale correctly.
                    var back = source.InverseTransformPoint(piece.transform.TransformPoint(local));
                    // Starting from pixel centres leaves half a pixel of room either way, so small
                    // float errors do not push the floor to a neighbour.
                    int x = (int)MathF.Floor(back.x * Ppu + sprite.pivot.x), y = (int)MathF.Floor(back.y * Ppu + sprite.pivot.y);
                    Assert.Equal(Drawn(sprite, x, y, flip), c);
                    hits[x, y]++;
                }
        }
        long sourceAlpha = 0;
        for (int y = 0; y < 30; y++)
            for (int x = 0; x < 40; x++)
            {
                byte a = Drawn(sprite, x, y, flip).a;
                sourceAlpha += a;
                // One hit for a visible pixel means neither a gap nor an overlap between pieces; a
                // transparent pixel must have none.
                Assert.Equal(a > 0 ? 1 : 0, hits[x, y]);
            }
        var atlas = pieces[0].GetComponent<SpriteRenderer>().sprite.texture;
        Assert.All(pieces, p => Assert.Same(atlas, p.GetComponent<SpriteRenderer>().sprite.texture));
        // The loop above looks only inside the pieces' rects. Equal alpha sums show that the atlas
        // holds no visible pixels outside them either.
        Assert.Equal(sourceAlpha, atlas.pixelBuffer.Sum(p => (long)p.a));
    }

    [Fact]
    public void FullyTransparentPiecesMakeNoFragments()
    {
        using var f = new GameFixture();
        SpriteShatter shatter = null;
        // A visible corner of 4 by 4 pixels in 40 by 30 touches few pieces, so most of the cut
        // must be left out.
        f.Boot(() => shatter = Source(Picture((x, y) => x < 4 && y < 4 ? (byte)255 : (byte)0), Vector3.zero));
        var pieces = shatter.Shatter();
        Assert.InRange(pieces.Count, 1, 3);
        Assert.All(pieces, p =>
        {
            var s = p.GetComponent<SpriteRenderer>().sprite;
            // Index i runs row by row through the piece's rect: the remainder by the width is the
            // column, the quotient the row.
            Assert.Contains(Enumerable.Range(0, (int)(s.rect.width * s.rect.height)),
                i => s.texture.GetPixel32((int)s.rect.x + i % (int)s.rect.width, (int)s.rect.y + i / (int)s.rect.width).a > 0);
        });
    }

    [Fact]
    public void TheSeedFixesTheCut()
    {
        using var f = new GameFixture();
        var sprite = Picture();
        SpriteShatter a = null, b = null, c = null;
        f.Boot(() =>
        {
            (a, b, c) = (Source(sprite, Vector3.zero), Source(sprite, Vector3.zero), Source(sprite, Vector3.zero));
            (a.seed, b.seed, c.seed) = (7, 7, 8);
            a.fragmentCount = b.fragmentCount = c.fragmentCount = 5;
        });
        // Compares the cuts by collider outline, which shows the shape of a piece apart from its
        // pixels.
        static Vector2[][] Outlines(SpriteShatter s) => s.Shatter().Select(p => p.GetComponent<PolygonCollider2D>().points).ToArray();
        var first = Outlines(a);
        Assert.Equal(5, first.Length);
        Assert.Equal(first, Outlines(b));
        Assert.NotEqual(first, Outlines(c));
        // Three points are the fewest that enclose an area, and no outline may have more than
        // eight.
        Assert.All(first, o => Assert.InRange(o.Length, 3, 8));
    }

    [Fact]
    public void ActivatedFragmentsFallAndComeToRestOnTheGround()
    {
        using var f = new GameFixture();
        SpriteShatter shatter = null;
        f.Boot(() =>
        {
            // A fully opaque picture leaves no transparent piece to drop, so the 12 below is the
            // fragment count used when a test sets none.
            shatter = Source(Picture(static (_, _) => 255), new Vector3(0, 3, 0));
            shatter.fragmentMass = 0.5f;
            // Scaled to 60 by 1 and centred on the origin, the ground has its top at y = 0.5,
            // which the bounds below allow for with a slack of 0.05.
            new GameObject("ground", typeof(BoxCollider2D)).transform.localScale = new Vector3(60, 1, 1);
        });
        var pieces = shatter.Shatter();
        Assert.Equal(12, pieces.Count);
        foreach (var p in pieces) p.SetActive(true);
        // Four seconds at 60 steps a second, for the fall and for settling.
        f.Frames(240);
        foreach (var p in pieces)
        {
            var rb = p.GetComponent<Rigidbody2D>();
            Assert.Equal(0.5f, rb.mass);
            Assert.InRange(rb.velocity.magnitude, 0, 0.05f);
            Assert.InRange(p.GetComponent<Collider2D>().bounds.min.y, 0.45f, 5f);
        }
        // Pieces may come to rest on one another, so this asks for at least one lying on the
        // ground itself.
        Assert.Contains(pieces, p => p.GetComponent<Collider2D>().bounds.min.y < 0.55f);
    }

    [Fact]
    public void ClearDestroysTheFragmentsAndTheNextShatterReusesTheAtlas()
    {
        using var f = new GameFixture();
        SpriteShatter shatter = null;
        var parent = (Transform)null;
        f.Boot(() =>
        {
            shatter = Source(Picture(), Vector3.zero);
            parent = new GameObject("debris").transform;
            shatter.fragmentParent = parent;
        });
        var first = shatter.Shatter();
        Assert.All(first, p => Assert.Same(parent, p.transform.parent));
        var atlas = first[0].GetComponent<SpriteRenderer>().sprite.texture;
        int version = atlas.version;
        Object.Destroy(first[0]);
        f.Frames(1);
        // A fragment destroyed from outside drops out of the list by itself after the frame.
        Assert.Equal(first.Count - 1, shatter.fragments.Count);
        shatter.Clear();
        // The list is empty at once, while the objects are checked for being gone after the next
        // frame.
        Assert.Empty(shatter.fragments);
        f.Frames(1);
        Assert.All(first, p => Assert.True(p == null));
        var second = shatter.Shatter();
        Assert.Equal(first.Count, second.Count);
        Assert.All(second, p => Assert.Same(atlas, p.GetComponent<SpriteRenderer>().sprite.texture));
        // An unchanged version means the second shatter did not upload the pixels anew but cut its
        // sprites from the atlas already there.
        Assert.Equal(version, atlas.version);
        Assert.Equal(second, shatter.fragments);
    }

    [Fact]
    public void ACopyShattersOnItsOwnWhereItIsFromTheSameAtlas()
    {
        using var f = new GameFixture();
        SpriteShatter original = null;
        f.Boot(() => original = Source(Picture(), Vector3.zero));
        var mine = original.Shatter();
        var copy = Object.Instantiate(original.gameObject, original.transform.parent).GetComponent<SpriteShatter>();
        copy.transform.localPosition = new Vector3(3, 0, 0);
        // The original has fragments when it is copied, but the copy must not take them as its
        // own, or clearing one would destroy the other's.
        Assert.Empty(copy.fragments);
        var theirs = copy.Shatter();
        Assert.Equal(mine.Count, original.fragments.Count);
        Assert.Equal(mine.Count, theirs.Count);
        // The holder doubles and turns by 20 degrees what the copy's shift of 3 does in world space.
        var shift = Quaternion.Euler(0, 0, 20) * new Vector3(6, 0, 0);
        // Both have the same seed and so the same cut, which lets the pieces be paired by index.
        for (int i = 0; i < mine.Count; i++)
        {
            Assert.Same(mine[i].GetComponent<SpriteRenderer>().sprite.texture, theirs[i].GetComponent<SpriteRenderer>().sprite.texture);
            Assert.True((theirs[i].transform.position - mine[i].transform.position - shift).magnitude < 1e-3f);
        }
    }
}
