using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Zekt.Engine;

/// <summary>
/// Classic 2D gradient noise over a fixed permutation, so every machine sees the same values. The lane
/// forms compute eight points with the same float operations in the same order, so they give the same values.
/// </summary>
internal static unsafe class PerlinNoiseGenerator
{
    // Pinned so the lane forms can gather from it without fixing it on every call.
    static readonly int[] perm = BuildPermutation();
    static readonly int* permPointer = (int*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(perm));

    static int[] BuildPermutation()
    {
        var p = new int[256];
        for (int i = 0; i < 256; i++) p[i] = i;
        uint s = 0x5EED1234u;
        for (int i = 255; i > 0; i--)
        {
            s ^= s << 13; s ^= s >> 17; s ^= s << 5;
            int j = (int)(s % (uint)(i + 1));
            (p[i], p[j]) = (p[j], p[i]);
        }
        int[] all = GC.AllocateArray<int>(512, pinned: true);
        for (int i = 0; i < 512; i++) all[i] = p[i & 255];
        return all;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Grad(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    /// <summary>Noise in roughly [-1, 1].</summary>
    public static float Noise(float x, float y)
    {
        Cell(x, out int xi, out float xf, out float u);
        Cell(y, out int yi, out float yf, out float v);
        int aa = perm[perm[xi] + yi], ab = perm[perm[xi] + yi + 1];
        int ba = perm[perm[xi + 1] + yi], bb = perm[perm[xi + 1] + yi + 1];
        float x1 = Lerp(Grad(aa, xf, yf), Grad(ba, xf - 1, yf), u);
        float x2 = Lerp(Grad(ab, xf, yf - 1), Grad(bb, xf - 1, yf - 1), u);
        return Lerp(x1, x2, v);
    }

    public static float Noise01(float x, float y) => Math.Clamp(Noise(x, y) * 0.5f + 0.5f, 0f, 1f);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>The lattice cell (0..255) of a coordinate, its offset in the cell and the faded offset.</summary>
    internal static void Cell(float x, out int cell, out float frac, out float fade)
    {
        float fx = MathF.Floor(x);
        cell = (int)fx & 255;
        frac = x - fx;
        fade = Fade(frac);
    }

    internal static int Hash(int cell) => perm[cell];

    /// <summary>perm[index] in every lane; index is in 0..511.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector256<int> Hash(Vector256<int> index)
    {
        if (Avx2.IsSupported) return Avx2.GatherVector256(permPointer, index, 4);
        int* p = permPointer;
        return Vector256.Create(p[index[0]], p[index[1]], p[index[2]], p[index[3]], p[index[4]], p[index[5]], p[index[6]], p[index[7]]);
    }

    static readonly Vector256<float> gradX = Vector256.Create(1f, -1f, 1f, -1f, 1f, -1f, 0f, 0f);
    static readonly Vector256<float> gradY = Vector256.Create(1f, 1f, -1f, -1f, 0f, 0f, 1f, -1f);

    // Multiplying by 1, -1 or 0 is exact, so the sum is the switch above to the bit (up to the sign of a zero).
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> Grad(Vector256<int> hash, Vector256<float> x, Vector256<float> y)
    {
        Vector256<int> h = hash & Vector256.Create(7);
        Vector256<float> gx, gy;
        if (Avx2.IsSupported)
        {
            gx = Avx2.PermuteVar8x32(gradX, h);
            gy = Avx2.PermuteVar8x32(gradY, h);
        }
        else
        {
            gx = Vector256.Shuffle(gradX, h);
            gy = Vector256.Shuffle(gradY, h);
        }
        return gx * x + gy * y;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> Lerp(Vector256<float> a, Vector256<float> b, Vector256<float> t) => a + (b - a) * t;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> Fade(Vector256<float> t) =>
        t * t * t * (t * (t * Vector256.Create(6f) - Vector256.Create(15f)) + Vector256.Create(10f));

    /// <summary>
    /// Noise01 from lattice terms: hx0 = perm[cell x], hx1 = perm[cell x + 1] per lane, and the row's cell y.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector256<float> Noise01(Vector256<int> hx0, Vector256<int> hx1, Vector256<float> xf, Vector256<float> u,
        Vector256<int> yi, Vector256<float> yf, Vector256<float> v)
    {
        Vector256<int> one = Vector256.Create(1);
        Vector256<int> aa = Hash(hx0 + yi), ab = Hash(hx0 + yi + one);
        Vector256<int> ba = Hash(hx1 + yi), bb = Hash(hx1 + yi + one);
        Vector256<float> xf1 = xf - Vector256<float>.One, yf1 = yf - Vector256<float>.One;
        Vector256<float> x1 = Lerp(Grad(aa, xf, yf), Grad(ba, xf1, yf), u);
        Vector256<float> x2 = Lerp(Grad(ab, xf, yf1), Grad(bb, xf1, yf1), u);
        Vector256<float> n = Lerp(x1, x2, v) * Vector256.Create(0.5f) + Vector256.Create(0.5f);
        return Vector256.Min(Vector256.Max(n, Vector256<float>.Zero), Vector256<float>.One);
    }

    /// <summary>Noise01 at eight points. Coordinates must lie within the int range.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector256<float> Noise01(Vector256<float> x, Vector256<float> y)
    {
        Vector256<int> mask = Vector256.Create(255);
        Vector256<float> fx = Vector256.Floor(x), fy = Vector256.Floor(y);
        Vector256<int> xi = Vector256.ConvertToInt32Native(fx) & mask, yi = Vector256.ConvertToInt32Native(fy) & mask;
        Vector256<float> xf = x - fx, yf = y - fy;
        Vector256<int> hx0 = Hash(xi), hx1 = Hash(xi + Vector256.Create(1));
        return Noise01(hx0, hx1, xf, Fade(xf), yi, yf, Fade(yf));
    }
}
