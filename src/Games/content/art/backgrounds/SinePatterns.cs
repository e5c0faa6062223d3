using System.Runtime.Intrinsics;
using static Zekt.Games.Content.Art.BackgroundRows;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The sine and cosine patterns, from their drawn divisors (30 a, 50 a, …) and factors; rows in parallel,
/// eight pixels at a time. Terms of x or y alone are worked out once per column or row.
/// </summary>
internal static class SinePatterns
{
    /// <summary>factor · cos(x / divisor) for every column.</summary>
    static float[] ColumnWaves(float factor, float divisor) => Enumerable.Range(0, Size).Select(x => factor * Mathf.Cos(x / divisor)).ToArray();

    /// <summary>cos(x / d1 + f2 · cos(y / d3)), sin(y / d6 + f4 · cos(x / d5)), cos((x / d7) · y / d8).</summary>
    public static void SinCos2(Texture2D texture, float d1, float f2, float d3, float f4, float d5, float d6, float d7, float d8)
    {
        CheckSize(texture);
        Color32[] pixels = texture.pixelBuffer;
        float[] greenWaves = ColumnWaves(f4, d5);
        ForRowBlocks((y0, y1) =>
        {
            Span<uint> words = PixelWords(pixels);
            Vector256<float> v1 = Vector256.Create(d1), v7 = Vector256.Create(d7), v8 = Vector256.Create(d8);
            for (int y = y0; y < y1; y++)
            {
                float fy = y;
                Vector256<float> row = Vector256.Create(fy), redRow = Vector256.Create(f2 * Mathf.Cos(fy / d3)), greenRow = Vector256.Create(fy / d6);
                for (int x = 0; x < Size; x += Lanes)
                {
                    Vector256<float> column = Columns(x);
                    Store(Pack(Vector256.Cos(column / v1 + redRow), Vector256.Sin(greenRow + Load(greenWaves, x)), Vector256.Cos(column / v7 * row / v8)), words, y * Size + x);
                }
            }
        });
    }

    /// <summary>(y / d2 + x / d1) / ramp, sin(y / 20 + f5 · cos(x / d6)), cos((x / d7) · y / d8).</summary>
    public static void SinCos3(Texture2D texture, float d1, float d2, float ramp, float f5, float d6, float d7, float d8)
    {
        CheckSize(texture);
        Color32[] pixels = texture.pixelBuffer;
        float[] greenWaves = ColumnWaves(f5, d6);
        ForRowBlocks((y0, y1) =>
        {
            Span<uint> words = PixelWords(pixels);
            Vector256<float> v1 = Vector256.Create(d1), vRamp = Vector256.Create(ramp), v7 = Vector256.Create(d7), v8 = Vector256.Create(d8);
            for (int y = y0; y < y1; y++)
            {
                float fy = y;
                Vector256<float> row = Vector256.Create(fy), redRow = Vector256.Create(fy / d2), greenRow = Vector256.Create(fy / 20);
                for (int x = 0; x < Size; x += Lanes)
                {
                    Vector256<float> column = Columns(x);
                    Store(Pack((redRow + column / v1) / vRamp, Vector256.Sin(greenRow + Load(greenWaves, x)), Vector256.Cos(column / v7 * row / v8)), words, y * Size + x);
                }
            }
        });
    }

    /// <summary>
    /// P = cos(y / d2 + x / d1), Q = sin(y / d4 + x·y / d3), S = cos((x / d5) · y / d6): the colour (P, Q, S), or
    /// in black, grey and white: black where P &gt; Q, else grey S where Q &gt; S, else grey Q.
    /// </summary>
    public static void Waves(Texture2D texture, float d1, float d2, float d3, float d4, float d5, float d6, bool blackGreyWhite)
    {
        CheckSize(texture);
        Color32[] pixels = texture.pixelBuffer;
        ForRowBlocks((y0, y1) =>
        {
            Span<uint> words = PixelWords(pixels);
            Vector256<float> v1 = Vector256.Create(d1), v3 = Vector256.Create(d3), v5 = Vector256.Create(d5), v6 = Vector256.Create(d6);
            for (int y = y0; y < y1; y++)
            {
                float fy = y;
                Vector256<float> row = Vector256.Create(fy), pRow = Vector256.Create(fy / d2), qRow = Vector256.Create(fy / d4);
                for (int x = 0; x < Size; x += Lanes)
                {
                    Vector256<float> column = Columns(x);
                    Vector256<float> p = Vector256.Cos(pRow + column / v1), q = Vector256.Sin(qRow + column * row / v3), s = Vector256.Cos(column / v5 * row / v6);
                    if (blackGreyWhite)
                    {
                        Vector256<float> grey = Vector256.ConditionalSelect(Vector256.GreaterThan(p, q), Vector256<float>.Zero, Vector256.ConditionalSelect(Vector256.GreaterThan(q, s), s, q));
                        Store(Pack(grey, grey, grey), words, y * Size + x);
                    }
                    else Store(Pack(p, q, s), words, y * Size + x);
                }
            }
        });
    }
}
