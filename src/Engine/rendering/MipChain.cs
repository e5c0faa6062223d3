namespace Zekt.Engine;

/// <summary>Box-filtered mip levels, each half the size of the one before, as graphics cards build them.</summary>
internal static class MipChain
{
    /// <summary>Writes levels 1 and down of <paramref name="source"/> one after the other into <paramref name="chain"/>.</summary>
    public static void Build(Color32[] source, int width, int height, Color32[] chain)
    {
        var from = source.AsSpan();
        int offset = 0;
        while (width > 1 || height > 1)
        {
            int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
            var to = chain.AsSpan(offset, w * h);
            Halve(from, width, height, to, w, h);
            from = to;
            width = w;
            height = h;
            offset += w * h;
        }
    }

    static void Halve(ReadOnlySpan<Color32> from, int width, int height, Span<Color32> to, int w, int h)
    {
        for (int y = 0; y < h; y++)
        {
            int row0 = Math.Min(2 * y, height - 1) * width, row1 = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < w; x++)
            {
                int x0 = Math.Min(2 * x, width - 1), x1 = Math.Min(2 * x + 1, width - 1);
                Color32 a = from[row0 + x0], b = from[row0 + x1], c = from[row1 + x0], d = from[row1 + x1];
                to[y * w + x] = new Color32(
                    (byte)((a.r + b.r + c.r + d.r + 2) >> 2), (byte)((a.g + b.g + c.g + d.g + 2) >> 2),
                    (byte)((a.b + b.b + c.b + d.b + 2) >> 2), (byte)((a.a + b.a + c.a + d.a + 2) >> 2));
            }
        }
    }
}
