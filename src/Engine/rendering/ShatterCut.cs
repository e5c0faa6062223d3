namespace Zekt.Engine;

/// <summary>
/// A sprite, as drawn, cut into convex pieces by a Voronoi split of its rectangle from seeded points,
/// with the pixels of every piece in one atlas texture. Each pixel belongs to the point nearest its
/// centre, so the pieces tile the sprite exactly. Made once per sprite and cut, then reused.
/// </summary>
internal sealed class ShatterCut
{
    /// <summary>One convex shape per fragment: no more corners than the physics engine allows for one.</summary>
    static readonly int MaxCorners = nkast.Aether.Physics2D.Settings.MaxPolygonVertices;
    /// <summary>Corners adding less than this many square pixels to an outline are dropped as noise.</summary>
    const float MinCornerArea = 0.5f;

    /// <summary>A piece: its sprite, its centre in the source's local plane, its outline around that centre (world units).</summary>
    public readonly record struct Piece(Sprite sprite, Vector2 centre, Vector2[] outline);

    /// <summary>Opaque pixels of one piece: bounding box and the ends of each row, in drawn pixels.</summary>
    sealed class Gather(int rows)
    {
        public int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        public readonly int[] rowLeft = Enumerable.Repeat(int.MaxValue, rows).ToArray();
        public readonly int[] rowRight = Enumerable.Repeat(-1, rows).ToArray();
        public int width => x1 - x0 + 1;
        public int height => y1 - y0 + 1;

        public void Add(int x, int y)
        {
            x0 = Math.Min(x0, x); x1 = Math.Max(x1, x);
            y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
            rowLeft[y] = Math.Min(rowLeft[y], x);
            rowRight[y] = Math.Max(rowRight[y], x);
        }
    }

    public readonly Texture2D atlas;
    public readonly Piece[] pieces;

    public ShatterCut(Sprite sprite, bool flipX, bool flipY, int count, int seed)
    {
        int w = (int)sprite.rect.width, h = (int)sprite.rect.height;
        var drawn = DrawnPixels(sprite, flipX, flipY, w, h);
        var sites = Sites(w, h, Math.Max(1, count), seed);
        var owner = Owners(sites, w, h);
        var gathers = sites.Select(_ => new Gather(h)).ToArray();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (drawn[y * w + x].a > 0) gathers[owner[y * w + x]].Add(x, y);
        var kept = Enumerable.Range(0, sites.Length).Where(k => gathers[k].x1 >= 0).ToArray();
        var blocks = Pack(kept.Select(k => (gathers[k].width + 2, gathers[k].height + 2)).ToArray(), out int atlasWidth, out int atlasHeight);
        atlas = new Texture2D(atlasWidth, atlasHeight, sprite.texture.mipmaps)
        {
            name = sprite.texture.name + " fragments",
            filterMode = sprite.texture.filterMode,
        };
        pieces = new Piece[kept.Length];
        for (int i = 0; i < kept.Length; i++)
        {
            int k = kept[i];
            var g = gathers[k];
            Copy(drawn, owner, k, g, w, h, blocks[i]);
            var outline = Outline(g, sites, k);
            float area = ConvexPolygon.Area(outline);
            Vector2 centre = area > 1e-6f ? ConvexPolygon.Centroid(outline) : new Vector2(g.x0 + g.width / 2f, g.y0 + g.height / 2f);
            var region = new Rect(blocks[i].x + 1, blocks[i].y + 1, g.width, g.height);
            var pivot = new Vector2((centre.x - g.x0) / g.width, (centre.y - g.y0) / g.height);
            float ppu = sprite.pixelsPerUnit;
            pieces[i] = new Piece(
                Sprite.Create(atlas, region, pivot, ppu),
                (centre - sprite.pivot) / ppu,
                outline.Select(p => (p - centre) / ppu).ToArray());
        }
        atlas.Apply();
    }

