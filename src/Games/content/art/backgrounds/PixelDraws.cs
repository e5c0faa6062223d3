using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Zekt.Games.Content.Art;

/// <summary>
/// The draws a background makes per pixel, as a hash of the picture's seed, the pixel and the draw's
/// number: rows may run on any thread in any order and the picture stays the same.
/// </summary>
internal readonly struct PixelDraws
{
    /// <summary>Draw numbers per pixel: the z of the first and second colour field, the re-drawn tone mode.</summary>
    public const int FirstFieldZ = 0, SecondFieldZ = 1, ToneMode = 2, PerPixel = 4;

    readonly uint key;

    public PixelDraws(uint seed) => key = Mix(seed ^ 0x9E3779B9u);

    /// <summary>The seed is one draw of the shared source, taken after the picture's listed draws.</summary>
    public static PixelDraws FromShared() => new((uint)(Random.value * 16777215f));

    /// <summary>Uniform in [0, 1).</summary>
    public float At(int pixel, int draw) => (Mix((uint)(pixel * PerPixel + draw) ^ key) >> 8) * (1f / 16777216f);

    static readonly Vector256<uint> laneCounters = Vector256.Create(0u, 4, 8, 12, 16, 20, 24, 28);

    /// <summary>The same draw for the eight pixels first..first+7.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<float> AtLanes(int first, int draw)
    {
        Vector256<uint> h = Mix((Vector256.Create((uint)(first * PerPixel + draw)) + laneCounters) ^ Vector256.Create(key));
        return Vector256.ConvertToSingle(Vector256.ShiftRightLogical(h, 8).AsInt32()) * Vector256.Create(1f / 16777216f);
    }

    // A 32-bit integer hash with good avalanche (two multiply-xorshift rounds).
    static uint Mix(uint x)
    {
        x ^= x >> 16; x *= 0x7FEB352Du;
        x ^= x >> 15; x *= 0x846CA68Bu;
        return x ^ (x >> 16);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Mix(Vector256<uint> x)
    {
        x ^= Vector256.ShiftRightLogical(x, 16); x *= Vector256.Create(0x7FEB352Du);
        x ^= Vector256.ShiftRightLogical(x, 15); x *= Vector256.Create(0x846CA68Bu);
        return x ^ Vector256.ShiftRightLogical(x, 16);
    }
}
