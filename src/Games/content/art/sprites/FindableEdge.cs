using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// A two-tone edge round a sprite's whole silhouette: a light ring against dark backgrounds inside a
/// dark ring against light ones, and a soft shadow below. Whatever the picture behind it, one of the
/// three contrasts with it, and a tint that only scales the colours keeps them apart.
/// </summary>
public static class FindableEdge
{
    /// <param name="LightWidth">Widths and shadow sizes in texture pixels.</param>
    public readonly record struct Style(SKColor Light, SKColor Dark, float LightWidth, float DarkWidth,
        float ShadowDrop, float ShadowSoftness, float ShadowAlpha);

    public static readonly Style Truvik = new(SKColors.White, Ink.Hex(0x14121c), 5f, 5f, 5f, 7f, 0.45f);

    public static void Apply(Texture2D texture, Style style)
    {
        int w = texture.width, h = texture.height;
        Color32[] px = texture.pixelBuffer;
        float[] distance = DistanceToFigure(px, w, h);
        float ring = style.LightWidth + style.DarkWidth;
        Color32 light = Color(style.Light), dark = Color(style.Dark);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int i = y * w + x;
                float d = distance[i];
                float covLight = Math.Clamp(style.LightWidth + 0.5f - d, 0f, 1f);
                float covRing = Math.Clamp(ring + 0.5f - d, 0f, 1f);
                // Rows run bottom first, so the shadow under a pixel comes from the rows above it.
                int above = y + (int)style.ShadowDrop;
                float shadowDistance = above < h ? distance[above * w + x] : float.MaxValue;
                float shadow = style.ShadowAlpha * Smooth(Math.Clamp((ring + style.ShadowSoftness - shadowDistance) / style.ShadowSoftness, 0f, 1f));
                Color32 edge = covRing > 0f ? Lerp(dark, light, covLight / covRing) : default;
                Color32 under = Over(edge, covRing, new Color32(0, 0, 0, 255), shadow);
                px[i] = Over(px[i], px[i].a / 255f, under, under.a / 255f);
            }
        texture.Apply();
    }

    /// <summary>Euclidean distance in pixels from each pixel to the nearest mostly opaque one.</summary>
    static float[] DistanceToFigure(Color32[] px, int w, int h)
    {
        const double far = 1e20;
        var squared = new double[w * h];
        for (int i = 0; i < squared.Length; i++) squared[i] = px[i].a >= 128 ? 0 : far;
        int n = Math.Max(w, h);
        var line = new double[n];
        var result = new double[n];
        var parabolas = new int[n];
        var bounds = new double[n + 1];
        for (int x = 0; x < w; x++)
        {
            for (int y = 0; y < h; y++) line[y] = squared[y * w + x];
            LowerEnvelope(line, h, result, parabolas, bounds);
            for (int y = 0; y < h; y++) squared[y * w + x] = result[y];
        }
        for (int y = 0; y < h; y++)
        {
            Array.Copy(squared, y * w, line, 0, w);
            LowerEnvelope(line, w, result, parabolas, bounds);
            Array.Copy(result, 0, squared, y * w, w);
        }
        var distance = new float[w * h];
        for (int i = 0; i < distance.Length; i++) distance[i] = (float)Math.Sqrt(squared[i]);
        return distance;
    }

    /// <summary>One pass of the squared distance transform: the lower envelope of parabolas rooted at each sample.</summary>
    static void LowerEnvelope(double[] f, int n, double[] d, int[] v, double[] z)
    {
        int k = 0;
        v[0] = 0;
        z[0] = double.NegativeInfinity;
        z[1] = double.PositiveInfinity;
        for (int q = 1; q < n; q++)
        {
            double s = Meet(f, q, v[k]);
            // The new parabola hides those it undercuts everywhere they were lowest.
            while (s <= z[k]) s = Meet(f, q, v[--k]);
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = double.PositiveInfinity;
        }
        k = 0;
        for (int q = 0; q < n; q++)
        {
            while (z[k + 1] < q) k++;
            double dq = q - v[k];
            d[q] = dq * dq + f[v[k]];
        }
    }

    /// <summary>Where the parabolas rooted at q and p cross.</summary>
    static double Meet(double[] f, int q, int p) => (f[q] + (double)q * q - (f[p] + (double)p * p)) / (2.0 * (q - p));

    static float Smooth(float t) => t * t * (3f - 2f * t);

    static Color32 Color(SKColor c) => new(c.Red, c.Green, c.Blue, 255);

    static Color32 Lerp(Color32 a, Color32 b, float t) => new(
        (byte)(a.r + (b.r - a.r) * t + 0.5f), (byte)(a.g + (b.g - a.g) * t + 0.5f), (byte)(a.b + (b.b - a.b) * t + 0.5f), 255);

    /// <summary>Straight-alpha "over": <paramref name="top"/> at coverage <paramref name="a"/> on <paramref name="bottom"/> at <paramref name="b"/>.</summary>
    static Color32 Over(Color32 top, float a, Color32 bottom, float b)
    {
        float alpha = a + b * (1f - a);
        if (alpha <= 0f) return default;
        float wb = b * (1f - a);
        byte Mix(byte t, byte u) => (byte)Math.Clamp((t * a + u * wb) / alpha + 0.5f, 0f, 255f);
        return new Color32(Mix(top.r, bottom.r), Mix(top.g, bottom.g), Mix(top.b, bottom.b), (byte)Math.Clamp(alpha * 255f + 0.5f, 0f, 255f));
    }
}