    /// <summary>
    /// Copies piece <paramref name="k"/> into its block, ringed by transparent pixels with the neighbours'
    /// colours so filtering neither bleeds in other pieces nor darkens the edges.
    /// </summary>
    void Copy(Color32[] drawn, int[] owner, int k, Gather g, int w, int h, (int x, int y) at)
    {
        var dst = atlas.pixelBuffer;
        for (int by = 0; by < g.height + 2; by++)
        {
            int y = g.y0 - 1 + by, sy = Math.Clamp(y, 0, h - 1);
            for (int bx = 0; bx < g.width + 2; bx++)
            {
                int x = g.x0 - 1 + bx, sx = Math.Clamp(x, 0, w - 1);
                var c = drawn[sy * w + sx];
                bool inside = x >= g.x0 && x <= g.x1 && y >= g.y0 && y <= g.y1;
                if (!inside || owner[sy * w + sx] != k) c.a = 0;
                dst[(at.y + by) * atlas.width + at.x + bx] = c;
            }
        }
    }

    /// <summary>The sprite's pixels as they appear on screen, flips applied, row 0 at the bottom.</summary>
    static Color32[] DrawnPixels(Sprite sprite, bool flipX, bool flipY, int w, int h)
    {
        var src = sprite.texture.pixelBuffer;
        int stride = sprite.texture.width, rx = (int)sprite.rect.x, ry = (int)sprite.rect.y;
        var drawn = new Color32[w * h];
        for (int y = 0; y < h; y++)
        {
            int row = (ry + (flipY ? h - 1 - y : y)) * stride + rx;
            for (int x = 0; x < w; x++) drawn[y * w + x] = src[row + (flipX ? w - 1 - x : x)];
        }
        return drawn;
    }

    static Vector2[] Sites(int w, int h, int count, int seed)
    {
        var random = new RandomSource(seed);
        var sites = new Vector2[count];
        for (int i = 0; i < count; i++) sites[i] = new Vector2(random.Range(0f, w), random.Range(0f, h));
        return sites;
    }

    /// <summary>For each pixel, the site nearest its centre; ties go to the first site.</summary>
    static int[] Owners(Vector2[] sites, int w, int h)
    {
        var owner = new int[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                int best = 0;
                float bestDistance = float.MaxValue;
                for (int k = 0; k < sites.Length; k++)
                {
                    float d = (sites[k] - p).sqrMagnitude;
                    if (d < bestDistance) (bestDistance, best) = (d, k);
                }
                owner[y * w + x] = best;
            }
        return owner;
    }

    /// <summary>The hull of the piece's opaque pixels, kept inside its Voronoi cell, in drawn pixels.</summary>
    static List<Vector2> Outline(Gather g, Vector2[] sites, int k)
    {
        var corners = new List<Vector2>();
        for (int y = g.y0; y <= g.y1; y++)
        {
            if (g.rowRight[y] < 0) continue;
            foreach (int x in new[] { g.rowLeft[y], g.rowRight[y] + 1 })
            {
                corners.Add(new Vector2(x, y));
                corners.Add(new Vector2(x, y + 1));
            }
        }
        var outline = ConvexPolygon.Hull(corners);
        Vector2 own = sites[k];
        for (int m = 0; m < sites.Length; m++)
            if (m != k) outline = ConvexPolygon.Clip(outline, sites[m] - own, (sites[m].sqrMagnitude - own.sqrMagnitude) / 2);
        ConvexPolygon.Simplify(outline, MaxCorners, MinCornerArea);
        return outline;
    }

    /// <summary>Places the blocks in shelves of about a square's width; returns their lower left corners.</summary>
    static (int x, int y)[] Pack((int w, int h)[] blocks, out int width, out int height)
    {
        var at = new (int x, int y)[blocks.Length];
        int limit = Math.Max(blocks.Select(b => b.w).DefaultIfEmpty(1).Max(), (int)MathF.Ceiling(MathF.Sqrt(blocks.Sum(b => b.w * b.h))));
        int x = 0, y = 0, shelf = 0;
        width = 1;
        foreach (int i in Enumerable.Range(0, blocks.Length).OrderByDescending(i => blocks[i].h))
        {
            if (x + blocks[i].w > limit) (x, y, shelf) = (0, y + shelf, 0);
            at[i] = (x, y);
            x += blocks[i].w;
            shelf = Math.Max(shelf, blocks[i].h);
            width = Math.Max(width, x);
        }
        height = Math.Max(1, y + shelf);
        return at;
    }
}
