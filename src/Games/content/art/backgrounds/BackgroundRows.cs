using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Zekt.Games.Content.Art;

/// <summary>What every background pass shares: running rows on all cores, and storing eight pixels at once.</summary>
internal static class BackgroundRows
{
    public const int Size = TruvikBackgrounds.Size, Lanes = 8, RowsPerBlock = 4;

    /// <summary>Set on a thread to run its pictures' rows one after the other on that thread (a test compares both).</summary>
    [ThreadStatic] internal static bool sequential;

    /// <summary>Calls rows(first, end) over blocks of rows that together cover the picture, on all cores.</summary>
    public static void ForRowBlocks(Action<int, int> rows)
    {
        if (sequential)
        {
            rows(0, Size);
            return;
        }
        RowWorkers.Run(Size / RowsPerBlock, block => rows(block * RowsPerBlock, (block + 1) * RowsPerBlock));
    }

    public static void CheckSize(Texture2D texture)
    {
        if (texture.width != Size || texture.height != Size)
            throw new ArgumentException($"A background is {Size}x{Size} pixels, this texture is {texture.width}x{texture.height}.");
    }

    /// <summary>The pixels as one 32-bit word each (R in the low byte, alpha in the high one).</summary>
    public static Span<uint> PixelWords(Color32[] pixels) => MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan());

    static readonly Vector256<float> byteScale = Vector256.Create(255f);

    /// <summary>
    /// Eight opaque pixels from float channels, each clamped to [0, 1] and rounded as a Color becomes a Color32.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<uint> Pack(Vector256<float> r, Vector256<float> g, Vector256<float> b) =>
        Byte(r) | Vector256.ShiftLeft(Byte(g), 8) | Vector256.ShiftLeft(Byte(b), 16) | Vector256.Create(0xFF000000u);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Byte(Vector256<float> c)
    {
        Vector256<float> clamped = Vector256.Min(Vector256.Max(c, Vector256<float>.Zero), Vector256<float>.One);
        return Vector256.ConvertToInt32Native(Vector256.Round(clamped * byteScale)).AsUInt32();
    }

    /// <summary>The column index of each lane, as floats: first + 0..7.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<float> Columns(int first) => Vector256.Create((float)first) + Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);

    /// <summary>Values of one lane each, read from a row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<float> Load(ReadOnlySpan<float> row, int first) => Vector256.Create(row.Slice(first, Lanes));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Store(Vector256<float> v, Span<float> row, int first) => v.CopyTo(row.Slice(first, Lanes));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Store(Vector256<uint> v, Span<uint> pixels, int first) => v.CopyTo(pixels.Slice(first, Lanes));
}
